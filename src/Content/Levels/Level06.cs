/*
 * Scripts the mending of a broken dome: shards are vacuumed, the brain is put back, the crack is
 * welded, then shiner and scuff are treated. Finishing the brain step plays closeDome, which also
 * reveals the crack that the weld step works on.
 */
namespace Quimbly.Content;

/// <summary>Wobbin crash-landed and cracked his dome.</summary>
internal sealed class Level06() : Level(6, CharacterType.Wobbin)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel6>();
        face._crack_Idle = level.Motion("crack_idle").Squash("body", 0.03f, 0.6f, 2);
        face._crack_Idle_CloseEye = level.Motion("crack_idle_close_eye").Express("shut", null).At(0.5f);
        level.Always(m => m.Wobble("spring", 14, 1.6f, 2).Wobble("daze", 8, 1.6f, 1).Turn("star-?", 360, 1.6f, Ease.Linear));
        var scuff = level.Wound("scuff");
        // The loose top turns 368 degrees, a full turn plus 8, while it moves to its seat. Only
        // after that are the loose pieces swapped for the whole dome, so the swap doesn't cut the
        // movement short.
        var closeDome = level.Play(m => m.Shrink("daze").Hide("spring").Squash("brain", 0.12f, 0.5f, 2)
            .Sound(Sounds.Whoosh).MoveTo("dome-top", "dome-seat", 0.55f, Ease.OutBack).Turn("dome-top", 368, 0.5f)
            .Then().Hide("dome-top dome-foot").Show("dome").Cue(level.Show("crack")).Sound(Sounds.Clink));

        level.Vacuum("shard-?").Start(face.RedEyeCloseOneTime, face.PlayAnimationCrackIdle).Done(level.Sound(Sounds.Giggle));
        level.Gripper<BrainPiece>("brain", new PosPutBrain()).Done(closeDome);
        level.Weld("crack")
            .End(level.Play(m => m.At(0.5f).Burst("crack-weld", Bits.Sparkles).Sound(Sounds.Ding).FadeOut("crack-weld", 0.8f)));
        level.Straw("shiner").Start(face.PlayAnimationVibrateHead).Done(level.Sound(Sounds.Sigh));
        level.Bandage(scuff).Reward();
        level.OnWin(face.PlayAnimationWin, level.Hide("scuff"));
    }
}
