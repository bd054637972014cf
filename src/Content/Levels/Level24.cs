namespace Quimbly.Content;

/// <summary>Inkle is caught in a net.</summary>
internal sealed class Level24() : Level(24, CharacterType.Inkle)
{
    private static readonly Bits Feathers = Bits.Leaves(0xffffff, 0xd9e2f1);
    private static readonly Bits Twine = Bits.Crumbs(0x9fe0ff, 0x4f9ff0);
    private static readonly Bits Spray = Bits.Drops(0x68c9fa, 0xffffff);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel24>();
        level.Always(m => m.Wobble("boot hula-sway", 4, 2.4f, 2).Wobble("fish-flap-?", 14, 0.8f, 3)
            .Squash("clam-chew", 0.05f, 2.4f, 3).At(1.2f).Wobble("gull-head", 9, 0.7f));

        // The pellet knocks her hat off the thief, and back where it belongs.
        var shoo = level.Act(ItemType.Slingshot, "gull-spot", face._slingshot = "slingshot").Travel("stance").Shoot("pellet")
            .Hide("stolen-hat").Show("hat").Move("hat", 140, -170, 0).Scale("hat", 0.55f, 0)
            .Scale("hat", 1, 0.6f).Turn("hat", -360, 0.8f).Move("hat", -120, -40, 0.4f, Ease.OutQuad)
            .Sound(Sounds.Squeak).PopIn("gull-fright", 0.2f).Burst("gull", Feathers).Express("awake", "open")
            .Move("gull", 60, -70, 0.3f, Ease.OutQuad).Wobble("gull-wing", 60, 1.3f, 7)
            .After(0.4f).Move("hat", -20, 210, 0.4f, Ease.InQuad).Sound(Sounds.Whoosh).FlyOff("gull", -900, -300, 0.9f, -20)
            .After(0.4f).Sound(Sounds.Plop).Squash("hat", 0.2f, 0.4f, 2).Smile();
        level.Acts<SlingShotQuest>((shoo, face.SlingShot)).Setup(face.IdleStartGame);

        var cut = level.Act(ItemType.KnifeAnimation, "net-spot", face._knife = "knife").Express("shut", "rest")
            .Slice("cut-across", Twine).After(0.25f).Sound(Sounds.Twang).FlyOff("net-top", 500, -1100, 0.55f, 30)
            .Express("awake", "open").Squash("head", 0.04f, 0.5f, 2)
            .Slice("cut-down", Twine).After(0.2f).Drop("net-l", -260, 0.5f).Drop("net-r", 260, 0.5f)
            .Smile().Wobble("arm-l arm-r foot-l foot-r", 12, 1, 3);
        Dive(cut, 1, -230, 290);
        Dive(cut.After(0.2f), 2, 310, 170);
        level.Acts<KnifeAnimationQuest>((cut, face.Knife));

        var bobber = Unhook(1, face._pliers1 = "pliers_1").Wobble("head", 4).Hop("hat", 60);
        var feather = Unhook(2, face._pliers2 = "pliers_2").Wobble("tentacle-l", 14, 0.6f, 3);
        var boot = Unhook(3, face._pliers3 = "pliers_3").Burst("boot", Spray).Sound(Sounds.Splash).Wobble("foot-r", 12, 0.6f, 3);
        level.Acts<PliersAnimationQuest>((bobber, face.Pliers1), (feather, face.Pliers2), (boot, face.Pliers3));

        // Pulled off, the clam coughs up her necklace.
        var prise = level.Act(ItemType.GripperAnimation, "clam-grip", face._gripper = "gripper").Express("pain", "ouch")
            .Pluck("clam", 3).Wince().PopIn("bump").Squash("clam", 0.2f, 0.4f, 2)
            .After(0.3f).Sound(Sounds.Pop).Express("awake", "open").Move("tossed-pearls", 360, -300, 0).PopIn("tossed-pearls", 0.7f)
            .Move("tossed-pearls", -260, -130, 0.3f, Ease.OutQuad).Turn("tossed-pearls", -360, 0.7f)
            .After(0.3f).Move("tossed-pearls", -100, 430, 0.4f, Ease.InQuad)
            .After(0.4f).Hide("tossed-pearls").Show("pearls").Sound(Sounds.Ding).Burst("pearls", Bits.Sparkles).Squash("pearls").Smile();
        level.Acts<GripperAnimationQuest>((prise, face.Gripper));

        var dress = level.Act(ItemType.SeaweedAnimation, "waist", face._seaweed = "seaweed").Express("shut", "smile")
            .Wrap("kelp-?").After(0.3f).FadeOut("weal").After(0.6f).Shrink("bump")
            .Travel("waist").Place("hula", Sounds.Boing).Hide("burn")
            .Burst("hula", Bits.Leaves(0x45c466, 0x9bdc45)).Smile()
            .After(0.2f).Sound(Sounds.Giggle).Shiver("body", 22, 0, 1.1f, 3).Wobble("hula", 10, 1.1f, 3)
            .Wobble("arm-l arm-r", 16, 1.1f, 3).Burst("arm-l arm-r", Bits.Notes);
        level.Acts<SeaweedAnimationQuest>((dress, face.Seaweed));

        level.Smear(ItemType.SpoonMaskGreen, "face-pack", 0x6fd98a, "shimmer").Reward();
        level.OnWin(face.Win);

        Act Unhook(int hook, string name) => level.Act(ItemType.PliersAnimation, $"grip-{hook}", name).Express("shut", "ouch")
            .Pluck($"hook-{hook}", 1).Wince().Shrink($"sore-{hook}", 0.7f);
    }

    /// <summary>A freed fish leaps into the sea, (x, y) pixels away.</summary>
    private static void Dive(Act act, int fish, float x, float y) => act.Later(0, () => act
        .Move($"fish-{fish}", x / 2, -240, 0.35f, Ease.OutQuad).Turn($"fish-{fish}", MathF.CopySign(100, x), 0.8f)
        .After(0.35f).Move($"fish-{fish}", x / 2, y + 240, 0.45f, Ease.InQuad)
        .After(0.45f).Hide($"fish-{fish}").Sound(Sounds.Splash).Burst($"fish-{fish}", Spray));
}
