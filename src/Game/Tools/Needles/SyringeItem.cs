/*
 * Gives an injection: FindTarget probes for a zone, and SetupSyringeHit plays the approach, the
 * entry, the stay and the withdrawal on one timeline. The zone sets how long the needle stays and
 * is told twice, once when the needle is in and once when all is over. While dragged, the syringe
 * trails the finger by a lag that depends on whether it has a target.
 */
namespace Item;

/// <summary>Goes into a <see cref="ZoneActiveItemAnimation"/>, stays for the zone's time and comes out again.</summary>
public class SyringeItem : TargetTool
{
    /// <summary>Grows along its y while the needle goes in.</summary>
    internal Transform _maskObject = null!;
    internal string _animationTurnOn = "";
    internal string _animationEmpty = "";
    internal float _smoothTime = 0.1f;
    internal float _speedChangeValueSmooth = 1;
    internal AudioClip? _soundItem;
    internal AudioSource _soundItemSource = null!;

    private ZoneActiveItemAnimation? _interacZone;
    /// <summary>
    /// Each drag step feeds the last lag back into Lag, so the value carries over until a return to
    /// rest zeroes it.
    /// </summary>
    private float _smoothTimeCurrent;

    protected override ItemType? FixedType => ItemType.Syringe;

    protected override bool HasTarget => _interacZone is not null;

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _smoothTimeCurrent = 0;
        // The timeline stops this sound too, but only after the stay. This call covers a return to
        // rest while it is still playing.
        SoundControl.StopSoundEffectLoopCurrent(_soundItemSource);
    }

    protected override void DragItemOnActiveQuest(Vector2 point) => DragItem(point);

    protected override void FindTarget()
    {
        if ((_interacZone = Probe<ZoneActiveItemAnimation>()) is { } zone) SetupSyringeHit(zone);
    }

    /// <summary>A free syringe keeps right up with the finger.</summary>
    protected override void DragItem(Vector2 point)
    {
        _smoothTimeCurrent = Lag(_smoothTimeCurrent, HasTarget, _speedChangeValueSmooth, 0, _smoothTime);
        FollowFinger(point, _smoothTimeCurrent);
    }

    private void SetupSyringeHit(ZoneActiveItemAnimation zone)
    {
        var contact = zone.GetPosContact;
        var inside = PlaceWithTipOn(contact);
        // One unit out along the contact's up, used both to line up before the entry and to
        // withdraw to. With inside at (3, 2) and up at (0, 1) it is (3, 3).
        var outside = inside + contact.Up;
        (_maskObject.Object.Active, _maskObject.LocalScale) = (true, new Vector2(2, 0));
        // The stay is read from the zone while the timeline is built, so a later change to it has
        // no effect on this run. With a stay of 7 s the whole takes 0.2 + 0.1 + 0.2 + 7 + 0.2 +
        // 0.1 = 7.8 s.
        BeginTimeline()
            .Then(Transform.MoveTo(outside, 0.2f)).With(Transform.RotateTo(contact.Angle, 0.2f))
            .Wait(0.1f)
            .Then(Transform.MoveTo(inside, 0.2f)).With(_maskObject.ScaleYTo(2, 0.2f))
            .Call(() =>
            {
                PlayAnimationMix(_animationTurnOn, false, 1);
                SoundControl.PlaySoundEffectOnAudioSource(_soundItemSource, _soundItem);
                zone.StartInteractObject();
            })
            .Wait(zone.GetDurationDoneZone())
            .Call(() => SoundControl.StopSoundEffectLoopCurrent(_soundItemSource))
            .Then(Transform.MoveTo(outside, 0.2f)).With(_maskObject.ScaleYTo(0, 0.2f))
            .Wait(0.1f)
            .OnComplete(() =>
            {
                UnlockControl();
                zone.DoneQuest();
                // Cleared last, so HasTarget is still true while the zone's done events run.
                _interacZone = null;
            });
    }
}

/// <summary>
/// Moves and injects just as its base does; the type alone ties it to the other quest.
/// </summary>
public sealed class SyringeBlackItem : SyringeItem
{
    protected override ItemType? FixedType => ItemType.SyringeBlack;
}
