using System.Text.Json;

namespace Quimbly.Engine;

/// <summary>A key of a JSON object that gave no value, or was written more than once.</summary>
public readonly record struct JsonFault(string Key, bool Repeated);

/// <summary>
/// Reads JSON that a person may have edited. A byte-order mark is skipped and nesting has no limit, so that one deep value
/// is left out alone instead of the whole text. Each key gives its first value that reads.
/// </summary>
public static class LenientJson
{
    /// <summary>Reads one value; false when it is not of the kind that the key holds.</summary>
    public delegate bool Reader<T>(string key, JsonElement value, out T read);

    private static readonly JsonDocumentOptions Options = new() { MaxDepth = int.MaxValue };

    public static JsonDocument Parse(ReadOnlyMemory<byte> utf8) =>
        JsonDocument.Parse(utf8.Span.StartsWith("\uFEFF"u8) ? utf8[3..] : utf8, Options);

    public static JsonDocument Parse(string text) => JsonDocument.Parse(text.AsMemory(text.StartsWith('\uFEFF') ? 1 : 0), Options);

    /// <summary>
    /// The first value of each key that reads, in the object's order. A text that does not decode does not read. A key
    /// with no value that reads, and a key written more than once, are added to <paramref name="faults"/>, once each.
    /// </summary>
    public static List<KeyValuePair<string, T>> Entries<T>(JsonElement json, Reader<T> read, ICollection<JsonFault> faults)
    {
        List<KeyValuePair<string, T>> values = [];
        HashSet<string> kept = new(StringComparer.Ordinal);
        List<string> keys = [];
        Dictionary<string, int> times = new(StringComparer.Ordinal);
        foreach (var entry in json.EnumerateObject())
        {
            var key = entry.Name;
            if (times.TryAdd(key, 1)) keys.Add(key);
            else times[key]++;
            if (!kept.Contains(key) && TryRead(read, key, entry.Value, out var value) && kept.Add(key)) values.Add(new(key, value));
        }

        foreach (var key in keys.Where(key => !kept.Contains(key) || times[key] > 1))
        {
            faults.Add(new JsonFault(key, Repeated: kept.Contains(key)));
        }

        return values;
    }

    private static bool TryRead<T>(Reader<T> read, string key, JsonElement value, out T result)
    {
        try
        {
            return read(key, value, out result);
        }
        catch (InvalidOperationException)
        {
            // A text such as "\ud800", or bytes that are not UTF-8.
            result = default!;
            return false;
        }
    }
}
