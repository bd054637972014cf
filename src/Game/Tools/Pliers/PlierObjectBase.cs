namespace Quimbly.Game;

public interface IPliersClamp
{
    /// <summary>The frame in which pulls are measured.</summary>
    Transform GetModelPos();

    void StartClampItem(PliersItem pliersItem);

    /// <summary>One frame's pull along the frame's x; negative values pull out.</summary>
    void DragObject(float distanceDrag);
}

public enum PlierObjectInteractType { PutOnCup = 0, MoveOutScreen = 1 }

/// <summary>Something the pliers clamp. It moves the pliers itself, and hands them back when it is done with them.</summary>
public abstract class PlierObjectBase : InteractBase, IPliersClamp
{
    internal PlierObjectInteractType _interactType;

    protected PliersItem _pliersItem = null!;
    protected Sequence? _sequence;

    public virtual void StartClampItem(PliersItem pliersItem) { }

    public virtual void DragObject(float distanceDrag) { }

    public virtual Transform GetModelPos() => Transform;

    /// <summary>Starts the target and a sequence that flies the pliers to <paramref name="grip"/>.</summary>
    protected Sequence Take(PliersItem pliers, Transform grip)
    {
        StartInteractObject();
        _pliersItem = pliers;
        return _sequence = new Sequence(this).Then(pliers.Transform.MoveTo(grip.Position, 0.2f));
    }

    protected Tween TurnPliersTo(Transform grip) => _pliersItem.Transform.RotateTo(grip.Angle + _pliersItem.GetOffsetRotateClamp(), 0.2f);

    /// <summary>Opens the pliers and has them ride <paramref name="grip"/> from now on.</summary>
    protected void OpenOn(Transform grip)
    {
        _pliersItem.PlayAnimationOpenPlier();
        _pliersItem.Transform.SetParent(grip);
        _pliersItem.Transform.LocalPosition = Vector2.Zero;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _sequence?.Kill();
    }
}

/// <summary>A target that the player pulls out by hand.</summary>
public abstract class PulledObjectBase : PlierObjectBase
{
    /// <summary>A frame's pull beyond this is felt and heard.</summary>
    private const float HardPull = -0.04f;

    private readonly Wait _waitForSecond = Wait.Seconds(0.4f);
    private Sequence? _sequenceEventDrag;
    private Routine? _soundRoutine;

    /// <summary>Ends the clamp sequence: the pliers bite on <paramref name="grip"/> and the player may pull.</summary>
    protected void Bite(Sequence clamp, Transform grip) => clamp
        .Call(() => OpenOn(grip))
        .Wait(0.3f)
        .Call(_pliersItem.PlayAnimationClosePlier)
        .Wait(0.2f)
        .OnComplete(_pliersItem.StartClamp);

    protected void FeelPull(float distanceDrag, AudioClip? sound)
    {
        if (distanceDrag >= HardPull) return;
        PlayEventDuringDrag();
        _soundRoutine ??= StartRoutine(PlaySoundPlierDrag(sound));
    }

    /// <summary>Carries the pliers off to <paramref name="away"/>, sends them home, reports and is destroyed.</summary>
    protected void FlyOff(Vector2 away, string farewell) => _sequence = new Sequence(this)
        .Then(Transform.MoveTo(away, 1))
        .Wait(0.2f)
        .OnComplete(() =>
        {
            _pliersItem.DoneSetupStickEndQuest();
            PlayActionDoneQuest();
            VibrateControl.VibrateSuperSmall();
            _pliersItem.HandBack();
            Object.Destroy();
            Log.Info(farewell);
        });

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _soundRoutine?.Stop();
        _sequenceEventDrag?.Kill();
    }

    private void PlayEventDuringDrag()
    {
        if (_sequenceEventDrag is { IsActive: true }) return;
        _sequenceEventDrag = new Sequence(this).Call(PlayEventAnimationDuring).Call(VibrateControl.VibrateSuperSmall).Wait(0.5f);
    }

    private IEnumerator<Wait> PlaySoundPlierDrag(AudioClip? sound)
    {
        SoundManager.Instance.PlaySoundEffect(sound);
        yield return _waitForSecond;
        _soundRoutine = null;
    }
}
