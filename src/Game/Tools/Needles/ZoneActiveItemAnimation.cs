namespace Quimbly.Game;

/// <summary>A place for an injection.</summary>
public class ZoneActiveItemAnimation : InteractBase
{
    /// <summary>The needle comes in against its up.</summary>
    internal Transform _posContact = null!;

    /// <summary>Seconds that the needle stays in.</summary>
    internal float _durationFinalCandleBurn = 7;
    internal Transform? _boneItemTransform;
    internal SceneObject[] _objectsHideAfterDone = [];

    public Transform GetPosContact => _posContact;

    public Transform? GetBoneItemPos => _boneItemTransform;

    public float GetDurationDoneZone() => _durationFinalCandleBurn;

    public void DoneQuest()
    {
        _objectsHideAfterDone.SetActive(false);
        PlayEventAnimationDone();
        DoneZone();
    }

    public void DoneZone()
    {
        Log.Warning("Done zone");
        PlayActionDoneQuest();
    }
}

public sealed class SyringeZone : ZoneActiveItemAnimation;
