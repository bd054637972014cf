namespace Quimbly.Game;

/// <summary>Turns a watering can's water on and off, from event lists.</summary>
public sealed class EffectWatering : Component
{
    internal Skeleton _skeleton = null!;
    internal string _waterOn = "";

    public void PlayAnimationWaterOn() => _skeleton.Play(_waterOn, loop: true);

    public void PlayAnimationWaterOff() => _skeleton.State.SetEmptyAnimation(0, 0);
}
