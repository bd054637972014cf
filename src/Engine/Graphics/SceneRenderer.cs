using SkiaSharp;

namespace Quimbly.Engine;

/// <summary>Draws the scene. The window and the windowless host both come here, so they see the same pixels.</summary>
public static class SceneRenderer
{
    private static readonly SKColor Letterbox = new(0x3b, 0x24, 0x47);
    private static readonly DrawList Items = new();
    private static readonly Painter Painter = new();

    /// <summary>Fills a canvas of that many pixels with the stage, letterboxed.</summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var viewport = new Viewport(width, height);
        Painter.Begin(canvas, viewport);
        Items.Gather(forPointer: false);
        canvas.Clear(Letterbox);
        var outside = canvas.Save();
        canvas.ClipRect(viewport.Pixels.ToSkia());
        for (var i = 0; i < Items.Count; i++)
        {
            var saved = canvas.Save();
            try
            {
                Draw(Items[i]);
            }
            catch (Exception exception)
            {
                Items[i].Renderer.Enabled = false; // Or it would fail again in every frame.
                Log.Exception(exception);
            }

            canvas.RestoreToCount(saved);
        }

        canvas.RestoreToCount(outside);
        RasterCache.Trim(viewport.Pixels.Size);
    }

    /// <summary>The screen position (see <see cref="Stage"/>) of a window pixel, whose y runs down.</summary>
    public static Vector2 ToScreen(Vector2 windowPixel, int width, int height) => Stage.ToScreen(new Viewport(width, height).ToStage(windowPixel));

    private static void Draw(in DrawItem item)
    {
        var (renderer, around) = item;
        if (renderer.Reach.Transformed(around.WorldToStage).Overlap(around.Clip) is not { } area) return;
        var (canvas, toPixels) = (Painter.Canvas, Painter.Viewport.StageToPixels);
        if (around.Clip != DrawList.StageArea) canvas.ClipRect(around.Clip.Transformed(toPixels).ToSkia());

        var masked = renderer.MaskInteraction != MaskInteraction.None && AnyMask(renderer.MaskGroup, area);
        if (!masked && renderer.MaskInteraction == MaskInteraction.VisibleInside) return;
        var pixels = area.Transformed(toPixels).Grown(1);
        if (masked) Painter.BeginLayer(pixels);

        var saved = canvas.Save();
        Painter.Place(renderer.Transform, around.WorldToStage, renderer.Material, around.Alpha);
        renderer.Draw(Painter);
        canvas.RestoreToCount(saved);
        if (!masked) return;

        var inside = renderer.MaskInteraction == MaskInteraction.VisibleInside;
        if (inside) Painter.BeginLayer(pixels, SKBlendMode.DstIn);
        foreach (var (mask, worldToStage) in Items.Masks)
        {
            if (!mask.Touches(renderer.MaskGroup, area, worldToStage)) continue;
            Painter.Place(mask.Transform, worldToStage);
            Painter.Draw(mask.Sprite!, Painter.LocalToPixels, Color.White, blend: inside ? SKBlendMode.SrcOver : SKBlendMode.DstOut);
        }
    }

    private static bool AnyMask(string group, Box area)
    {
        foreach (var (mask, worldToStage) in Items.Masks)
            if (mask.Touches(group, area, worldToStage)) return true;
        return false;
    }
}
