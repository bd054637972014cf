namespace Quimbly.Game;

/// <summary>Starts when the blow lands, and is done when the swing is over.</summary>
public abstract class HammerObjectBase : InteractBase, IHammerHit
{
    internal float _durationDelayAfterHit = 0.2f;
    internal Transform _posHitObject = null!;

    public virtual float GetDurationDelayAfterHit() => _durationDelayAfterHit;

    public virtual Transform GetPosHit() => _posHitObject;

    public virtual void HammerStartHit() => StartHitObject();

    public virtual void HammerEndHit() => DoneHitObject();

    protected virtual void StartHitObject() => StartInteractObject();

    protected virtual void DoneHitObject()
    {
        PlayEventAnimationDone();
        PlayActionDoneQuest();
    }
}

public sealed class MouthHitObject : HammerObjectBase;

public sealed class EyeMainObject : HammerObjectBase
{
    internal AudioClip? _soundHitEye;

    protected override void DoneHitObject()
    {
        base.DoneHitObject();
        if (_soundHitEye is not null) SoundManager.Instance.PlaySoundEffect(_soundHitEye);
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
        Strike.KnockLoose(_skeleton, _animationTeeth);
    }

    protected override void DoneHitObject()
    {
        base.DoneHitObject();
        Strike.HandToTray(_skeleton);
        if (_soundTeethDrop is not null) SoundManager.Instance.PlaySoundEffect(_soundTeethDrop);
    }
}

/// <summary>A target that is heard a moment after the swing.</summary>
public sealed class BoneCharObject : HammerObjectBase
{
    internal Sfx _sfx;

    protected override void DoneHitObject()
    {
        base.DoneHitObject();
        if (_sfx.Config is not null) StartRoutine(_sfx.PlayDelayed());
    }
}
