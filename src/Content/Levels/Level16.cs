/*
 * Builds Cindra's treatment: foam on the fire, a hammer for three cinders, a saw for the charred
 * horn, a syringe for the new one, then bandages and a fizzy drink. Build stores motions in fields
 * of CharacterAnimationLevel16, or registers them under names read from it, and passes that
 * object's methods to the steps. Douse, Crack, Popcorn, Dress and Drink make the longer sequences,
 * and Flap serves both Dress and the win loop. FoamSeconds ties Douse's timeline to the hold step
 * that uses it.
 */
namespace Quimbly.Content;

/// <summary>Cindra sneezed and caught fire.</summary>
internal sealed class Level16() : Level(16, CharacterType.Cindra)
{
    /// <summary>
    /// Marks the point in Douse where the foaming ends and the shaking off begins. It must not go
    /// below 2.9: the runaway flame sets off at 1.6 s, runs for 1.3 s and is hidden at this mark.
    /// </summary>
    private const float FoamSeconds = 3;

    /// <summary>
    /// The with expression makes a copy, so Bits.Puffs keeps its own colours for the ears in the
    /// syringe motion.
    /// </summary>
    private static readonly Bits Smoke = Bits.Puffs with { Colors = [0x8d8299, 0xbdb3c8] };
    private static readonly Bits Fizz = Bits.Bubbles with { Count = 14, Speed = 7, Size = 1.5f };

    public override Pallor Pallor => new(0xddd2d8);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel16>();
        // Made here but lifted in the middle of the syringe motion, by the DonePlayerZone cue, as
        // the new horn shoots up.
        var ashen = level.Grime(Pallor.Rgb);
        level.Always(m => m.Squash("glow-?", 0.07f, 1.2f, 2).Wobble("glow-?", 10, 1.2f, 1).Wobble("wisp", 10, 1.2f, 1)
            .Wobble("scamper", 10, 1.2f, 6));

        // The second tongue of each flame has a negative squash, so it works against its
        // neighbours and the fire does not pulse as one block.
        level.Motion(face._idleFire).Squash("lick-?-1", 0.09f, 1.2f, 3).Squash("lick-?-2", -0.08f, 1.2f, 4)
            .Squash("lick-?-3", 0.06f, 1.2f, 3)
            .Wobble("lick-*", 4, 1.2f);
        var douse = Douse(level, face);
        // The last argument is the foaming part as a share of the whole motion. With a Length of
        // 4.2 s it would be 3 / 4.2, about 0.71, and the shake-off would fill the rest.
        level.Hold<FireExtinguisherHoldQuest>("blaze", douse, FoamSeconds / douse.Length)
            .Setup(face.IdleFire);

        (face._hammer1, face._hammer2, face._hammer3) = (Crack(level, 1), Crack(level, 2), Crack(level, 3).FadeOut("scorch"));
        // The two lists go by position, so All must yield the corn in the order of the cinders.
        // The spread builds the popcorn motions here, not when the hammer falls.
        level.Hammer("cinder-?").StartEach(face.PlayAnimationHammer1, face.PlayAnimationHammer2, face.PlayAnimationHammer3)
            .StartEach([.. level.All("corn-?").Select(corn => level.Play(Popcorn(level, corn)))]);

        face._mouthCrack = level.Motion("mouth_crack").Shrink("smoke").Wobble("ear-l ear-r", 9, 2.2f, 10).Burst("snout", Smoke);
        level.SawHorn("charred").Hurts(false).Start(face.PlayAnimationMouthCrack, level.Sound(Sounds.Giggle))
            .During(face.MixAnimationEyeHappy);

        // The horn is scaled to 0.3 before it is shown, so it does not appear at full size first.
        // It grows to 0.65, overshoots to 1.7 by 1.25 s and settles at 1 between 1.6 s and 2.1 s.
        face._syringe = level.Motion("syringe").Shiver("stump", 4, 0, 0.6f, 5)
            .After(0.5f).Scale("horn-r", 0.3f, 0).Show("horn-r").Scale("horn-r", 0.65f, 0.25f, Ease.OutBack).Sound(Sounds.Pop)
            .After(0.45f).Shrink("stump", 0.2f).Scale("horn-r", 1.7f, 0.3f, Ease.OutBack).Sound(Sounds.Boing)
            .Burst("ear-l ear-r", Bits.Puffs).Cue(ashen.DonePlayerZone)
            .After(0.65f).Scale("horn-r", 1, 0.5f, Ease.OutElastic).Burst("horn-r", Bits.Sparkles).Sound(Sounds.Ding);
        level.Syringe<SyringeBlackQuest>("jab").Start(face.PlayAnimationSyringe);

