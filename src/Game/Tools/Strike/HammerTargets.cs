/*
 * Maps the hammer's blow to StartHitObject and the end of its swing to DoneHitObject. Subclasses
 * override either one, calling the base first and then adding their own sound or movement.
 */
namespace Quimbly.Game;

public abstract class HammerObjectBase : HitTarget, IHammerHit
{
    public virtual void HammerStartHit() => StartHitObject();

    public virtual void HammerEndHit() => DoneHitObject();

    protected virtual void StartHitObject() => StartInteractObject();
}

public sealed class MouthHitObject : HammerObjectBase;

public sealed class EyeMainObject : HammerObjectBase
{
    internal AudioClip? _soundHitEye;

    protected override void DoneHitObject()
    {
        base.DoneHitObject();
        SoundManager.Instance.PlaySoundEffect(_soundHitEye);
    }
}

/// <summary>A tooth that is knocked onto the tray.</summary>
public sealed class TeethObject : HammerObjectBase
{
    internal Skeleton _skeleton = null!;
    internal string _animationTeeth = "";
    internal AudioClip? _soundTeethDrop;

    protected override void StartHitObject()
    {
        base.StartHitObject();
        KnockLoose(_skeleton, _animationTeeth);
    }

    protected override void DoneHitObject()
    {
        base.DoneHitObject();
        // The tooth starts falling at the blow but keeps its old parent until the swing ends,
        // unlike ScreenCrack, which joins the tray at the blow.
        HandToTray(_skeleton.Transform);
        SoundManager.Instance.PlaySoundEffect(_soundTeethDrop);
    }
}

/// <summary>A target that is heard a moment after the swing.</summary>
public sealed class BoneCharObject : HammerObjectBase
{
    internal Sfx _sfx;

    protected override void DoneHitObject()
    {
        base.DoneHitObject();
        // With no config there is nothing to play, and the target still finishes.
        if (_sfx.Config is not null) StartRoutine(_sfx.PlayDelayed());
    }
}
