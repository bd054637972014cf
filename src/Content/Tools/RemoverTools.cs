/*
 * Builds the tools that burn, suck or squeeze something away. Each is one component passed to Fit,
 * and the straw also gets the Fountain template for the liquid it lets out.
 */
namespace Quimbly.Content;

internal static class RemoverTools
{
    /// <summary>
    /// PlayOnStart makes a copy spout by itself, so the straw only has to place it.
    /// </summary>
    private static readonly Template Fountain = new("fountain", root =>
    {
        var drops = Bits.Drops(0x9b6be0, 0xc79bff, 0x7a4fc4).AddTo(root);
        (drops.Rate, drops.Duration, drops.Direction, drops.Speed, drops.PlayOnStart) = (26, 1.5f, (20, 80), (3, 6), true);
    });

    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Welding, kit => kit.Fit(new WeldingItem
        {
            _weldingTurnOn = ToolMoves.Work,
            _weldingTurnOff = ToolMoves.Rest,
            _soundItem = Sounds.FlameBurst,
            _audioSource = kit.Voice,
        }));
        tools.Add(ItemType.Straw, kit => kit.Fit(new StrawItem
        {
            _strawAnim = kit.Rig.Motion("sip").Squash("whole", 0.06f, 1.6f, 6),
            _effectLiquitTemplate = Fountain,
            _posLiquitOut = kit.Figure["outlet"].Transform,
            _soundItem = [Sounds.Squelch, Sounds.Plop],
        }));
        // The probe is wider than the default 0.3, and Fit widens it further if LeastReach is
        // more.
        tools.Add(ItemType.Vacuuming, kit =>
            kit.Fit(new VacuumingItem { _soundItem = Sounds.VacuumLoop, _audioSource = kit.Voice }, reach: 0.45f));
        // Run and Squash share 0.45 seconds. Run leaves the jet showing, so it takes Rest, given
        // as _lemonOff, to hide it.
        tools.Add(ItemType.Lemon, kit => kit.Fit(new LemonItem
        {
            _lemonOn = kit.Rig.Motion("squeeze").Show("jet").Run(0.45f).Squash("whole", 0.12f, 0.45f)
                .Burst("tip", Bits.Drops(0xffd23c, 0xffec85) with { Speed = 3 }),
            _lemonOff = ToolMoves.Rest,
            _soundItem = Sounds.PourLoop,
            _audioSource = kit.Voice,
        }));
    }
}