        level.Acts<BandageRollQuest>((Dress(level, face._animationBandage = "bandage"), face.PlayAnimationBandage));
        level.PlayAct(Drink(level)).Reward()
            .End(level.Play(m => m.Burst("ear-l ear-r", Bits.Bubbles with { Count = 4 }).At(0.8f), loop: true));
        level.OnWin(face.PlayAnimationWin, level.Play(m => Flap(m, 1.6f, 4), loop: true));
    }

    /// <summary>
    /// Foam smothers fire after fire and leaves her a wig and a beard, which she shakes off. One flame makes a run for it.
    /// </summary>
    private static Motion Douse(LevelBuilder level, CharacterAnimationLevel16 face)
    {
        var douse = level.Motion(face._fireFix).Cue(face.MixAnimationEyesPain).Scale("fire-4", 0.6f, 1.4f);
        // Fire 4 is left out on purpose: it sinks to 0.6 by 1.4 s and goes out as the wig appears
        // at 1.6 s. A pass takes 0.1 + 0.3 s, so the three end at 1.2 s.
        foreach (var fire in new[] { 3, 2, 1 })
        {
            var foam = $"foam-{fire}";
            // The foam is put on blaze in no time, then sent to its own name, that is, to the
            // place where it is drawn. The drawing therefore decides where it lands.
            douse.After(0.1f).MoveTo(foam, "blaze", 0).PopIn(foam).MoveTo(foam, foam, 0.3f, Ease.InQuad)
                .After(0.3f).Shrink($"fire-{fire}", 0.25f).Burst($"fire-{fire}", Smoke).Sound(Sounds.Puff);
        }

        return douse.PopIn("runaway", 0.25f).Sound(Sounds.Squeak)
            .After(0.4f).PopIn("wig", 0.6f).Shrink("fire-4", 0.5f).Burst("fire-4", Smoke).Sound(Sounds.Puff)
            .Move("runaway", -1050, 0, 1.3f, Ease.InQuad)
            .After(0.6f).PopIn("beard", 0.5f).Sound(Sounds.Squelch).FadeOut("soot", 0.6f).Cue(face.MixAnimationEyeOpen)
            .At(FoamSeconds).Hide("runaway")
            .After(0.6f).Wobble("head", 7, 0.6f, 3).Sound(Sounds.Splash).Burst("wig beard foam-?", Bits.Bubbles)
            .Shrink("wig beard foam-?", 0.45f);
    }

    /// <summary>
    /// Returns the motion so that more can be chained to it, as the third cinder does to fade out
    /// scorch.
    /// </summary>
    private static Motion Crack(LevelBuilder level, int cinder) => level.Motion($"hammer_{cinder}")
        .Hide($"glow-{cinder}").Sound(Sounds.Crack).Drop($"shell-{cinder}-l", -190, 0.5f).Drop($"shell-{cinder}-r", 190, 0.5f);

    /// <summary>Every cinder turns out to have been full of it.</summary>
    private static Motion Popcorn(LevelBuilder level, Part corn)
    {
        var pop = level.Motion(corn.Name);
        foreach (var (index, kernel) in corn.Drawn.Children.Index())
        {
            // Spreads the kernels evenly about the middle: four of them get -105, -35, 35 and 105.
            // The 1.5 suits four children; a fifth would get 175 and make the fan lopsided.
            var drift = (index - 1.5f) * 70;
            // At counts from the start of the motion, so the kernels overlap: kernel 3 pops at 0.3
            // s, before kernel 0 begins to fall at 0.35 s.
            pop.At(index * 0.1f).PopIn(kernel.Name, 0.15f).Sound(Sounds.Pop).Move(kernel.Name, drift, -220, 0.35f, Ease.OutQuad)
                .After(0.35f).Drop(kernel.Name, drift);
        }

        return pop;
    }

    /// <summary>With wing and tail bound up she tries a flap, and takes off by accident.</summary>
    private static Act Dress(LevelBuilder level, string name)
    {
        var dress = level.Act(ItemType.BandageRoll, "wing", name)
            .Wrap("wrap-1 wrap-2", 0.35f).After(0.6f).FadeOut("wing-hole", 0.5f)
            .Travel("tail-spot").Wrap("wrap-3 wrap-4", 0.25f).After(0.5f).FadeOut("tail-burn")
            .Travel("out-of-the-way", 0.3f).PopIn("bow").Sound(Sounds.Pop).Express("awake", "open");
        // The body goes up 110 and down 110 to end where it began, so change both together. The
        // fall starts at 0.9 s, when the flap ends.
        return Flap(dress, 0.9f, 4).Sound(Sounds.Whoosh).Move("body", 0, -110, 0.7f).Wobble("foot-l foot-r", 14, 0.9f, 3)
            .After(0.9f).Move("body", 0, 110, 0.2f, Ease.InQuad)
            .After(0.2f).Sound(Sounds.Thud).Squash("body", 0.06f).Smile();
    }

    /// <summary>Another sneeze is coming, but after all that fizz it is only bubbles.</summary>
    private static Act Drink(LevelBuilder level) => level.Act(ItemType.CanWater, "lips")
        .Feed(3, Sounds.Sip, Bits.Drops(0x68c9fa, 0xcdefff) with { Count = 4 })
        .Travel("tossed", 0.25f).Express("shut", "open").Scale("head", 1.06f, 0.7f).Scale("big-bubble", 0.2f, 0).Show("big-bubble")
        .Sound(Sounds.Pull)
        .Scale("big-bubble", 1.9f, 0.7f, Ease.InQuad)
        .After(0.35f).Express("awake", "open")
        .After(0.4f).Hide("big-bubble").Sound(Sounds.Pop).Burst("snout ear-l ear-r", Fizz).Scale("head", 1, 0.4f, Ease.OutElastic)
        .Wobble("ear-l ear-r", 16, 0.6f, 3).Smile().After(0.2f).Sound(Sounds.Giggle);

    /// <summary>
    /// Generic so that callers get their own type back: Dress passes an Act and has to return one.
    /// The opposite angles make the wings mirror each other.
    /// </summary>
    private static T Flap<T>(T motion, float seconds, int times) where T : Motion =>
        motion.Wobble("wing-l", 14, seconds, times).Wobble("wing-r", -14, seconds, times);
}
