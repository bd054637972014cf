namespace Quimbly.Engine;

/// <summary>A mono sound. Its samples are made on a worker thread, and only once something wants to hear them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>What a level of 1 is in <see cref="Samples"/>.</summary>
    public const float FullScale = 1 << 15;

    /// <summary>Seconds. Clips no longer are kept for good: they cost little and are heard often.</summary>
    private const float AlwaysKept = 1;

    /// <summary>The longer clips whose samples are made, or being made.</summary>
    private static readonly List<AudioClip> Made = [];

    private static long _held;
    private Task<short[]>? _samples;

    /// <summary>A silence of that length.</summary>
    public AudioClip(string name, float length) : this(name, length, () => new float[(int)(length * SampleRate)]) { }

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Kept until let go of, and so in sixteen bits.</summary>
    public Task<short[]> Samples
    {
        get
        {
            lock (Made) return _samples ??= Make();
        }
    }

    /// <summary>Bytes of samples kept.</summary>
    internal static long Held => Interlocked.Read(ref _held);

    /// <summary>Makes the samples anew, as levels within ±1.</summary>
    public float[] Render() => render();

    public override string ToString() => name;

    /// <summary>Lets go of the samples of the longer clips that are not playing; they are made again when next wanted.</summary>
    internal static void LetGo(IReadOnlyList<Voice> playing)
    {
        lock (Made)
        {
            foreach (var clip in Made)
            {
                if (clip._samples is not { IsCompletedSuccessfully: true } made || playing.Any(voice => voice.Clip == clip)) continue;
                Interlocked.Add(ref _held, -made.Result.Length * sizeof(short));
                clip._samples = null;
            }

            Made.RemoveAll(static clip => clip._samples is null);
        }
    }

    private static short ToSixteenBits(float level) => short.CreateSaturating(MathF.Round(level * FullScale));

    private Task<short[]> Make()
    {
        if (length > AlwaysKept) Made.Add(this);
        return Task.Run(() =>
        {
            var samples = Array.ConvertAll(render(), ToSixteenBits);
            Interlocked.Add(ref _held, samples.Length * sizeof(short));
            return samples;
        });
    }
}
