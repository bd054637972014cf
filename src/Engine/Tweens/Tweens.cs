/*
 * Builds tweens that move, turn, scale, fade, punch or shake a target. Of, for vectors, and
 * Towards, for single numbers, pair a reader that runs once when the tween begins with a writer
 * that runs at each update, and make the target the owner. MoveAlong copies its points into a
 * PathTween, while punches and shakes go to Wobble. A tween plays without being started, unless a
 * Sequence takes it as a step.
 */
namespace Quimbly.Engine;

/// <summary>The tweens of a transform or a renderer. Positions and angles are the world's unless the name says local.</summary>
public static class Tweens
{
    /// <summary>
    /// The end is fixed now but the start is read when the tween begins, so as a later step of a
    /// sequence it sets out from where the earlier steps left the target.
    /// </summary>
    public static Tween MoveTo(this Transform target, Vector2 end, float seconds) =>
        Of(target, seconds, () => target.Position, (start, share) => target.Position = Vector2.Lerp(start, end, share));

    public static Tween MoveLocalTo(this Transform target, Vector2 end, float seconds) =>
        Of(target, seconds, () => target.LocalPosition, (start, share) => target.LocalPosition = Vector2.Lerp(start, end, share));

    /// <summary>
    /// Writes X alone and takes Y as it stands at that moment, so it can run beside MoveYTo. MoveTo
    /// would overwrite both.
    /// </summary>
    public static Tween MoveXTo(this Transform target, float end, float seconds) =>
        Towards(target, end, seconds, () => target.Position.X, x => target.Position = target.Position with { X = x });

    public static Tween MoveYTo(this Transform target, float end, float seconds) =>
        Towards(target, end, seconds, () => target.Position.Y, y => target.Position = target.Position with { Y = y });

