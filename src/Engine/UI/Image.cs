using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>How an image fills up: from the left, from the bottom, or clockwise from the top.</summary>
public enum FillMode { None, Horizontal, Vertical, Radial }

/// <summary>A sprite, as large as fits its size without distortion; with no sprite, a rounded panel in its colour.</summary>
public sealed class Image : Widget
{
    private static readonly SKRoundRect Rounded = new();

    private (Box Area, float Amount, SKPath? Path) _wedge;

    public Sprite? Sprite { get; set; }

    public float CornerRadius { get; set; }

    public Color OutlineColor { get; set; }

    /// <summary>Centred on the edge.</summary>
    public float OutlineWidth { get; set; }

    public FillMode Fill { get; set; }

    public float FillAmount { get; set; } = 1;

    internal override Box LocalBounds => Size == Vector2.Zero && Sprite is not null ? Sprite.Bounds : base.LocalBounds;

    internal override Box Reach => LocalBounds.Grown(OutlineWidth / 2).Transformed(Transform.LocalToWorld);

    internal override bool HasPicture => Fill == FillMode.None || FillAmount > 0;

    internal override Box? Hides(in Surroundings around)
    {
        if (this is not { CornerRadius: 0, Fill: FillMode.None, MaskInteraction: MaskInteraction.None }
            || Alpha * Material.Tint.A * around.Alpha < 1) return null;
        var toStage = Transform.LocalToWorld * around.WorldToStage;
        if (Sprite is null) return toStage is { M12: 0, M21: 0 } ? LocalBounds.Transformed(toStage).Overlap(around.Clip) : null;

        // A sprite is fitted into its size, so only a backdrop that fills the stage as it stands is known to cover it.
        return Sprite.IsBackdrop && toStage.IsIdentity && IsStage(LocalBounds) && IsStage(around.Clip) && IsStage(Sprite.Bounds)
            ? around.Clip : null;
    }

    internal override void Draw(Painter painter)
    {
        var area = LocalBounds;
        var radius = MathF.Min(CornerRadius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        if (Fill != FillMode.None && FillAmount < 1) ClipToFill(painter, area.Grown(OutlineWidth / 2));

        if (Sprite is null) painter.DrawRoundRect(area, radius, painter.Shade(Color));
        else DrawSprite(painter, Sprite, area, radius);

        if (OutlineWidth <= 0) return;
        painter.DrawRoundRect(area, radius, painter.Shade(OutlineColor with { A = OutlineColor.A * Alpha }), OutlineWidth);
    }

    /// <summary>One that fills in, even from nothing, is made ready as it will look once full.</summary>
    internal override void Prepare(Painter painter)
    {
        if (Sprite is not null) DrawSprite(painter, Sprite, LocalBounds, 0);
    }

    protected override void OnDestroy() => _wedge.Path?.Dispose();

    private static bool IsStage(Box box) => box.Center.Length() + Vector2.Distance(box.Size, Stage.Size) < 0.001f;

    private void DrawSprite(Painter painter, Sprite sprite, Box area, float radius)
    {
        painter.Canvas.Save();
        if (radius > 0)
        {
            Rounded.SetRect(area.ToSkia(), radius, radius);
            painter.Clip(Rounded);
        }

        var room = area.Size / sprite.Bounds.Size;
        var fit = Matrix3x2.CreateTranslation(-sprite.Bounds.Center)
            * Matrix3x2.CreateScale(MathF.Min(room.X, room.Y))
            * Matrix3x2.CreateTranslation(area.Center);
        painter.Draw(sprite, fit * painter.LocalToPixels, Color);
        painter.Canvas.Restore();
    }

    private void ClipToFill(Painter painter, Box area)
    {
        if (Fill != FillMode.Radial)
        {
            var share = Fill == FillMode.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
            painter.Clip(new Box(area.Min, area.Min + area.Size * share).ToSkia());
            return;
        }

        if (_wedge.Path is null || (_wedge.Area, _wedge.Amount) != (area, FillAmount))
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(area.Center.X, area.Center.Y);
            wedge.ArcTo(Box.Around(area.Center, new Vector2(area.Size.Length())).ToSkia(), 90, -360 * FillAmount, forceMoveTo: false);
            _wedge.Path?.Dispose();
            _wedge = (area, FillAmount, wedge.Detach());
        }

        painter.Clip(_wedge.Path);
    }
}
