namespace Item;

/// <summary>
/// The base of every tool. In the drag phase a tool probes for its target and follows the finger. On finding one it calls
/// <see cref="LockControl"/> and runs its timeline in <see cref="_sequence"/>; after <see cref="UnlockControl"/> the pointer
/// reaches its active-phase hooks, until <see cref="HandBack"/> ends the drag and it glides home.
/// </summary>
public class ItemObject : Component, IInitAction
{
    protected const float _smoothMoveHand = 0.1f;
    protected const int _layerIndexTouch = 5;
    protected static readonly Vector2 _ofsetDragItems = new(-0.5f, 0);

    internal Transform _centerLocalPos = null!;
    internal Collider _triggerItem = null!;

    /// <summary>The tip.</summary>
    internal Transform _posCheckRay = null!;
    internal float _radiusCheckRay = 1;
    internal LayerMask _layerMaskInteract;
    internal Skeleton?[] _skeleton = [];
    internal SpriteRenderer?[] _spriteRenderer = [];
    internal SceneObject[] _modelSkeletonAndSpriteItem = [];
    internal ItemType _itemType;
    internal ItemNumberUses _itemNumberUses;
    internal float _durationMoveStartPos = 0.2f;
    internal Vector2 _dragScale = Vector2.One;
    internal float _durationScale = 0.2f;
    internal bool _itemDoneQuest;

    protected Vector2 _startScale = Vector2.One;
    protected Vector2 _startPos;
    protected Transform? _parentPosItem;
    protected Vector2 velocity;
    protected Tween? _tweenScale;
    protected Sequence? _sequenceMove;
    protected Sequence? _sequence;

    private Func<ItemType>? _getItemType;
    private bool _itemReward;
    private Action? _actionUnlockItem;
    private Action? _actionSkipUnlockItem;
    private Action? _actionMoveEnd;

    public Transform GetCenterLocalPos => _centerLocalPos;

    public Transform GetPosCheckRay => _posCheckRay;

    public ItemType GetItemType => _itemType;

    /// <summary>Whether this is the controller's tool, with the finger down or not.</summary>
    public bool IsHeld => Control.ItemObject == this;

    protected static ControllerItem Control => GameManager.Instance.GetControllerItem;

    /// <summary>The type that validation gives every tool of this class; null leaves it to the template.</summary>
    protected virtual ItemType? FixedType => null;

    /// <summary>A tool keeps off the controller while another one is held.</summary>
    private bool MayControl => Control.ItemObject is null || IsHeld;

    private bool IsGliding => _sequenceMove is { IsActive: true };

    public virtual void InitActionDoneChar(Action? actionDoneChar, Func<ItemType> getItemType) => _getItemType = getItemType;

    /// <summary>Takes the present pose as the rest pose.</summary>
    public void InitPositionItemStart(Transform parentPos) => InitItemObjectStart(Transform.Position, Transform.LocalScale, parentPos);

    public void InitItemObjectStart(Vector2 startPos, Vector2 startScaleValue, Transform parentPos) =>
        (_startPos, _startScale, _parentPosItem) = (startPos, startScaleValue, parentPos);

    public void InitItemPositionSort(Vector2 newLocalPosInput) =>
        Transform.LocalPosition = newLocalPosInput + new Vector2(_centerLocalPos.LocalPosition.X * Transform.LocalScale.X, 0);

    public void InitItemReward(bool rewardValueInput, Action? actionUnlock, Action? actionSkipItemReward) =>
        (_itemReward, _actionUnlockItem, _actionSkipUnlockItem) = (rewardValueInput, actionUnlock, actionSkipItemReward);

    public bool CheckItemRewardValueCurrent() => _itemReward;

    /// <summary>Whether the current quest asks for this tool. False until the tool has touched the character.</summary>
    public bool CheckItemTrueOnQuest() => _getItemType?.Invoke() == _itemType;

    public bool CheckItemOneTime() => _itemNumberUses == ItemNumberUses.OneTime;

    public void TurnTriggerItem(bool turn) => _triggerItem.Enabled = turn;

    public void StartDrag(Vector2 posStart)
    {
        if (_itemReward)
        {
            Log.Info("Check reward");
            GameManager.Instance.GetUIMainManager.GetPopUpItemReward.TurnOnPopUp(this, UnlockItemReward, SkipUnlockItemReward);
            return;
        }

        // Tools that share an object share its glide.
        foreach (var tool in Object.GetAll<ItemObject>()) tool.CatchGlide();

        // The follow starts from rest, not with the swing that the last drag ended on.
        velocity = Vector2.Zero;
        AddSortingLayerActive();
        ScaleItem();
        DoneTutorialDragItemFirstTime();
        StartItemOnDragPhase(posStart);
    }

