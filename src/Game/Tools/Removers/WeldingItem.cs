/*
 * Runs one burn for each thorn that the probe finds. FindTarget keeps the thorn in the field
 * behind HasTarget, and a timeline then carries the torch to the thorn's hit pose, lights it as
 * the thorn's burn starts, waits for the thorn's own delay and puts it out. The completion step
 * unlocks control, ends the burn and lets go of the thorn.
 */
namespace Item;

/// <summary>The torch, which burns a <see cref="ThornObject"/> away.</summary>
public sealed class WeldingItem : TargetTool
{
    internal string _weldingTurnOff = "";
    internal string _weldingTurnOn = "";
    internal AudioClip? _soundItem;
    internal AudioSource _audioSource = null!;

    private ThornObject? _thornObject;

    protected override ItemType? FixedType => ItemType.Welding;

    protected override bool HasTarget => _thornObject is not null;

    public override void ResetItemToStart()
    {
        // Does the work of PutOut again, so a reset leaves sound and flame off even if the
        // timeline has not reached that step.
        SoundControl.StopSoundEffectLoopCurrent(_audioSource);
        ZeroLocalPose();
        PlayAnimationMix(_weldingTurnOff, true, 1);
        base.ResetItemToStart();
    }

    protected override void FindTarget()
    {
        if ((_thornObject = Probe<ThornObject>()) is { } thorn) SetupHammerReadyBurn(thorn);
    }

    private void SetupHammerReadyBurn(ThornObject thorn) => BeginTimeline()
        .Then(Transform.MoveTo(thorn.GetPosHit().Position, 0.2f)).With(Transform.ScaleTo(thorn.GetPosHit().WorldScale, 0.2f))
        .Call(() =>
        {
            PlayAnimationMix(_weldingTurnOn, true, 1);
            thorn.WeldingStartBurn();
            SoundControl.PlaySoundEffect(_audioSource, _soundItem);
            Jolt();
        })
        .Wait(thorn.GetDurationDelayAfterHit())
        .Call(PutOut)
        .OnComplete(() =>
        {
            UnlockControl();
            thorn.WeldingEndBurn();
            _thornObject = null;
        });

    private void PutOut()
    {
        SoundControl.StopSoundEffectLoopCurrent(_audioSource);
        PlayAnimationMix(_weldingTurnOff, true, 1);
    }
}
