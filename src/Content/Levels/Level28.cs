/*
 * Takes two masks off the patient in level 28, then clears away what was hidden beneath: party
 * food, bunting, jam, gum and a bump. Acts are built as chains of steps and paired with callbacks
 * on the face. The three tong acts share Grab for their opening and Serve for their ending, and a
 * plate that is slid in and out by two named motions. Parts revealed by the hammer's last blow are
 * the ones the later stages work on, so their names must agree.
 */
namespace Quimbly.Content;

/// <summary>Pomble is stuck in a party mask.</summary>
internal sealed class Level28() : Level(28, CharacterType.Pomble)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel28>();
        level.Always(m => m.Wobble("balloon-skin", 6, 2.2f, 1));
        var paper = Bits.Crumbs(0x8f62e8, 0xbf9cff, 0xffd23c);
        var jam = Bits.Drops(0xb558e0, 0x8f9bf5);

        // Flight, spin and shrinking all last 1.4, and the balloon is hidden after the same 1.4,
        // at the end of its route.
        var untie = level.Act(ItemType.Scissors, "knot", face._scissor)
            .Snip(3, Bits.Crumbs(0xff6fa8)).Drop("ribbon", -30).FadeOut("tether", 0.15f).Express("awake", "open")
            .Sound(Sounds.Raspberry).Follow("balloon", "balloon-flight", 1.4f).Turn("balloon", -620, 1.4f).Scale("balloon", 0.35f, 1.4f)
            .After(1.4f).Hide("balloon");
        level.Motion(face._headMask).Wobble("head", 4, 0.6f, 3).Sound(Sounds.Squeak);
        level.Acts<ScissorsQuest>((untie, face.Scissor)).Setup(face.IdleStartGame).End(face.DoneMask);

        // Under the mask he wears another.
        var unmask = level.Act(ItemType.HammerAnimation, "brow-spot", face._hammer)
            .Strike(3, bits: paper, each: (act, blow) => act.Express("pain", "ouch").Squash("head", 0.04f, 0.25f)
                .Show(blow < 2 ? $"crack-{blow + 1}" : "half-? disguise gum jam-1 lolly bump loose-end"))
            .Hide("mask").Sound(Sounds.Crack).Drop("half-l", -330, 0.6f).Drop("half-r", 330, 0.6f)
            .Travel("stand-back", 0.25f).Express("awake", "rest").Sound(Sounds.Boing)
            .After(0.25f).Wobble("moustache", 9, 0.6f, 3).Sound(Sounds.Giggle)
            .After(0.4f).Travel("rim-spot", 0.2f).Strike(1, Sounds.Toot).Squash("false-nose", 0.3f, 0.2f).Express("shut", "open")
            .After(0.15f).FlyOff("disguise", -760, -260, 0.55f).Sound(Sounds.Whoosh).Smile();
        level.Acts<HammerAnimationQuest>((unmask, face.Hammer));

        // The plate is put 620 to the side in no time and only then shown, so it slides in to its
        // drawn place.
        level.Motion(face._pickTray).Move("plate", 620, 0, 0).Show("plate").Move("plate", -620, 0, 0.35f, Ease.OutQuad);
        var lolly = Serve(Grab(1, face._pick1).Tug("lolly").Sound(Sounds.Pop).Burst("jam-1", jam).Wince(), 1, "lolly");
        var cake = Serve(Grab(2, face._pick2).Tug("cupcake").Sound(Sounds.Squelch).Burst("jam-2", jam).Wince(), 2, "cupcake");
        // The wait of 0.2 is only for the flags. The -0.2 takes it back, so the ear and the hand
        // start with the string and share its 1.5 seconds.
        var bunting = Grab(3, face._pick3).Tug("loose-end", 1).Hide("loose-end").Unroll("string", 1.5f).After(0.2f)
            .OneByOne("flag-?", 0.16f, (act, flag) => act.PopIn(flag, 0.25f).Sound(Sounds.Plop))
            .After(-0.2f).Wobble("ear-r", 7, 1.5f, 6).Carry("", "string-end", 1.5f)
            .PopIn("sock", 0.2f).Sound(Sounds.Boing).Wince().After(0.45f)
            .FadeOut("string", 0.15f).Shrink("bunting", 0.4f).MoveTo("sock", "string-end", 0.35f, Ease.InQuad).After(0.35f);
        // The result can be dropped because Serve adds to bunting itself, which is the act handed
        // over below.
        Serve(bunting, 3, "sock");
        // Undoes the slide-in by the same 620, and hides the plate only when it has moved away.
        level.Motion(face._idleDoneDonePick).Move("plate", 620, 0, 0.4f, Ease.InBack).Then().Hide("plate");
        level.Acts<TongsQuestAnimation>((lolly, face.Tong1), (cake, face.Tong2), (bunting, face.Tong3))
            .Setup(face.TurnOnTray).End(face.TurnOffTray);

        level.TongBox(level.Wounds("jam-?")).End(level.Sound(Sounds.Sigh));

        // The bubble is scaled to 0 before it is shown, or it would flash up at full size.
        var burst = level.Act(ItemType.LaserGun, "gum-spot", face._laserGun).Express("awake", "open")
            .Beam(2).Squash("gum", 0.08f, 0.6f, 3).After(0.3f)
            .Scale("gum-bubble", 0, 0).Show("gum-bubble").Shrink("gum", 1.2f);
        // The bubble grows to 0.38, 0.76 and 1.14. Each puff takes 0.4 of its 0.5 seconds, which
        // leaves a short rest before the next.
        for (var puff = 1; puff <= 3; puff++) burst.Scale("gum-bubble", puff * 0.38f, 0.4f, Ease.OutBack).Sound(Sounds.Pump).After(0.5f);
        burst.Squash("gum-bubble", 0.05f, 0.4f, 3).After(0.4f).Hide("gum-bubble").Sound(Sounds.Pop).Sound(Sounds.Splash).Wince()
            .Burst("gum-bubble", Bits.Drops(0xff9bd2, 0xec62b0) with { Count = 26, Speed = 11, Size = 1.4f })
            .Wobble("ear-l ear-r", 16, 0.6f, 3).After(0.6f).Smile().Sound(Sounds.Giggle);
        level.Acts<LaserGunQuest>((burst, face.LaserGun));

        var wrap = level.Act(ItemType.BandageRoll, "forehead", face._bandage).Express("shut", "rest")
            .Wrap("wrap-?", 0.65f).After(0.8f).Shrink("bump", 0.7f)
            .Then().PopIn("gift-bow", 0.45f).Sound(Sounds.Boing).Burst("gift-bow", Bits.Hearts).Turn("bow-tie", 720, 0.8f).Smile();
        level.Acts<BandageRollQuest>((wrap, face.Bandage));

        // A turn of 360 ends where it began and takes the same 0.8 as the wobble, so the loop has
        // no visible seam.
        level.OnWin(face.Win, level.Play(m => m.Wobble("gift-bow", 8, 0.8f).Turn("bow-tie", 360, 0.8f), loop: true));

        // Opens a tong act at the grip with this number; the name is the face's animation for it.
        Act Grab(int number, string name) => level.Act(ItemType.tongAnimation, $"grip-{number}", name).Express("awake", "open");

        // Carries the part to its numbered place, then swaps it for the matching "served" part.
        // For the cupcake, number 2, that means place-2 and served-2. It returns the act it was
        // given, so the call can wrap a chain or stand alone.
        Act Serve(Act act, int number, string part) => act.Carry(part, $"place-{number}")
            .Hide(part).Show($"served-{number}").Squash($"served-{number}").Sound(Sounds.Plop).Smile();
    }
}
