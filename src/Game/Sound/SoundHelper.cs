namespace Quimbly.Game;

public enum Sound { Click = 0 }

/// <summary>A silent listener; sounds are played through <see cref="SoundManager"/> and <see cref="AudioManager"/>.</summary>
public sealed class SoundHelper : Component
{
    public static SoundHelper? instance;

    public void PlaySound(Sound sound) { }
}
