namespace Quimbly.Game;

// Small components that a level puts on its event lists.

/// <summary>Queues a looping animation behind whatever its track is playing.</summary>
public sealed class AddAnimation : Component
{
    internal string _animator = "";
    internal Skeleton _animationChar = null!;
    internal int layerAnim;

    public void AddAnim() => _animationChar.State.AddAnimation(layerAnim, _animator, true, 0).MixDuration = 0.2f;
}

/// <summary>Fires an event list some seconds of play after each call.</summary>
public sealed class DelayEvent : Component
{
    internal EditorEvent _event = [];
    internal float _delayTime;

    public void Delay() => StartRoutine(DelayRoutine(_delayTime, _event));

    private static IEnumerator<Wait> DelayRoutine(float time, EditorEvent? action)
    {
        yield return Wait.Seconds(time);
        action?.Invoke();
    }
}

/// <summary>The crying of the hatchling.</summary>
public sealed class LogicSoundCharacter27 : Component
{
    internal AudioSource _audioSource = null!;
    internal AudioClip? _soundBaby;

    public void TurnOnSoundBabyLoop() => SoundControl.PlaySoundEffectLoop(_audioSource, _soundBaby);

    public void TurnOffSoundBabyLoop() => SoundControl.StopSoundEffectLoopCurrent(_audioSource);
}

/// <summary>Slides the tray and the medical box.</summary>
public sealed class CharLogicCallSingleton : Component
{
    public void TurnOnTray() => TrayObject.Instance.TurnTrayQueue(true);

    public void TurnOffTray() => TrayObject.Instance.TurnTrayQueue(false);

    public void TurnOnTrayMidPos() => TrayObject.Instance.TurnTrayMidPosQueue(true);

    public void TurnOffTrayMidPos() => TrayObject.Instance.TurnTrayMidPosQueue(false);

    public void TurnOnMedicalBox() => MedicalBoxObject.Instance.TurnMedicalBox(true, null);

    public void TurnOffMedicalBox() => MedicalBoxObject.Instance.TurnMedicalBox(false, null);
}
