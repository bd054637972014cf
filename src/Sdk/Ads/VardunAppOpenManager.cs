namespace Vardun;

/// <summary>Asks for an app-open ad whenever the app returns to the foreground.</summary>
public sealed class VardunAppOpenManager : Component
{
    public static VardunAppOpenManager? INSTANCE;
    private static bool needShowAppOpenFirst = true;

    /// <summary>Asks for the first start's ad, at most once a run.</summary>
    public void CheckShowAppOpenFirst()
    {
        Log.Info("CheckShowAppOpenFirst");
        if (!needShowAppOpenFirst) return;
        needShowAppOpenFirst = false;
        if (RemoteConfig.CONFIG.IsShowAppOpenFirst()) VardunAdsSdk.ShowAppOpen();
    }

    protected override void OnCreate()
    {
        INSTANCE = this;
        Object.SurvivesSceneChange = true;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) VardunAdsSdk.ShowAppOpen();
    }

    [AppStart]
    private static void Reset() => (INSTANCE, needShowAppOpenFirst) = (null, true);
}
