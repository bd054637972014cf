/*
 * Defines what the straw needs from a target, and a bruise that meets it. The straw asks for
 * GetPosInteract, then calls SpawnEffect and shortly afterwards StrawInteract, which shrinks
 * _spriteEye to nothing, finishes the step and runs the callback that frees the straw.
 */
namespace Quimbly.Game;

public interface IStrawInteract
{
    /// <summary>Where the straw's tip goes.</summary>
    Transform GetPosInteract();

    /// <summary>Starts the draining. The straw stays locked until the callback runs.</summary>
    void StrawInteract(Action actionDoneInteract);

    void SpawnEffect(Vector2 posShowEffect, Template effectTemplate);
}

/// <summary>A bruise that shrinks away as the straw drains it.</summary>
public sealed class BlackEyeObject : InteractBase, IStrawInteract
{
    internal Transform _posPutEffectOnChar = null!;
    internal float _durationDestroyEffect = 3;
    internal float _durationDisappear = 1;
    internal Transform _spriteEye = null!;
    internal AudioClip? _soundLiquit;

    private Sequence? _sequenceActive;

    public float GetDurationDisappear => _durationDisappear;

    public Transform GetPosInteract() => Transform;

    /// <summary>
    /// With the default second of shrinking, the callback comes after 1 + 0.1 = 1.1 seconds, and
    /// after Finish.
    /// </summary>
    public void StrawInteract(Action actionDoneInteract)
    {
        StartInteractObject();
        _sequenceActive = new Sequence(this)
            .Call(() => SoundManager.Instance.PlaySoundEffect(_soundLiquit))
            .Then(_spriteEye.ScaleTo(0, _durationDisappear))
            .Wait(0.1f)
            .OnComplete(() =>
            {
                Finish();
                actionDoneInteract();
            });
    }

    public void SpawnEffect(Vector2 posShowEffect, Template effectTemplate)
    {
        var effect = effectTemplate.Instantiate(posShowEffect, _posPutEffectOnChar);
        // Runs on a sequence of its own, as the effect's default 3 seconds outlast the draining.
        new Sequence(this).Wait(_durationDestroyEffect).Call(effect.Destroy);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _sequenceActive?.Kill();
    }
}
