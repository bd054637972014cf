namespace Quimbly.Engine;

/// <summary>A mono sound. Its samples are made on a worker thread, and only once something wants to hear them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    /// <summary>What a level of 1 is in <see cref="Samples"/>.</summary>
    public const float FullScale = 1 << 15;

    private readonly Lazy<Task<short[]>> _samples = new(() => Task.Run(() => Array.ConvertAll(render(), ToSixteenBits)));

    /// <summary>A silence of that length.</summary>
    public AudioClip(string name, float length) : this(name, length, () => new float[(int)(length * SampleRate)]) { }

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>Kept for good, and so in sixteen bits.</summary>
    public Task<short[]> Samples => _samples.Value;

    /// <summary>Makes the samples anew, as levels within ±1.</summary>
    public float[] Render() => render();

    public override string ToString() => name;

    private static short ToSixteenBits(float level) => short.CreateSaturating(MathF.Round(level * FullScale));
}
