namespace Quimbly.Game;

/// <summary>Something for the torch to burn.</summary>
public class ThornObject : InteractBase
{
    internal Skeleton _skeleton = null!;
    internal string _animationThorn = "";

    /// <summary>How long the torch burns.</summary>
    internal float _durationDelayAfterDone = 0.2f;

    /// <summary>The torch takes its position and its world scale.</summary>
    internal Transform _posBurnObject = null!;

    /// <summary>When set, plays on track <see cref="layer"/> in place of <see cref="_animationThorn"/>.</summary>
    internal string? _anim;
    internal int layer;

    public override void StartInteractObject()
    {
        base.StartInteractObject();
        _skeleton.Play(_anim ?? _animationThorn, track: _anim is null ? 0 : layer);
    }

    public void WeldingStartBurn() => StartInteractObject();

    public void WeldingDuringBurn() { }

    public void WeldingEndBurn() => DoneHitObject();

    public Transform GetPosHit() => _posBurnObject;

    public float GetDurationDelayAfterHit() => _durationDelayAfterDone;

    protected virtual void DoneHitObject() => Finish();
}
