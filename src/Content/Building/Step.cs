namespace Quimbly.Content;

/// <summary>The three event lists of one target of a step.</summary>
internal sealed record Beat(EditorEvent Start, EditorEvent During, EditorEvent Done);

/// <summary>
/// One quest of a level, for hanging reactions on. <see cref="Setup"/> and <see cref="End"/> always fire; the lists of the
/// targets fire as far as their family does. Every step ends with the patient's relief, and each target with a sparkle.
/// </summary>
internal sealed class Step(LevelBuilder level, QuestBase quest)
{
    private readonly List<Beat> _beats = [];
    private EditorEvent _end = quest._eventEndQuest;
    private bool _hurts;

    public QuestBase Quest => quest;

    /// <summary>Adds the event lists for one more target. The tutorial hand points at the first.</summary>
    /// <param name="bits">What flies from the target when it is finished.</param>
    public Beat BeatFor(InteractBase target, Bits? bits = null) =>
        BeatAt(target._triggerInteractBase?.Center ?? target.Transform.Position, bits);

    /// <summary>The same for work that is done at a spot with no target.</summary>
    public Beat BeatAt(Vector2 spot, Bits? bits = null)
    {
        var body = level["body"].Transform;
        if (_beats.Count == 0) quest.Transform.Position = spot;
        _beats.Add(new Beat([], [], [(bits ?? Bits.Sparkles).From(body, body.ToLocal(spot), level.Root.Transform)]));
        return _beats[^1];
    }

    /// <summary>When the step becomes the current one.</summary>
    public Step Setup(params Action[] listeners) => Add([quest._eventSetupQuest], listeners);

    /// <summary>When work on any of its targets begins.</summary>
    public Step Start(params Action[] listeners) => Add(_beats.Select(beat => beat.Start), listeners);

    public Step During(params Action[] listeners) => Add(_beats.Select(beat => beat.During), listeners);

    /// <summary>When any of its targets is finished.</summary>
    public Step Done(params Action[] listeners) => Add(_beats.Select(beat => beat.Done), listeners);

    /// <summary>When the whole step is finished; not when it is skipped.</summary>
    public Step End(params Action[] listeners) => Add([_end], listeners);

    /// <summary>Holds later <see cref="End"/> listeners back a frame, for a target that still clears the patient's tracks.</summary>
    public Step EndsNextFrame()
    {
        EditorEvent late = [];
        End(level.After(0, late.Invoke));
        _end = late;
        return this;
    }

    /// <summary>One listener for the start of each target, in order.</summary>
    public Step StartEach(params Action[] listeners) => Pair(listeners, beat => beat.Start);

    public Step DoneEach(params Action[] listeners) => Pair(listeners, beat => beat.Done);

    /// <summary>Whether the patient winces while the tool works. Each family sets what is usual for it.</summary>
    public Step Hurts(bool hurts = true)
    {
        _hurts = hurts;
        return this;
    }

    /// <summary>The tool comes over the tray, locked. The step may be skipped, so nothing later may need it.</summary>
    public Step Reward()
    {
        quest._itemReward = true;
        return this;
    }

    /// <summary>Keeps the empty tray in for the length of the step, for what falls onto it.</summary>
    public Step WithTray() => Setup(level.Props.TurnOnTray).End(level.Props.TurnOffTray);

    /// <summary>Adds the standing reactions, once the level has had its say.</summary>
    public void Finish()
    {
        if (_hurts) Start(level.Wince.Invoke, level.Sound(Sounds.Ouch)).During(level.Wince.Invoke);
        End(level.Relief.Invoke);
    }

    private Step Add(IEnumerable<EditorEvent> lists, Action[] listeners)
    {
        foreach (var list in lists) list.AddAll(listeners);
        return this;
    }

    private Step Pair(Action[] listeners, Func<Beat, EditorEvent> list)
    {
        if (listeners.Length != _beats.Count) throw new ArgumentException($"{quest} has {_beats.Count} targets, not {listeners.Length}.");
        foreach (var (beat, listener) in _beats.Zip(listeners)) list(beat).Add(listener);
        return this;
    }
}

internal static class EventLists
{
    public static void AddAll(this EditorEvent list, Action[] listeners) => Array.ForEach(listeners, list.Add);
}
