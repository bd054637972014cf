/*
 * Indexes the AudioConfig resources by enum value, so that AudioManager can play a sound from its
 * SoundName alone. Init fills both tables at app start; before that they are empty, and a lookup
 * logs a warning and returns null, for which AudioManager.Play plays nothing.
 */
namespace _Game;

/// <summary>The configurations of the resource folders "Music" and "Sound", by name. Of two with one name the first counts.</summary>
public static class AudioDatabase
{
    private static Dictionary<MusicName, AudioConfig> _musicDatabase = [];
    private static Dictionary<SoundName, AudioConfig> _soundDatabase = [];

    [AppStart]
    public static void Init()
    {
        _musicDatabase = Load("Music", config => config.musicName);
        _soundDatabase = Load("Sound", config => config.soundName);
    }

    public static AudioConfig? GetSoundConfig(SoundName name) => Find(_soundDatabase, name);

    public static AudioConfig? GetMusicConfig(MusicName name) => Find(_musicDatabase, name);

    /// <summary>
    /// DistinctBy has to come first, because ToDictionary throws on a repeated key.
    /// </summary>
    private static Dictionary<TName, AudioConfig> Load<TName>(string folder, Func<AudioConfig, TName> nameOf) where TName : notnull =>
        Resources.LoadAll<AudioConfig>(folder).DistinctBy(nameOf).ToDictionary(nameOf);

    private static AudioConfig? Find<TName>(Dictionary<TName, AudioConfig> table, TName name) where TName : notnull
    {
        if (!table.TryGetValue(name, out var config)) Log.Warning($"No audio configuration is named {name}.");
        return config;
    }
}
