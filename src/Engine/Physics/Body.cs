namespace Quimbly.Engine;

public enum BodyKind { Kinematic, Dynamic }

/// <summary>
/// While dynamic, its object falls, whatever its parents do, and its solid colliders come to rest on other solid colliders. It rides
/// along when those move. Setting its transform puts it there.
/// </summary>
public sealed class Body : Component
{
    /// <summary>Turning kinematic stops it dead.</summary>
    public BodyKind Kind
    {
        get;
        set
        {
            field = value;
            if (value == BodyKind.Kinematic) (Velocity, Spin) = (Vector2.Zero, 0);
            if (IsFalling) Simulation.Add(this);
        }
    }

    public float GravityScale { get; set; } = 1;

    public Vector2 Velocity { get; set; }

    /// <summary>Radians a second, counter-clockwise.</summary>
    internal float Spin { get; set; }

    internal bool IsFalling => IsRunning && Kind == BodyKind.Dynamic;

    /// <summary>Adds that many radians a second of spin, whatever the body's size.</summary>
    public void AddTorqueImpulse(float impulse)
    {
        if (Kind == BodyKind.Dynamic) Spin += impulse;
    }

    protected override void OnEnable()
    {
        if (IsFalling) Simulation.Add(this);
    }
}
