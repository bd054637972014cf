namespace Controller;

/// <summary>
/// Turns the pointer into tool drags: Idle, StartDrag, Drag, EndDrag and back. A tool that reaches its target takes the
/// controller from Drag to ItemControl, and keeps it there until it hands back.
/// </summary>
public sealed class ControllerItem : ControlCheckUI
{
    internal LayerMask _layerItem;
    internal LayerMask _layerCharacter;
    internal Transform _handPosition = null!;

    internal ControllerBaseState? stateCurrent;
    internal ControllerStateDrag stateDrag = null!;
    internal ControllerStateEndDrag stateEndDrag = null!;
    internal ControllerStateStartDrag stateStartDrag = null!;
    internal ControllerStateIdle stateIdle = null!;
    internal ControllerStateItemControl stateItemActiveControl = null!;

    private Camera _mainCamera = null!;
    private IActiveZone? _zonePlayer;
    private ItemObject? _itemObject;
    private bool _itemTouchCurrentCanMove;
    private Vector2 _newMousePositionWorld;
    private bool _canDragItemActive;

    /// <summary>The finger went up while a timeline held the tool; the tool is told once the timeline lets go.</summary>
    private bool _releaseOwed;

    /// <summary>ItemControl forwards the pointer only while this is set.</summary>
    public bool CanDragItemActive { get => _canDragItemActive; set => _canDragItemActive = value; }

    public IActiveZone? ZonePlayer { get => _zonePlayer; set => _zonePlayer = value; }

    /// <summary>The held tool.</summary>
    public ItemObject? ItemObject { get => _itemObject.OrNone(); set => _itemObject = value; }

    public bool IsInItemControl => stateCurrent is ControllerStateItemControl;

    private ItemObject? UnlockedItem => _canDragItemActive ? ItemObject : null;

    public void InitControllerItemStart()
    {
        InitCamera();
        InitState();
        TurnControl(false);
    }

    /// <summary>Switching on starts afresh and sends a held tool home; switching off only stops the updates.</summary>
    public void TurnControl(bool turn)
    {
        Log.Info($"Turn control {turn}");
        Enabled = turn;
        if (!turn) return;
        ResetParameter();
        InitControlStateIdleStart();
    }

    /// <summary>Exit and entry run inside the call, so a switch made by either of them nests.</summary>
    public void SwitchState(ControllerBaseState? nextState)
    {
        stateCurrent?.ExitState();
        stateCurrent = nextState;
        stateCurrent?.EnterState();
    }

    public void SwitchStateItemActiveControl()
    {
        (_canDragItemActive, _releaseOwed) = (false, false);
        SwitchState(stateItemActiveControl);
    }

    public void SwitchStateEndDrag()
    {
        if (ItemObject is not null) SwitchState(stateEndDrag);
    }

    public void SwitchStateToIdle() => SwitchState(stateIdle);

    public Vector2 GetMousePositionWorld() => _newMousePositionWorld = _mainCamera.ScreenToWorld(Pointer.Position);

    /// <summary>What the patient's eyes follow: the held tool, else the pressed finger.</summary>
    public Transform? GetPositionHandAndItemCurrent()
    {
        if (ItemObject is { } tool) return tool.Transform;
        if (!Enabled || !CheckMouseHold()) return null;
        _handPosition.Position = GetMousePositionWorld();
        return _handPosition;
    }

    public void StartDragItem()
    {
        if (ColliderUnderPointer(_layerItem)?.Object.GetAll<ItemObject>().ToList() is not [_, ..] tools) return;
        var tool = _itemObject = ChooseTool(tools);
        tool.StartDrag(Vector2.Zero);

        // A locked tool has opened its popup, which swallows the release: it must not stay in the hand.
        if (tool.CheckItemRewardValueCurrent()) _itemObject = null;
        AdsManager.ShowInterstitial("GamePlay_DragItem");
    }

    public void DragItem() => ItemObject?.UpdateDrag(GetMousePositionWorld());

    public void EndDragItem()
    {
        CancleItem();
        CancleZonePlayer();
    }

