namespace Quimbly.Lab;

/// <summary>One sitting of the game with every level open, played from the menu and back to it.</summary>
internal sealed class Tour(Action<TestApp>? prepare = null) : IDisposable
{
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
    }

    public void Dispose() => _game.Dispose();
}
