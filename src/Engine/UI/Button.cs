namespace Quimbly.Engine;

/// <summary>Told when the pointer goes down on a blocking widget of its object, or of one beneath it.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown();
}

/// <summary>Makes its object's widget block, dips while it is held, and clicks when it is released over it.</summary>
public sealed class Button : Component
{
    private const float PressedSize = 0.92f;
    private const float DipSeconds = 0.06f;

    public EditorEvent OnClick { get; set; } = [];

    public bool Interactable { get; set; } = true;

    /// <summary>The size it is drawn at. The transform is left alone, so tweens on it are not disturbed.</summary>
    internal float Dip { get; private set; } = 1;

    /// <summary>Replaces all listeners.</summary>
    public void SetListener(Action listener)
    {
        OnClick.Clear();
        OnClick.Add(listener);
    }

    protected override void OnCreate() => Get<Widget>()?.Blocks = true;

    /// <summary>For a widget that was added after the button.</summary>
    protected override void OnStart() => OnCreate();

    protected override void OnUpdate()
    {
        var change = (1 - PressedSize) * Time.WallDelta / DipSeconds;
        Dip = Math.Clamp(Dip + (UIInput.Held == this ? -change : change), PressedSize, 1);
    }

    protected override void OnDisable() => Dip = 1;
}
