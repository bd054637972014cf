/*
 * Plays the ninth level with a simulated pointer and checks what is shown, locked or still to be
 * done at set moments of the ring, the lighter and the finale. Each test starts its own game and
 * reaches its scene by calling PlayStep once for each step before it, so the counts depend on the
 * order of steps in Level09. Results are read through the static Scene, Hand, Player and Time
 * while that game is alive.
 */
namespace Quimbly.Content.Tests;

public class RitualTests
{
    [Fact]
    public void The_chalk_is_hidden_and_locked_while_the_ring_draws_itself()
    {
        using var game = TestGame.Playing(new Level09());
        game.Player.PlayStep();
        var (ring, chalk) = (Scene.Find<RingLightStar>()!, Scene.Find<ChalkItem>()!);

        game.Player.PlayStep(stop: () => ring._chalkObject.Active);
        // Stops 0.1 s short of the drawing's length. The 0.3 s run below ends 0.2 s past it, so
        // the swap must fall between the two.
        game.App.Run(ring.GetDurationDraw - 0.1f);
        Assert.True(Hand.IsLocked);
        Assert.False(chalk._modelSkeletonAndSpriteItem[0].Active);

        game.App.Run(0.3f);
        Assert.True(chalk._modelSkeletonAndSpriteItem[0].Active);
        Assert.False(ring._chalkObject.Active);
        Assert.IsType<CandleQuest>(Player.Patient!.GetListQuestChar[0]);
    }

    [Fact]
    public void The_lighter_passes_over_a_zone_with_no_candle()
    {
        using var game = TestGame.Playing(new Level09());
        for (var step = 0; step < 2; step++) game.Player.PlayStep();
        var (lighter, zone) = (Scene.Find<LighterItem>()!, Scene.Find<CandleZone>()!);
        zone.TurnTriggerObject(true);
        lighter.InitActionDoneChar(null, () => ItemType.Lighter);
        // Shifts the lighter by the gap between its check point and the zone, so that the check
        // point, not the lighter's origin, lies on the zone.
        lighter.Transform.Position += zone.Transform.Position - lighter.GetPosCheckRay.Position;

        lighter.UpdateItemOnDragPhase(zone.Transform.Position);

        // The zone is still a target, so the pass did not use it up.
        Assert.Contains(zone, Hand.Targets);
    }

    [Fact]
    public void The_last_candle_reports_only_after_the_finale()
    {
        using var game = TestGame.Playing(new Level09());
        var lighter = Scene.Find<LighterItem>()!;
        // Read before the first step, while the lighter has not yet been moved.
        var home = lighter.Transform.Position;
        for (var step = 0; step < 3; step++) game.Player.PlayStep();
        var (ring, quest) = (Scene.Find<RingLightStar>()!, Scene.Find<LighterQuest>()!);
        var ghost = ring._animationChar;

        // Stops in the frame where the ring's count reaches zero; the times below are measured
        // from here.
        game.Player.PlayStep(stop: () => ring.GetNumberCandleCurrent() == 0);
        var start = Time.UnscaledNow;

        Expect(4.667f, () => ghost._skeleton.State.GetCurrent(3)?.Animation.Name == ghost._idle_ChangeColor);
        Expect(5, () => ghost._skeleton.State.GetCurrent(3)?.Animation.Name == ghost._remove_Paper);
        Expect(6.5f, () => Scene.FindAll<CandleObject>().Count(candle => candle._skeleton!.State.GetCurrent(0)!.Loop) == 0);
        // The ring has no candle left, yet the quest still counts one and the pointer stays off
        // until the finale ends.
        Assert.Equal((1, false), (quest.GetNumberQuestStepCurrent, Hand.Controller.Enabled));
        Assert.True(Vector2.Distance(home, lighter.Transform.Position) > 1); // The finale holds the lighter where it was.
        Expect(7.2f, () => !quest.IsArmed);
        Assert.Equal((-10, true), (MathF.Round(ring.Transform.Position.X), Hand.Controller.Enabled));
        game.App.Run(0.3f);
        Assert.Equal(home, lighter.Transform.Position);

        // Seconds count from the shared start, not from the previous call, so the calls must stay
        // in rising order of time.
        void Expect(float seconds, Func<bool> happened)
        {
            game.App.RunUntil(happened);
            Assert.Equal(seconds, Time.UnscaledNow - start, 0.05f);
        }
    }
}
