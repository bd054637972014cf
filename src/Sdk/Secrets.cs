using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vardun;

/// <summary>
/// Keeps access tokens out of the console lines that quote what a server or a caller sent. A token is hidden where it stands
/// as a value, and nowhere else, since a short one may also be a part of other texts and numbers.
/// </summary>
internal static class Secrets
{
    private const string Hidden = "***";
    private static readonly HashSet<string> Known = [];

    public static void Add(string? secret)
    {
        if (!string.IsNullOrEmpty(secret)) Known.Add(secret);
    }

    /// <summary>A value quoted on its own.</summary>
    public static string? Hide(string? value) => value is not null && Known.Contains(value) ? Hidden : value;

    /// <summary>The value as JSON, with each text in it that is a token written as ***. Keys and numbers stay.</summary>
    public static string Write<T>(T value)
    {
        var json = JsonSerializer.SerializeToNode(value, SdkJson.Options);
        HideIn(json);
        return json?.ToJsonString(SdkJson.Options) ?? "null";
    }

    private static void HideIn(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject fields:
                foreach (var (key, field) in fields.ToList())
                {
                    if (IsSecret(field)) fields[key] = Hidden;
                    else HideIn(field);
                }

                break;
            case JsonArray items:
                for (var i = 0; i < items.Count; i++)
                {
                    if (IsSecret(items[i])) items[i] = Hidden;
                    else HideIn(items[i]);
                }

                break;
        }
    }

    private static bool IsSecret(JsonNode? node) =>
        node is JsonValue value && value.GetValueKind() == JsonValueKind.String && Known.Contains(value.GetValue<string>());

    [AppStart]
    private static void Reset() => Known.Clear();
}
