using System.Security.Cryptography;
using System.Text;

namespace Quimbly.Engine;

/// <summary>
/// The stored form of an encrypted preference: Triple DES in ECB mode under the MD5 of a pass phrase, as Base64. The same text
/// always gives the same result. It hides a value from a casual look and is not secure storage.
/// </summary>
public static class TextCipher
{
    public static string Encrypt(string text, string passPhrase)
    {
        using var cipher = Create(passPhrase);
        return Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>Throws on malformed Base64 and on bad padding.</summary>
    public static string Decrypt(string stored, string passPhrase)
    {
        using var cipher = Create(passPhrase);
        return Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(stored), PaddingMode.PKCS7));
    }

    private static TripleDES Create(string passPhrase)
    {
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(passPhrase));
        var cipher = TripleDES.Create();
        // A two-key cipher, spelled as the three keys that every platform accepts.
        cipher.Key = [.. digest, .. digest[..8]];
        return cipher;
    }
}
