/*
 * Stores strings, ints and floats as enciphered text in the preferences. The number methods
 * convert to and from invariant-culture text and leave the rest to SetString and GetString, so a
 * value reads back the same under any device language. The names are stored plainly, behind a
 * prefix.
 */
using System.Globalization;

namespace VardunCommon;

/// <summary>Preferences stored through the <see cref="TextCipher"/>. A value that cannot be decrypted or parsed throws.</summary>
public static class AntiCheatPref
{
    private const string prefix = "anticheat_";

    /// <summary>
    /// The pass phrase, not a preference name: in the methods that take a parameter called key, the
    /// parameter hides this.
    /// </summary>
    private static string key => CommonSettings.Current.PassPhrase;

    public static void SetString(string key, string? value) => Preferences.SetString(prefix + key, Encrypt(value));

    /// <summary>An empty value gives the default, like a missing one.</summary>
    public static string? GetString(string key, string? def = null) => Decrypt(Preferences.GetString(prefix + key)) ?? def;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static int GetInt(string key, int def = 0) => GetString(key) is { } text ? int.Parse(text, CultureInfo.InvariantCulture) : def;

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static float GetFloat(string key, float def = 0) =>
        GetString(key) is { } text ? float.Parse(text, CultureInfo.InvariantCulture) : def;

    /// <summary>
    /// Null and empty text pass through unenciphered, and Decrypt answers both with null.
    /// </summary>
    public static string? Encrypt(string? text) => string.IsNullOrEmpty(text) ? text : TextCipher.Encrypt(text, key);

    public static string? Decrypt(string? text) => string.IsNullOrEmpty(text) ? null : TextCipher.Decrypt(text, key);
}
