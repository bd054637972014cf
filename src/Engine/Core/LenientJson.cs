using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Quimbly.Engine;

/// <summary>A key of a JSON object that gave no value, or was written more than once.</summary>
public readonly record struct JsonFault(string Key, bool Repeated);

/// <summary>
/// Reads JSON that a person may have edited. A byte-order mark is skipped, and text saved as UTF-16 with its mark is read
/// as the text it is. A value that opens deeper than <see cref="MaxDepth"/> reads as null, so that one deep value is left
/// out alone instead of the whole text, and reading stays linear in the length of the text. Each key gives its first
/// value that reads.
/// </summary>
public static class LenientJson
{
    /// <summary>Far deeper than anything that this game stores; a deeper value is cut off as null.</summary>
    public const int MaxDepth = 16;

    /// <summary>The faults of one text that <see cref="Warn"/> tells one by one.</summary>
    public const int FaultsTold = 20;

    /// <summary>Reads one value; false when it is not of the kind that the key holds.</summary>
    public delegate bool Reader<T>(string key, JsonElement value, out T read);

    private static readonly JsonDocumentOptions Options = new() { MaxDepth = MaxDepth };

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    public static JsonDocument Parse(ReadOnlyMemory<byte> bytes)
    {
        var span = bytes.Span;
        if (span.StartsWith("\uFEFF"u8)) return JsonDocument.Parse(CutDeep(bytes[3..]), Options);
        if (span.StartsWith((byte[])[0xFF, 0xFE])) return Parse(new UnicodeEncoding(false, false, true).GetString(span[2..]));
        if (span.StartsWith((byte[])[0xFE, 0xFF])) return Parse(new UnicodeEncoding(true, false, true).GetString(span[2..]));
        return JsonDocument.Parse(CutDeep(bytes), Options);
    }

    public static JsonDocument Parse(string text) =>
        JsonDocument.Parse(CutDeep(Utf8.GetBytes(text.StartsWith('\uFEFF') ? text[1..] : text)), Options);

    /// <summary>
    /// The first value of each key that reads, in the object's order. A text that does not decode does not read. A key
    /// with no value that reads, and a key written more than once, are added to <paramref name="faults"/>, once each; the
    /// later values of such a key that read go to <paramref name="later"/>, where it is given.
    /// </summary>
    public static List<KeyValuePair<string, T>> Entries<T>(JsonElement json, Reader<T> read, ICollection<JsonFault> faults,
        ICollection<KeyValuePair<string, T>>? later = null)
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
            var first = !kept.Contains(key);
            if ((first || later is not null) && TryRead(read, key, entry.Value, out var value))
            {
                if (kept.Add(key)) values.Add(new(key, value));
                else later!.Add(new(key, value));
            }
        }

        foreach (var key in keys.Where(key => !kept.Contains(key) || times[key] > 1))
        {
            faults.Add(new JsonFault(key, Repeated: kept.Contains(key)));
        }

        return values;
    }

    /// <summary>
    /// Warns of the faults of <paramref name="what"/> (such as "The preference"; <paramref name="many"/> names several),
    /// saying where the text as it was is kept. Past <see cref="FaultsTold"/> they are counted in one warning, since each
    /// costs the log a write, and a damaged file may hold a million.
    /// </summary>
    public static void Warn(string what, string many, IReadOnlyCollection<JsonFault> faults, string kept)
    {
        foreach (var fault in faults.Take(FaultsTold))
        {
            Log.Warning(fault.Repeated
                ? $"{what} \"{fault.Key}\" is written more than once; its first value that reads is kept{kept}."
                : $"{what} \"{fault.Key}\" cannot be read and is left out{kept}.");
        }

        if (faults.Count > FaultsTold) Log.Warning($"{faults.Count - FaultsTold} more {many} cannot be read or are written more than once{kept}.");
    }

    /// <summary>
    /// The text with each object or array that opens at <see cref="MaxDepth"/> or deeper written as null. The reader that
    /// finds them keeps one bit for each level of nesting, so this costs one pass however deep the text goes.
    /// </summary>
    private static ReadOnlyMemory<byte> CutDeep(ReadOnlyMemory<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8.Span, new JsonReaderOptions { MaxDepth = int.MaxValue });
        ArrayBufferWriter<byte>? cut = null;
        var copied = 0;
        while (reader.Read())
        {
            if (reader.TokenType is not (JsonTokenType.StartObject or JsonTokenType.StartArray) || reader.CurrentDepth < MaxDepth) continue;
            var start = (int)reader.TokenStartIndex;
            reader.Skip();
            cut ??= new ArrayBufferWriter<byte>(utf8.Length);
            cut.Write(utf8.Span[copied..start]);
            cut.Write("null"u8);
            copied = (int)reader.BytesConsumed;
        }

        if (cut is null) return utf8;
        cut.Write(utf8.Span[copied..]);
        return cut.WrittenMemory;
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
