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

    /// <summary>As <see cref="SetAction"/>, with the vibration ahead of the click.</summary>
    public static void SetActionVibrateFirst(this Button button, Action? action) => button.SetListener(() =>
    {
        VibrateControl.VibrateSuperSmall();
        SoundManager.Instance.PlaySoundClick();
        action?.Invoke();
    });
}
