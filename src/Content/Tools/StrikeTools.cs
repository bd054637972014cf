namespace Quimbly.Content;

internal static class StrikeTools
{
    public static void AddTo(ToolCatalogue tools)
    {
        tools.Add(ItemType.Hammer, kit => kit.Fit(new Hammer { _hammerHit = Swing(kit.Rig.Motion("hit")), _soundHammer = [Sounds.Bonk] }));
        tools.Add(ItemType.BaseballBat, kit => kit.Fit(new BaseballBatItem { _soundItem = [Sounds.Bonk, Sounds.Thud] }));
    }

    /// <summary>Back about the end of the handle, down on the blow, and a rebound. It begins and ends at rest.</summary>
    private static Motion Swing(Motion motion)
    {
        const float slam = 0.06f, lift = Hammer.SwingSeconds - slam;
        return motion.Turn("whole", 50, lift, Ease.OutQuad).Move("whole", 130, 40, lift, Ease.OutQuad)
            .Then().Turn("whole", -50, slam, Ease.InQuad).Move("whole", -130, -40, slam, Ease.InQuad)
            .Then().Squash("whole", -0.12f, 0.14f)
            .After(0.05f).Turn("whole", 14, 0.1f, Ease.OutQuad).Move("whole", 40, 4, 0.1f, Ease.OutQuad)
            .Then().Turn("whole", -14, 0.12f).Move("whole", -40, -4, 0.12f);
    }
}
