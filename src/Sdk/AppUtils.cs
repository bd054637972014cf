using System.Globalization;

namespace Vardun;

/// <summary>The Unix clock and the app's version code.</summary>
public static class AppUtils
{
    private const int FallbackVersion = 1;
    private static int appVersion = -1;

    public static long CurrentTimeMiliseconds() => Time.UtcNow.ToUnixTimeMilliseconds();

    public static long CurrentTimeSeconds() => CurrentTimeMiliseconds() / 1000;

    /// <summary>The second part of the version text ("1.5" is 5), mixed with the A/B test id. Only a valid code is cached.</summary>
    public static int GetAppVersion()
    {
        if (appVersion >= 0) return appVersion;
        if (TryComputeAppVersion(out var code)) appVersion = code;
        return code;
    }

    /// <summary>A version text that does not fit is logged and gives the code 1.</summary>
    internal static bool TryComputeAppVersion(out int code)
    {
        try
        {
            code = ComputeAppVersion();
            return true;
        }
        catch (FormatException exception)
        {
            Log.Error(exception.Message);
            code = FallbackVersion;
            return false;
        }
    }

    internal static int ComputeAppVersion()
    {
        var parts = App.Version.Split('.');
        var fits = parts.Length == 2 || (parts.Length > 2 && Number(parts[0]) == 1);
        if (!fits || Number(parts[1]) is not { } code)
            throw new FormatException("Version Code format invalid. You murst use format: 1.1, 1.2, 1.3, ...");
        return VardunSdk.abTestId >= 0 ? code * 1000 + VardunSdk.abTestId : code;
    }

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    [AppStart]
    private static void Reset() => appVersion = -1;
}
