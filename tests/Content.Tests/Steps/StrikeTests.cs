/*
 * Tests the hammer and the bat, and what becomes of the things they strike or that fall: teeth,
 * drips and a cracked pot. The blow tests play until the hand locks, since the lock marks the
 * start of a blow, and time the hit and the release from there. The pot tests call the pot's own
 * methods and only let the clock run. Several tests fill a local from inside the level builder, so
 * the game must be created before that local is read.
 */
namespace Quimbly.Content.Tests;

public sealed class StrikeTests() : StepTests<CharacterAnimationLevel8>(Shapes)
{
    private const string Shapes = """
        <circle id="a" cx="400" cy="700" r="40"/>
        <circle id="b" cx="700" cy="1000" r="40"/>
        <line id="b-blow" class="mark" x1="700" y1="1000" x2="780" y2="1030"/>
        <g id="glass"><path id="shard-1" d="M400 500H540V640Z"/><path id="shard-2" d="M400 500V640H540Z"/></g>
        <g id="pot"><path d="M400 300H600V400H400Z"/>
          <circle id="drip-1" cx="420" cy="420" r="9"/><circle id="drip-2" cx="580" cy="420" r="9"/></g>
        """;

    [Theory]
    [InlineData("a", 0.4f, 0.7f)]
    [InlineData("b", 0.4f, 0.7f)]
    [InlineData("glass", 1.4f, 2.5f)]
    public void The_blow_lands_on_the_target_on_time_and_the_pointer_comes_back(string part, float blowAt, float freeAt)
    {
        // Both counters are raised by the step's own lists, so they show the order of hit and
        // finish as well as that each happens once.
        var (struck, done) = (0, 0);
        using var game = Playing(level =>
            (part == "glass" ? level.Bat(part) : level.Hammer(part)).Start(() => struck++).Done(() => done++));
        // Single fails unless the step has exactly one target, so each case passes just one part.
        var spot = Hand.Targets.Single().Transform;
        game.Player.PlayStep(stop: () => Hand.IsLocked);
        // The tool is taken while the hand still holds it; after the release the controller may
        // hold nothing.
        var (tool, lockedAt) = (Hand.Controller.ItemObject!, Time.Now);

        game.App.Release();
        game.App.RunUntil(() => struck > 0);
        // Time is counted from the lock: a hammer hits at 0.4 s and frees the hand at 0.7 s, the
        // bat at 1.4 s and 2.5 s.
        Assert.Equal(blowAt, Time.Now - lockedAt, 0.04f);
        Assert.InRange(Vector2.Distance(tool.GetPosCheckRay.Position, spot.Position), 0, 0.15f);
        // At the moment of the hit the done list has not fired yet; it must have by the time the
        // hand is unlocked.
        Assert.Equal((0, 10), (done, game.App.Vibrations[^1].Milliseconds));

        game.App.RunUntil(() => !Hand.IsLocked);
        Assert.Equal(freeAt, Time.Now - lockedAt, 0.04f);
        Assert.Equal((1, 1), (struck, done));
    }

    [Fact]
    public void The_hammer_stays_in_the_hand_between_blows_and_goes_home_on_a_release()
    {
        using var game = Playing(level => level.Hammer("a b"));
        // Stops after the first of two blows, so the quest still needs the hammer.
        game.Player.PlayStep(stop: () => Player.Quest!.GetNumberQuestStepCurrent == 1);
        var hammer = Assert.IsType<Hammer>(Hand.Controller.ItemObject);

        game.App.DragTo(new Vector2(-4, -3), 0.3f);
        game.App.Run(0.5f);
        // Being within 1 unit of the pointer shows that the hammer is still carried; had it gone
        // home, it would not follow the drag.
        Assert.InRange(Vector2.Distance(hammer.Transform.Position, new Vector2(-4, -3)), 0, 1);
        game.App.Release();
        game.App.Run(0.3f);
        Assert.Null(Hand.Controller.ItemObject);
        // Going home costs nothing: the second target is still to be struck.
        Assert.Equal(1, Player.Quest!.GetNumberQuestStepCurrent);
    }

