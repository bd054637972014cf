/*
 * Welds a whole line on one timeline once the tip touches it. FindTarget stores the line and
 * starts it, then SetupWeldTrweatment adds a segment per path entry, each dropping masks and
 * raising during events as it is travelled. The line is told it is done before the control is
 * unlocked and the field cleared.
 */
namespace Item;

/// <summary>Runs along a <see cref="WeldWoundLine"/> and reveals the weld behind its tip.</summary>
public sealed class WeldItem : SegmentTool
{
    internal string _weldAnimTurnOn = "";
    internal string _weldAnimTurnOff = "";

    private WeldWoundLine? _woundLine;

    protected override ItemType? FixedType => ItemType.Weld;

    protected override bool HasTarget => _woundLine is not null;

    protected override (string On, string Off) Animations => (_weldAnimTurnOn, _weldAnimTurnOff);

    protected override void FindTarget()
    {
        if ((_woundLine = CheckWound<WeldWoundLine>()) is not { } line) return;
        line.StartInteractObject();
        SetupWeldTrweatment(line);
    }

    private void SetupWeldTrweatment(WeldWoundLine line)
    {
        // One trail serves all segments, but it is extended only during travel, so the move to the
        // next segment's start drops no masks.
        var trail = new MaskTrail(_posCheckRay, line.CreateMask);
        var timeline = BeginTimeline()
            .ThenPose(Transform, line.GetPointStart, SnapTime)
            .Call(trail.Begin);

        foreach (var (index, points) in line.GetPathWound().Index())
        {
            var travel = Transform.MoveAlong(points, line.DurationFixByIndex(index), PathType.CatmullRom).OnUpdate(() =>
            {
                if (TickDuring()) line.PlayAnimationDuringQuest();
                trail.Extend();
            });
            AddSegment(timeline, points[0], travel, line.StartInteractObject, line.PlayAnimationDoneQuest);
        }

        // Two segments of 1 second each take 0.2 + 2 × (0.2 + 1 + 0.1) + 0.1 = 2.9 seconds up to
        // here.
        timeline.Wait(Pause).Call(line.TreatmentDone).OnComplete(() =>
        {
            EndTravel();
            _woundLine = null;
        });
    }
}
