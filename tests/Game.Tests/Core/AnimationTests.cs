/*
 * Checks how animations, skins, a hold zone and an eye controller move or hide one bone. The
 * constructor builds a plain patient inside a running clinic and gives each animation its own x
 * for the bone, so a test can tell from x alone which animation shows and how far it has come. A
 * test starts something through the private Driver or an added component, then lets
 * AssertPoseAfter run the app and compare x.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class AnimationTests : IDisposable
{
    private readonly BareClinic _clinic = new BareClinic().Play();
    private readonly SceneObject _patient = new("Patient");
    private readonly Transform _bone;
    private readonly Driver _driver;

    public AnimationTests()
    {
        var skeleton = _patient.Add<Skeleton>();
        skeleton.AddBone("bone", _bone = _patient.AddChild("bone").Transform);
        skeleton.Data.Add(new Animation("pain", 1).Move("bone", (0, 1, 0)));
        skeleton.Data.Add(new Animation("idle", 1).Move("bone", (0, 2, 0)));
        // Linear from x 0 to x 2 over 2 seconds, so x equals the seconds played: half a second
        // gives 0.5.
        skeleton.Data.Add(new Animation("grow", 2).Move("bone", Ease.Linear, (0, 0, 0), (2, 2, 0)));
        _driver = _patient.Add<Driver>();
    }

    public void Dispose() => _clinic.Dispose();

    [Fact]
    public void A_tool_told_of_animation_starts_hears_its_own_and_every_later_one()
    {
        var tool = _patient.Add(new ItemObject { _centerLocalPos = _bone, _skeleton = [_patient.Get<Skeleton>()] });
        var started = new List<string>();
        // Only this call passes a callback, yet the later start of idle must reach it too.
        tool.PlayAnimationMixActionEndAnimation("pain", false, 1, entry => started.Add(entry.Animation.Name));
        tool.PlayAnimationMix("idle", true, 1);
        _clinic.App.Step();
        Assert.Equal(["pain", "idle"], started);
    }

    [Fact]
    public void An_eye_expression_shows_then_fades_over_its_own_length()
    {
        _driver.Eyes();
        AssertPoseAfter(0.35f, 1);
        // The waits add up: this pose is read 0.9 seconds after the start, in mid-fade, and the
        // next at 1.5 seconds, when the bone is back at 0.
        AssertPoseAfter(0.55f, 0.5f);
        AssertPoseAfter(0.6f, 0);
    }

    [Fact]
    public void A_mouth_expression_gives_way_to_the_idle_mouth_which_stays()
    {
        _driver.Mouth();
        AssertPoseAfter(0.35f, 1);
        AssertPoseAfter(0.1f, 2);
        AssertPoseAfter(2, 2);
    }

    [Fact]
    public void A_hold_zone_scrubs_only_while_held_and_plays_on_after_its_share()
    {
        var reports = 0;
        var zone = _patient.Add(new WateringCanZone
        {
            _animationBase = _driver,
            _progressAnimation = 0.5f,
            _triggerInteractBase = _patient.Add<CircleCollider>(),
        });
        zone.InitObjectInteractOnStartQuest(() => reports++);
        _clinic.App.Stepped += zone.HoldZone;
        _clinic.App.Run(0.5f);
        _clinic.App.Stepped -= zone.HoldZone;
        // Nobody holds the zone during this second, so x must stay at the 0.5 it had reached.
        AssertPoseAfter(1, 0.5f);
        Assert.Equal(0, reports);

        // The second hold goes on from 0.5, so one more second gives 1.5. That is past the zone's
        // share, 0.5 of 2 seconds, and must report just once.
        _clinic.App.Stepped += zone.HoldZone;
        AssertPoseAfter(1, 1.5f);
        Assert.Equal(1, reports);
    }

    [Fact]
    public void An_eye_follows_the_pressed_finger_within_its_radius_and_comes_back()
    {
        _patient.Add(new EyeController { _centerPoint = _patient.Transform, _eyeBone = _bone });
        // The finger is 5 units from the centre, so an x of 1 shows that the radius limits the
        // bone.
        _clinic.App.Press(new Vector2(5, 0));
        AssertPoseAfter(2, 1);
        _clinic.App.Release();
        AssertPoseAfter(2, 0);
    }

    [Fact]
    public void A_new_skin_replaces_the_last_one()
    {
        _driver._skeleton.Data.AddSkin(new Skin("bare").Show("bone", false));
        // This skin says nothing about the bone, which therefore comes back only if the change
        // undoes what the first skin hid.
        _driver._skeleton.Data.AddSkin(new Skin("plain"));
        _driver.Wear("bare");
        Assert.False(_bone.Object.Active);
        _driver.Wear("plain");
        Assert.True(_bone.Object.Active);
    }

    private void AssertPoseAfter(float seconds, float x)
    {
        _clinic.App.Run(seconds);
        Assert.Equal(x, _bone.LocalPosition.X, 0.05f);
    }

    private sealed class Driver : AnimationBase
    {
        public Driver() => _animationHoldName = "grow";

        public void Eyes() => PlayAnimationOneTimeMixEye("pain");

        public void Mouth() => PlayAnimationOneTimeMixMouth("pain", "idle");

        public void Wear(string skin) => ChangeSkin(skin);
    }
}
