/*
 * Holds the three switches as static state backed by the preferences, and plays the sounds among
 * its children by object name. OnCreate reads the switches and lists the sounds; before that the
 * switches start as on and no name is known. CommonSound checks the sound and music switches
 * itself when it plays, while the vibration switch is checked here.
 */
namespace VardunCommon;

/// <summary>The stored sound, music and vibration switches, and the <see cref="CommonSound"/>s beneath it by name.</summary>
public sealed class CommonSoundManager : Component
{
    private const string VibrationKey = "onVibration";
    private const string SoundKey = "onSound";
    private const string MusicKey = "onMusic";

    private readonly Dictionary<string, CommonSound> dicSound = [];
    private readonly List<CommonSound> listMusic = [];

    public static CommonSoundManager? INSTANCE { get => field.OrNone(); private set; }

    public static bool onVibration { get; private set; } = true;

    public static bool onSound { get; private set; } = true;

    public static bool onMusic { get; private set; } = true;

    /// <summary>
    /// Decides only whether later effects start; one that is already playing goes on.
    /// </summary>
    public static void OnSound(bool on) => onSound = Store(SoundKey, on);

    public static void OnVibration(bool on) => onVibration = Store(VibrationKey, on);

    /// <summary>Music that is switched off plays on, unheard.</summary>
    public static void OnMusic(bool on)
    {
        // CommonSound.Play also calls this with the switch unchanged, so that a listed piece
        // started while music is off gets volume 0 first. Without a manager, only the switch is
        // set and stored.
        onMusic = Store(MusicKey, on);
        foreach (var music in INSTANCE?.listMusic ?? [])
        {
            if (on) music.ResetVolumn();
            else music.SetVolumn(0);
        }
    }

    /// <summary>
    /// Does nothing without a manager or for an unknown name.
    /// </summary>
    public static void Play(string name) => INSTANCE?.dicSound.GetValueOrDefault(name)?.Play();

    public static void Stop(string name) => INSTANCE?.dicSound.GetValueOrDefault(name)?.Stop();

    public static void Vibrate()
    {
        if (onVibration) App.Host.Haptics.VibrateStandard();
    }

    public static void VibrateMedium()
    {
        if (onVibration) App.Host.Haptics.ImpactMedium();
    }

    protected override void OnCreate()
    {
        INSTANCE = this;
        Object.SurvivesSceneChange = true;
        (onVibration, onSound, onMusic) = (Stored(VibrationKey), Stored(SoundKey), Stored(MusicKey));
        // A name met twice ends the registration: the sounds after it stay unknown.
        foreach (var sound in Object.GetAllInChildren<CommonSound>())
        {
            if (!dicSound.TryAdd(sound.Object.Name, sound))
            {
                Log.Info("Sound exist: " + sound.Object.Name);
                break;
            }

            if (sound.isMusic) listMusic.Add(sound);
        }
    }

    /// <summary>
    /// A switch that was never stored reads as on, and a number other than 1 as off.
    /// </summary>
    private static bool Stored(string key) => Preferences.GetInt(key, 1) == 1;

    private static bool Store(string key, bool on)
    {
        Preferences.SetInt(key, on ? 1 : 0);
        return on;
    }

    [AppStart]
    private static void Reset() => (INSTANCE, onVibration, onSound, onMusic) = (null, true, true, true);
}
