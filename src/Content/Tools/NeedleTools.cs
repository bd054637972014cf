/*
 * Builds the syringes, the mascara and the needle, with both syringes sharing one generic builder.
 */
namespace Quimbly.Content;

internal static class NeedleTools
{
    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Syringe, AddSyringe<SyringeItem>);
        tools.Add(ItemType.SyringeBlack, AddSyringe<SyringeBlackItem>);
        tools.Add(ItemType.Mascara, kit => kit.Fit(new MascaraItem { _soundItem = Sounds.Whoosh, _soundItemSource = kit.Voice }));
        tools.Add(ItemType.Needle, kit => kit.Fit(new NeedleObject { _soundNeedle = Sounds.Stitch }, reach: 0.5f));
    }

    /// <summary>
    /// The plunger's full travel and the shrinking of "full" to 0.4 both last InjectionSeconds, so
    /// they start and end together. That constant belongs to NeedleSteps, so a separate number here
    /// could drift from it.
    /// </summary>
    private static void AddSyringe<T>(ToolKit kit) where T : SyringeItem, new() => kit.Fit(new T
    {
        _maskObject = kit.Figure["bead"].Transform,
        _animationTurnOn = kit.Rig.Motion("inject").Push(1, NeedleSteps.InjectionSeconds)
            .Stretch("full", 1, 0.4f, NeedleSteps.InjectionSeconds),
        _animationEmpty = ToolMoves.Rest,
        _soundItem = Sounds.Inject,
        _soundItemSource = kit.Voice,
    });
}
