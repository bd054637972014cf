/*
 * Carries the inherited presentation attributes down the tree and turns them into fill and stroke
 * paints. With starts from the parent's style and replaces one property for each attribute it
 * knows, so whatever an element leaves out comes from its ancestors or, at the root, from Initial.
 * Styles are immutable, which lets a child with nothing to change share its parent's instance.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>The presentation attributes that an element inherits.</summary>
internal sealed record SvgStyle
{
    public static SvgStyle Initial { get; } = new();

    /// <summary>
    /// Black unless told otherwise, whereas Stroke starts as null, so an unstyled shape is filled
    /// and has no outline.
    /// </summary>
    public SvgInk? Fill { get; private init; } = new(SKColors.Black);

    public SvgInk? Stroke { get; private init; }

    public float StrokeWidth { get; private init; } = 1;

    /// <summary>
    /// The enum's zero value is Butt, and that of Join is Miter, so both start at SVG's own
    /// defaults.
    /// </summary>
    public SKStrokeCap Cap { get; private init; }

    public SKStrokeJoin Join { get; private init; }

    public bool EvenOdd { get; private init; }

    public bool StrokeFirst { get; private init; }

    private float FillOpacity { get; init; } = 1;

    private float StrokeOpacity { get; init; } = 1;

    private float MiterLimit { get; init; } = 4;

    private float[] Dashes { get; init; } = [];

    private float DashOffset { get; init; }

    /// <summary>This style under the element's own attributes.</summary>
    public SvgStyle With(XElement element, SvgDocument document)
    {
        var style = this;
        for (var attribute = element.FirstAttribute; attribute is not null; attribute = attribute.NextAttribute)
        {
            var (name, value) = (attribute.Name.LocalName, attribute.Value);
            // Names not listed pass through unchanged, among them opacity and transform, which
            // SvgNode reads for itself because they are not inherited as a style. Those that would
            // alter the picture in ways not handled here throw instead of being dropped silently.
            style = name switch
            {
                "fill" => style with { Fill = SvgInk.Read(value, document) },
                "stroke" => style with { Stroke = SvgInk.Read(value, document) },
                "stroke-width" => style with { StrokeWidth = SvgValues.Number(value) },
                "stroke-linecap" => style with { Cap = Choice<SKStrokeCap>(value) },
                "stroke-linejoin" => style with { Join = Choice<SKStrokeJoin>(value) },
                "stroke-miterlimit" => style with { MiterLimit = SvgValues.Number(value) },
                "stroke-dasharray" => style with { Dashes = value == "none" ? [] : SvgValues.Numbers(value) },
                "stroke-dashoffset" => style with { DashOffset = SvgValues.Number(value) },
                "fill-opacity" => style with { FillOpacity = SvgValues.Number(value) },
                "stroke-opacity" => style with { StrokeOpacity = SvgValues.Number(value) },
                "fill-rule" or "clip-rule" => style with { EvenOdd = value == "evenodd" },
                "paint-order" => style with { StrokeFirst = value.StartsWith("stroke", StringComparison.Ordinal) },
                "style" or "filter" or "mask" => throw new FormatException($"The attribute \"{name}\" is not supported."),
                _ => style,
            };
        }

        return style;
    }

    /// <summary>
    /// Opacities multiply: a fill-opacity of 0.5 on a node faded to 0.5 paints at 0.25. The result
    /// is null when there is no fill.
    /// </summary>
    public SKPaint? FillPaint(SKPath shape, float opacity) => Fill?.ToPaint(shape, FillOpacity * opacity);

    public SKPaint? StrokePaint(SKPath shape, float opacity)
    {
        // The width is tested first, so no paint is created for a stroke that would be dropped.
        if (StrokeWidth <= 0 || Stroke?.ToPaint(shape, StrokeOpacity * opacity) is not { } paint) return null;
        (paint.IsStroke, paint.StrokeWidth) = (true, StrokeWidth);
        (paint.StrokeCap, paint.StrokeJoin, paint.StrokeMiter) = (Cap, Join, MiterLimit);
        if (Dashes.Length == 0) return paint;
        using var dashes = SKPathEffect.CreateDash([.. Dashes, .. Dashes], DashOffset); // Twice over, as the count must be even.
        // The paint holds its own reference to the effect, so disposing of the local one on return
        // does no harm.
        paint.PathEffect = dashes;
        return paint;
    }

    private static T Choice<T>(string value) where T : struct =>
        Enum.TryParse<T>(value, ignoreCase: true, out var choice) ? choice : throw SvgValues.Unreadable(value);
}
