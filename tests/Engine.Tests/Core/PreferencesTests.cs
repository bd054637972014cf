/*
 * Checks what the preferences file keeps over a quit, and what becomes of a file that is damaged,
 * edited by hand or impossible to replace. Most tests write the file at FilePath, call
 * _app.Relaunch so that it is read afresh, and then look at the values, at the warnings in
 * _app.Logs and at the copies named ".damaged-" and a number. Preferences is static, so only a
 * relaunch proves that a value came from disk. Values that were set are saved by a call to Save,
 * by a pause or by the quit within a relaunch.
 */
using System.Text;
using System.Text.Json;

namespace Quimbly.Engine.Tests;

public sealed class PreferencesTests : IDisposable
{
    private readonly TestApp _app = new();

    private string FilePath => Path.Combine(_app.DataFolder, Preferences.FileName);

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Values_keep_their_types_over_a_quit()
    {
        Preferences.SetInt("level", -7);
        // A whole number kept as a float must not come back as an int, and the infinity below has
        // no form as a JSON number.
        Preferences.SetFloat("whole", 1);
        Preferences.SetFloat("endless", float.NegativeInfinity);
        Preferences.SetString("a \"key\"", "línea\n2");
        Preferences.SetInt("gone", 1);
        Preferences.Save();
        // Deleted after the save, so the file still holds the key and only the save at the quit
        // can take it out.
        Preferences.DeleteKey("gone");

        _app.Relaunch();

        Assert.Equal((-7, 1f, float.NegativeInfinity),
            (Preferences.GetInt("level"), Preferences.GetFloat("whole"), Preferences.GetFloat("endless")));
        Assert.Equal("línea\n2", Preferences.GetString("a \"key\""));
        // A float is not turned into an int: the default comes back. This stands after the read as
        // a float, because asking for the wrong type drops the value.
        Assert.Equal(5, Preferences.GetInt("whole", 5));
        Assert.False(Preferences.HasKey("gone"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"level\": 3, \"na")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    public void A_damaged_file_is_kept_aside(string damaged)
    {
        File.WriteAllText(FilePath, damaged);

        _app.Relaunch();
        // Nothing is rescued from a file that breaks off or is no object, not even the level of 3
        // that stands whole in the second case.
        Assert.False(Preferences.HasKey("level"));
        Preferences.SetInt("level", 1);
        _app.Relaunch();

        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void A_value_of_another_type_is_left_out_alone_and_the_file_is_copied_as_it_was()
    {
        // An int, a string and an object with a float written as text are the forms that read.
        // "big" is beyond the 2,147,483,647 an int can hold, and "half" is a bare fraction without
        // that object.
        const string edited = """
            { "level": 3, "SoundEffect": true, "big": 99999999999, "half": 1.5, "odd": {}, "nothing": null,
              "bad float": { "float": "x" }, "name": "Quimbly", "volume": { "float": "0.5" } }
            """;
        File.WriteAllText(FilePath, edited);

        _app.Relaunch();
        Assert.Equal((3, "Quimbly", 0.5f), (Preferences.GetInt("level"), Preferences.GetString("name"), Preferences.GetFloat("volume")));
        string[] dropped = ["SoundEffect", "big", "half", "odd", "nothing", "bad float"];
        Assert.All(dropped, key => Assert.False(Preferences.HasKey(key)));
        // Cuts each message before " cannot" and so compares the keys in the order of the file,
        // one warning for each.
        Assert.Equal(dropped.Select(key => $"The preference \"{key}\""), _app.Logs.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).Select(message => message[..message.IndexOf(" cannot")]));
        Assert.Equal(edited, File.ReadAllText(FilePath + ".damaged-1"));

        // The next save writes the file without them, and the copy stays.
        App.SetPaused(true);
        // Counted after the save, so that only warnings from the second launch are looked at.
        var warned = _app.Logs.Count;
        _app.Relaunch();
        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.DoesNotContain(_app.Logs.Skip(warned), entry => entry.Level == LogLevel.Warning);
        Assert.False(File.Exists(FilePath + ".damaged-2"));
    }

    /// <summary>Files as editors leave them, written byte for byte: each char is one byte, and DEEP is a value nested 100 deep.</summary>
    [Theory]
    [InlineData("\u00EF\u00BB\u00BF{ \"level\": 3 }", 3)]
    [InlineData("""{ "level": 3, "note": "\ud800", "wide": { "float": "\udc00" }, "name": "Quimbly" }""", 3, "\"note\" cannot", "\"wide\" cannot")]
    [InlineData("{ \"level\": 3, \"note\": \"a\u00C3\u0028\u00FF\" }", 3, "\"note\" cannot")]
    [InlineData("""{ "deep": DEEP, "level": 3 }""", 3, "\"deep\" cannot")]
    [InlineData("""{ "level": 3, "name": "Quimbly", "level": 5 }""", 3, "\"level\" is written more than once")]
    [InlineData("""{ "level": true, "level": 4, "level": 5, "odd": [], "odd": {} }""", 4, "\"level\" is written more than once", "\"odd\" cannot")]
    public void What_an_editor_leaves_keeps_every_value_that_reads(string edited, int level, params string[] warned)
    {
        // Latin-1 turns each char up to U+00FF into the byte of that value, which lets the cases
        // above spell out bytes that are not valid UTF-8.
        var bytes = Encoding.Latin1.GetBytes(edited.Replace("DEEP", new string('[', 100) + new string(']', 100)));
        File.WriteAllBytes(FilePath, bytes);

        _app.Relaunch();
        // Of a key written more than once, the first value that reads is the one kept: 3 out of 3
        // and 5, but 4 out of true, 4 and 5.
        Assert.Equal(level, Preferences.GetInt("level"));
        var warnings = _app.Logs.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        // One warning for a key, however often it is at fault: "odd" stands twice in the last case
        // and is told once.
        Assert.Equal(warned.Length, warnings.Count);
        Assert.All(warned.Zip(warnings), pair => Assert.Contains(pair.First, pair.Second));
        // A copy is made only when something is left out; a byte order mark alone is no fault.
        Assert.Equal(warned.Length > 0, File.Exists(FilePath + ".damaged-1"));
        // Compared as bytes, since reading as text would replace the invalid ones and hide a
        // change.
        if (warned.Length > 0) Assert.Equal(bytes, File.ReadAllBytes(FilePath + ".damaged-1"));
        if (edited.Contains("Quimbly")) Assert.Equal("Quimbly", Preferences.GetString("name"));

        // Saved afresh, the file reads with no warning.
        App.SetPaused(true);
        var seen = _app.Logs.Count;
        _app.Relaunch();
        Assert.Equal(level, Preferences.GetInt("level"));
        Assert.DoesNotContain(_app.Logs.Skip(seen), entry => entry.Level == LogLevel.Warning);
    }

    [Theory]
    [InlineData("utf-16")]
    [InlineData("utf-16BE")]
    public void A_file_saved_as_utf16_with_its_mark_reads_as_its_text(string encoding)
    {
        var text = Encoding.GetEncoding(encoding);
        // GetBytes writes no byte order mark, so the preamble goes in front; by it the two byte
        // orders can be told apart.
        File.WriteAllBytes(FilePath, [.. text.GetPreamble(), .. text.GetBytes("""{ "level": 3, "name": "Quimbly ☺", "volume": { "float": "0.5" } }""")]);

        _app.Relaunch();
        Assert.Equal((3, "Quimbly ☺", 0.5f), (Preferences.GetInt("level"), Preferences.GetString("name"), Preferences.GetFloat("volume")));
        Assert.DoesNotContain(_app.Logs, entry => entry.Level == LogLevel.Warning);
        Assert.False(File.Exists(FilePath + ".damaged-1"));
    }

    /// <summary>
    /// Nesting costs the reader the square of its depth; past a limit a value is cut off, so it is read in one pass and left
    /// out alone. A file of 10 MB nested all the way down would otherwise hold the start for hours.
    /// </summary>
    [Fact]
    public void A_value_nested_too_deep_is_cut_off_and_left_out_alone()
    {
        using (var json = LenientJson.Parse(new string('[', 20_000) + new string(']', 20_000)))
        {
            var depth = 0;
            // Steps into the first element until it meets something that is not an array. The cut
            // must leave such a value at the bottom, as value[0] throws on an empty array.
            for (var value = json.RootElement; value.ValueKind == JsonValueKind.Array; value = value[0]) depth++;
            Assert.Equal(LenientJson.MaxDepth, depth);
        }

        // As many closing brackets again make the 10 MB. "name" stands behind them, so the reader
        // has to find the true end of the value it cuts off.
        const int deep = 5_000_000;
        File.WriteAllText(FilePath, """{ "level": 3, "deep": """ + new string('[', deep) + new string(']', deep) + """, "name": "Quimbly" }""");
        _app.Relaunch();
        Assert.Equal((3, "Quimbly", false), (Preferences.GetInt("level"), Preferences.GetString("name"), Preferences.HasKey("deep")));
        Assert.Contains("The preference \"deep\" cannot be read", Assert.Single(_app.Logs, entry => entry.Level == LogLevel.Warning).Message);
        Assert.True(File.Exists(FilePath + ".damaged-1"));
    }

    [Fact]
    public void A_file_with_very_many_faults_counts_the_rest_in_one_warning()
    {
        // The level comes last, so it is found only if reading goes on past all 1000 faults.
        File.WriteAllText(FilePath, "{ " + string.Concat(Enumerable.Range(0, 1000).Select(key => $"\"odd {key}\": true, ")) + "\"level\": 3 }");
        _app.Relaunch();
        var warnings = _app.Logs.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        // The first FaultsTold faults have a warning each, and one more gives the number of the
        // rest.
        Assert.Equal(LenientJson.FaultsTold + 1, warnings.Count);
        Assert.StartsWith($"{1000 - LenientJson.FaultsTold} more preferences cannot be read", warnings[^1]);
        Assert.Equal(3, Preferences.GetInt("level"));
    }

    [Fact]
    public void A_file_that_fails_in_any_other_way_is_kept_aside()
    {
        const string file = """{ "level": 3, "huge": "as long as a billion letters" }""";
        File.WriteAllText(FilePath, file);
        var read = Preferences.ReadValue;
        // Throws for one key, as a value too large for memory would, and hands the others to the
        // real reader.
        Preferences.ReadValue = (string key, JsonElement value, out object? result) =>
            key == "huge" ? throw new OutOfMemoryException() : read(key, value, out result);
        try
        {
            _app.Relaunch();
        }
        finally
        {
            // The reader is static, so it is put back even when the relaunch fails; later tests
            // would otherwise read through this one.
            Preferences.ReadValue = read;
        }

        // An exception, unlike a value that does not read, gives up the whole file, the good level
        // before it included.
        Assert.False(Preferences.HasKey("level"));
        Assert.Contains("cannot be read and are kept as", _app.Logs[^1].Message);
        Assert.Equal(file, File.ReadAllText(FilePath + ".damaged-1"));
        // The file was moved aside and not copied, so nothing is left under its own name.
        Assert.False(File.Exists(FilePath));
    }

    [Fact]
    public void A_value_asked_for_as_another_type_is_left_out_with_the_file_kept()
    {
        const string edited = """{ "SoundEffect": "1", "volume": 1, "name": { "float": "0.5" }, "level": 3 }""";
        File.WriteAllText(FilePath, edited);
        _app.Relaunch();

        // All three values load without complaint, as each is of a type that can be kept. The
        // mismatch shows only when one is asked for as another type: the caller gets its default
        // and the key is dropped.
        Assert.Equal((1, 0.5f, "-"), (Preferences.GetInt("SoundEffect", 1), Preferences.GetFloat("volume", 0.5f), Preferences.GetString("name", "-")));
        string[] dropped = ["SoundEffect", "volume", "name"];
        Assert.All(dropped, key => Assert.False(Preferences.HasKey(key)));
        var warnings = _app.Logs.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).ToList();
        // Three warnings, but all name the same copy: the file is kept once, not once for each
        // key.
        Assert.Equal(dropped.Select(key => $"The preference \"{key}\" cannot be read and is left out; the file as it was is kept as {FilePath}.damaged-1."), warnings);
        Assert.Equal(edited, File.ReadAllText(FilePath + ".damaged-1"));

        _app.Relaunch();
        Assert.Equal((3, false), (Preferences.GetInt("level"), Preferences.HasKey("SoundEffect")));
    }

    [Theory]
    [InlineData("""{ "level": 3, "odd": true }""", false)]
    [InlineData("""{ "level": 3, "odd": true }""", true)]
    [InlineData("{ \"level\": 3, \"na", false)]
    public void The_same_damaged_file_met_again_is_never_copied_twice(string damaged, bool unreplaceable)
    {
        // Number 1 is taken by other contents, so the damaged file has to become number 2 and
        // leave this one as it is.
        File.WriteAllText(FilePath + ".damaged-1", "an older copy");
        File.WriteAllText(FilePath, damaged);
        if (unreplaceable)
        {
            // A save writes its text under this name before it replaces the file, so a folder in
            // its place makes the save fail.
            Directory.CreateDirectory(FilePath + ".new");
            _app.ExpectError("cannot be saved");
        }

        for (var launch = 0; launch < 3; launch++)
        {
            // As a launch that is killed before its first save, or that cannot replace the file, leaves it.
            _app.Relaunch();
            // From the second launch on the copy is there already; it must be known by its
            // contents and named again, with no number 3.
            Assert.Contains($"kept as {FilePath}.damaged-2", _app.Logs[^1].Message);
            if (!unreplaceable) File.WriteAllText(FilePath, damaged);
        }

        Assert.Equal([FilePath + ".damaged-1", FilePath + ".damaged-2"], Directory.GetFiles(_app.DataFolder, "*.damaged-*").Order());
        Assert.Equal(("an older copy", damaged), (File.ReadAllText(FilePath + ".damaged-1"), File.ReadAllText(FilePath + ".damaged-2")));
    }

    [Fact]
    public void A_save_that_fails_is_reported_once_spares_the_old_file_and_is_tried_again()
    {
        Preferences.SetInt("level", 1);
        App.SetPaused(true);
        var old = File.ReadAllText(FilePath);
        // A folder where the new text would go makes the saves below fail before they touch the
        // old file.
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        _app.ExpectError("cannot be saved");

        Preferences.SetInt("level", 2);
        Preferences.Save();
        Preferences.Save();
        // Two failed saves, one error: a fault that lasts does not fill the log.
        Assert.Single(_app.Logs, entry => entry.Level == LogLevel.Error);
        Assert.Equal(old, File.ReadAllText(FilePath));

        obstacle.Delete();
        // A leftover longer than the real text: unless it is replaced whole, its last letters
        // would stay behind the JSON and spoil it.
        File.WriteAllText(obstacle.FullName, new string('x', 1000));
        _app.Relaunch();
        // The 2 was never set again, so the quit within the relaunch must have tried the failed
        // save once more.
        Assert.Equal(2, Preferences.GetInt("level"));
    }
}
