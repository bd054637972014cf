using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quimbly.Harness;

public readonly record struct LogEntry(LogLevel Level, string Message);

public enum VibrationKind { Timed, Standard, ImpactMedium }

public readonly record struct Vibration(VibrationKind Kind, int Milliseconds = 0);

/// <summary>
/// The windowless host: the real app on a hand-stepped clock, with a scripted pointer and a data folder of its own.
/// A logged error that no <see cref="ExpectError"/> allows fails the next step, or the disposal.
/// </summary>
public sealed class TestApp : IHost, IHaptics, IAccelerometer, IDisposable
{
    public const float FrameSeconds = 1f / 60;

    private readonly AppDefinition _app;
    private readonly List<LogEntry> _logs = [];
    private readonly List<string> _expectedErrors = [];
    private int _checkedLogs;
    private long _frames;

    /// <summary>Launches <paramref name="app"/>, or an app with one empty scene.</summary>
    /// <param name="prepare">Runs before the launch: the place to set <see cref="IsMobile"/> or fill the data folder.</param>
    public TestApp(AppDefinition? app = null, int seed = 1, Action<TestApp>? prepare = null)
    {
        App.Quit();
        _app = app ?? new AppDefinition("1.0", new SceneDefinition("Empty", () => { }));
        RandomSeed = seed;
        prepare?.Invoke(this);
        Audio.Started += Record;
        App.Launch(_app, this);
    }

    public event Action? Stepped;

    /// <summary>Each clip as it starts, right after it is written in the <see cref="Journal"/>.</summary>
    public event Action<AudioClip>? Sounded;

    /// <summary>Runs one frame of so many seconds. The benchmark has a real window do it.</summary>
    public Action<float> RunFrame { get; set; } = seconds => App.Step(seconds);

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quimbly-").FullName;

    public bool IsMobile { get; set; } = true;

    public int RandomSeed { get; }

    /// <summary>Moves with the frames; set it to jump to another day.</summary>
    public DateTimeOffset UtcNow { get; set; } = new(2030, 1, 1, 12, 0, 0, TimeSpan.Zero);

    public Vector3 Acceleration { get; set; }

    public IReadOnlyList<LogEntry> Logs
    {
        get
        {
            lock (_logs) return [.. _logs];
        }
    }

    /// <summary>Every clip that was started, audible or not; <see cref="Audio.Voices"/> has what plays now.</summary>
    public List<AudioClip> Sounds { get; } = [];

    public List<Vibration> Vibrations { get; } = [];

    /// <summary>Sounds started ("sound clip") and timed vibrations ("vibrate 10") in the order they came; a test may add its own marks.</summary>
    public List<string> Journal { get; } = [];

    IHaptics IHost.Haptics => this;

    IAccelerometer IHost.Accelerometer => this;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) StepSeconds(FrameSeconds);
    }

    public void StepSeconds(float oneLongFrame)
    {
        UtcNow += TimeSpan.FromSeconds(oneLongFrame);
        _frames++;
        RunFrame(oneLongFrame);
        ThrowOnUnexpectedErrors();
        Stepped?.Invoke();
    }

    public void Run(float seconds) => Step(Frames(seconds));

    /// <summary>Steps until <paramref name="done"/> holds; the frames that <paramref name="done"/> runs itself count too.</summary>
    public void RunUntil(Func<bool> done, float timeoutSeconds = 10, [CallerArgumentExpression(nameof(done))] string what = "")
    {
        for (var end = _frames + Frames(timeoutSeconds); !done();)
        {
            if (_frames >= end) throw new TimeoutException($"Still false after {timeoutSeconds} s of play: {what}");
            Step();
        }
    }

    /// <summary>Moves the pointer and runs a frame, as the other pointer methods do.</summary>
    public void MoveTo(Vector2 world)
    {
        Pointer.MoveTo(Stage.ToScreen(world));
        Step();
    }

    public void Press(Vector2 world)
    {
        Pointer.MoveTo(Stage.ToScreen(world));
        Pointer.Press();
        Step();
    }

    public void Release()
    {
        Pointer.Release();
        Step();
    }

    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    /// <summary>Moves the pointer in a straight line at an even pace, pressed or not.</summary>
    public void DragTo(Vector2 world, float seconds)
    {
        var (from, frames) = (Stage.FromScreen(Pointer.Position), Math.Max(1, Frames(seconds)));
        for (var i = 1; i <= frames; i++) MoveTo(Vector2.Lerp(from, world, (float)i / frames));
    }

    /// <summary>The stage as it is now.</summary>
    public SKImage Snapshot(int width = 540)
    {
        var height = width * Stage.PixelHeight / Stage.PixelWidth;
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        SceneRenderer.Draw(surface.Canvas, width, height);
        ThrowOnUnexpectedErrors();
        return surface.Snapshot();
    }

    public void SavePng(string path, int width = 540)
    {
        using var image = Snapshot(width);
        using var png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    /// <summary>Quits and launches again on the same data folder.</summary>
    public void Relaunch() => App.Launch(_app, this);

    /// <summary>Allows the logged errors that contain <paramref name="fragment"/>.</summary>
    public void ExpectError(string fragment) => _expectedErrors.Add(fragment);

    public void Dispose()
    {
        if (App.Host == this) App.Quit();
        Audio.Started -= Record;
        if (Directory.Exists(DataFolder)) Directory.Delete(DataFolder, recursive: true);
        ThrowOnUnexpectedErrors();
    }

    void IHost.WriteLog(LogLevel level, string message)
    {
        lock (_logs) _logs.Add(new LogEntry(level, message));
    }

    void IHaptics.Init() { }

    void IHaptics.Vibrate(int milliseconds)
    {
        Vibrations.Add(new Vibration(VibrationKind.Timed, milliseconds));
        Journal.Add($"vibrate {milliseconds}");
    }

    void IHaptics.VibrateStandard() => Vibrations.Add(new Vibration(VibrationKind.Standard));

    void IHaptics.ImpactMedium() => Vibrations.Add(new Vibration(VibrationKind.ImpactMedium));

    private static int Frames(float seconds) => (int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f);

    private void Record(Voice voice)
    {
        Sounds.Add(voice.Clip);
        Journal.Add($"sound {voice.Clip.Name}");
        Sounded?.Invoke(voice.Clip);
    }

    private bool IsUnexpectedError(LogEntry entry) => entry.Level == LogLevel.Error && !_expectedErrors.Exists(entry.Message.Contains);

    private void ThrowOnUnexpectedErrors()
    {
        lock (_logs)
        {
            if (_checkedLogs == _logs.Count) return;
            var errors = _logs.Skip(_checkedLogs).Where(IsUnexpectedError).Select(entry => entry.Message).ToList();
            _checkedLogs = _logs.Count;
            if (errors.Count > 0) throw new InvalidOperationException($"The app logged an error:\n{string.Join('\n', errors)}");
        }
    }
}
