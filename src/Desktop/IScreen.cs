using SDL;
using SkiaSharp;

namespace Quimbly.Desktop;

/// <summary>A native window and a way of getting a picture into it.</summary>
internal unsafe interface IScreen : IDisposable
{
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    SDL_Window* Window { get; }

    /// <summary>The canvas for the next picture, at the window's size in pixels.</summary>
    SKCanvas Canvas(int width, int height);

    /// <summary>Sets the device working on what is drawn so far.</summary>
    void Submit() { }

    void Present();

    /// <summary>Forgets what is kept of pictures that are no longer drawn.</summary>
    void Forget() { }

    /// <summary>What it needs of the renderer.</summary>
    ScreenTraits Traits => ScreenTraits.Plain;

    /// <summary>What the device keeps of textures and the like.</summary>
    long DeviceBytes => 0;
}
