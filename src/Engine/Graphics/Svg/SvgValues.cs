using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>Reads attribute values. What cannot be read is a <see cref="FormatException"/>, to which callers add the file.</summary>
internal static class SvgValues
{
    private static readonly char[] Separators = [' ', ',', '\t', '\n', '\r'];

    public static string? Text(this XElement element, string attribute) => element.Attribute(attribute)?.Value;

    public static float Number(this XElement element, string attribute, float fallback = 0) =>
        element.Text(attribute) is { } text ? Number(text) : fallback;

    public static Vector2 Point(this XElement element, string x, string y) => new(element.Number(x), element.Number(y));

    /// <summary>A number; a percentage is a share of <paramref name="whole"/>.</summary>
    public static float Number(string text, float whole = 1) => text.EndsWith('%')
        ? Number(text[..^1]) / 100 * whole
        : float.Parse(text.AsSpan().TrimEnd("px"), CultureInfo.InvariantCulture);

    public static float[] Numbers(string text) => TryNumbers(text, out var numbers) ? numbers : throw Unreadable(text);

    public static bool TryNumbers(string text, out float[] numbers)
    {
        var words = text.Split(Separators, StringSplitOptions.RemoveEmptyEntries);
        numbers = new float[words.Length];
        for (var i = 0; i < words.Length; i++)
            if (!float.TryParse(words[i], CultureInfo.InvariantCulture, out numbers[i])) return false;
        return true;
    }

    public static Vector2[] Points(string text) =>
        [.. Numbers(text).Chunk(2).Select(pair => pair is [var x, var y] ? new Vector2(x, y) : throw Unreadable(text))];

    public static SKColor Colour(string text)
    {
        if (text is ['#', _, _, _] or ['#', _, _, _, _, _, _] && SKColor.TryParse(text, out var colour)) return colour;
        return System.Drawing.Color.FromName(text) is { IsKnownColor: true } named ? (uint)named.ToArgb() : throw Unreadable(text);
    }

    public static FormatException Unreadable(string text) => new($"\"{text}\" cannot be read.");
}

/// <summary>A <c>transform</c> attribute.</summary>
/// <param name="Matrix">From the element's space to its parent's.</param>
/// <param name="Turn">Its rotations in degrees, clockwise; a mirror is not a turn.</param>
/// <param name="Origin">In the element's space: zero, or the centre that a last rotation names.</param>
internal readonly record struct SvgTransform(Matrix3x2 Matrix, float Turn, Vector2 Origin)
{
    /// <summary>One that cannot be read counts as none, as it does in the viewers that drawings are checked with.</summary>
    public static SvgTransform Read(string? text)
    {
        var (matrix, turn, origin) = (Matrix3x2.Identity, 0f, Vector2.Zero);
        foreach (var call in text?.Split(')', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries) ?? [])
        {
            if (call.Split('(') is not [var name, var arguments] || !SvgValues.TryNumbers(arguments, out var numbers)
                || Step(name.Trim(' ', ','), numbers) is not var (step, degrees, centre))
                return Plain(Matrix3x2.Identity);
            turn += degrees * MathF.Sign(matrix.GetDeterminant());
            (matrix, origin) = (step * matrix, centre);
        }

        return new(matrix, turn, origin);
    }

    private static SvgTransform? Step(string name, float[] numbers) => (name, numbers) switch
    {
        ("translate", [var x]) => Plain(Matrix3x2.CreateTranslation(x, 0)),
        ("translate", [var x, var y]) => Plain(Matrix3x2.CreateTranslation(x, y)),
        ("scale", [var both]) => Plain(Matrix3x2.CreateScale(both)),
        ("scale", [var x, var y]) => Plain(Matrix3x2.CreateScale(x, y)),
        ("rotate", [var degrees]) => Rotation(degrees, Vector2.Zero),
        ("rotate", [var degrees, var x, var y]) => Rotation(degrees, new(x, y)),
        ("skewX", [var degrees]) => Plain(Matrix3x2.CreateSkew(float.DegreesToRadians(degrees), 0)),
        ("skewY", [var degrees]) => Plain(Matrix3x2.CreateSkew(0, float.DegreesToRadians(degrees))),
        ("matrix", [var a, var b, var c, var d, var e, var f]) => Plain(new(a, b, c, d, e, f)),
        _ => null,
    };

    private static SvgTransform Plain(Matrix3x2 matrix) => new(matrix, 0, Vector2.Zero);

    private static SvgTransform Rotation(float degrees, Vector2 centre) =>
        new(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), centre), degrees, centre);
}
