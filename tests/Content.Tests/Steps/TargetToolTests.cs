/*
 * Runs each tool's step from a table of builders, plays it until the hand locks, and then checks
 * how long the timeline lasts, what it fires and what it leaves behind. One theory gives the
 * expected numbers in rows written by hand, while the reset theory takes its names from the table.
 * A new entry is therefore covered by the reset test at once, but needs a row of its own for its
 * timing. The remaining tests look at single tools: segments, sounds, the tray, weld masks and
 * stitches.
 */
namespace Quimbly.Content.Tests;

/// <summary>The path tools, the removers and the needles, each played by pointer on plain targets.</summary>
public sealed class TargetToolTests() : StepTests<CharacterAnimationLevel1>(Shapes)
{
    private const string Shapes = """
        <rect id="a" x="300" y="700" width="100" height="60"/><rect id="b" x="700" y="1100" width="100" height="60"/>
        <rect id="a-weld" display="none" x="300" y="720" width="100" height="20"/>
        <line id="a-path" class="mark" x1="300" y1="730" x2="400" y2="730"/>
        <rect id="stitch-1" display="none" x="310" y="700" width="60" height="9"/>
        <rect id="stitch-2" display="none" x="340" y="720" width="60" height="9"/>
        <rect id="mud" x="500" y="400" width="60" height="60"/>
        """;

    /// <summary>
    /// The values are functions because a step can only be built inside the level builder of the
    /// game that will play it. The keys are the names used in the InlineData rows; one that is
    /// missing here fails at the lookup.
    /// </summary>
    private static readonly Dictionary<string, Func<LevelBuilder, Step>> Steps = new()
    {
        ["tooth"] = level => level.SawTooth("a"),
        ["horn"] = level => level.SawHorn("a"),
        ["weld"] = level => level.Weld("a"),
        ["pencil"] = level => level.Pencil("a"),
        ["torch"] = level => level.Torch("a"),
        ["straw"] = level => level.Straw("a"),
        ["vacuum"] = level => level.Vacuum("a"),
        ["lemon"] = level => level.Lemon("a", reveals: "a-weld"),
        ["syringe"] = level => level.Syringe("a"),
        ["black syringe"] = level => level.Syringe<SyringeBlackQuest>("a"),
        ["mascara"] = level => level.Mascara("a"),
        ["needle"] = level => level.Needle("a", "stitch-1", level.Show("stitch-1")),
    };

    /// <summary>
    /// Taken from the table's keys, so an entry added to Steps gets a reset test without further
    /// work.
    /// </summary>
    public static TheoryData<string> StepNames => [.. Steps.Keys];

    /// <summary>
    /// The last number says how often the start list fires: the pencil, lemon, mascara and needle
    /// never fire it, the others do so once. The done list fires once for each tool.
    /// </summary>
    [Theory]
    [InlineData("tooth", 2.8f, 1)]
    [InlineData("horn", 2.8f, 1)]
    [InlineData("weld", 1.13f, 1)]
    [InlineData("pencil", 0.93f, 0)]
    [InlineData("torch", 1.4f, 1)]
    [InlineData("straw", 2.2f, 1)]
    [InlineData("vacuum", 0.5f, 1)]
    [InlineData("lemon", 1.8f, 0)]
    [InlineData("syringe", 2.8f, 1)]
    [InlineData("black syringe", 2.8f, 1)]
    [InlineData("mascara", 0.8f, 0)]
    [InlineData("needle", 1.2f, 0)]
    public void Locks_for_its_timeline_fires_its_lists_once_and_goes_home(string step, float lockSeconds, int startLists)
    {
        var (started, done) = (0, 0);
        using var game = PlayingOn(level => Steps[step](level).Start(() => started++).Done(() => done++));
        var tool = Tool;
        var home = tool.Transform.Position;

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        var lockedAt = Time.Now;
        // Draws the pointer away while the hand is locked; the timeline must still take its full
        // time.
        game.App.MoveTo(Stage.At(900, 300));
        game.App.RunUntil(() => !Hand.IsLocked);
        // Measured from the lock to the unlock, so the time the pointer needs to reach the target
        // does not count.
        Assert.Equal(lockSeconds, Time.Now - lockedAt, 0.06f);

        // The next quest in turn is a TowelQuest, so its arrival shows that the tool's step is
        // over. The half second after it lets the tool finish its way home.
        game.App.RunUntil(() => Player.Quest is TowelQuest);
        game.App.Run(0.5f);
        Assert.Equal((startLists, 1), (started, done));
        Assert.False(tool.IsHeld);
        // The scale is compared too, so a timeline that resizes its tool has to restore it.
        Assert.Equal((home, Vector2.One), (tool.Transform.Position, tool.Transform.LocalScale));
        // Music is the only sound that may still loop; a tool's hum left running would fail here.
        Assert.DoesNotContain(Audio.Voices, voice => voice.Loop && voice.Clip != Sounds.Music);
    }

