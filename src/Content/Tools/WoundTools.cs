namespace Quimbly.Content;

internal static class WoundTools
{
    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Bandage, kit => kit.Fit(new Bandage { _bandagePieceTemplate = Dressing("strip"), _soundBandage = Sounds.Stick }));
        tools.Add(ItemType.BandageRectangle, kit => kit.Fit(new BandageRectangle { _bandagePieceTemplate = Dressing("pad"), _soundBandage = Sounds.Stick }));
        tools.Add(ItemType.Bottle, kit => kit.Fit(new BottleItem
        {
            _bottleAnim = ToolMoves.Puff,
            _posBottleMedicineOut = kit.Tip,
            _soundItem = Sounds.PourLoop,
            _audioSource = kit.Voice,
        }));
    }

    /// <summary>The picture is turned back by as much as a wound's anchor is tipped.</summary>
    private static Template<BandagePiece> Dressing(string name) => new(name, root =>
    {
        var picture = root.AddChild("picture");
        picture.Transform.LocalAngle = -WoundSteps.PourAngle;
        var sprite = picture.Add(new SpriteRenderer { Sprite = Art.Load("Props/dressings")[name].Whole, SortingLayer = Layers.Player });
        return root.Add(new BandagePiece { _spriteRenderer = sprite });
    });
}
