/*
 * Drives a whole game with random input from one seeded generator, so the order of random draws
 * decides what a seed plays. Run takes the levels in turn: it picks one from the menu, performs a
 * burst of weighted pranks, recovers, wins if a level is still open, and listens for leftover
 * sounds. Pranks may leave the pointer down, a window open or the ads failing, and the next prank
 * starts from that state. The clock in _seconds grows with the host's frames and serves both the
 * time limits and the failure story.
 */
namespace Quimbly.Harness;

/// <summary>
/// A restless child. It goes round the levels in bursts of mischief; after each burst the player must still be able to win,
/// and once home again nothing but the music may sound. Anything else is thrown.
/// </summary>
internal sealed class Monkey : IDisposable
{
    /// <summary>
    /// An area 1.4 times the stage each way, so about half of its points (1 in 1.96) still lie on
    /// the stage.
    /// </summary>
    private static readonly Box BeyondTheWindow = Box.Around(Vector2.Zero, Stage.Size * 1.4f);

    private readonly TestGame _game;
    private readonly Random _random;
    private readonly (int Weight, Action Do)[] _pranks;
    private readonly Queue<string> _lastPranks = [];
    private float _seconds;

    /// <summary>An ad that failed may stay away until the next launch.</summary>
    private bool _adsBroken;

    public Monkey(int seed)
    {
        _random = new Random(seed);
        _game = new TestGame(remote: new { blockAdsStr = "", enableRewardItem = seed % 5 != 0 }, seed: seed);
        // Subscribed after the game has reached the menu, so the launch is not counted.
        _game.App.Stepped += () => _seconds += Time.WallDelta;
        // The weights add up to 32, so PlayProperly comes up in one prank of four. Changing a
        // weight or the order changes what every seed replays.
        _pranks =
        [
            (8, PlayProperly), (4, DragAnyTool), (3, GrabAgainAtOnce), (3, TapAbout), (2, ReleaseOverAButton), (2, ReleaseOutside),
            (3, PauseInSettings), (1, PressAnyButton), (2, Stall), (1, LookAway), (1, BreakAds), (2, Dawdle),
        ];
    }

    public int Wins { get; private set; }

    /// <summary>What it was up to, for the report of a failure.</summary>
    public string Story => $"{_seconds:0} s in, after: {string.Join(", ", _lastPranks)}";

    public TestApp Host => _game.App;

    private Player Player => _game.Player;

    private static bool IsInALevel => Player.Patient is not null;

    public void Run(float minutes)
    {
        // The time is checked only between turns, so a level once begun is always finished and the
        // run may exceed its minutes.
        for (var turn = _random.Next(Level.All.Count); _seconds < minutes * 60; turn++)
        {
            var number = Level.All[turn % Level.All.Count].Number;
            Note($"level {number}");
            Player.Pick(number);
            for (var left = _random.Next(4, 40); left > 0; left--) Prank();

            Note("recovery");
            Recover();
            // A prank may have left the level already; then there is nothing to win and Wins stays
            // as it is.
            if (IsInALevel)
            {
                // After BreakAds the bonus tool is skipped, as unlocking it could wait for an ad
                // that never comes.
                Player.Rewards = _adsBroken ? RewardChoice.Skip : AnyOf(Enum.GetValues<RewardChoice>());
                Player.Win();
                Wins++;
                Player.Tap("home");
                Player.ReachMenu();
            }

            // Two seconds for sounds that are still ending, before any voice but the music counts
            // as stray.
            Host.Run(2);
            if (Audio.Voices.FirstOrDefault(voice => voice.Clip != Sounds.Music) is { } stray)
                throw new InvalidOperationException($"The sound {stray.Clip.Name} outlives its level.");
            if (_adsBroken) Relaunch();
        }
    }

    public void Dispose() => _game.Dispose();

    private void Prank()
    {
        var roll = _random.Next(_pranks.Sum(prank => prank.Weight));
        // Takes weights off the roll until it drops below zero. A roll of 9 leaves 1 after
        // PlayProperly (8) and -3 after DragAnyTool (4), which is chosen.
        var prank = _pranks.First(candidate => (roll -= candidate.Weight) < 0).Do;
        // Noted before it runs, so that a prank that throws is the last one in the story.
        Note(prank.Method.Name);
        prank();
    }

    private void Relaunch()
    {
        _adsBroken = false;
        Host.Relaunch();
        Player.ReachMenu();
    }

    /// <summary>Closes whatever is open; what stays open through a child's patience is thrown.</summary>
    private void Recover()
    {
        Host.Release();
        Host.Run(0.5f);
        // Dismiss acts as well as answers: it closes an ad or popup and runs frames. The close
        // button is looked for only when Dismiss returns false, and the loop ends once neither has
        // anything left.
        for (var since = _seconds; Player.Dismiss() || Player.Reachable("close") is not null;)
        {
            if (_seconds - since > Player.Patience)
                throw new TimeoutException($"Still in the way after {Player.Patience} s of closing, last pressed: {Player.LastPressed}");
            if (Player.Reachable("close") is { } close) Player.Press(close);
            Host.Run(0.3f);
        }
    }

