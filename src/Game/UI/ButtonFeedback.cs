namespace Quimbly.Game;

public static class ButtonFeedback
{
    /// <summary>Replaces the button's listeners by one that clicks, vibrates briefly and runs <paramref name="action"/>.</summary>
    public static void SetAction(this Button button, Action? action) => button.SetListener(() =>
    {
        SoundManager.Instance.PlaySoundClick();
        VibrateControl.VibrateSuperSmall();
        action?.Invoke();
    });
}
