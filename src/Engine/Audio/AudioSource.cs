namespace Quimbly.Engine;

public enum Rolloff { Logarithmic, Linear }

/// <summary>
/// Plays its clip, and any number of one-shots over it. <see cref="Stop"/> ends the clip only: a one-shot plays to its end
/// unless <see cref="StopAll"/> cuts it, or the source is disabled or destroyed.
/// </summary>
public sealed class AudioSource : Component
{
    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public bool Mute { get; set; }

    /// <summary>Plays the clip whenever the source becomes active.</summary>
    public bool PlayOnStart { get; set; }

    public float Volume { get; set => field = MathX.Clamp01(value); } = 1;

    /// <summary>How much the distance from the middle of the stage counts, from 0 (not at all) to 1.</summary>
    public float SpatialBlend { get; set => field = MathX.Clamp01(value); }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    public Rolloff Rolloff { get; set; }

    public MixerGroup? Output { get; set; }

    /// <summary>One-shots count too.</summary>
    public bool IsPlaying => Audio.IsPlaying(this);

    internal bool CanPlay => Enabled && Object.IsActiveInScene;

    internal float Gain => Mute ? 0 : Volume * (Output?.Gain ?? 1) * float.Lerp(1, Attenuation, SpatialBlend);

    private float Attenuation => Transform.Position.Length() switch
    {
        var distance when distance <= MinDistance || MaxDistance <= MinDistance => 1,
        var distance when Rolloff == Rolloff.Linear => MathX.Clamp01((MaxDistance - distance) / (MaxDistance - MinDistance)),
        var distance => MinDistance / MathF.Min(distance, MaxDistance),
    };

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null && CanPlay) Audio.Start(new Voice(this, Clip, isOneShot: false, 1));
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1)
    {
        if (clip is not null && CanPlay) Audio.Start(new Voice(this, clip, isOneShot: true, volumeScale));
    }

    /// <summary>Stops the clip; the one-shots play on.</summary>
    public void Stop() => Audio.Stop(this, oneShotsToo: false);

    /// <summary>Stops the clip and the one-shots, but any playing of <paramref name="spared"/>.</summary>
    public void StopAll(AudioClip? spared = null) => Audio.Stop(this, oneShotsToo: true, spared);

    protected override void OnEnable()
    {
        if (PlayOnStart) Play();
    }

    protected override void OnDisable() => StopAll();
}
