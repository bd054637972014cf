/*
 * Binds one patient's animation names to inherited track helpers; blinking and the idle mouth
 * start by themselves, while the idle, shakes and win wait for a caller.
 */
namespace Character;

/// <summary>Pomble in the brambles.</summary>
public sealed class CharacterAnimationLevel1 : EyeTrackAnimation
{
    internal string _idle = "";

    public void PlayAnimationIdle() => Loop(0, _idle);
    public void PlayAnimationVibrateHead() => Out(0, _vibrateHead);
    public void PlayAnimationVibrateBody() => Out(0, _vibrateBody);
    public void PlayAnimationWin() => LoopAlone(10, _win);

    protected override void OnStart()
    {
        MixPlayAnimationEyeBlink();
        MixAnimationMouthIdle();
    }
}
