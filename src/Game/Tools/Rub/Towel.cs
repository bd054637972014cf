/*
 * Turns rubbing into cleaning steps. CheckWound probes for a target and gives RubGauge the tip's
 * position and whether the target is the same as before; the answer drives the rubbing sound and,
 * when a step is due, the animation and TowelClean.
 */
namespace Item;

/// <summary>Cleans its target by one step for each <see cref="_rangeUpdateWound"/> that its tip travels over it.</summary>
public sealed class Towel : ItemObject
{
    internal string _animationTowel = "";
    internal float _rangeUpdateWound = 0.1f;
    internal float _speedChaneValueSmooth = 0.5f;
    internal AudioClip? _soundTowel;
    internal AudioSource _soundTowelSource = null!;

    private readonly RubGauge _gauge = new();
    private ITowelClean? _iTowelClean;
    private float _smoothTimeCurrent;

    protected override ItemType? FixedType => ItemType.Towel;

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        if (CheckItemTrueOnQuest()) CheckWound();
        // CheckWound is skipped when the quest refuses the item, which leaves the old target in
        // the field, so the quest is asked again here.
        _smoothTimeCurrent = Lag(_smoothTimeCurrent, _iTowelClean is not null && CheckItemTrueOnQuest(), _speedChaneValueSmooth);
        FollowFinger(newPos, _smoothTimeCurrent);
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _smoothTimeCurrent = 0;
        SoundControl.StopSoundEffectLoopCurrent(_soundTowelSource);
    }

    public override void ResetItemToStart()
    {
        base.ResetItemToStart();
        SoundControl.StopSoundEffectLoopCurrent(_soundTowelSource);
    }

    private void CheckWound()
    {
        var target = Probe<ITowelClean>();
        // Must come before the field is overwritten. By default, two moves of 0.06 on one target
        // make 0.12 and so one step.
        var (moved, stepDue) = _gauge.Measure(_posCheckRay.Position, target is not null && target == _iTowelClean, _rangeUpdateWound);
        _iTowelClean = target;
        if (moved) SoundControl.PlaySoundEffectLoop(_soundTowelSource, _soundTowel);
        else SoundControl.StopSoundEffectLoopCurrent(_soundTowelSource);

        if (!stepDue) return;
        PlayAnimationMix(_animationTowel, loop: false, 1);
        // A step is due only if the tip stayed on a target, so this cannot be null here.
        target!.TowelClean();
    }
}
