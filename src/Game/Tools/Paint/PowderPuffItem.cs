namespace Item;

/// <summary>A powder box with a lid. It stays out for as long as its quest lasts.</summary>
public sealed class PowderPuffItem : ApplicatorBox
{
    internal string _animationPowderPuffOpen = "";
    internal string _animationPowderPuffClose = "";
    internal SceneObject _eraseItem = null!;

    private bool _powderPuffOpen;

    public override bool IsOpen => _powderPuffOpen;

    public override SceneObject Applicator => _eraseItem;

    protected override ItemType? FixedType => ItemType.PowderPuff;

    protected override Transform Place => PositionManager.Instance.GetPosPowderPuffBox;

    /// <summary>The character goes on naming the last quest's tool when no quest is left, so its list is asked too.</summary>
    private bool IsWanted => CheckItemTrueOnQuest()
        && CharacterManager.Instance.GetCharacterObjectCurrent()?.GetListQuestChar.FirstOrDefault()?.GetItemType == _itemType;

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        if (IsWanted) return;
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _powderPuffOpen = false;
    }

    public override void StartItemOnDragPhase(Vector2 newPos)
    {
        // Caught while closing: the pending end of the old drag must not end this one.
        _sequence?.Kill();
        _powderPuffOpen = false;
    }

    public override void EndDrag()
    {
        if (!_powderPuffOpen)
        {
            base.EndDrag();
            return;
        }

        TurnApplicator(false);
        PutBack();
        _sequence = new Sequence(this).Wait(Beat).Call(() => SwingLid(_animationPowderPuffClose)).Wait(Beat).Call(base.EndDrag);
    }

    protected override void Open(Sequence flight) => flight
        .Call(() => SwingLid(_animationPowderPuffOpen))
        .Wait(Beat)
        .Call(() =>
        {
            _powderPuffOpen = true;
            LendApplicator();
        });

    private void SwingLid(string animation)
    {
        PlayAnimationMix(animation, false, 1);
        SoundControl.PlaySoundEffectOnAudioSource(_soundItemSource, _soundItem);
    }
}
