namespace Quimbly.Engine;

/// <summary>A skeleton's animations and skins, by name. Adding one under a name in use replaces the old one.</summary>
public sealed class SkeletonData
{
    private readonly Dictionary<string, Animation> _animations = [];
    private readonly Dictionary<string, Skin> _skins = [];

    /// <summary>What errors call the skeleton.</summary>
    public string Name { get; set; } = "skeleton";

    public IReadOnlyCollection<Animation> Animations => _animations.Values;

    public IReadOnlyCollection<Skin> Skins => _skins.Values;

    public Animation Add(Animation animation) => _animations[animation.Name] = animation;

    public Skin AddSkin(Skin skin) => _skins[skin.Name] = skin;

    public bool HasAnimation(string name) => _animations.ContainsKey(name);

    public bool HasSkin(string name) => _skins.ContainsKey(name);

    public Animation FindAnimation(string name) => _animations.GetValueOrDefault(name) ?? throw Missing("animation", name);

    public Skin FindSkin(string name) => _skins.GetValueOrDefault(name) ?? throw Missing("skin", name);

    internal KeyNotFoundException Missing(string kind, string name, string? wantedBy = null) =>
        new($"\"{Name}\" has no {kind} named \"{name}\"{(wantedBy is null ? "" : $", which \"{wantedBy}\" needs")}.");
}

/// <summary>Which bones are shown or hidden in the setup pose while the skin is worn.</summary>
public sealed class Skin(string name)
{
    public string Name => name;

    internal Dictionary<string, bool> Shown { get; } = [];

    public Skin Show(string bone, bool shown = true)
    {
        Shown[bone] = shown;
        return this;
    }

    public Skin AddSkin(Skin other)
    {
        foreach (var (bone, shown) in other.Shown) Shown[bone] = shown;
        return this;
    }
}
