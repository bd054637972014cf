namespace Quimbly.Engine;

/// <summary>
/// A shake or a punch: swings about the rest pose. They are laid over the transforms just before the late updates and lifted
/// when the next frame starts, so everything else moves the rest pose and any number of wobbles can overlap.
/// </summary>
internal sealed class Wobble(Transform target, Channel channel, float seconds, Vector2[] swings)
    : Tween(target, seconds, Ease.Linear)
{
    private static readonly List<Wobble> Swinging = [];

    private Vector2 _offset;
    private Vector2 _rest;
    private Vector2 _shown;

    private Vector2 Pose
    {
        get => channel switch
        {
            Channel.Position => target.LocalPosition,
            Channel.Scale => target.LocalScale,
            _ => new Vector2(target.LocalAngle, 0),
        };
        set
        {
            if (channel == Channel.Position) target.LocalPosition = value;
            else if (channel == Channel.Scale) target.LocalScale = value;
            else target.LocalAngle = value.X;
        }
    }

    /// <summary>Swings out by <paramref name="punch"/>, then back and forth ever less.</summary>
    public static Wobble Punch(Transform target, Channel channel, Vector2 punch, float seconds, int vibrato, float elasticity) =>
        new(target, channel, seconds, Swings(seconds, vibrato, (i, left) => punch * left * (i % 2 == 0 ? 1 : -elasticity)));

    /// <summary>Each swing heads the opposite way to the last, give or take <paramref name="randomness"/> degrees.</summary>
    public static Wobble Shake(
        Transform target, Channel channel, float seconds, float strength, int vibrato, float randomness, bool fadeOut)
    {
        var heading = Dice.Range(0f, 360f);
        return new(target, channel, seconds, Swings(seconds, vibrato, (i, left) =>
        {
            heading += 180 + Dice.Range(-randomness, randomness);
            var direction = channel == Channel.Angle ? new Vector2(i % 2 == 0 ? 1 : -1, 0) : MathX.Direction(heading);
            return direction * strength * (fadeOut ? left : 1);
        }));
    }

    public static void LayAll()
    {
        Swinging.RemoveAll(static wobble => !wobble.IsActive);
        foreach (var wobble in Swinging)
        {
            wobble._rest = wobble.Pose;
            wobble.Pose += wobble._offset;
            wobble._shown = wobble.Pose;
        }
    }

    /// <summary>Restores the rest poses. A pose that someone has set in the meantime is the new rest pose.</summary>
    public static void LiftAll()
    {
        for (var i = Swinging.Count - 1; i >= 0; i--)
            if (Swinging[i].Pose == Swinging[i]._shown) Swinging[i].Pose = Swinging[i]._rest;
        Swinging.Clear();
    }

    private protected override void Apply(float share)
    {
        var along = MathX.Clamp01(share) * (swings.Length - 1);
        var index = Math.Min((int)along, swings.Length - 2);
        _offset = Vector2.Lerp(swings[index], swings[index + 1], Easing.Apply(Ease.InOutSine, along - index));
        if (!Swinging.Contains(this)) Swinging.Add(this);
    }

    /// <summary>The turning points, <paramref name="vibrato"/> a second, from rest to rest; each is told the share of time left.</summary>
    private static Vector2[] Swings(float seconds, int vibrato, Func<int, float, Vector2> swing)
    {
        var count = Math.Max(2, (int)MathF.Round(vibrato * seconds));
        return [Vector2.Zero, .. Enumerable.Range(0, count - 1).Select(i => swing(i, 1 - (float)i / count)), Vector2.Zero];
    }

    [AppStart]
    private static void Reset() => Swinging.Clear();
}
