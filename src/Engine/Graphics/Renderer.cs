namespace Quimbly.Engine;

public enum MaskInteraction { None, VisibleInside, VisibleOutside }

internal static class SortingLayers
{
    /// <summary>Back to front.</summary>
    private static readonly string[] Names = ["Background", "Default", "Player", "Equipt", "Item", "Interact", "UI", "Overlay"];

    /// <summary>A name that is no layer sorts as "Default".</summary>
    public static int IndexOf(string name) => Array.IndexOf(Names, name) is var index and >= 0 ? index : 1;
}

/// <summary>Something that is drawn: by sorting layer, then order, then depth, then its place in the hierarchy.</summary>
public abstract class Renderer : Component
{
    public string SortingLayer { get; set; } = "Default";

    public int SortingOrder { get; set; }

    /// <summary>Keeps the parts of one drawing in order while they share a <see cref="SortingOrder"/>.</summary>
    public int Depth { get; set; }

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public Material Material { get; set; } = Material.Default;

    public MaskInteraction MaskInteraction { get; set; }

    /// <summary>The <see cref="SpriteMask.Group"/> whose masks apply to this renderer.</summary>
    public string MaskGroup { get; set; } = "";

    /// <summary>In world space.</summary>
    public virtual Box Bounds => LocalBounds.Transformed(Transform.LocalToWorld);

    internal abstract Box LocalBounds { get; }

    /// <summary>All that it may draw on, in world space.</summary>
    internal virtual Box Reach => Bounds;

    internal bool IsVisible => Alpha > 0 && HasPicture;

    /// <summary>Whether it would draw anything if it were opaque.</summary>
    internal virtual bool HasPicture => true;

    /// <summary>The part of the stage that, so placed, it covers in opaque colour, hiding what lies behind; null for none.</summary>
    internal virtual Box? Hides(in Surroundings around) => null;

    internal abstract void Draw(Painter painter);

    /// <summary>Makes the rasters that it would draw with; the painter's canvas draws nothing.</summary>
    internal virtual void Prepare(Painter painter)
    {
        if (HasPicture) Draw(painter);
    }
}

public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    internal override Box LocalBounds => Sprite?.Bounds ?? default;

    internal override bool HasPicture => Sprite is not null;

    internal override void Draw(Painter painter) => painter.Draw(Sprite!, painter.LocalToPixels, Color);
}

/// <summary>Shows or hides the renderers of its group wherever its sprite is opaque. It is not drawn itself.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    public string Group { get; set; } = "";

    /// <summary>Says that the sprite is one opaque rectangle, which is much cheaper to cut with.</summary>
    public bool IsSolid { get; set; }
}
