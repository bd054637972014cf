/*
 * Builds the settings popup, hidden, and returns the SettingScreen that runs it. AddTo lays a
 * clipboard card with a home and a close button, and AddSwitch makes each of the three on/off rows
 * from layout parts found by name.
 */
namespace Quimbly.Content;

internal static class SettingsPopup
{
    private static Drawing Layout => Art.Load("Screens/settings");

    public static SettingScreen AddTo(SceneObject parent)
    {
        var popup = parent.AddCanvas("settings popup", ScreenOrder.Settings);
        // Hidden twice over: to be seen, the popup needs its object active and the CanvasGroup's
        // Alpha raised from 0.
        popup.Active = false;
        var card = popup.AddClipboard("Settings", 0x5cc2f2);
        return popup.Add(new SettingScreen
        {
            _canvasGroup = popup.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
            _settingOptionSoundEffect = AddSwitch(card, "sound", "Sound"),
            _settingOptionMusicBackground = AddSwitch(card, "music", "Music"),
            _settingOptionVibrate = AddSwitch(card, "vibrate", "Buzz"),
            _buttonExitSetting = card.AddCloseButton(),
            _buttonHome = card.AddButton(Layout["home"]),
        });
    }

    /// <summary>
    /// The name picks the parts: "music" uses switch-music, music-on, music-off and music-name, so
    /// a new switch needs all four in the layout.
    /// </summary>
    private static SettingOption AddSwitch(SceneObject card, string name, string caption)
    {
        var row = card.AddImage(Layout[$"switch-{name}"]).Object;
        // Laid at the on end without a sprite; SettingOption gets both knob pictures and both
        // ends.
        var knob = card.AddImage(Layout[$"{name}-on"], null, "knob");
        var label = card.AddLabel(Layout[$"{name}-name"], caption, 0.58f);

        // On the row, so that they press in with it.
        knob.Transform.SetParent(row.Transform);
        label.Transform.SetParent(row.Transform);
        return row.Add(new SettingOption
        {
            _buttonTurn = row.Add<Button>(),
            _imageButton = knob,
            _imageButtonTurnOn = Widgets.Icon("knob-on"),
            _imageButtonTurnOff = Widgets.Icon("knob-off"),
            _leftPos = card.AddAt(Layout[$"{name}-off"]).Transform,
            _rightPos = card.AddAt(Layout[$"{name}-on"]).Transform,
        });
    }
}
