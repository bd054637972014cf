/*
 * Each drag update compares the dust found now with the one from the update before, and on a match
 * finishes the dust and spawns a bubble on it. Whether a dust is found also feeds Lag, which sets
 * how the tool trails the finger. Sponge2 differs only in its item type.
 */
namespace Item;

/// <summary>Foams a dust that its tip finds on two frames in a row.</summary>
public class SprayItem : ItemObject
{
    internal Template _soapBublesTemplate = null!;
    internal string _animationSpray = "";
    internal float _speedChaneValueSmooth = 0.5f;
    internal AudioClip? _soundItem;
    internal AudioSource _soundSourceItem = null!;

    private DustObject? _dustObject;
    private float _smoothTimeCurrent;

    protected override ItemType? FixedType => ItemType.Spray;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        var previous = _dustObject;
        // A miss or an item the quest does not accept stores null, so the match starts over.
        // Finding A, B, B foams B on the third update.
        _dustObject = CheckItemTrueOnQuest() ? Probe<DustObject>() : null;
        if (_dustObject is { } dust && dust == previous)
        {
            SoundControl.PlaySoundEffectOnAudioSource(_soundSourceItem, _soundItem);
            PlayAnimationMix(_animationSpray, loop: false, 1);
            dust.DoneQuestSpray();
            dust.SpawnSoapBubble(_posCheckRay.Position, _soapBublesTemplate);
        }

        _smoothTimeCurrent = Lag(_smoothTimeCurrent, _dustObject is not null, _speedChaneValueSmooth);
        FollowFinger(newPos, _smoothTimeCurrent);
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _smoothTimeCurrent = 0;
    }
}

public sealed class Sponge2 : SprayItem
{
    protected override ItemType? FixedType => ItemType.Sponge2;
}