    public void SelectPlayerZone()
    {
        if (ColliderUnderPointer(_layerCharacter) is not { } collider)
        {
            _zonePlayer?.CancelWarningOutZone();
            return;
        }

        _zonePlayer = collider.Get<IActiveZone>();
        if (_zonePlayer is null) Log.Info("The object does not implement IActiveZone.");
        else _zonePlayer.TurnWarningOnZone();
    }

    public void ActiveItemOnZonePlayer()
    {
        if (ItemObject is { } tool) _zonePlayer?.ActiveZone(tool.GetItemType, tool);
        _zonePlayer = null;
    }

    public void ActiveCharQuestItem()
    {
        if (ItemObject is { } tool) _zonePlayer?.ActiveItemOnZone(tool.GetItemType, tool);
        _zonePlayer = null;
    }

    public bool CheckTouchItemActiveSameType() =>
        ColliderUnderPointer(_layerItem)?.Object.GetAll<ItemObject>().Any(tool => tool.GetItemType == ItemObject?.GetItemType) == true;

    public void StartDragItemActived()
    {
        if (UnlockedItem is not { } tool || !CheckMouseDown()) return;
        _itemTouchCurrentCanMove = CheckTouchItemActiveSameType();
        tool.StartDragItemActiveOnActivePhase(GetMousePositionWorld());
    }

    public void DragItemActived()
    {
        if (UnlockedItem is not { } tool || !CheckMouseHold()) return;
        var point = GetMousePositionWorld();
        if (_itemTouchCurrentCanMove) tool.DragChildItemActiveOnActivePhase(point);
        tool.DragItemActiveOnActivePhase(point);
    }

    /// <summary>
    /// Forwards a release, or the one that came while the timeline held the tool unless the game has had a press since.
    /// </summary>
    public void EndDragItemActived()
    {
        var released = CheckMouseUp();
        if (CheckMouseDown()) _releaseOwed = false;
        else if (released && !_canDragItemActive) _releaseOwed = true;

        if (UnlockedItem is not { } tool || !(released || _releaseOwed)) return;
        _releaseOwed = false;
        tool.EndDragItemActiveOnActivePhase();
    }

    public void DebugStateControl(string debug) { }

    protected override void OnUpdate()
    {
        // A tool destroyed in the hand (the tray took it away) can no longer hand back.
        if (_itemObject is { IsDestroyed: true })
        {
            ResetParameter();
            InitControlStateIdleStart();
        }

        stateCurrent?.UpdateState();
    }

    /// <summary>Of the tools on one object, the one that the current quest asks for, else the first.</summary>
    private static ItemObject ChooseTool(List<ItemObject> tools)
    {
        var wanted = CharacterManager.Instance.GetCharacterObjectCurrent()?.GetItemTypeQuestCurrent() ?? ItemType.None;
        foreach (var tool in tools)
        {
            Log.Warning($"{wanted} {tool.GetItemType}");
            Log.Warning($"{tools.Count}");
            if (tool.GetItemType == wanted) return tool;
        }

        return tools[0];
    }

    private Collider? ColliderUnderPointer(LayerMask layers) => Physics.OverlapPoint(GetMousePositionWorld(), layers);

    private void CancleItem()
    {
        var tool = ItemObject;
        _itemObject = null;
        tool?.EndDrag();
    }

    private void CancleZonePlayer()
    {
        _zonePlayer?.CancelWarningOutZone();
        _zonePlayer = null;
    }

    private void InitCamera() => _mainCamera = Camera.Main;

    private void InitState()
    {
        stateDrag = new ControllerStateDrag(this);
        stateEndDrag = new ControllerStateEndDrag(this);
        stateStartDrag = new ControllerStateStartDrag(this);
        stateIdle = new ControllerStateIdle(this);
        stateItemActiveControl = new ControllerStateItemControl(this);
    }

    private void InitControlStateIdleStart() => stateCurrent = stateIdle;

    private void ResetParameter()
    {
        _zonePlayer = null;
        ItemObject?.MoveObjectStartPosSmooth(null);
        _itemObject = null;
    }
}
