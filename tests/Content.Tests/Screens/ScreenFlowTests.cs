/*
 * Plays the game's screens through a TestGame and checks what the player would then see. A test
 * builds its levels with Start, acts by tapping named buttons or raw positions, and reads the
 * outcome from Cards, the level index, the time scale or the recorded sounds, vibrations and ads.
 * A popup holds Time.Scale at 0 and gives 1 back when it closes, so that value tells whether one
 * is open. Run and Step let time pass between an action and its check. Restart relaunches the same
 * game, which separates what was saved from what was only in memory.
 */
using Quimbly.Services;

namespace Quimbly.Content.Tests;

/// <summary>The menu, the popups and the completion screen, worked with the pointer.</summary>
public sealed class ScreenFlowTests
{
    /// <summary>
    /// Read anew at each use, so no test holds on to one manager across a relaunch.
    /// </summary>
    private static GameManager Game => GameManager.Instance;

    /// <summary>The menu as the player sees it: each card's number, starred while it is locked.</summary>
    private static string Cards =>
        string.Join(' ', Scene.FindAll<LevelBox>().Select(card => card._textLevel.Text + (card._lockIcon.Active ? "*" : "")));

    [Fact]
    public void The_menu_and_Next_follow_the_remote_order_and_wrap_round()
    {
        // Six levels have the ids 0 to 5, so the 9 in the list has no level and only two cards
        // come up. Cards are numbered by place: id 5 is card 1 and id 3 is card 2.
        using var game = Start(6, new { sortListIdLevel = "5,3,9", listIdLevelUnlock = "" });
        Assert.Equal("1 2*", Cards);
        Assert.Equal([5, 3], Scene.FindAll<LevelBox>().Select(card => card.GetIdLevel));
        // The open card is drawn with an effect of 0, the locked one with 1.
        Assert.Equal([0f, 1f], Scene.FindAll<LevelBox>().Select(card => card._imageDemoLevel.Material.GetFloat("_EffectAmount")));

        // Pick takes the level's own number, its id plus one, so 6 is the card that reads 1.
        game.Player.Pick(6);
        // Next goes from id 5 to 3, and from 3, the last in the list, back to 5.
        foreach (var next in new[] { 3, 5 })
        {
            game.Player.Win();
            game.Player.Tap("next");
            Assert.Equal(next, Game.GetLevelIndex);
        }

        // Winning the first level opened the second card, and the relaunch shows that this was
        // saved.
        Restart(game);
        Assert.Equal("1 2", Cards);
    }

    [Fact]
    public void A_level_reports_its_start_its_steps_and_its_win_by_its_id_and_not_its_place_in_the_menu()
    {
        // Level 3 has the id 2 and stands first in this menu, so a report made from its place
        // would say 1 instead of 3.
        using var game = Start(3, new { sortListIdLevel = "2,0", listIdLevelUnlock = "" });
        game.Player.Pick(3);
        game.Player.Win();
        var events = game.Services.LogService.Urls.Where(url => url.Contains("eventName=level"));
        // Only the query up to countPlay is compared. A matching url without that field would make
        // the range throw, and so fail the test.
        Assert.Equal(
            ["level=_i3&eventName=level_start", "step=_i1&eventName=level3_step", "level=_i3&eventName=level_win"],
            events.Select(url => url[(url.IndexOf('?') + 1)..url.IndexOf("&countPlay")]));
    }

    [Fact]
    public void Replay_starts_the_level_afresh_and_Home_leaves_nothing_of_it()
    {
        using var game = Start(3);
        game.Player.Pick(1);
        game.Player.Win();
        var cured = Player.Patient!;
        // On the completion screen neither button can be reached; after Replay both must be back.
        Assert.All(["settings", "skip"], name => Assert.Null(Player.Reachable(name)));

        game.Player.Tap("replay");
        game.App.Step();
        Assert.True(cured.IsDestroyed);
        // Index 0 is the same level as before, and its single step waits again on a new patient.
        Assert.Equal((0, 1), (Game.GetLevelIndex, Player.Patient!.GetListQuestChar.Count));
        Assert.All(["settings", "skip"], name => Assert.NotNull(Player.Reachable(name)));

        game.Player.Win();
        game.Player.Tap("home");
        game.App.Run(0.5f);
        // The win opened level 2 and nothing beyond it.
        Assert.Equal("1 2 3*", Cards);
        Assert.Null(Scene.Find<CharacterObject>());
        Assert.Null(Scene.Find<ItemObject>());
        Assert.DoesNotContain(Audio.Voices, voice => voice.Clip == Sounds.Win);
    }

