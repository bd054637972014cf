/*
 * Checks how animation tracks, skins and the setup pose act on the bones of a small rig. The
 * constructor gives the rig an arm, a hat and three animations of one second; tests play these
 * through State and let the app run before reading the transforms. Move keys are (time, x, y) and
 * add to the bone's setup position, so 10 on the arm, which rests at x = 1, gives 11. Turn keys
 * are (time, degrees).
 */
namespace Quimbly.Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Skeleton _rig = new SceneObject("rig").Add(new Skeleton { Data = { Name = "rig.svg" } });
    private readonly Transform _arm;
    private readonly Transform _hat;

    public SkeletonTests()
    {
        _rig.AddBone("arm", _arm = _rig.Object.AddChild("arm", new(1, 0)).Transform);
        _rig.AddBone("hat", _hat = _rig.Object.AddChild("hat").Transform);
        _rig.Data.Add(new Animation("reach", 1).Move("arm", Ease.Linear, (0, 0, 0), (1, 10, 0)).Show("hat", (1, false)));
        _rig.Data.Add(new Animation("low", 1).Turn("arm", (0, 20)).Move("arm", (0, 0, 2)));
        _rig.Data.Add(new Animation("high", 1).Turn("arm", (0, 60)));
    }

    private AnimationState State => _rig.State;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_higher_track_blends_over_only_what_it_keys()
    {
        State.SetAnimation(0, "low", true).Alpha = 0.5f;
        State.SetAnimation(11, "high", true).Alpha = 0.5f;
        _hat.LocalAngle = 7;

        _app.Step(3);

        // Track 0 at half strength gives 10 degrees and a y of 1; track 11 goes halfway from there
        // to 60, which is 10 + 25 = 35. Neither animation keys the hat, so its 7 stays.
        Assert.Equal((35f, new Vector2(1, 1), 7f), (_arm.LocalAngle, _arm.LocalPosition, _hat.LocalAngle));
    }

    [Fact]
    public void A_finished_entry_holds_and_clearing_it_on_completion_leaves_its_last_keys()
    {
        State.SetAnimation(0, "reach", false).Completed += _ => State.ClearTracks();
        State.SetAnimation(1, "high", false);
        _app.Run(1);
        Assert.Null(State.GetCurrent(0));
        _app.Step();
        Assert.Equal((11f, false), (_arm.LocalPosition.X, _hat.Object.Active));

        _rig.SetToSetupPose();
        Assert.Equal((1f, true), (_arm.LocalPosition.X, _hat.Object.Active));

        State.SetAnimation(1, "high", false);
        _app.Run(2);
        // The entry reached its end a second ago but still holds, so an angle written by hand
        // lasts only until the next frame.
        _arm.LocalAngle = 0;
        _app.Step();
        Assert.Equal(60, _arm.LocalAngle);
    }

    [Theory]
    [InlineData(0.1f, 0, 0.95f, 30, 1)]
    [InlineData(0, 0, 0.95f, 60, 1)]
    [InlineData(1, 0.4f, 0.9f, 30, 1.4f)]
    public void A_queued_empty_entry_restores_the_setup_pose(float mix, float delay, float probe, float angleThen, float end)
    {
        var completions = 0;
        State.SetAnimation(3, "high", false).Completed += _ => completions++;
        State.AddEmptyAnimation(3, mix, delay);

        _app.Run(probe);
        // With a delay of 0 the mix is placed to finish with the entry before: it starts at 1 -
        // 0.1 = 0.9, so at 0.95 the 60 degrees are half gone. A given delay counts from that
        // entry's start: 0.4 plus half of a 1 s mix is 0.9, again 30.
        Assert.Equal(angleThen, _arm.LocalAngle, 0.01f);
        _app.Run(end - probe);
        Assert.Equal((0f, 1), (_arm.LocalAngle, completions));
        Assert.Null(State.GetCurrent(3));
    }

    [Fact]
    public void A_queued_entry_follows_the_loops_end_and_crossfades_without_dipping()
    {
        var started = new List<string>();
        State.Started += entry => started.Add(entry.Animation.Name);
        State.AddAnimation(0, "low", true, 0);
        _app.Run(1.5f);
        State.AddAnimation(0, "high", true, 0).MixDuration = 0.2f;

        _app.Run(0.6f);

        // The lap of low ends at 2 s, so at 2.1 the 0.2 s mix is halfway between 20 and 60. Fading
        // low to 10 first would give only 35. High has no move key, so y is on its way from 2 to
        // 0.
        Assert.Equal(40, _arm.LocalAngle, 0.01f);
        Assert.Equal(1, _arm.LocalPosition.Y, 0.01f);
        Assert.Equal(["low", "high"], started);
    }

    [Fact]
    public void A_frozen_entry_is_scrubbed_and_cues_fire_only_forwards()
    {
        var cues = 0;
        _rig.Data.FindAnimation("reach").Cue(0.5f, () => cues++);
        var hold = State.SetAnimation(0, "reach", false);
        hold.TimeScale = 0;
        foreach (var (time, x, cued) in new[] { (0.4f, 5f, 0), (1, 11, 1), (0.2f, 3, 1) })
        {
            // The entry's own clock stands still, so each frame poses it where TrackTime was put.
            // Going back to 0.2 shows the hat again but does not repeat the cue.
            hold.TrackTime = time;
            _app.Step(2);
            Assert.Equal(x, _arm.LocalPosition.X, 1e-3f);
            Assert.Equal((cued, time < 1), (cues, _hat.Object.Active));
        }
    }

    [Fact]
    public void A_loop_fires_its_cues_every_lap_even_in_one_frame()
    {
        var calls = "";
        _rig.Data.Add(new Animation("tick", 0.04f).Cue(0.03f, () => calls += "b").Cue(0, () => calls += "a"));
        State.SetAnimation(0, "tick", true).Completed += _ => calls += ".";
        _app.StepSeconds(0.08f);
        _app.StepSeconds(0.02f);
        // The first frame covers two laps of 0.04; the next reaches 0.02 into the third, past a
        // but short of b. Cues go by time, not by the order they were added in.
        Assert.Equal("ab.ab.a", calls);
    }

    [Fact]
    public void Bones_taken_away_are_left_alone()
    {
        State.SetAnimation(0, "reach", false);
        _app.Run(0.5f);
        _arm.SetParent(null);
        _hat.Object.Destroy();
        _app.Run(1);
        Assert.Equal(6, _arm.Position.X, 1e-3f);
    }

    [Fact]
    public void Only_the_last_skin_shows_and_a_material_override_reaches_the_slots()
    {
        _rig.SetSkin(new Skin("bare").Show("hat", false));
        _rig.SetToSetupPose();
        Assert.False(_hat.Object.Active);
        _rig.SetSkin(new Skin("both").AddSkin(new Skin("armless").Show("arm", false)));
        // Setting a skin undoes the one before, so the hat is back, and the skin nested in this
        // one hides the arm.
        Assert.Equal((true, false), (_hat.Object.Active, _arm.Object.Active));

        var (slot, grey) = (_hat.Object.Add<SpriteRenderer>(), new Material());
        _rig.AddSlot("hat", slot);
        _rig.SetMaterialOverride(_rig.BaseMaterial, grey);
        Assert.Same(grey, slot.Material);
    }

    [Fact]
    public void A_missing_name_is_reported_with_its_skeleton()
    {
        _rig.Data.Add(new Animation("wag", 1).Turn("tail", (0, 5)));
        Assert.Matches("rig.svg.*tail.*wag", Assert.Throws<KeyNotFoundException>(_rig.Verify).Message);
        Assert.Matches("rig.svg.*dance", Assert.Throws<KeyNotFoundException>(() => State.SetAnimation(0, "dance", true)).Message);
    }
}
