/*
 * Starts the SDK, puts the remote settings in test mode and lets two buttons ask for an
 * interstitial and a rewarded ad. The button fields must be filled before OnCreate, which uses
 * them at once.
 */
using Vardun;

namespace VardunTest;

/// <summary>A scene for trying ads by hand, with every delay taken away.</summary>
public sealed class TestScene : Component
{
    internal Button btnTestShowInterstitial = null!;
    internal Button btnTestShowRewarded = null!;
    internal Button btnTestShowNativeAds = null!;

    protected override void OnCreate()
    {
        VardunSdk.InitOnStartup();
        RemoteConfig.CONFIG.SetTestMode();
        btnTestShowInterstitial.OnClick.Add(() => VardunAdsSdk.ShowInterstitial("Test Interstitial"));
        btnTestShowRewarded.OnClick.Add(() => VardunAdsSdk.ShowRewarded(_ => { }, "Test Rewarded"));
        btnTestShowNativeAds.OnClick.Add(() => { });
    }
}
