/*
 * Squeezes a lemon over a monster in one timed run. FindTarget probes for a MouthMonster, starts
 * it and builds the timeline: the lemon takes the pose of GetPosInteract, plays its animation and
 * sound, jolts, turns to angle 0 and tells the monster it is done. _mouthMonster is set from the
 * probe until the timeline ends, and HasTarget reads it.
 */
namespace Item;

/// <summary>Is squeezed over a <see cref="MouthMonster"/>, which cannot stand it.</summary>
public sealed class LemonItem : TargetTool
{
    internal string _lemonOn = "";
    internal string _lemonOff = "";
    internal float _timeMoveTarget = 0.2f;
    internal AudioClip? _soundItem;
    internal AudioSource _audioSource = null!;

    private MouthMonster? _mouthMonster;

    protected override ItemType? FixedType => ItemType.Lemon;

    protected override bool HasTarget => _mouthMonster is not null;

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        Relax();
    }

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        Relax();
        base.ResetItemToStart();
    }

    protected override void FindTarget()
    {
        if ((_mouthMonster = Probe<MouthMonster>()) is not { } monster) return;
        monster.StartInteractObject();
        SetupLighterBurnCandle(monster);
    }

    /// <summary>
    /// With the default move of 0.2 seconds, DoneQuest comes at 0.2 + 1.4 + 0.1 = 1.7 seconds and
    /// the control returns at 1.8.
    /// </summary>
    private void SetupLighterBurnCandle(MouthMonster monster) => BeginTimeline()
        .ThenPose(Transform, monster.GetPosInteract, _timeMoveTarget)
        .With(Transform.ScaleTo(monster.GetPosInteract.WorldScale, _timeMoveTarget))
        .Call(() =>
        {
            PlayAnimationMix(_lemonOn, true, 1);
            SoundControl.PlaySoundEffectOnAudioSource(_audioSource, _soundItem);
        })
        .Wait(1.4f)
        .Call(Jolt)
        .Then(Transform.RotateTo(0, 0.1f))
        .Call(() =>
        {
            Relax();
            SoundControl.StopSoundEffectLoopCurrent(_audioSource);
            monster.DoneQuest();
        })
        .Wait(0.1f)
        .OnComplete(() =>
        {
            UnlockControl();
            // Cleared last, so HasTarget stays true through the whole squeeze.
            _mouthMonster = null;
        });

    private void Relax() => PlayAnimationMix(_lemonOff, false, 1);
}
