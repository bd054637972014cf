namespace Item;

/// <summary>Snaps to the ring, and is hidden while the ring draws itself with a chalk of its own.</summary>
public sealed class ChalkItem : TargetTool
{
    internal AudioClip? _soundItem;
    internal AudioSource _soundItemSource = null!;

    private RingLightStar? _ringLightStartObject;

    protected override ItemType? FixedType => ItemType.Chalk;

    protected override bool HasTarget => _ringLightStartObject is not null;

    protected override void FindTarget()
    {
        if (Probe<RingLightStar>() is { } ring) SetupPencilDraw(ring);
    }

    private void SetupPencilDraw(RingLightStar ring)
    {
        var start = ring.GetChalkPos;
        _ringLightStartObject = ring;
        BeginTimeline()
            .Then(Transform.MoveTo(start.Position, 0.2f)).With(Transform.RotateTo(start.Angle, 0.2f))
            .Call(() =>
            {
                TurnModels(false);
                SoundControl.PlaySoundEffectOnAudioSource(_soundItemSource, _soundItem);
                ring.StartInteractObject();
            })
            .Wait(ring.GetDurationDraw)
            .Call(() =>
            {
                (Transform.Position, Transform.Angle) = (start.Position, start.Angle);
                SoundControl.StopSoundEffectLoopCurrent(_soundItemSource);
                TurnModels(true);
                ring.PlayEventDoneDraw();
            })
            .Wait(0.1f)
            .OnComplete(() =>
            {
                Log.Info("Can drag chalk");
                UnlockControl();
                ring.DrawDone();
                _ringLightStartObject = null;
            });
    }

    private void TurnModels(bool turn) => Array.ForEach(_modelSkeletonAndSpriteItem, model => model.Active = turn);
}
