/*
 * Lets the pliers stretch a clinging object until it lets go. OnStart lays the drag animation on
 * track 1 at no weight over the idle one; after the bite, DragTentacle adds up the pulls in
 * _distanceTemp and sets that weight from the sum. The pulls don't move the object itself; when
 * the sum reaches _distanceDrag, FlyOff takes it away with the pliers.
 */
namespace Quimbly.Game;

/// <summary>Something that clings: the pull is the weight of its stretched pose, and at full stretch it lets go.</summary>
public sealed class TentacleObject : PulledObjectBase
{
    internal Skeleton _skeleton = null!;
    internal string _tetacleIdle = "Lv10_pliers2_idle";
    internal string _tetacleDrag = "Lv10_pliers2_action";
    internal Transform _posClamp = null!;

    /// <summary>The whole pull that takes it out.</summary>
    internal float _distanceDrag = -0.8f;
    internal CircleCollider? _circleCollider;
    internal AudioClip? _soundObjectDrag, _soundObjectDoneDrag;

    private float _distanceTemp;
    private TrackEntry entry = null!;

    public override Transform GetModelPos() => _posClamp;

    public override void StartClampItem(PliersItem pliersItem)
    {
        var clamp = Take(pliersItem, _posClamp)
            .Call(() => pliersItem.Transform.SetParent(_posClamp))
            .Then(pliersItem.Transform.RotateLocalTo(pliersItem.GetOffsetRotateClamp(), 0.2f));
        Bite(clamp, _posClamp);
    }

    public override void DragObject(float distanceDrag) => DragTentacle(distanceDrag);

    protected override void OnStart()
    {
        _distanceTemp = 0;
        _skeleton.State.SetAnimation(0, _tetacleIdle, loop: true);
        _skeleton.State.SetEmptyAnimation(1, 0);
        entry = _skeleton.State.SetAnimation(1, _tetacleDrag, loop: true);
        entry.Alpha = 0;
    }

    private void DragTentacle(float distance)
    {
        if (distance >= 0) return;
        FeelPull(distance, _soundObjectDrag);
        _distanceTemp = Math.Clamp(_distanceTemp + distance, _distanceDrag, 0);
        // Both are negative, so the ratio is positive: -0.4 of -0.8 gives half weight.
        // _distanceDrag must stay below zero, as it is the divisor here and the lower bound above.
        entry.Alpha = MathX.Clamp01(_distanceTemp / _distanceDrag);
        Log.Info($"{entry.Alpha}");
        // The clamp makes the sum land exactly on _distanceDrag, so no tolerance is needed.
        if (_distanceTemp > _distanceDrag) return;

        TurnTriggerObject(false);
        SoundManager.Instance.PlaySoundEffect(_soundObjectDoneDrag);
        PlayEventAnimationDone();
        _pliersItem.DoneDragStickOutChar();
        // A mirrored object, with a negative x scale, flies off to the other side.
        FlyOff(Transform.Position - 10 * Transform.LocalScale.X * Transform.Right, "destroy object");
    }
}
