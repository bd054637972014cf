namespace Quimbly.Game;

/// <summary>Finds what a tool can work on: the nearest collider in a circle, provided it is tagged as a target.</summary>
public static class TargetProbe
{
    public static bool IsTarget(Collider? collider) => collider?.Object.Tag == TagInfor.GetTagInteract;

    public static Collider? Overlap(Vector2 point, float radius, LayerMask layers) =>
        Physics.OverlapCircle(point, radius, layers) is var collider && IsTarget(collider) ? collider : null;

    /// <summary>The collider's <typeparamref name="T"/>. A target of another kind logs the complaint, if there is one.</summary>
    public static T? As<T>(Collider? collider, string? complaint = null) where T : class
    {
        if (!IsTarget(collider)) return null;
        var target = collider!.Get<T>();
        if (target is null && complaint is not null) Log.Info(complaint);
        return target;
    }

    public static T? Find<T>(Vector2 point, float radius, LayerMask layers, string? complaint = null) where T : class =>
        As<T>(Physics.OverlapCircle(point, radius, layers), complaint);
}
