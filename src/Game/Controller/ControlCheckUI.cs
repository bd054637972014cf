namespace Controller;

/// <summary>Reads the pointer as the game sees it: not at all while it is over the UI.</summary>
public class ControlCheckUI : Component
{
    protected bool touchingUI;

    public bool CheckMouseDown() => !CheckMouseTouchingUI() && Pointer.WentDown;

    public bool CheckMouseHold() => !CheckMouseTouchingUI() && Pointer.IsHeld;

    public bool CheckMouseUp() => !CheckMouseTouchingUI() && Pointer.WentUp;

    public bool CheckMouseTouchingUI() => touchingUI = Pointer.IsOverUI;
}
