using System.IO.Enumeration;

namespace Quimbly.Content;

/// <summary>Drawings built as scene objects under one root, with their parts by name.</summary>
/// <param name="origin">The point of the drawings that lies on the root.</param>
internal sealed class Figure(Transform root, string sortingLayer, int sortingOrder = 0, Vector2 origin = default)
{
    private readonly OrderedDictionary<string, Part> _parts = [];
    private readonly SortedSet<string> _files = [];

    public Transform Root => root;

    public IEnumerable<Part> Parts => _parts.Values;

    public Part this[string name] => Find(name) ?? throw Missing(name);

    public Part? Find(string name) => _parts.GetValueOrDefault(name);

    /// <summary>The parts that match a list of names such as <c>"scrape thorn-?"</c>: name by name, in document order.</summary>
    public Part[] All(string patterns) =>
    [
        .. patterns.Split(' ', StringSplitOptions.RemoveEmptyEntries).SelectMany(pattern =>
            Parts.Where(part => FileSystemName.MatchesSimpleExpression(pattern, part.Name)).ToArray() is { Length: > 0 } found
                ? found
                : throw Missing(pattern)),
    ];

    /// <summary>Those of the names that the figure has, for motions shared by figures with different parts.</summary>
    public string Present(string names) => string.Join(' ', names.Split(' ').Where(_parts.ContainsKey));

    /// <summary>Builds a whole drawing. Its unnamed shapes become the part "base".</summary>
    public Figure Add(Drawing drawing)
    {
        Add(drawing, drawing.Root, root);
        return this;
    }

    /// <summary>Builds one part, and those nested in it, where the drawing has them.</summary>
    public Part Add(Drawing drawing, DrawingPart drawn, Transform parent, Func<DrawingPart, int>? depth = null, string prefix = "")
    {
        _files.Add(drawing.Name);
        var node = root.Object.AddChild(prefix + (drawn == drawing.Root ? "base" : drawn.Name), drawn.Pivot - origin);
        node.Active = drawn.IsMarker || !drawn.Hidden;
        node.Transform.LocalAngle = drawn.Angle;
        node.Transform.SetParent(parent);
        if (drawn.Sprite is { } sprite)
        {
            node.Add(new SpriteRenderer
            {
                Sprite = sprite,
                SortingLayer = sortingLayer,
                SortingOrder = sortingOrder,
                Depth = depth?.Invoke(drawn) ?? drawn.Depth,
            });
        }

        var part = Adopt(new Part(drawn, node));
        foreach (var child in drawn.Children) Add(drawing, child, node.Transform, depth, prefix);
        return part;
    }

    /// <summary>Makes a part that was built elsewhere known by its name.</summary>
    public Part Adopt(Part part) => _parts.TryAdd(part.Name, part)
        ? part
        : throw new InvalidOperationException($"\"{part.Name}\" is named twice in {string.Join(" and ", _files)}.");

    /// <summary>Wraps a part (see <see cref="Part.Wrap"/>) in a new part of the figure.</summary>
    public Part Wrap(string name, string wrapper) => Adopt(new Part(this[name].Drawn, this[name].Wrap(wrapper)));

    private KeyNotFoundException Missing(string name) => new($"There is no \"{name}\" in {string.Join(" or ", _files)}.");
}
