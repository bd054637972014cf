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

    /// <summary>A circle filled with a colour: a rectangle with corners rounded all the way.</summary>
    Circle,

    /// <summary>A circle's outline.</summary>
    Ring,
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

    /// <summary>A circle: a rectangle with corners rounded all the way.</summary>
    Round = 64,
}

/// <summary>The layer a drawing is drawn on, to be blended in later.</summary>
internal enum Layer { None, Small, Large }

/// <summary>
/// A kind of drawing, described by what it is, for a test or a bench to see what reaches a screen: a device that builds a
/// shader for each kind it meets (see <see cref="ScreenTraits.WarmUp"/>) tells these apart.
/// </summary>
/// <param name="Sides">Whether the image's width and height are powers of two.</param>
/// <param name="Large">
/// Of a circle, or of a drawing clipped to one: the circle spans more than <see cref="LargeSide"/>, as a face's badge does.
/// </param>
/// <param name="Repeated">
/// The same image of the same kind as the drawing just before it in the picture, as a burst of particles hands them over:
/// a device draws such a run in one go.
/// </param>
internal readonly record struct DrawKind(
    Picture Picture, (bool Wide, bool Tall) Sides, Tone Tone, bool Faded, SKBlendMode Blend, Clips Clips, Layer Layer,
    bool Large = false, bool Repeated = false)
{
    /// <summary>In the stage's units: a layer or a circle that spans more is large.</summary>
    public const float LargeSide = 1;

    public override string ToString() =>
        $"{(Large ? "large " : "")}{Picture}{(Sides.Wide ? " 2^n wide" : "")}{(Sides.Tall ? " 2^n tall" : "")} {Tone}" +
        $"{(Faded ? " faded" : "")} {Blend}{(Clips == Clips.None ? "" : $" clipped {Clips}")}" +
        $"{(Layer == Layer.None ? "" : $" on a {Layer.ToString().ToLowerInvariant()} layer")}{(Repeated ? " repeated" : "")}";

    public static (bool Wide, bool Tall) SidesOf(int width, int height) => (int.IsPow2(width), int.IsPow2(height));
}
