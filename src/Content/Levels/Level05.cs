namespace Quimbly.Content;

/// <summary>Hootle flew down a chimney.</summary>
internal sealed class Level05() : Level(5, CharacterType.Hootle)
{
    private static readonly Bits Feathers = Bits.Leaves(0xc98a56, 0xfff0d4);

    protected override void Build(LevelBuilder level)
    {
        var owl = level.Animate<CharacterAnimationLevel5>();
        owl._headFix = level.Motion("head_fix").Wobble("head", 7, 0.6f, 3).Burst("frazzle-?", Feathers).Shrink("frazzle-?", 0.25f)
            .After(0.25f).PopIn("ear-l ear-r").Sound(Sounds.Boing);
        level.Always(m => m.Squash("wisp-?", 0.2f, 1.4f).Wobble("wisp-?", 10, 1.4f, 1));
        var soot = level.Dust("soot-?");

        level.Crowbar("slate-?")
            .DoneEach([.. level.All("dent-?").Select(dent => level.Play(m => m.Burst(dent.Name, Feathers).Shrink(dent.Name, 0.6f)))])
            .Done(owl.PlayAnimationVibrateHead);
        level.Foam<SprayQuest>(soot, level.Grime(0xbab2c4)).End(level.Hide("wisp-?"), level.Sound(Sounds.Giggle));
        level.Wash<SpongeQuest>(soot).End(owl.PlayAnimationHeadFix);
        level.Pencil("brow-l brow-r").DoneEach(level.Hide("stubble-l"), level.Hide("stubble-r"));
        level.Gripper<GlassPiece>("glasses", new PosPutGlasses())
            .Done(level.Hide("squint-?"), level.Play(m => m.Squash("glasses", 0.08f, 0.5f, 2).Sound(Sounds.Ding)));
        level.OnWin(owl.PlayAnimationWin);
    }
}
