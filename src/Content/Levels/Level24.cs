/*
 * Scripts level 24, which frees Inkle from a gull, a net and clinging junk, then heals and dresses
 * her. Build composes an act for each tool and registers it with the animation object's matching
 * method; Unstick shares the plier work, and Dive adds a fish's leap to the knife act. Parts carry
 * over between steps: the hat won back first hops in later ones, and the bump raised by pulling
 * off the clam is what the seaweed soothes.
 */
namespace Quimbly.Content;

/// <summary>Inkle is caught in a net.</summary>
internal sealed class Level24() : Level(24, CharacterType.Inkle)
{
    private static readonly Bits Feathers = Bits.Leaves(0xffffff, 0xd9e2f1);
    /// <summary>
    /// Serves as rope fibres for the net and knot, and again as the burst around the sand castle.
    /// </summary>
    private static readonly Bits Twine = Bits.Crumbs(0xfbe3b0, 0xc98d4a);
    private static readonly Bits Spray = Bits.Drops(0x68c9fa, 0xffffff);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel24>();
        // The gull's head starts at 1.2 and takes 0.7, so it is done at 1.9, within the 2.4 that
        // the longest motions last.
        level.Always(m => m.Wobble("starfish hula-sway", 4, 2.4f, 2).Wobble("fish-flap-?", 14, 0.8f, 3)
            .Squash("clam-chew throb", 0.05f, 2.4f, 3).At(1.2f).Wobble("gull-head", 9, 0.7f));

        // The pellet knocks her hat off the thief, and back where it belongs.
        var shoo = level.Act(ItemType.Slingshot, "gull-spot", face._slingshot = "slingshot").Travel("stance").Shoot("pellet")
            .Hide("stolen-hat pellet").Show("hat").Move("hat", 140, -170, 0).Scale("hat", 0.55f, 0)
            .Scale("hat", 1, 0.6f).Turn("hat", -360, 0.8f).Move("hat", -120, -40, 0.4f, Ease.OutQuad)
            .Sound(Sounds.Squeak).PopIn("gull-fright", 0.2f).Burst("gull", Feathers).Express("awake", "open")
            .Move("gull", 60, -70, 0.3f, Ease.OutQuad).Wobble("gull-wing", 60, 1.3f, 7)
            .After(0.4f).Move("hat", -20, 210, 0.4f, Ease.InQuad).Sound(Sounds.Whoosh).FlyOff("gull", -900, -300, 0.9f, -20)
            .After(0.4f).Sound(Sounds.Plop).Squash("hat", 0.2f, 0.4f, 2).Smile();
        // The hat's three moves add up to nothing: 140 - 120 - 20 = 0 across and -170 - 40 + 210 =
        // 0 down. It therefore starts at the gull, flies off in an arc and lands on its own place;
        // a change to one move needs a matching change in another.
        level.Acts<SlingShotQuest>((shoo, face.SlingShot)).Setup(face.IdleStartGame);

        // With the knot sawn through, the net is hauled away empty.
        var cut = level.Act(ItemType.KnifeAnimation, "net-spot", face._knife = "knife").Express("shut", "rest")
            .Rub(1.8f, Sounds.SawLoop, Twine).Wobble("knot", 8, 1.8f, 5).Stretch("net", 0.97f, 1.02f, 1.8f)
            .After(1.8f).Sound(Sounds.Twang).Burst("knot", Twine with { Count = 16 }).Drop("knot", -120, 0.5f)
            .Express("awake", "open").FlyOff("net", 120, -1300, 0.6f, 12)
            .After(0.3f).Sound(Sounds.Whoosh).Hop("hat", 110, 0.5f).Smile().Wobble("arm-l arm-r", 12, 0.8f, 3);
        // Dive appends to cut, so its steps follow the removal of the net. Its wait of 0.75 equals
        // the jump, so the fish is hidden and the splash drawn on arrival.
        Dive(cut, 1, -100);
        // After moves the same act on by 0.15, so the second fish leaves slightly behind the
        // first. The opposite turn mirrors the dive.
        Dive(cut.After(0.15f), 2, 100);
        level.Acts<KnifeAnimationQuest>((cut, face.Knife));

