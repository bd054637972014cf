namespace Quimbly.Engine;

/// <summary>In the two screen modes a canvas stays still when the camera moves.</summary>
public enum CanvasMode { ScreenOverlay, ScreenCamera, World }

/// <summary>Draws the renderers beneath it together, in hierarchy order, at its own place in the sorting.</summary>
public sealed class Canvas : Component
{
    public string SortingLayer { get; set; } = "UI";

    public int SortingOrder { get; set; }

    public CanvasMode Mode { get; set; }

    public Camera? Camera { get; set; }
}

/// <summary>Fades the renderers on and beneath its object, or lets the pointer through them.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    public bool BlocksRaycasts { get; set; } = true;
}
