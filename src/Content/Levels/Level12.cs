/*
 * Scripts a toothache with syringe, hammer, saw and gold tooth. The syringe motion and the four
 * hammer motions are stored on face first, and the steps then start them through face's methods.
 */
namespace Quimbly.Content;

/// <summary>Snaggle ate rock candy.</summary>
internal sealed class Level12() : Level(12, CharacterType.Snaggle)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel12>();
        // The swelling shrinks to 0.2 over NeedleSteps.InjectionSeconds, so it keeps pace with the
        // injection if that length changes.
        face._syringe = level.Motion("syringe").FadeOut("throb sob-?").Wobble("swelling", 4, 1.6f, 5)
            .Scale("swelling", 0.2f, NeedleSteps.InjectionSeconds, Ease.InQuad);
        (face._hammer1, face._hammer2) = (Rattle(1, "tooth-1 tooth-2"), Rattle(2, "tooth-3 tooth-4"));
        (face._hammer3, face._hammer4) = (Rattle(3, "teeth"), Rattle(4, "teeth"));
        level.Always(m => m.Squash("throb", 0.08f, 0.6f).Squash("sob-?", 0.12f, 0.6f));
        level.Wince.Add(level.Play(m => m.Squash("gape", 0.025f, 0.4f, 2).Wobble("tail", 8, 0.4f)));

        level.Syringe("jab", hides: "swelling sob-?").Start(face.Syringe, level.Play(m => m.Drop("lolly", -60)));
        level.Hammer(level.Hits<TeethObject>("candy-?"))
            .StartEach(face.Hammer1, face.Hammer2, face.Hammer3, face.Hammer4).Start(face.PlayAnimationVibrateHead);
        level.SawTooth("fang");
        level.Gripper<CommonPieceObject>("gold-tooth", new CommonPosPutPieceObject())
            .Done(level.Hide("stump gape"), level.Show("mouth"), level.Sound(Sounds.Ding));
        level.OnWin(face.PlayAnimationWin, level.Play(m => m.PopIn("toothbrush").Burst("toothbrush", Bits.Bubbles)));

        // The first two rattles shake a pair of teeth each; the last two shake the part named
        // teeth.
        Motion Rattle(int n, string teeth) => level.Motion($"hammer_{n}").Shiver(teeth, 5, 0, 0.5f, 4).Sound(Sounds.Crack);
    }
}
