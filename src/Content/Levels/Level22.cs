/*
 * Scripts level 22, in which Tuskle is freed of sweets, thawed, styled, fed and stamped. Build
 * sets the character's hooks, builds the acts as locals and registers them with the matching
 * character methods; the local function Slurp supplies the shared start of the five vacuum acts.
 * The order matters because parts are handed on: the bottle act leaves fudge for the spatula to
 * scrape and a thawed chick for the cookies and the win loop.
 */
namespace Quimbly.Content;

/// <summary>Tuskle raided the ice-cream van.</summary>
internal sealed class Level22() : Level(22, CharacterType.Tuskle)
{
    private static readonly Bits Sprinkles = Bits.Crumbs(0xff5f8a, 0x3d9bf0, 0xffdc4f, 0xffffff) with { Count = 16, Size = 0.6f };
    /// <summary>
    /// Used unchanged for the frost, and copied with a higher count and speed when the ice block
    /// bursts.
    /// </summary>
    private static readonly Bits Thaw = Bits.Drops(0xbdebff, 0xffffff);
    private static readonly Bits Fudge = Bits.Drops(0xfbb843, 0xffe08a);

    protected override void Build(LevelBuilder level)
    {
        // Must come before the acts, since they write their tool names into its fields and take
        // its methods as callbacks.
        var face = level.Animate<CharacterAnimationLevel22>();
        face._idleDonePliers = face._idleDoneVacuum = face._idleDoneIceCream = Patient.Cheer;
        face._idleDoneSpatula = face._idleDoneCookies = face._idleDoneStamp = Patient.Cheer;
        level.Always(m => m.Wobble("chick-sway", 7, 1.2f, 1).Squash("chick-sway", 0.04f, 1.2f, 2));

        // The spread makes one shrink action per part matching smudge-?, while Build runs. The
        // lambda parameter is new for each match, so an action keeps its own smudge. A smudge
        // added to the scene under that pattern is picked up without a change here.
        level.Pliers("lolly-?", PlierObjectInteractType.PutOnCup)
            .DoneEach([.. level.All("smudge-?").Select(smudge => level.Play(m => m.Shrink(smudge.Name, 0.6f)))])
            .Done(face.VibrateHead).Setup(face.IdleStartGame).End(face.DonePlier);

        // The nozzle catches his whiskers too, tickles his feet, and chokes on the chocolate flake.
        var cheek = Slurp(1, 0xff8fbf, face._vacuum_1 = "vacuum_1")
            .At(0.3f).Express("awake", "ouch").Move("muzzle", 34, 0, 0.55f).Stretch("muzzle", 1.25f, 0.9f, 0.55f)
            .After(0.6f).Move("muzzle", -34, 0, 0.6f, Ease.OutElastic).Scale("muzzle", 1, 0.6f, Ease.OutElastic)
            .Sound(Sounds.Boing).Smile();
        // Slurp has already queued the suction and the burst, so what is chained here adds this
        // spot's own reaction.
        var flipper = Slurp(2, 0x82e3b4, face._vacuum_2 = "vacuum_2").Smile().Wobble("arm-r", 12, 0.6f, 3);
        var cherry = Slurp(3, 0xab82f5, face._vacuum_3 = "vacuum_3").Smile().Wobble("arm-l", -12, 0.6f, 3);
        var toes = Slurp(4, 0xffdc4f, face._vacuum_4 = "vacuum_4")
            .At(0.4f).Smile().Sound(Sounds.Giggle).Wobble("foot-l tail", 10, 1, 4);
        var flake = Slurp(5, 0x68c9fa, face._vacuum_5 = "vacuum_5");
        // Needs its own statement, because the steps refer to flake.Hand and a variable can't be
        // used in its own initializer. The result can be dropped since the calls extend flake
        // itself.
        flake.After(0.3f).Squash(flake.Hand, 0.3f, 0.5f, 2)
            .After(0.35f).Sound(Sounds.Puff).Burst(flake.Hand, Sprinkles with { Speed = 8 }).Smile();
        // The numbers run in parallel: Slurp(3), vacuum_3 and Vacuum3 belong together, so reorder
        // whole pairs.
        level.Acts<VacuumingAnimationQuest>(
                (cheek, face.Vacuum1), (flipper, face.Vacuum2), (cherry, face.Vacuum3), (toes, face.Vacuum4), (flake, face.Vacuum5))
            .End(face.DoneVacuum);

        // The chick's jump and turn last 0.9, and the two waits after them, 0.2 + 0.7, reach that
        // same moment, so the frozen chick is swapped for the thawed one as it lands. The turn
        // stops at -346, 14 short of a full circle. The topping is scaled to 0.2 in zero time so
        // that it can grow with the squeeze.
        var thaw = level.Act(ItemType.IceCreamBottle, "ice-top", face._ice_cream = "ice_cream")
            .Squeeze(1.3f, "drizzle", Fudge).Show("topping").Scale("topping", 0.2f, 0).Scale("topping", 1, 1.1f, Ease.OutQuad)
            .After(0.7f).Burst("ice", Bits.Puffs).Express("shut", "rest").Wobble("frozen-chick", 8, 0.7f, 5)
            .After(0.7f).Sound(Sounds.Crack).Burst("ice", Thaw with { Count = 20, Speed = 7 })
            .Stretch("ice ice-shine", 1.1f, 0f, 0.35f).FadeOut("ice ice-shine", 0.35f)
            .Move("topping", 0, 150, 0.3f, Ease.InQuad).FadeOut("topping", 0.35f)
            .Sound(Sounds.Boing).JumpTo("frozen-chick", "landing", 380, 0.9f).Turn("frozen-chick", -346, 0.9f, Ease.Linear)
            .After(0.2f).PopIn("fudge").Sound(Sounds.Squelch).Express("awake", "open")
            .After(0.7f).Hide("frozen-chick").Show("chick").Squash("chick", 0.25f, 0.5f, 2)
            .Sound(Sounds.Squeak).Burst("chick", Bits.Hearts).Smile();
        level.Acts<IceCreamBottleQuest>((thaw, face.IceCream)).End(face.DoneIceCream);

        // The fudge scraped here was popped in by the bottle act. The cherry is raised 380 unseen
        // and dropped by 380, so it ends where the scene has it, and the 0.4 wait puts the plop on
        // the landing.
        var style = level.Act(ItemType.CakeSpatula, "crown", face._spatula = "spatula").Express("shut", "rest")
            .Sweep("scrape-l", 0.6f, Sounds.RubLoop, Fudge).Scale("fudge-l", 0.4f, 0.6f)
            .Sweep("scrape-r", 0.8f, Sounds.RubLoop, Fudge).Scale("fudge-r", 0.4f, 0.6f)
            .After(0.55f).PopIn("quiff", 0.45f).FadeOut("fudge", 0.2f).Sound(Sounds.Boing)
            .Travel("admire").PopIn("quiff-sprinkles").Burst("quiff", Sprinkles).Express("awake", "smile").Hop("brow-l brow-r", 14)
            .Move("cherry", 0, -380, 0).Show("cherry").Move("cherry", 0, 380, 0.4f, Ease.InQuad)
            .After(0.4f).Sound(Sounds.Plop).Squash("cherry quiff", 0.14f, 0.4f, 2).Smile();
        level.Acts<CakeSpatulaQuest>((style, face.Spatula)).End(face.DoneSpatula);

        // They thaw him from the inside, and a hiccup tosses the chick one.
        var warm = level.Act(ItemType.Cookies, "bite", face._cookies = "cookies")
            .Feed(4, bits: Bits.Crumbs(0xe3a35c, 0x70402c), each: (act, bite) => act.Scale(act.Hand, bite < 3 ? 1 - 0.13f * bite : 0, 0.1f))
            .After(0.3f).PopIn("glow").Sound(Sounds.Sigh).Squash("body", 0.03f, 0.8f, 2)
            .Burst("frost cold-nose", Thaw).Shrink("frost", 0.7f).FadeOut("cold-nose", 0.7f)
            .After(0.7f).FadeOut("glow", 0.6f).Express("awake", "open").Sound(Sounds.Pop).Hop("head", 22, 0.25f).Burst("mouth", Bits.Puffs)
            .MoveTo("treat", "mouth", 0).Show("treat").JumpTo("treat", "treat", 200, 0.6f).Turn("treat", -360, 0.6f)
            .After(0.6f).Hop("chick", 50).Sound(Sounds.Giggle).Burst("chick", Bits.Hearts).Smile();
        // In the feeding step the cookie's scale is 1 - 0.13 * bite for a bite index below 3, so
        // index 1 gives 0.87 and index 2 gives 0.74; from 3 on it is 0 and the cookie is gone.
        level.Acts<CookiesQuest>((warm, face.Cookies)).End(face.DoneCookies);

        level.Stamp("print").Done(face.VibrateBody, level.Sound(Sounds.Giggle)).End(face.DoneStamp).Reward();
        // The closing At(0.8f) carries the loop beyond the 0.5 hop, which gives the chick a short
        // rest between hops.
        level.OnWin(face.Win, level.Play(m => m.Hop("chick", 70, 0.5f).At(0.8f), loop: true));

        // Scoop completes both part names, so 2 means suck-2 and scoop-2, while flavour just
        // colours the drops. The act is returned open for the caller to extend.
        Act Slurp(int scoop, uint flavour, string name) => level.Act(ItemType.VacuumAnimation, $"suck-{scoop}", name)
            .Attract($"scoop-{scoop}", Sounds.VacuumLoop, Sounds.Sip, seconds: 0.55f).Burst($"scoop-{scoop}", Bits.Drops(flavour));
    }
}
