namespace Quimbly.Engine;

/// <summary>Where the stage lies in a window: as large as fits, with its centre on a pixel corner.</summary>
internal readonly struct Viewport(int width, int height)
{
    private readonly Vector2 _centre = new(width / 2, height / 2);

    public float PixelsPerUnit { get; } =
        MathF.Max(1, MathF.Min(width * Stage.PixelsPerUnit / Stage.PixelWidth, height * Stage.PixelsPerUnit / Stage.PixelHeight));

    public Matrix3x2 StageToPixels => new(PixelsPerUnit, 0, 0, -PixelsPerUnit, _centre.X, _centre.Y);

    /// <summary>The whole pixels that the stage covers.</summary>
    public Box Pixels => Box.Around(_centre, Vector2.Truncate(Stage.Size * PixelsPerUnit / 2 + new Vector2(0.005f)) * 2);

    public Vector2 ToStage(Vector2 pixel) => (pixel - _centre) / new Vector2(PixelsPerUnit, -PixelsPerUnit);
}
