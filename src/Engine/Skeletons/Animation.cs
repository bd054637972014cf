namespace Quimbly.Engine;

/// <summary>
/// Keys on named bones and slots, at times in seconds. A property is left alone before its first key and holds after its last.
/// An ease shapes the way into each key it is given with.
/// </summary>
public sealed class Animation(string name, float duration)
{
    private const Ease Smooth = Ease.InOutSine;

    public string Name => name;

    public float Duration { get; set; } = duration;

    internal List<Timeline> Timelines { get; } = [];

    internal List<(float Time, Action<TrackEntry> Call)> Cues { get; } = [];

    /// <summary>Offsets from the setup position, in the frame of the bone's parent.</summary>
    public Animation Move(string bone, params (float t, float x, float y)[] keys) => Move(bone, Smooth, keys);

    public Animation Move(string bone, Ease ease, params (float t, float x, float y)[] keys) =>
        Key(bone, Channel.Position, ease, keys.Select(key => (key.t, new Vector3(key.x, key.y, 0))));

    /// <summary>Degrees added to the setup angle.</summary>
    public Animation Turn(string bone, params (float t, float degrees)[] keys) => Turn(bone, Smooth, keys);

    public Animation Turn(string bone, Ease ease, params (float t, float degrees)[] keys) =>
        Key(bone, Channel.Angle, ease, keys.Select(key => (key.t, new Vector3(key.degrees))));

    /// <summary>Factors on the setup scale.</summary>
    public Animation Scale(string bone, params (float t, float x, float y)[] keys) => Scale(bone, Smooth, keys);

    public Animation Scale(string bone, Ease ease, params (float t, float x, float y)[] keys) =>
        Key(bone, Channel.Scale, ease, keys.Select(key => (key.t, new Vector3(key.x, key.y, 0))));

    /// <summary>The alpha itself, so that a slot that is clear in the setup pose can fade in.</summary>
    public Animation Fade(string slot, params (float t, float alpha)[] keys) => Fade(slot, Smooth, keys);

    public Animation Fade(string slot, Ease ease, params (float t, float alpha)[] keys) =>
        Key(slot, Channel.Alpha, ease, keys.Select(key => (key.t, new Vector3(key.alpha))));

    /// <summary>Multiplies the setup colour; alpha is left to <c>Fade</c>.</summary>
    public Animation Tint(string slot, params (float t, Color c)[] keys) => Tint(slot, Smooth, keys);

    public Animation Tint(string slot, Ease ease, params (float t, Color c)[] keys) =>
        Key(slot, Channel.Tint, ease, keys.Select(key => (key.t, new Vector3(key.c.R, key.c.G, key.c.B))));

    /// <summary>Switches the bone's object on or off at each key. In a mix it switches half way.</summary>
    public Animation Show(string bone, params (float t, bool shown)[] keys) =>
        Key(bone, Channel.Shown, Ease.Linear, keys.Select(key => (key.t, new Vector3(key.shown ? 1 : 0))));

    /// <summary>Calls <paramref name="action"/> whenever a playing or scrubbed entry passes <paramref name="t"/> forwards.</summary>
    public Animation Cue(float t, Action action)
    {
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= t) + 1, (t, _ => action()));
        return this;
    }

    public override string ToString() => name;

    private Animation Key(string target, Channel channel, Ease ease, IEnumerable<(float Time, Vector3 Value)> keys)
    {
        var timeline = Timelines.Find(line => line.Target == target && line.Channel == channel);
        if (timeline is null) Timelines.Add(timeline = new Timeline(target, channel));
        foreach (var (time, value) in keys) timeline.Add(time, value, ease);
        return this;
    }
}

/// <summary>The keys of one property, in order of time.</summary>
internal sealed class Timeline(string target, Channel channel)
{
    private readonly List<(float Time, Vector3 Value, Ease Ease)> _keys = [];

    public string Target => target;

    public Channel Channel => channel;

    public void Add(float time, Vector3 value, Ease ease) =>
        _keys.Insert(_keys.FindLastIndex(key => key.Time <= time) + 1, (time, value, ease));

    /// <summary>The value at a time, or null before the first key.</summary>
    public Vector3? At(float time)
    {
        var next = 0;
        while (next < _keys.Count && _keys[next].Time <= time + Time.Tolerance) next++;
        if (next == 0) return null;
        if (next == _keys.Count || channel == Channel.Shown) return _keys[next - 1].Value;
        var (from, to) = (_keys[next - 1], _keys[next]);
        return Vector3.Lerp(from.Value, to.Value, Easing.Apply(to.Ease, (time - from.Time) / (to.Time - from.Time)));
    }
}
