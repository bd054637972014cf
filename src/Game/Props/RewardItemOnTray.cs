namespace Quimbly.Game;

/// <summary>The badge on a locked reward tool, and a button that skips its step.</summary>
public sealed class RewardItemOnTray : Component
{
    internal Button _buttonSkipItem = null!;
    internal float _durationShowSkipButton = 2;
    internal SceneObject _iconRewardItem = null!;

    private Tween? _tweenDelay;

    public void ResetObject()
    {
        _tweenDelay?.Kill();
        TurnOffSkipButton();
        TurnOffIconReward();
    }

    public void TurnOnIconReward() => _iconRewardItem.Active = true;

    public void TurnOffIconReward() => _iconRewardItem.Active = false;

    /// <summary>Hides the skip button, which forgets its action: that holds the level's tool.</summary>
    public void TurnOffSkipButton()
    {
        _buttonSkipItem.Object.Active = false;
        _buttonSkipItem.OnClick.Clear();
    }

    /// <summary>Shows the skip button after a delay, if the tool is still locked by then.</summary>
    public void InitButtonSkipItem(ItemObject item, Action? actionSkip)
    {
        _tweenDelay?.Kill();
        _tweenDelay = Tween.Delay(this, _durationShowSkipButton, () =>
        {
            if (!item.CheckItemRewardValueCurrent())
            {
                Log.Warning("Item unlock cancel skip button");
                return;
            }

            _buttonSkipItem.SetActionVibrateFirst(actionSkip + TurnOffSkipButton);
            _buttonSkipItem.Object.Active = true;
        });
    }
}
