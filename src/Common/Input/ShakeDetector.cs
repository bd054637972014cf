/*
 * Watches the accelerometer for changes of direction. WaitingShake arms it, and OnUpdate then
 * compares each frame's reading with a reference: a wide enough turn to the other side counts as a
 * swing, becomes the new reference and restarts the time limit. When the limit runs out, the count
 * goes back to zero.
 */
namespace VardunCommon;

/// <summary>
/// Counts quick swings of the device to alternate sides. Once there are enough, its action runs every frame until the swings stop.
/// </summary>
public sealed class ShakeDetector : Component
{
    internal int numChangeAccelerationToShake = 0;
    internal float maxTimeToChangeAcceleration = 0;
    internal float minAngleChangeAcceleration = 0;
    private Vector2 lastAcceleration;
    private float lastTimeChangeAcceleration;
    private Action? actionShake;
    private bool running;
    private int numChangeAcceleration;
    private float lastAngle;

    private bool IsWindowOpen => Time.UnscaledNow - lastTimeChangeAcceleration < maxTimeToChangeAcceleration;

    public void WaitingShake(Action? actionShake)
    {
        (this.actionShake, running) = (actionShake, true);
        OpenWindow(-Vector2.UnitY, swings: 0, angle: 0);
    }

    public void Stop() => running = false;

    public Vector3 GetAcceleration() => App.Host.Accelerometer.Acceleration;

    protected override void OnUpdate()
    {
        if (!running) return;
        var acceleration = GetAcceleration().AsVector2();
        // A swing that comes too late is not counted: the current reading becomes the reference,
        // so the angle below is 0 in this frame.
        if (!IsWindowOpen) OpenWindow(acceleration, swings: 0, angle: 0);

        var angle = SignedAngle(acceleration, lastAcceleration);
        // The product is 0 for the first swing, so either side will do, and negative when the side
        // changes. With a minimum of 30, angles of 40, -50 and -35 count as two swings, as the
        // third is on the same side as the second.
        if (lastAngle * angle <= 0 && MathF.Abs(angle) > minAngleChangeAcceleration && IsWindowOpen)
            OpenWindow(acceleration, numChangeAcceleration + 1, angle);

        if (numChangeAcceleration < numChangeAccelerationToShake) return;
        Log.Info("Shake Detected");
        actionShake?.Invoke();
    }

    private static float SignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = from.Length() * to.Length();
        if (lengths < 1e-15f) return 0;
        // Rounding can carry the quotient just past 1, where Acos gives NaN.
        var angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)));
        // The cross product gives the side: from (1, 0) to (0, 1) is 90, the reverse -90.
        return from.X * to.Y - from.Y * to.X >= 0 ? angle : -angle;
    }

    private void OpenWindow(Vector2 reference, int swings, float angle) =>
        (lastAcceleration, lastTimeChangeAcceleration, numChangeAcceleration, lastAngle) = (reference, Time.UnscaledNow, swings, angle);
}