    [Fact]
    public void A_locked_level_opens_for_good_once_its_ad_has_been_watched()
    {
        using var game = Start(3);
        game.Player.TapCell(3);
        Assert.Equal(0, Time.Scale);
        game.Player.Tap("close");
        Assert.Equal((1f, "1 2* 3*"), (Time.Scale, Cards));

        game.Player.TapCell(3);
        WatchAd(game);
        Assert.Equal(2, Game.GetLevelIndex);
        Restart(game);
        // The ad opened level 3 alone: level 2 before it stays locked, and the relaunch keeps both
        // states.
        Assert.Equal("1 2* 3", Cards);
    }

    [Fact]
    public void Skipping_shows_the_next_patient_and_moves_on_only_after_the_ad()
    {
        using var game = Start(3);
        // Level 1 has the id 0, so the patient to be shown next is the one with the id 1.
        var nextPortrait = Game.GetDataManager.GetDataCharacterById(1)!.iconLevelMenu;
        game.Player.Pick(1);
        game.Player.Tap("skip");
        Assert.Same(nextPortrait, Scene.Find<SkipLevelScreen>()!._imageIconNextLevel.Sprite);

        WatchAd(game);
        Assert.Equal(1, Game.GetLevelIndex);
        // Going back to the menu shows that the skip also opened level 2, just as a win would.
        LeaveLevel(game);
        Assert.Equal((1f, "1 2 3*"), (Time.Scale, Cards));
    }

    [Fact]
    public void An_ad_that_fails_or_is_closed_early_unlocks_and_skips_nothing_and_leaves_its_popup_open()
    {
        using var game = Start(3);
        game.Player.TapCell(3);
        // The first attempt is an ad closed early, on the unlock popup. The second is an ad that
        // fails to show, on the skip popup.
        WatchInVain(forfeit: true);
        game.Services.Ads.FailNextShow(AdKind.Rewarded);
        game.Player.Pick(1);
        game.Player.Tap("skip");
        WatchInVain();

        Assert.Equal(0, Game.GetLevelIndex);
        LeaveLevel(game);
        Assert.Equal("1 2* 3*", Cards);

        void WatchInVain(bool forfeit = false)
        {
            game.Player.Tap("watch");
            game.App.Run(0.5f);
            // The forfeit button belongs to a running ad, so it is looked for only when the ad was
            // allowed to start.
            if (forfeit) game.App.Tap(Player.Reachable("ad-forfeit")!.Transform.Position);
            game.App.Run(1);
            // A time scale still at 0 means that the popup has stayed open, and the tap on its
            // close button then needs it there.
            Assert.Equal(0, Time.Scale);
            game.Player.Tap("close");
            Assert.Equal(1, Time.Scale);
        }
    }

    [Fact]
    public void The_Watch_button_says_so_while_there_is_no_ad_to_watch()
    {
        using var game = Start(3);
        game.Player.TapCell(2);
        Assert.Equal("Watch", Caption());

        // The refusal is stored first and the game relaunched after it, so that the new run starts
        // with no consent.
        game.Services.Consent.Remember(accepted: false);
        Restart(game);
        game.Player.TapCell(2);
        Assert.Equal("No ads", Caption());

        // With ads turned off the caption returns within a frame, although consent is still
        // refused.
        AdsManager.TurnAds(false);
        game.App.Step();
        Assert.Equal("Watch", Caption());

        static string Caption() => Player.Reachable("watch")!.Object.GetAllInChildren<Label>().Single().Text;
    }

