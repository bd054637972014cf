using System.Diagnostics;
using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>Draws the scene. The window and the windowless host both come here, so they see the same pixels.</summary>
public static class SceneRenderer
{
    /// <summary>So many of the hindmost renderers are few to describe, but cover most of the pixels.</summary>
    private const int HeadStart = 14;

    /// <summary>
    /// Preparing goes on while the frame, from its start, has taken less than this. It leaves room for the raster last begun,
    /// which may take a few milliseconds, and for the picture to be shown.
    /// </summary>
    private static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// A picture rehearses one renderer after another until this is spent. A kind new to a device that builds a shader for it
    /// takes far longer, so a picture meets about one.
    /// </summary>
    private static readonly TimeSpan RehearsalTime = TimeSpan.FromMilliseconds(3);

    private static readonly SKColor Letterbox = new(0x3b, 0x24, 0x47);
    private static readonly DrawList Items = new();
    private static readonly List<PlacedMask> Touching = [];
    private static readonly Hiding Hidden = new();
    private static readonly Painter Painter = new();
    private static readonly Queue<SceneObject> ToPrepare = [];
    private static readonly DrawList Preparing = new();
    private static readonly Queue<SceneObject> ToRehearse = [];
    private static readonly DrawList Rehearsing = new();
    private static int _prepared, _rehearsed;
    private static ScreenTraits _traits = ScreenTraits.Plain;

    /// <summary>The screen's warm-up is yet to begin in this launch: it does once the first picture is up.</summary>
    private static bool _warmUpDue;
    private static SKNoDrawCanvas? _nowhere;

    /// <summary>
    /// The bytes of the images that the last picture drew from copies in memory. A device that keeps less than this in
    /// textures uploads some of them again in every frame.
    /// </summary>
    public static long ImageBytes => Painter.ImageBytes;

    /// <summary>
    /// Makes ahead, a little after each picture, the rasters that the object and those in it would be drawn with as they
    /// stand, shown and opaque, so that the frame in which they appear does not wait for them.
    /// </summary>
    public static void Prepare(SceneObject root) => ToPrepare.Enqueue(root);

    /// <summary>
    /// Draws the object and those in it once on the device, as they stand, shown and opaque, under the next picture, which
    /// hides them. A device that builds its shaders for each new kind of drawing when it first meets one can take longer than
    /// a frame to do so; a rehearsal moves that wait to a time of the caller's choosing, as the screen's warm-up does
    /// (<see cref="ScreenTraits.WarmUp"/>).
    /// </summary>
    public static void Rehearse(SceneObject root) => ToRehearse.Enqueue(root);

    /// <summary>What the screen that draws needs. Setting it forgets the rasters made for the last one.</summary>
    public static ScreenTraits Traits
    {
        get => _traits;
        set
        {
            if (value == _traits) return;
            _traits = value;
            RasterCache.ForgetAll();
        }
    }

    internal static bool IsPreparing => _prepared < Preparing.Count || ToPrepare.Count > 0;

    /// <summary>How long a frame may take, from its start, before preparing stops for it.</summary>
    internal static TimeSpan Spare { get; set; } = Budget;

    /// <summary>Fills a canvas of that many pixels with the stage, letterboxed.</summary>
    /// <param name="partWay">Called once the hindmost layers of a busy picture are drawn, so that a device can start on them.</param>
    public static void Draw(SKCanvas canvas, int width, int height, Action? partWay = null)
    {
        // A picture drawn outside a frame is timed from its own start.
        var start = App.FrameBegan is > 0 and var began ? began : Stopwatch.GetTimestamp();
        var viewport = new Viewport(width, height);
        Painter.Begin(canvas, viewport);
        Painter.ImageBytes = 0;
        Painter.Submitted();
        if (partWay is not null) RehearseOne(partWay);
        Items.Gather(forPointer: false);
        canvas.Clear(Letterbox);
        var outside = canvas.Save();
        canvas.ClipRect(viewport.Pixels.ToSkia());
        var first = Hiding.HindmostShown(Items);
        if (first > 0)
        {
            KeepCovered(viewport, new SKSizeI(width, height), first);
            Painter.Begin(canvas, viewport);
        }

        Hidden.Gather(Items, first);
        for (var i = first; i < Items.Count; i++)
        {
            if (i == first + HeadStart && partWay is not null)
            {
                partWay();
                Painter.Submitted();
            }

            if (!Hidden.Hides(Items, i)) DrawSafely(Items[i], Items);
            else
            {
                Painter.Begin(Nowhere(new SKSizeI(width, height)), viewport);
                PrepareSafely(Items[i]);
                Painter.Begin(canvas, viewport);
            }
        }

        canvas.RestoreToCount(outside);
        if (_warmUpDue && canvas is not SKNoDrawCanvas)
        {
            _warmUpDue = false;
            if (Traits.WarmUp is { } warmUp) Rehearse(warmUp());
        }

        RasterCache.Trim(viewport.Pixels.Size);
        PrepareSome(viewport, new SKSizeI(width, height), start);
    }

