/*
 * Washes dust during a drag and keeps the sound in step with contact. Each drag update follows the
 * finger and, if the quest accepts the item, calls CheckDust, which a subclass can replace while
 * still using Wash and CheckContactOver. A wash zeroes the contact timer; with no new wash the
 * timer runs out and the sound stops.
 */
namespace Item;

/// <summary>Washes away every dust that its tip touches. It sits right on the finger until its first contact.</summary>
public class SpongeItem : ItemObject
{
    internal string _animationSpray = "";
    internal float _durationContactDust = 0.3f;
    internal float _speedChaneValueSmooth = 1;
    internal AudioClip? _soundItem;
    internal AudioSource _soundSourceItem = null!;

    private float _timeContactDust;
    private bool _turnSound;
    private float _smoothTimeCurrent;

    protected override ItemType? FixedType => ItemType.Sponge;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        FollowFinger(newPos, _smoothTimeCurrent);
        if (CheckItemTrueOnQuest()) CheckDust();
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        // The flag is cleared with the sound; left true, it would make the next TurnSound(true)
        // return early and stay silent.
        SoundControl.StopSoundEffectLoopCurrent(_soundSourceItem);
        (_smoothTimeCurrent, _turnSound) = (0, false);
    }

    public override void ResetItemToStart()
    {
        base.ResetItemToStart();
        SoundControl.StopSoundEffectLoopCurrent(_soundSourceItem);
        _timeContactDust = 0;
    }

    protected virtual void CheckDust()
    {
        if (Probe<DustObject>() is { } dust) Wash(dust);
        CheckContactOver();
    }

    protected void Wash(DustObject dust)
    {
        TurnSound(true);
        _timeContactDust = 0;
        dust.DoneQuestSponge();
    }

    protected void CheckContactOver()
    {
        // With the default 0.3 and frames of 0.125 s, the timer reads 0.125, 0.25, 0.375, and the
        // next check ends the sound.
        if (_timeContactDust >= _durationContactDust) TurnSound(false);
        else _timeContactDust += Time.Delta;
    }

    private void TurnSound(bool turn)
    {
        // Lets only a change through, so the clip is not restarted and Lag is not applied on each
        // frame.
        if (_turnSound == turn) return;
        _turnSound = turn;
        _smoothTimeCurrent = Lag(_smoothTimeCurrent, turn, _speedChaneValueSmooth);
        if (turn) SoundControl.PlaySoundEffectOnAudioSource(_soundSourceItem, _soundItem);
        else SoundControl.StopSoundEffectLoopCurrent(_soundSourceItem);
    }
}