    [Theory]
    [MemberData(nameof(StepNames))]
    public void A_reset_ends_the_timeline_and_puts_the_tool_back(string step)
    {
        var done = 0;
        using var game = PlayingOn(level => Steps[step](level).Done(() => done++));
        var tool = Tool;
        var home = tool.Transform.Position;
        game.Player.PlayStep(stop: () => Hand.IsLocked);

        // Resets in the middle of the timeline. The 3 s that follow outlast the longest lock in
        // the table, 2.8 s, so a done list that still fired late would be caught.
        tool.ResetItemToStart();
        game.App.Run(3);

        Assert.Equal((0, home), (done, tool.Transform.Position));
        Assert.DoesNotContain(Audio.Voices, voice => voice.Loop && voice.Clip != Sounds.Music);
    }

    [Fact]
    public void A_cut_of_two_segments_fires_its_lists_in_the_first_and_reports_after_the_second()
    {
        List<(string List, float At)> fired = [];
        using var game = PlayingOn(level =>
            level.SawTooth("a").Start(() => fired.Add(("start", Time.Now))).Done(() => fired.Add(("done", Time.Now))));
        var (quest, path) = (Player.Quest!, Scene.Find<TeethSawObject>()!._pathMove);
        // The duration is set before the entry is added a second time, so both segments last one
        // second.
        path[0] = path[0] with { durationFix = 1 };
        path.Add(path[0]);

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        var lockedAt = Time.Now;
        game.App.RunUntil(() => !quest.IsArmed);

        // The start list fires at 0.4 s and the done list at 1.4 s, one segment later. The quest
        // reports at 2.9 s, another 1.5 s on, which leaves room for the second segment.
        Assert.Equal(2.9f, Time.Now - lockedAt, 0.06f);
        // Times are rounded to a tenth of a second, so a frame's difference does not matter.
        Assert.Equal([("start", 0.4f), ("done", 1.4f)], fired.Select(entry => (entry.List, MathF.Round(entry.At - lockedAt, 1))));
    }

    [Fact]
    public void The_vacuum_hums_until_it_is_let_go_between_targets()
    {
        using var game = PlayingOn(level => level.Vacuum("a b"));
        // Both conditions are needed: one target is done, and the hand is free again, so the
        // vacuum is between targets and not in a timeline.
        game.Player.PlayStep(stop: () => Player.Quest!.GetNumberQuestStepCurrent == 1 && !Hand.IsLocked);
        Assert.True(IsSounding(Sounds.VacuumLoop));

        game.App.Release();
        // No time is run after the release: the tool and its sound must go at once.
        Assert.Null(Hand.Controller.ItemObject);
        Assert.False(IsSounding(Sounds.VacuumLoop));
    }

    [Fact]
    public void A_saw_destroyed_mid_cut_falls_silent()
    {
        using var game = PlayingOn(level => Steps["tooth"](level));
        game.Player.PlayStep(stop: () => Hand.IsLocked);
        Assert.True(IsSounding(Sounds.SawLoop));

        // Destroys the saw without letting go of it first, so the loop has to be stopped by the
        // saw's own removal.
        Hand.Controller.ItemObject!.Object.Destroy();
        game.App.Step(2);
        Assert.False(IsSounding(Sounds.SawLoop));
    }

    [Theory]
    [InlineData("tooth")]
    [InlineData("horn")]
    public void What_is_sawn_off_lands_on_the_tray(string step)
    {
        using var game = PlayingOn(level => Steps[step](level));
        game.Player.PlayStep();

        var (piece, spot) = (Built["a"].Transform, TrayObject.Instance.GetTrayPosPutItem);
        // The spot is the piece's grandparent: something between them holds the piece, so
        // comparing with the direct parent would fail.
        Assert.Same(spot, piece.Parent!.Parent);
        Assert.InRange(Vector2.Distance(piece.Position, spot.Position), 0, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_weld_drops_spaced_masks_which_stay_unless_it_hides_something(bool hidesTheCrack)
    {
        using var game = PlayingOn(level => Steps["weld"](level));
        var line = Scene.Find<WeldWoundLine>()!;
        // With the list emptied before play, the weld has nothing to turn off, which is the case
        // where its masks stay.
        if (!hidesTheCrack) line._objectturnOffAfterDone = [];
        game.Player.PlayStep();

        // The path runs from x = 300 to 400, so 7 to 10 masks means one for about every 10 to 14
        // of its length.
        Assert.InRange(line.GetPosPutMask.Children.Count, 7, 10);
        // The masks are children of one holder, and the holder is switched off, not the masks
        // themselves.
        Assert.Equal(!hidesTheCrack, line.GetPosPutMask.Object.Active);
        Assert.True(Built["a-weld"].Object.Active);
    }

    [Theory]
    [InlineData("stitch-?", 2)]
    [InlineData("", 0)]
    public void A_needle_zone_reports_after_its_last_stitch_even_if_it_has_none(string stitches, int count)
    {
        // Starts at -1 so that the case with no stitches proves something: it expects 0, which can
        // only come from the done list having run.
        var (pulled, pulledWhenDone) = (0, -1);
        // Passes one action for each stitch. The done list copies the count at the moment it
        // fires, so a stitch pulled after it would leave the copy too low.
        using var game = PlayingOn(level =>
            level.Needle("a", stitches, [.. Enumerable.Repeat<Action>(() => pulled++, count)]).Done(() => pulledWhenDone = pulled));
        game.Player.PlayStep();

        Assert.Equal(count, pulledWhenDone);
        Assert.False(Hand.IsLocked);
    }
}
