namespace Quimbly.Engine;

/// <summary>A route through local points, straight between them: give it a finely sampled curve. It measures in world units.</summary>
public sealed class SplinePath : Component
{
    public Vector2[] Points { get; set; } = [];

    public float Length
    {
        get
        {
            var length = 0f;
            for (var i = 1; i < Points.Length; i++) length += Vector2.Distance(Point(i - 1), Point(i));
            return length;
        }
    }

    public Vector2 Start => Point(0);

    public Vector2 End => Point(Points.Length - 1);

    /// <summary>The world point that far from the start, kept within the two ends.</summary>
    public Vector2 PointAt(float distance)
    {
        if (distance <= 0) return Start;
        for (var i = 1; i < Points.Length; i++)
        {
            var leg = Vector2.Distance(Point(i - 1), Point(i));
            if (distance < leg) return Vector2.Lerp(Point(i - 1), Point(i), distance / leg);
            distance -= leg;
        }

        return End;
    }

    private Vector2 Point(int index) => Points.Length == 0 ? Transform.Position : Transform.ToWorld(Points[index]);
}

/// <summary>Carries its object along a <see cref="SplinePath"/> at a steady speed while <see cref="Follow"/> is set.</summary>
public sealed class SplineFollower : Component
{
    private float _distance;
    private bool _arrived;

    /// <summary>Raised once for each path.</summary>
    public event Action? EndReached;

    /// <summary>Setting it starts the journey anew.</summary>
    public SplinePath? Path
    {
        get;
        set => (field, _distance, _arrived) = (value, 0, false);
    }

    public float Speed { get; set; } = 1;

    public bool Follow { get; set; }

    protected override void OnUpdate()
    {
        if (!Follow || _arrived || Path.OrNone() is not { } path) return;
        _distance += Speed * Time.Delta;
        Transform.Position = path.PointAt(_distance);
        _arrived = _distance >= path.Length;
        if (_arrived) EndReached?.Invoke();
    }
}
