/*
 * Replaces the sponge's probe with a timed search of a box around the tip. The inherited drag
 * update calls CheckDust, which passes the nearest dust to the inherited Wash, or else lets the
 * contact timer run.
 */
namespace Quimbly.Game;

/// <summary>Washes the nearest dust in the column of water around its tip, one at each check.</summary>
public sealed class ShowerItem : SpongeItem
{
    internal string _animationActive = "";
    internal Transform? _posCheck;
    internal float _timeCleanDust = 0.01f;
    internal Vector2 _rangeCheckBox = new(2, 10);

    private readonly List<Collider> _wetted = [];
    private float _timeTemp;
    private Collider? _collider2DTemp;

    protected override ItemType? FixedType => ItemType.Shower;

    public override void StartItemOnDragPhase(Vector2 newPos) => PlayAnimationMix(_animationActive, loop: true, 1);

    public override void EndDrag()
    {
        base.EndDrag();
        PlayAnimationMix(_animationSpray, loop: true, 1);
    }

    protected override void CheckDust()
    {
        // The test reads the time before this frame's is added. At 0.02 s a frame and the default
        // 0.01, one frame counts and the next searches.
        var due = _timeTemp > _timeCleanDust;
        _timeTemp = due ? 0 : _timeTemp + Time.Delta;
        if (due && FindNearest() is { } dust) Wash(dust);
        else CheckContactOver();
    }

    private DustObject? FindNearest()
    {
        var (tip, least) = (_posCheckRay.Position, float.MaxValue);
        _collider2DTemp = null;
        Physics.OverlapBoxAll(tip, _rangeCheckBox, _layerMaskInteract, _wetted);
        foreach (var collider in _wetted)
        {
            var distance = Vector2.DistanceSquared(collider.Transform.Position, tip);
            if (distance < least) (_collider2DTemp, least) = (collider, distance);
        }

        // Only the nearest collider is tried: if it yields no dust, farther ones are not looked
        // at.
        return TargetProbe.As<DustObject>(_collider2DTemp);
    }
}
