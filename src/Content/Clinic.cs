namespace Quimbly.Content;

/// <summary>The game, as an app that any host can launch.</summary>
public static class Clinic
{
    /// <summary>The store-review list holds the levels up to this one.</summary>
    private const int LastReviewLevel = 3;

    public static AppDefinition App => With(Level.All);

    /// <summary>The game with other levels than its own.</summary>
    internal static AppDefinition With(IReadOnlyList<Level> levels) =>
        new("1.1", SplashContent.Scene, new SceneDefinition("Game", () => GameScene.Build(DataOf(levels))))
        {
            Identifier = "com.quimbly.clinic",
            Resources = Mix.Resources.Append(SplashContent.Settings).ToDictionary(),
        };

    private static DataManager DataOf(IReadOnlyList<Level> levels)
    {
        var (all, review) = (new ListDataCharScriptable(), new ListDataCharScriptable());
        foreach (var level in levels)
        {
            var data = all.allCharLevel[level.Number - 1] = level.ToData();
            if (level.Number <= LastReviewLevel) review.allCharLevel[level.Number - 1] = data;
        }

        return new DataManager
        {
            _listDataCharScriptable = all,
            _listDataCharScriptableHideGame = review,
            _itemDataQuimbly = ToolCatalogue.Build(),
            _dataMazeIcon = MazeScreen.Icons,
        };
    }
}
