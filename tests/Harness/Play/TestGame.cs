using System.Text.Json;

namespace Quimbly.Harness;

/// <summary>The real game on the windowless host, with the local services and a player, waiting at the menu.</summary>
internal sealed class TestGame : IDisposable
{
    /// <param name="levels">The game's own unless given.</param>
    /// <param name="remote">Remote settings to override, as an anonymous object.</param>
    public TestGame(
        IReadOnlyList<Level>? levels = null, object? remote = null, int seed = 1, string? version = null, Action<TestApp>? prepare = null)
    {
        var game = (levels is null ? Clinic.App : Clinic.With(levels)) with
        {
            Starting = () => Services = LocalServices.Install(isolated: true),
        };
        App = new TestApp(game with { Version = version ?? game.Version }, seed, host =>
        {
            if (remote is not null)
                File.WriteAllText(Path.Combine(host.DataFolder, "remote-settings.json"), JsonSerializer.Serialize(remote));
            prepare?.Invoke(host);
        });
        Player = new Player(App);
        Player.ReachMenu();
    }

    public TestApp App { get; }

    public Player Player { get; }

    public LocalServices Services { get; private set; } = null!;

    /// <summary>The game at the first step of one level, which is the only one in its menu.</summary>
    public static TestGame Playing(Level level, bool rewardTools = true)
    {
        var game = new TestGame([level], new { listIdLevelUnlock = $"{level.Number - 1}", enableRewardItem = rewardTools });
        game.Player.Pick(level.Number);
        return game;
    }

    /// <summary>The game at the first step of a <see cref="FixtureLevel"/>.</summary>
    public static TestGame Playing(string shapes, Action<LevelBuilder> build) => Playing(new FixtureLevel(shapes, build));

    public void Dispose() => App.Dispose();
}

/// <summary>A level for a test: a few SVG shapes laid over Pomble, and the steps that use them.</summary>
/// <param name="prize">The part to be won in the maze of this level's number, if the steps need one.</param>
internal sealed class FixtureLevel(string shapes, Action<LevelBuilder> build, int number = 1, string? prize = null)
    : Level(number, CharacterType.Pomble)
{
    public override Drawing Troubles { get; } =
        Drawing.Parse("fixture.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">{shapes}</svg>""");

    public override Template? Maze => prize is null ? null : Mazes.Of(this, prize);

    protected override void Build(LevelBuilder level) => build(level);
}
