/*
 * InitSkipLevelScreen sets the buttons and leaves the screen hidden with time running;
 * TurnSkipLevelPopUp then opens and closes it.
 */
namespace Quimbly.Game;

/// <summary>Offers the next level for a rewarded ad. Play is paused while it shows.</summary>
public class SkipLevelScreen : Component
{
    internal const string Placement = "GamePlay_PopUpSkipLevel_BtnWatch";

    internal Button _buttonTurnOff = null!;
    internal Button _buttonWatchAds = null!;
    internal Image _imageIconNextLevel = null!;

    public void InitSkipLevelScreen()
    {
        _buttonTurnOff.SetAction(() => TurnSkipLevelPopUp(false));
        InitButtonWatchAds();
        TurnSkipLevelPopUp(false);
    }

    public virtual void TurnSkipLevelPopUp(bool turn)
    {
        Object.Active = turn;
        Time.Scale = turn ? 0 : 1;
        // The icon is fetched at each opening, because the next level changes as the player moves
        // on.
        if (turn) _imageIconNextLevel.Sprite = GameManager.Instance.GetIconLevelNextLevel();
    }

    protected virtual void InitButtonWatchAds() => _buttonWatchAds.SetAction(() => AdsManager.ShowRewarded(
        SkipLevel, () => Log.Info("Load Reward Faild"), Placement, AdsManager.CurrentLevelPair()));

    /// <summary>
    /// Runs as the reward: the next level is unlocked before it is entered, and closing comes last,
    /// which sets the time scale back to 1.
    /// </summary>
    private void SkipLevel()
    {
        GameManager.Instance.UnlockNextLevel();
        GameManager.Instance.NexLevel();
        TurnSkipLevelPopUp(false);
    }
}
