using System.Xml.Linq;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>
/// A group or a shape where it is drawn, with its style and placement worked out; a <c>use</c> is a group that holds a copy.
/// Geometry is only read when it is first needed.
/// </summary>
internal sealed class SvgNode
{
    private const int DeepestNesting = 64;

    private readonly SvgNode? _clip;
    private readonly float _opacity;
    private SKPath? _outline;
    private SKPath? _clipOutline;

    public SvgNode(SvgDocument document) : this(document, document.Root, null, copy: false, nesting: 0) { }

    private SvgNode(SvgDocument document, XElement element, SvgNode? parent, bool copy, int nesting)
    {
        if (nesting > DeepestNesting) throw new FormatException("An element refers to itself.");
        var tag = element.Name.LocalName;
        (Document, Element, Parent) = (document, element, parent);
        Id = copy || parent is null ? null : element.Text("id");
        IsShape = SvgShapes.IsShape(tag);
        IsHidden = element.Text("display") == "none";
        IsMarker = element.Text("class") == "mark" || parent?.IsMarker == true;
        Style = (parent?.Style ?? SvgStyle.Initial).With(element, document);
        _opacity = element.Number("opacity", 1);

        var transform = SvgTransform.Read(element.Text("transform"));
        var outer = parent?.ToDrawing ?? document.ToDrawing;
        ToDrawing = (tag == "use" ? Matrix3x2.CreateTranslation(element.Point("x", "y")) : Matrix3x2.Identity) * transform.Matrix * outer;
        Angle = (parent?.Angle ?? 0) + transform.Turn * MathF.Sign(outer.GetDeterminant());
        if (element.Text("transform") is not null) Origin = Vector2.Transform(transform.Origin, ToDrawing);
        if (element.Text("clip-path") is { } clip and not "none")
            _clip = new(document, document.Resolve(clip), this, copy: true, nesting + 1);

        if (tag == "use")
        {
            var original = document.LinkOf(element) ?? throw new FormatException("A <use> has no link.");
            Children.Add(new(document, original, this, copy: true, nesting + 1));
        }

        foreach (var child in element.Elements())
            if (child.Name.LocalName is "g" or "use" || SvgShapes.IsShape(child.Name.LocalName))
                Children.Add(new(document, child, this, copy, nesting + 1));
    }

    public SvgDocument Document { get; }

    public XElement Element { get; }

    public SvgNode? Parent { get; }

    public List<SvgNode> Children { get; } = [];

    /// <summary>Set on parts and markers.</summary>
    public string? Id { get; }

    public bool IsShape { get; }

    public bool IsHidden { get; }

    public bool IsMarker { get; }

    public Matrix3x2 ToDrawing { get; }

    public float Angle { get; }

    /// <summary>In drawing space, for an element that has a transform.</summary>
    public Vector2? Origin { get; }

    private SvgStyle Style { get; }

    private SKPath Outline => _outline ??= SvgDocument.Reading(Document.Name, () =>
    {
        var outline = SvgShapes.Outline(Element);
        outline.FillType = Style.EvenOdd ? SKPathFillType.EvenOdd : SKPathFillType.Winding;
        return outline;
    });

    /// <summary>In drawing space.</summary>
    private SKPath? ClipOutline => _clipOutline ??= _clip?.Silhouette();

    /// <summary>A new path: the shape's outline, taken from drawing space through <paramref name="frame"/>.</summary>
    public SKPath OutlineIn(Matrix3x2 frame) => Moved(Outline, ToDrawing * frame);

    /// <summary>Whether a picture of the parent shows this node.</summary>
    public bool IsShown(bool withParts) => !IsHidden && !IsMarker && (withParts || Id is null);

    /// <summary>What <see cref="Paint"/> covers, if anything, taken from drawing space through <paramref name="frame"/>.</summary>
    public Box? Measure(Matrix3x2 frame, bool withParts)
    {
        var box = IsShape ? MeasureShape(ToDrawing * frame) : null;
        foreach (var child in Children)
            if (child.IsShown(withParts) && child.Measure(frame, withParts) is { } inner) box = box?.Union(inner) ?? inner;
        return ClipOutline is { } clip ? box?.Overlap(clip.TightBounds.ToBox().Transformed(frame)) : box;
    }

