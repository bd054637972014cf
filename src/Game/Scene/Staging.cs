namespace Quimbly.Game;

/// <summary>Shorthands for what tools and targets do to the scene all the time.</summary>
internal static class Staging
{
    public static void SetActive(this SceneObject[] objects, bool active)
    {
        foreach (var node in objects) node.Active = active;
    }

    /// <summary>Appends a move and a turn that bring <paramref name="mover"/> to where <paramref name="pose"/> is now.</summary>
    public static Sequence ThenPose(this Sequence timeline, Transform mover, Transform pose, float seconds) =>
        timeline.Then(mover.MoveTo(pose.Position, seconds)).With(mover.RotateTo(pose.Angle, seconds));
}
