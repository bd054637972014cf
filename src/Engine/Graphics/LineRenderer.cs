namespace Quimbly.Engine;

/// <summary>A round-ended line through points in the object's own space.</summary>
public sealed class LineRenderer : Renderer
{
    private LineSprite? _sprite;

    public Vector2[] Points { get; set; } = [];

    public float StartWidth { get; set; } = 0.1f;

    public float EndWidth { get; set; } = 0.1f;

    public bool Loop { get; set; }

    /// <summary>The length of each dash and each gap; 0 is a solid line.</summary>
    public float Dash { get; set; }

    /// <summary>Moves the dashes towards the end.</summary>
    public float DashOffset { get; set; }

    /// <summary>Solid lines under this one, from back to front. They share its raster, so they cost nothing to draw.</summary>
    public (Color Color, float Width)[] Bands { get; set; } = [];

    internal override bool HasPicture => Points.Length > 1;

    internal override Box LocalBounds => Sprite.Bounds;

    private LineSprite Sprite
    {
        get
        {
            var look = new LineLook(StartWidth, EndWidth, Loop, Dash, DashOffset, Color with { A = 1 }, Bands);
            return _sprite?.Shows(Points, look) == true ? _sprite : _sprite = new LineSprite([.. Points], look);
        }
    }

    internal override void Draw(Painter painter) => painter.Draw(Sprite, painter.LocalToPixels, new Color(1, 1, 1, Alpha));
}
