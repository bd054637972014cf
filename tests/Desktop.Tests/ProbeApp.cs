namespace Quimbly.Desktop.Tests;

/// <summary>
/// This assembly run as a program: a red square that goes where the pointer presses, on a drawn wall, with a painted swatch
/// that turns from green to blue at the first press; and a log of the rest. Or, asked to, a process that holds a data folder.
/// </summary>
internal sealed class ProbeApp : Component
{
    public const string Assembly = "Quimbly.Desktop.Tests.dll";

    /// <summary>The middle of the swatch, one unit across, in world units.</summary>
    public static readonly Vector2 SwatchAt = new(-3, -6);

    /// <summary>Larger than a tile, so that it is drawn in several.</summary>
    private static readonly Texture Swatch = new(300, 300);

    public static int Main() => Environment.GetEnvironmentVariable(FolderClaimTests.HoldVariable) is { Length: > 0 } folder
        ? FolderClaimTests.HoldUntilKilled(folder)
        : DesktopHost.Play(new AppDefinition("1", new SceneDefinition("Probe", Build)));

    protected override void OnUpdate()
    {
        var at = Stage.FromScreen(Pointer.Position);
        if (Pointer.WentDown)
        {
            Transform.Position = at;
            Paint(Color.Hex(0x0000ff));
            Preferences.SetInt("presses", Preferences.GetInt("presses") + 1);
        }

        if (Pointer.WentUp) Log.Info($"released at {at.X:F0}, {at.Y:F0}");
        if (Pointer.Wheel != 0) Log.Info($"wheel {Pointer.Wheel}");
        if (Keyboard.WentDown(Key.F1)) Log.Info("F1");
    }

    protected override void OnPause(bool paused) => Log.Info(paused ? "paused" : "resumed");

    private static void Paint(Color color)
    {
        for (var y = 0; y < Swatch.Height; y++)
            for (var x = 0; x < Swatch.Width; x++) Swatch[x, y] = color;
        Swatch.Apply();
    }

    private static void Build()
    {
        var wall = Drawing.Parse("wall", "<svg viewBox='0 0 1080 1920'><rect width='1080' height='1920' fill='#fff'/></svg>");
        new SceneObject("Wall").Add(new Image { Sprite = wall.Whole, Size = Stage.Size });
        Paint(Color.Hex(0x00ff00));
        var swatch = new SceneObject("Swatch") { Transform = { Position = SwatchAt } };
        swatch.Add(new Image { Sprite = Sprite.FromTexture(Swatch, Swatch.Width), Size = Vector2.One });
        var square = new SceneObject("Square");
        square.Add(new Image { Size = Vector2.One, Color = Color.Hex(0xff0000) });
        square.Add(new AudioSource { Clip = Synth.Loop(1, s => s.Drone([440])), Loop = true, PlayOnStart = true });
        square.Add<ProbeApp>();
    }
}
