namespace Quimbly.Engine;

/// <summary>
/// An SVG file as named parts and markers (see docs/drawings.md). Drawing space is in world units, with y up and its origin
/// at the centre of the viewBox.
/// </summary>
public sealed class Drawing
{
    private readonly Dictionary<string, DrawingPart> _byId = [];

    private Drawing(SvgDocument document)
    {
        var (root, parts, shapes) = (new SvgNode(document), new List<DrawingPart>(), 0);
        (Name, Size) = (document.Name, document.PixelSize / Stage.PixelsPerUnit);
        Root = new DrawingPart(root, null, 0);
        Collect(root, Root);
        Parts = parts;
        if (parts.Find(part => !_byId.TryAdd(part.Name, part)) is { } twin)
            throw new FormatException($"Two parts are named \"{twin.Name}\".");
        Whole = new SvgSprite(Name, root, Root, withParts: true, Box.Around(Vector2.Zero, Size));

        void Collect(SvgNode node, DrawingPart owner)
        {
            if (node.Id is not null) parts.Add(owner = new DrawingPart(node, owner, shapes));
            else if (node.IsHidden) return;
            if (node is { IsShape: true, IsMarker: false }) owner.AddShape(shapes++);
            foreach (var child in node.Children) Collect(child, owner);
        }
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>Everything that is not hidden. Its bounds are the viewBox.</summary>
    public Sprite Whole { get; }

    /// <summary>The shapes that belong to no part; its children are the top parts and markers.</summary>
    public DrawingPart Root { get; }

    /// <summary>All parts and markers, in document order.</summary>
    public IReadOnlyList<DrawingPart> Parts { get; }

    public DrawingPart this[string id] => Find(id) ?? throw new KeyNotFoundException($"Drawing \"{Name}\" has no part or marker \"{id}\".");

    /// <exception cref="InvalidDataException">The file uses what we do not read, or refers to something it lacks.</exception>
    public static Drawing Parse(string name, string svg) => SvgDocument.Reading(name, () => new Drawing(new SvgDocument(name, svg)));

    public DrawingPart? Find(string id) => _byId.GetValueOrDefault(id);

    public override string ToString() => Name;
}