    /// <summary>
    /// Forgets what the last picture drew and what is no longer there to make ready or rehearse: held, it would keep a level
    /// just destroyed alive through the collection that is to take it, and on through the next level.
    /// </summary>
    internal static void Forget()
    {
        Items.Clear();
        Touching.Clear();
        ForgetFinished(Preparing, ref _prepared);
        ForgetFinished(Rehearsing, ref _rehearsed);
        KeepStanding(ToPrepare);
        KeepStanding(ToRehearse);

        // A batch is forgotten once done, or when the next of it is gone: it was gathered from one root, now destroyed.
        static void ForgetFinished(DrawList batch, ref int next)
        {
            if (next < batch.Count && !batch[next].Renderer.IsDestroyed) return;
            batch.Clear();
            next = 0;
        }

        static void KeepStanding(Queue<SceneObject> roots)
        {
            for (var count = roots.Count; count > 0; count--)
                if (roots.Dequeue() is { IsDestroyed: false } root) roots.Enqueue(root);
        }
    }

    /// <summary>The screen position (see <see cref="Stage"/>) of a window pixel, whose y runs down.</summary>
    public static Vector2 ToScreen(Vector2 windowPixel, int width, int height) =>
        Stage.ToScreen(new Viewport(width, height).ToStage(windowPixel));

    [AppStart]
    private static void Reset()
    {
        ToPrepare.Clear();
        ToRehearse.Clear();
        _prepared = _rehearsed = int.MaxValue;
        _warmUpDue = true;
        Painter.ImageBytes = 0;
        Spare = Budget;
    }

    /// <summary>The device is given each drawing at once, before the clear that begins the picture makes it moot.</summary>
    private static void RehearseOne(Action submit)
    {
        var start = Stopwatch.GetTimestamp();
        while (_rehearsed < Rehearsing.Count || GatherNextToRehearse())
        {
            var item = Rehearsing[_rehearsed++];
            if (item.Renderer.IsDestroyed) continue;
            DrawSafely(item, Rehearsing);
            submit();
            Painter.Submitted();
            if (Stopwatch.GetElapsedTime(start) >= RehearsalTime) return;
        }
    }

    private static bool GatherNextToRehearse()
    {
        while (ToRehearse.TryDequeue(out var root))
        {
            if (root.IsDestroyed) continue;
            Rehearsing.GatherAhead(root);
            _rehearsed = 0;
            if (Rehearsing.Count > 0) return true;
        }

        return false;
    }

    /// <summary>
    /// Keeps the rasters of what a cover, such as an ad, hides, as if they were drawn: the stage comes back as it was when the
    /// cover goes, and it must not then be painted afresh all in one frame.
    /// </summary>
    private static void KeepCovered(Viewport viewport, SKSizeI size, int hidden)
    {
        Painter.Begin(Nowhere(size), viewport);
        for (var i = 0; i < hidden; i++) PrepareSafely(Items[i]);
    }

    private static SKNoDrawCanvas Nowhere(SKSizeI size)
    {
        if (_nowhere is null || _nowhere.DeviceClipBounds.Size != size)
        {
            _nowhere?.Dispose();
            _nowhere = new SKNoDrawCanvas(size.Width, size.Height);
        }

        return _nowhere;
    }

    /// <summary>Renderers one by one while the frame that began at <paramref name="start"/> has time to spare, and none in one that has not.</summary>
    private static void PrepareSome(Viewport viewport, SKSizeI size, long start)
    {
        if ((_prepared >= Preparing.Count && ToPrepare.Count == 0) || !HasTime()) return;
        Painter.Begin(Nowhere(size), viewport);
        using var ahead = RasterCache.Ahead();
        if (_prepared >= Preparing.Count && !GatherNextToPrepare()) return;
        while (_prepared < Preparing.Count && HasTime())
        {
            var item = Preparing[_prepared++];
            if (!item.Renderer.IsDestroyed) PrepareSafely(item);
        }

        bool HasTime() => Stopwatch.GetElapsedTime(start) < Spare;
    }

