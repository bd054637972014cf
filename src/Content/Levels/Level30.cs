/*
 * Treats the patient in level 30 for a fall, then stages the finale of the game's parade. Build
 * takes off the trumpet and the drum, cools the bump, combs the mane, and has the player powder
 * and paint. Acts are paired with callbacks on the face, while the powder and paint stages take
 * actions for their start, their finish or both. The win starts several things side by side: the
 * face's own animation, a single reveal, two loops and the parade.
 */
namespace Quimbly.Content;

/// <summary>Twirl took a tumble before the parade. When she is well, every other patient comes to march in it.</summary>
internal sealed class Level30() : Level(30, CharacterType.Twirl)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel30>();
        level.Always(m => m.Squash("throb", 0.04f, 1.4f).Turn("dizzy-?", 144, 1.4f, Ease.Linear).Shiver("dizzy-?", 16, 8, 1.4f, 1)
            .Wobble("bird", 7, 1.4f));
        // A changed copy of the stock sparkles, used for the powder and again for the wings. It is
        // not the same thing as the drawing's part "glitter".
        var glitter = Bits.Sparkles with { Count = 18, Speed = 8 };

        var unplug = level.Act(ItemType.PliersAnimation, "trumpet-grip", face._pliers).Express("pain", "ouch")
            .Tug("trumpet").Sound(Sounds.Toot).Burst("trumpet", Bits.Notes).Squash("trumpet", 0.2f, 0.4f).Express("awake", "open")
            .Pluck("trumpet", 1).Show("horn").Sound(Sounds.Toot).Wobble("horn", 14, 0.9f, 5).Sound(Sounds.Twang)
            .Burst("horn", Bits.Notes with { Count = 10, Speed = 7 }).After(0.7f).Smile();
        level.Acts<PliersAnimationQuest>((unplug, face.Pliers)).Setup(face.IdleStartGame);

        // The drum is first carried clear of the foot and dropped to the floor, which is where the
        // bounces below begin.
        var unboot = level.Act(ItemType.tongAnimation, "drum-grip", face._tongs).Express("pain", "ouch")
            .Tug("drum foot-l", 3).Sound(Sounds.Pop).Wobble("foot-l", 16, 0.7f, 3).Express("awake", "open")
            .Carry("drum", "drum-away", 0.25f).Move("drum", 60, 120, 0.25f, Ease.InQuad).After(0.25f);
        for (var bounce = 0; bounce < 3; bounce++)
        {
            // Up by 130 and down by 130 leaves the height unchanged, so the bounces stay level
            // while each goes 350 along. Three of them make 1050. The half turn takes 0.44, the
            // length of the two moves together.
            unboot.Sound(Sounds.Thud).Burst("drum", Bits.Notes).Turn("drum", 180, 0.44f, Ease.Linear)
                .Move("drum", 175, -130, 0.22f, Ease.OutQuad).After(0.22f).Move("drum", 175, 130, 0.22f, Ease.InQuad).After(0.22f);
        }

        // The last steps are added while the pair is being made, so they follow the third bounce.
        level.Acts<TongsQuestAnimation>((unboot.Hide("drum").Sound(Sounds.Shatter).Smile(), face.Tongs));

        // The bump shrinks for 1.5, and the waits of 1.1 and 0.4 hide it just then, under the
        // frost that has begun to form. The icicles are flattened before they are shown, so that
        // they grow.
        var cool = level.Act(ItemType.IceAnimation, "bump-top", face._ice)
            .Rub(1.8f, Sounds.SteamLoop, Bits.Puffs).Express("shut", "smile").Shrink("dizzy", 0.6f).Scale("bump", 0, 1.5f)
            .After(1.1f).FadeIn("frost", 0.5f).After(0.4f).Hide("bump").Express("awake", "ouch")
            .Stretch("icicles", 1, 0, 0).Show("icicles").Scale("icicles", 1, 0.3f, Ease.OutBack).Sound(Sounds.Clink)
            .Shiver("body", 7, 0, 1, 12).Travel("stand-back", 0.25f).After(0.45f)
            .Wobble("head", 6, 0.5f, 3).Drop("icicles", 10, 0.4f).FadeOut("frost").Sound(Sounds.Shatter)
            .Burst("icicles", Bits.Crumbs(0xcdefff, 0xffffff)).Smile();
        level.Acts<IceAnimationQuest>((cool, face.Ice));

        var hairs = Bits.Leaves(0xff82bd, 0x62cdf5, 0xffdb5e) with { Size = 0.6f };
        // The bird in the nest belongs to the steady loop above, so it is swapped for "flier",
        // which can leave. The flier circles until the rosette is on, settles on the perch, and
        // hops there in the win loop.
        var groom = level.Act(ItemType.CombAnimation, "mane-spot", face._comb).Express("pain", "ouch")
            .Sweep("stroke-l", 0.6f, bits: hairs).Shrink("tangle-l", 0.6f)
            .Travel("mane-r", 0.3f).Hide("bird").Show("flier").Move("flier", 40, -250, 0.4f, Ease.OutBack).Sound(Sounds.Squeak)
            .Drop("nest", 120).Wobble("flier", 16, 2.4f, 12)
            .Sweep("stroke-r", 0.6f, bits: hairs).Shrink("tangle-r", 0.6f)
            .After(0.65f).PopIn("fluff", 0.3f).Sound(Sounds.Boing).Express("awake", "open").After(0.3f).Squash("fluff", 0.04f, 0.5f, 2)
            .After(0.2f).Sweep("stroke-top", 0.7f, bits: Bits.Sparkles).Shrink("fluff", 0.7f).Smile()
            .After(0.6f).PopIn("rosette").Sound(Sounds.Ding).MoveTo("flier", "perch", 0.45f);
        level.Acts<CombAnimationQuest>((groom, face.Comb));

        level.Motion(face._idleDonePowderBox).Burst("glitter", glitter).Wobble("ear-l ear-r", 12, 0.6f, 3).Sound(Sounds.Giggle);
        // The powder leaves the part "glitter" behind, which is also where the motion above bursts
        // its sparkles.
        level.Smear(ItemType.PowderPuff, "powder-area", 0xfff0f6, leaves: "glitter").Done(level.Hide("smudges")).End(face.DonePowderBox);

        level.Motion(face._paintPot).Wobble("foot-l foot-r", 9, 1, 4).Sound(Sounds.Giggle);
        // The grey tutu stays under the paint for another 0.5 after the painting is done, then
        // goes.
        level.Paint(ItemType.PaintPot, "tutu", radius: 48).Start(face.PaintPot, face.EyeHappy)
            .Done(level.After(0.5f, level.Hide("grey-tutu")));

        var fireworks = new Bits("star sparkle", 0xf9504f, 0xffd23c, 0x2fcbbb, 0xff84b9, 0xffffff)
        {
            Count = 22,
            Speed = 7,
            Drag = 3.5f,
            Gravity = -2,
            Life = 1.1f,
        };
        // The wings pop in once and flap in a separate loop, so the reveal is not repeated.
        // Fireworks start 0.8 apart and the round is held to 3.2: four spots would start at 0,
        // 0.8, 1.6 and 2.4, with the same gap before the first goes again.
        level.OnWin(
            face.Win,
            level.Play(m => m.Sound(Sounds.Choir).PopIn("rainbow", 0.8f).After(0.3f).PopIn("wing-?", 0.6f).Burst("wing-?", glitter)),
            level.Play(m => m.Wobble("wing-l", 13, 0.8f, 1).Wobble("wing-r", -13, 0.8f, 1)
                .Squash("skirt", 0.05f, 0.8f).Hop("flier", 36, 0.4f), loop: true),
            level.Play(m => m.OneByOne("firework-?", 0.8f, (sky, spot) => sky.Burst(spot, fireworks).Sound(Sounds.Puff))
                .At(3.2f), loop: true),
            level.StartParade("parade-route", "sky-?"));
    }
}
