/*
 * Checks which button a pointer action reaches, by tapping, pressing and dragging through the test
 * app. AddButton makes a 2 by 2 button that writes its name to _clicks when clicked, and the tests
 * compare that list with the clicks they expect. With no parent it lies at the centre, covering -1
 * to 1 both ways.
 */
namespace Quimbly.Engine.Tests;

public sealed class UIInputTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _clicks = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_click_is_a_press_and_a_release_on_the_same_interactable_button()
    {
        var (button, away) = (AddButton("Play"), new Vector2(3, 3));
        _app.Press(Vector2.Zero);
        _app.MoveTo(away);
        _app.Release();
        _app.Press(away);
        _app.MoveTo(Vector2.Zero);
        _app.Release();
        button.Interactable = false;
        _app.Tap(Vector2.Zero);
        Assert.Empty(_clicks);

        // Near the edge, which the dip draws away from the pointer; and while time stands still.
        (button.Interactable, Time.Held) = (true, true);
        _app.Press(new(0.98f, 0));
        _app.Run(0.2f);
        // At 0.95 of its size the button ends at 0.95, short of the pointer at 0.98, and the click
        // must still count.
        Assert.True(button.Dip < 0.95f);
        _app.Release();
        Assert.Equal(["Play"], _clicks);
    }

    [Fact]
    public void Only_the_foremost_blocking_widget_takes_the_pointer()
    {
        var button = AddButton("Play");
        var cover = new SceneObject("Cover").Add(new Image { Size = Stage.Size });
        // The cover lies in front of everything, but until Blocks is set the pointer passes
        // through it.
        _app.Tap(new(3, 3));
        Assert.False(Pointer.IsOverUI);

        cover.Blocks = true;
        _app.Tap(Vector2.Zero);
        Assert.True(Pointer.IsOverUI);
        Assert.Empty(_clicks);

        cover.Object.Add(new CanvasGroup { BlocksRaycasts = false });
        // The group turns off blocking for the cover, so the button behind it is found.
        Assert.Same(button.Get<Image>(), UIInput.WidgetAt(Stage.ToScreen(Vector2.Zero)));
    }

    [Fact]
    public void A_grid_scrolls_within_its_ends_and_only_a_still_tap_inside_it_clicks()
    {
        var grid = new SceneObject("Grid").Add(new ScrollGrid { Size = new(4, 4), Columns = 2, CellSize = new(2, 2) });
        var cells = Enumerable.Range(0, 20).Select(i => AddButton($"{i}", grid.Content).Transform).ToList();
        _app.Step();
        _app.Tap(new(1, -1));
        // Cell 5 lies at (1, -3), below the grid's lower edge at -2, so this tap must not reach
        // it.
        _app.Tap(new(1, -3));

        _app.Press(new(1, -1));
        _app.DragTo(new(1, 1), 0.2f);
        _app.Release();
        var released = cells[0].Position.Y;
        _app.Run(0.2f);
        // Cell 0 began at y = 1 and was dragged up by 2; the further movement is coasting after
        // the release.
        Assert.True(released > 2.9f && cells[0].Position.Y > released + 0.5f);
        _app.Tap(new(1, 1)); // Catches the coasting grid.
        Assert.Equal(["3"], _clicks);

        grid.ScrollTo(cells[10]);
        Assert.Equal(0, cells[10].Position.Y, 3);
        Pointer.Scroll(-100);
        _app.Step();
        // Scrolling far past the end stops with the last cell in the bottom right corner of the
        // view.
        Assert.Equal(new Vector2(1, -1), cells[19].Position);
    }

    private Button AddButton(string name, Transform? parent = null)
    {
        var node = new SceneObject(name, parent);
        node.Add(new Image { Size = new(2, 2) });
        return node.Add(new Button { OnClick = [() => _clicks.Add(name)] });
    }
}
