/*
 * Runs the physics engine through a small test app: queries by point, shape and ray, trigger
 * calls, falling bodies, and a moving cup of loose sticks. Tests build their objects with Place,
 * which puts one collider on a new scene object, or with CupOfSticks, which assembles several.
 * Queries are made straight after placing, while anything that moves or touches needs _app.Run to
 * pass time first. xUnit makes a new instance for each test, so each starts with its own app.
 */
namespace Quimbly.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Theory]
    [InlineData(1, 0, 2.9f, 0, true)]
    [InlineData(1, 0, 2.95f, 0.45f, false)]
    [InlineData(1, 90, 0, 2.9f, true)]
    [InlineData(1, 90, 2, 0, false)]
    [InlineData(-2, 0, -5.9f, 0, true)]
    [InlineData(-2, 0, 2, 0, false)]
    [InlineData(0, 0, 2, 0, false)]
    public void A_query_sees_the_present_pose(float scale, float angle, float x, float y, bool hit)
    {
        var capsule = Place(new CapsuleCollider { Size = new(2, 1), Offset = new(2, 0) }, 0, 0);
        (capsule.Transform.LocalScale, capsule.Transform.Angle) = (new(scale), angle);
        // Scale and angle were set after the collider was added, with no frame since. At scale 1
        // the capsule spans x from 1 to 3 and its end cap has radius 0.5 around (2.5, 0), so
        // (2.95, 0.45), 0.64 away, misses. At scale -2 the offset is mirrored and the span becomes
        // -6 to -2.
        Assert.Equal(hit ? capsule : null, Physics.OverlapPoint(new(x, y), LayerMask.All));
    }

    [Fact]
    public void Queries_find_the_nearest_live_collider_on_their_layers()
    {
        var (far, near) = (Place(new BoxCollider(), 4, 0), Place(new CircleCollider(), 2, 0));
        // Three nearer decoys at x = 1, each ruled out in its own way: disabled, inactive, or on
        // another layer.
        Place(new CircleCollider(), 1, 0).Enabled = false;
        Place(new CircleCollider(), 1, 0).Object.Active = false;
        Place(new CircleCollider(), 1, 0).Object.Layer = "Other";
        var (mask, found) = (LayerMask.Of("Default"), new List<Collider>());

        Assert.Same(near, Physics.OverlapCircle(Vector2.Zero, 9, mask));
        Assert.Same(near, Physics.Raycast(Vector2.Zero, new(3, 0), float.PositiveInfinity, mask));
        Assert.Same(far, Physics.Raycast(new(9, 0.2f), -Vector2.UnitX, 20, mask));
        Assert.Same(far, Physics.Raycast(new(4, 0), Vector2.Zero, 20, mask));
        Assert.Null(Physics.Raycast(Vector2.Zero, Vector2.UnitX, 1.4f, mask));
        // The box spans x from 0.4 to 3.6 and touches both; the list comes in the order of
        // placing, not of distance.
        Physics.OverlapBoxAll(new(2, 0), new(3.2f, 0.1f), mask, found);
        Assert.Equal([far, near], found);
    }

    [Fact]
    public void A_trigger_reports_enter_stay_and_the_exit_of_a_destroyed_collider()
    {
        var listener = Place(new BoxCollider(), 0, 0).Object.Add<Listener>();
        var visitor = Place(new CircleCollider(), 0.9f, 0);
        _app.Run(0.1f);
        visitor.Object.Destroy();
        _app.Run(0.1f);
        // One enter, at least one stay, then one exit, which must come although the visitor is
        // already destroyed.
        Assert.Matches(@"^<=+>$", listener.Calls);
    }

    [Fact]
    public void A_body_with_no_collider_falls_and_spins_even_inside_another()
    {
        var hat = new SceneObject("hat").Add<Body>();
        var drop = hat.Object.AddChild("drop", new(1, 0)).Add(new Body { Kind = BodyKind.Dynamic });
        hat.Kind = BodyKind.Dynamic;
        hat.AddTorqueImpulse(1);

        _app.Run(1);

        Assert.Equal(-9.81f, hat.Velocity.Y, 0.01f);
        // One radian in one second is 57.3 degrees. The drop is a child with its own body, so it
        // falls beside the hat and is not swung round by this spin.
        Assert.Equal(57.3f, hat.Transform.Angle, 0.1f);
        Assert.InRange(Vector2.Distance(new(1, -4.9f), drop.Transform.Position), 0, 0.1f);
        hat.Kind = BodyKind.Kinematic;
        var stopped = hat.Transform.Position;
        _app.Run(0.2f);
        Assert.Equal(stopped, hat.Transform.Position);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 2)]
    [InlineData(true, 0.05f)]
    public void Sticks_dropped_in_a_cup_ride_along_until_its_floor_goes(bool childrenOfCup, float settle)
    {
        var (cup, sticks) = CupOfSticks(childrenOfCup);
        _app.Run(settle);

        cup.MoveXTo(12, 0.3f);
        _app.Run(3);

        // The walls' inner faces are 0.8 either side of the middle, so this box is the inside of
        // the cup, now around x = 12.
        Assert.All(sticks, stick => Assert.True(Box.Around(new(12, 0.6f), new(1.6f, 1.2f)).Contains(stick.Transform.Position)));
        Assert.All(sticks, stick => Assert.InRange(stick.Velocity.Length(), 0, 0.2f));

        // Child 0 is the floor because CupOfSticks places it first.
        cup.Children[0].Object.Destroy();
        _app.Run(2);
        Assert.All(sticks, stick => Assert.True(stick.Transform.Position.Y < -1));
    }

    [Fact]
    public void A_steady_frame_of_bodies_tweens_and_skeletons_allocates_nothing()
    {
        var (cup, _) = CupOfSticks(true);
        var rig = new SceneObject("rig").Add(new Skeleton { StartAnimation = "idle" });
        rig.AddBone("root", rig.Transform);
        rig.Data.Add(new Animation("idle", 0.5f).Turn("root", (0, 0), (0.5f, 9)));
        // Listener builds a new string on each call, which would count as an allocation, so it
        // sits at height 9, clear of the cup.
        rig.Object.Add<CircleCollider>().Object.Add<Listener>().Transform.Position = new(0, 9);
        new Sequence(rig).Then(cup.ShakePosition(0.2f, 0.1f)).Then(rig.Transform.MoveAlong([new(1, 9)], 0.2f)).Looped();
        // Warm-up, so that allocations made on first use and the settling of the sticks fall
        // outside the measurement.
        _app.Run(6);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 60; i++)
        {
            App.Step(TestApp.FrameSeconds);
            Physics.Raycast(new(0, 5), -Vector2.UnitY, 9, LayerMask.All);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// The position is set before the collider is added, and counts from the parent when there is
    /// one.
    /// </summary>
    private static T Place<T>(T collider, float x, float y, Transform? parent = null) where T : Collider =>
        new SceneObject("collider", parent) { Transform = { LocalPosition = new(x, y) } }.Add(collider);

    private static (Transform Cup, Body[] Sticks) CupOfSticks(bool childrenOfCup)
    {
        var cup = new SceneObject("cup").Transform;
        Place(new BoxCollider { IsTrigger = false, Size = new(1.8f, 0.1f) }, 0, 0, cup);
        Place(new BoxCollider { IsTrigger = false, Size = new(0.1f, 2) }, -0.85f, 1, cup);
        Place(new BoxCollider { IsTrigger = false, Size = new(0.1f, 2) }, 0.85f, 1, cup);
        return (cup, [Drop(0), Drop(1), Drop(2)]);

        Body Drop(int i)
        {
            var stick = Place(new CapsuleCollider { IsTrigger = false, Size = new(0.2f, 1) }, 0, 2.5f, childrenOfCup ? cup : null);
            stick.Transform.Angle = 20 + 25 * i;
            return stick.Object.Add(new Body { Kind = BodyKind.Dynamic });
        }
    }

    private sealed class Listener : Component, ITriggerListener
    {
        public string Calls { get; private set; } = "";

        public void OnTriggerEnter(Collider other) => Calls += "<";

        public void OnTriggerStay(Collider other) => Calls += "=";

        public void OnTriggerExit(Collider other) => Calls += ">";
    }
}
