namespace Quimbly.Game;

/// <summary>Switches between the menu and the gameplay screen, and holds the popups.</summary>
public sealed class UIMainManager : Component
{
    internal CompleteScreen _completeScreen = null!;
    internal SettingScreen _settingScreen = null!;
    internal Button _btSetting = null!;
    internal Button _btSkipLevel = null!;
    internal SceneObject _menuScreen = null!;
    internal SceneObject _uiGamePlay = null!;
    internal SkipLevelScreen _skipLevelScreen = null!;
    internal PopUpUnlockLevel _popUpUnlockLevel = null!;
    internal PopUpItemReward _popUpItemReward = null!;
    internal Transform _posPutBoxLevel = null!;

    public Transform GetPosPutLevelBox => _posPutBoxLevel;

    public PopUpUnlockLevel GetPopUpUnlockLevel => _popUpUnlockLevel;

    public PopUpItemReward GetPopUpItemReward => _popUpItemReward;

    public void SetupUIMenu()
    {
        _settingScreen.TurnButtonHome(false);
        CloseLevelScreens();
        TurnUIGameScreen(false);
        TurnMenu(true);
    }

    public void SetupUIGamePlay()
    {
        TurnButtonSttingSkipLevel(true);
        _settingScreen.TurnButtonHome(true);
        CloseLevelScreens();
        TurnUIGameScreen(true);
        TurnMenu(false);
    }

    public void SetupUiCompleted() => _completeScreen.TurnCompleteScreen(true);

    /// <summary>The completion screen, and the menu that its way home leads to, are made ready before they are needed.</summary>
    public void PrepareCompleted()
    {
        _completeScreen.Prepare();
        SceneRenderer.Prepare(_menuScreen);
    }

    public void TurnButtonSttingSkipLevel(bool turn)
    {
        _btSetting.Object.Active = turn;
        _btSkipLevel.Object.Active = turn && GameManager.Instance.CheckUpAppVersionOkToShowGame();
    }

    public void TurnMenu(bool turn) => _menuScreen.Active = turn;

    public void TurnUIGameScreen(bool turn) => _uiGamePlay.Active = turn;

    protected override void OnStart()
    {
        _settingScreen.InitSettingStart(GameManager.Instance.ReturnHome);
        _btSetting.SetAction(_settingScreen.ShowSettingPopup);
        _btSkipLevel.SetAction(() => _skipLevelScreen.TurnSkipLevelPopUp(true));
        _completeScreen.InitCompleteScreen();
        _skipLevelScreen.InitSkipLevelScreen();
    }

    /// <summary>For a level that is left through a popup, behind which its own screens may have come up.</summary>
    private void CloseLevelScreens()
    {
        _completeScreen.TurnCompleteScreen(false);
        _popUpItemReward.ResetPopup();
    }
}
