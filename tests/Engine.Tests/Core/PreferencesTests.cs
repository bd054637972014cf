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
        Preferences.SetFloat("whole", 1);
        Preferences.SetFloat("endless", float.NegativeInfinity);
        Preferences.SetString("a \"key\"", "línea\n2");
        Preferences.SetInt("gone", 1);
        Preferences.Save();
        Preferences.DeleteKey("gone");

        _app.Relaunch();

        Assert.Equal((-7, 1f, float.NegativeInfinity),
            (Preferences.GetInt("level"), Preferences.GetFloat("whole"), Preferences.GetFloat("endless")));
        Assert.Equal("línea\n2", Preferences.GetString("a \"key\""));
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
        Assert.False(Preferences.HasKey("level"));
        Preferences.SetInt("level", 1);
        _app.Relaunch();

        Assert.Equal(1, Preferences.GetInt("level"));
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged-1"));
    }

    [Fact]
    public void A_value_of_another_type_is_left_out_alone_and_the_file_is_copied_as_it_was()
    {
        const string edited = """
            { "level": 3, "SoundEffect": true, "big": 99999999999, "half": 1.5, "odd": {}, "nothing": null,
              "bad float": { "float": "x" }, "name": "Quimbly", "volume": { "float": "0.5" } }
            """;
        File.WriteAllText(FilePath, edited);

        _app.Relaunch();
        Assert.Equal((3, "Quimbly", 0.5f), (Preferences.GetInt("level"), Preferences.GetString("name"), Preferences.GetFloat("volume")));
        string[] dropped = ["SoundEffect", "big", "half", "odd", "nothing", "bad float"];
        Assert.All(dropped, key => Assert.False(Preferences.HasKey(key)));
        Assert.Equal(dropped.Select(key => $"The preference \"{key}\""), _app.Logs.Where(entry => entry.Level == LogLevel.Warning).Select(entry => entry.Message).Select(message => message[..message.IndexOf(" cannot")]));
        Assert.Equal(edited, File.ReadAllText(FilePath + ".damaged-1"));

        // The next save writes the file without them, and the copy stays.
        App.SetPaused(true);
        var warned = _app.Logs.Count;
        _app.Relaunch();
        Assert.Equal(3, Preferences.GetInt("level"));
        Assert.DoesNotContain(_app.Logs.Skip(warned), entry => entry.Level == LogLevel.Warning);
        Assert.False(File.Exists(FilePath + ".damaged-2"));
    }

    [Fact]
    public void A_save_that_fails_is_reported_once_spares_the_old_file_and_is_tried_again()
    {
        Preferences.SetInt("level", 1);
        App.SetPaused(true);
        var old = File.ReadAllText(FilePath);
        var obstacle = Directory.CreateDirectory(FilePath + ".new");
        _app.ExpectError("cannot be saved");

        Preferences.SetInt("level", 2);
        Preferences.Save();
        Preferences.Save();
        Assert.Single(_app.Logs, entry => entry.Level == LogLevel.Error);
        Assert.Equal(old, File.ReadAllText(FilePath));

        obstacle.Delete();
        File.WriteAllText(obstacle.FullName, new string('x', 1000));
        _app.Relaunch();
        Assert.Equal(2, Preferences.GetInt("level"));
    }
}
