namespace Quimbly.Engine;

/// <summary>
/// A cut-out rig over objects that already exist: bones are transforms, so anything can ride them, and slots are sprites. It is
/// posed every frame, after the tweens, while it runs. A bone that is destroyed or given another parent is left alone.
/// </summary>
public sealed class Skeleton : Component
{
    private static readonly List<Skeleton> Playing = [];

    private readonly Dictionary<string, Transform> _bones = [];
    private readonly List<(SpriteRenderer Renderer, Material Material)> _slots = [];
    private readonly Dictionary<(string Target, Channel Channel), PoseProperty> _properties = [];
    private readonly Dictionary<Material, Material> _materialOverrides = [];
    private string? _sortingLayer;
    private int? _sortingOrder;
    private bool _startAnimationSet;

    public Skeleton() => State = new AnimationState(this);

    public SkeletonData Data { get; set; } = new();

    public AnimationState State { get; }

    /// <summary>The speed of all its tracks.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on track 0 from creation, unless something else is set there first.</summary>
    public string? StartAnimation { get; set; }

    /// <summary>Whether <see cref="StartAnimation"/> loops.</summary>
    public bool Loop { get; set; } = true;

    public Skin? Skin { get; private set; }

    public string SortingLayer
    {
        get => _sortingLayer ?? FirstSlot?.SortingLayer ?? "Default";
        set
        {
            _sortingLayer = value;
            foreach (var slot in _slots) slot.Renderer.SortingLayer = value;
        }
    }

    public int SortingOrder
    {
        get => _sortingOrder ?? FirstSlot?.SortingOrder ?? 0;
        set
        {
            _sortingOrder = value;
            foreach (var slot in _slots) slot.Renderer.SortingOrder = value;
        }
    }

    /// <summary>The material of every slot that was added without one of its own.</summary>
    public Material BaseMaterial
    {
        get;
        set
        {
            field = value;
            RefreshMaterials();
        }
    } = Material.Default;

    private SpriteRenderer? FirstSlot => _slots.Count > 0 ? _slots[0].Renderer : null;

    /// <summary>Names a bone; its present local pose and visibility are its setup pose.</summary>
    public void AddBone(string name, Transform bone)
    {
        _bones[name] = bone;
        foreach (var channel in (ReadOnlySpan<Channel>)[Channel.Position, Channel.Angle, Channel.Scale, Channel.Shown])
            _properties[(name, channel)] = new PoseProperty(channel, bone);
    }

    /// <summary>Names a slot; its present colour is its setup pose.</summary>
    public void AddSlot(string name, SpriteRenderer slot)
    {
        _slots.Add((slot, slot.Material));
        slot.Material = ShownFor(slot.Material);
        slot.SortingLayer = _sortingLayer ?? slot.SortingLayer;
        slot.SortingOrder = _sortingOrder ?? slot.SortingOrder;
        foreach (var channel in (ReadOnlySpan<Channel>)[Channel.Alpha, Channel.Tint])
            _properties[(name, channel)] = new PoseProperty(channel, slot.Transform, slot);
    }

    public Transform Bone(string name) => _bones.GetValueOrDefault(name) ?? throw Data.Missing("bone", name);

    /// <summary>Sets an animation on a track, and the speed of all tracks; a time scale of 0 holds the first pose.</summary>
    public void Play(string animationName, bool loop = false, float timeScale = 1, int track = 0)
    {
        State.SetAnimation(track, animationName, loop);
        TimeScale = timeScale;
    }

    public void SetToSetupPose()
    {
        foreach (var (key, property) in _properties)
            if (key.Channel is Channel.Position or Channel.Angle or Channel.Scale) property.WriteSetup();
        SetSlotsToSetupPose();
    }

    /// <summary>Restores the colours and visibility that animations changed. What the game itself hid stays hidden.</summary>
    public void SetSlotsToSetupPose()
    {
        foreach (var (key, property) in _properties)
            if (key.Channel is Channel.Shown or Channel.Alpha or Channel.Tint && property.IsPosed) property.WriteSetup();
    }

    /// <summary>What the animation has shown, hidden or coloured so far stays so through <see cref="SetSlotsToSetupPose"/>.</summary>
    public void Keep(Animation animation)
    {
        foreach (var property in Bind(animation)) property.Keep();
    }

    /// <summary>Takes the old skin off and puts this one on, at once.</summary>
    public void SetSkin(Skin? skin)
    {
        foreach (var bone in (Skin?.Shown.Keys ?? Enumerable.Empty<string>()).Union(skin?.Shown.Keys ?? Enumerable.Empty<string>()))
        {
            var property = Property(bone, Channel.Shown, skin?.Name);
            property.Setup = skin?.Shown.ContainsKey(bone) == true ? new Vector3(skin.Shown[bone] ? 1 : 0) : property.Original;
            property.WriteSetup();
        }

        Skin = skin;
    }

    /// <summary>Draws every slot that has <paramref name="original"/> with <paramref name="replacement"/> instead.</summary>
    public void SetMaterialOverride(Material original, Material replacement)
    {
        _materialOverrides[original] = replacement;
        RefreshMaterials();
    }

    /// <summary>Throws if an animation, a skin or <see cref="StartAnimation"/> names something that the skeleton lacks.</summary>
    public void Verify()
    {
        foreach (var animation in Data.Animations) Bind(animation);
        foreach (var skin in Data.Skins)
            foreach (var bone in skin.Shown.Keys) Property(bone, Channel.Shown, skin.Name);
        if (!string.IsNullOrEmpty(StartAnimation)) Data.FindAnimation(StartAnimation);
    }

    internal static void AdvanceAll()
    {
        for (var i = 0; i < Playing.Count; i++)
            if (Playing[i].IsRunning) App.Guard(static skeleton => skeleton.Advance(), Playing[i]);
        Playing.RemoveAll(static skeleton => !skeleton.IsRunning);
    }

    /// <summary>The property that each of the animation's timelines keys.</summary>
    internal PoseProperty[] Bind(Animation animation) =>
        [.. animation.Timelines.Select(timeline => Property(timeline.Target, timeline.Channel, animation.Name))];

    // Outside a template the animations are added after creation; then the first frame sets the start animation.
    protected override void OnCreate()
    {
        if (StartAnimation is not null && Data.HasAnimation(StartAnimation)) SetStartAnimation();
    }

    protected override void OnEnable()
    {
        if (!Playing.Contains(this)) Playing.Add(this);
    }

    [AppStart]
    private static void Reset() => Playing.Clear();

    private void Advance()
    {
        if (!_startAnimationSet) SetStartAnimation();
        State.Advance(MathF.Max(0, Time.Delta * TimeScale));
    }

    private void SetStartAnimation()
    {
        _startAnimationSet = true;
        if (!string.IsNullOrEmpty(StartAnimation) && State.GetCurrent(0) is null) State.SetAnimation(0, StartAnimation, Loop);
    }

    private PoseProperty Property(string target, Channel channel, string? wantedBy) =>
        _properties.GetValueOrDefault((target, channel))
        ?? throw Data.Missing(channel is Channel.Alpha or Channel.Tint ? "slot" : "bone", target, wantedBy);

    private Material ShownFor(Material own)
    {
        var material = own == Material.Default ? BaseMaterial : own;
        return _materialOverrides.GetValueOrDefault(material, material);
    }

    private void RefreshMaterials()
    {
        foreach (var (renderer, material) in _slots) renderer.Material = ShownFor(material);
    }
}
