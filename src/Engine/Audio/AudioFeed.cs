namespace Quimbly.Engine;

/// <summary>Mixes the voices for a device. The main thread tells it what plays; the device's thread reads samples.</summary>
public sealed class AudioFeed
{
    /// <summary>The most a gain moves in one sample: a stop takes 10 ms, which is too slow to click.</summary>
    private const float Glide = 1 / (0.01f * AudioClip.SampleRate);

    /// <summary>Below this level the limiter leaves the mix alone.</summary>
    private const float Knee = 0.7f;

    private readonly Lock _lock = new();
    private readonly Dictionary<Voice, Channel> _channels = [];
    private bool _held;

    /// <summary>
    /// Raised on the thread that reads, while the feed is locked, when a voice first reaches the mix, with how many of its samples
    /// went by before they were made. Such a voice starts where it would have been by then, to keep time with what it goes with.
    /// </summary>
    public event Action<Voice, int>? Reached;

    /// <summary>Fills <paramref name="samples"/> with the next stretch of the mix, which stays within ±1.</summary>
    public void Read(Span<float> samples)
    {
        lock (_lock) Mix(samples, tell: true);
    }

    /// <summary>
    /// Fills <paramref name="ahead"/> with the next stretch of the mix, for a device to play while <paramref name="away"/> keeps
    /// it from reading, and then takes back what it did not play. <paramref name="away"/> says how many of the samples were
    /// played; the voices go on from there, so that a sound asked for next starts no later than if the device had read all along.
    /// Nothing reaches the feed meanwhile, and <see cref="Reached"/> tells only of what was played.
    /// </summary>
    public void ReadAhead(Span<float> ahead, Func<int> away)
    {
        lock (_lock)
        {
            var before = _channels.Select(pair => (pair.Key, pair.Value.Copy())).ToArray();
            Mix(ahead, tell: false);
            var played = Math.Clamp(away(), 0, ahead.Length);

            _channels.Clear();
            foreach (var (voice, channel) in before) _channels[voice] = channel;
            if (played > 0) Mix(ahead[..played], tell: true);
        }
    }

    internal void Start(Voice voice)
    {
        lock (_lock) Add(voice);
    }

    internal void Follow(List<Voice> voices, bool held)
    {
        lock (_lock)
        {
            _held = held;
            // A voice that has run out on the frame clock is left to ring out on the device's.
            foreach (var (voice, channel) in _channels) (channel.Followed, channel.Stopping) = (false, voice.WasStopped);
            foreach (var voice in voices) Add(voice);
        }
    }

    private void Add(Voice voice)
    {
        if (!_channels.TryGetValue(voice, out var channel)) _channels[voice] = channel = new Channel(voice.Clip.Samples, voice.Gain);
        (channel.Followed, channel.Goal, channel.Loop) = (true, voice.Gain, voice.Loop);
    }

    private void Mix(Span<float> samples, bool tell)
    {
        samples.Clear();
        foreach (var (voice, channel) in _channels)
        {
            if (channel.MixInto(samples, _held) is { } passedOver && tell) Reached?.Invoke(voice, passedOver);
            if (channel.IsOver && (channel.Stopping || !channel.Followed)) _channels.Remove(voice);
        }

        foreach (ref var sample in samples) sample = Limit(sample);
    }

    private static float Limit(float sample) =>
        MathF.Abs(sample) <= Knee ? sample
        : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh((MathF.Abs(sample) - Knee) / (1 - Knee)), sample);

    private sealed class Channel(Task<short[]> clip, float gain)
    {
        private int _position;
        private float _gain = gain;

        /// <summary>Samples that went by before the clip was made.</summary>
        private int _waited;
        private bool _reached;

        public float Goal { get; set; }

        public bool Loop { get; set; }

        public bool Followed { get; set; }

        public bool Stopping { get; set; }

        public bool IsOver { get; private set; }

        public Channel Copy() => (Channel)MemberwiseClone();

        /// <returns>At the first mixing, how many samples went by before the clip was made.</returns>
        public int? MixInto(Span<float> mix, bool held)
        {
            IsOver |= clip.IsFaulted || (Stopping && !_reached && !clip.IsCompleted);
            if (IsOver) return null;
            if (!clip.IsCompletedSuccessfully)
            {
                if (!held) _waited += mix.Length;
                return null;
            }

            var samples = clip.Result;
            int? reached = null;
            if (!_reached)
            {
                (_reached, reached) = (true, _waited);
                _position = samples.Length == 0 ? 0 : Loop ? _waited % samples.Length : Math.Min(_waited, samples.Length);
                // A clip made for looping starts and ends in mid-wave, so it glides in, as does one that starts part of the way in;
                // and it glides out if it is played only once.
                if (_position > 0 || samples is [not 0, ..]) _gain = 0;
            }

            var fading = Stopping || held;
            var endsAbruptly = !Loop && samples is [.., not 0];
            foreach (ref var sample in mix)
            {
                if (_position == samples.Length && Loop) _position = 0;
                IsOver = _position == samples.Length || (Stopping && _gain == 0);
                if (IsOver || (held && _gain == 0)) return reached;
                _gain += Math.Clamp((fading ? 0 : Goal) - _gain, -Glide, Glide);
                if (endsAbruptly) _gain = MathF.Min(_gain, (samples.Length - _position) * Glide);
                sample += samples[_position++] / AudioClip.FullScale * _gain;
            }

            return reached;
        }
    }
}
