namespace Item;

/// <summary>Drops masks behind a moving tip; together they reveal the line it has travelled.</summary>
internal sealed class MaskTrail(Transform tip, Action<Vector2> createMask)
{
    private const float Spacing = 0.1f;

    private Vector2 _last;

    public void Begin() => _last = tip.Position;

    public void Extend()
    {
        if (Vector2.Distance(tip.Position, _last) >= Spacing) createMask(_last = tip.Position);
    }
}
