/*
 * Finds a target under the tip, then cuts all its segments on one timeline without the player.
 * FindTarget stores the target and turns its trigger off; SetupWeldTrweatment adds one segment per
 * path entry and finally frees the control and tells the target it is cut. The looping saw sound
 * runs beside the timeline and is stopped on completion, reset and destruction.
 */
namespace Item;

/// <summary>Turns over and cuts along a <see cref="SawObjectBase"/>'s path.</summary>
public sealed class SawItem : SegmentTool
{
    internal string _animTurnOn = "";
    internal string _animTurnOff = "";
    internal float _speedRotate = 10;
    internal AudioClip? _soundDrop;

    private SawObjectBase? _sawObjectBase;
    private AudioScript? _audioScript;

    protected override ItemType? FixedType => ItemType.Saw;

    protected override bool HasTarget => _sawObjectBase is not null;

    protected override (string On, string Off) Animations => (_animTurnOn, _animTurnOff);

    public override void ResetItemToStart()
    {
        base.ResetItemToStart();
        // This loop is not the one on _audioSource, which the base's reset stops.
        AudioManager.Stop(ref _audioScript);
    }

    protected override void FindTarget()
    {
        if ((_sawObjectBase = CheckWound<SawObjectBase>()) is not { } target) return;
        target.TurnTriggerObject(false);
        SetupWeldTrweatment(target);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioManager.Stop(ref _audioScript);
    }

    private void SetupWeldTrweatment(SawObjectBase target)
    {
        // The saw arrives mirrored and a quarter turn on from the start point: a point at angle 30
        // gives 120.
        var timeline = BeginTimeline()
            .Then(Transform.MoveTo(target.GetPointStart.Position, SnapTime))
            .With(Transform.RotateTo(target.GetPointStart.Angle + 90, SnapTime))
            .With(Transform.ScaleXTo(-1, SnapTime));
        _audioScript = AudioManager.Play(SoundName.Saw, loop: true);

        // The index picks the duration from the same entry as the points. Each segment needs at
        // least one point, since points[0] is where its approach ends.
        foreach (var (index, points) in target.GetPath().Index())
        {
            var travel = Transform.MoveAlong(points, target.DurationFixByIndex(index), PathType.CatmullRom, onWaypoint: _ => Bite());
            travel.OnUpdate(() =>
            {
                VibrateControl.VibrateSuperSuperSmall();
                // With frames of 0.125 seconds and a limit of 0.3, three updates bring the count
                // to 0.375 and the fourth plays the event.
                if (TickDuring()) target.PlayAnimationDuringQuest();
            });
            AddSegment(timeline, points[0], travel, target.StartPlayAnim, target.PlayAnimationDoneQuest);
        }

        timeline.Wait(Pause).OnComplete(() =>
        {
            // The field is cleared before SawDoneCut, so whatever answers the finished step finds
            // the saw without a target.
            EndTravel();
            _sawObjectBase = null;
            target.SawDoneCut();
            AudioManager.Stop(ref _audioScript);
        });
    }

    /// <summary>At each point of the path. Looking along the cut with the world's up as up never rolls, so the saw levels out.</summary>
    private void Bite()
    {
        // At a delta of 0.02 and a speed of 10 the share is 0.2, so 90 degrees become 72.
        Transform.Angle = MathX.LerpAngle(Transform.Angle, 0, Time.Delta * _speedRotate);
        VibrateControl.VibrateSuperSuperSmall();
        AudioManager.Play(Dice.Range(0, 2) == 0 ? SoundName.ToothDrop1 : SoundName.ToothDrop2);
    }
}
