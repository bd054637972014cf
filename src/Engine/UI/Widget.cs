namespace Quimbly.Engine;

/// <summary>A rectangular piece of UI. Outside a canvas it sorts like any other renderer.</summary>
public abstract class Widget : Renderer
{
    /// <summary>Centred on the transform; zero leaves the widget the size of what it shows.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Whether it takes the pointer, and keeps it from whatever is behind.</summary>
    public bool Blocks { get; set; }

    internal override Box LocalBounds => Box.Around(Vector2.Zero, Size);

    /// <summary>Covers its parent's widget, or the stage when the parent has none.</summary>
    public void StretchToParent()
    {
        var area = Transform.Parent?.Object.Get<Widget>()?.LocalBounds ?? DrawList.StageArea;
        (Transform.LocalPosition, Transform.LocalScale, Size) = (area.Center, Vector2.One, area.Size);
    }
}
