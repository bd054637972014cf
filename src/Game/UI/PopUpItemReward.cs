namespace Quimbly.Game;

/// <summary>Opens when a locked reward tool is touched: unlock it for a rewarded ad, or skip its step.</summary>
public sealed class PopUpItemReward : Component
{
    internal const string Placement = "GamePlay_Item_Reward";

    internal Button _buttonSkipItem = null!;
    internal Button _buttonUnlock = null!;
    internal SceneObject _popUpContent = null!;

    public void TurnOnPopUp(ItemObject itemobjectInput, Action? actionUnlockItem, Action? actionSkip)
    {
        _popUpContent.Active = true;
        if (!itemobjectInput.CheckItemRewardValueCurrent())
        {
            Log.Warning("Item unlock cancel skip button");
            return;
        }

        _buttonSkipItem.SetActionVibrateFirst(actionSkip + ResetPopup);
        _buttonUnlock.SetActionVibrateFirst(() =>
        {
            RewardItem(actionUnlockItem);
            ResetPopup();
        });
    }

    /// <summary>Closes the popup. Its buttons forget their actions, which hold the level's tool.</summary>
    public void ResetPopup()
    {
        _popUpContent.Active = false;
        _buttonSkipItem.OnClick.Clear();
        _buttonUnlock.OnClick.Clear();
    }

    private static void RewardItem(Action? actionInput) =>
        AdsManager.ShowRewarded(actionInput, () => Log.Info("load reward faild"), Placement, AdsManager.CurrentLevelPair());
}
