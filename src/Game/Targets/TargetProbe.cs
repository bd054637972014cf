namespace Quimbly.Game;

/// <summary>Finds what a tool can work on: the nearest collider in a circle, provided it is tagged as a target.</summary>
public static class TargetProbe
{
    public static Collider? Overlap(Vector2 point, float radius, LayerMask layers) =>
        Physics.OverlapCircle(point, radius, layers) is { } collider && collider.Object.Tag == TagInfor.GetTagInteract ? collider : null;

    public static T? Find<T>(Vector2 point, float radius, LayerMask layers) where T : class => Overlap(point, radius, layers)?.Get<T>();
}
