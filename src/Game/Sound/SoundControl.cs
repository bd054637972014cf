using System.Diagnostics.CodeAnalysis;

namespace Quimbly.Game;

/// <summary>Plays clips on a given source. The player's switches keep sounds from starting; they stop none.</summary>
public static class SoundControl
{
    private static bool _soundEffectTurn = true;
    private static bool _musicBackgroundTurn = true;

    public static void PlaySoundEffect(AudioSource source, AudioClip? clip)
    {
        if (CanStart(source, clip)) PlaySound(source, clip);
    }

    public static void PlaySoundEffectTurnOffCurrentSound(AudioSource source, AudioClip? clip)
    {
        if (!CanStart(source, clip)) return;
        source.Stop();
        PlaySound(source, clip);
    }

    public static void PlaySoundEffectVolume(AudioSource source, float volume, AudioClip? clip)
    {
        if (CanStart(source, clip)) PlaySoundVolume(source, volume, clip);
    }

    /// <summary>Safe to call every frame: a loop that runs is not restarted.</summary>
    public static void PlaySoundEffectLoop(AudioSource source, AudioClip? clip)
    {
        if (CanStart(source, clip)) PlayLoop(source, clip);
    }

    public static void StopSoundEffectLoopCurrent(AudioSource? source)
    {
        if (source is null) return;
        (source.Clip, source.Loop) = (null, false);
        source.Stop();
    }

    /// <summary>Plays only on a silent source: called every frame, it starts the clip again each time it has run out.</summary>
    public static void PlaySoundEffectOnAudioSource(AudioSource source, AudioClip? clip)
    {
        if (!_soundEffectTurn || clip is null || source.IsPlaying) return;
        source.Clip = clip;
        source.Play();
    }

    public static void PlaySoundEffectRandom(AudioSource source, IReadOnlyList<AudioClip> clips)
    {
        if (_soundEffectTurn) PlaySoundEffect(source, RandomAudioClip(clips));
    }

    public static void PlaySoundBackGround(AudioSource? source, AudioClip? clip)
    {
        if (_musicBackgroundTurn && source is not null) PlayLoop(source, clip);
    }

    public static void SetupValueSoundEffect(bool on) => _soundEffectTurn = on;

    public static void SetupValueBackgroundMusic(bool on) => _musicBackgroundTurn = on;

    public static bool CheckSoundEffectTurn() => _soundEffectTurn;

    public static bool CheckSoundBackgroundTurn() => _musicBackgroundTurn;

    private static bool CanStart(AudioSource source, [NotNullWhen(true)] AudioClip? clip) =>
        _soundEffectTurn && clip is not null && source.Clip != clip;

    private static void PlaySound(AudioSource source, AudioClip clip) => source.PlayOneShot(clip);

    private static void PlaySoundVolume(AudioSource source, float volume, AudioClip clip) => source.PlayOneShot(clip, volume);

    private static void PlayLoop(AudioSource source, AudioClip? clip)
    {
        (source.Clip, source.Loop) = (clip, true);
        source.Play();
    }

    /// <summary>Draws only from two or more, so that a single clip leaves the random sequence as it was.</summary>
    private static AudioClip? RandomAudioClip(IReadOnlyList<AudioClip> clips) => clips.Count switch
    {
        0 => null,
        1 => clips[0],
        _ => clips[Dice.Range(0, clips.Count)],
    };

    [AppStart]
    private static void Reset() => _soundEffectTurn = _musicBackgroundTurn = true;
}
