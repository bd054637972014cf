namespace Quimbly.Game.Tests.Core;

public sealed class SaveTests : IDisposable
{
    private const string Key = "LevelData";

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Progress_is_saved_in_its_fixed_form_and_survives_a_relaunch()
    {
        Load(levels: 2).UnlockAndSaveDataLevelByID(1);
        _app.Relaunch();
        Assert.Equal(
            """{"versionSave":"1.0","dataAllLevelPrefs":{"0":{"idLevel":0,"levelUnlocked":true,"numberUnlocked":0},"""
            + "\"1\":" + """{"idLevel":1,"levelUnlocked":false,"numberUnlocked":1}}}""",
            Preferences.GetString(Key, ""));
        Assert.Equal([0, 1], Open(Load(levels: 2)));
    }

    [Theory]
    [InlineData("3, 5,x", "0,1", new[] { 3, 5 })]
    [InlineData("99", "0,1", new int[0])]
    [InlineData("", "7,2", new[] { 7 })]
    [InlineData("x", "", new int[0])]
    public void The_remote_lists_decide_afresh_what_is_open(string unlock, string order, int[] open)
    {
        Load();
        (RemoteConfig.CONFIG.listIdLevelUnlock, RemoteConfig.CONFIG.sortListIdLevel) = (unlock, order);
        Assert.Equal(open, Open(Load()));
    }

    [Theory]
    [InlineData("0.9", true)]
    [InlineData("1.0.0", true)]
    [InlineData("1.00", false)]
    public void Another_version_adds_the_new_levels_and_keeps_progress(string savedVersion, bool merged)
    {
        Preferences.SetString(Key,
            """{"versionSave":"V","other":1,"dataAllLevelPrefs":{"4":{"idLevel":4,"numberUnlocked":1}}}""".Replace("V", savedVersion));
        var data = Load();
        Assert.True(data.CheckLevelUnlockByID(4));
        Assert.Equal(merged, data.CheckLevelIdExit(7));
    }

    [Theory]
    [InlineData("{\"versionSave\":\"1.")]
    [InlineData("null")]
    [InlineData("""{"versionSave":null}""")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":null}""")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":{"0":null}}""")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":{"x":{}}}""")]
    public void An_unreadable_save_is_set_aside_and_the_game_starts_afresh(string text)
    {
        Preferences.SetString(Key, text);
        Assert.Equal([0], Open(Load()));
        Assert.Equal(text, Preferences.GetString(Key + DataManager.UnreadableSuffix, ""));
    }

    [Fact]
    public void A_second_unreadable_save_is_kept_beside_the_first()
    {
        foreach (var text in new[] { "first", "second", "third" })
        {
            Preferences.SetString(Key, text);
            Load();
        }

        Assert.Equal(["first", "second", "third"],
            new[] { "", "_2", "_3" }.Select(number => Preferences.GetString(Key + DataManager.UnreadableSuffix + number, "")));
    }

    private static DataManager Load(int levels = 8)
    {
        var data = new DataManager
        {
            _listDataCharScriptable = { allCharLevel = Enumerable.Range(0, levels).ToDictionary(id => id, _ => new DataCharacter()) },
        };
        data.InitDataAwake();
        return data;
    }

    private static IEnumerable<int> Open(DataManager data) =>
        data.GetListDataCharScriptable.allCharLevel.Keys.Where(data.CheckLevelUnlockByID);
}
