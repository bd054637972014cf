using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Vardun;

/// <summary>Reads the loggers' flat arrays of alternating keys and values.</summary>
internal static class Pairs
{
    public static bool AreWhole([NotNullWhen(true)] object?[]? flat) => flat is { Length: > 0 } && flat.Length % 2 == 0;

    /// <summary>The pairs that have both a key and a value; none at all when the array's length is odd.</summary>
    public static IEnumerable<(string Key, object Value)> Of(object?[]? flat) => AreWhole(flat)
        ? flat.Chunk(2).Where(pair => pair is [not null, not null]).Select(pair => (Text(pair[0]), pair[1]!))
        : [];

    public static IEnumerable<KeyValuePair<string, string>> AsTexts(object?[]? flat) =>
        Of(flat).Select(pair => KeyValuePair.Create(pair.Key, Text(pair.Value)));

    public static string Text(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
