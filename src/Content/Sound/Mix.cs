namespace Quimbly.Content;

/// <summary>The mixer that the two sound switches drive, and the sounds that the pooled players know by name.</summary>
internal static class Mix
{
    public static AudioMixer Mixer { get; private set; } = new();

    public static MixerGroup Music => Mixer.Group("MusicBackground");

    /// <summary>The named sounds and the music, by resource path.</summary>
    public static IEnumerable<KeyValuePair<string, object>> Resources =>
    [
        new("Music/Decor", new AudioConfig { _clip = Sounds.Music, _type = AudioType.Music, _musicName = MusicName.Decor }),
        .. Enum.GetValues<SoundName>().Select(name => new KeyValuePair<string, object>(
            $"Sound/{name}", new AudioConfig { _clip = ClipOf(name), _soundName = name, _volumeScale = VolumeOf(name) })),
    ];

    /// <summary>A source that answers to the sound switch.</summary>
    public static AudioSource AddVoice(this SceneObject node) => node.Add(new AudioSource { Output = Mixer.Group("SoundEffect") });

    /// <summary>An action that plays a clip once, for an event list or a cue.</summary>
    public static Action Plays(this AudioSource source, AudioClip clip) => () => SoundControl.PlaySoundEffect(source, clip);

    public static Sfx Sfx(SoundName name, float delay = 0) => new() { Config = AudioDatabase.GetSoundConfig(name), delayTime = delay };

    [AppStart]
    private static void Reset() => Mixer = new AudioMixer();

    /// <summary>The saw drops a crumb at every point of its path, so those two are quiet.</summary>
    private static float VolumeOf(SoundName name) => name is SoundName.ToothDrop1 or SoundName.ToothDrop2 ? 0.35f : 1;

    private static AudioClip ClipOf(SoundName name) => name switch
    {
        SoundName.Saw => Sounds.SawLoop,
        SoundName.ToothDrop1 => Sounds.Clink,
        SoundName.ToothDrop2 => Sounds.Plop,
        SoundName.Syringe => Sounds.Inject,
        SoundName.WateringCan => Sounds.WaterLoop,
        SoundName.Grape => Sounds.Pop,
        SoundName.HammerOpen => Sounds.Bonk,
        SoundName.Cake => Sounds.Squelch,
        SoundName.Pencil3d => Sounds.HumLoop,
        SoundName.Switchblade => Sounds.Snip,
        SoundName.Iron or SoundName.HairStraightener => Sounds.SteamLoop,
        SoundName.Stamp => Sounds.Stamp,
        SoundName.FireExtinguisher => Sounds.FoamLoop,
        SoundName.HammerRock => Sounds.Crack,
        SoundName.Knife => Sounds.Slice,
        _ => throw new ArgumentOutOfRangeException(nameof(name)),
    };
}