    public static Tween MoveLocalYTo(this Transform target, float end, float seconds) =>
        Towards(target, end, seconds, () => target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y });

    /// <summary>
    /// The offset counts from the position at the beginning, not at the call. Looped, it returns to
    /// that same start each round instead of travelling further.
    /// </summary>
    public static Tween MoveBy(this Transform target, Vector2 offset, float seconds) =>
        Of(target, seconds, () => target.Position, (start, share) => target.Position = start + offset * share);

    /// <summary>Hops to <paramref name="end"/> in arcs <paramref name="power"/> units high.</summary>
    public static Tween JumpTo(this Transform target, Vector2 end, float power, int jumps, float seconds) =>
        Of(target, seconds, () => target.Position, (start, share) =>
        {
            // The place within the present hop, from 0 to 1. With 2 jumps, a share of 0.75 gives
            // 1.5 % 1 = 0.5, the top of the second hop. The clamp keeps an ease that overshoots
            // from starting another hop or dipping below the line.
            var hop = MathX.Clamp01(share) * Math.Max(jumps, 1) % 1;
            // 4 * hop * (1 - hop) is 0 at both ends of a hop and 1 in its middle, so the arc peaks
            // at power above the straight line, and a share of 1 lands on the end.
            target.Position = Vector2.Lerp(start, end, share) + new Vector2(0, 4 * power * hop * (1 - hop));
        });

    /// <summary>Travels through world points; <paramref name="onWaypoint"/> is given the index of each as it is reached.</summary>
    public static Tween MoveAlong(
        this Transform target, IReadOnlyList<Vector2> points, float seconds, PathType type = PathType.Linear, int resolution = 10,
        Action<int>? onWaypoint = null) =>
        new PathTween(target, [.. points], seconds, type == PathType.Linear ? 1 : Math.Max(resolution, 1), onWaypoint);

    /// <summary>Turns the shortest way.</summary>
    public static Tween RotateTo(this Transform target, float end, float seconds) =>
        Towards(target, end, seconds, () => end - MathX.DeltaAngle(target.Angle, end), angle => target.Angle = angle);

    /// <summary>Turns the shortest way, or with <paramref name="fullTurns"/> through every degree up to <paramref name="end"/>.</summary>
    public static Tween RotateLocalTo(this Transform target, float end, float seconds, bool fullTurns = false) => Towards(
        target, end, seconds,
        () => fullTurns ? target.LocalAngle % 360 : end - MathX.DeltaAngle(target.LocalAngle, end),
        angle => target.LocalAngle = angle);

    /// <summary>
    /// Works on the local scale, though the name does not say so, as do ScaleXTo and ScaleYTo.
    /// </summary>
    public static Tween ScaleTo(this Transform target, Vector2 end, float seconds) =>
        Of(target, seconds, () => target.LocalScale, (start, share) => target.LocalScale = Vector2.Lerp(start, end, share));

    public static Tween ScaleTo(this Transform target, float end, float seconds) => target.ScaleTo(new Vector2(end), seconds);

    /// <summary>
    /// Keeps the Y scale of the moment, so it can run together with ScaleYTo.
    /// </summary>
    public static Tween ScaleXTo(this Transform target, float end, float seconds) =>
        Towards(target, end, seconds, () => target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x });

    public static Tween ScaleYTo(this Transform target, float end, float seconds) =>
        Towards(target, end, seconds, () => target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y });

    /// <summary>
    /// The renderer is the owner here, so the fade ends when the renderer is destroyed.
    /// </summary>
    public static Tween FadeTo(this Renderer target, float alpha, float seconds) =>
        Towards(target, alpha, seconds, () => target.Alpha, value => target.Alpha = value);

    /// <summary>
    /// Wobble.Punch takes a vector whatever the channel, so the angle travels in X and Y stays 0.
    /// </summary>
    public static Tween PunchRotation(this Transform target, float angle, float seconds, int vibrato = 10, float elasticity = 1) =>
        Wobble.Punch(target, Channel.Angle, new Vector2(angle, 0), seconds, vibrato, elasticity);

    public static Tween PunchScale(this Transform target, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        Wobble.Punch(target, Channel.Scale, punch, seconds, vibrato, elasticity);

    public static Tween PunchScale(this Transform target, float punch, float seconds, int vibrato = 10, float elasticity = 1) =>
        target.PunchScale(new Vector2(punch), seconds, vibrato, elasticity);

    /// <summary>
    /// The three shakes differ only in the channel they pass; strength and the other settings go on
    /// unchanged.
    /// </summary>
    public static Tween ShakePosition(
        this Transform target, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Wobble.Shake(target, Channel.Position, seconds, strength, vibrato, randomness, fadeOut);

    public static Tween ShakeRotation(
        this Transform target, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Wobble.Shake(target, Channel.Angle, seconds, strength, vibrato, randomness, fadeOut);

    public static Tween ShakeScale(
        this Transform target, float seconds, float strength, int vibrato = 10, float randomness = 90, bool fadeOut = true) =>
        Wobble.Shake(target, Channel.Scale, seconds, strength, vibrato, randomness, fadeOut);

    /// <summary>
    /// The start value that read returns is kept and given to write with every share, so write must
    /// work from it and not from the target's present value, or the steps would pile up.
    /// </summary>
    private static Tween Of(Transform target, float seconds, Func<Vector2> read, Action<Vector2, float> write) =>
        new PropertyTween<Vector2>(target, seconds, read, write);

    /// <summary>
    /// The lerp is not clamped, so an ease that overshoots carries the value past its end: from 0
    /// to 10, a share of 1.1 writes 11. The rotations rely on read to pick the direction: turning
    /// from 350 to 10 starts at 10 - 20 = -10 and so covers 20 degrees, not 340.
    /// </summary>
    private static Tween Towards(IDestroyable target, float end, float seconds, Func<float> read, Action<float> write) =>
        new PropertyTween<float>(target, seconds, read, (start, share) => write(float.Lerp(start, end, share)));
}
