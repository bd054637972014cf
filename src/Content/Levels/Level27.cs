/*
 * Hatches, cleans, mends and feeds a baby in level 27, with a crying loop that runs beside the
 * treatment. Build makes the sound logic first, because the hatching stage takes its switch-on and
 * the towel stage its switch-off. The idle kicks are filed under names held by the face, and the
 * stages pair an act or motion with the face's callbacks. Kick and Flap hold the movements that
 * are used more than once.
 */
namespace Quimbly.Content;

/// <summary>Baby Snaggle is half hatched and crying.</summary>
internal sealed class Level27() : Level(27, CharacterType.Snaggle)
{
    protected override Drawing Body => Art.Load("Cast/snaggle-baby");

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel27>();
        var voice = level.Root.AddChild("crying").AddVoice();
        var crying = level.Root.Add(new LogicSoundCharacter27 { _audioSource = voice, _soundBaby = Sounds.CryLoop });
        // The bubble grows for 0.65 and shrinks for 0.65, which adds up to the 1.3 of the other
        // movements, so the loop repeats without a jump.
        level.Always(m => m.Wobble("tears-l", 7, 1.3f, 3).Wobble("tears-r", -7, 1.3f, 3).Squash("tears-?", 0.08f, 1.3f, 4)
            .Scale("bubble-breath", 1.15f, 0.65f).Wobble("chick-bob", 5, 1.3f, 1).After(0.65f).Scale("bubble-breath", 1, 0.65f));

        // He kicks less as he feels better.
        Kick(face._idleDoneSwitchblade1, 16, 0.5f);
        Kick(face._idleDoneSwitchblade2, 12, 0.8f);
        Kick(face._idleDoneTowel, 7, 1.4f);
        Kick(face._idleDoneMilk, 5, 2);

        var chips = Bits.Crumbs(0xfff6e6, 0x9fdcd2);
        // The scribbling and the shaking of the shell both last 1.2. The crack waits until 1.3, so
        // the halves part only when the blade has finished.
        var hatch = level.Act(ItemType.SwitchBladeAnimation, "shell-seam", face._switchblade1).Express("shut", "rest")
            .Work(1.2f, Sounds.ScribbleLoop, chips, "zigzag", shake: 5).Wobble("shell-?", 1.5f, 1.2f, 6)
            .After(1.3f).Sound(Sounds.Crack).Turn("shell-l", -14, 0.15f).Turn("shell-r", 14, 0.15f).Express("awake", "open")
            .After(0.35f).FlyOff("shell-l", -620, 60, 0.5f, 110).FlyOff("shell-r", 620, 60, 0.5f, 110)
            .PopIn("foot-l foot-r").Sound(Sounds.Pop).After(0.3f).PopIn("tail").Sound(Sounds.Boing);
        level.Acts<SwitchBladeAnimationQuest>((hatch, face.Switchblade)).Setup(crying.TurnOnSoundBabyLoop).End(face.DoneSwitchblade);

        // Under the cap is another egg, and it is not a crocodile's.
        var uncap = level.Act(ItemType.GripperAnimation, "cap-grip", face._switchblade2).Express("pain", "ouch").Tug("cap", 3);
        // The chain is split here because it reads uncap.Hand, and a variable cannot be used
        // inside its own initializer. The hand moves by 110, -110 with the cap and later by -110,
        // 110, which takes it back to where it began while the cap flies off alone.
        uncap.Sound(Sounds.Pop).Move($"{uncap.Hand} cap", 110, -110, 0.25f, Ease.OutBack).Show("small-egg")
            .Squash("head", 0.05f).Express("awake", "open")
            .After(0.35f).FlyOff("cap", 620, 200, 0.45f, 140).Move(uncap.Hand, -110, 110, 1)
            .After(0.4f).Wobble("small-egg", 16, 0.6f, 4).Sound(Sounds.Crack)
            .After(0.6f).Hide("small-egg").Burst("small-egg", Bits.Crumbs(0xffd9e8, 0xf2a9c8)).PopIn("chick").Sound(Sounds.Squeak);
        // Flap adds its steps at the end of uncap, after the chick has popped in, so the wings are
        // there to be flapped.
        level.Acts<GripperAnimationQuest>((Flap(uncap).Smile(), face.GripperAnimation)).End(face.DoneGripperAnimation);

