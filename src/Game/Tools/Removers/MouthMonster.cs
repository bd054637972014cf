namespace Quimbly.Game;

/// <summary>A lodger in the patient's mouth, for the lemon to drive out.</summary>
public sealed class MouthMonster : InteractBase
{
    internal float _durationDelayAfterContact = 0.2f;

    /// <summary>The lemon takes its position, angle and world scale.</summary>
    internal Transform _posInteractObject = null!;
    internal SceneObject _mouthMonsterModel = null!;
    internal SceneObject? _teethObject;

    public Transform GetPosInteract => _posInteractObject;

    public float GetDurationDelayAfterContact() => _durationDelayAfterContact;

    public void DoneQuest()
    {
        _mouthMonsterModel.Active = false;
        _teethObject?.Active = true;
        Finish();
    }
}
