namespace Quimbly.Engine;

/// <summary>One playing of an animation on a track. Played once, it holds its last frame until something replaces it.</summary>
public sealed class TrackEntry
{
    private readonly PoseProperty[] _properties;
    private readonly bool[] _keyed;
    private double _time;
    private double _reportedTime = -1;

    internal TrackEntry(int track, Animation animation, bool loop, PoseProperty[] properties) =>
        (TrackIndex, Animation, Loop, _properties, _keyed) = (track, animation, loop, properties, new bool[properties.Length]);

    /// <summary>Raised at the end of the animation, every time round if it loops, once that frame's pose has been written.</summary>
    public event Action<TrackEntry>? Completed;

    public int TrackIndex { get; }

    public Animation Animation { get; }

    public bool Loop { get; set; }

    /// <summary>Seconds played; it keeps counting past the animation's end.</summary>
    public float TrackTime
    {
        get => (float)_time;
        set => _time = value;
    }

    public float TimeScale { get; set; } = 1;

    /// <summary>Its weight over the lower tracks and the setup pose.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>How long it takes to fade in over the entry before it.</summary>
    public float MixDuration { get; set; }

    /// <summary>The entry that it is fading in over.</summary>
    internal TrackEntry? Previous { get; set; }

    internal TrackEntry? Next { get; set; }

    /// <summary>While queued: the track time of the entry before it at which it starts.</summary>
    internal float StartsAt { get; set; }

    /// <summary>The track time at which its present playing ends.</summary>
    internal float EndsAt => Animation.Duration is var length and > 0
        ? Loop ? length * (1 + MathF.Floor(TrackTime / length)) : MathF.Max(length, TrackTime)
        : MathF.Max(MixDuration, TrackTime);

    private float MixTime { get; set; }

    private bool IsMixedIn => MixTime >= MixDuration - Time.Tolerance;

    private bool Repeats => Loop && Animation.Duration > 0;

    /// <summary>Plays on, along with the entries still fading out beneath it, and lists the cues and ends passed on the way.</summary>
    internal void Advance(float seconds, List<(Action<TrackEntry> Call, TrackEntry Entry)> due)
    {
        if (!IsMixedIn) Previous?.Advance(seconds, due);
        MixTime += seconds;
        _time += seconds * TimeScale;
        if (_time > 0 && _time > _reportedTime) Report(_reportedTime + Time.Tolerance, _time + Time.Tolerance, due);
        _reportedTime = _time > 0 ? _time : -1;
    }

    /// <summary>Takes over from <paramref name="previous"/>, which has already played the last <paramref name="late"/> seconds.</summary>
    internal void TakeOver(TrackEntry previous, float late, List<(Action<TrackEntry> Call, TrackEntry Entry)> due)
    {
        Advance(late, due);
        Previous = previous;
    }

    /// <summary>Blends its keys by its share of the track. An entry that has faded out is blended one last time, with no weight.</summary>
    internal void Blend(float share, List<PoseProperty> blended)
    {
        var mix = Previous is null || IsMixedIn ? 1 : MixTime / MixDuration;
        Previous?.Blend(share * (1 - mix), blended);
        if (IsMixedIn) Previous = null;

        var time = (float)(Repeats ? _time % Animation.Duration : Math.Min(_time, Animation.Duration));
        for (var i = 0; i < _properties.Length; i++)
        {
            // Going back before the first key, by looping or scrubbing, takes back what the later keys did.
            var key = Animation.Timelines[i].At(time);
            if (key is null && !_keyed[i]) continue;
            _keyed[i] = key is not null;
            if (!_properties[i].IsPending) blended.Add(_properties[i]);
            _properties[i].Blend(TrackIndex, key ?? default, key is null ? 0 : share * mix * Alpha);
        }
    }

    private void Report(double after, double until, List<(Action<TrackEntry> Call, TrackEntry Entry)> due)
    {
        double length = Animation.Duration;
        var (firstLap, lastLap) = Repeats ? (Math.Max(0, (long)(after / length)), (long)(until / length)) : (0, 0);
        for (var lap = firstLap; lap <= lastLap; lap++)
        {
            foreach (var (time, call) in Animation.Cues)
                if (Passed(lap * length + Math.Min(time, length))) due.Add((call, this));
            if (Passed((lap + 1) * length)) due.Add((static entry => entry.Completed?.Invoke(entry), this));
        }

        bool Passed(double moment) => after < moment && moment <= until;
    }
}
