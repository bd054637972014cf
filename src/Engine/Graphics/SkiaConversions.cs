using SkiaSharp;

namespace Quimbly.Engine;

internal static class SkiaConversions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, MathX.Clamp01(color.A));

    public static Box ToBox(this SKRect rect) => new(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom));

    /// <summary>
    /// The pixels uploaded as a texture that the device keeps for as long as the image lives, outside its own room for
    /// textures; null where the device cannot take them.
    /// </summary>
    public static SKImage? ToKeptTexture(this SKImage image, GRContext device) =>
        image.ToTextureImage(device, mipmapped: false, budgeted: false);
}
