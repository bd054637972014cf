using System.Globalization;
using System.Text.Json;
using Vardun;

namespace com.vardun.sdk.message;

/// <summary>A user as the server knows them. A typed read gives its default when the key is missing or its text does not parse.</summary>
public sealed class UserInfo
{
    public string? id;
    public int rank;
    public string? country;
    public Dictionary<string, string>? properties = [];

    public int GetIntProperty(string key, int def) => Parse(key, def);

    public float GetFloatProperty(string key, float def) => Parse(key, def);

    public double GetDoubleProperty(string key, double def) => Parse(key, def);

    public bool GetBooleanProperty(string key, bool def) => Parse(key, def);

    public string? GetProperty(string key, string? def) => properties?.GetValueOrDefault(key) ?? def;

    public T? GetObjectProperty<T>(string key, T? def)
    {
        try
        {
            return GetProperty(key, null) is { } json ? SdkJson.Read<T>(json) : def;
        }
        catch (JsonException)
        {
            return def;
        }
    }

    private T Parse<T>(string key, T def) where T : IParsable<T> =>
        T.TryParse(GetProperty(key, null), CultureInfo.InvariantCulture, out var value) ? value : def;
}
