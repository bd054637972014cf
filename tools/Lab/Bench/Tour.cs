namespace Quimbly.Lab;

/// <summary>One sitting of the game with every level open, played from the menu and back to it.</summary>
internal sealed class Tour(Action<TestApp>? prepare = null) : IDisposable
{
    /// <summary>Seconds at the menu after a level, for it to finish coming back.</summary>
    private const float Settle = 1;

    private readonly TestGame _game =
        new(remote: new { listIdLevelUnlock = string.Join(',', Level.All.Select(level => level.Number - 1)) }, prepare: prepare);

    public static void Windowless(IEnumerable<Level> levels)
    {
        using var tour = new Tour();
        foreach (var level in levels) tour.Play(level);
    }

    public void Play(Level level)
    {
        _game.Player.Pick(level.Number);
        _game.Player.Win();
        _game.Player.Tap("home");
        _game.Player.ReachMenu();
        _game.App.Run(Settle);
    }

    /// <summary>Frames at the menu with a backdrop over the whole stage, which hides the rest from the picture.</summary>
    /// <param name="alone">
    /// Turns off, for those frames, every other renderer and canvas, so that the picture holds the backdrop and nothing is kept
    /// ready under it; the objects stay active, so that no routine of the game's is stopped.
    /// </param>
    public void OverBackdrop(int frames, bool alone)
    {
        var cover = new SceneObject("backdrop");
        cover.Add(new Image
        {
            Size = Stage.Size,
            Sprite = Level.All[0].ToData().backgroundSprite,
            SortingLayer = "Overlay",
            SortingOrder = int.MaxValue,
        });
        List<Component> off = alone
            ? [.. Scene.FindAll<Component>().Where(part => part is Renderer or Canvas && part.Enabled && part.Object != cover)]
            : [];
        foreach (var part in off) part.Enabled = false;
        _game.App.Step(frames);
        foreach (var part in off) part.Enabled = true;
        cover.Destroy();
        _game.App.Step();
    }

    public void Dispose() => _game.Dispose();
}
