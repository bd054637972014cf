/*
 * Fills one menu cell with its number, picture and click action, and keeps its look in step with
 * _isUnlocked. InitLevelBox must come first, since it stores the level's data and sets the button;
 * UpdateLevelUnlock changes the state afterwards. A click on an open cell runs the stored action,
 * while a closed one passes the unlock and play actions on to the shared popup.
 */
namespace Quimbly.Game;

/// <summary>One cell of the level menu. An open one plays its level; a closed one is grey and offers to unlock it.</summary>
public sealed class LevelBox : Component
{
    internal Button _buttonLevel = null!;
    internal Image _imageBackground = null!;
    internal Image _imageDemoLevel = null!;
    internal Image _imageBanner = null!;
    internal Label _textLevel = null!;
    internal SceneObject _lockIcon = null!;

    private bool _isUnlocked;
    private int _idlevel = -1;
    private int _levelIndexShow = -1;
    private Sprite? _spriteLevel;
    private Action? _actionButton;

    public int GetLevelIndexShow => _levelIndexShow;

    public int GetIdLevel => _idlevel;

    public Sprite? GetSpriteLevel => _spriteLevel;

    private static PopUpUnlockLevel UnlockPopup => GameManager.Instance.GetUIMainManager.GetPopUpUnlockLevel;

    public void InitLevelBox(
        int levelIndexShow, int idlevelInput, bool unlocked, Sprite? imageLevel, Action? actionUnlockLevel, Action? actionLevelBox)
    {
        (_spriteLevel, _actionButton, _idlevel, _levelIndexShow) = (imageLevel, actionLevelBox, idlevelInput, levelIndexShow);
        // The index counts from zero but the label from one, so index 0 shows as 1.
        ShowTextLevel(levelIndexShow + 1);
        SetupImageDemoLevel(imageLevel);
        _buttonLevel.SetActionVibrateFirst(() =>
        {
            // The state is read at the time of the click, so this one handler stays right after a
            // later unlock.
            if (_isUnlocked) ActiveLevelBoxAction();
            else UnlockPopup.InitPopupUnlock(_idlevel, actionUnlockLevel, imageLevel, actionLevelBox);
        });
        _isUnlocked = unlocked;
        TurnGrayLockLevel(!unlocked);
    }

    /// <summary>Plays the level, open or not.</summary>
    public void ActiveLevelBoxAction() => _actionButton?.Invoke();

    public void UpdateLevelUnlock(bool unlocked)
    {
        // An unchanged state stops here, which spares the three images another material copy.
        if (unlocked == _isUnlocked) return;
        _buttonLevel.Interactable = _isUnlocked = unlocked;
        TurnGrayLockLevel(!unlocked);
    }

    private static void ChangeMaterial(Image image, float valueGray)
    {
        // The value is set on a copy, so other users of the image's present material do not turn
        // grey with it.
        var material = image.Material.Copy();
        material.SetFloat("_EffectAmount", valueGray);
        image.Material = material;
    }

    private void ShowTextLevel(int number) => _textLevel.Text = $"{number}";

    private void SetupImageDemoLevel(Sprite? icon) => _imageDemoLevel.Sprite = icon;

    private void TurnGrayLockLevel(bool turn)
    {
        TurnImageGray(turn);
        TurnUnlockIcon(turn);
    }

    private void TurnUnlockIcon(bool turn) => _lockIcon.Active = turn;

    private void TurnImageGray(bool turn)
    {
        foreach (var image in (ReadOnlySpan<Image>)[_imageBackground, _imageDemoLevel, _imageBanner]) ChangeMaterial(image, turn ? 1 : 0);
    }
}
