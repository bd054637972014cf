/*
 * Turns a shape element's attributes into a path, and paths into points. Callers test the tag with
 * IsShape before asking for an Outline, which parses path data, builds ovals and rectangles
 * itself, and takes the remaining tags from Corners. Nothing is cached here, so each Outline is a
 * new path that belongs to the caller.
 */
using System.Xml.Linq;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>The geometry of the shape elements, in their own space.</summary>
internal static class SvgShapes
{
    public static bool IsShape(string tag) => tag is "path" or "circle" or "ellipse" or "rect" or "line" or "polyline" or "polygon";

    public static SKPath Outline(XElement shape)
    {
        var tag = shape.Name.LocalName;
        if (tag == "path")
        {
            var data = shape.Text("d") ?? "";
            // The parser gives null for data it cannot read, which becomes a FormatException here.
            return SKPath.ParseSvgPathData(data) ?? throw SvgValues.Unreadable(data);
        }

        using var path = new SKPathBuilder();
        // A missing radius borrows from the next: a circle's r serves both axes, and a rect with
        // only an ry of 4 gets 4 by 4.
        var across = shape.Number("rx", shape.Number("ry", shape.Number("r")));
        var radii = new Vector2(across, shape.Number("ry", across));
        if (tag is "circle" or "ellipse")
            path.AddOval(Box.Around(shape.Point("cx", "cy"), radii * 2).ToSkia());
        else if (tag == "rect")
            AddRect(path, Area(shape), radii);
        else
            path.AddPoly(Array.ConvertAll(Corners(shape)!, corner => new SKPoint(corner.X, corner.Y)), close: tag == "polygon");
        return path.Detach();
    }

    /// <summary>The points that a straight-sided shape is given by; null for a curved one.</summary>
    public static Vector2[]? Corners(XElement shape) => shape.Name.LocalName switch
    {
        "line" => [shape.Point("x1", "y1"), shape.Point("x2", "y2")],
        "polyline" or "polygon" => SvgValues.Points(shape.Text("points") ?? ""),
        "rect" when Area(shape) is var (min, max) => [min, new(max.X, min.Y), max, new(min.X, max.Y)],
        _ => null,
    };

    /// <summary>Evenly spaced points along every stretch of a path, ends included.</summary>
    public static List<Vector2> Sample(SKPath path, float spacing)
    {
        var points = new List<Vector2>();
        using var measure = new SKPathMeasure(path, forceClosed: false, resScale: Stage.PixelsPerUnit);
        do
        {
            // At least one step, so that a short stretch still gives both ends. A length of 10 at
            // a spacing of 3 gives 3 steps, so 4 points about 3.33 apart.
            var steps = Math.Max(1, (int)MathF.Round(measure.Length / spacing));
            for (var i = 0; i <= steps; i++)
                if (measure.GetPosition(measure.Length * i / steps, out var point)) points.Add(new(point.X, point.Y));
        }
        while (measure.NextContour());
        return points;
    }

    private static void AddRect(SKPathBuilder path, Box area, Vector2 radii)
    {
        // Corners cannot take more than half a side: radii of 3 by 3 on a 10 by 4 area become 3 by
        // 2.
        radii = Vector2.Min(radii, area.Size / 2);
        using var rounded = new SKRoundRect(area.ToSkia(), radii.X, radii.Y);
        path.AddRoundRect(rounded, SKPathDirection.Clockwise, 0); // Dashes start at the left of the top edge.
    }

    private static Box Area(XElement rect) => new(rect.Point("x", "y"), rect.Point("x", "y") + rect.Point("width", "height"));
}
