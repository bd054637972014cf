namespace Quimbly.Content;

/// <summary>Twirl snapped her horn in a kite string.</summary>
internal sealed class Level17() : Level(17, CharacterType.Twirl)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel17>();
        (face._idleCrack, face._idleDone) = (Patient.Idle, Patient.Cheer);
        level.Always(m => m.Wobble("kite", 7, 1.8f, 1));

        var threads = Bits.Crumbs(0xff5a4f, 0xffe1d6);
        var untangle = level.Act(ItemType.Scissors, "cut", face._scissor = "scissor")
            .Snip(2, threads).FlyOff("kite-line", 420, -380, 0.9f, 30).Sound(Sounds.Whoosh).Drop("tangle-head", -40, 0.9f)
            .Travel("knot", 0.5f).Snip(2, threads).Drop("tangle-body", 20, 0.6f).Smile().Wobble("arm-l arm-r", 14, 0.7f);
        level.Acts<ScissorsQuest>((untangle, face.Scissor)).Setup(face.IdleCrack);

        var wrench = level.Act(ItemType.Clamp, "horn-grip", face._clamp = "clamp").Express("shut", "rest")
            .Pluck("old-horn", 3).Wince().Burst("stump", Bits.Crumbs(0xffd95e, 0xf2b53c)).Wobble("ear-l ear-r", 14);
        level.Acts<ClampQuest>((wrench, face.Clamp));

        var pull = level.Act(ItemType.tongAnimation, "strut-grip", face._tongs = "tongs").Express("awake", "open")
            .Pluck("strut").Wince().Wobble("foot-l foot-r", 12);
        level.Acts<TongsQuestAnimation>((pull, face.Tongs));

        var crown = level.Act(ItemType.Horn, "horn-seat", face._horn = "horn")
            .Express("awake", "open").Place("new-horn").Hide("stump").Smile().Squash("head", 0.05f, 0.4f).Wobble("ear-l ear-r", 12, 0.8f, 3)
            .Sound(Sounds.Sparkle);
        level.Acts<HornQuest>((crown, face.Horn));

        var fuse = level.Act(ItemType.LaserGun, "seam", face._laserGun = "laser_gun").Express("shut", "rest")
            .Beam(1.6f, "seam-route").FadeOut("crack-2", 0.8f).After(0.8f).FadeOut("crack-1", 0.8f)
            .Then().PopIn("jewel").Sound(Sounds.Ding).Burst("new-horn", Bits.Sparkles).Smile().Then(0.2f);
        level.Acts<LaserGunQuest>((fuse, face.LaserGun));

        var wrap = level.Act(ItemType.BandageRoll, "tummy", face._bandage = "bandage")
            .Wrap("wrap-?", 0.7f).Turn("arm-l", 30, 0.3f).Turn("arm-r", -30, 0.3f).After(1).FadeOut("graze", 0.6f)
            .Then().Turn("arm-l", -30, 0.3f).Turn("arm-r", 30, 0.3f).Burst("wrap-2", Bits.Hearts).Smile();
        level.Acts<BandageRollQuest>((wrap, face.Bandage)).End(face.IdleDone);

        level.OnWin(face.Win);
    }
}
