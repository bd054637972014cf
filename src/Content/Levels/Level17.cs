namespace Quimbly.Content;

/// <summary>Twirl snapped her horn in a kite string, and swallowed the kite's tail.</summary>
internal sealed class Level17() : Level(17, CharacterType.Twirl)
{
    private static readonly Bits Threads = Bits.Crumbs(0x3fb6f2, 0xd9f4ff);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel17>();
        (face._idleCrack, face._idleDone) = (Patient.Idle, Patient.Cheer);
        level.Always(m => m.Wobble("kite bob", 8, 1.8f, 1).Wobble("dangle", 5, 1.8f, 2));

        level.Acts<ScissorsQuest>((Untangle(level, face._scissor = "scissor"), face.Scissor)).Setup(face.IdleCrack);
        level.Acts<ClampQuest>((Wrench(level, face._clamp = "clamp"), face.Clamp));
        level.Acts<TongsQuestAnimation>((Unreel(level, face._tongs = "tongs"), face.Tongs));

        // The new horn stands proud for a moment, then sags: it is not fixed on yet.
        var crown = level.Act(ItemType.Horn, "horn-seat", face._horn = "horn")
            .Express("awake", "open").Place("new-horn").Hide("stump").Smile().Squash("head", 0.05f, 0.4f).Sound(Sounds.Sparkle)
            .After(0.8f).Turn("new-horn", -38, 0.7f, Ease.OutElastic).Sound(Sounds.Twang).Express("awake", "open")
            .Wobble("ear-l ear-r", 12, 0.7f, 3).Then().Sound(Sounds.Giggle).Smile();
        level.Acts<HornQuest>((crown, face.Horn));

        var fuse = level.Act(ItemType.LaserGun, "seam", face._laserGun = "laser_gun").Express("shut", "rest")
            .Beam(1.5f, "seam-route", Bits.Sparkles).Turn("new-horn", 38, 1.5f, Ease.InBack).Wobble("ear-l ear-r", 6, 1.5f, 8)
            .Travel("gun-aside", 0.25f).PopIn("jewel").Sound(Sounds.Ding).Squash("new-horn", 0.2f, 0.4f, 2).Express("awake", "open")
            .After(0.4f).PopIn("rainbow", 0.6f).Sound(Sounds.Choir).Burst("new-horn ear-l ear-r", Bits.Sparkles).Smile().Then(0.2f);
        level.Acts<LaserGunQuest>((fuse, face.LaserGun));

        level.Acts<BandageRollQuest>((Swaddle(level, face._bandage = "bandage"), face.Bandage)).End(face.IdleDone);
        level.OnWin(face.Win,
            level.Play(m => m.Move("kite-friend", 300, -200, 0).Show("kite-friend").Move("kite-friend", -300, 200, 0.8f)));
    }

    /// <summary>With the knot gone the kite lifts her off her cloud, until a second snip lets it go.</summary>
    private static Act Untangle(LevelBuilder level, string name) => level.Act(ItemType.Scissors, "knot", name).Express("shut", "rest")
        .Snip(2, Threads).Shrink("snarl", 0.2f).Drop("coil-2", -60, 0.5f).Drop("coil-3", 50, 0.4f)
        .After(0.2f).Move("body", 0, -80, 0.6f).Sound(Sounds.Pull).Express("awake", "open").Wobble("foot-l foot-r", 16, 1.4f, 5)
        .Travel("cut", 0.45f).Snip(1, Threads).FlyOff("runaway", 320, -420, 0.7f, 40).Sound(Sounds.Raspberry)
        .Drop("tether coil-1", 30, 0.5f)
        .After(0.15f).Move("body", 0, 80, 0.2f, Ease.InQuad)
        .After(0.2f).Sound(Sounds.Thud).Squash("body", 0.07f).Burst("foot-l foot-r", Bits.Puffs).Smile().Wobble("arm-l arm-r", 14, 0.6f);

    /// <summary>The broken horn comes out like a cork, and its tip lands in her hoof the right way up for an ice cream.</summary>
    private static Act Wrench(LevelBuilder level, string name) => level.Act(ItemType.Clamp, "horn-grip", name).Express("pain", "rest")
        .Pluck("old-horn", 2).Burst("stump", Bits.Crumbs(0xffd95e, 0xf2b53c)).Squash("head", 0.06f, 0.5f, 2).Wobble("ear-l ear-r", 14)
        .Hide("dangle").Show("flying-cone").Turn("flying-cone", -548, 0.8f, Ease.Linear).JumpTo("flying-cone", "cone", 380, 0.8f)
        .Express("awake", "open")
        .After(0.8f).Hide("flying-cone").Show("cone").Sound(Sounds.Plop).Wobble("arm-l", 10)
        .After(0.35f).PopIn("scoop").Sound(Sounds.Ding).Smile().Then(0.2f);

    /// <summary>Bow after bow comes out, like a conjuror's flags, and they settle in her mane.</summary>
    private static Act Unreel(LevelBuilder level, string name)
    {
        var pull = level.Act(ItemType.tongAnimation, "ribbon-grip", name).Tug("bow-1", 1).Express("awake", "open");
        foreach (var (length, bows) in new[] { (1, "bow-1 bow-2"), (2, "bow-1 bow-2 bow-3") })
        {
            pull.After(0.15f).PopIn($"bow-{length + 1}", 0.3f).Sound(Sounds.Pop).Squash("head", 0.03f)
                .Move(bows, 79, 62, 0.5f).Stretch("ribbon", 1 + 0.91f * length, 1, 0.5f)
                .Travel($"pull-{length}", 0.5f).Sound(Sounds.Squeak);
        }

        pull.After(0.3f).Stretch("ribbon", 0, 1, 0.1f).Sound(Sounds.Twang).Express("pain", "open").After(0.1f).Hide("ribbon");
        for (var bow = 1; bow <= 3; bow++) pull.JumpTo($"bow-{bow}", $"mane-{bow}", 260, 0.6f).Turn($"bow-{bow}", 400, 0.6f).After(0.12f);
        return pull.Then().Sound(Sounds.Sparkle).Burst("bow-?", Bits.Sparkles).Smile().Then(0.3f);
    }

    /// <summary>The roll does not know when to stop. She blinks out of it, and shakes off all but what she needs.</summary>
    private static Act Swaddle(LevelBuilder level, string name) => level.Act(ItemType.BandageRoll, "tummy", name)
        .Wrap("wrap-?", 0.3f).After(0.5f).FadeOut("graze")
        .Wrap("extra-?", 0.14f).Express("awake", "open")
        .Travel("aside", 0.25f).Express("shut", "rest").After(0.12f).Express("awake", "rest")
        .After(0.35f).Express("pain", "rest").Wobble("head", 8, 0.5f, 3).Sound(Sounds.Whoosh)
        .FlyOff("extra-1 extra-3", -700, 100, 0.5f, 60).FlyOff("extra-2 extra-4", 700, -100, 0.5f, 60)
        .After(0.5f).Burst("wrap-2", Bits.Hearts).Sound(Sounds.Giggle).Smile();
}
