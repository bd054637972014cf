/*
 * Scripts a clean-up with crowbar, foam, wash, pencil and glasses. One set of soot parts passes
 * through both foam and wash, and the head_fix motion, stored on owl early, is played when the
 * wash ends.
 */
namespace Quimbly.Content;

/// <summary>Hootle flew down a chimney.</summary>
internal sealed class Level05() : Level(5, CharacterType.Hootle)
{
    private static readonly Bits Feathers = Bits.Leaves(0xc98a56, 0xfff0d4);
    private static readonly Bits Grit = Bits.Crumbs(0xf4ecdf, 0xff8a55);

    /// <summary>
    /// Read in two places: ToData tints the menu portrait with it, and Build takes its Rgb for the
    /// grime.
    /// </summary>
    public override Pallor Pallor => new(0xd6d0de);

    protected override void Build(LevelBuilder level)
    {
        var owl = level.Animate<CharacterAnimationLevel5>();
        owl._headFix = level.Motion("head_fix").Wobble("head", 7, 0.6f, 3).Burst("frazzle-?", Feathers).Shrink("frazzle-?", 0.25f)
            .After(0.25f).PopIn("ear-l ear-r").Sound(Sounds.Boing);
        level.Always(m => m.Squash("wisp-?", 0.2f, 1.4f).Wobble("wisp-?", 10, 1.4f, 1));
        var soot = level.Dust("soot-?");

        level.Crowbar("rubble-?")
            .DoneEach([.. level.All("mortar-?").Select(mortar => level.Play(m => m.Burst(mortar.Name, Grit).Shrink(mortar.Name)))])
            .Done(owl.PlayAnimationVibrateHead);
        level.Foam<SprayQuest>(soot, level.Grime(Pallor.Rgb)).End(level.Hide("wisp-?"), level.Sound(Sounds.Giggle));
        level.Wash<SpongeQuest>(soot).End(owl.PlayAnimationHeadFix);
        level.Pencil("brow-l brow-r").Setup(level.Show("brow-?-guide"));
        // The squint and guide parts shown in Setup are the same ones that Done hides.
        level.Gripper<GlassPiece>("glasses", new PosPutGlasses())
            .Setup(level.Show("squint-? glasses-guide"))
            .Done(level.Hide("squint-? glasses-guide"), level.Play(m => m.Squash("glasses", 0.08f, 0.5f, 2).Sound(Sounds.Ding)));
        level.OnWin(owl.PlayAnimationWin);
    }
}
