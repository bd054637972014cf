using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>What a device is handed to draw.</summary>
internal enum Picture
{
    /// <summary>A raster on whole pixels, unfiltered.</summary>
    Raster,

    /// <summary>An opaque raster that fills the stage, copied in.</summary>
    Backdrop,

    /// <summary>A raster turned, scaled or between pixels, filtered.</summary>
    Smooth,

    /// <summary>A painted texture's tiles, filtered.</summary>
    Tiles,

    /// <summary>A painted texture's tiles, unfiltered.</summary>
    PointTiles,

    /// <summary>A rectangle filled with a colour.</summary>
    Panel,

    /// <summary>A rectangle with rounded corners filled with a colour.</summary>
    RoundedPanel,

    /// <summary>A rectangle's outline.</summary>
    Outline,

    /// <summary>The outline of a rectangle with rounded corners.</summary>
    RoundedOutline,
}

/// <summary>How an image's colour is filtered.</summary>
internal enum Tone { Plain, Tinted, Greyed }

/// <summary>The clips a drawing is cut by.</summary>
[Flags]
internal enum Clips
{
    None = 0,

    /// <summary>A rectangle with soft edges.</summary>
    Edge = 1,

    /// <summary>All but a rectangle with soft edges.</summary>
    Outside = 2,

    /// <summary>A rectangle with hard edges.</summary>
    Hard = 4,

    /// <summary>A rectangle with rounded corners.</summary>
    Rounded = 8,

    /// <summary>A path, such as a wedge.</summary>
    Shaped = 16,

    /// <summary>A rectangle that is turned on the window.</summary>
    Turned = 32,
}

/// <summary>
/// A kind of drawing, as a device tells them apart: a software device builds code for each kind when it first meets it,
/// which can take longer than a frame.
/// </summary>
/// <param name="Sides">Whether the image's width and height are powers of two, which a software device tells apart.</param>
/// <param name="OnLayer">Drawn on a layer, which is later blended in.</param>
internal readonly record struct DrawKind(
    Picture Picture, (bool Wide, bool Tall) Sides, Tone Tone, bool Faded, SKBlendMode Blend, Clips Clips, bool OnLayer)
{
    public override string ToString() =>
        $"{Picture}{(Sides.Wide ? " 2^n wide" : "")}{(Sides.Tall ? " 2^n tall" : "")} {Tone}{(Faded ? " faded" : "")} {Blend}" +
        $"{(Clips == Clips.None ? "" : $" clipped {Clips}")}{(OnLayer ? " on a layer" : "")}";

    public static (bool Wide, bool Tall) SidesOf(int width, int height) => (int.IsPow2(width), int.IsPow2(height));
}
