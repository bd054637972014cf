namespace Quimbly.Game;

/// <summary>Where the tools that come in a box are set down while they are used.</summary>
public sealed class PositionManager : Singleton<PositionManager>
{
    internal Transform _posPowderPuffBox = null!;
    internal Transform _posSpoonBox = null!;
    internal Transform _posCottonBox = null!;

    public Transform GetPosPowderPuffBox => _posPowderPuffBox;

    public Transform GetPosSpoonBox => _posSpoonBox;

    public Transform GetPosCottonBox => _posCottonBox;
}
