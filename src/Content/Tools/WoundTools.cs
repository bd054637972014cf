/*
 * Registers how three tools are made, each as a function that builds the tool for the kit it is
 * handed. Both bandages go through AddBandage, which gives them a piece template from Dressing and
 * a sound before fitting them; the bottle is filled in on the spot from the kit's tip and voice.
 */
namespace Quimbly.Content;

internal static class WoundTools
{
    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Bandage, kit => AddBandage(kit, new Bandage(), "strip"));
        tools.Add(ItemType.BandageRectangle, kit => AddBandage(kit, new BandageRectangle(), "pad"));
        tools.Add(ItemType.Bottle, kit => kit.Fit(new BottleItem
        {
            _bottleAnim = ToolMoves.Puff,
            _posBottleMedicineOut = kit.Tip,
            _soundItem = Sounds.PourLoop,
            _audioSource = kit.Voice,
        }));
    }

    private static void AddBandage(ToolKit kit, Bandage tool, string dressing)
    {
        (tool._bandagePieceTemplate, tool._soundBandage) = (Dressing(dressing), Sounds.Stick);
        kit.Fit(tool);
    }

    /// <summary>The picture is turned back by as much as a wound's anchor is tipped.</summary>
    private static Template<BandagePiece> Dressing(string name) => new(name, root =>
    {
        // The turn goes on a child, so the root that holds the BandagePiece keeps its own angle.
        var picture = root.AddChild("picture");
        picture.Transform.LocalAngle = -WoundSteps.PourAngle;
        var sprite = picture.Add(new SpriteRenderer { Sprite = Art.Load("Props/dressings")[name].Whole, SortingLayer = Layers.Player });
        return root.Add(new BandagePiece { _spriteRenderer = sprite });
    });
}
