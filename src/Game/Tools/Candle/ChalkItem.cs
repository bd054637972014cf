/*
 * Takes the chalk from a drag to a finished ring. FindTarget probes for a ring and passes it to
 * SetupPencilDraw, whose timeline moves the chalk to the ring's start pose, hides it while the
 * ring draws, then shows it again and reports the end to the ring. The stored ring is what
 * HasTarget reads.
 */
namespace Item;

/// <summary>Snaps to the ring, and is hidden while the ring draws itself with a chalk of its own.</summary>
public sealed class ChalkItem : TargetTool
{
    internal AudioClip? _soundItem;
    internal AudioSource _soundItemSource = null!;

    private RingLightStar? _ringLightStartObject;

    protected override ItemType? FixedType => ItemType.Chalk;

    protected override bool HasTarget => _ringLightStartObject is not null;

    protected override void DragItemOnActiveQuest(Vector2 point) => DragItem(point);

    protected override void FindTarget()
    {
        if (Probe<RingLightStar>() is { } ring) SetupPencilDraw(ring);
    }

    private void SetupPencilDraw(RingLightStar ring)
    {
        // A live Transform, not a copy of the pose: the step that puts the chalk back reads it
        // again after the drawing.
        var start = ring.GetChalkPos;
        _ringLightStartObject = ring;
        BeginTimeline()
            .ThenPose(Transform, start, 0.2f)
            .Call(() =>
            {
                _modelSkeletonAndSpriteItem.SetActive(false);
                SoundControl.PlaySoundEffectOnAudioSource(_soundItemSource, _soundItem);
                ring.StartInteractObject();
            })
            .Wait(ring.GetDurationDraw)
            .Call(() =>
            {
                (Transform.Position, Transform.Angle) = (start.Position, start.Angle);
                SoundControl.StopSoundEffectLoopCurrent(_soundItemSource);
                _modelSkeletonAndSpriteItem.SetActive(true);
                ring.PlayEventDoneDraw();
            })
            .Wait(0.1f)
            .OnComplete(() =>
            {
                Log.Info("Can drag chalk");
                UnlockControl();
                ring.DrawDone();
                // Cleared last, so HasTarget stays true through the drawing and the 0.1 s after
                // it.
                _ringLightStartObject = null;
            });
    }
}
