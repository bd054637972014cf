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
    [InlineData("{ \"level\": 3, \"big\": 99999999999 }")]
    [InlineData("{ \"level\": 3, \"odd\": {} }")]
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