    /// <summary>Paints the node, under the clips and opacities of its ancestors, on a canvas in drawing space.</summary>
    public void Paint(SKCanvas canvas, bool withParts)
    {
        var saved = canvas.Save();
        var opacity = 1f;
        for (var ancestor = Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            opacity *= ancestor._opacity;
            if (ancestor.ClipOutline is { } clip) canvas.ClipPath(clip, antialias: true);
        }

        PaintTree(canvas, withParts, opacity);
        canvas.RestoreToCount(saved);
    }

    private static SKPath Moved(SKPath path, Matrix3x2 matrix)
    {
        var moved = new SKPath();
        path.Transform(matrix.ToSkia(), moved);
        return moved;
    }

    private void PaintTree(SKCanvas canvas, bool withParts, float opacity)
    {
        var saved = canvas.Save();
        if (ClipOutline is { } clip) canvas.ClipPath(clip, antialias: true);
        opacity *= _opacity;

        // Pieces that overlap must fade as one picture; a lone fill or stroke can simply be painted fainter.
        var overlaps = IsShape ? Style is { Fill: not null, Stroke: not null } : Children.Count > 1;
        if (opacity < 1 && overlaps && Measure(Matrix3x2.Identity, withParts) is { } box)
        {
            using var fade = new SKPaint { ColorF = new SKColorF(0, 0, 0, opacity) };
            canvas.SaveLayer(box.Grown(0.02f).ToSkia(), fade);
            opacity = 1;
        }

        if (IsShape) PaintShape(canvas, opacity);
        foreach (var child in Children)
            if (child.IsShown(withParts)) child.PaintTree(canvas, withParts, opacity);
        canvas.RestoreToCount(saved);
    }

    private void PaintShape(SKCanvas canvas, float opacity)
    {
        canvas.Concat(ToDrawing.ToSkia());
        using var fill = Style.FillPaint(Outline, opacity);
        using var stroke = Style.StrokePaint(Outline, opacity);
        foreach (var paint in (ReadOnlySpan<SKPaint?>)(Style.StrokeFirst ? [stroke, fill] : [fill, stroke]))
            if (paint is not null) canvas.DrawPath(Outline, paint);
    }

    private Box? MeasureShape(Matrix3x2 matrix)
    {
        if (IsMarker || Style.Stroke is null) return BoundsOf(Outline);
        if (Style is { Join: not SKStrokeJoin.Miter, Cap: not SKStrokeCap.Square })
        {
            var reach = new Vector2(float.Hypot(matrix.M11, matrix.M21), float.Hypot(matrix.M12, matrix.M22)) * Style.StrokeWidth / 2;
            return BoundsOf(Outline) is var (min, max) ? new Box(min - reach, max + reach) : null;
        }

        // Sharp corners reach further than half the stroke's width.
        using var stroke = Style.StrokePaint(Outline, 1);
        using var stroked = stroke?.GetFillPath(Outline);
        return stroked is { IsEmpty: false } ? BoundsOf(stroked).Union(BoundsOf(Outline)) : BoundsOf(Outline);

        Box BoundsOf(SKPath path)
        {
            if (matrix is { M12: 0, M21: 0 }) return path.TightBounds.ToBox().Transformed(matrix);
            using var moved = Moved(path, matrix);
            return moved.TightBounds.ToBox();
        }
    }

    /// <summary>A new path in drawing space: the union of all the shapes from here down.</summary>
    private SKPath Silhouette()
    {
        if (IsShape) return OutlineIn(Matrix3x2.Identity);
        SKPath? union = null;
        foreach (var child in Children)
        {
            if (union is null)
            {
                union = child.Silhouette();
                continue;
            }

            using var before = union;
            using var next = child.Silhouette();
            union = before.Op(next, SKPathOp.Union) ?? new SKPath(before);
        }

        return union ?? new SKPath();
    }
}
