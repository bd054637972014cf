namespace Quimbly.Game;

/// <summary>A target that ends by swapping the trouble for the mend.</summary>
public abstract class SwapTarget : InteractBase
{
    internal SceneObject[] _objectturnOffAfterDone = [];
    internal SceneObject[] _objectturnOnAfterDone = [];

    protected virtual void Swap()
    {
        VibrateControl.VibrateSuperSmall();
        _objectturnOnAfterDone.SetActive(true);
        _objectturnOffAfterDone.SetActive(false);
    }
}

/// <summary>A swap target that a tool works along, from a set starting pose.</summary>
public abstract class StrokeTarget : SwapTarget
{
    internal Transform _pointStart = null!;

    public Transform GetPointStart => _pointStart;
}
