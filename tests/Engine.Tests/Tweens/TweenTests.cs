/*
 * Checks tweens, sequences, wobbles and path movement by stepping the app and reading _thing, the
 * transform that is moved. _owner is the component that tweens are tied to; they stop when its
 * object is destroyed. Note makes a callback that adds a name to _calls, so that list shows which
 * callbacks ran and in what order. Step counts frames of a sixtieth of a second, Run passes time
 * in such frames, and StepSeconds passes it in a single long one.
 */
namespace Quimbly.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly Component _owner = new SceneObject("owner").Add<SpriteRenderer>();
    private readonly Transform _thing = new SceneObject("thing").Transform;
    private readonly List<string> _calls = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        // Neighbouring samples are a thousandth apart, so a change of 0.02 or more between them
        // counts as a jump.
        foreach (var ease in Enum.GetValues<Ease>())
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(Easing.Apply(ease, (i + 1) / 1000f) - Easing.Apply(ease, i / 1000f)) < 0.02f, $"{ease} at {i}");
    }

    [Fact]
    public void A_step_starts_from_where_the_last_ended_and_the_timeline_ends_on_its_frame()
    {
        var sequence = new Sequence(_owner)
            .Then(_thing.MoveTo(new(4, 0), 0.2f))
            .Then(_thing.MoveBy(new(0, 4), 0.2f)).With(_thing.ScaleTo(2, 0.1f))
            .OnComplete(Note("done"));

        _app.Step(18);
        // Frame 18 is 0.3 s. The first move took 12 frames, so the second is at half its time and,
        // easing out, 3 of its 4 units along.
        Assert.Equal(3, _thing.Position.Y, 1e-3f);
        Assert.Equal(new Vector2(2), _thing.LocalScale);
        _app.Step(5);
        Assert.True(sequence.IsActive);
        _app.Step();
        Assert.False(sequence.IsActive);
        Assert.Equal(new Vector2(4, 4), _thing.Position);
        Assert.Equal(["done"], _calls);
    }

    /// <summary>A handle to a finished tween, kept by something lasting, must not keep what its calls hold.</summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_finished_tween_lets_go_of_what_its_calls_hold(bool stepOfSequence, bool killed)
    {
        var (kept, held) = Started(stepOfSequence);
        if (killed) kept.Kill();
        _app.Step(30);
        GC.Collect();
        Assert.False(held.TryGetTarget(out _));
        // Keeps the handle reachable until after the check; otherwise it could be collected
        // together with what it holds, and the test would prove nothing.
        GC.KeepAlive(kept);
    }

    /// <summary>
    /// Inlining would put the held local into the caller's frame, where it might outlive the
    /// collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private (Tween Kept, WeakReference<object> Held) Started(bool stepOfSequence)
    {
        var held = new object();
        Action call = () => _calls.Add(held.ToString()!);
        Tween kept = stepOfSequence ? new Sequence(_owner).Wait(0.1f).Call(call) : Tween.Delay(_owner, 0.1f, call).OnUpdate(call);
        return (kept, new WeakReference<object>(held));
    }

    [Fact]
    public void A_long_frame_runs_every_call_in_order_past_a_failure_and_a_destroyed_target()
    {
        _app.ExpectError("boom");
        new Sequence(_owner)
            .Wait(0.02f).Call(Note("a")).Call(() => throw new InvalidOperationException("boom")).Call(Note("b"))
            .Then(_thing.MoveTo(Vector2.One, 0.02f).OnComplete(Note("moved")))
            .Call(Note("c")).OnComplete(Note("done"));
        _thing.Object.Destroy();
        // One frame is shorter than the 0.02 s wait, so the thing is destroyed before a call has
        // run or its move has begun.
        _app.Step();

        _app.StepSeconds(0.1f);

        // "moved" is missing because its target is gone, but the sequence carries on past that and
        // past the exception.
        Assert.Equal(["a", "b", "c", "done"], _calls);
        Assert.Equal(Vector2.Zero, _thing.Position);
        Assert.Single(_app.Logs, entry => entry.Level == LogLevel.Error);
    }

    [Fact]
    public void Nothing_runs_after_a_kill_from_inside_or_the_owners_destruction()
    {
        var killed = new Sequence(null);
        // The inner sequence kills the outer one that is running it, so even the next call of its
        // own must not run.
        killed.Then(new Sequence(null).Call(killed.Kill).Call(Note("inner"))).Call(Note("outer")).OnComplete(Note("done"));
        new Sequence(_owner).Wait(0.1f).Call(Note("orphan"));
        _owner.Object.Destroy();

        _app.Run(0.2f);

        Assert.Empty(_calls);
    }

    [Fact]
    public void A_delay_runs_while_scaled_time_stands_still_and_a_loop_repeats_its_calls()
    {
        Time.Scale = 0;
        new Sequence(_owner).Wait(0.1f).Call(Note("lap")).Looped();
        Tween.Delay(_owner, 0.1f, Note("delay"));
        // Scaled time stands still here, so only the delay fires. The sequence goes by scaled time
        // and makes its three laps of 0.1 s afterwards.
        _app.Run(0.3f);
        Time.Scale = 1;
        _app.Run(0.3f);

        Assert.Equal(["delay", "lap", "lap", "lap"], _calls);
    }

    [Fact]
    public void Overlapping_wobbles_show_over_other_movement_and_end_at_rest()
    {
        _thing.MoveTo(new(3, 0), 0.15f);
        _thing.ShakePosition(0.5f, 1);
        _thing.PunchRotation(10, 0.2f);
        _app.Step(6);
        Assert.Equal(10, _thing.LocalAngle, 1e-2f);
        // This shake starts while the first has the thing displaced; taking that place for the
        // resting one would leave it off (3, 0) in the end.
        _thing.ShakePosition(0.5f, 1);
        var cutShort = _thing.ShakeScale(1, 0.5f);
        _app.Step(6);
        Assert.NotEqual(new Vector2(3, 0), _thing.Position);
        cutShort.Kill();

        _app.Run(0.5f);

        Assert.Equal((new Vector2(3, 0), 0f, Vector2.One), (_thing.Position, _thing.LocalAngle, _thing.LocalScale));
    }

    [Theory]
    [InlineData(false, -5)]
    [InlineData(true, 175)]
    public void A_rotation_takes_the_short_way_unless_full_turns_are_asked(bool fullTurns, float halfWay)
    {
        _thing.RotateLocalTo(350, 1, fullTurns).Eased(Ease.Linear);
        _app.Run(0.5f);
        // From 0 to 350 the short way is 10 degrees back, so half of it is -5; with full turns,
        // half is 175.
        Assert.Equal(0, MathX.DeltaAngle(halfWay, _thing.LocalAngle), 1e-2f);
    }

    [Theory]
    [InlineData(PathType.Linear)]
    [InlineData(PathType.CatmullRom)]
    public void A_path_passes_and_reports_each_waypoint(PathType type)
    {
        Vector2[] points = [Vector2.Zero, new(1, 0), new(1, 3), new(-1, 3)];
        var reached = new List<(int Index, Vector2 At)>();
        _thing.MoveAlong(points, 1, type, onWaypoint: index => reached.Add((index, _thing.Position))).Eased(Ease.Linear);

        _app.Run(1);

        Assert.Equal([0, 1, 2, 3], reached.Select(stop => stop.Index));
        // The path is about 6 units long and takes 60 frames, so a callback can come some 0.1 past
        // its point.
        Assert.All(reached, stop => Assert.InRange(Vector2.Distance(points[stop.Index], stop.At), 0, 0.12f));
        Assert.Equal(points[^1], _thing.Position);
    }

    [Fact]
    public void A_follower_keeps_its_speed_on_a_scaled_path_and_arrives_once()
    {
        _owner.Transform.LocalScale = new(2);
        var path = _owner.Object.Add(new SplinePath { Points = [Vector2.Zero, new(1, 0), new(1, 1)] });
        _thing.Object.Add(new SplineFollower { Path = path, Speed = 3, Follow = true }).EndReached += Note("end");

        _app.Run(1);
        // At twice the size the path is 4 units long. One second at speed 3 covers the first leg
        // of 2 and half of the second; the last unit ends well within the next second.
        Assert.Equal(1, _thing.Position.Y, 1e-3f);
        _app.Run(1);
        Assert.Equal(new Vector2(2, 2), _thing.Position);
        Assert.Equal(["end"], _calls);
    }

    private Action Note(string name) => () => _calls.Add(name);
}
