namespace Quimbly.Game;

/// <summary>Compares version texts by their numbers: 1.0 equals 1.00, but not 1.0.0.</summary>
public static class VersionController
{
    public static string GetApplicationVersion() => App.Version;

    public static bool CheckEqualVersion(string versionPrefs) => CheckEqualVersion(versionPrefs, GetApplicationVersion());

    public static bool CheckEqualVersion(string versionPrefs, string versionCurrent) =>
        ConvertStringToListInt(versionPrefs).SequenceEqual(ConvertStringToListInt(versionCurrent));

    public static List<int> ConvertStringToListInt(string input) => [.. Numbers(input, '.')];

    /// <summary>The pieces of a text that are whole numbers; the others are dropped.</summary>
    internal static IEnumerable<int> Numbers(string text, char separator)
    {
        foreach (var piece in text.Split(separator, StringSplitOptions.TrimEntries))
            if (int.TryParse(piece, out var number)) yield return number;
    }
}
