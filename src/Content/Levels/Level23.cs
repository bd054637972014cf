/*
 * Scripts level 23, where Rivet loses his scrap, is oiled, gets a new bulb and has his hard hat
 * painted. Build creates one act per tool, stores its tool name in the animation object and
 * registers it with that object's matching method. The local function Pull gives the three magnet
 * acts their common start. The steps form a chain through shared parts: cutting the lid releases
 * the chicken, the tongs pull it out, and the syringe then frees the seized cogs.
 */
namespace Quimbly.Content;

/// <summary>Rivet walked through a scrapyard.</summary>
internal sealed class Level23() : Level(23, CharacterType.Rivet)
{
    /// <summary>
    /// Shared by the burst when the chicken comes loose and by the rust spots that the oil removes.
    /// </summary>
    private static readonly Bits Rust = Bits.Crumbs(0xf08c3c, 0xc9602c);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel23>();
        face._idleDoneSpoon = Patient.Cheer;
        // Built as a cycle of 4: the motions at the start fill it, and the wheel's linear 360 ends
        // where it began, so the repeat shows no jump. The late ones fit inside, the clock from 1
        // to 1.7 and the kicking from 2.4 to 3.2. A longer one would stretch the cycle and break
        // the join.
        level.Always(m => m.Turn("wheel-spin", 360, 4, Ease.Linear).Squash("rays", 0.05f, 4, 4).Squash("heart", 0.07f, 4, 5)
            .Squash("fizz", 0.15f, 4, 12).Shiver("moth-hover", 10, 14, 4, 3).Wobble("moth-wings", 18, 4, 16)
            .At(1).Wobble("clock-rattle", 6, 0.7f, 7).At(2.4f).Wobble("kicking", 12, 0.8f, 4));

        // The pan goes; its egg lands on his head and slides off.
        var pan = Pull(1, "pan", face._magnet1 = "magnet_1")
            .Move("egg", 130, -250, 0.35f, Ease.OutQuad).Turn("egg", 360, 0.6f, Ease.Linear)
            .After(0.35f).Move("egg", 0, 170, 0.25f, Ease.InQuad)
            .After(0.25f).Sound(Sounds.Squelch).Squash("egg", 0.3f).Express("shut", "ouch").Move("egg", -10, 240, 0.7f, Ease.InQuad)
            .After(0.7f).Drop("egg", -120, 0.45f).Smile();
        var clock = Pull(2, "clock", face._magnet2 = "magnet_2").Wobble("head", 4, 0.6f, 3).Smile().At(0.3f).Sound(Sounds.Ring);
        var wheel = Pull(3, "wheel", face._magnet3 = "magnet_3").Wobble("foot-l", 16, 0.6f, 3).Sound(Sounds.Boing).Smile();
        // Spot number, tool name and callback must agree, so magnet_2 goes with pull-2 and
        // Magnet2.
        level.Acts<MagnetAnimationQuest>((pan, face.Magnet1), (clock, face.Magnet2), (wheel, face.Magnet3)).Setup(face.IdleStartGame);

        // The wait of 1.8 outlasts the 1.7 of sawing and wobbling, so the lid is still when it
        // flies off. The kicking part is then exchanged for the chicken that the tongs need.
        var open = level.Act(ItemType.SwitchBladeAnimation, "lid-middle", face._switchblade = "switchblade").Express("shut", "rest")
            .Saw(1.7f, "lid-edge").Wobble("tin-lid", 2, 1.7f, 9)
            .After(1.8f).Sound(Sounds.Twang).FlyOff("tin-lid", -760, -260, 0.6f).Hide("kicking").PopIn("chicken")
            .Express("awake", "open").After(0.35f).Sound(Sounds.Squeak).Squash("chicken", 0.18f, 0.5f, 2);
        level.Acts<SwitchBladeAnimationQuest>((open, face.Switchblade));

