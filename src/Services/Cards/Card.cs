/*
 * Gives the other card classes a shared way to open a card and the pieces to fill it. Show wraps a
 * build callback in a template whose root has its own canvas in the overlay layer, and the
 * extension methods hang panels, pictures, texts and buttons on the node they are given. Positions
 * are relative to that node, so what is added to a panel moves with it. A button is a panel with a
 * click handler, and the ad tag a panel with a text.
 */
namespace Quimbly.Services;

/// <summary>Back to front.</summary>
internal enum CardOrder { Banner = 100, CollapsibleBanner, Native, FullScreen, Consent }

/// <summary>The pieces that every card is made of. Cards lie over the whole game and outlive a change of scene.</summary>
internal static class Card
{
    public static readonly Color Plum = Color.Hex(0x3b2447);
    public static readonly Color Cream = Color.Hex(0xfffaf0);
    public static readonly Color Green = Color.Hex(0x7ddc8a);

    public static SceneObject Show(string name, CardOrder order, Action<SceneObject> build) => new Template(name, root =>
    {
        root.SurvivesSceneChange = true;
        root.Add(new Canvas { SortingLayer = "Overlay", SortingOrder = (int)order });
        build(root);
    }).Instantiate();

    public static void Remove(SceneObject card)
    {
        // Deactivating takes the card out of play at once, without relying on when Destroy takes
        // effect.
        card.Active = false;
        card.Destroy();
    }

    /// <summary>Covers the stage and takes the pointer.</summary>
    public static void AddBackdrop(this SceneObject parent, Color color) =>
        parent.AddChild("backdrop").Add(new Image { Size = Stage.Size, Color = color, Blocks = true });

    public static SceneObject AddPanel(
        this SceneObject parent, string name, Vector2 at, Vector2 size, Color color, float radius, float outline = 0.1f)
    {
        var panel = parent.AddChild(name, at);
        panel.Add(
            new Image { Size = size, Color = color, CornerRadius = radius, OutlineColor = Plum, OutlineWidth = outline, Blocks = true });
        return panel;
    }

    public static SceneObject AddPicture(this SceneObject parent, string picture, Vector2 at, float size, string? name = null)
    {
        // Without a name of its own the node is called after its picture.
        var node = parent.AddChild(name ?? picture, at);
        node.Add(new Image { Sprite = Shipped.Picture(picture), Size = new Vector2(size) });
        return node;
    }

    public static void AddText(this SceneObject parent, string text, Vector2 at, float fontSize, float width) =>
        parent.AddChild("text", at).Add(new Label { Text = text, FontSize = fontSize, Color = Plum, Size = new Vector2(width, fontSize) });

    public static SceneObject AddButton(this SceneObject parent, string name, Vector2 at, Vector2 size, Color color, Action onClick)
    {
        // Half the height as radius gives round ends. The outline is a fourteenth of the height up
        // to 0.09: a button 0.86 high gets about 0.061, one 1.6 high gets 0.09.
        var button = parent.AddPanel(name, at, size, color, size.Y / 2, outline: MathF.Min(0.09f, size.Y / 14));
        button.Add<Button>().OnClick.Add(onClick);
        return button;
    }

    /// <summary>The little tag that tells an ad from the game.</summary>
    public static void AddAdTag(this SceneObject parent, Vector2 at, float height) =>
        parent.AddPanel("tag", at, new Vector2(height * 1.7f, height), Cream, height / 3, outline: height / 14)
            .AddText("Ad", Vector2.Zero, height * 0.62f, height * 1.7f);
}
