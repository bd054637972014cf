namespace Quimbly.Content;

/// <summary>
/// A figure with a skeleton. A part becomes a bone when a motion first keys it, so the skeleton never touches what the
/// tools change by themselves. Motions are written in the order they play: each goes on from the pose the last one left.
/// </summary>
internal sealed class Rig
{
    private readonly Dictionary<Part, Pose> _poses = [];
    private readonly HashSet<SpriteRenderer> _slots = [];

    public Rig(Figure figure, SceneObject holder, string name)
    {
        Figure = figure;
        Skeleton = holder.Add<Skeleton>();
        Skeleton.Data.Name = name;
    }

    public Figure Figure { get; }

    public Skeleton Skeleton { get; }

    /// <summary>Where the sounds of its motions play.</summary>
    public AudioSource Voice => Skeleton.Get<AudioSource>() ?? Skeleton.Object.AddVoice();

    public Motion Motion(string name) => new(this, name);

    /// <summary>Makes slots of all the sprites (or those chosen), so that the skeleton sorts and tints them as one.</summary>
    public Rig WithAllSlots(Func<Part, bool>? chosen = null)
    {
        foreach (var part in Figure.Parts.Where(chosen ?? (_ => true)))
            if (part.Object.Get<SpriteRenderer>() is { } sprite) Slot(sprite);
        return this;
    }

    /// <summary>The running pose of a part, which is a bone from now on.</summary>
    public Pose Bone(Part part)
    {
        if (_poses.TryGetValue(part, out var pose)) return pose;
        Skeleton.AddBone(part.Name, part.Transform);
        return _poses[part] = new Pose();
    }

    public string Slot(SpriteRenderer sprite)
    {
        if (_slots.Add(sprite)) Skeleton.AddSlot(sprite.Object.Name, sprite);
        return sprite.Object.Name;
    }

    /// <summary>A skin that shows and hides parts. Returns its name.</summary>
    public string Skin(string name, string? show = null, string? hide = null)
    {
        var skin = new Skin(name);
        foreach (var (patterns, shown) in new[] { (show, true), (hide, false) })
        {
            foreach (var part in patterns is null ? [] : Figure.All(patterns))
            {
                Bone(part);
                skin.Show(part.Name, shown);
            }
        }

        Skeleton.Data.AddSkin(skin);
        return name;
    }

    /// <summary>Where the motions so far have left a bone, relative to the drawing.</summary>
    internal sealed class Pose
    {
        public Vector2 Offset;
        public float Angle;
        public Vector2 Scale = Vector2.One;
        public float Alpha = 1;
        public Color Tint = Color.White;
    }
}
