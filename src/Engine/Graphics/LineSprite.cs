/*
 * Paints a polyline, solid or dashed, over optional solid bands. LineRenderer asks Shows whether
 * its sprite still matches and builds another when it does not. Paint lays the bands first, then
 * walks the segments, carrying the distance from the first point so that dashes and taper run on
 * across corners.
 */
using SkiaSharp;

namespace Quimbly.Engine;

internal readonly record struct LineLook(
    float StartWidth, float EndWidth, bool Loop, float Dash, float DashOffset, Color Color, (Color Color, float Width)[] Bands);

/// <summary>A line as it lies now. Being a sprite, it is rasterised once and then drawn as an image, however many dashes it has.</summary>
internal sealed class LineSprite(Vector2[] points, LineLook look) : Sprite("line")
{
    /// <summary>A tapering line is drawn in pieces whose widths differ by this much.</summary>
    private const float WidthStep = 0.01f;

    /// <summary>
    /// Half the widest stroke is added, since strokes and their round ends reach that far beyond
    /// the points.
    /// </summary>
    public override Box Bounds { get; } = points.Length == 0 ? default
        : new Box(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max))
            .Grown(look.Bands.Select(band => band.Width).Append(look.StartWidth).Append(look.EndWidth).Max() / 2);

    private int Segments => look.Loop ? points.Length : points.Length - 1;

    /// <summary>
    /// Points are compared by value but Bands by array reference, so changed bands need a new array
    /// to be noticed.
    /// </summary>
    public bool Shows(ReadOnlySpan<Vector2> otherPoints, LineLook otherLook) => otherLook == look && otherPoints.SequenceEqual(points);

    internal override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, StrokeCap = SKStrokeCap.Round };
        SKPoint[] corners = [.. points.Concat(points.Take(look.Loop ? 1 : 0)).Select(point => new SKPoint(point.X, point.Y))];
        foreach (var (color, width) in look.Bands)
        {
            (paint.ColorF, paint.StrokeWidth) = (color.ToSkia(), width);
            canvas.DrawPoints(SKPointMode.Polygon, corners, paint);
        }

        paint.ColorF = look.Color.ToSkia();
        var (dash, offset, length) = (look.Dash, look.DashOffset, 0f);
        for (var i = 0; i < Segments; i++) length += Vector2.Distance(points[i], points[(i + 1) % points.Length]);

        var start = 0f;
        for (var i = 0; i < Segments; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            var end = start + Vector2.Distance(from, to);
            if (dash <= 0)
            {
                PaintStretch(start, end);
            }
            else
            {
                // Starts at the last dash beginning at or before this segment: with dash 1, offset
                // 0 and a segment from 1.5 to 4, dash 0–1 is dropped as already over and 2–3 is
                // painted.
                for (var count = MathF.Floor((start - offset) / dash / 2); count * 2 * dash + offset < end; count++)
                    PaintStretch(MathF.Max(start, count * 2 * dash + offset), MathF.Min(end, (count * 2 + 1) * dash + offset));
            }

            start = end;

            void PaintStretch(float near, float far)
            {
                // Also skips segments between coincident points, which would divide by zero below.
                if (far <= near) return;
                // Widths 0.1 and 0.125 over the whole length give 3 pieces; equal widths give 1.
                var pieces = 1 + (int)(MathF.Abs(look.EndWidth - look.StartWidth) * (far - near) / length / WidthStep);
                for (var piece = 0f; piece < pieces; piece++)
                {
                    var (a, b) = (float.Lerp(near, far, piece / pieces), float.Lerp(near, far, (piece + 1) / pieces));
                    var (p, q) = (Vector2.Lerp(from, to, (a - start) / (end - start)), Vector2.Lerp(from, to, (b - start) / (end - start)));
                    paint.StrokeWidth = float.Lerp(look.StartWidth, look.EndWidth, (a + b) / 2 / length);
                    // Skia draws a zero-width stroke as a hairline, not as nothing.
                    if (paint.StrokeWidth > 0) canvas.DrawLine(p.X, p.Y, q.X, q.Y, paint);
                }
            }
        }
    }
}
