/*
 * Checks sound registration, the on/off toggle and the press effects in one small scene. That
 * scene is built again on a relaunch, so objects must be looked up afresh, while the stored
 * switches carry over.
 */
namespace Quimbly.Common.Tests;

public sealed class SoundTests : IDisposable
{
    private static readonly AudioClip Hum = new("hum", 5);
    private static readonly Vector2 Key = new(3, 0);

    private readonly TestApp _app = new(new AppDefinition("1.0", new SceneDefinition("Sounds", () =>
    {
        var manager = new SceneObject("Sounds").Add<CommonSoundManager>().Object;
        // The second Click is a deliberate duplicate: Theme comes before it and is registered,
        // Late comes after it and is not.
        foreach (var name in new[] { "Click", "Theme", "Click", "Late" })
        {
            var sound = manager.AddChild(name);
            sound.Add(new AudioSource { Clip = Hum, Volume = 0.6f });
            sound.Add(new CommonSound { isMusic = name == "Theme" });
        }

        var toggle = new SceneObject("Toggle").Add(new Image { Size = Vector2.One }).Object;
        toggle.Add<Button>();
        toggle.Add(new BtnOnOffSound { sound = true, music = true, bodyOn = toggle.AddChild("on"), bodyOff = toggle.AddChild("off") });

        // Three units from the toggle, and both are one unit wide, so a tap hits just one of them.
        var key = manager.AddChild("Key", Key).Add(new Image { Size = Vector2.One, Blocks = true }).Object;
        key.Add<BtnSound>();
        key.Add<BtnVibration>();
    })));

    public void Dispose() => _app.Dispose();

    [Fact]
    public void ADuplicateNameEndsTheRegistration()
    {
        // Neither name is registered, and playing them makes no sound and throws nothing.
        CommonSoundManager.Play("Unknown");
        CommonSoundManager.Play("Late");
        Assert.Empty(_app.Sounds);
        CommonSoundManager.Play("Theme");
        Assert.Single(_app.Sounds);
        Assert.Single(_app.Logs, entry => entry.Message == "Sound exist: Click");
    }

    [Fact]
    public void TheToggleMutesMusicThatPlaysOnAndIsRemembered()
    {
        _app.Step();
        // Switches sound and music off before the relaunch, so the new scene has to start from the
        // remembered state.
        _app.Tap(Vector2.Zero);
        _app.Relaunch();
        _app.Step();
        var theme = Scene.Find("Theme")!.Get<AudioSource>()!;
        CommonSoundManager.Play("Theme");
        // Muting sets the volume to zero and lets the music play on; the next tap brings back the
        // source's own 0.6.
        Assert.Equal((true, 0f, false), (theme.IsPlaying, theme.Volume, CommonSoundManager.onSound));
        Assert.True(Scene.Find("off") is not null && Scene.Find("on") is null);

        _app.Tap(Vector2.Zero);
        Assert.Equal((0.6f, true), (theme.Volume, CommonSoundManager.onSound));
    }

    [Fact]
    public void APressSoundsAndVibratesOnlyWhileSwitchedOn()
    {
        _app.Tap(Key);
        CommonSoundManager.OnSound(false);
        CommonSoundManager.OnVibration(false);
        _app.Tap(Key);
        // One sound and one vibration in all: both come from the first tap, and the second adds
        // nothing.
        Assert.Single(_app.Sounds);
        Assert.Equal([new Vibration(VibrationKind.Standard)], _app.Vibrations);
    }
}
