/*
 * Drives the app through scripted pointer and key input and photographs each stop into one
 * captioned contact sheet. Three scenarios run in turn, each with its own app or game that is
 * disposed before the next begins, while the sheet and shot counter carry over. Within a scenario
 * every step starts from the screen the previous one left open, so reordering taps or dropping a
 * close breaks what follows.
 */
using Quimbly.Services;
using SkiaSharp;

namespace Quimbly.Lab;

/// <summary>Every screen, popup and ad, reached with the pointer.</summary>
internal sealed class ScreenSheet : IDisposable
{
    /// <summary>
    /// The scenarios take 8, 9 and 4 shots, which fills the 7 by 3 grid exactly; another shot needs
    /// another row, or it lands below the surface.
    /// </summary>
    private const int Columns = 7, Rows = 3, Width = 360, Height = 640;

    private readonly Sheet _sheet = new(Columns, Rows, Width, Height);
    private int _shots;

    public static void Write()
    {
        using var screens = new ScreenSheet();
        screens.FirstLaunch();
        screens.FirstLevel();
        screens.Offers();
        screens._sheet.Save("screens");
    }

    public void Dispose() => _sheet.Dispose();

    private void FirstLaunch()
    {
        using var app = new TestApp(Clinic.App with { Starting = () => LocalServices.Install(isolated: true) });
        var player = new Player(app);
        Shoot(app, "splash", after: 1.8f);
        app.RunUntil(() => Player.Reachable("consent-accept") is not null);
        Shoot(app, "consent");
        player.ReachMenu();
        Shoot(app, "menu", after: 1);
        player.Tap("settings");
        Shoot(app, "settings, from the menu");
        player.Tap("close");

        Keyboard.Press(Key.F1);
        Shoot(app, "debug panel");
        // Runs the app for the configured interval between collapsible banners before asking for
        // one.
        app.Run(Vardun.RemoteConfig.CONFIG.GetTimeBetweenShowBannerCollapsible());
        player.Tap("ShowBannerCollap");
        player.Tap("Unlock All Level");
        Keyboard.Press(Key.F1);
        app.Step();
        // Drags upward from y 1600 to y 600 over half a second, so the menu is caught scrolled.
        app.Press(Stage.At(540, 1600));
        app.DragTo(Stage.At(540, 600), 0.5f);
        app.Release();
        Shoot(app, "scrolled menu, collapsible banner");

        Vardun.VardunAdsSdk.ShowNative(new(900, 700), Vardun.AdPosition.Center);
        Shoot(app, "native ad");
        Vardun.VardunAdsSdk.HideNative();

        // A pause followed by a resume imitates returning to the app, which brings up the app-open
        // ad.
        App.SetPaused(true);
        App.SetPaused(false);
        Shoot(app, "app-open ad");
    }

    private void FirstLevel()
    {
        using var game = new TestGame();
        var (app, player) = (game.App, game.Player);
        player.Pick(1);
        Shoot(app, "tutorial hand", after: 0.3f);

        app.Press(Scene.FindAll<ItemObject>().Last().GetCenterLocalPos.Position);
        app.DragTo(Stage.At(700, 1100), 0.3f);
        Shoot(app, "wrong tool", after: 1.4f);
        player.Tap("settings");
        app.Run(0.4f);
        player.Tap("switch-music");
        Shoot(app, "settings, in a level");
        player.Tap("close");
        player.Tap("skip");
        Shoot(app, "skip");
        player.Tap("close");

        // Stops partway through the step, once the tray's stick holder has two children, to catch
        // the cup before the step completes.
        player.PlayStep(stop: () => TrayObject.Instance.GetPosPutStick.Children.Count == 2);
        Shoot(app, "cup");
        player.PlayStep();
        Shoot(app, "step done", after: 0.4f);
        while (Player.Patient!.GetListQuestChar.Count > 0) player.PlayStep();
        Shoot(app, "win", after: 1.5f);
        player.Win();
        Shoot(app, "completion");
        app.Run(60);
        player.Tap("home");
        Shoot(app, "interstitial ad");
    }

    private void Offers()
    {
        // A made-up second level whose towel step is marked as a reward, giving the reward popup
        // something to open from.
        var rewardLevel = new FixtureLevel("""<circle id="mud" cx="540" cy="1150" r="60" fill="#8a5a3c"/>""", level =>
        {
            level.Animate<CharacterAnimationLevel1>();
            level.Towel("mud").Reward();
        }, number: 2);
        // Only level 1 is listed as unlocked, so tapping the other cell brings up the unlock
        // popup.
        using var game = new TestGame([Level.All[0], rewardLevel], new { listIdLevelUnlock = "1" });
        var (app, player) = (game.App, game.Player);
        player.TapCell(1);
        Shoot(app, "unlock");
        player.Tap("close");

        player.Pick(2);
        Shoot(app, "reward tool", after: 1);
        app.Tap(Hand.ToolFor(Player.Quest!)!.GetCenterLocalPos.Position);
        Shoot(app, "reward popup");
        player.Tap("reward-unlock");
        Shoot(app, "rewarded ad");
    }

    /// <summary>
    /// Lets the app run for the given time before the snapshot, so animations can progress. Cells
    /// fill left to right, then down: shot index 8 gives row 1, column 1.
    /// </summary>
    private void Shoot(TestApp app, string caption, float after = 0.5f)
    {
        app.Run(after);
        var (row, column) = Math.DivRem(_shots++, Columns);
        using var image = app.Snapshot(Width);
        _sheet.Put(column, row, caption, canvas => canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default));
    }
}
