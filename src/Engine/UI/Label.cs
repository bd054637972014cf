namespace Quimbly.Engine;

public enum TextAlign { Center, Left, Right }

/// <summary>Text, centred up and down, and wrapped at the widget's width when it has one.</summary>
public sealed class Label : Widget
{
    private TextSprite? _sprite;

    public string Text { get; set; } = "";

    /// <summary>In world units.</summary>
    public float FontSize { get; set; } = 0.5f;

    public TextAlign Align { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; set; }

    internal override Box LocalBounds => Size == Vector2.Zero ? Sprite.Bounds : base.LocalBounds;

    internal override Box Reach => Sprite.Bounds.Transformed(Transform.LocalToWorld);

    internal override bool HasPicture => !string.IsNullOrEmpty(Text);

    private TextSprite Sprite
    {
        get
        {
            var look = new TextLook(Text, FontSize, Size.X, Align, Color with { A = 1 }, OutlineColor, OutlineWidth);
            return _sprite?.Look == look ? _sprite : _sprite = new TextSprite(look);
        }
    }

    internal override void Draw(Painter painter) => painter.Draw(Sprite, painter.LocalToPixels, new Color(1, 1, 1, Alpha), crisp: true);
}
