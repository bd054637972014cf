using System.Diagnostics.CodeAnalysis;

namespace Vardun.Core.Pref;

/// <summary>The <see cref="TextCipher"/> under the key text of the SDK's settings.</summary>
public static class EncryptUtils
{
    private static string Key
    {
        get => field ?? (VardunConfig.CONFIG ?? new VardunConfig()).prefKeyText;
        set;
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] string? str) => string.IsNullOrEmpty(str);

    public static string Encrypt(string text) => TextCipher.Encrypt(text, Key);

    public static string Decrypt(string cipher) => TextCipher.Decrypt(cipher, Key);
}
