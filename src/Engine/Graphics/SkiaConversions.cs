using SkiaSharp;

namespace Quimbly.Engine;

internal static class SkiaConversions
{
    public static SKMatrix ToSkia(this Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);

    public static SKRect ToSkia(this Box box) => new(box.Min.X, box.Min.Y, box.Max.X, box.Max.Y);

    public static SKColorF ToSkia(this Color color) => new(color.R, color.G, color.B, MathX.Clamp01(color.A));

    public static Box ToBox(this SKRect rect) => new(new(rect.Left, rect.Top), new(rect.Right, rect.Bottom));
}
