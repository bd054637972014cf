/*
 * Lets dynamic bodies fall and collide in a 2D solver, then copies the result to their transforms.
 * Each Mover pairs a Body with a solver body, and each Solid turns a collider into fixtures,
 * either on the twin of the dynamic body it is part of or on a static one. Step drops stale
 * entries, reads poses, follows the colliders, runs the solver and writes the poses back, each
 * stage relying on the one before. The first Mover brings the world into being, and Step discards
 * it once no Movers remain.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverBody = nkast.Aether.Physics2D.Dynamics.Body;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;

namespace Quimbly.Engine;

/// <summary>
/// Mirrors the dynamic bodies and the solid colliders in the solver's world, which exists only while something is dynamic. It runs
/// once a frame, after tweens and skeletons, so that bodies move smoothly and keep up with the scenery that carries them.
/// </summary>
internal static class Simulation
{
    private const float Gravity = 9.81f;
    private const float LongestStep = 1 / 55f;
    private const float Friction = 0.5f;
    /// <summary>
    /// A box whose half side, or a circle whose radius, is below this gets no fixture, and smaller
    /// changes of size do not cause a rebuild.
    /// </summary>
    private const float SmallestSize = 0.01f;

    /// <summary>A body this near to scenery travels with it, so a cup can slide away at any speed without spilling.</summary>
    private const float CarryReach = 2;

    private static readonly Dictionary<Body, Mover> Movers = [];
    private static readonly Dictionary<Collider, Solid> Solids = [];
    private static World? _world;

    private static World World => _world ??= new World(SolverVector.Zero);

    /// <summary>
    /// Turning dynamic and being enabled both lead here, so a body that is already known keeps its
    /// Mover.
    /// </summary>
    public static void Add(Body body)
    {
        if (!Movers.ContainsKey(body)) Movers[body] = new Mover(body);
    }

    public static void Step(float seconds)
    {
        if (_world is null) return;
        RemoveStale();
        if (Movers.Count == 0)
        {
            Reset();
            return;
        }

        // Must come before the solids are followed, because Carry compares each collider's present
        // centre with the Seen that Follow overwrites.
        foreach (var mover in Movers.Values) mover.ReadPose();
        foreach (var collider in Collider.Running)
        {
            if (collider.IsTrigger) continue;
            if (!Solids.TryGetValue(collider, out var solid)) Solids[collider] = solid = new Solid(collider);
            solid.Follow();
        }

        // A frame of 1/60 s takes one step; one of 1/30 s gives Ceiling(1.83), so two steps of
        // 1/60 s. Zero seconds gives no steps, and the loop ends early once all twins sleep.
        var steps = (int)MathF.Ceiling(seconds / LongestStep);
        for (var i = 0; i < steps && AnyAwake(); i++)
        {
            foreach (var mover in Movers.Values) mover.Fall(seconds / steps);
            World.Step(seconds / steps);
        }

        foreach (var mover in Movers.Values) mover.WritePose();
    }

    [AppStart]
    private static void Reset()
    {
        Movers.Clear();
        Solids.Clear();
        _world = null;
    }

    /// <summary>Settled bodies sleep, and while all do the solver is not run.</summary>
    private static bool AnyAwake()
    {
        foreach (var mover in Movers.Values)
            if (mover.Twin.Awake) return true;
        return false;
    }

    private static void WakeAll()
    {
        foreach (var mover in Movers.Values) mover.Twin.Awake = true;
    }

    private static void RemoveStale()
    {
        // Solids go first, because their fixtures may sit on twins that the second loop takes out
        // of the world. A Dictionary allows Remove while it is being enumerated.
        foreach (var (collider, solid) in Solids)
        {
            if (!solid.IsStale) continue;
            solid.Remove();
            Solids.Remove(collider);
        }

        foreach (var (body, mover) in Movers)
        {
            if (body.IsFalling) continue;
            World.Remove(mover.Twin);
            Movers.Remove(body);
        }
    }

    /// <summary>The dynamic body that a transform is part of, if any.</summary>
    private static Mover? MoverOf(Transform? transform) =>
        transform is null ? null : transform.Object.Get<Body>() is { IsFalling: true } body ? Movers[body] : MoverOf(transform.Parent);

    /// <summary>
    /// Exact equality leaves an unmoved twin alone, so settled bodies can stay asleep. A real move
    /// wakes them all, since a sleeper would not notice its support moving away.
    /// </summary>
    private static void Place(SolverBody twin, Vector2 position, float radians)
    {
        if (position == FromSolver(twin.Position) && radians == twin.Rotation) return;
        twin.SetTransform(ToSolver(position), radians);
        WakeAll();
    }

    private static SolverVector ToSolver(Vector2 vector) => new(vector.X, vector.Y);

    private static Vector2 FromSolver(SolverVector vector) => new(vector.X, vector.Y);

    /// <summary>A dynamic body and its twin in the solver.</summary>
    private sealed class Mover(Body body)
    {
        /// <summary>
        /// The parent and local pose left by the last WritePose. While it is null, the comparisons
        /// in ReadPose fail and the transform's own pose is taken.
        /// </summary>
        private (Transform? Parent, Vector2 Position, float Angle)? _written;

        public SolverBody Twin { get; } = World.CreateBody(bodyType: BodyType.Dynamic);

        public void ReadPose()
        {
            var transform = body.Transform;
            // Local values are compared, so a moving parent does not count as placing the body:
            // the twin's world position then wins. Position and angle are judged apart, so setting
            // one keeps the solver's value for the other.
            var placed = _written?.Parent != transform.Parent || _written?.Position != transform.LocalPosition;
            var turned = _written?.Parent != transform.Parent || _written?.Angle != transform.LocalAngle;
            var position = placed ? transform.Position : FromSolver(Twin.Position) + Carry();
            var angle = turned ? float.DegreesToRadians(transform.Angle) : Twin.Rotation;
            (Twin.LinearVelocity, Twin.AngularVelocity) = (ToSolver(body.Velocity), body.Spin);
            // A weightless body is kept awake; the others may sleep once they settle.
            Twin.SleepingAllowed = body.GravityScale != 0;
            Place(Twin, position, angle);
        }

        public void Fall(float seconds)
        {
            // The world itself has no gravity, so that each body can have its own scale. Sleeping
            // twins are skipped, as a new velocity would wake them.
            if (Twin.Awake) Twin.LinearVelocity -= new SolverVector(0, Gravity * body.GravityScale * seconds);
        }

        public void WritePose()
        {
            var transform = body.Transform;
            // Ancestors are written first, because moving a parent afterwards would drag this body
            // away from its twin.
            MoverOf(transform.Parent)?.WritePose();
            (transform.Position, transform.Angle) = (FromSolver(Twin.Position), float.RadiansToDegrees(Twin.Rotation));
            (body.Velocity, body.Spin) = (FromSolver(Twin.LinearVelocity), Twin.AngularVelocity);
            _written = (transform.Parent, transform.LocalPosition, transform.LocalAngle);
        }

        /// <summary>A world shape as the body's own frame sees it.</summary>
        public Shape ToOwnFrame(Shape shape)
        {
            // For a body at (2, 0) turned by 90 degrees, a shape centred at (2, 1) has the offset
            // (0, 1), which turns back to (1, 0).
            var unturn = Matrix3x2.CreateRotation(-float.DegreesToRadians(body.Transform.Angle));
            var center = Vector2.Transform(shape.Center - body.Transform.Position, unturn);
            return shape with { Center = center, Axis = Vector2.Transform(shape.Axis, unturn) };
        }

        /// <summary>How far the nearest scenery has moved since the last frame.</summary>
        private Vector2 Carry()
        {
            // Without fixtures the body touches nothing, so nothing carries it.
            if (Twin.FixtureList.Count == 0) return Vector2.Zero;
            var middle = Shape.Circle(FromSolver(Twin.WorldCenter), 0);
            var (carry, least) = (Vector2.Zero, CarryReach);
            foreach (var (collider, solid) in Solids)
            {
                // Measures from last frame's shape, when the body was still beside it. Only the
                // shift of the centre is passed on, not any turn.
                var gap = solid.Seen.GapTo(middle);
                if (solid.Owner is null && gap < least) (carry, least) = (collider.Center - solid.Seen.Center, gap);
            }

            return carry;
        }
    }

    /// <summary>A solid collider in the solver: part of its dynamic owner, or scenery with a static twin of its own.</summary>
    private sealed class Solid
    {
        private readonly Collider _collider;
        private readonly SolverBody _twin;
        private readonly List<Fixture> _fixtures = [];
        private Shape? _built;

        public Solid(Collider collider)
        {
            (_collider, Owner) = (collider, MoverOf(collider.Transform));
            // CreateBody makes a static body by default. An owned collider shares its owner's
            // twin, so it moves with it and needs no Place.
            _twin = Owner?.Twin ?? World.CreateBody();
        }

        public Mover? Owner { get; }

        /// <summary>Where the collider was when it was last followed.</summary>
        public Shape Seen { get; private set; }

        /// <summary>
        /// The owner is fixed at construction, so a collider that gains, loses or changes its
        /// dynamic body is dropped here and gets a new Solid later in the same Step.
        /// </summary>
        public bool IsStale => !_collider.IsRunning || _collider.IsTrigger || MoverOf(_collider.Transform) != Owner;

        public void Follow()
        {
            var shape = _collider.Shape;
            if (Owner is null) Place(_twin, shape.Center, MathF.Atan2(shape.Axis.Y, shape.Axis.X));
            Seen = shape;
            // Compares with the size last built, not last seen, so slow growth adds up: at 0.004 a
            // frame, the third frame reaches 0.012 and rebuilds.
            if (_built is { } built && Vector2.Distance(built.Half, shape.Half) + MathF.Abs(built.Radius - shape.Radius) < SmallestSize)
                return;
            _built = shape;
            Build(Owner?.ToOwnFrame(shape) ?? shape with { Center = Vector2.Zero, Axis = Vector2.UnitX });
        }

        public void Remove()
        {
            RemoveFixtures();
            if (Owner is null) World.Remove(_twin);
        }

        /// <summary>A box, or a circle, or a capsule as a box between two circles.</summary>
        private void Build(Shape shape)
        {
            RemoveFixtures();
            // Widens the core across its longer side. A 0.5 by 1 capsule arrives with half size
            // (0, 0.25) and radius 0.25, so its box has half size (0.25, 0.25). A plain circle
            // gets a flat box, which hasBox rejects.
            var box = shape with { Half = shape.Half + shape.Radius * (shape.Half.X > shape.Half.Y ? Vector2.UnitY : Vector2.UnitX) };
            var hasBox = MathF.Min(box.Half.X, box.Half.Y) >= SmallestSize;
            if (hasBox) _fixtures.Add(_twin.CreatePolygon(new Vertices(Enumerable.Range(0, 4).Select(i => ToSolver(box.Corner(i)))), 1));
            if (shape.Radius >= SmallestSize)
            {
                // Corners 0 and 2 are opposite, so in a capsule, whose core has no width, they are
                // its two ends. For a circle both are the centre, and one is enough.
                _fixtures.Add(_twin.CreateCircle(shape.Radius, 1, ToSolver(shape.Corner(0))));
                if (hasBox) _fixtures.Add(_twin.CreateCircle(shape.Radius, 1, ToSolver(shape.Corner(2))));
            }

            foreach (var fixture in _fixtures) fixture.Friction = Friction;
        }

        private void RemoveFixtures()
        {
            foreach (var fixture in _fixtures) _twin.Remove(fixture);
            _fixtures.Clear();
            // Bodies resting on the old fixtures must wake to react to the change.
            WakeAll();
        }
    }
}
