using System.Text.Json.Nodes;
using Quimbly.Content;
using Quimbly.Game;
using Quimbly.Harness;
using Quimbly.Services;
using SkiaSharp;

namespace Quimbly.Desktop.Tests;

/// <summary>The windowless player rehearses level 1; then the real mouse goes through the same motions in the real window.</summary>
public sealed class PlaythroughTests
{
    /// <summary>The rehearsed route is followed a little more slowly than it was made, so that a busy machine keeps up.</summary>
    private const int FramesPerMove = 3;
    private const float SecondsPerMove = 0.07f;
    private const int Tries = 4;

    [Fact]
    public void Level_1_is_won_with_the_mouse_and_level_2_is_open_after_a_restart()
    {
        var rehearsal = new Rehearsal();
        using var window = new RealWindow();
        window.Launch();
        See(window, rehearsal.Consent);
        window.Click(rehearsal.Consent.At);
        See(window, rehearsal.FirstCard);
        See(window, rehearsal.SecondCardLocked);
        window.Click(rehearsal.FirstCard.At);
        See(window, rehearsal.Skip);

        foreach (var (index, route) in rehearsal.Steps.Index())
        {
            var done = $"level1_step {index + 1}";
            for (var tries = 0; tries < Tries && !window.Log.Contains(done); tries++) window.Trace(route, SecondsPerMove);
            window.WaitForLog(done);
        }

        See(window, rehearsal.Next);
        window.Quit();

        window.Launch();
        See(window, rehearsal.SecondCardOpen);
        window.Quit();
        var preferences = JsonNode.Parse(File.ReadAllText(Path.Combine(window.DataFolder, Preferences.FileName)))!;
        var save = JsonNode.Parse((string)preferences["LevelData"]!)!["dataAllLevelPrefs"]!;
        Assert.Equal(1, (int)save[$"{Level.All[1].Number - 1}"]!["numberUnlocked"]!);
    }

    private static void See(RealWindow window, Sight sight) => window.WaitUntil(() => sight.Matches(window.ColorAt(sight.At)), sight.What);

    /// <summary>A patch of plain colour by which a screen is known.</summary>
    private sealed record Sight(string What, Vector2 At, SKColor Color)
    {
        public bool Matches(SKColor seen) =>
            Math.Abs(seen.Red - Color.Red) + Math.Abs(seen.Green - Color.Green) + Math.Abs(seen.Blue - Color.Blue) < 16;
    }

    private sealed class Rehearsal
    {
        private readonly TestApp _app = new(Clinic.App with { Starting = () => LocalServices.Install(isolated: true) });

        public Rehearsal()
        {
            using var app = _app;
            var player = new Player(app);
            Consent = Button("consent-decline");
            player.Tap("consent-decline");
            player.ReachMenu();
            (FirstCard, SecondCardLocked) = (Ribbon(1), Ribbon(2));
            player.Pick(1);
            Skip = Button("skip");

            while (Player.Patient!.GetListQuestChar.Count > 0) Steps.Add(RouteOfStep(player));
            Next = Button("next");
            player.Tap("home");
            SecondCardOpen = Ribbon(2);
            Assert.False(SecondCardLocked.Matches(SecondCardOpen.Color));
        }

        public Sight Consent { get; }

        public Sight FirstCard { get; }

        public Sight SecondCardLocked { get; }

        public Sight SecondCardOpen { get; }

        public Sight Skip { get; }

        public Sight Next { get; }

        public List<List<(Vector2 At, bool Held)>> Steps { get; } = [];

        private List<(Vector2 At, bool Held)> RouteOfStep(Player player)
        {
            List<(Vector2 At, bool Held)> route = [];
            _app.Release();
            _app.Stepped += Note;
            player.PlayStep();
            _app.Run(0.3f);
            _app.Release();
            _app.Stepped -= Note;
            return route;

            void Note()
            {
                if (Time.Frame % FramesPerMove == 0 || (route is [.., var last] && last.Held != Pointer.IsHeld))
                    route.Add((Stage.FromScreen(Pointer.Position), Pointer.IsHeld));
            }
        }

        /// <summary>The face of a button, to the right of its icon or caption.</summary>
        private Sight Button(string name)
        {
            _app.RunUntil(() => Player.Reachable(name) is not null);
            var face = Player.Reachable(name)!.Get<Widget>()!.Bounds;
            return Look($"the button \"{name}\"", face.Center + face.Size * new Vector2(0.34f, 0.08f));
        }

        private Sight Ribbon(int number) =>
            Look($"card {number}", Scene.FindAll<LevelBox>().ElementAt(number - 1)._textLevel.Transform.Position + Art.Px(48, 0));

        private Sight Look(string what, Vector2 at)
        {
            _app.Step();
            using var image = _app.Snapshot(Stage.PixelWidth);
            using var picture = SKBitmap.FromImage(image);
            var pixel = Stage.ToScreen(at);
            return new Sight(what, at, picture.GetPixel((int)pixel.X, Stage.PixelHeight - (int)pixel.Y));
        }
    }
}
