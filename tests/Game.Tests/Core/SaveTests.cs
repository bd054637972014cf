/*
 * Checks how DataManager loads, repairs and writes the player's progress, which is kept as JSON
 * text under one Preferences key. A test puts a text there, or lets the game write one, then calls
 * Load, which stands for a launch, and asks Open which levels can be played. Progress in a text
 * that cannot be read in full is kept as far as it reads, and the text itself is set aside under a
 * second key. The app must exist before Preferences is touched; xUnit makes a new instance of the
 * class, and so a new app, for each case.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class SaveTests : IDisposable
{
    /// <summary>
    /// The key under which the game stores its save; changing it here alone would make the tests
    /// write texts that the game does not look at.
    /// </summary>
    private const string Key = "LevelData";

    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Progress_is_saved_in_its_fixed_form_and_survives_a_relaunch()
    {
        Load(levels: 2).UnlockAndSaveDataLevelByID(1);
        _app.Relaunch();
        // The whole text is compared, so names, order and number forms are fixed. Level 0 is open
        // through levelUnlocked and level 1 through numberUnlocked 1: either one is enough.
        Assert.Equal(
            """{"versionSave":"1.0","dataAllLevelPrefs":{"0":{"idLevel":0,"levelUnlocked":true,"numberUnlocked":0},"""
            + "\"1\":" + """{"idLevel":1,"levelUnlocked":false,"numberUnlocked":1}}}""",
            Preferences.GetString(Key, ""));
        Assert.Equal([0, 1], Open(Load(levels: 2)));
    }

    [Fact]
    public void Every_field_of_the_save_is_written_and_read_back()
    {
        // A field added to a record and not to the save's format would be lost at the next launch.
        var save = new DataAllLevelPrefs { versionSave = "2.5", dataAllLevelPrefs = { [7] = new() { idLevel = 7, levelUnlocked = true, numberUnlocked = 3 } } };
        using var json = System.Text.Json.JsonDocument.Parse(SaveFormat.Write(save));
        // Reflection lists the fields and the JSON its properties; a field missing from the format
        // makes the two lists differ, as does another order.
        Assert.Equal(FieldNames<DataAllLevelPrefs>(), json.RootElement.EnumerateObject().Select(entry => entry.Name));
        Assert.Equal(FieldNames<DataPerLevelPrefs>(), json.RootElement.GetProperty("dataAllLevelPrefs").GetProperty("7").EnumerateObject().Select(entry => entry.Name));

        // Names alone would not show a value that is written but not read, hence the round trip
        // with values for every field.
        var read = SaveFormat.Read(SaveFormat.Write(save), [])!;
        Assert.Equal(save.versionSave, read.versionSave);
        Assert.Equivalent(save.dataAllLevelPrefs, read.dataAllLevelPrefs, strict: true);
    }

    /// <summary>
    /// Ids are trimmed and what is not a number is passed over, so "3, 5,x" opens 3 and 5. An id
    /// outside the levels, 99, opens nothing, and the order does not step in. Only an empty unlock
    /// list opens the first of the order, here 7; "x" is not empty and opens none.
    /// </summary>
    [Theory]
    [InlineData("3, 5,x", "0,1", new[] { 3, 5 })]
    [InlineData("99", "0,1", new int[0])]
    [InlineData("", "7,2", new[] { 7 })]
    [InlineData("x", "", new int[0])]
    public void The_remote_lists_decide_afresh_what_is_open(string unlock, string order, int[] open)
    {
        // The first load saves level 0 as open under the default lists; the second must not carry
        // that over.
        Load();
        (RemoteConfig.CONFIG.listIdLevelUnlock, RemoteConfig.CONFIG.sortListIdLevel) = (unlock, order);
        Assert.Equal(open, Open(Load()));
    }

    /// <summary>
    /// Versions are compared by value, not as text: "1.00" equals "1.0" and stays as written, while
    /// "1.0.0" counts as another version and is replaced by "1.0".
    /// </summary>
    [Theory]
    [InlineData("0.9", true)]
    [InlineData("1.0.0", true)]
    [InlineData("1.00", false)]
    public void Another_version_adds_the_new_levels_and_keeps_progress(string savedVersion, bool merged)
    {
        // The capital V stands once in the text, so Replace touches the version alone. The unknown
        // "other" and the missing levelUnlocked must not stop the read.
        Preferences.SetString(Key,
            """{"versionSave":"V","other":1,"dataAllLevelPrefs":{"4":{"idLevel":4,"numberUnlocked":1}}}""".Replace("V", savedVersion));
        var data = Load();
        Assert.True(data.CheckLevelUnlockByID(4));
        // Level 7 is not in the save; it has to be added from the eight levels that Load sets up.
        Assert.True(data.CheckLevelIdExit(7));
        Assert.StartsWith($$"""{"versionSave":"{{(merged ? "1.0" : savedVersion)}}",""", Preferences.GetString(Key));
    }

    [Theory]
    [InlineData("{\"versionSave\":\"1.")]
    [InlineData("null")]
    [InlineData("""{"versionSave":null}""")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":null}""")]
    public void An_unreadable_save_is_set_aside_and_the_game_starts_afresh(string text)
    {
        Preferences.SetString(Key, text);
        Assert.Equal([0], Open(Load()));
        // The copy must equal the stored text to the letter, since the load has put a fresh save
        // in its place.
        Assert.Equal(text, Preferences.GetString(Key + DataManager.UnreadableSuffix, ""));
    }

    [Fact]
    public void A_second_unreadable_save_is_kept_beside_the_first()
    {
        // Each load replaces the bad text with a new save, so the next round stores another bad
        // one and needs a free key: no number, then _2, then _3.
        foreach (var text in new[] { "first", "second", "third" })
        {
            Preferences.SetString(Key, text);
            Load();
        }

        Assert.Equal(["first", "second", "third"],
            new[] { "", "_2", "_3" }.Select(number => Preferences.GetString(Key + DataManager.UnreadableSuffix + number, "")));
    }

    /// <summary>
    /// Saves as a hand or an editor leaves them, of this version unless it is unread; level 3 holds the player's progress, and
    /// level 0 is the first of the order. DEEP is a value nested 100 deep.
    /// </summary>
    [Theory]
    [InlineData("\uFEFF{\"versionSave\":\"1.0\",\"dataAllLevelPrefs\":{\"3\":{\"idLevel\":3,\"numberUnlocked\":1}}}")]
    [InlineData("""{"versionSave":"\ud800","dataAllLevelPrefs":{"3":{"idLevel":3,"numberUnlocked":1}}}""", "\"versionSave\" cannot")]
    [InlineData("""{"versionSave":null,"dataAllLevelPrefs":{"3":{"idLevel":3,"numberUnlocked":1}}}""", "\"versionSave\" cannot")]
    [InlineData("""{"versionSave":1,"dataAllLevelPrefs":{"3":{"idLevel":"3","numberUnlocked":1},"5":{"numberUnlocked":"1"},"6":7}}""",
        "\"dataAllLevelPrefs.3.idLevel\" cannot", "\"dataAllLevelPrefs.5.numberUnlocked\" cannot",
        "\"dataAllLevelPrefs.6\" cannot", "\"versionSave\" cannot")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":{"0":null,"1":"x","3":{"idLevel":3,"numberUnlocked":1,"levelUnlocked":null},"5":{"numberUnlocked":null}}}""",
        "\"dataAllLevelPrefs.3.levelUnlocked\" cannot", "\"dataAllLevelPrefs.5.numberUnlocked\" cannot", "\"dataAllLevelPrefs.0\" cannot",
        "\"dataAllLevelPrefs.1\" cannot")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":{"abc":{"numberUnlocked":1}," 4":{"numberUnlocked":1},"3":{"idLevel":3,"numberUnlocked":1}}}""",
        "\"dataAllLevelPrefs.abc\" cannot", "\"dataAllLevelPrefs. 4\" cannot")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":{"3":{"idLevel":3,"numberUnlocked":1}},"dataAllLevelPrefs":{}}""",
        "\"dataAllLevelPrefs\" is written more than once")]
    [InlineData("""{"dataAllLevelPrefs":5,"versionSave":"1.0","dataAllLevelPrefs":{"3":{"numberUnlocked":1,"numberUnlocked":0},"3":{}}}""",
        "\"dataAllLevelPrefs.3.numberUnlocked\" is written more than once", "\"dataAllLevelPrefs.3\" is written more than once",
        "\"dataAllLevelPrefs\" is written more than once")]
    [InlineData("""{"versionSave":"1.0","other":DEEP,"dataAllLevelPrefs":{"3":{"idLevel":3,"numberUnlocked":1,"more":DEEP}}}""")]
    public void A_save_keeps_every_value_that_reads(string text, params string[] warned)
    {
        // 100 levels are more than the 64 that System.Text.Json reads by default, so a plain parse
        // of the whole text would fail on a value that the save does not even use.
        text = text.Replace("DEEP", new string('[', 100) + new string(']', 100));
        Preferences.SetString(Key, text);
        int[] open = [0, 3];
        Assert.Equal(open, Open(Load()));
        var warnings = _app.Logs.Select(entry => entry.Message).Where(message => message.StartsWith("The save", StringComparison.Ordinal)).ToList();
        // Zip stops at the shorter list, so without this count a surplus or missing warning would
        // go unseen. The pairs also fix the order in which the warnings are logged.
        Assert.Equal(warned.Length, warnings.Count);
        Assert.All(warned.Zip(warnings), pair => Assert.Contains(pair.First, pair.Second));
        // The original is set aside only if something in it was dropped; "-" is the fallback that
        // shows that no copy was made.
        Assert.Equal(warned.Length > 0 ? text : "-", Preferences.GetString(Key + DataManager.UnreadableSuffix, "-"));

        // Written afresh, the save reads with no warning.
        var seen = _app.Logs.Count;
        Assert.Equal(open, Open(Load()));
        Assert.DoesNotContain(_app.Logs.Skip(seen), entry => entry.Message.StartsWith("The save", StringComparison.Ordinal));
    }

    /// <summary>Whatever the save loses, each level has its entry again, closed, so the first is open and a win opens the next.</summary>
    [Theory]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":[]}""")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":{"0":"x","1":"x","2":[],"3":null,"4":false,"5":1,"6":"","7":"{}"}}""")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":{"0":{"numberUnlocked":0},"1":"x"}}""")]
    [InlineData("""{"versionSave":"1.0","dataAllLevelPrefs":{}}""")]
    public void Every_level_has_an_entry_after_the_load(string text)
    {
        Preferences.SetString(Key, text);
        var data = Load();
        Assert.Equal([0], Open(data));
        // A win can be recorded only for a level that has an entry, so this fails if the load left
        // out level 1; the next load then proves that it was saved.
        data.UnlockAndSaveDataLevelByID(1);
        Assert.Equal([0, 1], Open(Load()));
    }

    /// <summary>A file that writes the save twice, as a hand edit may leave it: the first text that reads as a save is the one kept.</summary>
    [Theory]
    [InlineData("\"garbage\", \"LevelData\": REAL")]
    [InlineData("5, \"LevelData\": REAL")]
    [InlineData("\"\", \"LevelData\": \"[1]\", \"LevelData\": REAL, \"LevelData\": \"{}\"")]
    public void Of_a_save_written_twice_the_first_that_reads_is_kept(string values)
    {
        const string real = """{"versionSave":"1.0","dataAllLevelPrefs":{"3":{"idLevel":3,"levelUnlocked":false,"numberUnlocked":1}}}""";
        // Written straight to the file because Preferences holds one value per key and could not
        // produce the repeated one. Serialize turns the save into a quoted JSON string, the form
        // in which a text value is stored.
        File.WriteAllText(Path.Combine(_app.DataFolder, Preferences.FileName),
            "{ \"LevelData\": " + values.Replace("REAL", System.Text.Json.JsonSerializer.Serialize(real)) + " }");
        // The file is read at launch, so the hand-made content counts only after this.
        _app.Relaunch();
        Assert.Equal([0, 3], Open(Load()));
        // The second launch shows that the text chosen from the duplicates is also what was
        // written back.
        _app.Relaunch();
        Assert.Equal([0, 3], Open(Load()));
    }

    /// <summary>
    /// A stored whole number decides by itself: 1 is on despite a false default, 2 is off despite a
    /// true one. With nothing stored, or with the text "1", the default decides.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(2, true, false)]
    [InlineData("1", true, true)]
    [InlineData("1", false, false)]
    public void A_switch_is_on_for_a_stored_1_and_takes_its_default_for_a_value_of_another_type(object? stored, bool fallback, bool on)
    {
        if (stored is int whole) Preferences.SetInt("Vibrate", whole);
        if (stored is string text) Preferences.SetString("Vibrate", text);
        Assert.Equal(on, SaveLoadDataSimple.LoadBool("Vibrate", fallback));
        // Loading must not store the default for a missing key, and a text value must be gone
        // afterwards; a whole number stays.
        Assert.Equal(stored is int, Preferences.HasKey("Vibrate"));
    }

    /// <summary>
    /// Builds a fresh manager over whatever Preferences holds now, so calling it twice acts like
    /// two launches. The levels get the ids 0 to levels - 1, by default 0 to 7, and must be set
    /// before InitDataAwake, which matches the save against them.
    /// </summary>
    private static DataManager Load(int levels = 8)
    {
        var data = new DataManager
        {
            _listDataCharScriptable = { allCharLevel = Enumerable.Range(0, levels).ToDictionary(id => id, _ => new DataCharacter()) },
        };
        data.InitDataAwake();
        return data;
    }

    /// <summary>
    /// Goes through the known levels and not the save, so an id that exists only in the save is not
    /// listed. The query is lazy and asks the manager when the assertion reads it.
    /// </summary>
    private static IEnumerable<int> Open(DataManager data) =>
        data.GetListDataCharScriptable.allCharLevel.Keys.Where(data.CheckLevelUnlockByID);

    /// <summary>
    /// Counts public instance fields only; a property added to a record would not be noticed here.
    /// </summary>
    private static IEnumerable<string> FieldNames<T>() =>
        typeof(T).GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance).Select(field => field.Name);
}
