using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Quimbly.Content;

/// <summary>The drawings under <c>Art/</c>, each read once.</summary>
internal static partial class Art
{
    private static readonly ConcurrentDictionary<string, Drawing> Loaded = [];

    /// <summary>A drawing by its path without the extension: <c>"Cast/pomble"</c>.</summary>
    public static Drawing Load(string path) => Loaded.GetOrAdd(path + ".svg", Read);

    /// <summary>The drawing in <paramref name="folder"/> that is named after an enum value: <c>CrowBar</c> is <c>crow-bar</c>.</summary>
    public static Drawing Load(string folder, Enum value) =>
        Load($"{folder}/{WordStart().Replace(value.ToString(), "-").ToLowerInvariant()}");

    /// <summary>Reads every drawing on a worker, ahead of its use. A faulty one is reported when it is asked for.</summary>
    public static void ReadAhead() => Task.Run(() =>
    {
        foreach (var file in typeof(Art).Assembly.GetManifestResourceNames()) Loaded.GetOrAdd(file, Read);
    });

    /// <summary>A distance in drawing pixels (y down) as world units (y up).</summary>
    public static Vector2 Px(float x, float y) => new Vector2(x, -y) / Stage.PixelsPerUnit;

    /// <summary>A distance in world units (y up) as drawing pixels (y down).</summary>
    public static Vector2 ToPx(Vector2 distance) => new Vector2(distance.X, -distance.Y) * Stage.PixelsPerUnit;

    /// <summary>The numbers in a part's <c>data-</c> attribute; none if it has no such attribute.</summary>
    public static float[] Numbers(this DrawingPart part, string key) =>
        [.. (part.Data(key)?.Split(' ') ?? []).Select(text => float.Parse(text, CultureInfo.InvariantCulture))];

    /// <summary>The part, the part that holds it, and so on up to the drawing's root.</summary>
    public static IEnumerable<DrawingPart> Lineage(this DrawingPart part)
    {
        for (var link = part; link is not null; link = link.Parent) yield return link;
    }

    private static Drawing Read(string file)
    {
        using var stream = typeof(Art).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no drawing {file}.");
        return Drawing.Parse(file, new StreamReader(stream).ReadToEnd());
    }

    [GeneratedRegex("(?<=.)(?=[A-Z])")]
    private static partial Regex WordStart();
}