    [Fact]
    public void The_grey_button_does_nothing_on_any_card_while_the_way_out_still_works()
    {
        // Level 2 has a single step whose tool is a reward, which brings up the third popup with a
        // grey button.
        var bonus = new FixtureLevel("""<circle id="mud" cx="540" cy="1150" r="60" fill="#8a5a3c"/>""", level =>
        {
            level.Animate<CharacterAnimationLevel1>();
            level.Towel("mud").Reward();
        }, 2);
        using var game = new TestGame([OneWipe(1), bonus]);
        game.Services.Consent.Remember(accepted: false);
        Restart(game);

        game.Player.TapCell(2);
        TapInVain("watch", () => Scene.Find<PopUpUnlockLevel>()!.Object.Active);
        game.Player.Tap("close");
        Assert.Equal((1f, "1 2*"), (Time.Scale, Cards));

        game.Player.Pick(1);
        game.Player.Tap("skip");
        TapInVain("watch", () => Scene.Find<SkipLevelScreen>()!.Object.Active);
        game.Player.Tap("close");
        Assert.Equal(0, Game.GetLevelIndex);

        // No ad can open level 2 here, so it is unlocked directly to reach its bonus tool.
        Game.UnLockAllLevel();
        LeaveLevel(game);
        game.Player.Pick(2);
        var quest = Player.Quest!;
        // The tool is tapped only once the quest is armed; the tap is what brings up the reward
        // popup.
        game.App.RunUntil(() => quest.IsArmed);
        game.App.Tap(Hand.ToolFor(quest)!.GetCenterLocalPos.Position);
        TapInVain("reward-unlock", () => Scene.Find<PopUpItemReward>()!._popUpContent.Active);
        // The useless tap must not count as a skip: the quest stays listed until reward-skip is
        // tapped below.
        Assert.Contains(quest, Player.Patient!.GetListQuestChar);

        game.Player.Tap("reward-skip");
        game.App.Run(1);
        Assert.DoesNotContain(quest, Player.Patient!.GetListQuestChar);

        void TapInVain(string button, Func<bool> isOpen)
        {
            // The count is taken half a second after the popup was called up, so the vibration of
            // the tap that opened it is not charged to the grey button.
            game.App.Run(0.5f);
            var felt = game.App.Vibrations.Count;
            // The position is tapped directly. Reachable must still find the grey button, so it
            // takes the pointer and yet gives neither action nor vibration.
            game.App.Tap(Player.Reachable(button)!.Transform.Position);
            game.App.Run(1);
            Assert.True(isOpen());
            Assert.Equal(felt, game.App.Vibrations.Count);
        }
    }

    [Fact]
    public void Store_review_mode_keeps_three_levels_open_with_no_Skip_and_no_Next()
    {
        using var game = Start(5, new { upAppVersion = 5 }, version: "1.5");
        // Five levels are built, but three cards appear, all open without a win or an ad.
        Assert.Equal("1 2 3", Cards);

        game.Player.Pick(3);
        Assert.Null(Player.Reachable("skip"));
        game.Player.Win();
        Assert.Null(Player.Reachable("next"));
        game.Player.Tap("home");
        Assert.Equal("1 2 3", Cards);
    }

    [Fact]
    public void Settings_pause_the_level_and_keep_the_pointer_from_its_tools()
    {
        using var game = Start(1);
        game.Player.Tap("settings");
        game.App.Run(0.4f);
        // Opened from the menu, the settings offer no way home; inside a level they do, and
        // LeaveLevel relies on it.
        Assert.Null(Player.Reachable("home"));
        game.Player.Tap("close");
        game.Player.Pick(1);

        game.Player.Tap("settings");
        game.App.Run(0.4f);
        var towel = Hand.ToolFor(Player.Quest!)!.GetCenterLocalPos.Position;
        // The press lands where the towel lies, with the popup open over it. The same press after
        // closing takes the tool up, which proves that the position was right.
        game.App.Press(towel);
        Assert.Equal(0, Time.Scale);
        Assert.Null(Hand.Controller.ItemObject);

        game.Player.Tap("close");
        game.App.Run(0.4f);
        game.App.Press(towel);
        Assert.Equal(1, Time.Scale);
        Assert.NotNull(Hand.Controller.ItemObject);
    }

