namespace Quimbly.Harness;

/// <summary>
/// Stands in for the desktop's audio device: after each frame it pulls the mix in buffers of the device's size, as many as the
/// frame clock has gone by, and times each sound from the call that plays it to the buffer that its first sample reaches.
/// </summary>
public sealed class Listener : IDisposable
{
    /// <summary>What the desktop's device pulls at a time: one audio buffer, 23.2 ms.</summary>
    public const int BufferSamples = Audio.BufferSamples;

    private readonly TestApp _app;
    private readonly AudioFeed _feed = new();
    private readonly float[] _buffer = new float[BufferSamples];

    /// <summary>Sounds asked for and not heard yet, with the samples that the device had pulled when they were.</summary>
    private readonly Dictionary<Voice, long> _asked = [];
    private readonly List<Delay> _heard = [];
    private long _pulled;
    private double _due;

    /// <summary>Installs the device; a test makes it in the <c>prepare</c> of its app, to hear the app from its launch.</summary>
    public Listener(TestApp app)
    {
        _app = app;
        Audio.Feed = _feed;
        Audio.Started += Asked;
        _feed.Reached += Heard;
        app.Stepped += Pull;
    }

    /// <summary>
    /// From the call that plays a sound to the end of the buffer that its first sample reached, in samples: one buffer at best,
    /// 23.2 ms.
    /// A sound that a full buffer went by without counts too, with no delay as yet.
    /// </summary>
    public IEnumerable<Delay> Delays =>
        _heard.Concat(_asked.Where(asked => _pulled >= asked.Value + BufferSamples).Select(asked => new Delay(asked.Key.Clip, null)));

    public IEnumerable<Delay> Late => Delays.Where(delay => delay.Samples is not <= BufferSamples);

    public void Dispose()
    {
        _app.Stepped -= Pull;
        _feed.Reached -= Heard;
        Audio.Started -= Asked;
        if (Audio.Feed == _feed) Audio.Feed = null;
    }

    private void Asked(Voice voice) => _asked[voice] = _pulled;

    private void Heard(Voice voice, int passedOver)
    {
        if (!_asked.Remove(voice, out var asked)) return;
        _heard.Add(new Delay(voice.Clip, _pulled + BufferSamples - asked + passedOver));
    }

    private void Pull()
    {
        for (_due += Time.WallDelta * AudioClip.SampleRate; _due >= BufferSamples; _due -= BufferSamples)
        {
            _feed.Read(_buffer);
            _pulled += BufferSamples;
        }
    }

    public readonly record struct Delay(AudioClip Clip, long? Samples)
    {
        public override string ToString() =>
            $"{Clip.Name} {(Samples is { } samples ? $"{1000.0 * samples / AudioClip.SampleRate:0} ms" : "not heard yet")}";
    }
}
