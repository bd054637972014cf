/*
 * Moves a straw through a jab and lets the target decide when it is over. FindTarget probes for an
 * IStrawInteract and starts the timeline, which has the target spawn its effect at _posLiquitOut
 * and then calls StrawInteract. The callback given there unlocks the control and clears
 * _iStrawInteract, on which HasTarget rests.
 */
namespace Item;

/// <summary>Jabs an <see cref="IStrawInteract"/> and stays locked until that has drained.</summary>
public sealed class StrawItem : TargetTool
{
    internal Template _effectLiquitTemplate = null!;
    internal string _strawAnim = "";
    internal Transform _posLiquitOut = null!;
    internal AudioClip[] _soundItem = [];

    private IStrawInteract? _iStrawInteract;

    protected override ItemType? FixedType => ItemType.Straw;

    protected override bool HasTarget => _iStrawInteract is not null;

    public override void ResetItemToStart()
    {
        ZeroLocalPose();
        PlayAnimationMix(_strawAnim, false, 0);
        base.ResetItemToStart();
    }

    protected override void FindTarget()
    {
        if ((_iStrawInteract = Probe<IStrawInteract>()) is { } target) SetupHammerReadyHitBone(target);
    }

    private void SetupHammerReadyHitBone(IStrawInteract target)
    {
        // Worked out once, before the straw moves, and shared by the three moves: a place of (3,
        // 1) gives (3, 1), back to (2, 1), then (3, 1) again.
        var onTarget = PlaceWithTipOn(target.GetPosInteract());
        BeginTimeline()
            .Then(Transform.MoveTo(onTarget, 0.2f))
            .Then(Transform.MoveTo(onTarget - Vector2.UnitX, 0.2f))
            .Then(Transform.MoveTo(onTarget, 0.1f).Eased(Ease.InBack))
            .Call(() =>
            {
                PlayAnimationMix(_strawAnim, false, 1);
                target.SpawnEffect(_posLiquitOut.Position, _effectLiquitTemplate);
            })
            .Wait(0.1f)
            .OnComplete(() =>
            {
                Jolt(_soundItem);
                target.StrawInteract(() =>
                {
                    UnlockControl();
                    _iStrawInteract = null;
                });
            });
    }
}
