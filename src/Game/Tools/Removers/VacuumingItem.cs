/*
 * Runs a vacuum whose sound starts with the drag and stops when the tool goes home or is reset.
 * FindTarget probes for an IVacuumingClean; the timeline then calls its StartVacuumingClean, waits
 * for GetDurationClean and calls DoneVacuumingClean, before unlocking the control and clearing the
 * target.
 */
namespace Item;

/// <summary>Hums for the whole drag, and stands still while an <see cref="IVacuumingClean"/> flies into its mouth.</summary>
public sealed class VacuumingItem : TargetTool
{
    internal AudioClip? _soundItem;
    internal AudioSource _audioSource = null!;

    private IVacuumingClean? _iVacuumingClean;

    protected override ItemType? FixedType => ItemType.Vacuuming;

    protected override bool HasTarget => _iVacuumingClean is not null;

    public override void StartItemOnDragPhase(Vector2 newPos) => SoundControl.PlaySoundEffectLoop(_audioSource, _soundItem);

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        SoundControl.StopSoundEffectLoopCurrent(_audioSource);
    }

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        base.ResetItemToStart();
        // A reset may come before the timeline's end, where the target is otherwise cleared.
        _iVacuumingClean = null;
        SoundControl.StopSoundEffectLoopCurrent(_audioSource);
    }

    protected override void DragItemOnActiveQuest(Vector2 point) => DragItem(point);

    protected override void FindTarget()
    {
        if ((_iVacuumingClean = Probe<IVacuumingClean>()) is { } target) SetupVacuuming(target);
    }

    /// <summary>
    /// The duration is read while the timeline is built, so a target must know it before
    /// StartVacuumingClean. A shard of 0.1 seconds is done after 0.1 + 0.1 = 0.2.
    /// </summary>
    private void SetupVacuuming(IVacuumingClean target) => BeginTimeline()
        .Wait(0.1f)
        .Call(() =>
        {
            target.StartVacuumingClean(_posCheckRay);
            Jolt();
        })
        .Wait(target.GetDurationClean())
        .Call(target.DoneVacuumingClean)
        .OnComplete(() =>
        {
            UnlockControl();
            _iVacuumingClean = null;
        });
}
