/*
 * Builds the pliers and the crowbar; both pliers use the standard Open and Close motions, while
 * the crowbar is given no motion here.
 */
namespace Quimbly.Content;

internal static class PullTools
{
    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Pliers, kit => kit.Fit(new PliersItem { _plierOpen = ToolMoves.Open, _plierClose = ToolMoves.Close }));
        tools.Add(ItemType.Pliers2, kit => kit.Fit(new PlierItem2 { _plierOpen = ToolMoves.Open, _plierClose = ToolMoves.Close }));
        tools.Add(ItemType.CrowBar, kit => kit.Fit(new CrowbarItem()));
    }
}
