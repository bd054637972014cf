/*
 * Draws both kinds of banner from one strip layout, laid against the bottom of the stage. The
 * collapsible kind builds its open and closed strips together and swaps which one is active, so
 * collapsing builds nothing new. Either way the caller gets the root of the card.
 */
namespace Quimbly.Services;

/// <summary>A banner in the strip under the tool row. The collapsible one fills the strip when open, and never grows beyond it.</summary>
internal static class BannerCard
{
    public const int ClosedPixelHeight = 104;
    private const int OpenPixelHeight = 136;

    public static SceneObject Show(Poster poster, bool collapsible) => collapsible
        ? Card.Show("ad-banner-collapsible", CardOrder.CollapsibleBanner, root => AddCollapsible(root, poster))
        : Card.Show("ad-banner", CardOrder.Banner, root => AddStrip(root, poster, ClosedPixelHeight));

    private static void AddCollapsible(SceneObject root, Poster poster)
    {
        var closed = AddStrip(root, poster, ClosedPixelHeight);
        var open = AddStrip(root, poster, OpenPixelHeight);
        // The card starts open. The button belongs to the open strip and goes with it, so once
        // collapsed the card stays closed.
        closed.Active = false;
        open.AddButton("ad-collapse", new(4.7f, 0), new(0.86f), Card.Cream, () => (open.Active, closed.Active) = (false, true))
            .AddPicture("chevron", Vector2.Zero, 0.6f);
    }

    private static SceneObject AddStrip(SceneObject root, Poster poster, int pixelHeight)
    {
        var height = pixelHeight / Stage.PixelsPerUnit;
        // Half the strip's height above the stage's lower edge, so that the two edges meet
        // whatever the height.
        var strip = root.AddPanel(
            "strip", new(0, (height - Stage.Size.Y) / 2), new(Stage.Size.X, height), poster.Tint, radius: 0, outline: 0);
        strip.AddAdTag(new(-4.8f, 0), 0.42f);
        strip.AddPicture(poster.Picture, new(-3.5f, 0), height);
        strip.AddText(poster.Title, new(0.4f, height * 0.19f), height * 0.38f, 7);
        strip.AddText(poster.Line, new(0.4f, height * -0.22f), height * 0.25f, 7);
        return strip;
    }
}
