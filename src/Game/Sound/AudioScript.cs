/*
 * Plays one AudioConfig at a time on an AudioSource that AudioManager lends from its pool. Play
 * sets up the source and, unless it loops, starts a timer that calls Stop, which silences the
 * source and hands the player back. The _playing flag is set by Construct and cleared by Stop or
 * destruction, so it tells whether a return is still due.
 */
namespace _Game;

/// <summary>A component that keeps its object and transform at hand.</summary>
public class MonoCached : Component
{
    private SceneObject? _object;
    private Transform? _transform;

    public SceneObject objectCached => _object ??= Object;

    public Transform transformCached => _transform ??= Transform;
}

/// <summary>One pooled player of the <see cref="AudioManager"/>.</summary>
public sealed class AudioScript : MonoCached
{
    private AudioConfig? _config;
    private AudioSource? _audioSource;
    private Tween? _tween;
    private bool _playing;

    public AudioSource audioSource => _audioSource ??= Get<AudioSource>()!;

    internal bool IsMusic => _config?.type == AudioType.Music;

    public void Play(AudioConfig config, bool loop)
    {
        Construct(config, loop);
        // A timer left from an earlier Play on this player would cut the new clip short.
        _tween?.Kill();
        if (!loop) _tween = Tween.Delay(this, config.clip?.Length ?? 0, Stop);
    }

    /// <summary>Plays at full volume at once, and until it is stopped.</summary>
    public void PlayFadeIn(AudioConfig config, float fadeDuration, bool loop)
    {
        Construct(config, loop);
        _tween?.Kill();
    }

    /// <summary>Only cancels a one-shot's return to the pool.</summary>
    public void FadeOut(float duration) => _tween?.Kill();

    /// <summary>Returns the player to the pool, once. The caller must drop it: see <see cref="AudioManager.Stop"/>.</summary>
    public void Stop()
    {
        // A second release could put one player in the pool twice. Existing is checked because
        // ReturnPool goes through Instance, which would create a manager during clean-up.
        if (!_playing || AudioManager.Existing is null) return;
        _playing = false;
        _tween?.Kill();
        audioSource.Stop();
        AudioManager.ReturnPool(this);
    }

    protected override void OnCreate()
    {
        audioSource.Rolloff = Rolloff.Linear;
        transformCached.SetParent(AudioManager.Instance.Transform);
        AudioManager.volumeSound.EventValueChanged += UpdateVolume;
        AudioManager.volumeMusic.EventValueChanged += UpdateVolume;
    }

    protected override void OnDestroy()
    {
        _playing = false;
        _tween?.Kill();
        // Both volumes are static and would otherwise keep calling a destroyed player.
        AudioManager.volumeSound.EventValueChanged -= UpdateVolume;
        AudioManager.volumeMusic.EventValueChanged -= UpdateVolume;
    }

    private void Construct(AudioConfig config, bool loop)
    {
        (_config, _playing) = (config, true);
        (audioSource.Clip, audioSource.Loop) = (config.clip, loop);
        (audioSource.MinDistance, audioSource.MaxDistance) = (config.distance.X, config.distance.Y);
        audioSource.SpatialBlend = config.is3D ? 1 : 0;
        UpdateVolume();
        audioSource.Play();
    }

    private void UpdateVolume(float changed = 0)
    {
        // Volumes can change before the first Play, while there is no configuration yet.
        if (_config is null) return;
        // The argument is ignored, since either volume may have raised the event. A scale of 0.5
        // gives 0.5 at global volume 1, and 0 with mute at 0.
        var volume = _config.volumeScale * (IsMusic ? AudioManager.volumeMusic : AudioManager.volumeSound).Value;
        (audioSource.Mute, audioSource.Volume) = (volume <= 0, volume);
    }
}
