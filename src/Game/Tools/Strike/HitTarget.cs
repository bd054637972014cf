namespace Quimbly.Game;

public interface IHammerHit
{
    /// <summary>Seconds that the tool rests on the target after the blow.</summary>
    float GetDurationDelayAfterHit();

    /// <summary>The position, angle and scale that the tool takes to strike.</summary>
    Transform GetPosHit();

    /// <summary>The blow lands.</summary>
    void HammerStartHit();

    /// <summary>The swing is over.</summary>
    void HammerEndHit();
}

/// <summary>As <see cref="IHammerHit"/>, for the bat.</summary>
public interface IBaseballBatHit
{
    float GetDurationDelayAfterHit();

    Transform GetPosHit();

    void BaseballBatStartHit();

    void BaseballBatEndHit();
}

/// <summary>A target of the hammer or the bat. It starts when the blow lands, and is done when the swing is over.</summary>
public abstract class HitTarget : InteractBase
{
    internal float _durationDelayAfterHit = 0.2f;
    internal Transform _posHitObject = null!;

    public virtual float GetDurationDelayAfterHit() => _durationDelayAfterHit;

    public virtual Transform GetPosHit() => _posHitObject;

    /// <summary>Plays a piece's fall, drawn above the tray that it lands on.</summary>
    protected static void KnockLoose(Skeleton piece, string animationName)
    {
        piece.Play(animationName);
        piece.SortingOrder = TrayObject.Instance.GetSpriteLayer.SortingOrder + 1;
    }

    protected virtual void DoneHitObject() => Finish();
}