        // Rubber stretches: the chicken comes out like a catapult and bounces away, squeaking.
        var unjam = level.Act(ItemType.tongAnimation, "chicken-grip", face._tongs = "tongs").Express("pain", "ouch")
            .Tug("chicken").Sound(Sounds.Pull).Stretch("chicken", 1.58f, 0.75f, 0.25f, Ease.OutQuad).WindUp(0.5f)
            .After(0.5f).Sound(Sounds.Twang).Burst("seized", Rust).Scale("chicken", 1, 0.4f, Ease.OutElastic)
            .Express("awake", "open").Wobble("body", 2)
            .Turn("chicken", 744, 1.5f, Ease.Linear).Move("chicken", -400, -420, 0.3f, Ease.OutQuad)
            .After(0.3f).Move("chicken", 180, 720, 0.35f, Ease.InQuad)
            .After(0.35f).Sound(Sounds.Squeak).Move("chicken", 260, -300, 0.25f, Ease.OutQuad).Smile()
            .After(0.25f).Move("chicken", 220, 300, 0.25f, Ease.InQuad)
            .After(0.25f).Sound(Sounds.Squeak).Move("chicken", 480, -380, 0.35f, Ease.OutQuad).After(0.35f).Hide("chicken");
        // The chicken's five moves take 0.3 + 0.35 + 0.25 + 0.25 + 0.35 = 1.5, exactly the length
        // of its spin, so it is hidden as both end. Change one wait and the spin must change with
        // it.
        level.Acts<TongsQuestAnimation>((unjam, face.Tongs));

        // Cog 1 turns against cogs 2 and 3, as meshed wheels do. The arms spin two full turns in
        // 1.1, and after that wait they are turned back by the same amount in zero time: nothing
        // visible changes, but the accumulated angle returns to its start. The neck spring is
        // shown just for the hop, which also lasts 1.1.
        var oil = level.Act(ItemType.SyringeBlackAnimation, "cogs", face._syringe = "syringe")
            .Inject().Burst("seized", Bits.Drops(0xf9be35, 0x4a3b68)).FadeOut("seized", 0.7f).Express("shut", "smile")
            .After(0.5f).Turn("cog-1", 720, 1.9f, Ease.InQuad).Turn("cog-2 cog-3", -720, 1.9f, Ease.InQuad)
            .OneByOne("rust-?", 0.2f, (act, rust) => act.Burst(rust, Rust).FadeOut(rust))
            .After(0.8f).Smile().Sound(Sounds.Whoosh).Turn("arm-l", 720, 1.1f).Turn("arm-r", -720, 1.1f)
            .Show("neck-spring").Hop("head", 80, 1.1f).Burst("ear-l ear-r", Bits.Puffs)
            .After(1.1f).Hide("neck-spring").Turn("arm-l", -720, 0).Turn("arm-r", 720, 0).Unroll("door", 0.25f)
            .After(0.25f).Hide("hatch").Sound(Sounds.Clamp).Burst("heart", Bits.Hearts);
        level.Acts<SyringBlackAnimationQuest>((oil, face.Syringe));

        // Declared apart from its steps because they refer to relight.Hand, which needs the
        // variable to be assigned already.
        var relight = level.Act(ItemType.LightBulb, "lamp-seat", face._lightbulb = "lightbulb");
        // The light shows for 0.1, goes out for 0.25 and then stays, which reads as a flicker. The
        // moth's moves cancel out: 440 - 540 + 100 = 0 across and 120 - 140 + 20 = 0 down, so it
        // ends at its place in the scene.
        relight.Scale(relight.Hand, 0.66f, 0.3f).Sound(Sounds.Pop).FlyOff("blown-bulb", -620, 60).Place("bulb")
            .After(0.5f).Sound(Sounds.Zap).Show("light").Express("awake", "open").Shiver("body", 6, 0, 0.4f).After(0.1f).Hide("light")
            .After(0.25f).PopIn("light").Sound(Sounds.Ding).Smile()
            .Move("moth", 440, 120, 0).Show("moth").Move("moth", -540, -140, 0.7f, Ease.InQuad)
            .After(0.7f).Sound(Sounds.Clink).Wobble("bulb", 8)
            .Move("moth", 100, 20, 0.4f, Ease.OutQuad).Turn("moth", 360, 0.4f).Burst("moth", Bits.Hearts);
        level.Acts<LightBulbAnimationQuest>((relight, face.Lightbulb));

        level.Paint(ItemType.SpoonMaskOrange, "hard-hat").End(face.IdleDoneSpoon).Reward();
        level.OnWin(face.Win);

        // Takes the spot and the scrap separately because the places are numbered and the scrap is
        // named. The caller adds what happens once the piece has come off.
        Act Pull(int spot, string scrap, string name) => level.Act(ItemType.MagnetAnimation, $"pull-{spot}", name)
            .Express("awake", "ouch").Attract(scrap).Burst(scrap, Bits.Sparks);
    }
}
