/*
 * Reads embedded resources by file name, as text or as drawings. A missing name throws.
 */
namespace Quimbly.Services;

/// <summary>The files built into this assembly.</summary>
internal static class Shipped
{
    private static readonly Dictionary<string, Drawing> Drawings = [];

    public static string Text(string fileName)
    {
        var stream = typeof(Shipped).Assembly.GetManifestResourceStream(fileName);
        using var reader = new StreamReader(stream ?? throw new FileNotFoundException("No such shipped file.", fileName));
        return reader.ReadToEnd();
    }

    public static Sprite Picture(string name)
    {
        // Each drawing is parsed on its first use and kept under its name, so cards shown again
        // share it.
        if (!Drawings.TryGetValue(name, out var drawing)) Drawings[name] = drawing = Drawing.Parse(name, Text(name + ".svg"));
        return drawing.Whole;
    }
}
