namespace Vardun;

/// <summary>Keeps access tokens out of the console lines that quote what a server or a caller sent.</summary>
internal static class Secrets
{
    private static readonly HashSet<string> Known = [];

    public static void Add(string? secret)
    {
        if (string.IsNullOrEmpty(secret)) return;
        Known.Add(secret);
        Known.Add(SdkJson.Write(secret)[1..^1]);
    }

    public static string Mask(string line) =>
        Known.OrderByDescending(secret => secret.Length).Aggregate(line, (masked, secret) => masked.Replace(secret, "***"));

    [AppStart]
    private static void Reset() => Known.Clear();
}
