using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>What a renderer draws with: the canvas, where the renderer is on it, and the colouring it inherits.</summary>
internal sealed class Painter
{
    private const int MostFilters = 512;
    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly Dictionary<(SKColor Tint, byte Grey), SKColorFilter> _filters = [];
    private readonly SKPaint _imagePaint = new();
    private readonly SKPaint _shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint _layerPaint = new();
    private readonly List<(int Depth, Clips Clip, bool Large)> _clips = [];
    private readonly List<(int Depth, Layer Layer)> _layers = [];
    private Color _tint;
    private float _grey;

    /// <summary>The last drawing told of in this picture, and its image, by which a repeat is known.</summary>
    private (DrawKind Kind, object? Image)? _last;

    /// <summary>Told each kind of drawing that reaches a device, for a test or a bench to see what is drawn.</summary>
    internal static Action<DrawKind>? Met { get; set; }

    public SKCanvas Canvas { get; private set; } = null!;

    public Viewport Viewport { get; private set; }

    public Matrix3x2 WorldToPixels { get; private set; }

    public Matrix3x2 LocalToPixels { get; private set; }

    /// <summary>
    /// The bytes of the images drawn on the device in this picture from copies in memory, each raster counted once; a GL
    /// device is handed rasters and tiles to keep instead, so these are what it fails to take. Drawing on
    /// <see cref="SKNoDrawCanvas"/> only makes rasters ready, and sends the device nothing.
    /// </summary>
    public long ImageBytes { get; set; }

    private bool OnDevice => Canvas is not SKNoDrawCanvas;

    /// <summary>The graphics device that the canvas draws on, if it is one.</summary>
    private GRContext? _device;

    public void Begin(SKCanvas canvas, Viewport viewport)
    {
        (Canvas, Viewport, _device) = (canvas, viewport, canvas is SKNoDrawCanvas ? null : canvas.Context as GRContext);
        Forget();
    }

    /// <summary>The device has been handed what was drawn so far, or a picture begins: what follows repeats nothing before it.</summary>
    public void Submitted() => _last = null;

    /// <summary>Forgets the clips and layers it was told of; for a fresh start on each renderer.</summary>
    public void Forget()
    {
        _clips.Clear();
        _layers.Clear();
    }

    /// <summary>Sets up for one object, and leaves the canvas in its local space.</summary>
    public void Place(Transform transform, Matrix3x2 worldToStage, Material? material = null, float alpha = 1)
    {
        WorldToPixels = worldToStage * Viewport.StageToPixels;
        LocalToPixels = transform.LocalToWorld * WorldToPixels;
        _tint = (material?.Tint ?? Color.White) * new Color(1, 1, 1, alpha);
        _grey = MathX.Clamp01(material?.GetFloat(Material.Greyscale) ?? 0);
        Canvas.SetMatrix(LocalToPixels.ToSkia());
    }

    /// <summary>Drains a share of the colour, then multiplies by the tint.</summary>
    public static SKColorFilter NewFilter(Color tint, float grey)
    {
        if (grey == 0) return SKColorFilter.CreateBlendMode((SKColor)tint.ToSkia(), SKBlendMode.Modulate);
        var (r, g, b) = (Row(Vector3.UnitX) * tint.R, Row(Vector3.UnitY) * tint.G, Row(Vector3.UnitZ) * tint.B);
        return SKColorFilter.CreateColorMatrix([r.X, r.Y, r.Z, 0, 0, g.X, g.Y, g.Z, 0, 0, b.X, b.Y, b.Z, 0, 0, 0, 0, 0, tint.A, 0]);

        Vector3 Row(Vector3 channel) => Vector3.Lerp(channel, Luminance, grey);
    }

    /// <summary>Starts a layer over part of the window, in pixels; restoring the canvas blends it in.</summary>
    public void BeginLayer(Box pixels, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        _layerPaint.BlendMode = blend;
        var bounds = pixels.ToSkia();
        Canvas.SaveLayer(bounds, _layerPaint);

        // The layer is cut down to the clip. Only a listener needs its size.
        if (Met is not null) bounds.Intersect(Canvas.DeviceClipBounds);
        _layers.Add((Canvas.SaveCount, Met is not null && IsLarge(new Vector2(bounds.Width, bounds.Height)) ? Layer.Large : Layer.Small));
    }