    /// <summary>Plays as well as anyone, and stops at any frame.</summary>
    private void PlayProperly()
    {
        var until = _seconds + Between(0.5f, 7);
        if (Time.Scale == 0 || Player.Quest is not { } quest) Recover();
        else
        {
            var gesture = Gesture.For(quest);
            // The gesture is bound to one quest, so play stops when the quest changes, and also
            // once Dismiss has dealt with something. The pointer stays as the last frame left it.
            while (_seconds < until && Player.Quest == quest && !Player.Dismiss())
            {
                gesture.Frame();
                Host.Step();
            }
        }
    }

    private void DragAnyTool()
    {
        GrabAnyTool();
        Host.DragTo(AnySpot(), Between(0.02f, 0.6f));
        Host.Run(Between(0, 0.5f));
        // One time in three the pointer stays down, and the next prank begins in mid-drag.
        if (_random.Next(3) > 0) Host.Release();
    }

    /// <summary>Catches a tool on its way home, or the one beside it.</summary>
    private void GrabAgainAtOnce()
    {
        Host.Release();
        // Waits 0 to 19 frames, at most about a third of a second.
        Host.Step(_random.Next(20));
        DragAnyTool();
    }

    private void TapAbout()
    {
        for (var taps = _random.Next(1, 8); taps > 0; taps--)
        {
            Host.Release();
            Host.Tap(AnySpot());
            Host.Step(_random.Next(10));
        }
    }

    private void ReleaseOverAButton() => ReleaseAt(AnyButton()?.Transform.Position ?? Vector2.Zero);

    private void ReleaseOutside() => ReleaseAt(AnyPointIn(BeyondTheWindow));

    private void ReleaseAt(Vector2 point)
    {
        // A drag left over from an earlier prank is carried on instead of a new grab.
        if (!Pointer.IsHeld) GrabAnyTool();
        Host.DragTo(point, Between(0.02f, 0.4f));
        Host.Release();
    }

    /// <summary>Opens the settings or the skip offer in the middle of anything, and mostly closes it again.</summary>
    private void PauseInSettings()
    {
        // The name is drawn first; if that button cannot be reached, nothing is pressed.
        Press(Player.Reachable(AnyOf(["settings", "skip"])!));
        Host.Run(Between(0, 1.5f));
        Press(_random.Next(6) > 0 ? Player.Reachable("close") : AnyButton());
    }

    private void PressAnyButton() => Press(AnyButton());

    /// <summary>
    /// One single frame of up to five seconds, unlike Dawdle, which runs many of normal length.
    /// </summary>
    private void Stall() => Host.StepSeconds(Between(0.05f, 5));

    private void LookAway()
    {
        App.SetFocused(false);
        App.SetPaused(true);
        // The calendar clock jumps by up to five minutes without a frame, so _seconds does not
        // include it.
        Host.UtcNow += TimeSpan.FromSeconds(Between(0, 300));
        App.SetPaused(false);
        App.SetFocused(true);
        Host.Step();
    }

    private void BreakAds()
    {
        var kind = AnyOf(Enum.GetValues<AdKind>());
        _game.Services.Ads.FailLoads(kind, _random.Next(8));
        _game.Services.Ads.FailNextShow(kind);
        // Tells Run to skip rewards for this turn and to relaunch at its end.
        _adsBroken = true;
    }

    private void Dawdle() => Host.Run(Between(0, 2));

    private void GrabAnyTool()
    {
        Host.Release();
        Host.Press(AnyOf([.. Scene.FindAll<ItemObject>()])?.GetCenterLocalPos.Position ?? AnySpot());
    }

    /// <summary>
    /// Does not set Player.LastPressed, so the error in Recover names only buttons the player
    /// pressed.
    /// </summary>
    private void Press(Button? button)
    {
        if (button is null) return;
        Host.Release();
        Host.Tap(button.Transform.Position);
    }

    private Button? AnyButton() => AnyOf([.. Scene.FindAll<Button>().Where(Player.IsReachable)]);

    /// <summary>Half the time a target, armed or not.</summary>
    private Vector2 AnySpot() =>
        (_random.Next(2) == 0 ? AnyOf([.. Scene.FindAll<InteractBase>()])?.Transform.Position : null)
        ?? AnyPointIn(Box.Around(Vector2.Zero, Stage.Size));

    private Vector2 AnyPointIn(Box box) => new(Between(box.Min.X, box.Max.X), Between(box.Min.Y, box.Max.Y));

    /// <summary>
    /// An empty array gives default, which is null for tools, targets and buttons; callers fall
    /// back on that.
    /// </summary>
    private T? AnyOf<T>(T[] choices) => choices.Length == 0 ? default : choices[_random.Next(choices.Length)];

    private float Between(float min, float max) => float.Lerp(min, max, _random.NextSingle());

    private void Note(string what)
    {
        _lastPranks.Enqueue(what);
        // A turn notes at most 41 entries (level, 39 pranks, recovery), so 45 keep the whole of
        // the current one.
        if (_lastPranks.Count > 45) _lastPranks.Dequeue();
    }
}
