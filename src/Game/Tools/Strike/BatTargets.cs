/*
 * Maps the bat's two calls onto the shared target steps: the blow starts the interaction and the
 * end of the swing finishes it. ScreenCrack adds its tray move, fall and sound at the blow.
 */
namespace Quimbly.Game;

public abstract class BaseballBatObjectBase : HitTarget, IBaseballBatHit
{
    public virtual void BaseballBatStartHit() => StartInteractObject();

    public virtual void BaseballBatEndHit() => DoneHitObject();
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
        HandToTray(_skeleton.Transform);
        KnockLoose(_skeleton, _screenCrack);
        SoundManager.Instance.PlaySoundEffect(_soundBroken);
    }
}
