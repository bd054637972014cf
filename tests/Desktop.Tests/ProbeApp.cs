namespace Quimbly.Desktop.Tests;

/// <summary>This assembly run as a program: a red square that goes where the pointer presses, and a log of the rest.</summary>
internal sealed class ProbeApp : Component
{
    public const string Assembly = "Quimbly.Desktop.Tests.dll";

    public static int Main() => DesktopHost.Play(new AppDefinition("1", new SceneDefinition("Probe", Build)));

    protected override void OnUpdate()
    {
        var at = Stage.FromScreen(Pointer.Position);
        if (Pointer.WentDown)
        {
            Transform.Position = at;
            Preferences.SetInt("presses", Preferences.GetInt("presses") + 1);
        }

        if (Pointer.WentUp) Log.Info($"released at {at.X:F0}, {at.Y:F0}");
        if (Pointer.Wheel != 0) Log.Info($"wheel {Pointer.Wheel}");
        if (Keyboard.WentDown(Key.F1)) Log.Info("F1");
    }

    protected override void OnPause(bool paused) => Log.Info(paused ? "paused" : "resumed");

    private static void Build()
    {
        new SceneObject("Wall").Add(new Image { Size = Stage.Size, Color = Color.White });
        var square = new SceneObject("Square");
        square.Add(new Image { Size = Vector2.One, Color = Color.Hex(0xff0000) });
        square.Add(new AudioSource { Clip = Synth.Loop(1, s => s.Drone([440])), Loop = true, PlayOnStart = true });
        square.Add<ProbeApp>();
    }
}
