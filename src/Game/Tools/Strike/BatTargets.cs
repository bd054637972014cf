namespace Quimbly.Game;

/// <summary>Starts when the blow lands, and is done when the swing is over.</summary>
public abstract class BaseballBatObjectBase : InteractBase, IBaseballBatHit
{
    internal float _durationDelayAfterHit = 0.2f;
    internal Transform _posHitObject = null!;

    public virtual float GetDurationDelayAfterHit() => _durationDelayAfterHit;

    public virtual Transform GetPosHit() => _posHitObject;

    public virtual void BaseballBatStartHit() => StartInteractObject();

    public virtual void BaseballBatEndHit() => DoneHitObject();

    protected virtual void DoneHitObject()
    {
        PlayEventAnimationDone();
        PlayActionDoneQuest();
    }
}

/// <summary>A broken screen that shatters onto the tray.</summary>
public sealed class ScreenCrack : BaseballBatObjectBase
{
    internal Skeleton _skeleton = null!;
    internal AudioClip? _soundBroken;
    internal string _screenCrack = "";

    public override void StartInteractObject()
    {
        base.StartInteractObject();
        Strike.HandToTray(_skeleton);
        Strike.KnockLoose(_skeleton, _screenCrack);
        SoundManager.Instance.PlaySoundEffect(_soundBroken);
    }
}
