namespace Quimbly.Engine;

/// <summary>Groups of sources, each with a level in decibels that is exposed under a name.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, MixerGroup> _groups = [];

    /// <summary>The group whose level has that name; it starts at 0 dB.</summary>
    public MixerGroup Group(string exposedParameter) =>
        _groups.TryGetValue(exposedParameter, out var group) ? group : _groups[exposedParameter] = new MixerGroup();

    public void SetFloat(string name, float decibels) => Group(name).Decibels = decibels;

    public float GetFloat(string name) => Group(name).Decibels;
}

public sealed class MixerGroup
{
    private const float Silence = -80;
    private const float Loudest = 20;

    public float Decibels { get; internal set; }

    internal float Gain => Decibels > Silence ? MathF.Pow(10, MathF.Min(Decibels, Loudest) / 20) : 0;
}
