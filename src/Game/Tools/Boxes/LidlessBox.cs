namespace Item;

/// <summary>A box that is open as soon as it has landed, and until it leaves for home.</summary>
public abstract class LidlessBox : ApplicatorBox
{
    protected bool _spoonCreamBoxDone;

    public override bool IsOpen => _spoonCreamBoxDone;

    public override void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        // The next quest may have begun with the applicator still out.
        if (_spoonCreamBoxDone) PutBack();
        base.MoveObjectStartPosSmooth(actionItemMoveEnd);
        _spoonCreamBoxDone = false;
    }

    protected override void Open(Sequence flight) => flight
        .Call(() =>
        {
            _spoonCreamBoxDone = true;
            Log.Info("can move spoon");
            LendApplicator();
        })
        .Wait(Beat);
}