    [Theory]
    [InlineData("switch-sound", false, true, true)]
    [InlineData("switch-music", true, false, true)]
    [InlineData("switch-vibrate", true, true, false)]
    public void A_switch_silences_its_own_channel_and_stays_off_after_a_relaunch(string name, bool click, bool music, bool buzz)
    {
        using var game = Start(1);
        // All three channels must work at first, or the silence after the switch would prove
        // nothing.
        Assert.Equal((true, true, true), OpenSettings());
        game.Player.Tap(name);
        game.Player.Tap("close");
        game.App.Run(0.4f);
        Assert.Equal((click, music, buzz), OpenSettings());

        Restart(game);
        Assert.Equal((click, music, buzz), OpenSettings());
        var option = Scene.Find(name)!.Get<SettingOption>()!;
        Assert.Same(option._imageButtonTurnOff, option._imageButton!.Sprite);

        (bool, bool, bool) OpenSettings()
        {
            // Cleared first, so that only the tap that opens the settings can count as a
            // vibration.
            game.App.Vibrations.Clear();
            game.Player.Tap("settings");
            // Read straight after the tap, before the 0.4 seconds pass, while the short click is
            // still among the voices.
            var felt = (IsHeard(Sounds.Click), IsHeard(Sounds.Music), game.App.Vibrations.Count > 0);
            game.App.Run(0.4f);
            return felt;
        }

        // The gain is checked as well as the presence, since a muted voice can still be listed.
        static bool IsHeard(AudioClip clip) => Audio.Voices.Any(voice => voice.Clip == clip && voice.Gain > 0.01f);
    }

    [Fact]
    public void The_debug_panel_opens_every_level_and_can_make_rewards_free()
    {
        using var game = Start(3);
        Debug("Turn all ads: on");
        game.Player.TapCell(2);
        game.Player.Tap("watch");
        // The level starts at once with the clock running, and no rewarded ad was recorded as
        // shown.
        Assert.Equal((1, 1f), (Game.GetLevelIndex, Time.Scale));
        Assert.DoesNotContain(AdKind.Rewarded, game.Services.Ads.Impressions);

        LeaveLevel(game);
        Debug("Unlock All Level");
        Assert.Equal("1 2 3", Cards);

        void Debug(string option)
        {
            // The option must be out of reach until F1 opens the panel; the second F1 closes it
            // again, so that the next call starts from the same state.
            Assert.Null(Player.Reachable(option));
            Keyboard.Press(Key.F1);
            game.Player.Tap(option);
            Keyboard.Press(Key.F1);
            game.App.Step();
        }
    }

    [Fact]
    public void A_drag_scrolls_to_the_last_card_without_picking_one()
    {
        using var game = Start(14);
        var cards = Scene.FindAll<LevelBox>().ToArray();
        // The press starts on the seventh card and travels one unit above the first, far enough to
        // scroll to the end.
        game.App.Press(cards[6].Transform.Position);
        game.App.DragTo(cards[0].Transform.Position + Vector2.UnitY, 0.4f);
        game.App.Release();
        game.App.Run(1);

        // An index of -1 means that no level was picked, and a running clock that no unlock popup
        // was opened on a locked card.
        Assert.Equal((-1, 1f), (Game.GetLevelIndex, Time.Scale));
        Assert.True(cards[^1]._imageBanner.Bounds.Min.Y >= GameScene.Layout["strip"].Bounds.Max.Y,
            "The last card is clear of the banner strip.");
    }

    /// <summary>The game at its menu, with so many levels of one wipe each.</summary>
    private static TestGame Start(int levels, object? remote = null, string? version = null)
    {
        // Levels are numbered from 1, while the ids that the tests compare start at 0.
        var game = new TestGame([.. Enumerable.Range(1, levels).Select(OneWipe)], remote, version: version);
        game.App.Run(1);
        return game;
    }

    private static Level OneWipe(int number) => new FixtureLevel("""<circle id="mud" cx="540" cy="1150" r="60" fill="#8a5a3c"/>""", level =>
    {
        level.Animate<CharacterAnimationLevel1>();
        level.Towel("mud");
    }, number);

    private static void Restart(TestGame game)
    {
        // The same TestGame goes on, with its services and whatever the game has saved, up to the
        // menu.
        game.App.Relaunch();
        game.Player.ReachMenu();
    }

    private static void LeaveLevel(TestGame game)
    {
        game.Player.Tap("settings");
        game.Player.Tap("home");
        game.App.Run(0.4f);
    }

    /// <summary>
    /// Needs a popup with a Watch button to be open. It ends by checking that the clock runs and
    /// the button is gone, so a caller can go straight on to the outcome.
    /// </summary>
    private static void WatchAd(TestGame game)
    {
        game.Player.Tap("watch");
        game.Player.Tap("ad-close");
        game.App.Run(0.5f);
        Assert.Equal(1, Time.Scale);
        Assert.Null(Player.Reachable("watch"));
    }
}
