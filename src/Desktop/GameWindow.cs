using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Quimbly.Desktop;

/// <summary>What one frame cost, leaving out the wait for the next.</summary>
/// <param name="Update">The app's step without its drawing.</param>
/// <param name="Draw">Walking the scene onto the canvas.</param>
/// <param name="Present">Finishing the picture and showing it.</param>
public readonly record struct FrameTiming(TimeSpan Update, TimeSpan Draw, TimeSpan Present)
{
    public TimeSpan Total => Update + Draw + Present;
}

public sealed class NoWindowException(string reason) : Exception($"Quimbly Clinic cannot open a window: {reason}");

/// <summary>A resizable portrait window that steps the running app, shows it, plays its sound and passes it the pointer.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const int HighestFrameRate = 60;

    private readonly IScreen _screen;
    private readonly Action _draw;
    private readonly Action _submit;
    private readonly Action _forget;
    private readonly NativeHeap? _heap = NativeHeap.Open();
    private AudioDevice? _audio;
    private volatile bool _closing;
    private bool _minimised;
    private long _lastFrame;
    private long _nextFrame;
    private TimeSpan _drawTime;

    /// <param name="size">In the desktop's points; by default as tall as fits.</param>
    /// <param name="watchDevice">Counts what a GL device builds, in <see cref="DeviceWatch"/>; for the bench.</param>
    /// <exception cref="NoWindowException">There is no display.</exception>
    public GameWindow(string title, (int Width, int Height)? size = null, bool watchDevice = false)
    {
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        ChooseDriver();
        // With no display, SDL would settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new NoWindowException("no display was found.");

        var (width, height) = size ?? FittingSize();
        _screen = GlScreen.TryOpen(title, width, height, watchDevice) ?? (IScreen)new CpuScreen(title, width, height);
        SceneRenderer.Traits = _screen.Traits;
        if (UsesGl) NativeHeap.KeepLargeBlocks();
        SDL_SetWindowMinimumSize(_screen.Window, Stage.PixelWidth / 8, Stage.PixelHeight / 8);
        (_draw, _submit, _forget) = (Draw, _screen.Submit, Forget);
        App.UnusedForgotten += _forget;
    }

    public bool UsesGl => _screen is GlScreen;

    public bool IsClosing => _closing;

    internal long DeviceBytes => _screen.DeviceBytes;

    /// <summary>Off, frames follow each other as fast as they can be made.</summary>
    public bool Paced { get; init; } = true;

    /// <summary>When set, every frame counts as this many seconds, however long it took.</summary>
    public float? FixedStep { get; init; }

    /// <summary>Tells the player something in a box of the desktop's own, and waits until it is closed.</summary>
    /// <returns>False where no box can be shown, as without a display.</returns>
    public static bool ShowMessage(string title, string message)
    {
        ChooseDriver();
        return SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, title, message, null);
    }

    private static void ChooseDriver()
    {
        if (LacksWayland) SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    /// <summary>There is nowhere to look for a compositor, and looking would print a complaint.</summary>
    private static bool LacksWayland => OperatingSystem.IsLinux()
        && !Path.IsPathRooted(Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR"))
        && !Path.IsPathRooted(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    /// <summary>Runs the launched app until the window is closed.</summary>
    public void Run(Action<FrameTiming>? afterFrame = null)
    {
        while (!_closing) if (Frame() is { } timing) afterFrame?.Invoke(timing);
    }

    /// <summary>One turn of <see cref="Run"/>, for a caller with a loop of its own. There is no frame while minimised.</summary>
    public FrameTiming? Frame()
    {
        if (_lastFrame == 0) Begin();
        if (Paced) AwaitTurn();
        SDL_Event input;
        while (SDL_PollEvent(&input)) Handle(input);
        if (_minimised)
        {
            SDL_WaitEventTimeout(null, 100);
            _lastFrame = Stopwatch.GetTimestamp();
            return null;
        }

        var start = Stopwatch.GetTimestamp();
        App.Step(FixedStep ?? (float)Stopwatch.GetElapsedTime(_lastFrame, start).TotalSeconds, _draw);
        var stepped = Stopwatch.GetTimestamp();
        _screen.Present();
        var timing = new FrameTiming(Stopwatch.GetElapsedTime(start, stepped) - _drawTime, _drawTime, Stopwatch.GetElapsedTime(stepped));
        _heap?.Presented();
        _lastFrame = start;
        if (_audio is null) AfterFirstPicture();
        return timing;
    }

    /// <summary>Ends <see cref="Run"/>. Safe from any thread.</summary>
    public void Close() => _closing = true;

    public void Dispose()
    {
        App.UnusedForgotten -= _forget;
        SceneRenderer.Traits = ScreenTraits.Plain;
        _audio?.Dispose();
        _screen.Dispose();
        _heap?.Dispose();
        SDL_Quit();
    }

    private static (int Width, int Height) FittingSize()
    {
        // A multiple of 32 gives an even width, which the stage fills to the last pixel.
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop.h * 9 / 10 / 32 * 32 : Stage.PixelHeight / 2;
        return (height * Stage.PixelWidth / Stage.PixelHeight, height);
    }

    private void Begin()
    {
        if (UsesGl) SDL_GL_SetSwapInterval(Paced ? 1 : 0);
        _lastFrame = Stopwatch.GetTimestamp();
    }

    /// <summary>What the first picture does not wait for; a sound server can be slow to answer.</summary>
    private void AfterFirstPicture()
    {
        Log.Info($"Drawing {(UsesGl ? "with GL" : "on the CPU")} under {SDL_GetCurrentVideoDriver()}"
            + (_heap is null ? "." : ", and trimming the C heap once a second."));
        Precompiler.Start();
        _audio = new AudioDevice();
    }

    /// <summary>Holds the frame rate down on a fast display. A late frame is not made up for.</summary>
    private void AwaitTurn()
    {
        var rate = App.TargetFrameRate is > 0 and < HighestFrameRate ? App.TargetFrameRate : HighestFrameRate;
        var now = Stopwatch.GetTimestamp();
        if (now < _nextFrame) SDL_DelayNS((ulong)Stopwatch.GetElapsedTime(now, _nextFrame).TotalNanoseconds);
        _nextFrame = Math.Max(_nextFrame, now) + Stopwatch.Frequency / rate;
    }

    /// <summary>
    /// What the screen keeps of old pictures goes and the C library returns the pages that it holds free; the first time, before
    /// the first level, what starting up left of the libraries' pages goes too.
    /// </summary>
    private void Forget()
    {
        _screen.Forget();
        _heap?.ReturnFreePages();
        LibraryPages.StartUpIsOver();
    }

    private void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        var (width, height) = PixelSize();
        try
        {
            SceneRenderer.Draw(_screen.Canvas(width, height), width, height, _submit);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _drawTime = Stopwatch.GetElapsedTime(start);
    }

    private (int Width, int Height) PixelSize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_screen.Window, &width, &height);
        return (Math.Max(width, 1), Math.Max(height, 1));
    }

    /// <summary>SDL captures the mouse while a button is down, so a drag goes on outside the window.</summary>
    private void Handle(in SDL_Event input)
    {
        switch (input.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                Close();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(input.motion.x, input.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                MovePointer(input.button.x, input.button.y);
                Pointer.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Pointer.Scroll(input.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when input.key.key == SDL_Keycode.SDLK_F1 && !input.key.repeat:
                Keyboard.Press(Key.F1);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                App.SetFocused(input.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                SetMinimised(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                SetMinimised(false);
                break;
        }
    }

    private void MovePointer(float x, float y)
    {
        var (width, height) = PixelSize();
        Pointer.MoveTo(SceneRenderer.ToScreen(new Vector2(x, y) * SDL_GetWindowPixelDensity(_screen.Window), width, height));
    }

    private void SetMinimised(bool minimised)
    {
        if (_minimised == minimised) return;
        _minimised = minimised;
        App.SetPaused(minimised);
    }
}
