namespace Quimbly.Engine;

/// <summary>
/// Hidden renderers that between them draw each kind of drawing the engine makes: each picture, filtered or not and faded
/// or not, in the open, and the commonest of them in each of the surroundings that clip it or put it on a layer.
/// </summary>
internal static class Rehearsal
{
    private static readonly Tone[] Tones = Enum.GetValues<Tone>();

    public static SceneObject Build()
    {
        var root = new SceneObject("rehearsal") { Active = false };
        var (dot, backdrop) = (Rectangle("rehearsal", 20, 20), Rectangle("rehearsal backdrop", Stage.PixelWidth, Stage.PixelHeight));

        // On whole pixels and turned, and a painted texture's tiles, filtered or not. A software device builds its code anew
        // for an image whose sides are powers of two; a raster's never are, and no painted texture of the game's has such a
        // side, so those kinds are left out: each costs the device a frame's time and a share of memory for good.
        var (tiles, pointTiles) = (Tiles(18, 18, pointFiltered: false), Tiles(18, 18, pointFiltered: true));
        var pictures = new List<Func<SceneObject, Renderer>>
        {
            at => at.Add(new SpriteRenderer { Sprite = dot }),
            at => Turned(at).Add(new SpriteRenderer { Sprite = dot }),
            at => at.Add(new SpriteRenderer { Sprite = tiles }),
            at => at.Add(new SpriteRenderer { Sprite = pointTiles }),
        };

        foreach (var picture in pictures)
            foreach (var tone in Tones)
                foreach (var faded in new[] { false, true })
                    Paint(picture(root.AddChild("open")), tone, faded);
        foreach (var tone in Tones) Paint(root.AddChild("backdrop").Add(new Image { Sprite = backdrop, Size = Stage.Size }), tone, faded: false);
        // Corners rounded all the way make a circle, which the device draws and clips by as a kind of its own.
        foreach (var (radius, turned) in new[] { (0, false), (0, true), (0.05f, false), (1, false) })
            Turned(root.AddChild("panel"), turned).Add(new Image
            {
                Size = Vector2.One / 5,
                CornerRadius = radius,
                OutlineWidth = 0.02f,
                OutlineColor = Color.White,
                Alpha = 0.5f,
            });

        var surroundings = new List<Func<SceneObject, SceneObject>>
        {
            at => at.AddChild("scrolled").Add(new ScrollGrid { Size = Vector2.One }).Content.Object.AddChild("shown"),
            at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false),
            at => Masked(at, dot, MaskInteraction.VisibleInside, turned: true),
            at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false, scale: 1.5f),
            at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: false),
            at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: true),
            at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false, masks: 2),
            at => Masked(at, Tiles(18, 18, pointFiltered: false), MaskInteraction.VisibleInside, turned: false),
            at => Masked(at, Tiles(18, 18, pointFiltered: false), MaskInteraction.VisibleOutside, turned: false),
            at => Masked(at, dot, MaskInteraction.VisibleInside, turned: true, solid: true),
            at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: true, solid: true),
        };
        foreach (var around in surroundings)
            foreach (var picture in pictures[..3])
                foreach (var (tone, faded) in new[] { (Tone.Plain, false), (Tone.Tinted, true) })
                {
                    var at = around(root);
                    var renderer = picture(at);
                    Paint(renderer, tone, faded);
                    if (at.Get<Masking>() is { } masking) (renderer.MaskInteraction, renderer.MaskGroup) = (masking.Interaction, masking.Group);
                }

        foreach (var (fill, turned) in new[] { (FillMode.Horizontal, false), (FillMode.Horizontal, true), (FillMode.Radial, false), (FillMode.Radial, true) })
            Turned(root.AddChild("filling"), turned).Add(new Image { Sprite = dot, Fill = fill, FillAmount = 0.5f });
        foreach (var (radius, turned) in new[] { (0.05f, false), (0.05f, true), (1, false) })
            Turned(root.AddChild("rounded"), turned).Add(new Image { Sprite = dot, Size = Vector2.One / 5, CornerRadius = radius });
        surroundings[0](root).Add(new Image { Sprite = dot, Size = Vector2.One / 5, CornerRadius = 0.05f, OutlineWidth = 0.02f, OutlineColor = Color.White });
        return root;
    }

    private static Sprite Rectangle(string name, int width, int height) => Drawing.Parse(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}"><rect width="{width}" height="{height}" fill="#fff"/></svg>
        """).Whole;

    private static Sprite Tiles(int width, int height, bool pointFiltered)
    {
        var texture = new Texture(width, height) { PointFiltered = pointFiltered };
        texture.Pixels.Fill(uint.MaxValue);
        return Sprite.FromTexture(texture);
    }

    private static SceneObject Turned(SceneObject at, bool turned = true)
    {
        if (turned) at.Transform.LocalAngle = 20;
        return at;
    }

    private static void Paint(Renderer renderer, Tone tone, bool faded)
    {
        if (faded) renderer.Alpha = 0.5f;
        if (tone == Tone.Plain) return;
        renderer.Material = new Material { Tint = new Color(1, 0.5f, 0.5f, 1) };
        if (tone == Tone.Greyed) renderer.Material.SetFloat(Material.Greyscale, 1);
    }

    /// <summary>A place for a renderer, cut by masks of its own.</summary>
    private static SceneObject Masked(
        SceneObject root, Sprite mask, MaskInteraction interaction, bool turned, int masks = 1, bool solid = false, float scale = 1)
    {
        var group = $"rehearsal {root.Transform.Children.Count}";
        var at = root.AddChild("masked");
        for (var i = 0; i < masks; i++)
        {
            var placed = Turned(at.AddChild("mask", new Vector2(i * 0.05f, 0)), turned);
            placed.Transform.LocalScale = new Vector2(scale);
            placed.Add(new SpriteMask { Sprite = mask, Group = group, IsSolid = solid });
        }

        var shown = at.AddChild("shown");
        shown.Add(new Masking(interaction, group));
        return shown;
    }

    /// <summary>How the renderer that is put here is to be masked.</summary>
    private sealed class Masking(MaskInteraction interaction, string group) : Component
    {
        public MaskInteraction Interaction => interaction;

        public string Group => group;
    }
}
