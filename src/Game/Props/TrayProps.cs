namespace Quimbly.Game;

/// <summary>The cup that pulled sticks are dropped into.</summary>
public sealed class TrayCupObject : Component
{
    internal SceneObject _cupObject = null!;
    internal Transform _posPutStick = null!;

    public Transform GetPosPutStick => _posPutStick;

    public void TurnCup(bool turn) => _cupObject.Active = turn;

    public void ResetTrayCup() => _posPutStick.DestroyChildren();
}

/// <summary>The bottle in which some pieces arrive.</summary>
public sealed class TrayBottleObject : Component
{
    internal SceneObject _bottleObject = null!;
    internal Transform _posPutObjectBottle = null!;
}
