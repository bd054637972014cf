using System.Diagnostics;

namespace Quimbly.Lab;

/// <summary>One sitting of the game with every level open, played from the menu and back to it.</summary>
internal sealed class Tour(Action<TestApp>? prepare = null) : IDisposable
{
    /// <summary>Seconds at the menu after a level, for it to finish coming back.</summary>
    private const float Settle = 1;

    private readonly TestGame _game =
        new(remote: new { listIdLevelUnlock = string.Join(',', Level.All.Select(level => level.Number - 1)) }, prepare: prepare);

    /// <summary>Plays the levels with no window, and prints what the collector did meanwhile.</summary>
    /// <remarks>The frames that release memory, such as a level's start, are counted apart from those of play.</remarks>
    public static void Windowless(IEnumerable<Level> levels)
    {
        var (paused, released) = (TimeSpan.Zero, false);
        var (inPlay, longest) = (TimeSpan.Zero, TimeSpan.Zero);
        var (collections, longestCollections) = (Collections(), (0, 0, 0));
        var start = Stopwatch.GetTimestamp();
        Action release = () => released = true;
        App.UnusedForgotten += release;
        using (var tour = new Tour(app => app.Stepped += () =>
               {
                   var (now, collectionsNow) = (GC.GetTotalPauseDuration(), Collections());
                   if (!released)
                   {
                       inPlay += now - paused;
                       if (now - paused > longest)
                       {
                           longest = now - paused;
                           longestCollections = (collectionsNow.Item1 - collections.Item1, collectionsNow.Item2 - collections.Item2,
                               collectionsNow.Item3 - collections.Item3);
                       }
                   }

                   (paused, released, collections) = (now, false, collectionsNow);
               }))
        {
            (paused, collections) = (GC.GetTotalPauseDuration(), Collections());
            foreach (var level in levels) tour.Play(level);
        }

        App.UnusedForgotten -= release;
        Console.WriteLine(
            $"{Stopwatch.GetElapsedTime(start).TotalSeconds:0.0} s; youngest generation {GC.GetConfigurationVariables()["GCGen0MaxBudget"]} B; " +
            $"collections {GC.CollectionCount(0)}/{GC.CollectionCount(1)}/{GC.CollectionCount(2)}; " +
            $"paused {GC.GetTotalPauseDuration().TotalMilliseconds:0} ms, in play {inPlay.TotalMilliseconds:0} ms, " +
            $"longest in a frame of play {longest.TotalMilliseconds:0.0} ms, " +
            $"collections {longestCollections}; peak resident {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
    }

    private static (int, int, int) Collections() => (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));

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
