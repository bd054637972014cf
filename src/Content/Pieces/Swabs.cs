namespace Quimbly.Content;

/// <summary>What the tongs work with besides pieces: the medical box's cotton and the dish on the tray.</summary>
internal static class Swabs
{
    private static Drawing Drawing => Art.Load("Props/swab");

    public static Template Cotton { get; } = new("cotton", root =>
    {
        var figure = new Figure(root.Transform, Layers.Equipt, Props.DishOrder + 1);
        var ball = figure.Add(Drawing, Drawing["cotton"], root.Transform, _ => Piece.Depth);
        var rig = new Rig(figure, root, Drawing.Name);
        var cotton = root.AddTarget(new MedicalCottonObject
        {
            _skeleton = rig.Skeleton,
            _animationMedicalRed = rig.Motion("red").PopIn("stain", 0.6f).Squash("cotton"),
            _posClamp = root.AddChild("clamp", Art.Px(0, 8)).Transform,
            _spriteRenderers = ball.Sprites,
            _soundClamp = Sounds.Puff,
        }, 0.9f);

        // No quest arms the cotton, and it is only ever seen when it is wanted.
        cotton._lineZoneInteractNew!.Object.Active = true;
    });

    /// <param name="grip">How far the tongs' hold lies from the end that is to land in the dish.</param>
    public static Template Dish<T>(Vector2 grip = default) where T : PosPutPiece, new() => new("dish", root => root.AddTarget(new T
    {
        _spriteLayer = root.Add(new SpriteRenderer { Sprite = Drawing["dish"].Whole, Depth = Piece.Depth - 1 }),
        _posPutPiece = root.AddChild("anchor", Art.Px(0, -24) + grip).Transform,
    }, 1.35f));
}
