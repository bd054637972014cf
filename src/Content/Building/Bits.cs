/*
 * Describes particle bursts as immutable values and turns them into particle systems. The presets
 * and the colour-taking factories override only the settings in which they differ from the
 * defaults. From builds a system through AddTo straight away and returns an action that places and
 * plays it, so a caller can schedule the burst as a cue.
 */
namespace Quimbly.Content;

/// <summary>A kind of particle burst. The shapes are white in <c>Props/bits</c> and take one of the colours.</summary>
internal sealed record Bits(string Shapes, params uint[] Colors)
{
    public static Bits Sparkles { get; } = new("sparkle star", 0xffe066, 0xffffff, 0xffb3d9) { Gravity = 0, Drag = 3 };

    public static Bits Hearts { get; } = new("heart", 0xff6b8b, 0xffa3c0) { Count = 6, Gravity = 3, Drag = 3, Life = 1.1f };

    public static Bits Sparks { get; } = new("sparkle", 0xffd452, 0xff9440, 0xffffff) { Count = 12, Speed = 6, Size = 0.6f, Life = 0.45f };

    public static Bits Bubbles { get; } = new("bubble", 0xffffff, 0xcdefff) { Gravity = 2, Drag = 3, Speed = 3, Life = 1.2f };

    public static Bits Puffs { get; } = new("puff", 0xffffff, 0xeee6f5) { Count = 6, Gravity = 2, Drag = 4, Size = 1.4f, Life = 0.9f };

    public static Bits Notes { get; } = new("note", 0xb58cf2, 0x5cc2f2, 0xff8fb1) { Count = 4, Gravity = 3, Drag = 3, Life = 1.2f };

    /// <summary>
    /// Act.Scatter cuts this to a third, but no lower than 2, when it repeats a burst: 9 becomes 3,
    /// and the 4 of Notes becomes 2.
    /// </summary>
    public int Count { get; init; } = 9;

    public float Speed { get; init; } = 4.5f;

    /// <summary>Upward pull; negative falls.</summary>
    public float Gravity { get; init; } = -14;

    public float Drag { get; init; }

    public float Size { get; init; } = 1;

    public float Life { get; init; } = 0.7f;

    public static Bits Drops(params uint[] colors) => new("drop", colors);

    public static Bits Crumbs(params uint[] colors) => new("crumb chip", colors);

    public static Bits Leaves(params uint[] colors) => new("leaf", colors) { Gravity = -6, Drag = 2, Life = 1.1f };

    /// <summary>An action that throws the bits from wherever the part is at that moment, even if it has just been hidden.</summary>
    public Action From(Part part, Transform holder) => From(part.Transform, part.Middle, holder);

    public Action From(Transform source, Vector2 localPoint, Transform holder)
    {
        // Built once per call, outside the action, so running the action again replays the same
        // system. It hangs under the holder, not the source, so hiding the source leaves it
        // visible.
        var particles = AddTo(new SceneObject("bits", holder));
        return () =>
        {
            // Read when the action runs, so the burst follows a source that has moved since.
            particles.Transform.Position = source.ToWorld(localPoint);
            particles.Play();
        };
    }

    /// <summary>
    /// Life, speed and size are upper ends of ranges: the default speed of 4.5 gives 2.25 to 4.5.
    /// </summary>
    public ParticleSystem AddTo(SceneObject node) => node.Add(new ParticleSystem
    {
        Sprites = [.. Shapes.Split(' ').Select(shape => Art.Load("Props/bits")[shape].Whole)],
        Colors = [.. Colors.Select(rgb => Color.Hex(rgb))],
        Burst = Count,
        Life = (Life * 0.7f, Life),
        Speed = (Speed * 0.5f, Speed),
        Direction = (0, 360),
        Size = (Size * 0.6f, Size),
        Spin = (-120, 120),
        Gravity = new Vector2(0, Gravity),
        Drag = Drag,
        SortingLayer = Layers.Interact,
        SortingOrder = 100,
    });
}