        // Done stops the cry loop and fades the tears together, so the sound and the picture of
        // crying end at once.
        level.RubAway(ItemType.TowelDraw, "yolk-*")
            .Start(face.EyeClose)
            .Done(crying.TurnOffSoundBabyLoop, level.Play(m => m.FadeOut("tears").Sound(Sounds.Giggle)))
            .End(face.DoneTowel);

        // The bubble takes 1.4 to shrink to nothing while the syringe draws. The waits of 1 and
        // 0.4 add up to the same 1.4, so it is hidden just as it reaches zero.
        var clear = level.Act(ItemType.SyringGreenAnimationAspireOneTurn, "nostril", face._needle1).Express("awake", "open")
            .Scale("bubble", 1.8f, 0.55f, Ease.OutBack).Sound(Sounds.Pull)
            .DrawUp(1.4f).Express("pain", "ouch").Scale("bubble", 0, 1.4f, Ease.InQuad).Wobble("bubble", 12, 1.4f, 6)
            .Squash("snout", 0.04f, 1.4f, 5).After(1).FadeOut("sniffle").After(0.4f).Hide("bubble").Smile();
        level.Motion(face._oxy).Sound(Sounds.Sigh).Stretch("body", 1.03f, 1.06f, 0.5f)
            .Then().Scale("body", 1, 0.5f).Burst("snout", Bits.Puffs);
        level.Acts<SyringGreenAnimationAspireOneTurnQuest>((clear, face.Syringe)).End(face.Oxy);

        // The blanket moves, turns and shrinks for 0.4, and the cape pops in after the same 0.4,
        // so one seems to become the other.
        var sew = level.Act(ItemType.needleAnimation, "rip-spot", face._needle2).Express("awake", "open")
            .Sew("stitch-?").Stretch("rip", 0.12f, 1, 1.6f)
            .After(2.2f).Smile().Hide("fist").Sound(Sounds.Whoosh)
            .Move("blanket", 310, -160, 0.4f).Turn("blanket", 300, 0.4f).Shrink("blanket", 0.4f)
            .After(0.4f).PopIn("cape cape-knot", 0.45f).Sound(Sounds.Sparkle).Burst("cape-knot", Bits.Sparkles)
            .Wobble("arm-l arm-r", 20, 0.7f);
        level.Acts<NeedleAnimationQuest>((sew, face.Needle));

        // The burp drifts for 1.1, and the waits of 0.7 and 0.4 let it finish before it bursts
        // into hearts. The head is stretched first and then scaled back to 1, or it would stay out
        // of shape.
        var feed = level.Act(ItemType.MilkAnimation, "lips", face._milk)
            .Feed(3, Sounds.Sip, Bits.Drops(0xffffff) with { Count = 4, Size = 0.6f })
            .After(0.4f).Express("awake", "rest").Stretch("head", 1.07f, 0.96f, 0.5f)
            .After(0.6f).Express("pain", "open").Sound(Sounds.Burp).Scale("head", 1, 0.4f, Ease.OutElastic).Burst("mouth", Bits.Bubbles)
            .PopIn("burp", 0.3f).Move("burp", -340, -420, 1.1f).Hop("chick", 150, 0.7f).Turn("chick", 360, 0.7f)
            .After(0.7f).Smile().After(0.4f).Hide("burp").Sound(Sounds.Pop).Burst("burp", Bits.Hearts);
        level.Acts<MilkAnimationQuest>((feed, face.Milk)).End(face.DoneMilk);

        level.OnWin(face.Win, level.Play(m => Flap(m).Squash("cape", 0.04f, 0.6f), loop: true));

        // Files a wobble of both feet under the given idle name. From 16 degrees in 0.5 seconds to
        // 5 degrees in 2, both the swing and the pace go down.
        void Kick(string name, float degrees, float seconds) => level.Motion(name).Wobble("foot-l foot-r", degrees, seconds, 1);
    }

    /// <summary>
    /// Generic so that an Act comes back as an Act and can still be paired with a callback, while
    /// the win loop can pass its own motion. The wings get opposite angles, so they mirror each
    /// other.
    /// </summary>
    private static T Flap<T>(T motion) where T : Motion => motion.Wobble("chick-wing-l", 30, 0.6f, 3).Wobble("chick-wing-r", -30, 0.6f, 3);
}
