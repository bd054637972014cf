namespace Item;

/// <summary>
/// A tool that follows the finger until its tip meets a target, runs a timeline with that target under the lock, and is
/// then free to go on to the next one in the same drag.
/// </summary>
public abstract class TargetTool : ItemObject
{
    protected const string NotAWound = "The object does not implement WoundObject.";

    /// <summary>True from the contact until the timeline has ended.</summary>
    protected abstract bool HasTarget { get; }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        Search();
        DragItem(newPos);
    }

    public override void DragItemActiveOnActivePhase(Vector2 mousePosition)
    {
        Search();
        DragItemOnActiveQuest(mousePosition);
    }

    public override void EndDragItemActiveOnActivePhase() => CheckCancelTouch(HasTarget);

    /// <summary>The feedback of a blow, a burn, a jab or a gulp.</summary>
    protected static void Jolt()
    {
        CameraManager.Instance.ShakeCameraMedium();
        VibrateControl.VibrateSuperSmall();
    }

    protected static void Jolt(AudioClip[] sounds)
    {
        SoundManager.Instance.PlaySoundEffectArray(sounds);
        Jolt();
    }

    /// <summary>Probes, and starts the timeline with what it finds.</summary>
    protected abstract void FindTarget();

    protected virtual void DragItem(Vector2 point) => FollowFinger(point);

    /// <summary>The active phase's follow. Most tools stand still from the very frame of a contact.</summary>
    protected virtual void DragItemOnActiveQuest(Vector2 point) => DragHammerOnActiveQuest(point);

    protected void Search()
    {
        if (CheckItemTrueOnQuest() && !HasTarget) FindTarget();
    }

    /// <summary>Takes the lock and starts an empty timeline, which must end with <see cref="ItemObject.UnlockControl"/>.</summary>
    protected Sequence BeginTimeline()
    {
        LockControl();
        return _sequence = new Sequence(this);
    }

    private void DragHammerOnActiveQuest(Vector2 point)
    {
        if (!HasTarget) DragItem(point);
    }
}