    /// <summary>A renderer that fails is turned off, or it would fail again in every frame.</summary>
    private static void DrawSafely(in DrawItem item, DrawList list)
    {
        Painter.Forget();
        var saved = Painter.Canvas.Save();
        try
        {
            Draw(item, list);
        }
        catch (Exception exception)
        {
            item.Renderer.Enabled = false;
            Log.Exception(exception);
        }

        Painter.Canvas.RestoreToCount(saved);
    }

    private static void PrepareSafely(in DrawItem item)
    {
        try
        {
            Painter.Place(item.Renderer.Transform, item.Around.WorldToStage, item.Renderer.Material);
            item.Renderer.Prepare(Painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static bool GatherNextToPrepare()
    {
        while (ToPrepare.TryDequeue(out var root))
        {
            if (root.IsDestroyed) continue;
            Preparing.GatherAhead(root);
            foreach (var (mask, worldToStage) in Preparing.Masks)
            {
                if (mask.IsSolid) continue;
                Painter.Place(mask.Transform, worldToStage);
                Painter.Draw(mask.Sprite!, Painter.LocalToPixels, Color.White);
            }

            _prepared = 0;
            if (Preparing.Count > 0) return true;
        }

        return false;
    }

    private static void Draw(in DrawItem item, DrawList list)
    {
        var around = item.Around;
        if (item.Renderer.Reach.Transformed(around.WorldToStage).Overlap(around.Clip) is not { } area) return;
        if (around.Clip != DrawList.StageArea) Painter.Clip(around.Clip.Transformed(Painter.Viewport.StageToPixels).ToSkia(), antialias: false, inPixels: true);
        if (item.Renderer.MaskInteraction == MaskInteraction.None) DrawPlain(item);
        else DrawMasked(item, area, list.Masks);
    }

    private static void DrawPlain(in DrawItem item)
    {
        var saved = Painter.Canvas.Save();
        Painter.Place(item.Renderer.Transform, item.Around.WorldToStage, item.Renderer.Material, item.Around.Alpha);
        item.Renderer.Draw(Painter);
        Painter.Canvas.RestoreToCount(saved);
    }

    /// <summary>Draws on a layer no larger than <paramref name="area"/> of the stage, and cuts the masks from it.</summary>
    private static void DrawMasked(in DrawItem item, Box area, List<PlacedMask> masks)
    {
        Touching.Clear();
        foreach (var placed in masks)
            if (placed.Mask.Group == item.Renderer.MaskGroup && placed.Area.Overlap(area) is not null) Touching.Add(placed);

        var inside = item.Renderer.MaskInteraction == MaskInteraction.VisibleInside;
        if (Touching.Count == 0)
        {
            if (!inside) DrawPlain(item);
            return;
        }

        if (Touching is [{ Mask.IsSolid: true } solid])
        {
            Painter.Place(solid.Mask.Transform, solid.WorldToStage);
            Painter.Clip(solid.Mask.Sprite!.Ink.ToSkia(), inside ? SKClipOperation.Intersect : SKClipOperation.Difference);
            DrawPlain(item);
            return;
        }

        // Layers are costly. A lone mask, clipped to, cuts the renderer's layer directly; several are first merged on their own.
        var blend = !inside ? SKBlendMode.DstOut : Touching.Count == 1 ? SKBlendMode.DstIn : SKBlendMode.SrcOver;
        if (blend == SKBlendMode.DstIn)
        {
            Painter.Place(Touching[0].Mask.Transform, Touching[0].WorldToStage);
            Painter.Clip(Touching[0].Mask.Sprite!.Ink.Grown(-0.003f).ToSkia(), antialias: false); // Just inside, so no edge pixel is left uncut.
            Painter.Canvas.ResetMatrix();
        }

        var pixels = area.Transformed(Painter.Viewport.StageToPixels).Grown(1);
        Painter.BeginLayer(pixels);
        DrawPlain(item);
        if (blend == SKBlendMode.SrcOver) Painter.BeginLayer(pixels, SKBlendMode.DstIn);
        foreach (var (mask, worldToStage) in Touching)
        {
            Painter.Place(mask.Transform, worldToStage);
            Painter.Draw(mask.Sprite!, Painter.LocalToPixels, Color.White, blend: blend);
        }
    }
}
