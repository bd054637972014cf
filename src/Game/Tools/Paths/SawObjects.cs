namespace Quimbly.Game;

/// <summary>Something to saw off. It ends up on the tray.</summary>
public abstract class SawObjectBase : StrokeTarget
{
    internal List<ArrayTransform> _pathMove = [];

    public List<Vector2[]> GetPath() => ArrayTransform.Sample(_pathMove);

    public float DurationFixByIndex(int index) => _pathMove[index].durationFix;

    public void PlayAnimationDuringQuest() => PlayEventAnimationDuring();

    public void PlayAnimationDoneQuest() => PlayEventAnimationDone();

    /// <summary>Called at the start of every segment.</summary>
    public virtual void StartPlayAnim() => PlayEventAnimationStart();

    public virtual void SawDoneCut()
    {
        TurnTriggerObject(false);
        Swap();
        DoneQuest();
    }

    protected virtual void DoneQuest()
    {
        SetObjectChildTray();
        PlayActionDoneQuest();
    }

    protected virtual void SetObjectChildTray() => HandToTray(Transform);
}

/// <summary>A tooth whose own animation takes it to the tray while it is being cut.</summary>
public sealed class TeethSawObject : SawObjectBase
{
    internal Skeleton _skeleton = null!;
    internal string _animationTeeth = "";

    public override void StartPlayAnim()
    {
        base.StartPlayAnim();
        _skeleton.Play(_animationTeeth);
    }

    protected override void SetObjectChildTray() => HandToTray(_skeleton.Transform);
}

/// <summary>A horn that falls once it is cut, and reports when it has landed.</summary>
public sealed class HornSawObject : SawObjectBase
{
    private const int SortingOrder = 10;

    internal float endYPos = -2;
    internal SpriteRenderer _spriteHorn = null!;

    private Tween? _tweenTeeth;

    public override void StartPlayAnim()
    {
        base.StartPlayAnim();
        SortHorn(SortingLayerInfor.GetSortingLayerItem);
    }

    protected override void DoneQuest() => _tweenTeeth = _spriteHorn.Transform.MoveLocalYTo(endYPos, 1).Eased(Ease.InQuad).OnComplete(() =>
    {
        SortHorn("Player");
        SetObjectChildTray();
        Log.Warning("Done cut");
        PlayActionDoneQuest();
    });

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _tweenTeeth?.Kill();
    }

    private void SortHorn(string layer) => (_spriteHorn.SortingLayer, _spriteHorn.SortingOrder) = (layer, SortingOrder);
}
