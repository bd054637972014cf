namespace Quimbly.Game;

/// <summary>The note over the patient that says "done" or "wrong tool". Its timers run while play is paused.</summary>
public sealed class CharNoteIcon : Singleton<CharNoteIcon>
{
    internal SceneObject _canvas = null!;
    internal SceneObject _iconFalseItem = null!;
    internal SceneObject _iconDoneQuest = null!;

    /// <summary>How long an icon shows, and how long the wrong-tool icon waits before it does.</summary>
    internal float _durationShowIcon = 1;
    internal AudioClip? _soundTrueItem;
    internal AudioClip? _soundFalseItem;
    internal AudioSource _soundSourceNote = null!;

    private Tween? _tweenTurnOffNote;

    public void TurnIconDoneQuest()
    {
        Show(done: true);
        AdsManager.ShowInterstitial("GamePlay_DoneQuest");
        AdsManager.ShowBanner();
    }

    public void TurnOnIconFalseItem()
    {
        Log.Info("show false item");
        StartTimer(() => Show(done: false));
    }

    public void TurnOffIconFalseItem()
    {
        if (_canvas.Active && _iconFalseItem.Active) Hide();
    }

    public void TurnIconDoneChar() { }

    public void ResetNote()
    {
        Hide();
        _soundSourceNote.StopAll();
    }

    private void Show(bool done)
    {
        (_canvas.Active, _iconDoneQuest.Active, _iconFalseItem.Active) = (true, done, !done);
        SoundControl.PlaySoundEffect(_soundSourceNote, done ? _soundTrueItem : _soundFalseItem);
        CountDownTurnOffNote();
    }

    private void Hide()
    {
        _tweenTurnOffNote?.Kill();
        _canvas.Active = false;
    }

    private void CountDownTurnOffNote() => StartTimer(Hide);

    private void StartTimer(Action elapsed)
    {
        _tweenTurnOffNote?.Kill();
        _tweenTurnOffNote = Tween.Delay(this, _durationShowIcon, elapsed);
    }
}
