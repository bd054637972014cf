namespace Quimbly.Engine;

/// <summary>A mono sound. Its samples are made on a worker thread, and only once something wants to hear them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<Task<float[]>> _samples = new(() => Task.Run(render));

    /// <summary>A silence of that length.</summary>
    public AudioClip(string name, float length) : this(name, length, () => new float[(int)(length * SampleRate)]) { }

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public Task<float[]> Samples => _samples.Value;

    public override string ToString() => name;
}
