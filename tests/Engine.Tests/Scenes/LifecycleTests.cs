/*
 * Checks the order in which the engine calls component hooks, and what scene loads, relaunches,
 * routines and reparenting do to objects. Record puts a HookRecorder on an object, and all of them
 * write to the one _calls list. AssertCalls compares that whole list with a line of text and then
 * empties it, so the next check starts afresh. Where the hooks from adding a recorder would be in
 * the way, a test clears the list itself.
 */
namespace Quimbly.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly List<string> _calls = [];
    private readonly TestApp _app =
        new(new AppDefinition("1", new SceneDefinition("First", () => { }), new SceneDefinition("Second", () => { })));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void A_template_validates_everything_before_it_creates_what_is_active()
    {
        var root = new Template("a", a =>
        {
            Record(a);
            Record(a.AddChild("hidden")).Object.Active = false;
            new Template("nested", nested => Record(nested)).Instantiate(a.Transform);
            // Still inside the building callback: not even the nested template, already
            // instantiated, has run a hook yet.
            Assert.Empty(_calls);
        }).Instantiate();
        AssertCalls("a.Validate hidden.Validate nested.Validate a.Create a.Enable nested.Create nested.Enable");

        // Child 0 is hidden, which was added first. It was validated with the rest but gets Create
        // only now, on first becoming active.
        root.Transform.Children[0].Object.Active = true;
        AssertCalls("hidden.Create hidden.Enable");
    }

    [Fact]
    public void A_template_that_throws_leaves_nothing_behind()
    {
        Assert.Throws<FormatException>(() => new Template("broken", _ => throw new FormatException()).Instantiate());
        _app.Step();
        Assert.Null(Scene.Find("broken"));
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        var a = Record(new SceneObject("a"));
        a.StartRoutine(Steps());
        // The object destroys itself in Update, yet still gets its late update and its
        // end-of-frame routine; Disable and Destroy come last.
        a.On["Update"] = a.Object.Destroy;
        App.Post(() => _calls.Add("posted"));
        _calls.Clear();

        App.Step(Time.FixedDelta, () => _calls.Add("draw"));

        AssertCalls("posted a.Start a.Fixed a.Update routine a.Late draw end a.Disable a.Destroy");
        Assert.Null(a.OrNone());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Frame;
            _calls.Add("routine");
            yield return Wait.EndOfFrame;
            _calls.Add("end");
            yield return Wait.Frame;
            _calls.Add("too late");
        }
    }

    [Fact]
    public void A_hook_that_throws_fails_a_test_but_not_the_frame()
    {
        Record(new SceneObject("a")).On["Update"] = () => throw new FormatException("oops");
        Record(new SceneObject("b"));

        // The step raises the failure only after the frame has gone on to b and its late update.
        Assert.Contains("oops", Assert.Throws<InvalidOperationException>(() => _app.Step()).Message);
        Assert.Contains("b.Late", _calls);
    }

    [Fact]
    public void Destruction_hooks_cannot_leave_anything_running()
    {
        var parent = Record(new SceneObject("parent"));
        var child = Record(parent.Object.AddChild("child"));
        child.On["Destroy"] = () =>
        {
            // While the parent is being destroyed, its child tries to enable it again, to leave
            // it, and to add a new recorder under it.
            parent.Enabled = true;
            child.Transform.SetParent(null);
            Record(parent.Object.AddChild("latecomer"));
        };
        parent.Object.Destroy();
        _app.Step();
        _calls.Clear();

        _app.Step();

        Assert.Empty(_calls);
        Assert.DoesNotContain(child.Transform, Scene.Roots);
    }

    [Fact]
    public void A_scene_load_waits_for_the_next_frame_and_spares_survivors()
    {
        var (survivor, other) = (new SceneObject("survivor") { SurvivesSceneChange = true }, new SceneObject("other"));
        var load = Scene.LoadAsync("Second");
        Assert.Equal(("First", false), (Scene.Name, load.IsDone));

        _app.Step();

        Assert.Equal(("Second", true, false, true), (Scene.Name, load.IsDone, survivor.IsDestroyed, other.IsDestroyed));
    }

    [Fact]
    public void A_relaunch_quits_even_the_unstarted_and_forgets_the_old_launch()
    {
        Record(new SceneObject("a") { SurvivesSceneChange = true });
        // The roll and the poster belong to the old launch. After the relaunch the dice start over
        // and give the same first roll, while a call sent through the old poster is dropped.
        var (roll, post) = (Dice.Range(0, 1_000_000), App.Poster);
        Time.Scale = 0;
        _calls.Clear();

        _app.Relaunch();
        post(() => _calls.Add("stale"));
        _app.Step();

        AssertCalls("a.Quit a.Disable a.Destroy");
        Assert.Equal((1f, roll), (Time.Scale, Dice.Range(0, 1_000_000)));
    }

    [Fact]
    public void Routines_wait_on_their_own_clock_and_end_with_deactivation()
    {
        var a = Record(new SceneObject("a"));
        var (scaled, unscaled) = (a.StartRoutine(Once(Wait.Seconds(0.5f))), a.StartRoutine(Once(Wait.UnscaledSeconds(0.5f))));
        Time.Scale = 0;
        // A step is a sixtieth of a second, so 30 of them make 0.5 s: the unscaled routine still
        // runs after 29 and ends with the next.
        _app.Step(29);
        Assert.True(unscaled.IsRunning);
        _app.Step();
        Assert.False(unscaled.IsRunning);

        Time.Scale = 1;
        _app.StepSeconds(5);
        // A frame of 5 seconds counts as only 0.1, so the scaled routine is still short of its
        // 0.5.
        Assert.Equal(0.1f, Time.Now, 1e-5f);
        Assert.True(scaled.IsRunning);

        a.Object.Active = false;
        a.Object.Active = true;
        Assert.False(scaled.IsRunning);

        static IEnumerator<Wait> Once(Wait wait)
        {
            yield return wait;
        }
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, 2)]
    [InlineData(-0.5f, -0.5f)]
    public void Reparenting_keeps_the_world_pose(float scaleX, float scaleY)
    {
        var parent = new SceneObject("parent").Transform;
        (parent.Position, parent.Angle, parent.LocalScale) = (new(3, 1), 40, new(scaleX, scaleY));
        var child = new SceneObject("child") { Transform = { Position = new(-1, 2), Angle = 15, LocalScale = new(-1, 3) } }.Transform;
        var tip = child.Object.AddChild("tip", new(1, 2)).Transform;
        var before = tip.Position;

        // The parent's scales are equal in size on both axes, whatever their sign. A turned child
        // under an uneven scale would be skewed, which position, angle and scale cannot express.
        child.SetParent(parent);
        Assert.Equal(0, Vector2.Distance(before, tip.Position), 1e-4f);

        parent.Position += Vector2.UnitX;
        Assert.Equal(0, Vector2.Distance(before + Vector2.UnitX, tip.Position), 1e-4f);
        // The tip is a grandchild of parent, so this would close a loop.
        Assert.Throws<ArgumentException>(() => parent.SetParent(tip));
    }

    private HookRecorder Record(SceneObject node) => node.Add(new HookRecorder(_calls));

    private void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', _calls));
        _calls.Clear();
    }
}
