/*
 * Draws a poster at one fixed size and scales the finished card to the room asked for, so the
 * layout inside needs no case for each ad size.
 */
namespace Quimbly.Services;

internal static class NativeCard
{
    private static readonly Vector2 DrawnSize = new(6, 5);

    /// <summary>The card is scaled to fit <paramref name="size"/>, and laid against the stage's edges.</summary>
    public static SceneObject Show(Poster poster, AdSize size, AdPosition position) => Card.Show("ad-native", CardOrder.Native, root =>
    {
        // The room is capped at the stage, then divided by the drawn size. A room of 3 by 5 units
        // gives 0.5 and 1; the smaller wins, and the card becomes 3 by 2.5.
        var room = Vector2.Min(new Vector2(size.Width, size.Height) / Stage.PixelsPerUnit, Stage.Size) / DrawnSize;
        var scale = MathF.Min(room.X, room.Y);
        // Half of what the scaled card leaves free is how far its centre can move before it
        // touches an edge.
        var card = root.AddPanel("card", Side(position) * (Stage.Size - DrawnSize * scale) / 2, DrawnSize, poster.Tint, radius: 0.4f);
        card.Transform.LocalScale = new Vector2(scale);
        card.AddPicture(poster.Picture, new(0, 0.75f), 3.2f);
        card.AddAdTag(new(2.3f, 2), 0.45f);
        card.AddText(poster.Title, new(0, -1.25f), 0.6f, 5.8f);
        card.AddText(poster.Line, new(0, -1.9f), 0.3f, 5.8f);
    });

    private static Vector2 Side(AdPosition position) => position switch
    {
        AdPosition.Top => new(0, 1),
        AdPosition.TopLeft => new(-1, 1),
        AdPosition.TopRight => new(1, 1),
        AdPosition.Bottom => new(0, -1),
        AdPosition.BottomLeft => new(-1, -1),
        AdPosition.BottomRight => new(1, -1),
        _ => Vector2.Zero,
    };
}
