/*
 * Treats a wound by pouring over it in a timeline that the player cannot interrupt. The base class
 * calls FindTarget during a drag; a wound under the mouth is kept in _woundObject, which makes
 * HasTarget true and so stops both the search and the active phase's follow. The timeline's end
 * releases the lock, reports the treatment and clears the field, so the same drag can go on to
 * another wound.
 */
namespace Quimbly.Game;

/// <summary>The medicine bottle: it pours in a circle over each wound that its mouth touches.</summary>
public sealed class BottleItem : TargetTool
{
    internal string _bottleAnim = "";
    internal Transform _posBottleMedicineOut = null!;
    internal float _radius = 0.2f;
    internal float _durationApplyMedicine = 1;
    internal int _pointsCount = 30;
    internal AudioClip? _soundItem;
    internal AudioSource _audioSource = null!;

    private WoundObject? _woundObject;

    protected override ItemType? FixedType => ItemType.Bottle;

    protected override bool HasTarget => _woundObject is not null;

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        PlayAnimationMix(_bottleAnim, loop: false, 0);
        base.ResetItemToStart();
        // Ends the pouring sound if the reset comes before the timeline's own ending has stopped
        // it.
        SoundControl.StopSoundEffectLoopCurrent(_audioSource);
    }

    protected override void FindTarget() => CheckWound();

    private void CheckWound()
    {
        _woundObject = TargetProbe.Find<WoundObject>(_posBottleMedicineOut.Position, _radiusCheckRay, _layerMaskInteract, NotAWound);
        if (_woundObject is not { } wound) return;
        wound.StartInteractObject();
        SetupBottleApplyMedicine(wound);
    }

    private void SetupBottleApplyMedicine(WoundObject wound)
    {
        var anchor = wound.GetPosPutBandage();
        // With 30 points they lie 12 degrees apart, from 0 to 348, each _radius from the anchor.
        // The positions are computed once, at the contact.
        Vector2[] circle =
            [.. Enumerable.Range(0, _pointsCount).Select(i => anchor.Position + MathX.Direction(360f * i / _pointsCount) * _radius)];
        // With the default duration this takes about 1.5 seconds: 0.2 to the anchor, 1 for the
        // circle while the wound's medicine image fills, a 0.1 wait and 0.2 to turn upright.
        BeginTimeline()
            .ThenPose(Transform, anchor, 0.2f)
            .Call(() =>
            {
                PlayAnimationMix(_bottleAnim, loop: true, 1);
                SoundControl.PlaySoundEffectLoop(_audioSource, _soundItem);
            })
            .Then(Transform.MoveAlong(circle, _durationApplyMedicine, PathType.CatmullRom).Eased(Ease.OutCubic))
            .With(Tween.Value(this, 0, 1, _durationApplyMedicine, wound.ChangeValueWoundMedicineImage).Eased(Ease.Linear))
            .Wait(0.1f)
            .Then(Transform.RotateTo(0, 0.2f))
            .OnComplete(() =>
            {
                PlayAnimationMix(_bottleAnim, loop: false, 1);
                SoundControl.StopSoundEffectLoopCurrent(_audioSource);
                Log.Info("Can drag bottle");
                UnlockControl();
                wound.TreatmentMedicalCotton();
                // Comes after the treatment is reported; until then HasTarget holds off a new
                // search.
                _woundObject = null;
            });
    }
}
