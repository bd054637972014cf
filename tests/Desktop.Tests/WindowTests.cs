/*
 * Drives a running app from outside, as a player would, in a real window: RealWindow starts the
 * process, sends it clicks, keys and window changes, and reads back pixels, log lines and the
 * files in its data folder. Most tests launch the small ProbeApp, whose colours and log lines
 * answer the input; those about sound cards, data folders and displays start the game. The app
 * runs in a process of its own and answers in its own time, so a step waits for a colour or a log
 * line before the next one builds on it.
 */
using SkiaSharp;

namespace Quimbly.Desktop.Tests;

public sealed class WindowTests
{
    /// <summary>
    /// Runs the same clicks over both ways of drawing. SDL is given the name of a GL library: with
    /// one that loads the log must speak of GL, and with one that does not exist the app must fall
    /// back to the CPU.
    /// </summary>
    [Theory]
    [InlineData("libGL.so.1", "Drawing with GL")]
    [InlineData("no-such-library", "Drawing on the CPU")]
    public void A_click_changes_the_picture_where_it_lands_in_a_window_of_any_shape(string glLibrary, string drawing)
    {
        using var window = new RealWindow();
        window.Launch(ProbeApp.Assembly, ("SDL_OPENGL_LIBRARY", glLibrary));
        window.WaitForLog(drawing);
        Assert.Contains("trimming the C heap", window.Log);
        Assert.Equal(SKColors.Lime, window.ColorAt(ProbeApp.SwatchAt));
        ClickAndSee(new(3, 6));
        window.WaitUntil(() => window.ColorAt(ProbeApp.SwatchAt) == SKColors.Blue, "the swatch to be painted again");

        window.Resize(1100, 500);
        // The window takes its new shape some time after the request. White at x = 5 and another
        // colour at x = -6 show that the picture has been fitted into the wide window; a click
        // sent earlier could be aimed by one shape and land in the other.
        window.WaitUntil(
            () => window.ColorAt(new(5, 0)) == SKColors.White && window.ColorAt(new(-6, 0)) != SKColors.White, "the letterbox");
        ClickAndSee(new(-4, -8));

        window.Quit();
        // Read only after the quit, when the count is on disk. One press for each ClickAndSee
        // makes 2, so a click that was lost or counted twice fails here.
        Assert.Contains("\"presses\": 2", File.ReadAllText(Path.Combine(window.DataFolder, Preferences.FileName)));

        void ClickAndSee(Vector2 point)
        {
            // Without this check the wait below could pass on a square that was red before the
            // click.
            Assert.NotEqual(SKColors.Red, window.ColorAt(point));
            window.Click(point);
            window.WaitUntil(() => window.ColorAt(point) == SKColors.Red, "the square to move");
        }
    }

    [Fact]
    public void The_wheel_F1_and_a_drag_out_of_the_window_reach_the_app()
    {
        using var window = new RealWindow();
        window.Launch(ProbeApp.Assembly);
        window.MoveTo(new(2, 2));

        window.Xdotool("click 4 key F1");
        window.WaitForLog("wheel 1");
        window.WaitForLog("F1");

        window.Press();
        // The red square proves that the press arrived at (2, 2) before the pointer moves on, so
        // the release at (9, 3) ends a drag.
        window.WaitUntil(() => window.ColorAt(new(2, 2)) == SKColors.Red, "the press");
        window.MoveTo(new(9, 3));
        window.Release();
        window.WaitForLog("released at 9, 3");
    }

    [Fact]
    public void Minimising_pauses_and_restoring_resumes()
    {
        using var window = new RealWindow();
        window.Launch(ProbeApp.Assembly);

        window.SetMinimised(true);
        window.WaitForLog("paused");
        window.SetMinimised(false);
        window.WaitForLog("resumed");
    }

    [Fact]
    public void Sound_reaches_the_device()
    {
        using var window = new RealWindow();
        var recording = Path.Combine(window.DataFolder, "sound.raw");
        window.Launch(ProbeApp.Assembly, ("SDL_AUDIO_DRIVER", "disk"), ("SDL_AUDIO_DISK_OUTPUT_FILE", recording));

        // The file alone proves nothing, since silence is written as zero bytes; one byte that is
        // not zero is a sound.
        window.WaitUntil(() => File.Exists(recording) && File.ReadAllBytes(recording).AsSpan().ContainsAnyExcept((byte)0), "a sound");
    }

    [Fact]
    public void The_game_starts_and_ends_without_a_word_on_a_machine_with_no_sound_card()
    {
        using var window = new RealWindow();
        // An empty ALSA configuration defines no devices, so opening one fails as it does on a
        // machine without a card.
        window.Launch(RealWindow.Game, ("SDL_AUDIO_DRIVER", "alsa"), ("ALSA_CONFIG_PATH", "/dev/null"));
        window.WaitForLog("no sound");
        window.Quit();
    }

    [Fact]
    public async Task A_second_game_on_the_same_data_folder_says_so_and_changes_nothing_and_a_killed_game_frees_the_folder()
    {
        using var window = new RealWindow();
        window.Launch();
        window.WaitForLog("INIT ITEMMANAGER");
        // Taken before the second game starts, so that the first game's own start-up writes are
        // not held against the second.
        var files = Settled(window.DataFolder);

        using var second = window.StartBeside();
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        using var stop = patience.Token.Register(second.Kill);
        // Reading starts before the waits below, so the second game cannot block on a full error
        // pipe.
        var terminal = second.StandardError.ReadToEndAsync(patience.Token);
        string? box = null;
        // An early exit ends the wait too; box is then null and the check of the title fails, with
        // no need to sit out the wait.
        window.WaitUntil(() => (box = window.OtherWindow()) is not null || second.HasExited, "the second game's message");
        Assert.Equal("Quimbly Clinic is already open\n", window.Xdotool($"getwindowname {box}"));
        window.Xdotool($"windowfocus {box} key Return");
        await second.WaitForExitAsync(patience.Token);

        Assert.Equal(1, second.ExitCode);
        Assert.StartsWith($"Quimbly Clinic is already open on this data folder: {window.DataFolder}\n", await terminal);
        Assert.Equal(files, RealWindow.Contents(window.DataFolder));
        window.Quit();

        window.Launch();
        // A killed process runs no clean-up of its own, so the launch after it works only if the
        // hold on the folder ends with the process.
        window.Kill();
        window.Launch();
        window.Quit();
    }

    /// <summary>The folder's contents once the game has stopped writing to it for a second.</summary>
    private static string[] Settled(string folder)
    {
        for (var contents = RealWindow.Contents(folder); ; Thread.Sleep(1000))
            if (RealWindow.Contents(folder) is var later && later.SequenceEqual(contents)) return later;
            else contents = later;
    }

    [Fact]
    public async Task Without_a_display_the_game_says_so_in_one_line()
    {
        var home = Directory.CreateTempSubdirectory("quimbly-");
        using var game = RealWindow.StartApp(RealWindow.Game, ("QUIMBLY_HOME", home.FullName));
        using var patience = new CancellationTokenSource(TimeSpan.FromMinutes(1));
        // The read below takes no token; killing the game after a minute closes its end of the
        // pipe, which ends the read.
        using var stop = patience.Token.Register(game.Kill);

        var terminal = await game.StandardError.ReadToEndAsync();
        await game.WaitForExitAsync();
        home.Delete(recursive: true);

        Assert.Equal((1, "Quimbly Clinic cannot open a window: no display was found.\n"), (game.ExitCode, terminal));
    }
}
