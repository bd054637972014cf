/*
 * Drives the needle through a single stitch per contact: FindTarget probes for a zone, and
 * SetupNeedleReadyStitch takes that zone's next stitch and lays its three poses on a timeline.
 * Completion hands control back, lets the zone decide whether it is finished, and drops the
 * target.
 */
namespace Item;

/// <summary>Sews a <see cref="NeedleZone"/>, one stitch for each contact.</summary>
public sealed class NeedleObject : TargetTool
{
    private const float StepTime = 0.2f;

    internal AudioClip? _soundNeedle;

    private NeedleZone? _needleZone;

    protected override ItemType? FixedType => ItemType.Needle;

    protected override bool HasTarget => _needleZone is not null;

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        base.ResetItemToStart();
    }

    protected override void FindTarget()
    {
        if ((_needleZone = Probe<NeedleZone>()) is { } zone) SetupNeedleReadyStitch(zone);
    }

    /// <summary>A zone with nothing to sew gets an empty timeline, and so is done at once.</summary>
    private void SetupNeedleReadyStitch(NeedleZone zone)
    {
        var timeline = BeginTimeline();
        if (zone.GetNeedleZoneStitch() is { } stitch)
        {
            GoTo(stitch.startPos);
            GoTo(stitch.endPos).Call(() =>
            {
                stitch.animationNeedleZoneStitch?.Invoke();
                SoundManager.Instance.PlaySoundEffect(_soundNeedle);
                VibrateControl.VibrateSuperSmall();
            });
            GoTo(stitch.outPos);
        }

        timeline.OnComplete(() =>
        {
            UnlockControl();
            // Closes the zone only if its list is now empty. A zone of three stitches therefore
            // stays armed after the first two contacts and finishes on the third.
            zone.DoneStitchStep();
            _needleZone = null;
        });

        // Adds a move and then a turn of 0.2 s each, so the three poses of a stitch take 1.2 s. It
        // returns the timeline so that a Call can be chained to the moment the pose is reached. A
        // pose at angle 0 turns the needle to 90.
        Sequence GoTo(Transform pose) =>
            timeline.Then(Transform.MoveTo(pose.Position, StepTime)).Then(Transform.RotateTo(pose.Angle + 90, StepTime));
    }
}
