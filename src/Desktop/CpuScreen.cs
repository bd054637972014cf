/*
 * Lays a Skia canvas over the pixels of an SDL surface, so that what is drawn lands in memory SDL
 * can copy to the window. Canvas makes the pair for the size asked and Present copies it, so
 * Canvas comes first.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Quimbly.Desktop;

/// <summary>The fallback without GL: draws into memory and copies that to the window.</summary>
internal sealed unsafe class CpuScreen : IScreen
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public CpuScreen(string title, int width, int height)
    {
        // X11 takes plain pixels; left alone, SDL would try GL once more to show them.
        if (SDL_GetCurrentVideoDriver() == "x11") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        Window = SDL_CreateWindow(title, width, height, IScreen.Flags);
        if (Window is null || SDL_GetWindowSurface(Window) is null) throw new NoWindowException(SDL_GetError() ?? "");
    }

    public SDL_Window* Window { get; }

    public SKCanvas Canvas(int width, int height)
    {
        if (_surface is not null && _pixels->w == width && _pixels->h == height) return _surface.Canvas;
        ReleaseSurface();
        _pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // On a little-endian machine both formats put blue first and red third. The pitch is
        // SDL's, as its rows may be padded.
        _surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), _pixels->pixels, _pixels->pitch);
        return _surface.Canvas;
    }

    public void Present()
    {
        // The window's surface is asked for each time, because a resize makes the earlier one
        // invalid.
        if (SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(Window), null)) SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        SDL_DestroyWindow(Window);
    }

    private void ReleaseSurface()
    {
        // Skia's surface goes first, as it draws into memory that _pixels owns.
        _surface?.Dispose();
        _surface = null;
        SDL_DestroySurface(_pixels);
        _pixels = null;
    }
}
