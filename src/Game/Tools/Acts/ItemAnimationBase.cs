/*
 * Builds one timeline for the whole act, started either by a probe during the drag or directly
 * through SetupAnimationMazeAuto. Subclasses supply the ItemType and may override TurnModelItem,
 * which is called with false before the act and with true after it, unless the tool is used up.
 */
namespace Quimbly.Game;

/// <summary>
/// A tool that needs no skill. It snaps onto its zone, hides while the patient acts the step out to the zone's sounds, and then
/// shows again or is used up.
/// </summary>
public abstract class ItemAnimationBase : TargetTool
{
    private const float SnapSeconds = 0.2f;
    private const float PauseSeconds = 0.1f;

    internal AudioSource _audioSource = null!;

    /// <summary>The zone whose timeline is running.</summary>
    protected ZoneItemShowAnimation? _zoneItemShowAnimation;

    protected override bool HasTarget => _zoneItemShowAnimation is not null;

    /// <summary>
    /// With fewer than two parts the tool moves as a whole, by its own Transform.
    /// </summary>
    private bool HasParts => _modelSkeletonAndSpriteItem.Length >= 2;

    /// <summary>Runs the zone's timeline from wherever the tool stands, with no drag.</summary>
    public void SetupAnimationMazeAuto(ZoneItemShowAnimation zone) => SetupRunAnimation(zone);

    protected override void DragItemOnActiveQuest(Vector2 point) => DragItem(point);

    protected override void FindTarget() => CheckZoneInteract();

    protected virtual void TurnModelItem(bool turn) => _modelSkeletonAndSpriteItem.SetActive(turn);

    private void CheckZoneInteract()
    {
        if (Probe<ZoneItemShowAnimation>() is { } zone) SetupRunAnimation(zone);
    }

    private void SetupRunAnimation(ZoneItemShowAnimation zone)
    {
        _zoneItemShowAnimation = zone;
        Transform[] parts = HasParts ? [.. _modelSkeletonAndSpriteItem.Select(part => part.Transform)] : [Transform];
        // Part i goes to bone i, so the zone needs at least as many bones as the tool has parts; a
        // shorter array throws here, before the timeline begins.
        var snaps = parts.Select((part, i) => (Part: part, Bone: zone.GetAttachmentItemBone[i])).ToArray();
        var timeline = BeginTimeline();
        foreach (var (part, bone) in snaps) timeline.ThenPose(part, bone, SnapSeconds);
        timeline.Call(() => TurnModelItem(false)).Call(zone.StartInteractObject);

        // Each wait counts from the entry before it: delays of 0.5 and 1 sound at 0.5 and 1.5
        // seconds into the act. The last sound gets no time of its own, since the return follows
        // at once.
        foreach (var sound in zone.GetAnimationTimeSounds) timeline.Wait(sound.durationDelayPlay).Call(() => PlaySound(sound));
        timeline.Call(() =>
        {
            SoundControl.StopSoundEffectLoopCurrent(_audioSource);
            // Reads the bones afresh, so the tool reappears where they stand at the end of the
            // act.
            foreach (var (part, bone) in snaps) (part.Position, part.Angle) = (bone.Position, bone.Angle);
            VibrateControl.VibrateSuperSmall();
            if (CheckItemOneTime()) TurnTriggerItem(false);
            else TurnModelItem(true);
        });

        foreach (var (part, bone) in snaps)
        {
            // Parts slide back to their places within the tool, while a tool without parts stays
            // at the bone.
            if (HasParts) timeline.Then(part.MoveLocalTo(Vector2.Zero, SnapSeconds)).With(part.RotateTo(0, SnapSeconds));
            else timeline.ThenPose(part, bone, SnapSeconds);
        }

        timeline.Wait(PauseSeconds).OnComplete(() =>
        {
            UnlockControl();
            zone.DoneStep();
            // Cleared last, so HasTarget holds until the zone has reported.
            _zoneItemShowAnimation = null;
        });
    }

    private void PlaySound(AnimationTimeSound sound)
    {
        if (!Enum.IsDefined(sound.typeSound)) return;
        // Ends a running loop first, so a new entry replaces it on the shared source.
        SoundControl.StopSoundEffectLoopCurrent(_audioSource);
        if (sound.typeSound == TypeSound.Loop) SoundControl.PlaySoundEffectLoop(_audioSource, sound.audioClipPlay);
        else SoundControl.PlaySoundEffect(_audioSource, sound.audioClipPlay);
    }
}
