namespace Quimbly.Game;

/// <summary>A line that a tool reveals by dropping masks along it. The masks stay unless the finish hides something.</summary>
public abstract class MaskedLine : StrokeTarget
{
    internal Transform _posPutMask = null!;
    internal Template _maskWoundLineTemplate = null!;

    public Transform GetPosPutMask => _posPutMask;

    public void CreateMask(Vector2 position) => _maskWoundLineTemplate.Instantiate(position, _posPutMask);

    protected override void Swap()
    {
        base.Swap();
        if (_objectturnOffAfterDone.Length > 0) _posPutMask.Object.Active = false;
    }
}
