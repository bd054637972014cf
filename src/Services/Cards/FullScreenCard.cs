/*
 * Lays out a poster over the whole stage for the ad kinds that interrupt the game. The buttons
 * just run the callbacks they were given, and the card does not remove itself: Show returns it so
 * that the caller can.
 */
namespace Quimbly.Services;

internal static class FullScreenCard
{
    /// <param name="onForfeit">For a rewarded ad: a close in the corner that gives up the bonus.</param>
    public static SceneObject Show(Poster poster, AdKind kind, Action onClose, Action? onForfeit = null) => Card.Show("ad-card", CardOrder.FullScreen, root =>
    {
        root.AddBackdrop(poster.Tint);
        root.AddPicture("rays", new(0, 2.6f), 10.8f);
        root.AddAdTag(new(-4.3f, 8.7f), 0.75f);
        root.AddPicture(poster.Picture, new(0, 2.6f), 8.4f).Add<Sway>();

        var sign = root.AddPanel("sign", new(0, -3.7f), new(9.4f, 3.3f), Card.Cream, radius: 0.7f);
        sign.AddText(poster.Title, new(0, 0.55f), 1.05f, 9);
        sign.AddText(poster.Line, new(0, -0.7f), 0.48f, 9);

        // The kind changes nothing but this wording; the cross below depends on the callback
        // alone.
        var caption = kind switch
        {
            AdKind.Rewarded => "Get my bonus",
            AdKind.AppOpen => "Welcome back!",
            _ => "Back to the clinic",
        };
        root.AddButton("ad-close", new(0, -6.8f), new(7.4f, 1.6f), Card.Green, onClose).AddText(caption, Vector2.Zero, 0.68f, 7);
        if (onForfeit is not null) root.AddPicture("cross", new(4.35f, 8.65f), 1.15f, "ad-forfeit").Add<Button>().OnClick.Add(onForfeit);
    });
}
