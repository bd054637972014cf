namespace VardunCommon;

/// <summary>The framework's settings. An app may put its own in the resources at <see cref="ResourcePath"/>.</summary>
/// <param name="PassPhrase">Of <see cref="AntiCheatPref"/>. What is stored under one cannot be read under another.</param>
public sealed record CommonSettings(string PassPhrase = "plasterpeach")
{
    public const string ResourcePath = "VardunCommon/Settings";

    public static CommonSettings Current => Resources.Load<CommonSettings>(ResourcePath) ?? new CommonSettings();
}
