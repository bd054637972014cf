namespace _Game;

/// <summary>Plays configured sounds on pooled players. They bypass the mixer and follow the two volumes here.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    private const string _keyPrefsSound = SettingKeys.Sound;
    private const string _keyPrefsMusic = SettingKeys.Music;

    private ComponentPool<AudioScript> _pool = null!;

    public static CustomValue<float> volumeMusic { get; private set; } = new(1);

    public static CustomValue<float> volumeSound { get; private set; } = new(1);

    /// <summary>Returns the player, or null when there is no clip. A one-shot's player goes back to the pool by itself.</summary>
    public static AudioScript? Play(AudioConfig? config, Vector2 position, bool loop = false)
    {
        if (config?.clip is null) return null;
        var player = Instance._pool.Get();
        player.Enabled = true;
        player.Play(config, loop);
        player.transformCached.Position = position;
        return player;
    }

    public static AudioScript? Play(AudioConfig? config, bool loop = false) => Play(config, Vector2.Zero, loop);

    public static AudioScript? Play(SoundName name, bool loop = false) => Play(AudioDatabase.GetSoundConfig(name), loop);

    /// <summary>Stops a loop and drops its player, which the pool may now give to another sound.</summary>
    public static void Stop(ref AudioScript? player)
    {
        player?.Stop();
        player = null;
    }

    public static void ReturnPool(AudioScript player) => Instance._pool.Release(player);

    /// <summary>Silences every pooled sound but music.</summary>
    public void StopSounds()
    {
        foreach (var child in Transform.Children)
            if (child.Object.Get<AudioScript>() is { IsMusic: false } player) player.Stop();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        volumeMusic.Value = SaveLoadDataSimple.LoadBool(_keyPrefsMusic, true) ? 1 : 0;
        volumeSound.Value = SaveLoadDataSimple.LoadBool(_keyPrefsSound, true) ? 1 : 0;
        InitPool();
    }

    [AppStart]
    private static void Reset() => (volumeMusic, volumeSound) = (new(1), new(1));

    private void InitPool() => _pool = new ComponentPool<AudioScript>(new Template(typeof(AudioScript).FullName!, player =>
    {
        player.Add<AudioSource>();
        player.Add<AudioScript>();
    }), 10);
}
