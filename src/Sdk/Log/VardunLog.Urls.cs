using System.Globalization;
using System.Net;
using Vardun;

// The wire format: a query of pairs whose values start with a mark of their type.
public sealed partial class VardunLog
{
    /// <summary>The path of an operation for this app and client. Its values are escaped, so none can change what it addresses.</summary>
    private string PathOf(string operation, params string[] more) =>
        string.Join('/', more.Prepend(clientId).Prepend(appToken).Select(Uri.EscapeDataString).Prepend(operation));

    /// <summary>A key seen again keeps its first place and takes the later value.</summary>
    private static OrderedDictionary<string, object> ToMap(object[]? keyValues)
    {
        var map = new OrderedDictionary<string, object>();
        for (var i = 0; i + 1 < keyValues?.Length; i += 2) map[Text(keyValues[i])] = keyValues[i + 1];
        return map;
    }

    private static string BuildUrl(string baseUrl, string path, OrderedDictionary<string, object>? parameters) =>
        BuildParams(parameters) is { } query ? $"{baseUrl}/{path}?{query}" : $"{baseUrl}/{path}";

    private static string? BuildParams(OrderedDictionary<string, object>? parameters) => parameters is { Count: > 0 }
        ? string.Join('&', parameters.Select(pair => $"{WebUtility.UrlEncode(pair.Key)}={ConvertValue(pair.Value)}"))
        : null;

    private static string ConvertValue(object value) => value switch
    {
        int => "_i" + Text(value),
        float => "_f" + Text(value),
        bool => "_b" + Text(value),
        long => "_l" + Text(value),
        double => "_d" + Text(value),
        int[] values => "_I" + Join(values),
        float[] values => "_F" + Join(values),
        bool[] values => "_B" + Join(values),
        long[] values => "_L" + Join(values),
        double[] values => "_D" + Join(values),
        string[] values => "_S" + Join(values.Select(text => WebUtility.UrlEncode(text))),
        _ => WebUtility.UrlEncode(Text(value)),
    };

    private static string Join<T>(IEnumerable<T> values) => string.Join(';', values.Select(value => Text(value)));

    private static string Text(object? value) => value switch
    {
        float number => number.ToString("G7", CultureInfo.InvariantCulture),
        double number => number.ToString("G15", CultureInfo.InvariantCulture),
        _ => Pairs.Text(value),
    };
}
