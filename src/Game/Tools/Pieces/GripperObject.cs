namespace Quimbly.Game;

/// <summary>How the maze finds the gripper that delivers its prize. The newest one wins, and destroys the last one's object.</summary>
public sealed class GripperObject : Component
{
    internal Gripper _gripperItem = null!;
    internal ItemAnimationBase _gripperAnimationItem = null!;

    private static GripperObject? _instance;

    public static GripperObject? Instance => _instance.OrNone();

    public void PutItemOnCharAuto(PieceObject piece, PosPutPiece? posPutPiece) => _gripperItem.MovePieceOnPosPutPiece(piece, posPutPiece);

    public void PutItemOnCharGripperAnimationAuto(ZoneItemShowAnimation zone) => _gripperAnimationItem.SetupAnimationMazeAuto(zone);

    protected override void OnCreate()
    {
        Instance?.Object.Destroy();
        _instance = this;
    }

    /// <summary>Held on to, a gripper gone would keep its whole level alive.</summary>
    protected override void OnDestroy()
    {
        if (_instance == this) _instance = null;
    }
}
