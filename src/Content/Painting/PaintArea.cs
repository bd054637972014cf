namespace Quimbly.Content;

/// <summary>The parts that one painting step covers, taken as one shape, with a clear sheet of texels laid over it.</summary>
internal sealed class PaintArea
{
    /// <summary>Samples of the shape to a world unit.</summary>
    private const float Fineness = 20;

    /// <summary>A cell with less of the shape than this, against the fullest cell, holds only a speck and is not checked.</summary>
    private const float Speck = 0.25f;

    public PaintArea(Part[] parts, Brush brush)
    {
        Parts = parts;
        var layers = parts.Select(part => (Sprite: part.Drawn.Whole, At: part.Transform.LocalToWorld)).ToArray();
        var frame = layers.Select(layer => layer.Sprite.Bounds.Transformed(layer.At)).Aggregate((a, b) => a.Union(b));

        Node = new SceneObject($"{parts[0].Name} paint", parts[0].Transform.Parent) { Transform = { Position = frame.Center, Angle = 0 } };
        Shape = Sprite.Compose(Node.Name, frame, layers);
        var texels = frame.Grown(brush.Reach).Size * Stage.PixelsPerUnit;
        Sheet = Sprite.FromTexture(new Texture((int)texels.X, (int)texels.Y));
        var covered = Covered(Shape.ToTexture(Fineness));
        var samples = covered.Select(texel => At(new Vector2(texel.X + 0.5f, texel.Y + 0.5f)));
        CheckPoints = [.. Spread(samples, cell: 1.2f * brush.Reach).Select(point => Node.AddChild("check point", point).Transform)];
        if (CheckPoints.Count == 0) throw new InvalidOperationException($"\"{parts[0].Name}\" has nothing to paint.");
        Patches = [.. Patch.Around(covered, At).Where(patch => CheckPoints.Exists(point => patch.Contains(point.LocalPosition)))];

        Vector2 At(Vector2 texel) => Shape.Bounds.Min + texel / Fineness;
    }

    public Part[] Parts { get; }

    /// <summary>On the middle of the shape; it moves with what the first part rides on.</summary>
    public SceneObject Node { get; }

    public Sprite Shape { get; }

    public Sprite Sheet { get; }

    public List<Transform> CheckPoints { get; }

    /// <summary>The islands that hold check points.</summary>
    public Patch[] Patches { get; }

    /// <summary>The name of the area's masks.</summary>
    public string Group => Node.Name;

    /// <summary>An empty renderer at the depth of the hindmost part.</summary>
    public SpriteRenderer AddLayer() =>
        Node.Add(new SpriteRenderer { SortingLayer = Layers.Player, Depth = Parts.Min(part => part.Sprites[0].Depth) });

    /// <summary>The shape itself, clear for now.</summary>
    public SpriteRenderer AddPreview()
    {
        var preview = AddLayer();
        (preview.Sprite, preview.Alpha) = (Shape, 0);
        return preview;
    }

    private static (int X, int Y)[] Covered(Texture picture) =>
    [
        .. from y in Enumerable.Range(0, picture.Height)
           from x in Enumerable.Range(0, picture.Width)
           where picture[x, y].A > 0.15f
           select (x, y),
    ];

    /// <summary>A point of the shape in each cell of a grid, row after row from the top, to and fro as a brush would go.</summary>
    private static IEnumerable<Vector2> Spread(IEnumerable<Vector2> samples, float cell)
    {
        var cells = samples.GroupBy(point => (Row: (int)MathF.Round(-point.Y / cell), Column: (int)MathF.Round(point.X / cell))).ToList();
        var fullest = cells.Select(points => points.Count()).DefaultIfEmpty().Max();
        return
            from points in cells
            where points.Count() >= Speck * fullest
            orderby points.Key.Row, points.Key.Row % 2 == 0 ? points.Key.Column : -points.Key.Column
            let middle = points.Aggregate(Vector2.Add) / points.Count()
            select points.MinBy(point => Vector2.DistanceSquared(point, middle));
    }
}
