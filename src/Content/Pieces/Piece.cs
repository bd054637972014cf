namespace Quimbly.Content;

/// <summary>
/// A hidden part of the patient or the level, seen as something to carry there. A copy of it comes small over the tray and
/// grows in the tool; once that is laid, the part itself takes over.
/// </summary>
internal sealed class Piece
{
    /// <summary>A load shares its sorting order with the tray; this puts it in front, with room for a dish between them.</summary>
    public const int Depth = 1000;

    /// <summary>How far inside its edge a tool takes hold.</summary>
    private const float Bite = 0.14f;

    /// <summary>How far the tray's top lies below its spot.</summary>
    private const float TrayTop = 0.45f;

    private const float LargestRing = 1.6f;
    private static readonly Vector2 RoomOnTray = new(3, 2);
    private static readonly Vector2 RoomInBottle = new(1.25f, 1.25f);

    private readonly Part _part;

    /// <summary>Where the tool holds it, in drawing space.</summary>
    private readonly Vector2 _grip;

    /// <param name="tool">The gripper hangs over a piece and the tongs stand under it, unless <c>data-grip="x y"</c> says where.</param>
    public Piece(Part part, ItemType tool)
    {
        var bounds = part.Drawn.Bounds;
        _part = part;
        _grip = Point("grip") ?? new Vector2(bounds.Center.X, tool == ItemType.Tongs ? bounds.Min.Y + Bite : bounds.Max.Y - Bite);
    }

    /// <summary>The scale, at most 1, at which a part fits a room.</summary>
    public static float Fit(DrawingPart drawn, Vector2 room) =>
        MathF.Min(1, MathF.Min(room.X / drawn.Bounds.Size.X, room.Y / drawn.Bounds.Size.Y));

    /// <summary>An empty renderer whose order puts what is laid on its object in front of the patient.</summary>
    public static SpriteRenderer SeatLayer(SceneObject seat) =>
        seat.Add(new SpriteRenderer { SortingLayer = Layers.Player, SortingOrder = 1 });

    public Template<PieceObject> Template<T>(TrayType tray) where T : PieceObject, new() => new(_part.Name, root =>
    {
        var drawn = _part.Drawn;
        var fit = Fit(drawn, tray == TrayType.Bottle ? RoomInBottle : RoomOnTray);
        var middle = (drawn.Bounds.Center - _grip) * fit;
        var lift = tray == TrayType.Bottle ? 0 : drawn.Bounds.Size.Y * fit / 2 - TrayTop;
        root.Transform.LocalPosition = new Vector2(0, lift) - middle;

        var model = root.AddChild("model");
        model.Transform.LocalScale = new Vector2(fit);
        var picture = model.AddChild("picture", drawn.Pivot - _grip);
        picture.Transform.LocalAngle = drawn.Angle;
        var sprite = picture.Add(new SpriteRenderer { Sprite = drawn.Whole, Depth = Depth });
        model.Add(new CarriedModel(sprite));

        var piece = new T
        {
            _posClamp = root.Transform,
            _scaleValueToClamp = ToolKit.DragScale,
            _spriteRenderers = [sprite],
            _soundClamp = Sounds.Pop,
        };
        if (piece is SkeletonPiece alive) alive._skeletonMesh = Throb(new Part(drawn, picture));
        if (piece is EyePieceObject eye) (eye._rightEye, eye._soundEye) = (model, Sounds.Boing);
        return root.AddTarget(piece, MathF.Min(_part.Radius * fit + 0.3f, LargestRing), middle);
    });

    /// <summary>Puts the put position on the part. The returned action swaps the laid copy for the part.</summary>
    public Action Seat(PosPutPiece spot)
    {
        _part.AttachTarget(spot, MathF.Min(_part.RingRadius(), LargestRing));
        if (Point("seat") is { } seat) spot.Transform.Position = _part.World(seat);
        var anchor = spot.Object.AddChild("anchor");
        anchor.Transform.Position = _part.World(_grip);
        (spot._posPutPiece, spot._posPutPieceType) = (anchor.Transform, PosPutPieceType.hiddenPiece);
        spot._spriteLayer = SeatLayer(anchor);
        return () =>
        {
            anchor.GetInChildren<EyePieceObject>(includeInactive: true)?.SetupFinalEye();
            anchor.Active = false;
            spot.TurnOffTutorialZone();
            _part.Show();
        };
    }

    private Vector2? Point(string key) => _part.Drawn.Numbers(key) is [var x, var y] ? Stage.At(x, y) : null;

    private static Skeleton Throb(Part picture)
    {
        var figure = new Figure(picture.Transform.Parent!, Layers.Equipt);
        figure.Adopt(picture);
        var rig = new Rig(figure, figure.Root.Object, picture.Name).WithAllSlots();
        rig.Skeleton.StartAnimation = rig.Motion("throb").Squash(picture.Name, 0.03f, 0.9f);
        return rig.Skeleton;
    }
}
