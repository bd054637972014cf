namespace Quimbly.Content;

/// <summary>How one of the painting tools paints.</summary>
/// <param name="Radius">In drawing pixels, which are also the surface's texels.</param>
/// <param name="Loop">Heard while it adds paint; none for the tools that hum by themselves.</param>
/// <param name="Move">The tool's own animation meanwhile.</param>
internal sealed record Brush(Func<QuestBase> NewQuest, int Radius, Bits Bits, AudioClip? Loop, string Move = ToolMoves.Wiggle)
{
    /// <summary>The radius in world units.</summary>
    public float Reach => Radius / Stage.PixelsPerUnit;

    public static Brush Of(ItemType tool) => tool switch
    {
        ItemType.PowderPuff =>
            new(() => new PowderPuffQuest(), 62, Bits.Puffs with { Colors = [0xffffff, 0xffd9e8], Size = 0.8f }, Sounds.RubLoop),
        ItemType.SpoonMask => Spoon(() => new SpoonMaskQuest(), 0x68c9fa),
        ItemType.SpoonMaskGreen => Spoon(() => new SpoonMaskGreenQuest(), 0x45c466),
        ItemType.SpoonMaskOrange => Spoon(() => new SpoonMaskOrangeQuest(), 0xff9633),
        ItemType.SpoonMaskViolet => Spoon(() => new SpoonMaskVioletQuest(), 0xab78f5),
        ItemType.Iron => new(() => new IronQuest(), 72, Bits.Puffs, null, ToolMoves.Work),
        ItemType.Pencil3d => new(() => new Pencil3dQuest(), 34, Bits.Sparks with { Speed = 3 }, null, ToolMoves.Work),
        ItemType.PaintPot => new(() => new PaintPotQuest(), 62, Splashes(0xf9504f, 0xffd23c, 0x2fcbbb, 0xff84b9), Sounds.BrushLoop),
        ItemType.PaintBrush => new(() => new PaintBrushQuest(), 56, Bits.Sparkles with { Size = 0.7f }, Sounds.BrushLoop),
        ItemType.LaserDustItem => new(() => new LaserDustQuest(), 60, Bits.Sparks, Sounds.LaserLoop, ToolMoves.Work),
        ItemType.TowelDraw => new(() => new TowelDrawQuest(), 72, Bits.Bubbles with { Size = 0.7f }, Sounds.RubLoop),
        _ => throw new ArgumentException($"{tool} does not paint.", nameof(tool)),
    };

    private static Brush Spoon(Func<QuestBase> quest, uint cream) => new(quest, 58, Splashes(cream, 0xffffff), Sounds.StirLoop);

    private static Bits Splashes(params uint[] colors) => Bits.Drops(colors) with { Size = 0.6f, Speed = 3, Life = 0.5f };
}
