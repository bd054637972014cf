/*
 * Plays short levels in a BareClinic built from a list of steps, and checks how quests arm, finish
 * and hand over to the next one, up to the win and the reset. Input goes through the finger (Grab,
 * Treat, Click, Tap), or DoneQuest ends a step directly where the gesture does not matter. The
 * handover takes game time, so a test must run the app between steps, and the length of that run
 * decides whether it looks inside the gap or after it. Scene, Audio, AdsManager and the Instance
 * objects are reached statically, so each test disposes of its clinic before the next one starts.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class QuestTests
{
    /// <summary>
    /// The first step's tool must be unlocked through the reward popup; the second is an ordinary
    /// step, there to show what the reward step does to its successor.
    /// </summary>
    private static readonly Step[] RewardFirst = [new(ItemType.Bandage, Reward: true), new(ItemType.Towel)];

    [Fact]
    public void Quests_run_in_order_and_the_last_wins_the_level()
    {
        using var clinic = new BareClinic([new(ItemType.Towel), new(ItemType.Towel), new(ItemType.Pliers)]).Play();
        // Three steps give two tools, since both towel steps share one; the pair lies evenly about
        // the centre.
        Assert.Equal([-2.4f, 2.4f], Scene.FindAll<Dab>().Select(tool => MathF.Round(tool.Transform.Position.X, 3)));
        Assert.Equal([true, false, false], clinic.Quests.Select(quest => quest.IsArmed));

        var towel = clinic.Grab(ItemType.Towel);
        clinic.Treat(clinic.Quests[0]);
        clinic.App.Run(0.35f);
        // The next step uses the towel too, so it stays in the hand; after the second step the
        // pliers are due and the towel is taken from the finger.
        Assert.True(towel.IsHeld);
        clinic.Treat(clinic.Quests[1]);
        clinic.App.Run(0.35f);
        Assert.False(towel.IsHeld);
        Assert.True(clinic.Logged("level1_step 2"));

        clinic.App.Release();
        clinic.Grab(ItemType.Pliers);
        clinic.Treat(clinic.Quests[2]);
        clinic.App.Run(4.2f);
        // The win is saved before it is shown: level 1 is open at 4.2 s while the completion
        // screen is still hidden, and the screen is up by 4.4 s.
        Assert.True(clinic.Game.GetDataManager.CheckLevelUnlockByID(1));
        Assert.False(clinic.UI._completeScreen.Object.Active);
        clinic.App.Run(0.2f);
        Assert.True(clinic.UI._completeScreen.Object.Active);

        clinic.App.Release();
        clinic.Click(clinic.UI._completeScreen._btnNextLevel);
        Assert.Equal(1, clinic.Game.GetLevelIndex);
        Assert.Empty(Audio.Voices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_release_during_a_timeline_sends_the_tool_home_when_it_ends_unless_the_finger_is_back(bool pressedAgain)
    {
        using var clinic = new BareClinic([new(ItemType.Towel), new(ItemType.Towel)]).Play();
        var towel = clinic.Grab(ItemType.Towel);
        var home = towel.Transform.Position;
        clinic.App.MoveTo(clinic.Quests[0].Spot.Transform.Position);
        // The release has to fall after the timeline has taken over the tool, or it would be an
        // ordinary drop.
        clinic.App.RunUntil(() => clinic.Control.IsInItemControl);
        clinic.App.Release();
        // The press lands on the tool where it is now, not at its home, so the finger is back
        // before the timeline ends.
        if (pressedAgain) clinic.App.Press(towel.Transform.Position);
        clinic.App.RunUntil(() => !clinic.Quests[0].IsArmed);
        clinic.App.Run(1);

        Assert.Equal(pressedAgain, towel.IsHeld);
        // The tool is away from home exactly when it is held; the 0.01 leaves room for rounding in
        // the way back.
        Assert.Equal(pressedAgain, Vector2.Distance(home, towel.Transform.Position) > 0.01f);
    }

    [Fact]
    public void A_last_step_taken_early_and_done_within_the_gap_wins_the_level_once()
    {
        using var clinic = new BareClinic([new(ItemType.Towel), new(ItemType.Pliers)]).Play();
        var quests = clinic.Quests;
        quests[0].DoneQuest();
        // No time has run since the first step ended, so the pliers are taken inside the gap,
        // before the handover has armed their quest.
        clinic.Patient.ActiveItemOnZone(ItemType.Pliers, BareClinic.Tool(ItemType.Pliers));
        quests[1].DoneQuest();
        clinic.App.Run(5);
        // Both the early finish and the pending handover could end the level; 5 s is long enough
        // for a second win to show up in the log.
        Assert.Single(clinic.App.Logs, entry => entry.Message == "DONE CHAR");
    }

    [Fact]
    public void A_marker_goes_off_when_its_target_reports_or_its_quest_ends_and_late_reports_call_nobody()
    {
        using var clinic = new BareClinic([new(ItemType.Towel), new(ItemType.Towel), new(ItemType.Towel)]).Play();
        var quests = clinic.Quests;
        Assert.True(quests[0].Spot.IsMarked);
        quests[0].Spot.Report();
        clinic.App.Run(0.35f);
        // The first marker goes off through its spot's report, the second through the end of its
        // quest with no report, so both ways are covered.
        quests[1].DoneQuest();
        clinic.App.Run(0.35f);
        Assert.Equal([false, false, true], quests.Select(quest => quest.Spot.IsMarked));

        // This quest is already over; if its report still reached a listener, the third quest
        // could be ended by it and leave the list.
        quests[1].Spot.Report();
        Assert.Equal([quests[2]], clinic.Patient.GetListQuestChar);
    }

    [Fact]
    public void A_reward_tool_cannot_be_picked_on_the_way_and_is_picked_afresh_once_unlocked()
    {
        using var clinic = new BareClinic(RewardFirst).Play();
        var popup = clinic.UI.GetPopUpItemReward;
        // At 0.4 s the reward tool is still on its way in and its quest is not armed, so the grab
        // finds the tool but must not hold it.
        clinic.App.Run(0.4f);
        var tool = clinic.Grab(ItemType.Bandage);
        Assert.False(tool.IsHeld);
        clinic.App.Release();
        clinic.App.RunUntil(() => clinic.Quests[0].IsArmed);

        // No ad is ready, so the first try fails.
        clinic.App.Tap(tool.Transform.Position);
        clinic.Click(popup._buttonUnlock);
        // True means that the tool is still locked, so the failed try has changed nothing.
        Assert.True(tool.CheckItemRewardValueCurrent());
        AdsManager.TurnAds(false);
        clinic.App.Tap(tool.Transform.Position);
        clinic.Click(popup._buttonUnlock);
        // With ads off the unlock goes through at once, but the tap that opened the popup must not
        // turn into a hold; the tool needs a new grab.
        Assert.False(tool.IsHeld || tool.CheckItemRewardValueCurrent());

        clinic.Grab(ItemType.Bandage);
        clinic.Treat(clinic.Quests[0]);
        clinic.App.Run(1);
        Assert.True(tool.IsDestroyed);
        Assert.True(clinic.Quests[1].IsArmed);
    }

    [Fact]
    public void Skipping_a_reward_step_skips_that_step_only()
    {
        using var clinic = new BareClinic(RewardFirst).Play();
        var (skipped, popup) = (clinic.Quests[0], clinic.UI.GetPopUpItemReward);
        clinic.App.RunUntil(() => skipped.IsArmed);
        var tool = BareClinic.Tool(ItemType.Bandage);
        clinic.App.Tap(tool.Transform.Position);
        clinic.Click(popup._buttonSkipItem);
        // The skipped tool may still be in reach, and a second tap on it must not bring the popup
        // back.
        clinic.App.Tap(tool.Transform.Position);
        Assert.False(popup._popUpContent.Active);

        clinic.App.Run(1);
        Assert.False(skipped.IsArmed || skipped.Spot.IsMarked || skipped.Spot._triggerInteractBase!.Enabled);
        // A late end of the skipped quest must not count for its successor, which has to remain
        // the one quest in the list.
        skipped.DoneQuest();
        Assert.Equal([clinic.Quests[1]], clinic.Patient.GetListQuestChar);
    }

    [Fact]
    public void With_reward_tools_off_the_tool_lies_in_the_row()
    {
        using var clinic = new BareClinic(RewardFirst, remote => remote.enableRewardItem = false).Play();
        // Armed straight after Play, with no time run: there is no tool to wait for when the
        // remote switch is off.
        Assert.True(clinic.Quests[0].IsArmed);
        Assert.True(clinic.Grab(ItemType.Bandage).IsHeld);
    }

    [Fact]
    public void A_quest_taken_early_still_gets_the_tray_after_a_reward_step()
    {
        using var clinic = new BareClinic(RewardFirst).Play();
        var arrived = false;
        // The second quest asks for the tray as it is set up, which here happens early, while the
        // reward step is still being cleared away.
        clinic.Quests[1]._eventSetupQuest.Add(() => clinic.Tray.AddInteractObjectOnTray(BareClinic.Spot, null, () => arrived = true, null));
        clinic.App.Run(1);
        clinic.Quests[0].DoneQuest();
        clinic.Patient.ActiveItemOnZone(ItemType.Towel, BareClinic.Tool(ItemType.Towel));
        clinic.App.Run(2);
        Assert.True(arrived && clinic.Tray._trayModel.Active);
    }

    [Fact]
    public void Nothing_of_a_level_acts_shows_or_sounds_once_it_is_reset()
    {
        using var clinic = new BareClinic().Play();
        var (tool, acted) = (BareClinic.Tool(ItemType.Towel), false);
        CharNoteIcon.Instance.TurnIconDoneQuest();
        CharNoteIcon.Instance.TurnOnIconFalseItem();
        AudioManager.Play(BareClinic.Hum, loop: true);
        clinic.Tray.AddInteractObjectOnTray(BareClinic.Spot, null, () => acted = true, null);
        MedicalBoxObject.Instance.TurnMedicalBox(true, () => acted = true);
        SoundManager.Instance.PlaySoundEffect(BareClinic.NoteSound);
        EffectWin.Instance.PlayEffect();
        CameraManager.Instance.ShakeCameraMedium();
        CameraManager.Instance.ShakeCameraMedium();
        clinic.App.Run(0.2f);
        // Proves that the shake is under way; otherwise the check for a camera at zero after the
        // reset would hold without any reset.
        Assert.NotEqual(Vector2.Zero, Camera.Main.Transform.Position);

        // Due later in the very frame of the reset.
        Tween.Delay(tool, 0, () => acted = true);
        Tween.Delay(clinic.Patient, 0, () => acted = true);
        Engine.App.Post(clinic.Game.ReturnHome);
        // Runs after each frame from here on, so something that acts or shows for a single frame
        // within the 3 s fails too, which a check at the end would miss.
        clinic.App.Stepped += () =>
        {
            Assert.False(acted || CharNoteIcon.Instance._canvas.Active || clinic.Tray._trayModel.Active);
            Assert.DoesNotContain(Scene.FindAll<ParticleSystem>(), confetti => confetti.IsPlaying);
            Assert.Equal(Vector2.Zero, Camera.Main.Transform.Position);
            Assert.Empty(Audio.Voices);
        };
        clinic.App.Run(3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_win_behind_a_popup_leaves_no_completion_screen_over_the_menu_or_the_next_level(bool home)
    {
        using var clinic = new BareClinic().Play();
        var ui = clinic.UI;
        // Lets the button for watching an ad skip the level without an ad being ready.
        AdsManager.TurnAds(false);
        clinic.Quests[0].DoneQuest();
        clinic.Click(home ? ui._btSetting : ui._btSkipLevel);
        // The win has to come up while the popup is open, so that leaving through the popup meets
        // a completion screen already active.
        clinic.App.RunUntil(() => ui._completeScreen.Object.Active);

        clinic.Click(home ? ui._settingScreen._buttonHome : ui._skipLevelScreen._buttonWatchAds);
        // Going home shows the menu and skipping does not; the completion screen is gone in both
        // cases.
        Assert.Equal((home, false), (ui._menuScreen.Active, ui._completeScreen.Object.Active));
    }
}
