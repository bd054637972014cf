/*
 * Scripts a level of hammer, worm pulling, charm and hat. Motions and the cross name are stored on
 * bat, and the steps combine its play methods with effects of their own. Smash builds the whole
 * effect for one half of the pot, so the hammer step gets a left and a right version that differ
 * in side and drift.
 */
namespace Quimbly.Content;

/// <summary>Flitter went head first into the marmalade, and the jelly worms came too.</summary>
internal sealed class Level10() : Level(10, CharacterType.Flitter)
{
    private static readonly Bits Jam = Bits.Drops(0xffb02e, 0xffd452);

    protected override void Build(LevelBuilder level)
    {
        var bat = level.Animate<CharacterAnimationLevel10>();
        bat._hammer1 = level.Motion("hammer_1").Squash("head", 0.07f, 0.3f).Wobble("arm-l", 14, 0.4f);
        bat._hammer2 = level.Motion("hammer_2").Squash("head", 0.07f, 0.3f).Wobble("arm-r", 14, 0.4f);
        level.Always(m => m.OneByOne("star-?", 0.25f, (twinkle, star) => twinkle.Hop(star, 14).Wobble(star, 25, 0.5f, 1)));
        level.Always(m => m.Turn("gurgle", 360, 2.4f, Ease.Linear).Squash("tummy-ache", 0.05f, 2.4f, 3));

        level.Hammer("pot-?").StartEach(Smash(level, "l", -8) + bat.PlayAnimationHammer1, Smash(level, "r", 8) + bat.PlayAnimationHammer2);
        level.Pull<Plier2Quest>(level.Tentacles("worm-?")).During(bat.PlayAnimationVibrateBody).Done(bat.PlayAnimationVibrateHead);

        // The name assigned to bat._cross is also the value passed to Act, so both use one string.
        var charm = level.Act(ItemType.Cross, "heart", bat._cross = "cross").Express("shut", "rest")
            .Shine(2.2f)
            .OneByOne("tummy-ache dollop-? jam", 0.4f, (act, part) => act.Shrink(part).Burst(part, Bits.Sparkles).Sound(Sounds.Pop))
            .Then().Smile().Wobble("arm-l", 16, 0.6f).Wobble("arm-r", -16, 0.6f);
        level.Acts<CrossQuest>((charm, bat.PlayAnimationCross)).End(bat.PlayAnimationIdle);

        level.Gripper<HatPieceObject>("hat", new PosPutHatObject())
            .Done(level.Hide("dizzy"), level.Play(m => m.Squash("hat", 0.15f, 0.5f, 2).Burst("hat", Bits.Hearts).Sound(Sounds.Giggle)));
        level.OnWin(bat.PlayAnimationWin);
    }

    /// <summary>One half of the pot sheds its jam and is thrown clear, and the ear that was folded under it springs up.</summary>
    private static Action Smash(LevelBuilder level, string side, float drift)
    {
        // The side picks the part names: for l these are pot-l and the pattern drip-l?.
        var half = level.Cracked($"pot-{side}", $"drip-{side}?");
        // The half drops at 0.35 seconds and then gets its sideways speed in the same delayed
        // call, -8 for l and 8 for r; the ear follows at 0.55, 0.2 seconds after the drop.
        return level.Sound(Sounds.Crack) + half.ShakeRotate + half.DropBlood + level.Burst($"pot-{side}", Jam)
            + level.After(0.35f, half.DropHat, () => half._rigidbody2D.Velocity = new Vector2(drift, 5))
            + level.Play(m => m.After(0.55f).PopIn($"ear-{side}", 0.4f).Sound(Sounds.Boing));
    }
}
