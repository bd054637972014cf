namespace Quimbly.Harness;

/// <summary>
/// How a tool family is played. This one, which serves most, brings the tip to the nearest waiting target and rubs; a family
/// that needs more has a subclass beside this file.
/// </summary>
internal class Gesture
{
    private static readonly Type[] Kinds =
        [.. typeof(Gesture).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Gesture)) && !type.IsAbstract)];

    private InteractBase? _target;

    protected Hand Hand { get; } = new();

    protected QuestBase Quest { get; private set; } = null!;

    /// <summary>The quest's tool, once it has arrived.</summary>
    protected ItemObject? Tool => field = field.OrNone() ?? Hand.ToolFor(Quest);

    public static Gesture For(QuestBase quest)
    {
        var gesture = Kinds.Select(kind => (Gesture)Activator.CreateInstance(kind)!).SingleOrDefault(kind => kind.Suits(quest))
            ?? new Gesture();
        gesture.Quest = quest;
        return gesture;
    }

    /// <summary>Decides what the pointer does in the next frame.</summary>
    public virtual void Frame()
    {
        if (Tool is not { } tool) Hand.Release();
        else if (Hand.Holds(tool)) Work(tool);
    }

    protected virtual bool Suits(QuestBase quest) => false;

    /// <summary>A frame with the tool in hand.</summary>
    protected virtual void Work(ItemObject tool) => RubTarget(tool.GetPosCheckRay);

    /// <summary>Brings a tip to the nearest waiting target (of those wanted) and keeps to that one until it stops waiting.</summary>
    protected void RubTarget(Transform tip, Func<InteractBase, bool>? wanted = null)
    {
        if (Hand.IsLocked) return;
        if (_target?._triggerInteractBase is not { IsRunning: true } || wanted?.Invoke(_target) == false)
            _target = Hand.Targets.Where(wanted ?? (_ => true)).MinBy(target => Vector2.Distance(SpotOf(target), tip.Position));
        if (_target is not null) Hand.Aim(tip, SpotOf(_target) + Hand.Rub(0.5f));
    }

    protected static Vector2 SpotOf(InteractBase target) => target._triggerInteractBase!.Center;
}
