using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>A sprite's pixels at one scale. Its pivot lies on a pixel corner.</summary>
internal sealed class Raster
{
    private const int LongestSide = 4096;

    public Raster(Sprite sprite, float pixelsPerUnit)
    {
        var ink = sprite.Ink;
        PixelsPerUnit = MathF.Min(pixelsPerUnit, (LongestSide - 4) / MathF.Max(ink.Size.X, ink.Size.Y));

        // A clear rim smooths the edges when the image is turned. A backdrop goes without, so that it can be opaque.
        var fillsStage = ink.Size.X > Stage.Size.X - 0.01f && ink.Size.Y > Stage.Size.Y - 0.01f;
        var pixels = ink.Transformed(Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)).Grown(fillsStage ? -0.99f : 1);
        Corner = new(MathF.Floor(pixels.Min.X), MathF.Floor(pixels.Min.Y));
        var (width, height) = ((int)(MathF.Ceiling(pixels.Max.X) - Corner.X), (int)(MathF.Ceiling(pixels.Max.Y) - Corner.Y));

        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-Corner.X, -Corner.Y);
            canvas.Scale(PixelsPerUnit, -PixelsPerUnit);
            sprite.Paint(canvas);
        }

        using (var painted = bitmap.PeekPixels()) sprite.IsBackdrop = IsBackdrop = fillsStage && painted.ComputeIsOpaque();
        var image = IsBackdrop || !SceneRenderer.Traits.AvoidsPowerOfTwoSides ? bitmap : WithoutPowersOfTwo(bitmap);
        image.SetImmutable();
        (Image, Bytes) = (SKImage.FromBitmap(image), image.ByteCount);
        if (image != bitmap) image.Dispose();
    }

    /// <summary>For a screen that avoids them (<see cref="ScreenTraits.AvoidsPowerOfTwoSides"/>), a side whose length is a power of two gets a clear pixel more.</summary>
    private static SKBitmap WithoutPowersOfTwo(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width + (int.IsPow2(bitmap.Width) ? 1 : 0), bitmap.Height + (int.IsPow2(bitmap.Height) ? 1 : 0));
        if ((width, height) == (bitmap.Width, bitmap.Height)) return bitmap;
        var padded = new SKBitmap(width, height);
        using var canvas = new SKCanvas(padded);
        canvas.Clear();
        canvas.DrawBitmap(bitmap, 0, 0, SKSamplingOptions.Default);
        return padded;
    }

    public SKImage Image { get; private set; }

    public float PixelsPerUnit { get; }

    /// <summary>The image's top-left corner, in pixels from the pivot.</summary>
    public Vector2 Corner { get; }

    /// <summary>Opaque, and at least as large as the stage.</summary>
    public bool IsBackdrop { get; }

    public int Bytes { get; }

    public long LastDrawn { get; set; }

    /// <summary>The last picture that drew it on the device, and not only made it ready.</summary>
    public long LastShown { get; set; } = -1;

    /// <summary>The frame until which it is kept, drawn or not, having been made ahead of its showing.</summary>
    public long HeldUntil { get; set; }

    /// <summary>Hands the pixels to the device, which keeps them instead of a copy in memory; it is drawn only there from then on.</summary>
    public void MoveTo(GRContext device)
    {
        if (Image.IsTextureBacked || Image.ToKeptTexture(device) is not { } texture) return;
        Image.Dispose();
        Image = texture;
    }
}

/// <summary>The rasters of vector sprites. Beyond its budget, those drawn longest ago are dropped.</summary>
internal static class RasterCache
{
    private const long SmallestBudget = 16 << 20;
    private const int StagesInBudget = 8;

    /// <summary>How far a raster is stretched before a larger one is made, so that breathing and wobbling need none.</summary>
    private const float Stretch = 1.07f;

    /// <summary>Frames for which a raster made ahead is kept, so that what is drawn meanwhile, an ad say, does not push it out.</summary>
    private const int HeldAhead = 60 * 30;

