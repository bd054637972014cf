namespace Quimbly.Game;

/// <summary>How the maze finds the gripper that delivers its prize. The newest one wins, and destroys the last one's object.</summary>
public sealed class GripperObject : Component
{
    internal Gripper _gripperItem = null!;
    internal ItemAnimationBase _gripperAnimationItem = null!;

    public static GripperObject? Instance { get => field.OrNone(); private set; }

    public void PutItemOnCharAuto(PieceObject piece, PosPutPiece? posPutPiece) => _gripperItem.MovePieceOnPosPutPiece(piece, posPutPiece);

    public void PutItemOnCharGripperAnimationAuto(ZoneItemShowAnimation zone) => _gripperAnimationItem.SetupAnimationMazeAuto(zone);

    protected override void OnCreate()
    {
        Instance?.Object.Destroy();
        Instance = this;
    }
}
