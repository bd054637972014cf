using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quimbly.Desktop;

/// <summary>Draws straight into the window's GL framebuffer.</summary>
internal sealed unsafe class GlScreen : IScreen
{
    private const int StencilBits = 8;

    /// <summary>
    /// Room for the textures that the device makes itself, in windows' worth of pixels: for layers, masks and any image drawn
    /// from memory. The engine hands it rasters and painted tiles to keep outside this room. A picture that draws more from
    /// memory widens it, with room to spare, until unused memory is next forgotten.
    /// </summary>
    private const long WindowsInBudget = 4;

    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _gpu;
    private readonly delegate* unmanaged<void> _flush;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private long _budget, _limit;

    private GlScreen(string title, int width, int height, bool watched)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        Window = SDL_CreateWindow(
            title, width, height, IScreen.Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        if (Window is null || (_context = SDL_GL_CreateContext(Window)) is null) return;

        _flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");

        // GLX answers for any name, so Skia would call EGL functions that are not there.
        _functions = GRGlInterface.Create(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0
            : watched ? DeviceWatch.Wrap(name, SDL_GL_GetProcAddress(name)) : SDL_GL_GetProcAddress(name));
        if (_functions is not null) _gpu = GRContext.CreateGl(_functions);
    }

    public SDL_Window* Window { get; }

    /// <summary>
    /// Software GL builds a shader anew for each new kind of drawing that it meets, an image with a side whose length is a
    /// power of two being a kind apart, and each can stop a frame for longer than a frame: so no raster has such a side, and
    /// the warm-up has it meet every kind that play shows while the splash is up.
    /// </summary>
    public static ScreenTraits GlTraits { get; } = new() { AvoidsPowerOfTwoSides = true, WarmUp = ShaderWarmUp.Build };

    public ScreenTraits Traits => GlTraits;

    /// <summary>Null, with no window left behind, where GL is missing or too old.</summary>
    /// <param name="watched">Counts what the device builds, in <see cref="DeviceWatch"/>.</param>
    public static GlScreen? TryOpen(string title, int width, int height, bool watched = false)
    {
        var screen = new GlScreen(title, width, height, watched);
        if (screen.Surface(width, height) is not null && SDL_ShowWindow(screen.Window)) return screen;
        screen.Dispose();
        return null;
    }

    public SKCanvas Canvas(int width, int height) => Surface(width, height)?.Canvas ?? throw new NoWindowException("GL gives no surface.");

    public void Submit()
    {
        _gpu!.Flush();
        _flush();
    }

    public void Present()
    {
        _gpu!.Flush();
        SDL_GL_SwapWindow(Window);
        if (SceneRenderer.ImageBytes * 5 / 4 is var wanted && wanted > _limit) _gpu.SetResourceCacheLimit(_limit = wanted);
    }

    /// <summary>Textures unused for a second are forgotten.</summary>
    public void Forget()
    {
        const long UnusedFor = 1000;
        if (_limit > _budget) _gpu?.SetResourceCacheLimit(_limit = _budget);
        _gpu?.PurgeUnusedResources(UnusedFor);
    }

    public long DeviceBytes
    {
        get
        {
            long bytes = 0;
            _gpu?.GetResourceCacheUsage(out _, out bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        ReleaseSurface();
        _gpu?.AbandonContext(releaseResources: true);
        _gpu?.Dispose();
        _functions?.Dispose();
        if (_context is not null) SDL_GL_DestroyContext(_context);
        if (Window is not null) SDL_DestroyWindow(Window);
    }

    private SKSurface? Surface(int width, int height)
    {
        if (_gpu is null || (_target?.Width == width && _target.Height == height)) return _surface;
        ReleaseSurface();
        _gpu.SetResourceCacheLimit(_limit = _budget = WindowsInBudget * Math.Max(width * height, 540 * 960) * sizeof(uint));
        _target = new GRBackendRenderTarget(
            width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
        return _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
