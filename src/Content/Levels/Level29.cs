/*
 * Weeds, mends, paints and replants a broken pot in level 29, then waters the patient and feeds
 * him popcorn. Build makes each stage from an act or a motion and hands it to the level, mostly
 * with a callback on the face. Later stages rely on parts that earlier ones leave behind: the
 * glued pot is painted, and the buds that open with watering turn into popcorn. Refit is the
 * shared step that flies a shard back into place.
 */
namespace Quimbly.Content;

/// <summary>Sprig's pot broke, and spilled a seedling and a worm.</summary>
internal sealed class Level29() : Level(29, CharacterType.Sprig)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel29>();
        level.Always(m => m.Wobble("worm-wriggle lodger-wriggle", 9, 1.8f).Wobble("thistle-l dandelion", 2.5f, 1.8f, 1)
            .Squash("stray-sob", 0.05f, 1.8f, 4));
        var leaves = Bits.Leaves(0x3f8f6a, 0x8fd9a8);

        // One tool does two cuts, with a run along "scuttle" between them. The clock is hidden at
        // the second cut, and its puff bursts from where it was.
        var weed = level.Act(ItemType.ScorpionAnimation, "stem-1", face._scorpion).Express("awake", "open")
            .Snip(2, leaves).Drop("weed-1", -120)
            .Work(0.55f, Sounds.ClockworkLoop, route: "scuttle", shake: 10).Smile().Sound(Sounds.Giggle)
            .Snip(2, leaves).Hide("clock").Sound(Sounds.Puff).Drop("weed-2", 160)
            .Burst("clock", Bits.Puffs with { Count = 22, Speed = 9, Size = 0.8f, Life = 1.4f })
            .Express("shut", "open").Stretch("head", 0.95f, 1.07f, 0.45f).After(0.5f)
            .Scale("head", 1, 0.3f, Ease.OutElastic).Express("pain", "ouch").Sound(Sounds.Whoosh).Sound(Sounds.Toot)
            .Burst("mouth", Bits.Leaves(0x7fdc5a, 0xb4ec62) with { Speed = 9 }).Hop("hat", 170, 0.6f).Turn("hat", 360, 0.6f)
            .After(0.6f).Smile();
        level.Motion(face._idleDoneScorpion).Wobble("arm-l arm-r", 4, 2, 1);
        level.Acts<ScorpionAnimationQuest>((weed, face.Scorpion)).End(face.DoneScorpion);

        // The worm shrinks away before the grinding and returns after it. Spikes start 0.65 apart
        // and fade for 0.6, so a third would be gone at 1.9, within the 2.1 of grinding, but a
        // fourth would not.
        var smooth = level.Act(ItemType.GrindAnimation, "jags", face._grind).Express("pain", "ouch").Scale("worm", 0, 0.3f, Ease.InBack)
            .Grind(2.1f, "jag-route").Shiver("head hat", 4, 0, 2.1f, 18)
            .OneByOne("spike-?", 0.65f, (act, spike) => act.FadeOut(spike, 0.6f).Burst(spike, Bits.Crumbs(0xffc197, 0xf88e5c)))
            .Then().Scale("worm", 1, 0.3f, Ease.OutBack).Sound(Sounds.Pop).Smile();
        level.Acts<GrindAnimationQuest>((smooth, face.Grind));

        var mend = level.Act(ItemType.GlueAnimation, "gap", face._glue)
            .Squeeze(1.5f, "glue-route").OneByOne("glue-?", 0.3f, (act, bead) => act.FadeIn(bead, 0.25f))
            .Travel("stand-back", 0.25f).Express("awake", "open").Shrink("spill")
            .Move("worm", 0, -170, 0.35f, Ease.OutBack);
        // The 430 degrees are a full turn and 70 more, so the shard tumbles once and still ends at
        // the angle that fits.
        Refit(mend, "shard-l", 290, -180, 430).After(0.05f);
        // When the second shard lands, the loose pieces and the worm are swapped for the whole pot
        // in the same instant. The worm's return as the lodger comes only after the pot has
        // settled.
        Refit(mend, "shard-r", -126, -232, -264).Hide("shard-? broken-pot glue-? worm").Show("glued-pot").Squash("glued-pot", 0.06f)
            .After(0.3f).Sound(Sounds.Thud).Wobble("glued-pot", 2, 0.2f)
            .After(0.3f).PopIn("lodger").Sound(Sounds.Boing).Smile().Then();
        level.Acts<GlueAnimationQuest>((mend, face.Glue));

        // The run of paint is flattened to no height before it is shown, so it can grow downwards.
        // The green pot fades in for 0.5 and the glued one is hidden after the same 0.5, or the
        // background would show through.
        var paint = level.Act(ItemType.PaintPotGreenAnimation, "pot-rim", face._paintPot)
            .Pour(1.6f, Bits.Drops(0x45c466, 0x6fdd84)).Express("awake", "open").PopIn("worm-paint").Squash("lodger", 0.15f, 0.6f, 2)
            .Stretch("paint-run", 1, 0, 0).Show("paint-run").Scale("paint-run", 1, 1.2f)
            .After(1).FadeIn("green-pot", 0.5f).After(0.5f).Hide("glued-pot").FadeOut("paint-run").Smile()
            .OneByOne("daisy-?", 0.2f, (act, daisy) => act.PopIn(daisy).Sound(Sounds.Pop));
        level.Motion(face._idleDonePaintPot).Wobble("daisy-?", 14, 2, 1);
        level.Acts<PainPotGreenQuest>((paint, face.PaintPot)).End(face.DonePaintPot);

        // The jump is two moves of 0.4, slowing on the way up and speeding up on the way down,
        // which makes an arc of -760, -120 in all. The spin is linear over 0.8, so it does not
        // falter at the top. On landing the stray is swapped for the baby in the nursery.
        var rehome = level.Act(ItemType.PotGreenTree, "stray-spot").Travel("pot-place", 0.5f)
            .Place("nursery", Sounds.Thud).Express("awake", "open")
            .After(0.3f).Squash("stray", 0.2f, 0.3f).After(0.3f).Sound(Sounds.Boing)
            .Move("stray", -380, -220, 0.4f, Ease.OutQuad).Turn("stray", -360, 0.8f, Ease.Linear)
            .After(0.4f).Move("stray", -380, 100, 0.4f, Ease.InQuad)
            .After(0.4f).Hide("stray").Show("baby").Squash("baby", 0.2f, 0.5f, 2).Move("sprout", 0, -118, 0.25f, Ease.OutBack)
            .Sound(Sounds.Giggle).Burst("baby", Bits.Hearts).Smile().Then(0.3f);
        level.Acts<PotGreenTreeAnimationQuest>(rehome);

        // This is a motion and not an act, as the watering stage takes it along with the part
        // "soil". The buds wait 1.3, so they open while the wilting is still fading.
        var drink = level.Motion(face._warteringCan).Cue(face.MouthSmile).FadeOut("worm-paint", 0.6f).Squash("head", 0.02f, 2.2f, 3)
            .FadeOut("wilt", 1.8f).OneByOne("dead-?", 0.3f, (m, leaf) => m.Shrink(leaf))
            .After(1.3f).OneByOne("bud-?", 0.18f, (m, bud) => m.PopIn(bud).Sound(Sounds.Plop));
        level.Motion(face._idleDoneWarteringCan).Squash("bud-?", 0.08f, 1.2f);
        level.Hold<WateringCanQuest>("soil", drink).End(face.DoneWateringCan);

        // You are what you eat: his flowers go off like corn.
        var snack = level.Act(ItemType.PopcornAnimation, "snack", face._popcorn).Feed(3, bits: Bits.Crumbs(0xfffaf0, 0xffe0a0))
            .After(0.4f).Express("awake", "open").Shiver("head", 6, 0, 1.5f, 12).After(0.3f);
        // Six buds at 0.2 seconds take 1.2. With the 0.3 waited before the loop that makes 1.5,
        // the length of the head's shiver, so he stops shaking as the last one pops.
        for (var bud = 1; bud <= 6; bud++)
        {
            // The hat's hop of 0.18 is shorter than the 0.2 between pops, so it has landed before
            // the next.
            snack.Hide($"bud-{bud}").PopIn($"corn-{bud}", 0.25f).Sound(Sounds.Pop).Burst($"corn-{bud}", Bits.Puffs)
                .Hop("hat", 30, 0.18f).After(0.2f);
        }

        snack.Smile().After(0.3f).PopIn("baby-corn").Sound(Sounds.Plop).Sound(Sounds.Giggle);
        level.Acts<PopcornAnimationQuest>((snack, face.PopCorn)).Reward();

        level.OnWin(face.Win, level.Play(m => m.Hop("nursery", 50, 0.4f).Hop("hat", 24, 0.4f).Wobble("nursery", 8, 0.8f, 1), loop: true));

        // The wait equals the flight of 0.45, so the clink, and whatever is chained to the
        // returned act, comes as the shard lands.
        static Act Refit(Act act, string shard, float x, float y, float spin) => act.Sound(Sounds.Whoosh)
            .Move(shard, x, y, 0.45f, Ease.InQuad).Turn(shard, spin, 0.45f).After(0.45f).Sound(Sounds.Clink);
    }
}
