namespace Quimbly.Content;

/// <summary>Widgets made from the parts of a drawing, and placed by its markers.</summary>
internal static class Widgets
{
    /// <summary>A picture from the sheet of buttons.</summary>
    public static Sprite Icon(string name) => Art.Load("Screens/buttons")[name].Whole;

    public static SceneObject AddCanvas(this SceneObject parent, string name, int order, string layer = Layers.UI)
    {
        var node = parent.AddChild(name);
        node.Add(new Canvas { SortingLayer = layer, SortingOrder = order });
        return node;
    }

    /// <summary>An empty object on a part's pivot, turned as the part is.</summary>
    public static SceneObject AddAt(this SceneObject parent, DrawingPart place, string? name = null)
    {
        var node = parent.AddChild(name ?? place.Name, place.Pivot);
        node.Transform.LocalAngle = place.Angle;
        return node;
    }

    /// <summary>A part as it is drawn.</summary>
    public static Image AddImage(this SceneObject parent, DrawingPart part) => parent.AddAt(part).Add(new Image { Sprite = part.Whole });

    /// <summary>A sprite as large as fits a marker.</summary>
    public static Image AddImage(this SceneObject parent, DrawingPart marker, Sprite? sprite, string? name = null) =>
        parent.AddAt(marker, name).Add(new Image { Sprite = sprite, Size = marker.Bounds.Size });

    /// <summary>The button that a marker is named after.</summary>
    public static Button AddButton(this SceneObject parent, DrawingPart marker, string? name = null) =>
        parent.AddImage(marker, Icon(marker.Name), name).Object.Add<Button>();

    public static Label AddLabel(this SceneObject parent, DrawingPart marker, string text, float fontSize) =>
        parent.AddAt(marker).Add(new Label { Text = text, FontSize = fontSize, Size = marker.Bounds.Size, Color = Palette.Plum });

    /// <summary>Makes the letters white in a plum outline.</summary>
    public static Label Outlined(this Label label)
    {
        (label.Color, label.OutlineColor, label.OutlineWidth) = (Color.White, Palette.Plum, label.FontSize / 9);
        return label;
    }

    /// <summary>Covers the stage and takes the pointer.</summary>
    public static void AddVeil(this SceneObject parent, float alpha) =>
        parent.AddChild("veil").Add(new Image { Size = Stage.Size, Color = Color.Hex(0x3f2470, alpha), Blocks = true });

    /// <summary>Dims the game and lays a clipboard over it. Returns the clipboard, for the popup's contents.</summary>
    public static SceneObject AddClipboard(this SceneObject popup, string title, uint color)
    {
        var art = Art.Load("Screens/clipboard");
        popup.AddVeil(0.7f);
        var card = popup.AddChild("clipboard");
        card.Add<PopIn>();
        card.AddImage(art["board"]).Color = Color.Hex(color);
        card.AddImage(art["paper"]);
        card.AddLabel(art["title"], title, 0.76f).Outlined();
        return card;
    }

    public static Button AddCloseButton(this SceneObject clipboard) => clipboard.AddButton(Art.Load("Screens/clipboard")["close"]);
}
