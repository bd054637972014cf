/*
 * Scripts a level that runs from urchin spines to a crab, a cracked button eye and a maze that
 * brings the new eye. Three skins on face track the left eye: cracked button, patch, then real
 * eye, switched by the torch, hammer and maze steps. Motions are stored on face before the steps
 * that play them.
 */
namespace Quimbly.Content;

/// <summary>Inkle hugged a sea urchin and has a crab in her mouth.</summary>
internal sealed class Level07() : Level(7, CharacterType.Inkle)
{
    /// <summary>
    /// A maze that isn't null also makes ToData fill in the level's sounds from Mazes.Voices.
    /// </summary>
    public override Template Maze => Mazes.Of(this, "eye-l");

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel7>();
        face._body_1_Eye = level.Rig.Skin("cracked_eye", show: "button", hide: "eye-l");
        face._body_1_Eye_Center = level.Rig.Skin("no_eye", show: "patch", hide: "eye-l");
        face._body_2_Eye = level.Rig.Skin("two_eyes", show: "eye-l", hide: "patch");
        face._changEye = level.Motion("new_eye").Squash("eye-l", 0.18f, 0.6f, 2).Burst("eye-l", Bits.Hearts);
        face._mouthBad1 = level.Motion("mouthful").Squash("gape crab", 0.1f, 0.5f, 2);
        face._mouthBad2 = level.Motion("sour").Express(null, "ouch").Shiver("mouth", 5, 0, 0.9f, 8).Then().Express(null, "rest");
        level.Always(m => m.Wobble("pincer-l", 10, 1.4f, 2).Wobble("pincer-r", -10, 1.4f, 3));

        level.Torch("spine-?")
            .Setup(face.SetSkinBody1Eye)
            .DoneEach([.. level.All("sting-?").Select(sting => level.Play(m => m.Shrink(sting.Name, 0.6f)))])
            .Done(face.PlayAnimationMouthBad1)
            .End(level.Play(m => m.Hide("sorry").Show("glad").Hop("urchin", 70).Burst("urchin", Bits.Hearts)));

        // The crab shivers for 0.4 seconds, then jumps out, falls and scuttles off sideways before
        // it is hidden; the mouth replaces the gape as it jumps.
        var flee = level.Play(m => m.Show("crab pucker").Hide("smirk").Shiver("crab", 8, 0, 0.4f, 5)
            .Then().Sound(Sounds.Boing).Shrink("gape", 0.15f).Show("mouth").Move("crab", -90, -160, 0.2f, Ease.OutQuad)
            .Then().Move("crab", 160, 660, 0.35f, Ease.InQuad)
            .Then().Sound(Sounds.Plop).Wobble("crab", 12, 0.7f, 5).Move("crab", 700, 0, 0.7f, Ease.InQuad)
            .Then().Hide("crab"));
        // The 0.4 second delay matches the crab's shiver, so the sour look starts as the mouth
        // appears.
        level.Lemon("crab").Done(flee, level.After(0.4f, face.PlayAnimationMouthBad2));

        level.Hammer(level.Hits<EyeMainObject>("button"))
            .Start(face.SetSkinBody1EyeCenter, face.PlayAnimationVibrateHead, level.Burst("button", Bits.Crumbs(0x5fcfe0, 0x17a8c4)))
            .Start(level.Play(m => m.Sound(Sounds.Crack).Drop("half-l", -220).Drop("half-r", 160)));

        level.MazeAuto<EyePieceObject>("eye-l", new PosPutEyePiece())
            .Done(face.SetSkinBody2Eye, face.PlayAnimationChangeEye);
        level.OnWin(face.PlayAnimationWin, level.Play(m => m.Hop("urchin", 60, 0.8f), loop: true));
    }
}
