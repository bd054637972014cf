/*
 * Measures how many bytes a frame allocates once a scene has settled, so that garbage made frame
 * after frame does not creep in. BuildBusyScene sets many parts of the engine going at once, in
 * loops, so that they keep working while nothing new is created. The test steps and draws that
 * scene 120 frames at a time and takes the average.
 */
using SkiaSharp;

namespace Quimbly.Engine.Tests;

public sealed class IdleFrameTests
{
    [Fact]
    public void A_frame_in_which_nothing_is_created_allocates_next_to_nothing()
    {
        using var app = new TestApp(new AppDefinition("1", new SceneDefinition("Busy", BuildBusyScene)));
        using var surface = SKSurface.Create(new SKImageInfo(108, 192));
        var canvas = surface.Canvas;
        // Made once, outside the measured loop, so that the test adds no delegate of its own to
        // each frame.
        Action draw = () => SceneRenderer.Draw(canvas, 108, 192);
        Pointer.MoveTo(Stage.ToScreen(Vector2.Zero));

        // The first round is thrown away: it bears the costs that come once, such as filling
        // caches and growing lists.
        BytesPerFrame();
        Assert.InRange(BytesPerFrame(), 0, 32);
        app.Step();

        long BytesPerFrame()
        {
            const int Frames = 120;
            // Counts this thread alone, so work on other threads is left out. The division below
            // drops the remainder: fewer than 120 bytes over the whole round count as 0.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < Frames; i++) App.Step(TestApp.FrameSeconds, draw);
            return (GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        }
    }

    private static void BuildBusyScene()
    {
        var sprite = Drawing.Parse("dot", """<svg viewBox="0 0 200 200"><circle cx="100" cy="100" r="90" fill="#ff0000"/></svg>""").Whole;
        var patient = new SceneObject("Patient");
        var arm = patient.AddChild("Arm");
        arm.Add(new SpriteRenderer { Sprite = sprite, MaskInteraction = MaskInteraction.VisibleInside });
        arm.Add(new CircleCollider { Radius = 1 });
        patient.Add(new SpriteMask { Sprite = sprite });
        patient.Add(new ParticleSystem { Sprites = [sprite], Rate = 20, Loop = true, PlayOnStart = true, Life = (0.3f, 0.3f) });
        patient.Add(new AudioSource { Clip = new AudioClip("hum", 0.2f), Loop = true, PlayOnStart = true });
        patient.Transform.MoveTo(Vector2.One, 0.5f).Looped();

        var skeleton = patient.Add(new Skeleton { StartAnimation = "wave" });
        skeleton.AddBone("arm", arm.Transform);
        skeleton.Data.Add(new Animation("wave", 0.5f).Turn("arm", (0, 0), (0.5f, 30)));
        skeleton.StartRoutine(Forever());

        var button = new SceneObject("Canvas").Add<Canvas>().Object.AddChild("Button");
        button.Add(new Image { Size = new Vector2(3, 1), CornerRadius = 0.2f });
        button.Add<Button>();
        button.AddChild("Label").Add(new Label { Text = "Play" });

        // One endless routine, so waking and waiting are measured but the making of the routine is
        // not.
        static IEnumerator<Wait> Forever()
        {
            while (true) yield return Wait.Seconds(0.05f);
        }
    }
}
