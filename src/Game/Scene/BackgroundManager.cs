/*
 * Swaps the sprite of the one background image and logs the change; a null sprite is passed on as
 * it is.
 */
namespace Quimbly.Game;

/// <summary>The room behind the patient.</summary>
public sealed class BackgroundManager : Singleton<BackgroundManager>
{
    internal Image _imageBackground = null!;

    public void ChangeBackground(Sprite? newBackgroundSprite)
    {
        _imageBackground.Sprite = newBackgroundSprite;
        Log.Info("BACKGROUND -> Change");
    }
}
