namespace Quimbly.Game;

/// <summary>The scene's music, its shared effect source and the mixer that the settings switches drive.</summary>
public sealed class SoundManager : Singleton<SoundManager>
{
    internal AudioSource _audioMusic = null!;
    internal AudioSource _audioEffect = null!;
    internal AudioClip? _soundClick;
    internal AudioMixer? _soundGameMix;
    internal float _fadeDuration = 0.2f;

    private Tween? _tween;

    public void PlaySoundClick() => PlaySoundEffect(_soundClick);

    public void PlaySoundEffect(AudioClip? clip) => SoundControl.PlaySoundEffect(_audioEffect, clip);

    public void PlaySoundEffectArray(IReadOnlyList<AudioClip> clips) => SoundControl.PlaySoundEffectRandom(_audioEffect, clips);

    /// <summary>Silences the effects but the click, which may be that of the button that ends the level.</summary>
    public void StopEffects() => _audioEffect.StopAll(spared: _soundClick);

    public void TurnSoundEffect(string key, bool on)
    {
        SoundControl.SetupValueSoundEffect(on);
        SetValueAudio(key, on);
    }

    public void TurnMusicBackground(string key, bool on)
    {
        SoundControl.SetupValueBackgroundMusic(on);
        SetValueAudio(key, on);
    }

    /// <summary>In decibels.</summary>
    private static float ReturnValueVolume(bool on) => on ? 0 : -80;

    private void SetValueAudio(string key, bool on)
    {
        if (_soundGameMix is null) Log.Warning("null sound funny mix");
        else _soundGameMix.SetFloat(key, ReturnValueVolume(on));
    }

    private void ChangeSoundBackground(AudioClip clip)
    {
        _tween?.Kill();
        (_audioMusic.Volume, _audioMusic.Clip, _audioMusic.Loop) = (0, clip, true);
        _audioMusic.Play();
        _tween = Tween.Value(this, 0, 1, _fadeDuration, volume => _audioMusic.Volume = volume);
    }
}
