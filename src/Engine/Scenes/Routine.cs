/*
 * Spreads the steps of an iterator over frames, each step yielding a Wait that says when to go on.
 * Start runs up to the first wait, Advance records what is awaited, and Resume, called with a
 * phase, advances those that are due. Stopping only sets a flag; the next Resume takes ended
 * routines off the shared list.
 */
namespace Quimbly.Engine;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float seconds = 0) => (Kind, Duration) = (kind, seconds);

    public static Wait Frame => new(WaitKind.Frame);

    public static Wait FixedStep => new(WaitKind.FixedStep);

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Scaled, seconds);

    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.Unscaled, seconds);
}

internal enum WaitKind { Frame, Scaled, Unscaled, FixedStep, EndOfFrame }

/// <summary>Steps of a component that are spread over frames. It ends when its object is deactivated or destroyed.</summary>
public sealed class Routine
{
    private static readonly List<Routine> All = [];

    private readonly Component _owner;
    private readonly IEnumerator<Wait> _steps;
    private WaitKind _waitsFor;
    /// <summary>
    /// Seconds on the scaled or unscaled clock, whichever the wait uses; IsDue reads it for timed
    /// waits only.
    /// </summary>
    private double _due;
    private long _sinceFrame;
    private bool _ended;

    private Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning => !_ended && !_owner.IsDestroyed;

    public void Stop() => _ended = true;

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        // An inactive owner yields a routine that has already ended, never null, so callers can
        // still use the result.
        var routine = new Routine(owner, steps) { _ended = !owner.Object.IsActiveInScene };
        if (routine._ended)
        {
            Log.Warning($"A routine cannot start on the inactive {owner}.");
            return routine;
        }

        All.Add(routine);
        routine.Advance();
        return routine;
    }

    internal static void StopAll(SceneObject node)
    {
        foreach (var routine in All)
            if (routine._owner.Object == node) routine.Stop();
    }

    /// <summary>Resumes the routines that are due; <see cref="WaitKind.Frame"/> stands for the timed waits too.</summary>
    internal static void Resume(WaitKind phase)
    {
        All.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken beforehand, so routines started by these steps are not looked at
        // until the next Resume.
        for (int i = 0, count = All.Count; i < count; i++)
            if (All[i].IsRunning && All[i].IsDue(phase)) All[i].Advance();
    }

    [AppStart]
    private static void Reset() => All.Clear();

    /// <summary>
    /// Timed waits resume only in the Frame phase and never in the frame they began, even for zero
    /// seconds. Seconds(0.5) yielded at 2.0 is due in the first later frame to reach 2.5, less the
    /// tolerance.
    /// </summary>
    private bool IsDue(WaitKind phase) => _waitsFor switch
    {
        WaitKind.FixedStep or WaitKind.EndOfFrame => phase == _waitsFor,
        _ when phase != WaitKind.Frame || Time.Frame == _sinceFrame => false,
        WaitKind.Scaled => Time.Precise >= _due - Time.Tolerance,
        WaitKind.Unscaled => Time.PreciseUnscaled >= _due - Time.Tolerance,
        _ => true,
    };

    private void Advance()
    {
        try
        {
            if (_steps.MoveNext())
            {
                (_waitsFor, _sinceFrame) = (_steps.Current.Kind, Time.Frame);
                _due = (_waitsFor == WaitKind.Unscaled ? Time.PreciseUnscaled : Time.Precise) + _steps.Current.Duration;
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        // Reached when the steps run out or throw, so a failure ends this routine alone.
        _ended = true;
    }
}
