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
        _tweenMove = Transform.MoveLocalTo(Transform.LocalPosition - outwards * _distanceMoveClean, 0.2f);
        _actionCleanMoveCenterSpider?.Invoke();
        TurnTriggerObject(false);
        VibrateControl.VibrateSuperSmall();
        PlayActionDoneQuest();
    }
}

/// <summary>Falls off when the last of its points is cleaned.</summary>
public sealed class SpiderObject : Component
{
    internal SpiderPoint[] _arrSpiderPoint = [];
    internal Body _rigidbody2D = null!;
    internal float _durationDrop = 2;

    private Routine? _dropRoutine;
    private int _numberSpider;
    private Tween? _tweenShake;

    public void DropSpider()
    {
        _rigidbody2D.Kind = BodyKind.Dynamic;
        ShakeRotate();
        _rigidbody2D.AddTorqueImpulse(5);
        _dropRoutine = StartRoutine(Vanish());
    }

    public void ShakeRotate()
    {
        _tweenShake?.Kill();
        _tweenShake = Transform.ShakeRotation(0.4f, 5);
    }

    protected override void OnStart()
    {
        _numberSpider = _arrSpiderPoint.Length;
        foreach (var point in _arrSpiderPoint) point.InitSpiderPoint(CountPoint);
    }

    protected override void OnDestroy()
    {
        _dropRoutine?.Stop();
        _tweenShake?.Kill();
    }

    private void CountPoint()
    {
        if (_numberSpider > 0 && --_numberSpider == 0) DropSpider();
    }

    private IEnumerator<Wait> Vanish()
    {
        yield return Wait.Seconds(_durationDrop);
        _tweenShake?.Kill();
        Object.Destroy();
    }
}
