namespace Item;

/// <summary>What the saw and the weld tool share: they run along a target's path by themselves, one segment after another.</summary>
public abstract class SegmentTool : TargetTool
{
    protected const float SnapTime = 0.2f;
    protected const float Pause = 0.1f;

    /// <summary>Seconds between the target's during events.</summary>
    internal float _timeActiveAnim = 0.3f;
    internal AudioClip? _soundItem;
    internal AudioSource _audioSource = null!;

    private Vector2 _offsetDrag;
    private float _time;

    protected abstract (string On, string Off) Animations { get; }

    public override void StartDragItemActiveOnActivePhase(Vector2 mousePosition) => _offsetDrag = Transform.Position - mousePosition;

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition)
    {
        if (!HasTarget) Transform.Position = mousePosition + _offsetDrag;
        Search();
    }

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        SwitchOff();
        base.ResetItemToStart();
        _time = 0;
    }

    /// <summary>The probe, which logs whatever it touches.</summary>
    protected T? CheckWound<T>() where T : InteractBase
    {
        if (Physics.OverlapCircle(_posCheckRay.Position, _radiusCheckRay, _layerMaskInteract) is not { } collider) return null;
        Log.Info(collider.Object.Name);
        return TargetProbe.As<T>(collider, NotAWound);
    }

    /// <summary>Appends the way to a segment's first point and the <paramref name="travel"/> along it with the tool running.</summary>
    protected void AddSegment(Sequence timeline, Vector2 first, Tween travel, Action start, Action done) => timeline
        .Then(Transform.MoveTo(first, SnapTime).Eased(Ease.Linear))
        .Call(SwitchOn).Call(start)
        .Then(travel.Eased(Ease.Linear))
        .Call(done).Call(SwitchOff)
        .Wait(Pause);

    /// <summary>Counts a frame of travel; true when a during event is due.</summary>
    protected bool TickDuring()
    {
        var due = _time >= _timeActiveAnim;
        _time = due ? 0 : _time + Time.Delta;
        return due;
    }

    protected void EndTravel()
    {
        Log.Info("Can drag weld");
        UnlockControl();
    }

    private void SwitchOn()
    {
        SoundControl.PlaySoundEffectLoop(_audioSource, _soundItem);
        PlayAnimationMix(Animations.On, true, 1);
    }

    private void SwitchOff()
    {
        SoundControl.StopSoundEffectLoopCurrent(_audioSource);
        PlayAnimationMix(Animations.Off, false, 0);
    }
}
