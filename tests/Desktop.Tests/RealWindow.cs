using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Quimbly.Desktop.Tests;

/// <summary>
/// The game, or another app, as a process of its own on a private Xvfb, with a fresh data folder. Input goes in through
/// xdotool, and pictures come from the server's framebuffer.
/// </summary>
internal sealed class RealWindow : IDisposable
{
    public const string Game = "Quimbly.Desktop.dll";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder = Directory.CreateTempSubdirectory("quimbly-window-").FullName;
    private readonly Process _server;
    private readonly string _display;
    private Process? _app;
    private Task<string>? _terminal;
    private string _window = "";
    private SKRectI _frame;

    public RealWindow()
    {
        _server = Start("Xvfb",
            ["-displayfd", "1", "-screen", "0", "1280x1080x24", "-fbdir", _folder, "-nolisten", "tcp", "-nocursor", "-noreset"]);
        _server.BeginErrorReadLine();
        _display = ":" + (_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    public string DataFolder => Path.Combine(_folder, "data");

    /// <summary>The app's log file so far.</summary>
    public string Log => Path.Combine(DataFolder, LogFile.FileName) is var path && File.Exists(path) ? File.ReadAllText(path) : "";

    /// <summary>
    /// Each file of a folder with its length, time and bytes; of the lock that a running game holds, which no one else may open,
    /// only the first two.
    /// </summary>
    public static string[] Contents(string folder) => [.. new DirectoryInfo(folder).GetFiles()
        .OrderBy(file => file.Name, StringComparer.Ordinal)
        .Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc:O} "
            + (file.Name == FolderClaim.FileName ? "" : Convert.ToHexString(File.ReadAllBytes(file.FullName))))];

    /// <summary>Starts a program from the tests' folder, with no display and no sound unless the environment gives them.</summary>
    public static Process StartApp(string assembly, params (string Name, string Value)[] environment) =>
        Start("dotnet", [Path.Combine(AppContext.BaseDirectory, assembly)],
            [("DISPLAY", ""), ("WAYLAND_DISPLAY", "none"), ("SDL_AUDIO_DRIVER", "none"), .. environment]);

    /// <summary>Starts the app and waits for its first picture. After <see cref="Quit"/>, it starts again on the same data.</summary>
    public void Launch(string assembly = Game, params (string Name, string Value)[] environment)
    {
        _app?.Dispose();
        _app = StartApp(assembly, [("DISPLAY", _display), ("SDL_VIDEO_DRIVER", "x11"), ("QUIMBLY_HOME", DataFolder), .. environment]);
        _terminal = _app.StandardError.ReadToEndAsync();
        _app.BeginOutputReadLine();
        WaitUntil(() => (_window = Xdotool("search --onlyvisible --name Quimbly").Trim()).Length > 0, "a window");
        Measure();
        WaitUntil(() => ColorAt(Vector2.Zero) != SKColors.Black, "a picture");
        Xdotool($"windowfocus {_window}");
    }

    /// <summary>Starts the app once more on the same display and data folder, without waiting for anything.</summary>
    public Process StartBeside(string assembly = Game) =>
        StartApp(assembly, ("DISPLAY", _display), ("SDL_VIDEO_DRIVER", "x11"), ("QUIMBLY_HOME", DataFolder));

    /// <summary>A shown window that is not the app's own, such as a message box of another process, or null.</summary>
    public string? OtherWindow()
    {
        var root = Xdotool("search --maxdepth 0 --class .*").Trim();
        return Xdotool("search --onlyvisible --maxdepth 1 --class .*").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .FirstOrDefault(window => window != root && window != _window);
    }

    /// <summary>Ends the app at once, as a crash or the task manager would, and waits until its window is gone.</summary>
    public void Kill()
    {
        _app!.Kill();
        _app.WaitForExit();
        for (var clock = Stopwatch.StartNew(); Xdotool("search --onlyvisible --name Quimbly").Trim().Length > 0; Thread.Sleep(25))
            if (clock.Elapsed > Patience) Assert.Fail("The killed app's window stayed.");
    }

    /// <summary>Moves the pointer to a point of the stage, which may lie outside the window.</summary>
    public void MoveTo(Vector2 world) => Xdotool(MoveCommand(world));

