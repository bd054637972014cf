namespace Vardun;

/// <summary>The close button laid over a native ad.</summary>
public sealed class ViewNativeAds : Component
{
    public static ViewNativeAds? INSTANCE;

    internal Button btnClose = null!;

    public void ShowNativeAd() => Object.Active = true;

    protected override void OnCreate()
    {
        INSTANCE = this;
        btnClose.OnClick.Add(() =>
        {
            Object.Active = false;
            VardunAdsSdk.HideNative();
        });
        Object.SurvivesSceneChange = true;
        Object.Active = false;
    }

    [AppStart]
    private static void Reset() => INSTANCE = null;
}
