namespace Item;

/// <summary>An open pot of cream with a spoon in it.</summary>
public class SpoonMaskItem : ApplicatorBox
{
    internal SceneObject _spoonObject = null!;

    private bool _spoonCreamBoxDone;

    public override bool IsOpen => _spoonCreamBoxDone;

    public override SceneObject Applicator => _spoonObject;

    protected override ItemType? FixedType => ItemType.SpoonMask;

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        // The next quest may have begun with the spoon still out.
        if (_spoonCreamBoxDone) PutBack();
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _spoonCreamBoxDone = false;
    }

    protected override Sequence Open() => FlyTo(PositionManager.Instance.GetPosSpoonBox)
        .Call(() =>
        {
            _spoonCreamBoxDone = true;
            Log.Info("can move spoon");
            TurnApplicator(true);
            UnlockControl();
        })
        .Wait(Beat);
}

public sealed class SpoonMaskItemGreen : SpoonMaskItem { protected override ItemType? FixedType => ItemType.SpoonMaskGreen; }

public sealed class SpoonMaskItemOrange : SpoonMaskItem { protected override ItemType? FixedType => ItemType.SpoonMaskOrange; }

public sealed class SpoonMaskItemViolet : SpoonMaskItem { protected override ItemType? FixedType => ItemType.SpoonMaskViolet; }
