namespace Quimbly.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice
{
    private readonly float _volumeScale;

    internal Voice(AudioSource source, AudioClip clip, bool isOneShot, float volumeScale) =>
        (Source, Clip, IsOneShot, _volumeScale) = (source, clip, isOneShot, volumeScale);

    public AudioSource Source { get; }

    public AudioClip Clip { get; }

    public bool IsOneShot { get; }

    public bool Loop => !IsOneShot && Source.Loop;

    /// <summary>How loud it is after volume, mute, mixer and distance; 0 is inaudible.</summary>
    public float Gain => Source.Gain * _volumeScale;

    internal float Elapsed { get; set; }

    /// <summary>Cut short, as opposed to played to its end.</summary>
    internal bool WasStopped { get; set; }
}

/// <summary>What is playing. It follows the frame clock, so the game behaves the same with or without a device.</summary>
public static class Audio
{
    /// <summary>
    /// What a device pulls of the mix at a time, the desktop's included: a sound is heard at most this long after its call,
    /// 1,024 samples, which at 44.1 kHz are 23.2 ms.
    /// </summary>
    public const int BufferSamples = 1024;

    private static readonly List<Voice> Playing = [];

    public static event Action<Voice>? Started;

    public static IReadOnlyList<Voice> Voices => Playing;

    /// <summary>Set by a host that has a device. Without one, no samples are ever made.</summary>
    public static AudioFeed? Feed { get; set; }

    /// <summary>
    /// Makes the samples of those clips that are not made yet, side by side on workers, and waits for them: for a moment that
    /// has time, such as a level's start, so that none of them starts late.
    /// </summary>
    public static void Ready(IEnumerable<AudioClip> clips) => Task.WaitAll([.. clips.Select(clip => clip.Samples)]);

    /// <summary>The feed hears of a voice at once: were it told only at the frame's end, the voice could miss a buffer.</summary>
    internal static void Start(Voice voice)
    {
        Playing.Add(voice);
        Feed?.Start(voice);
        Started?.Invoke(voice);
    }

    internal static bool IsPlaying(AudioSource source)
    {
        foreach (var voice in Playing)
            if (voice.Source == source) return true;
        return false;
    }

    internal static void Stop(AudioSource source, bool oneShotsToo, AudioClip? spared = null)
    {
        foreach (var voice in Playing)
            voice.WasStopped |= voice.Source == source && voice.Clip != spared && (oneShotsToo || !voice.IsOneShot);
        Playing.RemoveAll(static voice => voice.WasStopped);
    }

    /// <summary>Forgets the samples of the clips not kept that are not playing.</summary>
    internal static void Forget() => AudioClip.Forget(Playing);

    internal static void SetPaused(bool paused) => Feed?.Follow(Playing, held: paused || Time.Held);

    internal static void Step()
    {
        Playing.RemoveAll(static voice => voice.WasStopped = !voice.Source.CanPlay);
        Feed?.Follow(Playing, Time.Held);
        foreach (var voice in Playing)
        {
            voice.Elapsed += Time.UnscaledDelta;
            if (voice.Loop && voice.Clip.Length > 0) voice.Elapsed %= voice.Clip.Length;
        }

        Playing.RemoveAll(static voice => !voice.Loop && voice.Elapsed >= voice.Clip.Length);
    }

    [AppStart]
    private static void Reset() => Playing.Clear();
}
