/*
 * Builds the chalk, the candle and the lighter. The candle tool gets a template for candles that
 * stand apart from it, drawn from the same drawing with a rig of their own. The lighter uses the
 * standard Open and Close for its lid, and adds motions for its flame.
 */
namespace Quimbly.Content;

internal static class RitualTools
{
    /// <summary>A small copy of the candle tool, standing on its origin.</summary>
    private static readonly Template<CandleObject> Candle = new("candle", root =>
    {
        var drawing = ToolKit.DrawingOf(ItemType.Candle);
        var model = root.AddChild("model");
        var figure = new Figure(model.Transform, Layers.Player, origin: ToolKit.OriginOf(drawing)).Add(drawing);
        var rig = new Rig(figure, root, drawing.Name).WithAllSlots();
        model.Transform.LocalScale = new Vector2(0.8f);

        // Taken after the model is scaled, so the point lies on the jet as it is seen: a jet 1
        // above the origin in the drawing gives 0.8 here. The added offset is not scaled.
        var burn = root.AddChild("burn", figure["jet"].Transform.Position - root.Transform.Position + new Vector2(0.35f, 0.1f)).Transform;
        (burn.LocalAngle, burn.LocalScale) = (55, new Vector2(1.1f));
        // The rig's one skeleton serves as both the animated object and the renderer.
        return root.Add(new CandleObject
        {
            _skeleton = rig.Skeleton,
            _meshRenderer = rig.Skeleton,
            _candleTurnOn = rig.Motion("burn").Show("jet").Squash("jet", 0.12f, 0.6f, 2).Wobble("jet", 7, 0.6f, 1),
            _candleTurnOff = rig.Motion("snuff").Hide("jet").Burst("jet", Bits.Puffs with { Count = 3, Size = 0.7f }).At(0.1f),
            _posBurn = burn,
        });
    });

    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Chalk, kit => kit.Fit(new ChalkItem { _soundItem = Sounds.ScribbleLoop, _soundItemSource = kit.Voice }));
        tools.Add(ItemType.Candle, kit => kit.Fit(new CandleItem { _candleObjectTemplate = Candle, _soundItem = Sounds.Plop }));
        tools.Add(ItemType.Lighter, kit =>
        {
            // The flame's motions take the place of the opening one, so they hold the lid open themselves.
            kit.Rig.Bone(kit.Figure["lid"]).Angle = -ToolMoves.LidAngle;
            // Turning the lid by 0 keeps it at the bone's angle set above, so that has to come
            // first. Its sign matches the one ToolMoves picks for a lid to the right of the
            // middle. Snuffing hides only the flame, and Close is what shuts the lid.
            kit.Fit(new LighterItem
            {
                _zippoOpen = ToolMoves.Open,
                _zippoClose = ToolMoves.Close,
                _zippoOn = kit.Rig.Motion("flame").Turn("lid", 0, 0.3f).Show("jet").Run(0.3f),
                _zippoOff = kit.Rig.Motion("snuff").Turn("lid", 0, 0.1f).Hide("jet"),
                _soundItem = Sounds.FlameLoop,
                _audioSource = kit.Voice,
            });
        });
    }
}