        var starfish = Unstick(1, face._pliers1 = "pliers_1").Sound(Sounds.Boing).Squash("head", 0.06f, 0.6f, 3).Hop("hat", 60);
        var jar = Unstick(2, face._pliers2 = "pliers_2").Burst("junk-2", Spray).Sound(Sounds.Splash).Wobble("tentacle-l", 14, 0.6f, 3);
        // The castle waits 0.2 so that it appears after the bucket has come away.
        var bucket = Unstick(3, face._pliers3 = "pliers_3").Wobble("foot-r", 12, 0.6f, 3)
            .After(0.2f).PopIn("castle").Sound(Sounds.Thud).Burst("castle", Twine);
        // The junk number, the pliers name and the callback share one index, so keep them aligned
        // when adding a piece.
        level.Acts<PliersAnimationQuest>((starfish, face.Pliers1), (jar, face.Pliers2), (bucket, face.Pliers3));

        // Pulled off, the clam coughs up her necklace.
        var prise = level.Act(ItemType.GripperAnimation, "clam-grip", face._gripper = "gripper").Express("pain", "ouch")
            .Pluck("clam", 3).Wince().PopIn("bump").Squash("clam", 0.2f, 0.4f, 2)
            .After(0.3f).Sound(Sounds.Pop).Express("awake", "open").MoveTo("tossed-pearls", "sore-spot", 0).PopIn("tossed-pearls", 0.7f)
            .JumpTo("tossed-pearls", "tossed-pearls", 380, 0.7f).Turn("tossed-pearls", -360, 0.7f)
            .After(0.7f).Hide("tossed-pearls").Show("pearls").Sound(Sounds.Ding).Burst("pearls", Bits.Sparkles).Squash("pearls").Smile();
        // The necklace is set at the sore spot in zero time and grows during its flight, both
        // taking 0.7. After that same wait the tossed copy is hidden and the worn pearls are shown
        // in its place, so one seems to become the other.
        level.Acts<GripperAnimationQuest>((prise, face.Gripper));

        // Relies on the clam act having popped in the bump, which shrinks here under the wrap. The
        // dance motions share a length of 1.1 so that body, hula and arms stop together.
        var dress = level.Act(ItemType.SeaweedAnimation, "sore-spot", face._seaweed = "seaweed").Express("shut", "smile")
            .Wrap("kelp-?").After(0.2f).Shrink("bump", 0.5f).After(0.7f).FadeOut("squeezed")
            .Travel("waist").Place("hula", Sounds.Boing).Burst("hula", Bits.Leaves(0x45c466, 0x9bdc45)).Smile()
            .After(0.2f).Sound(Sounds.Giggle).Shiver("body", 22, 0, 1.1f, 3).Wobble("hula", 10, 1.1f, 3)
            .Wobble("arm-l arm-r", 16, 1.1f, 3).Burst("arm-l arm-r", Bits.Notes);
        level.Acts<SeaweedAnimationQuest>((dress, face.Seaweed));

        level.Smear(ItemType.SpoonMaskGreen, "face-pack", 0x6fd98a, "shimmer").Reward();
        level.OnWin(face.Win);

        // Junk completes grip-1 to grip-3 and junk-1 to junk-3. The act comes back open, so the
        // caller's own effects follow the pluck.
        Act Unstick(int junk, string name) => level.Act(ItemType.PliersAnimation, $"grip-{junk}", name).Express("shut", "ouch")
            .Pluck($"junk-{junk}", 1).Smile();
    }

    /// <summary>A freed fish leaps into the sea, turning nose down.</summary>
    private static void Dive(Act act, int fish, float turn) => act.Later(0, () => act
        .JumpTo($"fish-{fish}", $"sea-{fish}", 320, 0.75f).Turn($"fish-{fish}", turn, 0.75f)
        .After(0.75f).Hide($"fish-{fish}").Sound(Sounds.Splash).Burst($"fish-{fish}", Spray));
}
