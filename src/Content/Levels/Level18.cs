/*
 * Builds Dumpling's recovery: he is dried, his split seam is sewn, both eye patches are refilled
 * with ink, an ear is bandaged and mascara goes on. Build names each act, keeps the name in a
 * field of CharacterAnimationLevel18 and pairs the act with one of that object's methods; Dry and
 * Sew make whole acts, Refill only an opening. Parts carry over between steps: the patches stay
 * hidden until the ink step, and the duckling that Sew brings out hops in the win loop.
 */
namespace Quimbly.Content;

/// <summary>Dumpling got soaked and his eye patches ran.</summary>
internal sealed class Level18() : Level(18, CharacterType.Dumpling)
{
    private static readonly Bits Water = Bits.Drops(0x7fd4ff, 0xcdefff);
    private static readonly Bits Ink = Bits.Drops(0x6a6294, 0x484068);
    private static readonly Bits Stuffing = Bits.Puffs with { Colors = [0xfff6c9, 0xffffff], Size = 0.9f };

    public override Pallor Pallor => new(0xc6d4f0);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel18>();
        face._idleDone = Patient.Cheer;
        // The pattern takes in patch-l and patch-r, the parts that the two refill acts bring back
        // one at a time.
        face._eyeWhiteSkin = level.Rig.Skin("eye_white", hide: "patch-?");
        face._eyeBlackSkin = level.Rig.Skin("eye_black", show: "patch-?");
        level.Always(m => m.Shiver("drift", 14, 0, 2.4f, 1).Wobble("dangle", 7, 2.4f, 2).Wobble("bob perch", 7, 2.4f, 2)
            .Squash("bead-?", 0.14f, 2.4f, 3));
        // A loop of its own, since it repeats after 0.4 s and not 2.4 s. The rain jumps up 50 in
        // no time and falls 80 at an even speed, ending 30 below where the pass began.
        level.Always(m => m.Move("rain", 0, -50, 0).Move("rain", 0, 80, 0.4f, Ease.Linear));

        // Dry reads Pallor, so it is not static. Its Grime call runs while the act is being built;
        // only DonePlayerZone waits for the cue, 1.5 s into the second blow, when the coat fluffs
        // up.
        level.Acts<DryerQuest>((Dry(level, face._dryer = "dryer"), face.Dryer)).Setup(face.EyeWhiteSkin);
        // In Sew the stowaway's flight and its full turn both take 0.8 s, after which duckling
        // replaces it. The split narrows for 1.5 s before join takes over, so retime each pair
        // together.
        level.Acts<NeedleAnimationQuest>((Sew(level, face._needle = "needle"), face.Needle));

        // Refill leaves off as the ink begins to flow, so what is chained here plays during the
        // 1.2 s injection. The patch is scaled to 0.2 before it is shown, swells to 1.45 in those
        // 1.2 s and springs back to 1 from 1.3 s.
        var left = Refill(level, "l", face._syringe_eye_left = "syringe_eye_left")
            .Scale("patch-l", 0.2f, 0).Show("patch-l").Scale("patch-l", 1.45f, 1.2f)
            .After(1.3f).Scale("patch-l", 1, 0.6f, Ease.OutElastic).Sound(Sounds.Boing).Burst("patch-l", Ink).Hide("faded-l run-l").Smile();
        // A star grows first, for 1 s, and wobbles for 0.7 s. It shrinks 0.8 s after it is full,
        // as the real patch pops in.
        var right = Refill(level, "r", face._syringe_eye_right = "syringe_eye_right")
            .PopIn("star-patch", 1).After(1).Sound(Sounds.Twang).Burst("star-patch", Bits.Notes).Wobble("star-patch", 12, 0.7f)
            .Express("awake", "smile")
            .After(0.8f).Shrink("star-patch", 0.3f).PopIn("patch-r").Sound(Sounds.Boing).Hide("faded-r run-r").Smile();
        // The black-eye skin shows both patches, so it belongs at the End of the pair: after the
        // left eye alone it would bring out patch-r too soon.
        level.Acts<SyringBlackAnimationInjectQuest>((left, face.SyringeEyeLeft), (right, face.SyringeEyeRight)).End(face.EyeBlackSkin);

