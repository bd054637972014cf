namespace Quimbly.Engine;

/// <summary>
/// A change over time. It plays by itself from the moment it is made, unless a <see cref="Sequence"/> takes it as a step, and
/// dies with its owner. It takes its end value when built and its start value when it begins.
/// </summary>
public abstract class Tween
{
    private static readonly List<Tween> Playing = [];

    private readonly IDestroyable? _owner;
    private Sequence? _sequence;
    private Ease _ease;
    private Action? _updated;
    private Action? _completed;
    private double _elapsed;
    private bool _unscaled;
    private bool _looped;
    private bool _begun;
    private bool _arrived;
    private bool _killed;

    private protected Tween(IDestroyable? owner, float seconds, Ease ease = Ease.OutQuad)
    {
        (_owner, Duration, _ease) = (owner, MathF.Max(seconds, 0), ease);
        Playing.Add(this);
    }

    public float Duration { get; private protected set; }

    /// <summary>Still to play or playing: not complete, not killed, and its owner not destroyed.</summary>
    public bool IsActive => !_arrived && !IsDead;

    private protected bool IsDead => _killed || _owner is { IsDestroyed: true } || _sequence is { IsDead: true };

    public static Tween Value(Component? owner, float from, float to, float seconds, Action<float> set) =>
        new PropertyTween<float>(owner, seconds, () => from, (start, share) => set(float.Lerp(start, to, share)));

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of unscaled time.</summary>
    public static Tween Delay(Component? owner, float seconds, Action action) => new Interval(owner, seconds).Unscaled().OnComplete(action);

    public virtual Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public virtual Tween OnUpdate(Action action)
    {
        _updated += action;
        return this;
    }

    public virtual Tween OnComplete(Action action)
    {
        _completed += action;
        return this;
    }

    /// <summary>Plays on unscaled time. A step of a sequence keeps to the sequence's clock instead.</summary>
    public virtual Tween Unscaled()
    {
        _unscaled = true;
        return this;
    }

    /// <summary>Starts over for ever, from the same start value, and never completes. A step of a sequence plays once.</summary>
    public virtual Tween Looped()
    {
        _looped = true;
        return this;
    }

    /// <summary>Stops where it is; no callback runs afterwards.</summary>
    public void Kill() => _killed = true;

    /// <summary>Plays one frame. Tweens that its callbacks make begin in the next one.</summary>
    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
            if (Playing[i] is { _sequence: null, IsActive: true } tween) tween.Advance();
        Playing.RemoveAll(static tween =>
        {
            if (tween._sequence is not null) return true;
            if (tween.IsActive) return false;
            tween.Forget();
            return true;
        });
    }

    /// <summary>
    /// Called once the tween is done, and plays no more: it forgets its callbacks, which a handle to it kept by a lasting
    /// object would otherwise keep alive, with all they hold, such as a level since gone.
    /// </summary>
    internal virtual void Forget() => (_updated, _completed) = (null, null);

    internal void BecomeStepOf(Sequence sequence) => (_sequence, _looped) = (sequence, false);

    /// <summary>Plays up to <paramref name="time"/> seconds after its own start.</summary>
    internal void PlayTo(double time)
    {
        if (!IsActive) return;
        var atEnd = time >= Duration - Time.Tolerance;
        try
        {
            if (!_begun) Begin();
            _begun = true;
            Apply(atEnd ? 1 : Easing.Apply(_ease, (float)(time / Duration)));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        if (!IsDead) App.Guard(_updated);
        _arrived = atEnd && !_looped;
        if (_arrived && !IsDead) App.Guard(_completed);
    }

    internal virtual void Rewind() => _arrived = false;

    private protected virtual void Begin() { }

    private protected virtual void Apply(float share) { }

    [AppStart]
    private static void Reset() => Playing.Clear();

    private void Advance()
    {
        _elapsed += _unscaled ? Time.UnscaledDelta : Time.Delta;
        PlayTo(_elapsed);
        while (_looped && Duration > Time.Tolerance && _elapsed >= Duration - Time.Tolerance && !IsDead)
        {
            Rewind();
            _elapsed -= Duration;
            if (_elapsed > Time.Tolerance) PlayTo(_elapsed);
        }
    }
}

/// <summary>Time in which nothing changes.</summary>
internal sealed class Interval(IDestroyable? owner, float seconds) : Tween(owner, seconds);

/// <summary>Reads a start value when it begins, then writes the value for each share of the way.</summary>
internal sealed class PropertyTween<T>(IDestroyable? owner, float seconds, Func<T> read, Action<T, float> write) : Tween(owner, seconds)
    where T : struct
{
    private T _start;

    private protected override void Begin() => _start = read();

    private protected override void Apply(float share) => write(_start, share);
}
