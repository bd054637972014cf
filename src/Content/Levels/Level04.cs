/*
 * Scripts a repair with head piece, weld, eye, bandage roll and bucket, added in that order.
 * Skins, motions and the bandage name are set on face before the steps whose callbacks use them.
 * The skins carry the state of the right eye: hidden when the head step is set up, shown once the
 * eye piece is in place.
 */
namespace Quimbly.Content;

/// <summary>Rivet lost the top of his head.</summary>
internal sealed class Level04() : Level(4, CharacterType.Rivet)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel4>();
        face._body_1_Eye = level.Rig.Skin("one_eye", hide: "eye-r");
        face._body_2_Eye = level.Rig.Skin("two_eyes", show: "eye-r");
        // The shiver and the fade of the soot both last 2.4 seconds, so they end together.
        face._weld_Face = level.Motion("weld_face").Shiver("ear-l ear-r", 5, 0, 2.4f, 16).FadeOut("soot", 2.4f);
        var backToIdle = level.After(0.5f, face.PlayAnimationIdle);
        level.Always(m => m.Wobble("spring-l eye-spring", 9, 1.6f, 2).Wobble("spring-r wires", -6, 1.6f, 1)
            .Squash("smoke steam", 0.1f, 1.6f, 2).Squash("spark", 0.3f, 1.6f, 7));

        level.Gripper<HeadPiece>("head-top", new PosPutHeadPiece())
            .Setup(face.SetSkinBody1Eye)
            .Done(level.Play(m => m.Burst("spring-l spring-r", Bits.Puffs).Shrink("springs", 0.2f).Wobble("antenna", 16, 1, 4)))
            .Done(face.PlayAnimationVibrateHead, backToIdle);
        level.Weld("crack").Start(face.PlayAnimationWeldFace);
        level.Gripper<EyePieceObject>("eye-r", new PosPutEyePiece { _eyeMaskHideAfterDone = level["hole"].Object }, TrayType.Bottle)
            .Done(face.SetSkinBody2Eye);

        // The assignment inside the call stores the name on face and passes the same string to
        // Act, so the two can't drift apart.
        var wrap = level.Act(ItemType.BandageRoll, "split", face._bandage = "bandage")
            .Sound(Sounds.Zap).Burst("spark", Bits.Sparks).Shrink("spark wires")
            .Wrap("wrap-?", 0.5f).Then().Hide("split").PopIn("bow").Sound(Sounds.Pop).Smile();
        level.Acts<BandageRollQuest>((wrap, face.PlayAnimationBandage));

        // With his side shut, the steam finds another way out.
        level.Gripper<BucketPiece>("bucket", new PosPutBucketPiece())
            .Setup(level.Play(m => m.At(0.5f).PopIn("leak").Sound(Sounds.Puff).Wobble("antenna", 16, 1, 4)))
            .Done(level.Play(m => m.Sound(Sounds.Bonk).Shrink("leak", 0.15f).Wobble("bucket", 6, 0.6f, 3)))
            .End(level.Burst("chest-panel", Bits.Hearts));
        level.OnWin(face.PlayAnimationWin);
    }
}
