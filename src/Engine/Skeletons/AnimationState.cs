namespace Quimbly.Engine;

/// <summary>
/// A skeleton's numbered tracks. Each frame only the properties that their entries key are written: the lowest track blends from
/// the setup pose, higher ones over it. An entry that is replaced or mixed out gives back what it keyed; a cleared one does not.
/// </summary>
public sealed class AnimationState
{
    private static readonly Animation Empty = new("<empty>", 0);

    private readonly Skeleton _skeleton;
    private readonly List<TrackEntry?> _tracks = [];
    private readonly List<PoseProperty> _blended = [];
    private readonly List<(Action<TrackEntry> Call, TrackEntry Entry)> _due = [];

    internal AnimationState(Skeleton skeleton) => _skeleton = skeleton;

    /// <summary>Raised when an entry becomes its track's current one.</summary>
    public event Action<TrackEntry>? Started;

    /// <summary>The current entry of every track in use.</summary>
    public IEnumerable<TrackEntry> Entries => _tracks.OfType<TrackEntry>();

    public TrackEntry? GetCurrent(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Replaces the track's entry and drops its queue.</summary>
    public TrackEntry SetAnimation(int track, string name, bool loop) => Set(NewEntry(track, _skeleton.Data.FindAnimation(name), loop));

    /// <summary>
    /// Queues an animation <paramref name="delay"/> seconds after the start of the track's last entry. With a delay of 0 it
    /// follows that entry's end, and on an idle track it starts at once.
    /// </summary>
    public TrackEntry AddAnimation(int track, string name, bool loop, float delay = 0) =>
        Queue(NewEntry(track, _skeleton.Data.FindAnimation(name), loop), delay);

    /// <summary>Fades the track out over <paramref name="mix"/> seconds.</summary>
    public TrackEntry SetEmptyAnimation(int track, float mix) => Set(NewEntry(track, Empty, false, mix));

    /// <summary>Queues a fade-out. With a delay of 0 it ends together with the track's last entry.</summary>
    public TrackEntry AddEmptyAnimation(int track, float mix, float delay = 0) => Queue(NewEntry(track, Empty, false, mix), delay);

    /// <summary>Drops the track's entries and leaves the pose as it stands.</summary>
    public void ClearTrack(int track)
    {
        if (track < _tracks.Count) _tracks[track] = null;
    }

    public void ClearTracks() => _tracks.Clear();

    /// <summary>Plays and poses every track, and only then calls cues and handlers, which are free to change the tracks.</summary>
    internal void Advance(float seconds)
    {
        for (var track = 0; track < _tracks.Count; track++)
        {
            if (_tracks[track] is not { } entry) continue;
            entry.Advance(seconds, _due);
            entry = FollowQueue(entry, seconds);
            entry.Blend(1, _blended);
            _tracks[track] = entry.Animation == Empty && entry is { Previous: null, Next: null } ? null : entry;
        }

        foreach (var property in _blended) property.WriteBlend();
        _blended.Clear();
        foreach (var (call, entry) in _due) App.Guard(call, entry);
        _due.Clear();
    }

    private TrackEntry FollowQueue(TrackEntry entry, float seconds)
    {
        while (entry.Next is { } next && entry.TrackTime >= next.StartsAt - Time.Tolerance)
        {
            seconds = entry.TimeScale > 0 ? Math.Clamp((entry.TrackTime - next.StartsAt) / entry.TimeScale, 0, seconds) : 0;
            if (Started is not null) _due.Add((Started, next));
            next.TakeOver(entry, seconds, _due);
            entry = next;
        }

        return entry;
    }

    private TrackEntry NewEntry(int track, Animation animation, bool loop, float mix = 0) =>
        new(track, animation, loop, _skeleton.Bind(animation)) { MixDuration = mix };

    private TrackEntry Set(TrackEntry entry)
    {
        while (_tracks.Count <= entry.TrackIndex) _tracks.Add(null);
        entry.Previous = _tracks[entry.TrackIndex];
        _tracks[entry.TrackIndex] = entry;
        App.Guard(Started, entry);
        return entry;
    }

    private TrackEntry Queue(TrackEntry entry, float delay)
    {
        var last = GetCurrent(entry.TrackIndex);
        if (last is null && delay <= 0) return Set(entry);
        last ??= SetEmptyAnimation(entry.TrackIndex, 0);
        while (last.Next is not null) last = last.Next;
        entry.StartsAt = delay > 0 ? delay : MathF.Max(0, last.EndsAt - entry.MixDuration + delay);
        return last.Next = entry;
    }
}
