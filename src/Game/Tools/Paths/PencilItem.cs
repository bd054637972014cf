/*
 * Probes for an eyebrow line and, on contact, draws the whole of it without the player. FindTarget
 * calls CheckEye, which stores the line and has SetupPencilDraw build one timeline: move to the
 * start, travel the path while masks drop, then report. HasTarget stays true until that timeline
 * completes, which is also when the control is unlocked.
 */
namespace Item;

/// <summary>Draws an <see cref="EyebrowObject"/> in one stroke.</summary>
public class PencilItem : TargetTool
{
    internal string _animationPencil = "";
    internal AudioClip? _soundItem;
    internal AudioSource _soundItemSource = null!;

    // A follow smoothing of its own, which the pencil does not use.
    internal float _smoothTime = 0.1f;
    internal float _speedChaneValueSmooth = 1;
    protected Vector2 _velocity;
    protected float _smoothTimeCurrent;

    private EyebrowObject? _eyeBrowObject;

    protected override ItemType? FixedType => ItemType.Pencil;

    protected override bool HasTarget => _eyeBrowObject is not null;

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _smoothTimeCurrent = 0;
    }

    protected override void DragItemOnActiveQuest(Vector2 point) => DragItem(point);

    protected override void FindTarget() => CheckEye();

    protected virtual void SetupPencilDraw()
    {
        // A probe that touched nothing leaves null here, and no timeline starts.
        if (_eyeBrowObject is not { } eyebrow) return;
        // Measures from the tip, not from the pencil's own position. Begin runs after the
        // approach, so the first mask falls once the tip is 0.1 units away from the start.
        var trail = new MaskTrail(_posCheckRay, eyebrow.CreateMask);
        // Path points and duration are read now, while the timeline is built, so points that move
        // later are not followed.
        BeginTimeline()
            .Then(Transform.MoveTo(eyebrow.GetPointStart.Position, 0.2f)).With(Transform.RotateTo(-30, 0.2f))
            .Call(trail.Begin)
            .Call(() =>
            {
                SoundControl.PlaySoundEffectLoop(_soundItemSource, _soundItem);
                PlayAnimationMix(_animationPencil, false, 1);
            })
            .Call(eyebrow.StartInteractObject)
            .Then(Transform.MoveAlong(eyebrow.GetPathWound(), eyebrow.GetDurationDraw, PathType.CatmullRom)
                .Eased(Ease.Linear).OnUpdate(trail.Extend))
            .Call(() => SoundControl.StopSoundEffectLoopCurrent(_soundItemSource))
            .Call(eyebrow.PlayEventTreatment)
            .Wait(0.1f)
            .Call(eyebrow.TreatmentDone)
            .OnComplete(() =>
            {
                Log.Info("Can drag pencill");
                UnlockControl();
                // Cleared last: by now TreatmentDone has turned the line's trigger off and
                // reported the step.
                _eyeBrowObject = null;
            });
    }

    private void CheckEye()
    {
        _eyeBrowObject = Probe<EyebrowObject>();
        SetupPencilDraw();
    }
}
