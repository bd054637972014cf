/*
 * Drives tools that work while held over a zone. On each drag frame UpdateItemOnDragPhase probes
 * for a zone, adjusts the lag, follows the finger and lets PlayAnimation switch sound, animation
 * and tilt. The stored zone is the shared state: null means idle, anything else means working.
 * Gliding home clears it, which ends the work.
 */
namespace Quimbly.Game;

/// <summary>A tool that works for as long as the player holds it over its zone, and drags more heavily there.</summary>
public abstract class ItemHoldAnimationBase : ItemObject
{
    internal string _animationTurnOn = "";
    internal string _animationTurnOff = "";

    /// <summary>How fast the lag behind the finger changes, in seconds of lag per second.</summary>
    internal float _speedChaneValueSmooth = 0.5f;
    internal AudioClip? _soundItem;
    internal AudioSource _audioSource = null!;

    private ZoneHoldPlayAnimationBase? _zoneHoldPlayAnimationBase;
    private bool _playingAnimation;
    private float _smoothTimeCurrent;

    /// <summary>
    /// The default for subclasses that name no type; WateringCanItem relies on it.
    /// </summary>
    protected override ItemType? FixedType => ItemType.WateringCan;

    /// <summary>How far the tool tips while it works; null leaves its angle alone.</summary>
    protected virtual float? WorkingAngle => null;

    public override void ResetItemToStart()
    {
        base.ResetItemToStart();
        PlayAnimation();
    }

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        (_smoothTimeCurrent, _zoneHoldPlayAnimationBase) = (0, null);
        // Runs after the zone is cleared, so it takes the idle branch and stops the sound and the
        // working animation.
        PlayAnimation();
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        if (CheckItemTrueOnQuest()) CheckZoneInteract();
        // At the default speed a 0.02 s frame shifts the lag by 0.01, so it climbs from 0.1 to its
        // ceiling of 0.2 in about 0.2 s over a zone. After a glide it starts at 0, and the clamp
        // lifts it to 0.1 on the first frame.
        _smoothTimeCurrent = Lag(_smoothTimeCurrent, _zoneHoldPlayAnimationBase is not null, _speedChaneValueSmooth);
        FollowFinger(newPos, _smoothTimeCurrent);
        PlayAnimation();
    }

    protected virtual void PlayAnimationTurnOn()
    {
        // This is reached on every working frame; without the flag the loop would restart each
        // time. The angle below is set outside the check, so it is reapplied each frame.
        if (!_playingAnimation) PlayAnimationMix(_animationTurnOn, loop: true, timeScale: 1);
        _playingAnimation = true;
        if (WorkingAngle is { } angle) Transform.Angle = angle;
    }

    protected virtual void PlayAnimationTurnOff()
    {
        if (_playingAnimation) PlayAnimationMix(_animationTurnOff, loop: false, timeScale: 1);
        _playingAnimation = false;
        if (WorkingAngle is not null) Transform.Angle = 0;
    }

    private void CheckZoneInteract()
    {
        _zoneHoldPlayAnimationBase = Probe<ZoneHoldPlayAnimationBase>();
        if (_zoneHoldPlayAnimationBase is null) return;
        // Runs once per drag frame over the zone, not once per visit.
        _zoneHoldPlayAnimationBase.HoldZone();
        VibrateControl.VibrateSuperSuperSmall();
    }

    private void PlayAnimation()
    {
        if (_zoneHoldPlayAnimationBase is null)
        {
            SoundControl.StopSoundEffectLoopCurrent(_audioSource);
            PlayAnimationTurnOff();
        }
        else
        {
            SoundControl.PlaySoundEffectOnAudioSource(_audioSource, _soundItem);
            PlayAnimationTurnOn();
        }
    }
}

public sealed class FireExtinguisher : ItemHoldAnimationBase
{
    protected override ItemType? FixedType => ItemType.FireExtinguisher;

    protected override float? WorkingAngle => 20;
}

/// <summary>
/// Leaves WorkingAngle null, so neither starting nor stopping work touches the tool's angle.
/// </summary>
public sealed class WeldingHoldItem : ItemHoldAnimationBase
{
    protected override ItemType? FixedType => ItemType.WeldingHold;
}
