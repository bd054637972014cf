namespace Quimbly.Engine;

/// <summary>
/// A named part or marker of a <see cref="Drawing"/>. Its measures are in drawing space; its sprites are in its own frame,
/// with the origin at <see cref="Pivot"/> and turned by <see cref="Angle"/>.
/// </summary>
public sealed class DrawingPart
{
    private const float PathSpacing = 0.25f;

    private readonly SvgNode _node;
    private readonly List<DrawingPart> _children = [];
    private Vector2? _pivot;
    private Box? _bounds;

    internal DrawingPart(SvgNode node, DrawingPart? parent, int depth)
    {
        (_node, Parent, Depth) = (node, parent, depth);
        parent?._children.Add(this);
        if (Data("pivot") is { } text)
            _pivot = SvgValues.Points(text) is [var pivot] ? Vector2.Transform(pivot, node.ToDrawing) : throw SvgValues.Unreadable(text);
    }

    /// <summary>Its id; empty for the root.</summary>
    public string Name => _node.Id ?? "";

    public DrawingPart? Parent { get; }

    public IReadOnlyList<DrawingPart> Children => _children;

    public bool Hidden => _node.IsHidden;

    public bool IsMarker => _node.IsMarker;

    public Vector2 Pivot => _pivot ??= Parent is null ? Vector2.Zero
        : IsArrow ? Points[0]
        : IsMarker && _node.IsShape ? Bounds.Center
        : _node.Origin ?? Bounds.Center;

    /// <summary>The rotations of its own and its ancestors' transforms, or a line marker's direction.</summary>
    public float Angle => IsArrow ? MathX.AngleOf(Points[1] - Points[0]) : _node.Angle;

    /// <summary>Its own shapes; null when it has none.</summary>
    public Sprite? Sprite { get; private set; }

    /// <summary>Its own shapes and its shown descendants.</summary>
    public Sprite Whole => field ??= _children.Count == 0 && Sprite is not null ? Sprite : NewSprite(withParts: true);

    /// <summary>Draw order within the drawing: the position of its first own shape.</summary>
    public int Depth { get; private set; }

    /// <summary>Of itself and its shown descendants, or else of whatever hidden parts and markers it holds.</summary>
    public Box Bounds => _bounds ??= _node.Measure(Matrix3x2.Identity, withParts: true)
        ?? _children.Select(child => child.Bounds)
            .DefaultIfEmpty(Box.Around(_node.ToDrawing.Translation, Vector2.Zero))
            .Aggregate((a, b) => a.Union(b));

    /// <summary>Of a circle marker.</summary>
    public float Radius => _node.Element.Number("r") * MathF.Sqrt(MathF.Abs(_node.ToDrawing.GetDeterminant()));

    /// <summary>A line's ends, a polyline's points, a rect's corners, or even steps along a curve.</summary>
    public IReadOnlyList<Vector2> Points => field ??= ReadPoints();

    private bool IsArrow => IsMarker && _node.Element.Name.LocalName == "line";

    /// <summary>The value of its <c>data-</c> attribute of that name.</summary>
    public string? Data(string key) => _node.Element.Text("data-" + key);

    public override string ToString() => Parent is null ? _node.Document.Name : $"{_node.Document.Name}#{Name}";

    internal void AddShape(int position)
    {
        if (Sprite is null) (Sprite, Depth) = (NewSprite(withParts: false), position);
    }

    private SvgSprite NewSprite(bool withParts) => new(_node.Id ?? _node.Document.Name, _node, this, withParts);

    private IReadOnlyList<Vector2> ReadPoints()
    {
        if (!_node.IsShape) return [];
        if (SvgShapes.Corners(_node.Element) is { } corners)
            return Array.ConvertAll(corners, corner => Vector2.Transform(corner, _node.ToDrawing));
        using var outline = _node.OutlineIn(Matrix3x2.Identity);
        return SvgShapes.Sample(outline, PathSpacing);
    }
}