    /// <summary>Clips to a rectangle in the local space, or in the window's pixels.</summary>
    public void Clip(SKRect rect, SKClipOperation operation = SKClipOperation.Intersect, bool antialias = true, bool inPixels = false)
    {
        Canvas.ClipRect(rect, operation, antialias);
        var kind = !antialias ? Clips.Hard : operation == SKClipOperation.Difference ? Clips.Outside : Clips.Edge;
        _clips.Add((Canvas.SaveCount, kind | (!inPixels && (LocalToPixels.M12 != 0 || LocalToPixels.M21 != 0) ? Clips.Turned : 0), false));
    }

    /// <summary>Clips to a rounded rectangle in the local space.</summary>
    public void Clip(SKRoundRect rect)
    {
        Canvas.ClipRoundRect(rect, antialias: true);
        var round = IsCircle(rect.Rect.Size, rect.GetRadii(SKRoundRectCorner.UpperLeft).X);
        _clips.Add((Canvas.SaveCount, round ? Clips.Round : Clips.Rounded, round && Met is not null && IsLarge(LocalSize(rect.Rect.Size))));
    }

    public void Clip(SKPath path)
    {
        Canvas.ClipPath(path, antialias: true);
        _clips.Add((Canvas.SaveCount, Clips.Shaped, false));
    }

    /// <summary>Draws a rounded rectangle in the local space, filled, or stroked when given a width.</summary>
    public void DrawRoundRect(Box area, float radius, Color shaded, float strokeWidth = 0)
    {
        Canvas.DrawRoundRect(area.ToSkia(), radius, radius, Brush(shaded, strokeWidth));
        var size = new SKSize(area.Size.X, area.Size.Y);
        var round = IsCircle(size, radius);
        var picture = (strokeWidth > 0, round, radius > 0) switch
        {
            (true, true, _) => Picture.Ring,
            (true, _, true) => Picture.RoundedOutline,
            (true, _, _) => Picture.Outline,
            (_, true, _) => Picture.Circle,
            (_, _, true) => Picture.RoundedPanel,
            _ => Picture.Panel,
        };
        Tell(picture, default, null, large: round && Met is not null && IsLarge(LocalSize(size)));
    }

    /// <summary>The colour as this renderer's material and canvas groups show it.</summary>
    public Color Shade(Color color)
    {
        var grey = Vector3.Dot(new(color.R, color.G, color.B), Luminance);
        return Color.Lerp(color, new(grey, grey, grey, color.A), _grey) * _tint;
    }

    /// <summary>The shared paint for plain shapes, set to fill, or to stroke when given a width.</summary>
    public SKPaint Brush(Color shaded, float strokeWidth = 0)
    {
        (_shapePaint.ColorF, _shapePaint.IsStroke, _shapePaint.StrokeWidth) = (shaded.ToSkia(), strokeWidth > 0, strokeWidth);
        return _shapePaint;
    }

    /// <summary>With <paramref name="crisp"/>, a sprite that is upright at its natural size is moved onto whole pixels.</summary>
    public void Draw(Sprite sprite, Matrix3x2 toPixels, Color color, bool crisp = false, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        color *= _tint;
        _imagePaint.ColorF = new SKColorF(1, 1, 1, MathX.Clamp01(color.A));
        (_imagePaint.ColorFilter, _imagePaint.BlendMode) = (Filter(color), blend);
        Canvas.Save();
        if (sprite.Texture is { } texture)
        {
            Canvas.SetMatrix(toPixels.ToSkia());
            var bytes = texture.Draw(Canvas, sprite.Bounds.ToSkia(), _imagePaint, _device);
            if (OnDevice) ImageBytes += bytes;
            var sides = texture.Width <= Texture.TileSide && texture.Height <= Texture.TileSide
                ? DrawKind.SidesOf(texture.Width, texture.Height) : default;
            Tell(texture.PointFiltered ? Picture.PointTiles : Picture.Tiles, sides, _imagePaint, texture);
        }
        else if (sprite.Ink.Size is { X: > 0, Y: > 0 } && MathF.Abs(toPixels.GetDeterminant()) > 1e-3f)
        {
            var shown = MathF.Max(float.Hypot(toPixels.M11, toPixels.M12), float.Hypot(toPixels.M21, toPixels.M22));
            var raster = RasterCache.Get(sprite, shown / Viewport.PixelsPerUnit, Viewport.PixelsPerUnit);
            DrawRaster(raster, toPixels, crisp, solid: raster.IsBackdrop && color.A >= 1 && blend == SKBlendMode.SrcOver);
        }

        Canvas.Restore();
    }