    public void UpdateDrag(Vector2 newPos)
    {
        if (!_itemReward) UpdateItemOnDragPhase(newPos);
    }

    /// <summary>Sends the tool home. It may be called late, when the player already holds another.</summary>
    public virtual void EndDrag()
    {
        if (_itemReward) return;
        EndDragItemActiveOnActivePhase();
        if (IsHeld) LockControl();
        else if (MayControl) Control.CanDragItemActive = false;
        MoveObjectStartPosSmooth(BackHome);

        // A box tool may refuse to leave its place; the controller must not wait for that glide.
        if (!IsGliding) BackHome();
    }

    public virtual void StartItemOnDragPhase(Vector2 newPos) { }

    public virtual void UpdateItemOnDragPhase(Vector2 newPos) { }

    public virtual void EndItemOnDragPhase(Vector2 newPos) { }

    public virtual void StartDragItemActiveOnActivePhase(Vector2 mousePosition) { }

    public virtual void DragItemActiveOnActivePhase(Vector2 mousePosition) { }

    /// <summary>A held frame of the active phase whose press began on a tool of this type.</summary>
    public virtual void DragChildItemActiveOnActivePhase(Vector2 mousePosition) { }

    public virtual void EndDragItemActiveOnActivePhase() { }

    public virtual void SetStartPositionItemHand(Vector2 mouseWorldPosition) { }

    /// <summary>Moves an object one frame's worth towards where the tool hangs under a finger at the given point.</summary>
    public virtual void SmoothMoveHand(Transform objectMoveSmooth, Vector2 targetPoint, float smoothSpeed)
    {
        var goal = targetPoint + OffsetFromFinger(_centerLocalPos, Transform.LocalScale);
        objectMoveSmooth.Position = MathX.SmoothDamp(objectMoveSmooth.Position, goal, ref velocity, smoothSpeed, Time.Delta);
    }

    public virtual void ResetItemToStart()
    {
        _sequence?.Kill();
        ResetSortingLayerDeactive();
        MoveObjectStartPos();
    }

    /// <summary>Glides to the rest pose. It takes over a glide under way, with that one's end action.</summary>
    public virtual void MoveObjectStartPosSmooth(Action? actionItemMoveEnd)
    {
        ResetSortingLayerDeactive();
        _tweenScale?.Kill();
        _sequenceMove?.Kill();
        _actionMoveEnd += actionItemMoveEnd;
        _sequenceMove = new Sequence(this)
            .Then(Transform.MoveTo(_startPos, _durationMoveStartPos))
            .With(Transform.RotateTo(0, _durationMoveStartPos))
            .With(Transform.ScaleTo(_startScale, _durationMoveStartPos))
            .OnComplete(() => Once.Take(ref _actionMoveEnd)?.Invoke());
    }

    public virtual void MoveObjectStartPos()
    {
        _tweenScale?.Kill();
        (Transform.Position, Transform.Angle, Transform.LocalScale) = (_startPos, 0, _startScale);
    }

    /// <summary>Plays an animation on every skeleton of the tool; a time scale of 0 holds its first pose.</summary>
    public void PlayAnimationMix(string animationName, bool loop, float timeScale)
    {
        foreach (var skeleton in _skeleton) skeleton?.Play(animationName, loop, timeScale);
    }

    /// <summary>The callback runs when this animation starts, and whenever a later one does.</summary>
    public void PlayAnimationMixActionEndAnimation(string animationName, bool loop, float timeScale, Action<TrackEntry> callback)
    {
        foreach (var skeleton in _skeleton) skeleton?.State.Started += callback;
        PlayAnimationMix(animationName, loop, timeScale);
    }

    public void PlayAnimationMix2Anim(string animationName1, string animationName2, bool loop, float timeScale)
    {
        PlayAnimationMix(animationName1, loop, timeScale);
        foreach (var skeleton in _skeleton) skeleton?.State.AddAnimation(0, animationName2, loop, 0).MixDuration = 1;
    }

    public void TurnOffAnimationLoop()
    {
        foreach (var skeleton in _skeleton) skeleton?.Loop = false;
    }

    public void AddSortingLayerActive() => SortParts(_layerIndexTouch);

    public void ResetSortingLayerDeactive() => SortParts(0);

    /// <summary>Where the origin of a held tool hangs.</summary>
    internal static Vector2 OffsetFromFinger(Transform centre, Vector2 scale) => _ofsetDragItems * scale - centre.LocalPosition / 2;

    /// <summary>Takes the pointer away from the player, for a timeline.</summary>
    protected internal void LockControl()
    {
        if (MayControl) Control.SwitchStateItemActiveControl();
    }