    /// <summary>Takes the pointer along a route, pressing and releasing where it says.</summary>
    public void Trace(IReadOnlyList<(Vector2 At, bool Held)> route, float secondsPerPoint) =>
        Xdotool(string.Join(' ', route.Select((point, i) =>
        {
            var button = point.Held == (i > 0 && route[i - 1].Held) ? "" : point.Held ? " mousedown 1" : " mouseup 1";
            return $"{MoveCommand(point.At)}{button} sleep {secondsPerPoint}";
        })));

    public void Press() => Xdotool("mousedown 1");

    public void Release() => Xdotool("mouseup 1");

    public void Click(Vector2 world)
    {
        MoveTo(world);
        Xdotool("click 1");
    }

    public void Resize(int width, int height)
    {
        Xdotool($"windowmove {_window} 0 0 windowsize --sync {_window} {width} {height}");
        Measure();
    }

    /// <summary>Takes the window off the screen or puts it back, as a window manager would.</summary>
    public void SetMinimised(bool minimised) => Xdotool($"{(minimised ? "windowunmap" : "windowmap")} --sync {_window}");

    public string Xdotool(string command)
    {
        using var tool = Start("xdotool", command.Split(' '), ("DISPLAY", _display));
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output;
    }

    public SKBitmap Screenshot()
    {
        // The server's dump is a header followed by the rows of pixels.
        var dump = File.ReadAllBytes(Path.Combine(_folder, "Xvfb_screen0"));
        using var screen = new SKBitmap(new SKImageInfo(1280, 1080, SKColorType.Bgra8888, SKAlphaType.Opaque));
        var start = dump.Length - screen.ByteCount;
        for (var alpha = start + 3; alpha < dump.Length; alpha += 4) dump[alpha] = byte.MaxValue;
        Marshal.Copy(dump, start, screen.GetPixels(), screen.ByteCount);
        var window = new SKBitmap();
        screen.ExtractSubset(window, _frame);
        return window;
    }

    public SKColor ColorAt(Vector2 world)
    {
        using var picture = Screenshot();
        return picture.GetPixel(PixelOf(world).X, PixelOf(world).Y);
    }

    public void WaitUntil(Func<bool> done, string what)
    {
        for (var clock = Stopwatch.StartNew(); !done(); Thread.Sleep(25))
        {
            if (_app!.HasExited) Assert.Fail($"The app ended while the test waited for {what}:\n{_terminal!.Result}");
            if (clock.Elapsed > Patience) Assert.Fail($"Gave up waiting for {what}. The log:\n{Log}");
        }
    }

    public void WaitForLog(string fragment) => WaitUntil(() => Log.Contains(fragment), $"\"{fragment}\" in the log");

    /// <summary>Asks the app to end, and checks that it does so cleanly, having printed nothing.</summary>
    public void Quit()
    {
        Assert.True(Terminate(_app!), "The app did not end.");
        Assert.Equal((0, ""), (_app!.ExitCode, _terminal!.Result));
    }

    public void Dispose()
    {
        _app?.Kill();
        _app?.WaitForExit();
        _app?.Dispose();
        if (!Terminate(_server)) _server.Kill();
        _server.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static Process Start(string program, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment) start.Environment[name] = value;
        return Process.Start(start)!;
    }

    private static bool Terminate(Process process)
    {
        using var kill = Start("sh", ["-c", $"kill {process.Id}"]);
        return process.WaitForExit(Patience);
    }

    private string MoveCommand(Vector2 world) => $"mousemove {_frame.Left + PixelOf(world).X} {_frame.Top + PixelOf(world).Y}";

    private SKPointI PixelOf(Vector2 world)
    {
        var scale = MathF.Min(_frame.Width / Stage.Size.X, _frame.Height / Stage.Size.Y);
        return new SKPointI((int)(_frame.Width / 2f + world.X * scale), (int)(_frame.Height / 2f - world.Y * scale));
    }

    private void Measure()
    {
        var geometry = Xdotool($"getwindowgeometry --shell {_window}").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        _frame = SKRectI.Create(geometry["X"], geometry["Y"], geometry["WIDTH"], geometry["HEIGHT"]);
    }
}
