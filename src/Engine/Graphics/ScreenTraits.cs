namespace Quimbly.Engine;

/// <summary>
/// What the screen that draws needs of the renderer. The host says so once its screen is open; by default a screen needs
/// nothing, as a canvas in memory does.
/// </summary>
public sealed record ScreenTraits
{
    public static ScreenTraits Plain { get; } = new();

    /// <summary>No raster but an opaque backdrop is to have a side whose length is a power of two: such a side gets a clear pixel more.</summary>
    public bool AvoidsPowerOfTwoSides { get; init; }

    /// <summary>
    /// Hidden renderers for the device to draw once, under the pictures that follow the first of each launch, so that it
    /// builds its shaders for them then, in the warm-up, and not in the middle of play.
    /// </summary>
    public Func<SceneObject>? WarmUp { get; init; }
}
