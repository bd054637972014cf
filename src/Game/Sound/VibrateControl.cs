namespace Quimbly.Game;

/// <summary>Vibrates a phone, unless the player has switched that off.</summary>
public sealed class VibrateControl : Component
{
    private static bool _canVibrate = true;

    public static void InitVibration() => App.Host.Haptics.Init();

    public static void VibrateCustom(int milliseconds)
    {
        if (_canVibrate && App.Host.IsMobile) App.Host.Haptics.Vibrate(milliseconds);
    }

    /// <summary>For every frame of continuous work.</summary>
    public static void VibrateSuperSuperSmall() => VibrateCustom(5);

    /// <summary>For buttons, blows and finished targets.</summary>
    public static void VibrateSuperSmall() => VibrateCustom(10);

    public static void VibrateSmall() => VibrateCustom(25);

    public static void VibrateMedium() => VibrateCustom(50);

    public static void SetVibrate(bool on) => _canVibrate = on;

    public static bool CheckTurnVibrate() => _canVibrate;

    [AppStart]
    private static void Reset() => _canVibrate = true;
}
