namespace Manager;

/// <summary>Every ad request of the game passes here. While ads are off none is shown and every reward is free.</summary>
public static class AdsManager
{
    private static bool _turnAds = true;

    public static void TurnAds(bool turn) => _turnAds = turn;

    public static void ShowBanner()
    {
        if (!_turnAds) return;
        VardunAdsSdk.ShowBannerCollapsible();
        VardunAdsSdk.ShowBanner();
    }

    public static void ShowInterstitial(string placement, params object[] parameters)
    {
        if (_turnAds) VardunAdsSdk.ShowInterstitial(placement, parameters);
    }

    public static void ShowRewarded(Action? onRewardDone, Action? onRewardFaild, string placement, params object[] parameters)
    {
        if (_turnAds) VardunAdsSdk.ShowRewarded(earned => (earned ? onRewardDone : onRewardFaild)?.Invoke(), placement, parameters);
        else onRewardDone?.Invoke();
    }

    public static bool CanReward(string placement) => !_turnAds || VardunAdsSdk.CanReward(placement);

    /// <summary>The parameters by which a placement names a level. The key's trailing blank is part of it.</summary>
    public static object[] LevelPair(int levelId) => ["Level ", levelId + 1];

    public static object[] CurrentLevelPair() => LevelPair(GameManager.Instance.GetLevelIndex);

    [AppStart]
    private static void Reset() => _turnAds = true;
}
