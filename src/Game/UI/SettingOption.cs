/*
 * Draws the state it is told and keeps none itself: a click gives feedback and calls the owner's
 * action, and the owner answers with TurnButton.
 */
namespace UserInterface;

/// <summary>An on/off switch whose knob jumps between two anchors.</summary>
public sealed class SettingOption : Component
{
    internal Image? _imageButton;
    internal Button _buttonTurn = null!;
    internal Sprite? _imageButtonTurnOn;
    internal Sprite? _imageButtonTurnOff;
    internal Transform _rightPos = null!;
    internal Transform _leftPos = null!;

    /// <summary>
    /// The knob does not move here, so an action that never calls TurnButton leaves the old state
    /// showing.
    /// </summary>
    public void InitButtonAction(Action? actionClick) => _buttonTurn.SetListener(() =>
    {
        VibrateControl.VibrateSmall();
        SoundManager.Instance.PlaySoundClick();
        actionClick?.Invoke();
    });

    public void InitButtonStart(bool on) => SetButtonState(on);

    public void TurnButton(bool on) => SetButtonState(on);

    private void SetButtonState(bool on)
    {
        // Without an image there is nothing to draw on, so only a warning is logged.
        if (_imageButton is null)
        {
            Log.Warning("setting option null image");
            return;
        }

        _imageButton.Transform.Position = (on ? _rightPos : _leftPos).Position;
        _imageButton.Sprite = on ? _imageButtonTurnOn : _imageButtonTurnOff;
    }
}
