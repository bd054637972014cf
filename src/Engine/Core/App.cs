using System.Collections.Concurrent;
using System.Diagnostics;

namespace Quimbly.Engine;

/// <summary>An app: its version text, its scenes in build order (it opens on the first) and its resources by path.</summary>
public sealed record AppDefinition(string Version, params IReadOnlyList<SceneDefinition> Scenes)
{
    /// <summary>The name by which outside services know the app.</summary>
    public string Identifier { get; init; } = "";

    public IReadOnlyDictionary<string, object> Resources { get; init; } = new Dictionary<string, object>();

    /// <summary>Runs after the app-start hooks and before the first scene: the place to plug in outside services.</summary>
    public Action? Starting { get; init; }
}

/// <summary>The running app. A host launches it, steps it once a frame and quits it.</summary>
public static class App
{
    private static readonly List<Action> GenericStarts = [];
    private static ConcurrentQueue<Action> _posted = [];
    private static float _unsteppedTime;

    public static IHost Host { get; private set; } = null!;

    public static AppDefinition Definition { get; private set; } = null!;

    public static string Version => Definition.Version;

    public static bool IsRunning { get; private set; }

    public static bool IsQuitting { get; private set; }

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>When the frame being stepped began, as a <see cref="Stopwatch"/> timestamp; 0 between frames.</summary>
    internal static long FrameBegan { get; private set; }

    /// <summary>Posts to this launch only: work that a worker finishes after a relaunch is dropped.</summary>
    public static Action<Action> Poster => _posted.Enqueue;

    public static void Launch(AppDefinition definition, IHost host)
    {
        Quit();
        (Definition, Host, _posted, _unsteppedTime, TargetFrameRate) = (definition, host, [], 0, 60);
        IsRunning = true;
        Collector.Launched();
        AppStartAttribute.RunAll();
        foreach (var start in GenericStarts.ToArray()) start();
        definition.Starting?.Invoke();
        Scene.Open(definition.Scenes[0]);
    }

    /// <summary>Has <paramref name="reset"/> run at every later launch. For the static constructors of generic types.</summary>
    public static void OnEveryStart(Action reset) => GenericStarts.Add(reset);

    /// <summary>Runs work on the main thread at the start of the next frame. Safe from any thread.</summary>
    public static void Post(Action work) => _posted.Enqueue(work);

    /// <summary>Runs one frame of <paramref name="seconds"/>; <paramref name="draw"/> is called when it is ready to be shown.</summary>
    public static void Step(float seconds, Action? draw = null)
    {
        FrameBegan = Stopwatch.GetTimestamp();
        Time.Advance(seconds);
        Wobble.LiftAll();
        Scene.FinishLoads();
        for (var count = _posted.Count; count > 0 && _posted.TryDequeue(out var work); count--) Guard(work);

        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        UIInput.Dispatch();

        Scene.RunStarts();
        for (_unsteppedTime += Time.Delta; _unsteppedTime >= Time.FixedDelta; _unsteppedTime -= Time.FixedDelta)
        {
            Scene.Run(Hook.FixedUpdate);
            Triggers.Step();
            Routine.Resume(WaitKind.FixedStep);
        }

        Scene.Run(Hook.Update);
        Tween.AdvanceAll();
        Skeleton.AdvanceAll();
        Simulation.Step(Time.Delta);
        Routine.Resume(WaitKind.Frame);
        Wobble.LayAll();
        Scene.Run(Hook.LateUpdate);
        draw?.Invoke();
        Routine.Resume(WaitKind.EndOfFrame);
        Scene.DestroyDoomed();
        Audio.Step();
        FrameBegan = 0;
    }

    /// <summary>Told when what is unused has been forgotten, so that a host can hand back what it holds for it.</summary>
    public static event Action? UnusedForgotten;

    /// <summary>Lets go of the rasters that the last picture did not draw, and of the sounds that are not playing.</summary>
    /// <param name="levelGone">Whether a level has gone since unused memory was last forgotten; the collector decides what that costs.</param>
    public static void ForgetUnused(bool levelGone = false)
    {
        SceneRenderer.Forget();
        RasterCache.Forget();
        Audio.Forget();
        if (levelGone) Collector.LevelForgotten();
        else Collector.UnusedForgotten();
        UnusedForgotten?.Invoke();
    }

    public static void SetPaused(bool paused)
    {
        Scene.Run(Hook.Pause, paused);
        Audio.SetPaused(paused);
        if (paused) Preferences.Save();
    }

    public static void SetFocused(bool focused)
    {
        if (!focused) Pointer.Release();
        Scene.Run(Hook.Focus, focused);
    }

    public static void Quit()
    {
        if (!IsRunning) return;
        IsQuitting = true;
        Scene.Run(Hook.Quit);
        Scene.Close();
        Preferences.Save();
        (IsRunning, IsQuitting) = (false, false);
    }

    /// <summary>Runs a callback; what it throws is logged, and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
