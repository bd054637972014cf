/*
 * Moves a transform along straight legs or a smooth curve. Begin samples the route once, starting
 * from where the target stands, and sums the distance up to each sample. Apply turns its share
 * into a distance, places the target between the samples around it and reports the waypoints
 * passed.
 */
namespace Quimbly.Engine;

public enum PathType { Linear, CatmullRom }

/// <summary>Travels from where the target stands through every waypoint, covering equal distances in equal shares.</summary>
internal sealed class PathTween(Transform target, Vector2[] waypoints, float seconds, int samplesPerLeg, Action<int>? onWaypoint)
    : Tween(target, seconds)
{
    private Vector2[] _samples = [];
    private float[] _distances = [];
    private int _reached;

    internal override void Rewind()
    {
        base.Rewind();
        // A new round reports the waypoints again, over the route already sampled.
        _reached = 0;
    }

    private protected override void Begin()
    {
        Vector2[] knots = [target.Position, .. waypoints];
        _samples = [.. Enumerable.Range(0, waypoints.Length * samplesPerLeg + 1).Select(i => Sample(knots, i))];
        _distances = new float[_samples.Length];
        for (var i = 1; i < _samples.Length; i++) _distances[i] = _distances[i - 1] + Vector2.Distance(_samples[i - 1], _samples[i]);
    }

    private protected override void Apply(float share)
    {
        var distance = MathX.Clamp01(share) * _distances[^1];
        var next = Array.BinarySearch(_distances, distance);
        // With distances 0, 3 and 7, a distance of 5 is not found and ~next is 2, so the target
        // stands halfway between samples 1 and 2.
        target.Position = next >= 0 ? _samples[next] : Between(~next - 1, ~next, distance);
        // Sample 0 is the start, so waypoint 0 lies at sample samplesPerLeg. One frame can pass
        // several, and a callback that kills the tween stops the rest.
        while (_reached < waypoints.Length && _distances[(_reached + 1) * samplesPerLeg] <= distance && !IsDead)
            App.Guard(onWaypoint, _reached++);
    }

    private Vector2 Between(int from, int to, float distance) =>
        Vector2.Lerp(_samples[from], _samples[to], (distance - _distances[from]) / (_distances[to] - _distances[from]));

    /// <summary>A point of the Catmull-Rom curve through the knots.</summary>
    private Vector2 Sample(Vector2[] knots, int index)
    {
        var (leg, step) = Math.DivRem(index, samplesPerLeg);
        if (step == 0) return knots[leg];
        var (a, b, c, d) = (knots[Math.Max(leg - 1, 0)], knots[leg], knots[leg + 1], knots[Math.Min(leg + 2, knots.Length - 1)]);
        // Between equal knots the curve could swing out and come back, so the target stays put.
        if (b == c) return b;
        var t = (float)step / samplesPerLeg;
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