    private void DrawRaster(Raster raster, Matrix3x2 toPixels, bool crisp, bool solid)
    {
        if (OnDevice && RasterCache.FirstShown(raster))
        {
            if (_device is not null) raster.MoveTo(_device);
            if (!raster.Image.IsTextureBacked) ImageBytes += raster.Bytes;
        }
        var matrix = Matrix3x2.CreateTranslation(raster.Corner)
            * Matrix3x2.CreateScale(new Vector2(1, -1) / raster.PixelsPerUnit) * toPixels;
        var oneToOne = new Vector4(matrix.M11 - 1, matrix.M12, matrix.M21, matrix.M22 - 1).Length() < 1e-4f;
        var corner = Vector2.Round(matrix.Translation);
        if (!oneToOne || !(crisp || raster.IsBackdrop || Vector2.Distance(corner, matrix.Translation) < 0.01f))
        {
            Canvas.SetMatrix(matrix.ToSkia());
            Canvas.DrawImage(raster.Image, 0, 0, Smooth, _imagePaint);
            Tell(Picture.Smooth, DrawKind.SidesOf(raster.Image.Width, raster.Image.Height), _imagePaint, raster.Image);
            return;
        }

        Canvas.ResetMatrix();
        if (solid) _imagePaint.BlendMode = SKBlendMode.Src;

        // A shaking camera would bare the stage's edge, so a still copy lies behind a backdrop that it has moved.
        var still = corner - Vector2.Round(WorldToPixels.Translation - Viewport.StageToPixels.Translation);
        if (solid && still != corner) Canvas.DrawImage(raster.Image, still.X, still.Y, SKSamplingOptions.Default, _imagePaint);
        Canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default, _imagePaint);
        Tell(solid ? Picture.Backdrop : Picture.Raster, DrawKind.SidesOf(raster.Image.Width, raster.Image.Height), _imagePaint, raster.Image);
    }

    private static bool IsCircle(SKSize size, float radius) => radius > 0 && radius * 2 >= MathF.Min(size.Width, size.Height) - 1e-4f;

    /// <summary>The size in the window's pixels of one in the canvas's present space, at its widest.</summary>
    private Vector2 LocalSize(SKSize size)
    {
        var matrix = Canvas.TotalMatrix;
        var scale = MathF.Max(float.Hypot(matrix.ScaleX, matrix.SkewY), float.Hypot(matrix.SkewX, matrix.ScaleY));
        return new Vector2(size.Width, size.Height) * scale;
    }

    private bool IsLarge(Vector2 pixels) => MathF.Max(pixels.X, pixels.Y) > DrawKind.LargeSide * Viewport.PixelsPerUnit;

    private void Tell(Picture picture, (bool, bool) sides, SKPaint? paint, object? image = null, bool large = false)
    {
        if (Met is null || !OnDevice) return;
        var (depth, clips, layer) = (Canvas.SaveCount, Clips.None, Layer.None);
        foreach (var (at, clip, largeClip) in _clips)
        {
            if (at > depth) continue;
            clips |= clip;
            large |= largeClip;
        }

        foreach (var (at, on) in _layers) if (at <= depth && on > layer) layer = on;
        var tone = paint?.ColorFilter is null ? Tone.Plain : _grey > 0 ? Tone.Greyed : Tone.Tinted;
        var (faded, blend) = paint is null ? (false, SKBlendMode.SrcOver) : (paint.Color.Alpha < 255, paint.BlendMode);
        var told = new DrawKind(picture, sides, tone, faded, blend, clips, layer, large);
        var repeated = image is not null && _last is var (kind, last) && kind == told && last == image;
        _last = (told, image);
        Met(told with { Repeated = repeated });
    }

    private SKColorFilter? Filter(Color tint)
    {
        var key = (Tint: (SKColor)(tint with { A = 1 }).ToSkia(), Grey: (byte)MathF.Round(_grey * 255));
        if (key == (SKColors.White, 0)) return null;
        if (_filters.TryGetValue(key, out var filter)) return filter;
        if (_filters.Count == MostFilters)
        {
            foreach (var old in _filters.Values) old.Dispose();
            _filters.Clear();
        }

        return _filters[key] = NewFilter(tint with { A = 1 }, _grey);
    }
}
