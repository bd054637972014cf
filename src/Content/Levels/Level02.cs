/*
 * Scripts a level in which a hammer clears the barnacles, a needle closes a rip, and bottle and
 * bandage treat one shared graze. The numbered motions come from two local functions and are
 * stored on face first; the tools are then given face's play methods as callbacks.
 */
namespace Quimbly.Content;

/// <summary>Tuskle wears six barnacles and a torn flipper.</summary>
internal sealed class Level02() : Level(2, CharacterType.Tuskle)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel2>();
        (face._hammer1, face._hammer2, face._hammer3) = (Soothe(1), Soothe(2), Soothe(3));
        (face._hammer4, face._hammer5, face._hammer6) = (Soothe(4), Soothe(5), Soothe(6));
        (face._needle1, face._needle2, face._needle3, face._needle4) = (Sew(1), Sew(2), Sew(3), Sew(4));
        // With n = 5 the stretch ends at 1 - 5 / 5f = 0, so the rip is already shut when it is
        // hidden.
        face._needleDone = Sew(5).Then().Hide("rip");
        var graze = level.Wound("graze");

        // Cones are named before whelks both in the targets and in the chips, to keep the two
        // lists in step.
        level.Hammer([.. level.Hits<BoneCharObject>("cone-?"), .. level.Hits<MouthHitObject>("whelk-?")])
            .StartEach([.. level.All("cone-? whelk-?").Select(barnacle => level.Chip(barnacle.Name))])
            .Start(face.PlayAnimationVibrateBody)
            .DoneEach(
                face.PlayAnimationHammer1, face.PlayAnimationHammer2, face.PlayAnimationHammer3,
                face.PlayAnimationHammer4, face.PlayAnimationHammer5, face.PlayAnimationHammer6);
        level.Needle("rip", "stitch-?",
            face.PlayAnimationNeedle1, face.PlayAnimationNeedle2, face.PlayAnimationNeedle3,
            face.PlayAnimationNeedle4, face.PlayAnimationNeedle5);
        level.Bottle(graze);
        level.Bandage<BandageRectangeQuest>(graze).Done(level.Hide("seam"));
        level.OnWin(face.PlayAnimationWin);

        Motion Soothe(int n) => level.Motion($"hammer_{n}").Squash($"bump-{n}", 0.2f, 0.5f, 2).Then().Shrink($"bump-{n}", 0.5f);

        // Each stitch draws the rip a fifth of the way shut.
        Motion Sew(int n) => level.Motion($"needle_{n}").Unroll($"stitch-{n}", 0.2f).Stretch("rip", 1, 1 - n / 5f, 0.3f, Ease.OutBack);
    }
}
