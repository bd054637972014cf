namespace Quimbly.Harness;

/// <summary>The gripper and the tongs: to the piece first, and with it to the wounds and the put position.</summary>
internal class CarryGesture : Gesture
{
    protected override bool Suits(QuestBase quest) => quest is GripperQuest or (TongsQuest and not TongBoxQuest);

    protected override void Work(ItemObject tool)
    {
        var tip = tool.GetPosCheckRay;
        RubTarget(tip, target => target is PieceObject == (tip.Children.Count == 0));
    }
}

/// <summary>The box slides off by itself; its tong comes out only with a new press on it.</summary>
internal sealed class TongBoxGesture : Gesture
{
    private bool _hasTong;

    public override void Frame()
    {
        if (Hand.IsLocked) return;
        if (!Hand.Controller.IsInItemControl)
        {
            if (Tool is { } box && Hand.Holds(box)) Hand.MoveTo(Vector2.Zero);
        }
        else if (_hasTong = Pointer.WentDown || (_hasTong && Pointer.IsHeld))
        {
            RubTarget(Tool!.GetPosCheckRay);
        }
        else
        {
            Hand.PressAt(Tool!.GetCenterLocalPos.Position);
        }
    }

    protected override bool Suits(QuestBase quest) => quest is TongBoxQuest;
}

/// <summary>Feeds one runner to a boss, as a child would, then wins the prize, and carries it if it comes over the tray.</summary>
internal sealed class MazeGesture : CarryGesture
{
    public override void Frame()
    {
        if (Hand.Controller.Enabled)
        {
            base.Frame();
        }
        else if (Scene.Find<MazeGameplay>() is not { } maze || maze.itemMazeMoving.Any(runner => runner.IsMoving))
        {
            Hand.Release();
        }
        else
        {
            var bitten = maze.itemMazeMoving.Any(runner => runner._isMoved);
            Hand.PressAt(maze.splinePath.First(path => (path == maze.splinePathPrice) == bitten).Start);
        }
    }

    protected override bool Suits(QuestBase quest) => quest is MazeGripperQuest;
}
