/*
 * Turns the time a tool is held over a spot into a position in an animation. Arming resets the
 * time and sets the goal; each HoldZone call then adds one frame's time, and the call that reaches
 * the goal plays on from there and reports to the quest.
 */
namespace Quimbly.Game;

/// <summary>A spot over which a tool is held. The time held scrubs the patient's hold animation, and is never lost.</summary>
public abstract class ZoneHoldPlayAnimationBase : InteractBase
{
    internal AnimationBase _animationBase = null!;

    /// <summary>The share of the animation that the player must hold through.</summary>
    internal float _progressAnimation = 1;

    protected float _timePlayAnimation = 4;
    protected float _time;

    public override void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        base.InitObjectInteractOnStartQuest(actionDoneQuest);
        _time = 0;
        StartPlayAnimation();
    }

    /// <summary>
    /// The base version would switch the trigger off at the start, but it has to stay on until the
    /// hold is complete.
    /// </summary>
    public override void StartInteractObject() { }

    /// <summary>One held frame.</summary>
    public void HoldZone()
    {
        TurnOffTutorialZone();
        if (_time > _timePlayAnimation) return;
        _time += Time.Delta;
        // The last frame may overshoot: with a goal of 2, a time of 2.01 still shows 2.
        PlayAnimationAtTime(MathF.Min(_time, _timePlayAnimation));
        if (_time < _timePlayAnimation)
        {
            VibrateControl.VibrateSuperSmall();
            return;
        }

        PlayAnimationDoneHold(_timePlayAnimation);
        TurnTriggerObject(false);
        PlayActionDoneQuest();
    }

    protected virtual void StartPlayAnimation()
    {
        _animationBase.StartPlayAnimationHold();
        // A 4-second animation with a share of 0.5 needs 2 seconds of holding.
        _timePlayAnimation = _animationBase.GetDurationAnimationhold() * _progressAnimation;
    }

    protected virtual void PlayAnimationAtTime(float time) => _animationBase.PlayAnimationHoldByTime(time);

    protected virtual void PlayAnimationDoneHold(float timeStartAfterDoneHold) =>
        _animationBase.PlayAnimationAtTime(timeStartAfterDoneHold);
}

public sealed class WateringCanZone : ZoneHoldPlayAnimationBase;

public sealed class FireExitinguisherZoneHold : ZoneHoldPlayAnimationBase;

public sealed class WeldingHoldZone : ZoneHoldPlayAnimationBase;
