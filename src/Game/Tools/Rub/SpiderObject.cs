/*
 * Ties a spider's fall to the cleaning of its grips. OnStart gives each SpiderPoint the CountPoint
 * callback; a towel stroke reaches TowelClean, which pulls the point in and calls back, and the
 * count that reaches zero starts DropSpider.
 */
namespace Quimbly.Game;

/// <summary>One grip of a spider: a single stroke of the towel pulls it in towards the spider.</summary>
public sealed class SpiderPoint : TowelObjectBase
{
    internal float _distanceMoveClean = 1;

    private Action? _actionCleanMoveCenterSpider;
    private Tween? _tweenMove;

    public void InitSpiderPoint(Action action) => _actionCleanMoveCenterSpider = action;

    public override void TowelClean() => DoneCleanPoint();

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _tweenMove?.Kill();
    }

    private void DoneCleanPoint()
    {
        var outwards = (Transform.Position - Transform.Parent!.Position).Normalized();
        // With an unrotated, unscaled parent at (1, 0) and the point at (3, 0), local x goes from
        // 2 to 1 by default.
        _tweenMove = Transform.MoveLocalTo(Transform.LocalPosition - outwards * _distanceMoveClean, 0.2f);
        // Counted before the point reports done, so the last point starts the fall first.
        _actionCleanMoveCenterSpider?.Invoke();
        TurnTriggerObject(false);
        VibrateControl.VibrateSuperSmall();
        PlayActionDoneQuest();
    }
}

/// <summary>Falls off when the last of its points is cleaned.</summary>
public sealed class SpiderObject : FallingProp
{
    internal SpiderPoint[] _arrSpiderPoint = [];
    internal float _durationDrop = 2;

    private int _numberSpider;
    private Tween? _tweenShake;

    public void DropSpider()
    {
        Loosen();
        ShakeRotate();
        Spin();
        VanishAfter(_durationDrop);
    }

    public void ShakeRotate() => Rattle(ref _tweenShake);

    protected override void OnStart()
    {
        _numberSpider = _arrSpiderPoint.Length;
        foreach (var point in _arrSpiderPoint) point.InitSpiderPoint(CountPoint);
    }

    private void CountPoint()
    {
        // The guard stops the count at zero, so extra calls cannot drop the spider twice.
        if (_numberSpider > 0 && --_numberSpider == 0) DropSpider();
    }
}
