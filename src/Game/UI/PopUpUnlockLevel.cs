/*
 * Sets both buttons afresh for the level it is given, then shows itself. Closing through TurnPopUp
 * sets the time scale back to 1.
 */
namespace Quimbly.Game;

/// <summary>Offers a closed level for a rewarded ad. Play is paused while it shows.</summary>
public class PopUpUnlockLevel : Component
{
    internal const string Placement = "GamePlay_PopupUnlockLevel_BtnWatch";

    internal Button _buttonTurnOff = null!;
    internal Button _buttonWatchAds = null!;
    internal Image _imageIconLevelUnlock = null!;

    public void InitPopupUnlock(int idlevelInput, Action? actionUnlockLevel, Sprite? imageLevel, Action? actionLevelBox)
    {
        InitButton(_buttonTurnOff, () => TurnPopUp(false));
        // Joined in this order, the level is unlocked before it is played; a null action simply
        // drops out of the sum.
        InitButtonWatchAds(idlevelInput, actionUnlockLevel + actionLevelBox);
        TurnPopUp(true, imageLevel);
    }

    public void TurnPopUp(bool turn, Sprite? imageLevelUnlock = null)
    {
        Object.Active = turn;
        Time.Scale = turn ? 0 : 1;
        if (turn) _imageIconLevelUnlock.Sprite = imageLevelUnlock;
    }

    /// <summary>
    /// Closing is the last link of the reward chain, so time runs again only after the level's
    /// actions. The other callback just logs and leaves the popup open.
    /// </summary>
    protected virtual void InitButtonWatchAds(int levelId, Action? actionUnlockLevel) => InitButton(_buttonWatchAds, () =>
        AdsManager.ShowRewarded(
            actionUnlockLevel + (() => TurnPopUp(false)),
            () => Log.Info("Load Reward Faild"),
            Placement,
            AdsManager.LevelPair(levelId)));

    private static void InitButton(Button button, Action actionButton) => button.SetAction(actionButton);
}
