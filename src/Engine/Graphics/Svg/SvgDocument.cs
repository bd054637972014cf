/*
 * Parses the SVG text once, in the constructor, which rejects unsupported elements and fills the
 * id table that link lookups then read. Faults surface as FormatException or XmlException; running
 * the constructor and later lookups inside Reading turns these into an InvalidDataException that
 * names the drawing.
 */
using System.Xml;
using System.Xml.Linq;

namespace Quimbly.Engine;

/// <summary>One SVG file: its elements by id, and the way from its pixels to drawing space.</summary>
internal sealed class SvgDocument
{
    private static readonly XName LinkedHref = XName.Get("href", "http://www.w3.org/1999/xlink");
    private static readonly HashSet<string> KnownElements =
    [
        "g", "path", "circle", "ellipse", "rect", "line", "polyline", "polygon", "use",
        "defs", "linearGradient", "radialGradient", "stop", "clipPath", "style", "title", "desc",
    ];

    private readonly Dictionary<string, XElement> _byId = [];

    public SvgDocument(string name, string svg)
    {
        Name = name;
        Root = XElement.Parse(svg);
        if (SvgValues.Numbers(Root.Text("viewBox") ?? "") is not [var left, var top, var width, var height])
            throw new FormatException("It has no viewBox.");
        PixelSize = new(width, height);
        // Row-vector order: the viewBox centre moves to the origin first, then y flips and pixels
        // become units. With viewBox "0 0 200 100", pixel (200, 0) goes to (100, -50), then to
        // (100, 50) / PixelsPerUnit.
        ToDrawing = Matrix3x2.CreateTranslation(-new Vector2(left, top) - PixelSize / 2)
            * Matrix3x2.CreateScale(new Vector2(1, -1) / Stage.PixelsPerUnit);

        // Descendants leaves out the root, so its own id cannot be resolved and a nested svg
        // element is refused.
        foreach (var element in Root.Descendants())
        {
            if (!KnownElements.Contains(element.Name.LocalName)) throw new FormatException($"<{element.Name.LocalName}> is not supported.");
            // Of elements sharing an id, the first in document order wins.
            if (element.Text("id") is { } id) _byId.TryAdd(id, element);
        }
    }

    public string Name { get; }

    public XElement Root { get; }

    public Vector2 PixelSize { get; }

    public Matrix3x2 ToDrawing { get; }

    /// <summary>Runs a piece of reading, so that what is wrong with the file is reported under its name.</summary>
    public static T Reading<T>(string name, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception fault) when (fault is FormatException or XmlException)
        {
            throw new InvalidDataException($"Drawing \"{name}\": {fault.Message}", fault);
        }
    }

    /// <summary>The element that <c>#id</c> or <c>url(#id)</c> stands for.</summary>
    public XElement Resolve(string reference)
    {
        // Without a '#', IndexOf gives -1 and the slice starts at 0, so a bare id works too.
        var id = reference[(reference.IndexOf('#') + 1)..].TrimEnd(')');
        return _byId.GetValueOrDefault(id) ?? throw new FormatException($"Nothing has the id \"{id}\".");
    }

    /// <summary>
    /// The xlink form wins over a plain href; null means no link, while a dangling one throws.
    /// </summary>
    public XElement? LinkOf(XElement element) =>
        (element.Attribute(LinkedHref)?.Value ?? element.Text("href")) is { } link ? Resolve(link) : null;
}
