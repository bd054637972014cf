/*
 * Builds Voltz's repair: the lid is knocked off, six wires are plugged in, a cell goes in and
 * headphones go on. Build makes the motions, stores them in fields of one
 * CharacterAnimationLevel13 and registers that object's methods as callbacks, with PlugIn
 * supplying the motion for a wire. The drained material made at the start is shared with the
 * skeleton and recoloured once the cell is in.
 */
namespace Quimbly.Content;

/// <summary>Voltz has run down.</summary>
internal sealed class Level13() : Level(13, CharacterType.Voltz)
{
    public override Template Maze => Mazes.Of(this, "cell");

    public override Pallor Pallor => new(0xffffff, Grey: 0.6f);

    protected override void Build(LevelBuilder level)
    {
        var beetle = level.Animate<CharacterAnimationLevel13>();
        (beetle._eyeCrack, beetle._mouthElip) = (Patient.EyePain, level.Motion("mouth_elip").Express("awake", "open").At(0.4f));
        // The skeleton holds this same Material object, so the tween that follows the cell can
        // alter it in place. Tweening another Material would leave the skeleton grey.
        var drained = level.Skeleton.BaseMaterial = Pallor.Apply(new Material());
        level.Always(m => m.Squash("spark-?", 0.3f, 0.8f, 3).Scale("gauge-low", 0, 0.05f).After(0.3f).Scale("gauge-low", 1, 0.05f));
        level.Always(m => m.OneByOne("snore-?", 0.5f, (snore, z) => snore.Hop(z, 22, 1.2f)));

        // The lid flies from 0.25 s to 0.75 s and the wires pop in from 0.45 s to 0.75 s, so the
        // lid is hidden once both are over.
        beetle.hammer = level.Motion("hammer").Burst("lid", Bits.Crumbs(0xb8602e, 0x843c24)).Squash("body", 0.03f).Shrink("snores")
            .Wobble("lid", 5, 0.25f).Turn("latch", -80, 0.15f)
            .After(0.25f).Sound(Sounds.Boing).Move("lid", -800, -300, 0.5f, Ease.InQuad).Turn("lid", -140, 0.5f)
            .After(0.2f).PopIn("wires", 0.3f).Then().Hide("lid");
        level.Hammer("lid").Start(beetle.Hammer);

        (beetle._pliersWire1, beetle._pliersWire2) = (PlugIn(level, 1, "arm-l"), PlugIn(level, 2, "arm-r"));
        (beetle._pliersWire3, beetle._pliersWire4) = (PlugIn(level, 3, "leg-r"), PlugIn(level, 4, "leg-l"));
        beetle._idleBrainFix = level.Motion("brain_fix").Wobble("ear-l ear-r", 18, 0.8f, 4).Drop("cobweb", 160).Sound(Sounds.Ding);
        // Grips and callbacks are paired by position, so grip-2 must stay in line with PlierWire2.
        // In PlugIn the wire's end sets off at 0.7 + 0.1 = 0.8 s and travels for 0.85 s, which
        // gives At(1.65f); change one and the other must follow.
        level.Pull<PliersQuest>(level.Wires("grip-1 grip-2 grip-3 grip-4"))
            .StartEach(beetle.PlierWire1, beetle.PlierWire2, beetle.PlierWire3, beetle.PlierWire4).End(beetle.BrainFix);

        (beetle._wireUnder1, beetle._wireUnder2) = (PlugIn(level, 5, "foot-l"), PlugIn(level, 6, "foot-r"));
        level.Pull<Plier2Quest>(level.Wires("grip-5 grip-6")).StartEach(beetle.PlierWireUnder1, beetle.PlierWireUnder2);

        beetle.battery = level.Motion("battery").Sound(Sounds.Zap).Burst("cell", Bits.Sparks).Shiver("body", 8, 0, 0.6f, 6)
            .Hide("droop-? gauge-low").Unroll("gauge-full", 0.7f).Wobble("key", 14, 1.4f, 5)
            .After(0.7f).Unroll("cover", 0.3f).Sound(Sounds.Clamp).Hop("body", 40).Burst("gauge", Bits.Sparkles);
        // The share runs from 1 to 0 in 0.8 s, so the pallor fades from the drained material while
        // the battery motion plays.
        level.MazeTongs<CommonPieceObject>("cell", new CommonPosPutPieceObject())
            .Done(beetle.PlayAnimationBattery)
            .Done(() => Tween.Value(beetle, 1, 0, 0.8f, share => Pallor.Apply(drained, share)));

        level.Gripper<HeadPhonePiece>("headphones", new PosPutHeadPhone())
            .Done(level.Play(m => m.Squash("headphones", 0.05f, 0.5f, 2).Burst("bolt-?", Bits.Notes).Sound(Sounds.Ring)));
        level.OnWin(beetle.PlayAnimationWin,
            level.Play(m => m.Burst("bolt-?", Bits.Notes).Wobble("key", 14, 0.8f).Squash("lamp-?", 0.15f, 0.8f, 2), loop: true));
    }

    /// <summary>The pliers push a wire's loose end home. Its lamp lights, and the limb that it feeds kicks.</summary>
    private static Motion PlugIn(LevelBuilder level, int wire, string limb) => level.Motion($"wire_{wire}")
        .At(0.7f).Hide($"spark-{wire}").After(0.1f).MoveTo($"end-{wire}", $"lamp-{wire}", 0.85f).Stretch($"cord-{wire}", 0, 1, 0.85f)
        .At(1.65f).Hide($"cord-{wire}").Scale($"loose-{wire}", 0, 0.15f).PopIn($"lamp-{wire}").Burst($"lamp-{wire}", Bits.Sparks)
        .After(0.25f).Wobble(limb, 16, 0.6f, 3);
}
