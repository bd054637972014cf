using Quimbly.Content;
using Quimbly.Harness;
using SkiaSharp;

namespace Quimbly.Desktop.Tests;

/// <summary>The GL screen's warm-up, drawn on a canvas in memory with the GL screen's traits, which tells the same kinds apart.</summary>
public sealed class ShaderWarmUpTests
{
    [Fact]
    public void The_warm_up_draws_each_kind_alone_and_repeated_under_each_clip_and_mask_on_large_layers_and_as_a_large_circle()
    {
        var met = new List<DrawKind>();
        using var picture = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(picture);
        using (new WithGlTraits())
        using (var app = new TestApp())
        {
            new SceneObject("backdrop").Add(new Image { Size = Stage.Size, Color = Color.White });
            Painter.Met = met.Add;
            for (var frame = 0; frame < 60; frame++) SceneRenderer.Draw(canvas, picture.Width, picture.Height, () => { });
        }

        var open = new[]
        {
            (Picture.Raster, Tone.Plain, false), (Picture.Raster, Tone.Plain, true), (Picture.Raster, Tone.Tinted, false),
            (Picture.Raster, Tone.Greyed, false), (Picture.Smooth, Tone.Plain, false), (Picture.Smooth, Tone.Plain, true),
            (Picture.Smooth, Tone.Tinted, false), (Picture.Smooth, Tone.Tinted, true), (Picture.Smooth, Tone.Greyed, false),
        };
        Assert.All(open, kind => Assert.Contains(new DrawKind(kind.Item1, default, kind.Item2, kind.Item3, SKBlendMode.SrcOver, Clips.None, Layer.None), met));
        Assert.All([(Picture.Raster, false), (Picture.Smooth, false), (Picture.Smooth, true)], kind => Assert.Contains(
            new DrawKind(kind.Item1, default, Tone.Plain, kind.Item2, SKBlendMode.SrcOver, Clips.None, Layer.None, Repeated: true), met));
        Assert.All([Tone.Plain, Tone.Tinted], tone => Assert.Contains(met, kind => kind is { Picture: Picture.Backdrop, Blend: SKBlendMode.Src } && kind.Tone == tone));
        Assert.All([Picture.Panel, Picture.RoundedPanel, Picture.Outline, Picture.RoundedOutline, Picture.Circle, Picture.Ring], shape =>
            Assert.Contains(met, kind => kind is { Large: false } && kind.Picture == shape));
        Assert.All([Picture.Circle, Picture.Ring], shape => Assert.Contains(met, kind => kind is { Large: true } && kind.Picture == shape));
        Assert.All([Clips.Outside, Clips.Hard, Clips.Rounded, Clips.Shaped, Clips.Turned], clip =>
            Assert.Contains(met, kind => kind.Clips.HasFlag(clip) && kind.Picture == Picture.Smooth));
        Assert.Contains(met, kind => kind is { Picture: Picture.Smooth, Clips: Clips.Round, Large: true });
        Assert.All([SKBlendMode.DstIn, SKBlendMode.DstOut], blend =>
            Assert.All([Picture.Smooth, Picture.Tiles], shown =>
                Assert.Contains(met, kind => kind is { Layer: Layer.Large } && kind.Blend == blend && kind.Picture == shown)));
        Assert.DoesNotContain(met, kind => kind.Sides != (false, false) || kind.Picture == Picture.PointTiles);

        // Hidden all along: only the backdrop shows.
        Assert.Equal(SKColors.White, picture.GetPixel(270, 480));
    }

    /// <remarks>
    /// What the splash and the menu draw themselves counts as met too, as it is on the device. A distinction that the record
    /// of kinds does not make, such as that between a large picture and a small one scaled up, only the bench can see.
    /// </remarks>
    [Fact]
    public void Every_kind_of_drawing_that_play_shows_was_met_in_the_warm_up_during_the_splash()
    {
        // Every frame of the splash is drawn, so that the warm-up finishes; of play, one in a few is enough.
        var (warmedUp, shown, frames, playing) = (new HashSet<DrawKind>(), new HashSet<DrawKind>(), 0, false);
        using var surface = SKSurface.Create(new SKImageInfo(270, 480));
        using (new WithGlTraits())
        {
            Painter.Met = kind => (playing ? shown : warmedUp).Add(kind);
            using var game = new TestGame(prepare: app => app.RunFrame = seconds => App.Step(seconds, () =>
            {
                if (!playing || frames++ % 3 == 0) SceneRenderer.Draw(surface.Canvas, 270, 480, partWay: () => { });
            }));
            playing = true;
            game.Player.Pick(1);
            for (var number = 1; number <= Level.All.Count; number++)
            {
                game.Player.Win();
                game.Player.Tap("next");
            }
        }

        var missed = shown.Except(warmedUp).Select(kind => kind.ToString()).Order().ToList();
        Assert.True(missed.Count == 0, $"Play met kinds that the warm-up left out:\n{string.Join("\n", missed)}");
    }

    /// <summary>Draws as for the GL screen until disposed, and tells the test what reaches the canvas.</summary>
    private sealed class WithGlTraits : IDisposable
    {
        public WithGlTraits() => SceneRenderer.Traits = GlScreen.GlTraits;

        public void Dispose()
        {
            Painter.Met = null;
            SceneRenderer.Traits = ScreenTraits.Plain;
        }
    }
}
