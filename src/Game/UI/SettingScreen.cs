/*
 * Wires the three switches and the exit and home buttons, and fades the popup in and out.
 * InitSettingStart has to run first: it hooks up the buttons and passes the saved values to the
 * switches, the sound manager and the vibration control. From then on a click flips its field,
 * saves it, applies it and redraws the switch. Showing stops time at once, and hiding restarts it
 * in the callback at the end of the fade.
 */
namespace UserInterface;

/// <summary>The settings popup: sound, music, vibration and the way home. Play is paused until it has faded out.</summary>
public sealed class SettingScreen : Component
{
    internal SettingOption _settingOptionSoundEffect = null!;
    internal SettingOption _settingOptionMusicBackground = null!;
    internal SettingOption _settingOptionVibrate = null!;
    internal CanvasGroup _canvasGroup = null!;
    internal float _transitionDuration = 0.2f;
    internal Button _buttonExitSetting = null!;
    internal Button _buttonHome = null!;

    private const string _keyPrefsSound = SettingKeys.Sound;
    private const string _keyPrefsMusic = SettingKeys.Music;
    private const string _keyPrefsVibrate = SettingKeys.Vibrate;

    private bool _boolSoundEffect = true;
    private bool _boolMusicBackground = true;
    private bool _boolVibrate = true;
    private Routine? _fadeRoutine;

    public void InitSettingStart(Action? actionReturnMenu)
    {
        InitButtonField();
        LoadDataStart();
        InitButtonExitSetting();
        InitButtonHomeStart(actionReturnMenu);
    }

    public void ShowSettingPopup()
    {
        TurnScreenObject(true);
        // Alpha 0 gives the fade its starting point, and raycasts stay off until the callback
        // turns them on at full alpha.
        TurnCanvasGroup(false);
        Time.Scale = 0;
        LoadSettingPopUp(1, () => TurnCanvasGroup(true));
    }

    /// <summary>
    /// The callback is the only place here that restarts time, so a hide that is cut short by a new
    /// show leaves play paused.
    /// </summary>
    public void HideSettingPopup() => LoadSettingPopUp(0, () =>
    {
        Time.Scale = 1;
        TurnCanvasGroup(false);
        TurnScreenObject(false);
    });

    public void TurnButtonHome(bool turn) => _buttonHome.Object.Active = turn;

    public void SetSoundEffect(string key, bool on) => FindSoundManager()?.TurnSoundEffect(key, on);

    public void SetMusicBackground(string key, bool on) => FindSoundManager()?.TurnMusicBackground(key, on);

    /// <summary>
    /// A missing manager gives a warning and null, and the callers' null checks then skip the
    /// change.
    /// </summary>
    private static SoundManager? FindSoundManager()
    {
        if (SoundManager.Existing is null) Log.Warning("sound manager null");
        return SoundManager.Existing;
    }

    private static void TurnVibrate(bool on) => VibrateControl.SetVibrate(on);

    /// <summary>Flips a setting and saves it.</summary>
    private static void SaveData(ref bool flag, string key) => Save(flag = !flag, key);

    private static void Save(bool value, string key) => SaveLoadDataSimple.SaveBool(key, value);

    private static void LoadUiStart(SettingOption option, bool on) => option.InitButtonStart(on);

    private static bool Load(SettingOption option, string key)
    {
        // The fallback is true, so a setting that was never saved starts as on.
        var on = SaveLoadDataSimple.LoadBool(key, true);
        LoadUiStart(option, on);
        return on;
    }

    private void LoadDataStart()
    {
        _boolMusicBackground = Load(_settingOptionMusicBackground, _keyPrefsMusic);
        SetMusicBackground(_keyPrefsMusic, _boolMusicBackground);
        _boolSoundEffect = Load(_settingOptionSoundEffect, _keyPrefsSound);
        SetSoundEffect(_keyPrefsSound, _boolSoundEffect);
        _boolVibrate = Load(_settingOptionVibrate, _keyPrefsVibrate);
        TurnVibrate(_boolVibrate);
    }

    private void InitButtonField()
    {
        _settingOptionSoundEffect.InitButtonAction(ClickSoundEffect);
        _settingOptionMusicBackground.InitButtonAction(ClickMusicBackground);
        _settingOptionVibrate.InitButtonAction(ClickVibrate);
    }

    private void InitButtonExitSetting() => _buttonExitSetting.SetListener(() =>
    {
        SoundManager.Instance.PlaySoundClick();
        HideSettingPopup();
    });

    private void InitButtonHomeStart(Action? actionReturnMenu)
    {
        _buttonHome.SetListener(() =>
        {
            // Nothing here waits for the ad to close: the return to the menu and the fade start
            // right after the request.
            AdsManager.ShowInterstitial("GamePlay_SettingPopup_BtnHome");
            SoundManager.Instance.PlaySoundClick();
            VibrateControl.VibrateSuperSmall();
            TurnButtonHome(false);
            actionReturnMenu?.Invoke();
            HideSettingPopup();
        });
        // The way home is hidden until UIMainManager sets up the gameplay screen.
        TurnButtonHome(false);
    }

    private void ClickSoundEffect()
    {
        // The field is flipped by reference, so the lines below already work with the new value.
        SaveData(ref _boolSoundEffect, _keyPrefsSound);
        SetSoundEffect(_keyPrefsSound, _boolSoundEffect);
        AudioManager.volumeSound.Value = _boolSoundEffect ? 1 : 0;
        _settingOptionSoundEffect.TurnButton(_boolSoundEffect);
    }

    private void ClickMusicBackground()
    {
        SaveData(ref _boolMusicBackground, _keyPrefsMusic);
        SetMusicBackground(_keyPrefsMusic, _boolMusicBackground);
        AudioManager.volumeMusic.Value = _boolMusicBackground ? 1 : 0;
        _settingOptionMusicBackground.TurnButton(_boolMusicBackground);
    }

    private void ClickVibrate()
    {
        SaveData(ref _boolVibrate, _keyPrefsVibrate);
        TurnVibrate(_boolVibrate);
        _settingOptionVibrate.TurnButton(_boolVibrate);
    }

    private void TurnScreenObject(bool turn) => Object.Active = turn;

    private void TurnCanvasGroup(bool turn) => (_canvasGroup.Alpha, _canvasGroup.BlocksRaycasts) = (turn ? 1 : 0, turn);

    private void LoadSettingPopUp(float target, Action? action)
    {
        // The running fade is stopped first, or two would write the alpha in turn and the older
        // one's callback could still close a popup just reopened.
        _fadeRoutine?.Stop();
        _fadeRoutine = StartRoutine(TransitionAlpha(target, action));
    }

    private IEnumerator<Wait> TransitionAlpha(float target, Action? action)
    {
        // Starting from the present alpha lets a reversed fade go on without a jump. From 0 to 1
        // in 0.2 seconds, the alpha is 0.25 after 0.05 seconds and 0.5 after 0.1.
        var start = _canvasGroup.Alpha;
        for (var elapsed = 0f; elapsed < _transitionDuration;)
        {
            // Unscaled time is needed because the popup sets the time scale to 0, at which scaled
            // time would never advance the fade.
            elapsed += Time.UnscaledDelta;
            _canvasGroup.Alpha = float.Lerp(start, target, MathX.Clamp01(elapsed / _transitionDuration));
            yield return Wait.Frame;
        }

        // The exact target is set even when the duration is zero and the loop never runs; the
        // callback follows it and so sees the final alpha.
        _canvasGroup.Alpha = target;
        action?.Invoke();
    }
}
