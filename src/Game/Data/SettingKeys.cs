namespace Quimbly.Game;

/// <summary>The preference keys of the player's switches. The first two also name the mixer's volume parameters.</summary>
public static class SettingKeys
{
    public const string Sound = "SoundEffect";
    public const string Music = "MusicBackground";
    public const string Vibrate = "Vibrate";
}
