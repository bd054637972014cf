namespace Quimbly.Content;

internal static class Poses
{
    /// <summary>A child that tells a tool where to be. The offset and the angle are the stage's, however the object is turned.</summary>
    public static Transform AddPose(this SceneObject node, Vector2 offset, float angle = 0, float scale = 1)
    {
        var pose = node.AddChild("pose").Transform;
        (pose.Position, pose.Angle, pose.LocalScale) = (node.Transform.Position + offset, angle, new Vector2(scale));
        return pose;
    }
}
