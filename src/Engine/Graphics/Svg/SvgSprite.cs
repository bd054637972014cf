using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>A node of a drawing as a sprite: its own shapes alone, or with the parts inside it.</summary>
internal sealed class SvgSprite(string name, SvgNode node, DrawingPart part, bool withParts, Box? bounds = null) : Sprite(name)
{
    private Box? _ink;

    public override Box Bounds => bounds ?? Ink;

    internal override Box Ink => _ink ??= Measure() ?? default;

    private Matrix3x2 Frame => Matrix3x2.CreateTranslation(-part.Pivot) * Matrix3x2.CreateRotation(float.DegreesToRadians(-part.Angle));

    /// <summary>What the root is cut to. Parts move, so they keep what lies beyond it.</summary>
    private Box? Page => node.Parent is null ? Box.Around(Vector2.Zero, node.Document.PixelSize / Stage.PixelsPerUnit) : null;

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        if (Page is { } page) canvas.ClipRect(page.ToSkia());
        canvas.Concat(Frame.ToSkia());
        node.Paint(canvas, withParts);
        canvas.Restore();
    }

    private Box? Measure() => Page is { } page ? node.Measure(Frame, withParts)?.Overlap(page) : node.Measure(Frame, withParts);
}
