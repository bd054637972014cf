namespace Quimbly.Game;

/// <summary>Lifts the ghost off the floor and sets it down again, from event lists.</summary>
public sealed class CharacterLevel9Logic : Component
{
    internal Transform _characterPos = null!;
    internal SceneObject _shadowObject = null!;

    /// <summary>Its local position is the character's when up.</summary>
    internal Transform _posMoveUp = null!;
    internal float _durationMove = 0.3f;

    private Sequence? _sequence;

    public void MoveCharacterUp()
    {
        _shadowObject.Active = false;
        MoveTo(_posMoveUp.LocalPosition);
    }

    public void MoveCharacterDown() => MoveTo(Vector2.Zero).OnComplete(() => _shadowObject.Active = true);

    protected override void OnDestroy() => _sequence?.Kill();

    private Sequence MoveTo(Vector2 place) => _sequence = new Sequence(this).Then(_characterPos.MoveLocalTo(place, _durationMove));
}

/// <summary>Takes the last of the piglet's mud away, from an event list.</summary>
public sealed class Level11 : Component
{
    internal SceneObject dustItem = null!;

    public void TurnOffDustItem() => dustItem.Active = false;
}
