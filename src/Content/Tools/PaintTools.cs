/*
 * Builds the painting tools. The powder puff and the mask pots are boxes whose brush is an object
 * of its own, made by Applicator before the box itself is fitted. The other tools are a single
 * component passed to Fit.
 */
namespace Quimbly.Content;

internal static class PaintTools
{
    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.PowderPuff, kit => kit.Fit(new PowderPuffItem
        {
            _eraseItem = Applicator(kit, new PowderItem(), ItemType.PowderPuff),
            _animationPowderPuffOpen = ToolMoves.Open,
            _animationPowderPuffClose = ToolMoves.Close,
            _soundItem = Sounds.Pop,
            _soundItemSource = kit.Voice,
        }));
        Pot<SpoonMaskItem>(ItemType.SpoonMask);
        Pot<SpoonMaskItemGreen>(ItemType.SpoonMaskGreen);
        Pot<SpoonMaskItemOrange>(ItemType.SpoonMaskOrange);
        Pot<SpoonMaskItemViolet>(ItemType.SpoonMaskViolet);

        tools.Add(ItemType.Iron, kit => kit.Fit(new IronItem { _sfx = Mix.Sfx(SoundName.Iron, 0.3f) }));
        tools.Add(ItemType.Pencil3d, kit => kit.Fit(new Pencil3dItem { _sfx = Mix.Sfx(SoundName.Pencil3d, 0.3f) }));
        tools.Add(ItemType.PaintPot, kit => kit.Fit(new PaintPotItem()));
        tools.Add(ItemType.PaintBrush, kit => kit.Fit(new PaintBrushItem()));
        tools.Add(ItemType.LaserDustItem, kit => kit.Fit(new LaserDustItem()));
        tools.Add(ItemType.TowelDraw, kit => kit.Fit(new TowelDrawItem()));

        // The type is passed on to Applicator because box and brush must carry the same one, and
        // the kit keeps its own private.
        void Pot<T>(ItemType type) where T : SpoonMaskItem, new() =>
            tools.Add(type, kit => kit.Fit(new T { _spoonObject = Applicator(kit, new EraseItem(), type) }));
    }

    /// <summary>The box's tip goes with its applicator, so a press on either of them picks up the same brush.</summary>
    private static SceneObject Applicator(ToolKit kit, ItemObject body, ItemType type)
    {
        // The brush does not go through Fit, which would put it on the root, so its type, centre
        // and probe are filled in by hand below.
        var node = kit.Model.AddChild("applicator");
        kit.Figure["applicator"].Transform.SetParent(node.Transform);
        kit.Tip.SetParent(node.Transform);
        node.Layer = Layers.Item;
        (body._itemType, body._centerLocalPos, body._posCheckRay) = (type, kit.Tip, kit.Tip);
        // The trigger starts disabled, and the body keeps it in _triggerItem, through which it can
        // be enabled.
        body._triggerItem = node.Add(new CircleCollider { Radius = 1.1f, Enabled = false });
        node.Add(body);
        // This runs before the box has joined the root. That works because Beckon looks for the
        // box only when it updates.
        kit.Root.Add(new Beckon(kit));
        return node;
    }
}
