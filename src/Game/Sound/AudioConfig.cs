namespace _Game;

public enum AudioType { Sound = 0, Music = 1 }

public enum MusicName { Decor = 0, ModeTrend = 1, ModeAttackBoss = 2, Story = 3 }

public enum SoundName
{
    Saw = 0, ToothDrop1 = 1, ToothDrop2 = 2, Syringe = 3, WateringCan = 4, Grape = 5, HammerOpen = 6, Cake = 7,
    Pencil3d = 8, Switchblade = 9, Iron = 10, Stamp = 11, FireExtinguisher = 12, HairStraightener = 13, HammerRock = 14, Knife = 15,
}

/// <summary>How a pooled player plays one clip.</summary>
public sealed class AudioConfig
{
    internal AudioClip? _clip;
    internal AudioType _type;
    internal bool _is3D;
    internal Vector2 _distance = new(1, 10);
    internal MusicName _musicName;
    internal SoundName _soundName;
    internal float _volumeScale = 1;

    public AudioClip? clip => _clip;

    /// <summary>Selects the global volume that applies.</summary>
    public AudioType type => _type;

    public bool is3D => _is3D;

    /// <summary>The rolloff's minimum (X) and maximum (Y) distance.</summary>
    public Vector2 distance => _distance;

    public MusicName musicName => _musicName;

    public SoundName soundName => _soundName;

    public float volumeScale => _volumeScale;
}

/// <summary>A pooled sound that starts after a delay.</summary>
public struct Sfx
{
    public float delayTime;
    public AudioConfig? Config;

    /// <summary>The routine that waits and plays. A loop's owner takes its player from <paramref name="started"/>.</summary>
    public readonly IEnumerator<Wait> PlayDelayed(bool loop = false, Action<AudioScript?>? started = null)
    {
        yield return Wait.Seconds(delayTime);
        var player = AudioManager.Play(Config, loop);
        started?.Invoke(player);
    }
}
