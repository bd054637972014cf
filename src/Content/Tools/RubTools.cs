/*
 * Builds the tools that rub, wash or spray. Most are filled in on the spot, while the spray and
 * the second sponge go through Foamer, which hands them the shared Foam template.
 */
namespace Quimbly.Content;

internal static class RubTools
{
    private static readonly Template Foam = new("foam", root =>
    {
        var dressings = Art.Load("Props/dressings");
        // The foam's own pivot is the origin, so a copy sits right where its root is placed,
        // whatever its place among the dressings.
        var figure = new Figure(root.Transform, Layers.Player, sortingOrder: 2, origin: dressings["foam"].Pivot);
        figure.Add(dressings, dressings["foam"], root.Transform);
        var rig = new Rig(figure, root, dressings.Name);
        root.Add(new SoapBubbles
        {
            _skeleton = rig.Skeleton,
            _animationSoapBubbles = rig.Motion("froth").Squash("foam", 0.06f, Dice.Range(1f, 1.5f)),
        });
    });

    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Towel, kit => kit.Fit(new Towel
        {
            _animationTowel = ToolMoves.Wiggle,
            _rangeUpdateWound = 1.2f, // A few strokes, not a twitch.
            _soundTowel = Sounds.RubLoop,
            _soundTowelSource = kit.Voice,
        }, reach: 0.55f));
        tools.Add(ItemType.Sponge, kit => kit.Fit(new SpongeItem { _soundItem = Sounds.Squelch, _soundSourceItem = kit.Voice }));
        // The shower checks a box 0.6 wide and 3 high at the tip, besides the round probe that Fit
        // sets. Its _animationSpray is Rest, which hides the jet that Work shows.
        tools.Add(ItemType.Shower, kit => kit.Fit(new ShowerItem
        {
            _animationActive = ToolMoves.Work,
            _animationSpray = ToolMoves.Rest,
            _posCheck = kit.Tip,
            _rangeCheckBox = new Vector2(0.6f, 3),
            _soundItem = Sounds.WaterLoop,
            _soundSourceItem = kit.Voice,
        }));
        tools.Add(ItemType.Spray, kit => Foamer(kit, new SprayItem(), ToolMoves.Puff, Sounds.Puff));
        tools.Add(ItemType.Sponge2, kit => Foamer(kit, new Sponge2(), ToolMoves.Wiggle, Sounds.Squelch));
    }

    /// <summary>
    /// Takes a SprayItem, from which Sponge2 must derive. The fields are filled in before Fit adds
    /// the tool to the root.
    /// </summary>
    private static void Foamer(ToolKit kit, SprayItem tool, string animation, AudioClip sound)
    {
        (tool._soapBublesTemplate, tool._animationSpray, tool._soundItem, tool._soundSourceItem) = (Foam, animation, sound, kit.Voice);
        kit.Fit(tool);
    }
}