    /// <summary>Lets the pointer through to the active-phase hooks.</summary>
    protected internal void UnlockControl()
    {
        if (!MayControl) return;
        Control.CanDragItemActive = true;
        FreeEmptyHand();
    }

    /// <summary>Ends this tool's drag, which sends it home.</summary>
    protected internal void HandBack()
    {
        if (IsHeld) Control.SwitchStateEndDrag();
        else FreeEmptyHand();
    }

    /// <summary>The usual answer to a release in the active phase: the quest's tool hands back unless it is at work.</summary>
    protected void CheckCancelTouch(bool hasTarget = false)
    {
        if (!hasTarget && IsHeld && CheckItemTrueOnQuest()) HandBack();
    }

    protected void FollowFinger(Vector2 point, float smoothTime = _smoothMoveHand) => SmoothMoveHand(Transform, point, smoothTime);

    /// <summary>The follow time one frame on: it grows while the tool works, so that the tool feels heavier.</summary>
    protected static float Lag(float smoothTime, bool working, float speed, float min = _smoothMoveHand, float max = 2 * _smoothMoveHand) =>
        Math.Clamp(smoothTime + (working ? speed : -speed) * Time.Delta, min, max);

    /// <summary>Where the tool, turned as it is now, has to be for its tip to lie on a point.</summary>
    protected Vector2 PlaceWithTipOn(Transform point) => point.Position + Transform.Position - _posCheckRay.Position;

    protected void ZeroLocalPose() => (Transform.LocalPosition, Transform.LocalAngle) = (Vector2.Zero, 0);

    /// <summary>Destroys what hangs from the tip, if anything does.</summary>
    protected void DestroyCarried()
    {
        if (_posCheckRay.Children is [var carried, ..]) carried.Object.Destroy();
    }

    /// <summary>The target under the tip, if it is a <typeparamref name="T"/>. Gate it with <see cref="CheckItemTrueOnQuest"/>.</summary>
    protected T? Probe<T>(string? complaint = null) where T : class =>
        TargetProbe.Find<T>(_posCheckRay.Position, _radiusCheckRay, _layerMaskInteract, complaint);

    protected override void OnValidate()
    {
        if (_triggerItem is null && Get<Collider>() is { } collider)
        {
            _triggerItem = collider;
            Log.Info("Done GetTrigger item");
        }

        FixLayer();
        _itemType = FixedType ?? _itemType;
    }

    protected override void OnStart() => Log.Info($"{_centerLocalPos.LocalPosition + _ofsetDragItems * Transform.LocalScale} {_itemType}");

    protected override void OnDestroy()
    {
        _sequenceMove?.Kill();
        _sequence?.Kill();
    }

    /// <summary>A lock taken by a tool that moves on its own has no drag to go back to.</summary>
    private static void FreeEmptyHand()
    {
        if (Control is { ItemObject: null, IsInItemControl: true }) Control.SwitchStateToIdle();
    }

    private static void DoneTutorialDragItemFirstTime() =>
        TutorialManager.Instance.DoneTutorial(TutorialEnum.Tutorial_Hand_Drag_Item_First_Time);

    /// <summary>Ends the lock that <see cref="EndDrag"/> took for the glide, once the tool is back home.</summary>
    private void BackHome()
    {
        if (!IsHeld) return;
        (Control.ItemObject, Control.ZonePlayer) = (null, null);
        Control.SwitchStateToIdle();
    }

    private void CatchGlide()
    {
        if (!IsGliding) return;
        _sequenceMove!.Kill();
        _actionMoveEnd = null;
        Transform.Angle = 0;
    }

    private void ScaleItem()
    {
        _tweenScale?.Kill();
        _tweenScale = Transform.ScaleTo(_dragScale, _durationScale);
    }

    private void UnlockItemReward()
    {
        _itemReward = false;
        _actionUnlockItem?.Invoke();
        Log.Info("UNLOCK ITEM REWARD");
    }

    private void SkipUnlockItemReward()
    {
        // The tool stays locked while the tray takes it away; a second touch must not skip a second step.
        TurnTriggerItem(false);
        Once.Take(ref _actionSkipUnlockItem)?.Invoke();
    }

    private void FixLayer()
    {
        var layer = SortingLayerInfor.GetSortingLayerItem;
        foreach (var skeleton in _skeleton) skeleton?.Object.Layer = skeleton.SortingLayer = layer;
        foreach (var sprite in _spriteRenderer) sprite?.Object.Layer = sprite.SortingLayer = layer;
        SortParts(0);
    }

    private void SortParts(int firstOrder)
    {
        for (var i = 0; i < _skeleton.Length; i++) _skeleton[i]?.SortingOrder = firstOrder + i;
        for (var i = 0; i < _spriteRenderer.Length; i++) _spriteRenderer[i]?.SortingOrder = firstOrder + i;
    }
}
