/*
 * Checks the menu and the screens around a level: level order, locked levels, store review,
 * settings and the debug panel. Each test builds its own clinic, because some need a remote
 * configuration that must be in place at launch. They click the real buttons and then compare the
 * level index, the time scale and the lock icons, with a relaunch where a setting has to last.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class MenuTests
{
    [Fact]
    public void The_menu_follows_the_remote_order_and_Next_wraps_round()
    {
        // Level 9 does not exist and is dropped, and level 0 is not listed, so two boxes remain.
        // Their labels count places, not ids: level 2 is shown as 1.
        using var clinic = new BareClinic(remote: remote => remote.sortListIdLevel = "2,9,1").Play();
        Assert.Equal([(2, "1"), (1, "2")], clinic.Boxes.Select(box => (box.GetIdLevel, box._textLevel.Text)));
        clinic.Game.NexLevel();
        Assert.Equal(1, clinic.Game.GetLevelIndex);
        clinic.Game.NexLevel();
        Assert.Equal(2, clinic.Game.GetLevelIndex);
    }

    [Fact]
    public void A_closed_level_opens_only_for_an_ad_that_was_watched()
    {
        using var clinic = new BareClinic();
        var (popup, data) = (clinic.UI.GetPopUpUnlockLevel, clinic.Game.GetDataManager);
        clinic.Click(clinic.Boxes[1]._buttonLevel);
        clinic.Click(popup._buttonWatchAds);
        // With ads on, the click alone grants nothing: the popup stays, time stands still and the
        // level remains locked.
        Assert.Equal((true, 0, false), (popup.Object.Active, Time.Scale, data.CheckLevelUnlockByID(1)));

        // With ads off the same button grants the level at once, and the skip button further down
        // works in the same way.
        AdsManager.TurnAds(false);
        clinic.Click(popup._buttonWatchAds);
        Assert.Equal((false, 1, true), (popup.Object.Active, Time.Scale, data.CheckLevelUnlockByID(1)));
        Assert.Equal(1, clinic.Game.GetLevelIndex);

        clinic.Click(clinic.UI._btSkipLevel);
        clinic.Click(clinic.UI._skipLevelScreen._buttonWatchAds);
        Assert.Equal((2, 1), (clinic.Game.GetLevelIndex, Time.Scale));
        clinic.Game.ReturnHome();
        Assert.DoesNotContain(clinic.Boxes, box => box._lockIcon.Active);
    }

    [Fact]
    public void In_store_review_there_is_no_skipping_and_the_cells_stay_open_after_Home()
    {
        using var clinic = new BareClinic(remote: remote => remote.upAppVersion = 1).Play();
        Assert.False(clinic.UI._btSkipLevel.Object.Active);
        clinic.Game.ReturnHome();
        // No ad has opened level 2, so the click succeeds only if its box is still unlocked after
        // the return.
        clinic.Click(clinic.Boxes[2]._buttonLevel);
        Assert.Equal(2, clinic.Game.GetLevelIndex);
    }

    [Fact]
    public void Settings_pause_play_until_they_have_faded_out_and_their_switches_last()
    {
        using var clinic = new BareClinic().Play();
        var settings = clinic.UI._settingScreen;
        clinic.Click(clinic.UI._btSetting);
        clinic.App.Run(0.3f);
        clinic.Click(settings._settingOptionSoundEffect._buttonTurn);
        clinic.Click(settings._settingOptionVibrate._buttonTurn);
        Assert.Equal(0, AudioManager.volumeSound.Value);
        clinic.Click(settings._buttonHome);
        // The menu is back at once, but time stands still until the fade ends, so the fade itself
        // must run at time scale 0.
        Assert.Equal((0, true), (Time.Scale, clinic.UI._menuScreen.Active));
        clinic.App.Run(0.3f);
        Assert.Equal((1, false), (Time.Scale, settings.Object.Active));
        // The list must match exactly, so a vibration from the Home click, made after the switch
        // was turned off, would fail it.
        Assert.Equal([10, 25, 25], clinic.App.Vibrations.Select(vibration => vibration.Milliseconds));

        clinic.App.Relaunch();
        clinic.App.Step();
        // Build makes a new mixer at each launch, so the -80 decibels can only come from the saved
        // setting.
        var mixer = SoundManager.Instance._soundGameMix!;
        Assert.Equal((-80, 0), (mixer.GetFloat("SoundEffect"), mixer.GetFloat("MusicBackground")));
        Assert.Equal((0, false, false), (AudioManager.volumeSound.Value, SoundControl.CheckSoundEffectTurn(),
            VibrateControl.CheckTurnVibrate()));
    }

    [Fact]
    public void F1_opens_the_debug_panel_whose_rows_run_the_options()
    {
        using var clinic = new BareClinic();
        Keyboard.Press(Key.F1);
        clinic.App.Step();
        clinic.App.Tap(Scene.Find("Unlock All Level")!.Transform.Position);
        // The row's label contains its current state, so it is found under this name only while
        // ads are on.
        clinic.App.Tap(Scene.Find("Turn all ads: on")!.Transform.Position);
        Assert.DoesNotContain(clinic.Boxes, box => box._lockIcon.Active);
        Assert.False(DebugOptions.Current.TurnAdsValue);
    }
}
