namespace Item;

/// <summary>A brush that follows the finger and, after a delay, loops a sound until it returns to rest.</summary>
public abstract class HummingItem : ItemObject
{
    internal Sfx _sfx;

    private bool _isPlaySfx;
    private AudioScript? _audioScript;
    private Routine? _delay;

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        OnReturn();
    }

    public override void MoveObjectStartPos()
    {
        base.MoveObjectStartPos();
        OnReturn();
    }

    public override void UpdateItemOnDragPhase(Vector2 newPos)
    {
        FollowFinger(newPos);
        CheckStick();
        if (_isPlaySfx) return;
        _isPlaySfx = true;
        _delay = StartRoutine(_sfx.PlayDelayed(loop: true, player => _audioScript = player));
    }

    protected virtual void CheckStick() { }

    protected virtual void OnReturn()
    {
        _delay?.Stop();
        AudioManager.Stop(ref _audioScript);
        _isPlaySfx = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioManager.Stop(ref _audioScript);
    }
}

public sealed class IronItem : HummingItem { protected override ItemType? FixedType => ItemType.Iron; }

/// <summary>Sticks to any target that its tip touches, until the player lets go.</summary>
public sealed class Pencil3dItem : HummingItem
{
    internal Transform? pivotTransform;

    protected override ItemType? FixedType => ItemType.Pencil3d;

    protected override void CheckStick()
    {
        if (CheckItemTrueOnQuest() && Probe<Collider>() is not null) LockControl();
    }

    protected override void OnReturn()
    {
        base.OnReturn();
        Log.Info("MoveObjectStartPos");
    }

    // A locked controller passes no release on.
    protected override void OnUpdate()
    {
        if (IsHeld && Control.IsInItemControl && !Pointer.IsHeld) HandBack();
    }
}
