namespace Quimbly.Game;

/// <summary>A target at which a tool takes up a set pose, and which ends by swapping the trouble for the mend.</summary>
public abstract class SwapTarget : InteractBase
{
    internal SceneObject[] _objectturnOffAfterDone = [];
    internal SceneObject[] _objectturnOnAfterDone = [];
    internal Transform _pointStart = null!;

    public Transform GetPointStart => _pointStart;

    protected virtual void Swap()
    {
        VibrateControl.VibrateSuperSmall();
        foreach (var mend in _objectturnOnAfterDone) mend.Active = true;
        foreach (var trouble in _objectturnOffAfterDone) trouble.Active = false;
    }
}