    private static readonly List<KeyValuePair<(Sprite Sprite, float PixelsPerUnit), Raster>> Stale = [];
    private static readonly Comparison<KeyValuePair<(Sprite Sprite, float PixelsPerUnit), Raster>> Older =
        (one, other) => one.Value.LastDrawn.CompareTo(other.Value.LastDrawn);

    private static readonly Dictionary<(Sprite Sprite, float PixelsPerUnit), Raster> Rasters = [];
    private static long _picture;
    private static bool _ahead;

    /// <summary>What was kept after the last trim: what is drawn or made ahead can keep more than the budget.</summary>
    private static long _trimmedTo;

    public static long Bytes { get; private set; }

    public static int Count => Rasters.Count;

    /// <summary>Rasters painted since the app started, kept or not.</summary>
    public static int Painted { get; private set; }

    /// <summary>Told of each raster as it is painted.</summary>
    public static Action<Sprite, Raster>? WasPainted { get; set; }

    /// <summary>The raster for a sprite shown at <paramref name="scale"/> times its size.</summary>
    public static Raster Get(Sprite sprite, float scale, float stagePixelsPerUnit)
    {
        // Half octaves above natural size; whole ones below, which things that pop up pass through quickly.
        var octaves = Math.Clamp(MathF.Log2(scale / Stretch), -4, 4);
        var step = octaves > 0 ? MathF.Ceiling(octaves * 2) / 2 : MathF.Ceiling(octaves);
        var key = (sprite, PixelsPerUnit: stagePixelsPerUnit * float.Exp2(step) * sprite.Detail);
        if (!Rasters.TryGetValue(key, out var raster))
        {
            Rasters[key] = raster = new Raster(sprite, key.PixelsPerUnit);
            Bytes += raster.Bytes;
            Painted++;
            WasPainted?.Invoke(sprite, raster);
        }

        raster.LastDrawn = _picture;
        if (_ahead) raster.HeldUntil = Time.Frame + HeldAhead;
        return raster;
    }

    /// <summary>True the first time that a picture draws the raster on the device.</summary>
    public static bool FirstShown(Raster raster)
    {
        if (raster.LastShown == _picture) return false;
        raster.LastShown = _picture;
        return true;
    }

    /// <summary>Until disposed, the rasters asked for are made ahead of their showing.</summary>
    public static IDisposable Ahead()
    {
        _ahead = true;
        return new Scope();
    }

    /// <summary>Forgets every raster that the last picture did not draw, unless it was made ahead for one to come.</summary>
    public static void Forget() => DropStale(downTo: 0, before: _picture - 1);

    /// <summary>Forgets every raster, drawn or not: those made for one screen may not suit the next.</summary>
    public static void ForgetAll()
    {
        foreach (var raster in Rasters.Values) raster.Image.Dispose();
        Rasters.Clear();
        Bytes = _trimmedTo = 0;
    }

    /// <summary>Ends a picture. What it drew is kept even beyond the budget, as the next one will need it again.</summary>
    public static void Trim(Vector2 stagePixels)
    {
        var budget = Math.Max(SmallestBudget, (long)(stagePixels.X * stagePixels.Y) * sizeof(uint) * StagesInBudget);
        if (Bytes > budget && Bytes != _trimmedTo)
        {
            DropStale(downTo: budget * 3 / 4, before: _picture);
            _trimmedTo = Bytes;
        }

        _picture++;
    }

    /// <summary>Those drawn longest ago go first. It allocates nothing, as it may run in a steady frame.</summary>
    private static void DropStale(long downTo, long before)
    {
        foreach (var entry in Rasters)
            if (entry.Value.LastDrawn < before && entry.Value.HeldUntil <= Time.Frame) Stale.Add(entry);
        Stale.Sort(Older);
        foreach (var (key, raster) in Stale)
        {
            if (Bytes <= downTo) break;
            Rasters.Remove(key);
            Bytes -= raster.Bytes;
            raster.Image.Dispose();
        }

        Stale.Clear();
    }

    private sealed class Scope : IDisposable
    {
        public void Dispose() => _ahead = false;
    }
}
