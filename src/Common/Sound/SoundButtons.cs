/*
 * Connects buttons to the CommonSoundManager: one component flips its switches on a click, the
 * other two play a sound or vibrate as soon as the pointer goes down. None of them keeps a
 * switch's state; it is read from the manager when needed.
 */
namespace VardunCommon;

/// <summary>Has its object's button toggle the flagged switches, and shows the state of the last of them.</summary>
public sealed class BtnOnOffSound : Component
{
    internal bool sound = false;
    internal bool music = false;
    internal bool vibration = false;
    internal SceneObject bodyOn = null!;
    internal SceneObject bodyOff = null!;
    private Button? btnClick;

    protected override void OnStart()
    {
        btnClick = Get<Button>() ?? throw new InvalidOperationException($"{this} needs a button on its object.");
        btnClick.OnClick.Add(Toggle);
        ShowState();
    }

    private void Toggle()
    {
        // Each flagged switch is turned over by itself: sound on and music off become sound off
        // and music on.
        if (sound) CommonSoundManager.OnSound(!CommonSoundManager.onSound);
        if (music) CommonSoundManager.OnMusic(!CommonSoundManager.onMusic);
        if (vibration) CommonSoundManager.OnVibration(!CommonSoundManager.onVibration);
        ShowState();
    }

    private void ShowState()
    {
        // Vibration goes before music, and music before sound: with both sound and music flagged,
        // sound off and music on, the button shows on. With no flag set it shows off.
        var on = vibration ? CommonSoundManager.onVibration
            : music ? CommonSoundManager.onMusic
            : sound && CommonSoundManager.onSound;
        (bodyOff.Active, bodyOn.Active) = (!on, on);
    }
}

public sealed class BtnSound : Component, IPointerDownHandler
{
    internal string soundName = "Click";

    public void OnPointerDown() => CommonSoundManager.Play(soundName);
}

public sealed class BtnVibration : Component, IPointerDownHandler
{
    public void OnPointerDown() => CommonSoundManager.Vibrate();
}
