/*
 * Defines what the vacuum can clean, with an empty base and a shard that fills it in. The vacuum
 * drives both ends: StartVacuumingClean starts the shard's flight, and DoneVacuumingClean finishes
 * the step once GetDurationClean has passed.
 */
namespace Quimbly.Game;

public interface IVacuumingClean
{
    /// <param name="posClean">The vacuum's mouth.</param>
    void StartVacuumingClean(Transform posClean);

    void DoneVacuumingClean();

    /// <summary>Seconds between the start and the finish.</summary>
    float GetDurationClean();
}

public class VacuumingObjectBase : InteractBase, IVacuumingClean
{
    public virtual void StartVacuumingClean(Transform posClean) { }

    public virtual float GetDurationClean() => 0;

    public virtual void DoneVacuumingClean() { }
}

/// <summary>A shard that shrinks into the vacuum's mouth.</summary>
public sealed class BrainCrackObject : VacuumingObjectBase
{
    internal SceneObject? _sprite;
    internal float _durationClean = 0.1f;

    private Sequence? _sequenceClean;

    public override void StartVacuumingClean(Transform posClean)
    {
        StartInteractObject();
        // Flies to where the mouth is at the start and doesn't follow it, which works because the
        // vacuum stands still meanwhile.
        _sequenceClean = new Sequence(this)
            .Then(Transform.MoveTo(posClean.Position, _durationClean))
            .With(Transform.ScaleTo(0, _durationClean));
    }

    /// <summary>
    /// The same value times the flight and the vacuum's wait, so the shard has shrunk away by the
    /// time Finish runs.
    /// </summary>
    public override float GetDurationClean() => _durationClean;

    public override void DoneVacuumingClean() => Finish();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _sequenceClean?.Kill();
    }
}
