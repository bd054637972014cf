namespace Quimbly.Harness;

/// <summary>
/// The player's hand. It reads the scene, but all it ever does is move, press and release the pointer. Each method is one
/// frame's worth of effort towards a goal, judged from how things stand, so it gets there from any state.
/// </summary>
internal sealed class Hand
{
    private const float TopSpeed = 14;

    /// <summary>How eagerly the hand makes up for a trailing tool; more would overshoot with the heaviest ones.</summary>
    private const float Gain = 5;

    /// <summary>Where no button is: between the top buttons and the banner.</summary>
    private static readonly Box Reach = new(Stage.At(5, 1770), Stage.At(1075, 190));

    /// <summary>The press under way is a tap on the play area, to send a tool out of reach home.</summary>
    private bool _sendsHome;

    public static ControllerItem Controller => GameManager.Instance.GetControllerItem;

    /// <summary>The targets that wait for a tool now.</summary>
    public static IEnumerable<InteractBase> Targets =>
        Scene.FindAll<InteractBase>().Where(target => target._triggerInteractBase is { IsRunning: true });

    /// <summary>A timeline has the tool, and ignores the pointer.</summary>
    public static bool IsLocked => Controller.stateCurrent == Controller.stateItemActiveControl && !Controller.CanDragItemActive;

    public Vector2 Position => Stage.FromScreen(Pointer.Position);

    /// <summary>A little circling to add to an aim, for tools that rub.</summary>
    public static Vector2 Rub(float radius = 0.25f) => MathX.Direction(Time.UnscaledNow * 720) * radius;

    /// <summary>The quest's tool, in the row or on the tray.</summary>
    public static ItemObject? ToolFor(QuestBase quest) =>
        Scene.FindAll<ItemObject>().FirstOrDefault(tool => tool.GetItemType == quest.GetItemType);

    public static bool CanReach(Vector2 point) => Reach.Contains(point);

    /// <summary>A press there would reach the play area, not a button.</summary>
    public static bool CanPress(Vector2 point) => CanReach(point) && UIInput.WidgetAt(Stage.ToScreen(point)) is null;

    /// <summary>Moves towards a point; true once there.</summary>
    public bool MoveTo(Vector2 goal, float speed = TopSpeed)
    {
        var way = Vector2.Clamp(goal, Reach.Min, Reach.Max) - Position;
        Pointer.MoveTo(Stage.ToScreen(Position + way.Normalized() * MathF.Min(way.Length(), speed * TestApp.FrameSeconds)));
        return way.Length() < 0.05f;
    }

    /// <summary>Moves so that <paramref name="tip"/> of the held tool comes to <paramref name="goal"/>.</summary>
    public void Aim(Transform tip, Vector2 goal)
    {
        if (!IsLocked) MoveTo(Position + (goal - tip.Position) * Gain * TestApp.FrameSeconds);
    }

    /// <summary>Releases, once clear of the buttons; true when it did.</summary>
    public bool Release()
    {
        if (Pointer.IsOverUI && !MoveTo(Vector2.Zero)) return false;
        Pointer.Release();
        return true;
    }

    /// <summary>Releases, moves to a point and presses there.</summary>
    public void PressAt(Vector2 point)
    {
        if (Pointer.IsHeld) Release();
        else if (MoveTo(point, TopSpeed * 2)) Pointer.Press();
    }

    /// <summary>True when the tool is in the hand with the pointer down; until then works towards that.</summary>
    /// <remarks>
    /// A tool let go over a button stays in the hand. A press on it takes it up again; where it cannot be reached, a tap on the
    /// play area sends it home.
    /// </remarks>
    public bool Holds(ItemObject tool)
    {
        var held = Controller.ItemObject;
        if (_sendsHome && Pointer.IsHeld)
        {
            _sendsHome = !Release();
            return false;
        }

        if (held?.Object == tool.Object && Pointer.IsHeld) return true;
        if (!Controller.Enabled) Release();
        else if (IsLocked) return false;
        else if (Pointer.IsHeld) Release();
        else
        {
            var spot = (held ?? tool).GetCenterLocalPos.Position;
            _sendsHome = held is not null && !CanPress(spot);
            PressAt(_sendsHome ? Vector2.Zero : spot);
        }

        return false;
    }
}
