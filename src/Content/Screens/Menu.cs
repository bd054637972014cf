namespace Quimbly.Content;

/// <summary>The clinic's shop front, with a card for every patient under its awning.</summary>
internal static class Menu
{
    private const int Columns = 3;

    public static Template<LevelBox> Card => new("level card", card =>
    {
        var art = CardArt;
        var frame = card.AddImage(art["frame"]);
        var portrait = card.AddImage(art["portrait"], null);
        (portrait.CornerRadius, portrait.OutlineColor, portrait.OutlineWidth) = (0.32f, Palette.Plum, 0.05f);

        // The whole card is the button, so that all of it presses in.
        card.Add(new Image { Size = art.Size, Color = Color.Clear });
        return card.Add(new LevelBox
        {
            _buttonLevel = card.Add<Button>(),
            _imageBackground = frame,
            _imageDemoLevel = portrait,
            _imageBanner = card.AddImage(art["ribbon"]),
            _textLevel = card.AddLabel(art["number"], "", 0.56f).Outlined(),
            _lockIcon = card.AddImage(art["lock"], Widgets.Icon("lock")).Object,
        });
    });

    private static Drawing CardArt => Art.Load("Screens/level-card");

    /// <summary>Builds the menu on its canvas, and returns the parent of the cards.</summary>
    public static Transform Fill(SceneObject menu, Action openSettings)
    {
        var art = Art.Load("Screens/menu");
        menu.AddImage(art["wall"]);
        var grid = menu.AddAt(art["grid"])
            .Add(new ScrollGrid { Size = art["grid"].Bounds.Size, Columns = Columns, CellSize = CardArt.Size });
        menu.AddImage(art["header"]).Blocks = true;
        foreach (var letter in art["title"].Children) menu.AddImage(letter).Object.Add<Bob>();
        menu.AddButton(art["settings"]).SetListener(openSettings);
        return grid.Content;
    }
}
