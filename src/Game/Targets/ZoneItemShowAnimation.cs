namespace Quimbly.Game;

public enum TypeSound { OneShot = 0, Loop = 1 }

/// <summary>One entry of a zone's sound timeline.</summary>
public struct AnimationTimeSound
{
    /// <summary>Seconds after the entry before it.</summary>
    public float durationDelayPlay;
    public TypeSound typeSound;
    public AudioClip? audioClipPlay;
}

/// <summary>A spot where the right tool snaps on and the patient acts the step out.</summary>
public class ZoneItemShowAnimation : InteractBase
{
    /// <summary>Where the tool snaps to, one point for each of its parts.</summary>
    internal Transform[] _attachmentItemBone = new Transform[2];
    internal float _durationAnimation = 1;
    internal CircleCollider _triggerZone = null!;

    /// <summary>Played on the tool; its waits add up to the length of the act.</summary>
    internal List<AnimationTimeSound> _animationTimeSounds = [];
    internal float _timeAnimation;

    public Transform[] GetAttachmentItemBone => _attachmentItemBone;

    public float GetDurationAnimation => _durationAnimation;

    public List<AnimationTimeSound> GetAnimationTimeSounds => _animationTimeSounds;

    public override void InitObjectInteractOnStartQuest(Action? actionDoneQuest)
    {
        base.InitObjectInteractOnStartQuest(actionDoneQuest);
        _triggerZone.Enabled = true;
    }

    public override void StartInteractObject()
    {
        base.StartInteractObject();
        _triggerZone.Enabled = false;
    }

    public void DoneStep() => Finish();

    public void StartInteract() => StartInteractObject();

    /// <summary>Fires the done events ahead of the report.</summary>
    public void PlayAnimationDuring() => PlayEventAnimationDone();
}
