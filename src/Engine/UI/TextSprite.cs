/*
 * Breaks a text into lines and places them around the origin once, in the constructor, then traces
 * those lines as letter paths in Paint. Lines are kept in font units with y pointing down, while
 * Bounds is in world units with y up; Scale links the two. Label builds a new sprite when the
 * TextLook it wants differs from Look.
 */
using SkiaSharp;

namespace Quimbly.Engine;

internal readonly record struct TextLook(
    string Text, float FontSize, float Width, TextAlign Align, Color Color, Color Outline, float OutlineWidth);

/// <summary>Text laid out in lines. Being a sprite, it is rasterised once and then drawn as an image.</summary>
internal sealed class TextSprite : Sprite
{
    /// <summary>The size at which letters are measured and traced; the lengths below are at this size.</summary>
    private const float Em = 100;
    private const float LineHeight = 122;
    private const float CapHeight = 70;

    /// <summary>Rounded families first, then the usual sans of each system.</summary>
    private static readonly string[] Families =
    [
        "Quicksand", "Nunito", "Varela Round", "Arial Rounded MT Bold", "Comfortaa",
        "Segoe UI", "Helvetica Neue", "Noto Sans", "DejaVu Sans", "Liberation Sans", "Arial",
    ];

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Families, which
    /// FindTypeface reads.
    /// </summary>
    private static readonly SKFont Font = new(FindTypeface(), Em) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    private readonly List<(string Text, SKPoint Start)> _lines = [];

    public TextSprite(TextLook look) : base(look.Text)
    {
        // Comes first, because Scale reads it.
        Look = look;
        var width = look.Width / Scale;
        var lines = look.Text.Split('\n').SelectMany(paragraph => Wrap(paragraph, width)).ToList();
        // Centres the capitals on y = 0. One line has its baseline at 35; three start at (70 -
        // 244) / 2 = -87 and end at 157, as far below the middle as the first capitals reach above
        // it.
        var baseline = (CapHeight - (lines.Count - 1) * LineHeight) / 2;
        Box? covered = null;
        foreach (var line in lines)
        {
            var length = Font.MeasureText(line, out var ink);
            var left = look.Align switch { TextAlign.Left => -width / 2, TextAlign.Right => width / 2 - length, _ => -length / 2 };
            _lines.Add((line, new(left, baseline)));
            ink.Offset(left, baseline);
            covered = covered?.Union(ink.ToBox()) ?? ink.ToBox();
            baseline += LineHeight;
        }

        Bounds = covered.GetValueOrDefault().Transformed(Matrix3x2.CreateScale(Scale, -Scale)).Grown(look.OutlineWidth);
    }

    public TextLook Look { get; }

    public override Box Bounds { get; }

    private float Scale => Look.FontSize / Em;

    internal override void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.Scale(Scale, -Scale);
        // Half of a stroke falls inside the letter, hence the doubled width; the fill painted next
        // covers that half.
        if (Look.OutlineWidth > 0) PaintLines(canvas, Look.Outline, Look.OutlineWidth * 2 / Scale);
        PaintLines(canvas, Look.Color, 0);
        canvas.Restore();
    }

    private static SKTypeface FindTypeface() =>
        Families.Concat(SKFontManager.Default.FontFamilies)
            .Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(typeface => typeface is { GlyphCount: > 0 }) ?? SKTypeface.Default;

    private static IEnumerable<string> Wrap(string paragraph, float width)
    {
        // Null means no word yet, so an empty paragraph still yields one empty line and keeps its
        // height.
        string? line = null;
        foreach (var word in paragraph.Split(' '))
        {
            var longer = line is null ? word : $"{line} {word}";
            // A word wider than the width gets its own line and sticks out; a width of zero never
            // wraps.
            var overflows = line is not null && width > 0 && Font.MeasureText(longer) > width;
            if (overflows) yield return line!;
            line = overflows ? word : longer;
        }

        yield return line!;
    }

    private void PaintLines(SKCanvas canvas, Color color, float strokeWidth)
    {
        using var paint = new SKPaint { IsAntialias = true, ColorF = color.ToSkia(), StrokeJoin = SKStrokeJoin.Round };
        (paint.IsStroke, paint.StrokeWidth) = (strokeWidth > 0, strokeWidth);
        foreach (var (text, start) in _lines)
        {
            using var letters = Font.GetTextPath(text, start);
            canvas.DrawPath(letters, paint);
        }
    }
}
