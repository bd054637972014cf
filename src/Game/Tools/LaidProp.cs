namespace Quimbly.Game;

/// <summary>What a tool leaves on a target without taking the drag from the player.</summary>
public abstract class LaidProp : Component
{
    internal float _scaleShakeValue = 0.1f;

    private Tween? _tweenScale;

    public abstract void ChangeOrderlayer(int order);

    public void EffectStart() => _tweenScale = Transform.ShakeScale(0.2f, _scaleShakeValue);

    /// <summary>The feedback of its arrival.</summary>
    internal void Land(AudioClip? sound)
    {
        SoundManager.Instance.PlaySoundEffect(sound);
        VibrateControl.VibrateSuperSmall();
        EffectStart();
    }

    protected override void OnDestroy() => _tweenScale?.Kill();
}
