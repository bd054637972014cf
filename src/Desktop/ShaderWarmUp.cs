namespace Quimbly.Desktop;

/// <summary>
/// The GL screen's warm-up: hidden renderers that between them draw each kind of drawing (<see cref="DrawKind"/>) that play
/// shows, so that software GL builds the shader for each while the splash is up, not in the middle of play. Pictures
/// filtered or not, tinted, greyed or faded, alone or repeated, in the open, and in the surroundings that clip them or put
/// them on a layer, small or large. Each kind the device meets here costs it code and memory for good, so kinds that play
/// never shows are left out; a test of the whole game checks that play meets none that is not here.
/// </summary>
internal static class ShaderWarmUp
{
    /// <summary>How many times a dot's size a masked picture is, and so its layer: a large one (<see cref="DrawKind.LargeSide"/>), as a masked face's is.</summary>
    private const int Face = 12;

    public static SceneObject Build()
    {
        var root = new SceneObject("shader warm-up") { Active = false };
        var (dot, backdrop) = (Rectangle("warm-up", 20, 20), Rectangle("warm-up backdrop", Stage.PixelWidth, Stage.PixelHeight));

        // The device builds a shader anew for an image whose sides are powers of two; a raster's never are on this screen, and
        // no painted texture of the game's has such a side.
        var (tiles, face, paintedFace) = (Tiles(18, 18), Rectangle("warm-up face", 20 * Face, 20 * Face), Tiles(18 * Face, 18 * Face));
        Func<SceneObject, Renderer> whole = at => at.Add(new SpriteRenderer { Sprite = dot });
        Func<SceneObject, Renderer> turned = at => Turned(at).Add(new SpriteRenderer { Sprite = dot });
        Func<SceneObject, Renderer> large = at => at.Add(new SpriteRenderer { Sprite = face });
        Func<SceneObject, Renderer> largeTurned = at => Turned(at).Add(new SpriteRenderer { Sprite = face });
        Func<SceneObject, Renderer> painted = at => at.Add(new SpriteRenderer { Sprite = paintedFace });

        foreach (var (picture, tone, faded) in new[]
                 {
                     (whole, Tone.Plain, false), (whole, Tone.Plain, true), (whole, Tone.Tinted, false), (whole, Tone.Greyed, false),
                     (turned, Tone.Plain, false), (turned, Tone.Plain, true), (turned, Tone.Tinted, false), (turned, Tone.Tinted, true),
                     (turned, Tone.Greyed, false),
                 })
            Paint(picture(root.AddChild("open")), tone, faded);
        // A burst of particles hands the device several of one picture in one go, which it draws with a shader of its own.
        foreach (var (picture, faded) in new[] { (false, false), (true, false), (true, true) })
            Paint(Turned(root.AddChild("twice"), picture).Add(new Twice { Sprite = dot }), Tone.Plain, faded);
        foreach (var tone in new[] { Tone.Plain, Tone.Tinted })
            Paint(root.AddChild("backdrop").Add(new Image { Sprite = backdrop, Size = Stage.Size }), tone, faded: false);

        // Corners rounded all the way make a circle, which the device draws and clips by as a kind of its own.
        foreach (var (radius, upright) in new[] { (0, true), (0, false), (0.05f, true), (1, true) })
            Turned(root.AddChild("panel"), !upright).Add(new Image
            {
                Size = Vector2.One / 5,
                CornerRadius = radius,
                OutlineWidth = 0.02f,
                OutlineColor = Color.White,
                Alpha = 0.5f,
            });

        // A mask is drawn onto its layer as a picture of its own, so the mask's kind counts as well as the masked one's; several
        // masks are merged on a layer of their own, which is then blended in as a kind that the device tells apart. Each layer
        // is large, as a masked face's is, unless a small mask cuts it down; several masks of one sprite are drawn one after
        // another, repeated.
        Func<SceneObject, SceneObject> scrolled = at => at.AddChild("scrolled").Add(new ScrollGrid { Size = Vector2.One }).Content.Object.AddChild("shown");
        foreach (var (around, picture, tone, faded) in new (Func<SceneObject, SceneObject>, Func<SceneObject, Renderer>, Tone, bool)[]
                 {
                     (scrolled, whole, Tone.Plain, false),
                     (scrolled, turned, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false), largeTurned, Tone.Plain, false),
                     (at => Masked(at, face, MaskInteraction.VisibleInside, turned: false, scale: 1), large, Tone.Plain, false),
                     // A lone small mask that a picture shows through cuts its layer down to its own size.
                     (at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false, scale: 1.5f), turned, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleInside, turned: true), largeTurned, Tone.Tinted, true),
                     (at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false, scale: 1.5f * Face), largeTurned, Tone.Tinted, true),
                     (at => Masked(at, tiles, MaskInteraction.VisibleInside, turned: false), painted, Tone.Tinted, true),
                     (at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false, masks: 2), large, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false, masks: 2), largeTurned, Tone.Tinted, true),
                     (at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: false), large, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: false, masks: 2), large, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: false), largeTurned, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: false), painted, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: true), largeTurned, Tone.Plain, false),
                     (at => Masked(at, tiles, MaskInteraction.VisibleOutside, turned: false), large, Tone.Plain, false),
                     (at => Masked(at, tiles, MaskInteraction.VisibleOutside, turned: false), largeTurned, Tone.Plain, false),
                     (at => Masked(at, tiles, MaskInteraction.VisibleInside, turned: false), largeTurned, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: true, solid: true), largeTurned, Tone.Plain, false),
                     // A small picture and its mask, scaled up together, as a masked face is drawn. The record of kinds cannot
                     // tell these from the large pictures above, but the device can: without them, the bench sees it build
                     // shaders in the middle of the welding level. Only the bench guards them.
                     (at => Masked(at, dot, MaskInteraction.VisibleInside, turned: false, scale: 1, size: Face), whole, Tone.Plain, false),
                     (at => Masked(at, dot, MaskInteraction.VisibleOutside, turned: false, scale: 1, size: Face), whole, Tone.Plain, false),
                 })
        {
            var at = around(root);
            var renderer = picture(at);
            Paint(renderer, tone, faded);
            if (at.Get<Masking>() is { } masking) (renderer.MaskInteraction, renderer.MaskGroup) = (masking.Interaction, masking.Group);
        }

        foreach (var upright in new[] { true, false })
            Turned(root.AddChild("filling"), !upright).Add(new Image { Sprite = dot, Fill = FillMode.Radial, FillAmount = 0.5f });
        Turned(root.AddChild("rounded")).Add(new Image { Sprite = dot, Size = Vector2.One / 5, CornerRadius = 0.05f });
        scrolled(root).Add(new Image { Sprite = dot, Size = Vector2.One / 5, CornerRadius = 0.05f, OutlineWidth = 0.02f, OutlineColor = Color.White });

        // A badge: a large circle, and on it a picture clipped to one and ringed, a little scaled, as a pulse leaves it.
        var badge = root.AddChild("badge");
        badge.Add(new Image { Size = new Vector2(2), CornerRadius = 1, Color = Color.White });
        var ringed = badge.AddChild("face");
        ringed.Transform.LocalScale = new Vector2(1.01f);
        ringed.Add(new Image { Sprite = dot, Size = new Vector2(2), CornerRadius = 1, OutlineWidth = 0.09f, OutlineColor = Color.White });
        return root;
    }

    private static Sprite Rectangle(string name, int width, int height) => Drawing.Parse(name, $"""
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}"><rect width="{width}" height="{height}" fill="#fff"/></svg>
        """).Whole;

    private static Sprite Tiles(int width, int height)
    {
        var texture = new Texture(width, height);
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

    /// <summary>A place for a renderer, cut by masks of its own, which are as large as a face.</summary>
    /// <param name="scale">Of the masks alone.</param>
    /// <param name="size">Of the place, the masks and the renderer in it.</param>
    private static SceneObject Masked(
        SceneObject root, Sprite mask, MaskInteraction interaction, bool turned, int masks = 1, bool solid = false, float scale = Face,
        float size = 1)
    {
        var group = $"warm-up {root.Transform.Children.Count}";
        var at = root.AddChild("masked");
        at.Transform.LocalScale = new Vector2(size);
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

    /// <summary>Draws its sprite twice, side by side.</summary>
    private sealed class Twice : Renderer
    {
        public required Sprite Sprite { get; init; }

        private Matrix3x2 Beside => Matrix3x2.CreateTranslation(Sprite.Bounds.Size.X * 2, 0);

        internal override Box LocalBounds => Sprite.Bounds.Union(Sprite.Bounds.Transformed(Beside));

        internal override void Draw(Painter painter)
        {
            painter.Draw(Sprite, painter.LocalToPixels, Color);
            painter.Draw(Sprite, Beside * painter.LocalToPixels, Color);
        }
    }

    /// <summary>How the renderer that is put here is to be masked.</summary>
    private sealed class Masking(MaskInteraction interaction, string group) : Component
    {
        public MaskInteraction Interaction => interaction;

        public string Group => group;
    }
}