        // The ear swings by -80 for 0.4 s before ear-r replaces loose-ear, so the swap happens at
        // the end of the swing. The wrapping comes after it, on the ear that stays.
        var bind = level.Act(ItemType.BandageRoll, "ear-spot", face._bandage = "bandage").Express("shut", "rest")
            .Travel("aside", 0.3f).Turn("loose-ear", -80, 0.4f, Ease.InBack).Sound(Sounds.Pull).After(0.4f).Hide("loose-ear").Show("ear-r")
            .Wobble("ear-r", 16, 0.6f, 3).After(0.3f)
            .Wrap("wrap-?", 0.45f).After(0.6f).FadeOut("tear-spot")
            .Travel("aside", 0.25f).PopIn("bow").Sound(Sounds.Pop).Burst("bow", Bits.Hearts).Wobble("ear-l ear-r", 12, 0.6f, 3).Smile()
            .Then(0.2f);
        level.Acts<BandageRollQuest>((bind, face.Bandage));

        level.Mascara("lashes-?").Reward()
            .Done(face.EyeBlink)
            .End(face.IdleDone, level.Play(m => m.Wobble("lashes-?", 8, 0.8f, 4).Burst("lashes-?", Bits.Hearts).Sound(Sounds.Giggle)));
        // The 0.4 s wait and the 0.4 s hop make a loop of 0.8 s, with a rest between hops.
        level.OnWin(face.Win, level.Play(m => m.After(0.4f).Hop("duckling", 50, 0.4f), loop: true));
    }

    /// <summary>The dryer sees the cloud off, then overdoes it: his coat goes up like a pompom.</summary>
    private Act Dry(LevelBuilder level, string name) => level.Act(ItemType.Dryer, "brow", name)
        .Blow(0.7f, "cloud-route").Squash("cloud", 0.12f, 0.4f, 2).After(0.3f).FlyOff("cloud", -800, -60, 0.6f, 40).Sound(Sounds.Whoosh)
        .Blow(1.5f, "coat-route", Water).Express("pain", "open").Wobble("ear-l", 14, 1.5f, 8).Wobble("head", 2.5f, 1.5f, 6)
        .Wobble("arm-l arm-r", 8, 1.5f, 6)
        .FlyOff("sopping", -520, -80, 0.6f, 30).Shrink("puddle", 1.5f)
        .OneByOne("drip-?", 0.11f, (act, drip) => act.FlyOff(drip, -480, 40, 0.45f, 90))
        .After(1.5f).Cue(level.Grime(Pallor.Rgb).DonePlayerZone).PopIn("fluff-*", 0.25f).Sound(Sounds.Puff).Sound(Sounds.Boing)
        .Burst("ear-l tail", Bits.Puffs).Express("awake", "open").Hop("body", 40, 0.3f)
        .After(0.6f).Wobble("head", 6, 0.5f, 3).Scale("fluff-*", 0.55f, 0.45f, Ease.InBack).Sound(Sounds.Giggle).Smile()
        .After(0.45f).Hide("fluff-*");

    /// <summary>A poke sends the stowaway up to his head, where it stays; then the seam draws shut stitch by stitch.</summary>
    private static Act Sew(LevelBuilder level, string name) => level.Act(ItemType.needleAnimation, "poke", name)
        .Tap(1, Sounds.Squeak, Stuffing).Express("awake", "open").Follow("stowaway", "duck-flight", 0.8f)
        .Turn("stowaway", -360, 0.8f, Ease.Linear)
        .After(0.8f).Hide("stowaway").Show("duckling").Squash("duckling", 0.25f, 0.5f, 2).Sound(Sounds.Squeak).Squash("head", 0.03f)
        .Sew("stitch-?", 0.42f).Express("shut", "rest").Shrink("stuffing", 0.6f).Stretch("split", 0.05f, 1, 1.5f)
        .After(1.5f).Hide("split").Show("join").Smile().Wobble("foot-l foot-r", 12, 0.6f);

    /// <summary>The nib goes in and the runs draw back up to the eye. Takes effect as the ink begins to flow.</summary>
    private static Act Refill(LevelBuilder level, string side, string name) =>
        level.Act(ItemType.SyringBlackAnimationInject, $"nib-{side}", name)
            .Inject(1.2f).Express("awake", "open").Stretch($"run-{side}", 0.7f, 0, 0.9f);
}
