/*
 * Offers the ways on from a finished level. InitCompleteScreen wires the buttons and has to run
 * before they can do anything; TurnCompleteScreen shows or hides the screen and refreshes its
 * background from the current level. Each button asks for its own advertisement, moves the game on
 * and then hides the screen.
 */
namespace Quimbly.Game;

/// <summary>Shown after a win: Home, Replay or Next.</summary>
public sealed class CompleteScreen : Component
{
    internal Button _btHome = null!;
    internal Button _btnReplay = null!;
    internal Button _btnNextLevel = null!;
    internal Image _imageBackground = null!;

    public void InitCompleteScreen()
    {
        // The buttons keep the manager found here, while the other methods look it up at each
        // call.
        var game = GameManager.Instance;
        InitButton(_btHome, () => AdsManager.ShowInterstitial("GamePlay_PopupComplete_BtnHome"), game.ReturnHome);
        InitButton(
            _btnReplay, () => AdsManager.ShowInterstitial("GamePlay_PopupComplete_BtnReplay", AdsManager.CurrentLevelPair()), game.Replay);
        InitButton(_btnNextLevel, () => AdsManager.ShowInterstitial("GamePlay_PopupComplete_BtnNextLevel"), game.NexLevel);
    }

    public void TurnCompleteScreen(bool turn)
    {
        Object.Active = turn;
        if (turn) ChangeBackgroundImage(GameManager.Instance.GetDataCharLevelCurrent()?.backgroundSprite);
        // A failed version check takes Next away and leaves Home and Replay.
        if (!GameManager.Instance.CheckUpAppVersionOkToShowGame()) _btnNextLevel.Object.Active = false;
    }

    /// <summary>Made ready ahead of <see cref="TurnCompleteScreen"/>, with the background it will show.</summary>
    public void Prepare()
    {
        ChangeBackgroundImage(GameManager.Instance.GetDataCharLevelCurrent()?.backgroundSprite);
        SceneRenderer.Prepare(Object);
    }

    public void ChangeBackgroundImage(Sprite? imageBackground) => _imageBackground.Sprite = imageBackground;

    private void InitButton(Button button, Action showAd, Action moveOn) => button.SetAction(() =>
    {
        // No result is awaited or checked: the game moves on as soon as this call returns.
        showAd();
        moveOn();
        TurnCompleteScreen(false);
    });
}
