/*
 * Plays the levels in Level.All through a simulated player and checks what must hold for each: it
 * can be won, its tools keep clear of the buttons, its sounds start on time, its data is sound,
 * and leaving it midway leaves nothing running. Two facts feed small handmade levels to the same
 * checkers, ButtonWatch and LevelRules, to prove that these do report faults. Each test builds its
 * own TestGame, while Player.Patient, Hand.Controller and Audio.Voices are static, so they are
 * read while that game is alive.
 */
namespace Quimbly.Content.Tests;

/// <summary>What holds for every level in the game.</summary>
public class LevelTests
{
    /// <summary>
    /// Level numbers, not levels, are the test cases, so a failure names its level and a level
    /// added to Level.All is covered at once.
    /// </summary>
    public static TheoryData<int> Numbers => [.. Level.All.Select(level => level.Number)];

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Is_won_by_pointer_with_reward_tools_unlocked_skipped_and_off(int number)
    {
        var level = Numbered(number);
        var hasReward = Play(level, RewardChoice.Unlock, rewardTools: true);
        // Without a reward tool the player's choice changes nothing, so the two further runs would
        // only repeat the first.
        if (!hasReward) return;
        Play(level, RewardChoice.Skip, rewardTools: true);
        Play(level, RewardChoice.Unlock, rewardTools: false);
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Keeps_every_tool_at_work_off_the_buttons(int number)
    {
        using var game = TestGame.Playing(Numbered(number));
        // Has to exist before Win, since it gathers its faults while the steps are played.
        var watch = new ButtonWatch(game.App);
        game.Player.Win();
        Assert.True(watch.Faults is [], string.Join('\n', watch.Faults));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Starts_every_sound_of_the_menu_the_level_its_win_and_the_completion_within_a_buffer_of_its_call(int number)
    {
        Listener? device = null;
        // The unlock list holds zero-based indexes, so level 7 is unlocked as "6". The callback
        // has filled device by the time the constructor returns.
        using var game = new TestGame([Numbered(number)], new { listIdLevelUnlock = $"{number - 1}" }, prepare: app => device = new Listener(app));
        using var _ = device;
        game.Player.Pick(number);
        game.Player.Win();
        game.App.Run(2);
        game.Player.Tap("home");
        game.Player.ReachMenu();

        // Guards the next check: with no win sound recorded, an empty list of late sounds would
        // prove nothing.
        Assert.Contains(device!.Delays, delay => delay.Clip == Sounds.Win);
        Assert.True(!device.Late.Any(), string.Join('\n', device.Late));
    }

    [Fact]
    public void A_tool_at_work_under_a_button_is_named_by_step_tool_and_button()
    {
        // Two towel steps that differ only in place: "low" lies mid-screen and "high" near the
        // upper right corner, so a single fault, for step 2, is expected.
        using var game = TestGame.Playing("""<circle id="low" cx="540" cy="1100" r="40"/><circle id="high" cx="990" cy="250" r="40"/>""",
            level =>
            {
                level.Animate<CharacterAnimationLevel3>();
                level.Towel("low");
                level.Towel("high");
            });
        var watch = new ButtonWatch(game.App);
        game.Player.Win();
        // Cuts each message before " up to", which leaves the step, tool and button and drops the
        // measured remainder.
        Assert.Equal(["step 2 (TowelQuest), Towel over skip"], watch.Faults.Select(fault => fault[..fault.IndexOf(" up to", StringComparison.Ordinal)]));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Has_sound_data(int number)
    {
        using var game = TestGame.Playing(Numbered(number));
        Assert.Empty(LevelRules.Check(Player.Patient!, Numbered(number).Maze));
    }

    [Fact]
    public void Unsound_data_is_named_by_level_and_step()
    {
        using var game = TestGame.Playing("""<circle id="spot" cx="540" cy="1100" r="40"/>""", level =>
        {
            // Step 1, the towel, is sound. The steps after it each break a rule, in the order in
            // which the expected messages list them.
            var face = level.Animate<CharacterAnimationLevel3>();
            (face._win, face._idle) = ("jig", level.Rig.Skin("bare"));
            var wound = level.Wound("spot");
            level.Towel(wound);
            level.Bottle(wound, wound);
            level.Bottle();
            level.Add(new PliersQuest { _listActionItemPliers = [new()] });
            level.Add(new GripperQuest
            {
                _listActionItemGripper = [new() { objectInteractOnChar = wound }, new() { objectInteractOnChar = level.Wound("spot") }],
            });
            level.Add(new MazeGripperQuest { _typeMazeEnd = MazeGripperQuest.TypeMazeEnd.GripperClamp, _listActionItem = [new()] });
        });

        // The faults of the steps come first, then those of the animation fields, with _idle ahead
        // of _win although they are assigned the other way round.
        string[] faults =
        [
            "step 2 (BottleQuest) names a target twice", "step 3 (BottleQuest) is empty", "step 4 (PliersQuest) lacks its stickObject",
            "step 5 (GripperQuest) has several tray steps", "step 6 (MazeGripperQuest) lacks its prize",
            "step 6 (MazeGripperQuest) has a maze without one prize path", "_idle names no animation (\"bare\")",
            "_win names no animation (\"jig\")",
        ];
        var emptyMaze = new Template("maze", root => root.Add<MazeGameplay>());
        Assert.Equal(faults.Select(fault => $"Level 1: {fault}"), LevelRules.Check(Player.Patient!, emptyMaze));
    }

    [Theory]
    [MemberData(nameof(Numbers))]
    public void Leaves_nothing_behind_when_left_in_the_middle_of_any_step(int number)
    {
        using var game = TestGame.Playing(Numbered(number));
        var steps = Player.Patient!.GetListQuestChar.Count;
        GoHome(game);
        // The baseline is taken after a first visit to the level, so what that visit sets up for
        // good does not count as left behind.
        var menu = Census();

        for (var step = 0; step < steps; step++)
        {
            game.Player.Pick(number);
            for (var earlier = 0; earlier < step; earlier++) game.Player.PlayStep();
            // Counts the checks at which a tool is held or control is off. The step is left at the
            // 81st such check, which is in the midst of the action, not before it.
            var busy = 0;
            game.Player.PlayStep(stop: () => (Hand.Controller.ItemObject is not null || !Hand.Controller.Enabled) && ++busy > 80);
            GoHome(game);

            // Counted once the menu is back, so a timer or tween that outlived the level shows as
            // an extra sound or vibration in the next three seconds.
            var (sounds, vibrations) = (game.App.Sounds.Count, game.App.Vibrations.Count);
            game.App.Run(3);
            Assert.Equal((sounds, vibrations), (game.App.Sounds.Count, game.App.Vibrations.Count));
            Assert.Equal([Sounds.Music], Audio.Voices.Select(voice => voice.Clip));
            // The census is sorted and keeps duplicates, so a single surplus copy of a running
            // component fails here, whatever the order.
            Assert.Equal(menu, Census());
        }
    }

    private static Level Numbered(int number) => Level.All.Single(level => level.Number == number);

    /// <summary>
    /// Wins the level once and tells whether one of its quests has a reward item. That is read
    /// before Win, while the quests are still to be played.
    /// </summary>
    private static bool Play(Level level, RewardChoice choice, bool rewardTools)
    {
        using var game = TestGame.Playing(level, rewardTools);
        var hasReward = Player.Patient!.GetListQuestChar.Any(quest => quest._itemReward);
        game.Player.Rewards = choice;
        game.Player.Win();
        Assert.Empty(Scene.FindAll<ZoneInteractTutorial>());
        return hasReward;
    }

    /// <summary>
    /// Takes the way a player has out of a running level, by the settings popup, then gives the
    /// menu a second to settle.
    /// </summary>
    private static void GoHome(TestGame game)
    {
        game.Player.Tap("settings");
        game.Player.Tap("home");
        game.Player.ReachMenu();
        game.App.Run(1);
    }

    /// <summary>What shows or acts in the game scene.</summary>
    private static string[] Census() =>
    [
        .. GameManager.Instance.Object.GetAllInChildren<Component>().Where(part => part.IsRunning).Select(part => part.ToString()).Order(),
    ];
}