    [Fact]
    public void A_hammer_let_go_mid_blow_goes_home_when_the_blow_ends_though_the_settings_were_opened_and_closed()
    {
        using var game = Playing(level => level.Hammer("a b"));
        var hammer = Hand.ToolFor(Player.Quest!)!;
        // Read before the step moves the hammer.
        var home = hammer.Transform.Position;
        game.Player.PlayStep(stop: () => Hand.IsLocked);

        game.App.Release();
        game.Player.Tap("settings");
        game.Player.Tap("close");
        // Neither the release nor the settings window may end the lock, because the blow is still
        // under way.
        Assert.True(Hand.IsLocked);
        // Waits for running time as well as for the unlock, so that a pause left by the settings
        // cannot satisfy it.
        game.App.RunUntil(() => Time.Scale > 0 && !Hand.IsLocked);
        game.App.Run(0.5f);

        Assert.Null(Hand.Controller.ItemObject);
        Assert.InRange(Vector2.Distance(hammer.Transform.Position, home), 0, 0.05f);
        // The blow counts although the hammer was let go during it: one of the two targets is
        // left.
        Assert.Equal(1, Player.Quest!.GetNumberQuestStepCurrent);
    }

    [Fact]
    public void A_struck_tooth_lands_on_the_tray_and_leaves_with_it()
    {
        Part tooth = null!;
        using var game = Playing(level =>
        {
            level.Hammer(level.Hits<TeethObject>("a b"));
            tooth = level["b"];
        });
        // One of the two teeth has been struck by now, and the checks below need it to be b.
        game.Player.PlayStep(stop: () => Player.Quest!.GetNumberQuestStepCurrent == 1);
        var tray = TrayObject.Instance;

        Assert.InRange(Vector2.Distance(tooth.Transform.Position, tray.GetTrayPosPutItem.Position), 0, 1.3f);
        // The tooth shares the tray's layer and is one higher in order, so it is drawn on top of
        // the tray.
        Assert.Equal((tray.GetSpriteLayer.SortingLayer, tray.GetSpriteLayer.SortingOrder + 1),
            (tooth.Sprite.SortingLayer, tooth.Sprite.SortingOrder));
        game.Player.Win();
        Assert.True(tooth.Object.IsDestroyed);
    }

    [Fact]
    public void Drips_fall_one_after_another_and_the_pot_after_them()
    {
        HatCrackObject pot = null!;
        using var game = Playing(level =>
        {
            pot = level.Cracked("pot", "drip-?");
            level.Hammer("a");
        });
        var (first, second) = (pot._bloods[0], pot._bloods[1]);

        pot.DropBlood();
        game.App.Run(0.2f);
        // After 0.2 s only the first drip has a downward speed; the second is still waiting its
        // turn.
        Assert.Equal((true, false), (first._rigidbody2D.Velocity.Y < 0, second._rigidbody2D.Velocity.Y < 0));
        game.App.Run(1.9f);
        // At 2.1 s in all the first drip is gone and the second remains, since it set off later.
        Assert.Equal((true, false), (first.IsDestroyed, second.IsDestroyed));

        pot.DropHat();
        game.App.Run(1.9f);
        // Y grows upwards in the scene, so a smaller Y than that of the drawing's 1920 line is
        // below it. The pot passes it within 1.9 s and is gone by 2.1 s.
        Assert.True(pot.Transform.Position.Y < Stage.At(0, 1920).Y);
        game.App.Run(0.2f);
        Assert.True(pot.IsDestroyed);
    }

    [Fact]
    public void A_pot_that_vanishes_while_it_shakes_stops_its_shake_first()
    {
        HatCrackObject pot = null!;
        using var game = Playing(level =>
        {
            pot = level.Cracked("pot", "drip-?");
            level.Hammer("a");
        });
        var shaking = new List<bool>();
        // Records once a frame whether the shake is active; the null check covers the frames
        // before a shake exists.
        new SceneObject("Watch").Add(new AfterUpdates(() => shaking.Add(pot._shakeRotate?.IsActive == true)));

        pot.DropHat();
        // Starts the shake late in the fall, so that it is still running when the pot is
        // destroyed.
        game.App.Run(1.8f);
        pot.ShakeRotate();
        game.App.RunUntil(() => pot.IsDestroyed);
        // The last sample is from the frame that destroyed the pot and must be false, while the
        // one before is true: the shake ended with the pot and not earlier.
        Assert.Equal([true, false], shaking[^2..]);
    }

    /// <summary>Runs after the frame's updates, tweens and routines, before what they destroyed is gone.</summary>
    private sealed class AfterUpdates(Action action) : Component
    {
        protected override void OnLateUpdate() => action();
    }
}
