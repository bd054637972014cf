namespace Controller;

public interface IState
{
    void EnterState();

    void UpdateState();

    void ExitState();
}

public abstract class ControllerBaseState(ControllerItem controller) : IState
{
    protected readonly ControllerItem controllerItem = controller;

    public abstract void EnterState();

    public abstract void UpdateState();

    public abstract void ExitState();
}

/// <summary>Waits for a press.</summary>
public sealed class ControllerStateIdle(ControllerItem controller) : ControllerBaseState(controller)
{
    public override void EnterState() { }

    public override void UpdateState()
    {
        if (controllerItem.CheckMouseDown()) controllerItem.SwitchState(controllerItem.stateStartDrag);
    }

    public override void ExitState() { }
}

/// <summary>Picks the tool under the press, if there is one, and moves straight on.</summary>
public sealed class ControllerStateStartDrag(ControllerItem controller) : ControllerBaseState(controller)
{
    public override void EnterState()
    {
        controllerItem.StartDragItem();
        controllerItem.SwitchState(controllerItem.stateDrag);
    }

    public override void UpdateState()
    {
        if (controllerItem.CheckMouseUp()) controllerItem.SwitchState(controllerItem.stateEndDrag);
    }

    public override void ExitState() { }
}

/// <summary>Feeds the finger to the held tool, and tells the character once when it arrives.</summary>
public sealed class ControllerStateDrag(ControllerItem controller) : ControllerBaseState(controller)
{
    private bool _isActive;

    public override void EnterState() => _isActive = false;

    public override void UpdateState()
    {
        var emptyHanded = controllerItem.ItemObject is null;
        if (!emptyHanded) controllerItem.SelectPlayerZone();
        if (controllerItem.CheckMouseHold()) controllerItem.DragItem();

        // An empty hand lets go over the UI too, or the next press would be lost.
        if (emptyHanded ? !Pointer.IsHeld : controllerItem.CheckMouseUp()) controllerItem.SwitchState(controllerItem.stateEndDrag);

        if (_isActive || controllerItem.ZonePlayer is null) return;
        _isActive = true;
        controllerItem.ActiveCharQuestItem();
    }

    public override void ExitState() { }
}

/// <summary>Lets go of the tool on the way back to idle.</summary>
public sealed class ControllerStateEndDrag(ControllerItem controller) : ControllerBaseState(controller)
{
    public override void EnterState()
    {
        controllerItem.ActiveItemOnZonePlayer();
        controllerItem.SwitchStateToIdle();
    }

    public override void UpdateState() { }

    public override void ExitState()
    {
        controllerItem.EndDragItem();
        controllerItem.ItemObject = null;
    }
}

/// <summary>A tool has locked onto its target. Once it allows it, the pointer goes to its active-phase hooks.</summary>
public sealed class ControllerStateItemControl(ControllerItem controller) : ControllerBaseState(controller)
{
    public override void EnterState() { }

    public override void UpdateState()
    {
        controllerItem.StartDragItemActived();
        controllerItem.DragItemActived();
        controllerItem.EndDragItemActived();
    }

    public override void ExitState() { }
}
