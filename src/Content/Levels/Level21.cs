/*
 * Scripts level 21, where Brambo is rid of a peg, two blisters, a broken horn, creases and curls.
 * Build declares those steps in order and delegates the long sequences to Unpeg, Lance and
 * Straighten, which return acts on a timeline. Most tool steps pair their act with a method of the
 * animation object, whose name fields are filled on the way. Some props link the steps: the duck
 * dives into the creases that the iron then rubs out, and the stowaway found there returns in the
 * win loop.
 */
namespace Quimbly.Content;

/// <summary>Brambo went through the wash.</summary>
internal sealed class Level21() : Level(21, CharacterType.Brambo)
{
    /// <summary>
    /// A base for copies: Unpeg enlarges it for the sneeze through with, which leaves this value as
    /// it is for the blisters.
    /// </summary>
    private static readonly Bits Foam = Bits.Bubbles with { Count = 14, Speed = 6 };

    protected override void Build(LevelBuilder level)
    {
        var yeti = level.Animate<CharacterAnimationLevel21>();
        // Equal periods with opposite signs make one wobbler flatten while the other stretches.
        level.Always(m => m.Squash("wobbler-l", 0.04f, 1.8f).Squash("wobbler-r", -0.04f, 1.8f).Wobble("bobber", 12, 1.8f, 1));

        // The assignment is also the argument, so the animation object's field and the act get the
        // same string. In Unpeg a blow index below 4 just hurts, and at 4 the peg flies off. The
        // discard there turns the conditional expression into an assignment, which a lambda
        // returning nothing can have as its body.
        level.Acts<HammerAnimationQuest>((Unpeg(level, yeti._hammer = "hammer"), yeti.Hammer));

        // Lance stops at the pop without closing the act, so the caller must add the Then; that
        // leaves the right side free to carry on with the duck.
        var left = Lance(level, "l", yeti._needleLeft = "needle_l").Then(0.1f);
        // The duck's waits add up to its jump: 0.55 + 0.15 = 0.7, so the plop and the squash of
        // the creases fall on the landing. Shrinking starts at 0.55 and takes 0.2, so it is still
        // vanishing as it goes in.
        var right = Lance(level, "r", yeti._needleRight = "needle_r")
            .Sound(Sounds.Squeak).JumpTo("duck", "hideout", 300, 0.7f).Turn("duck", -360, 0.7f, Ease.Linear)
            .After(0.55f).Shrink("duck", 0.2f).After(0.15f).Sound(Sounds.Plop).Squash("creases", 0.05f).Then(0.1f);
        level.Acts<SyringBlackAnimationAspireQuest>((left, yeti.NeedleLeft), (right, yeti.NeedleRight));

        // The snapped horn stays visible under the drawing and goes at the end, when the painted
        // one can stand in for it.
        level.Paint(ItemType.Pencil3d, "new-horn", radius: 26).Start(yeti.EyeClose)
            .End(level.Hide("snapped"), level.Play(m => m.Squash("new-horn", 0.12f, 0.5f, 2).Sound(Sounds.Ding)));

        // What pops out here is the part that the win loop shows and wobbles, so the two names
        // must stay equal.
        level.RubAway(ItemType.Iron, "creases").Start(yeti.EyeHappy, yeti.VibrateBody, level.Sound(Sounds.Giggle))
            .End(level.Play(m => m.PopIn("stowaway", 0.3f).Sound(Sounds.Squeak).Burst("stowaway", Bits.Puffs)));

        // Straighten takes no tool name and no character callback, so this act carries its
        // expressions itself.
        level.PlayAct(Straighten(level)).Reward();

        level.OnWin(yeti.Win, level.Play(m => m.Show("stowaway").Wobble("stowaway", 14, 0.8f, 1), loop: true));
    }

    /// <summary>Off comes the peg, and the sneeze that was waiting behind it blows the washing off his horns.</summary>
    private static Act Unpeg(LevelBuilder level, string name) => level.Act(ItemType.HammerAnimation, "peg-spot", name)
        .Strike(5, Sounds.Squeak, each: (act, blow) => _ = blow < 4
            ? act.Express("pain", "ouch").Wobble("peg", -14, 0.28f).Squash("sore-nose", 0.2f, 0.28f)
            : act.FlyOff("peg", -620, -260, 0.4f).Sound(Sounds.Twang).Squash("sore-nose", 0.35f, 0.5f, 3))
        .Travel("aside").After(-0.25f).Express("shut", "open").Sound(Sounds.Sigh).Stretch("head", 0.96f, 1.08f, 0.5f)
        .Wobble("ear-l ear-r", 10, 0.5f, 4)
        .After(0.55f).Express("pain", "open").Sound(Sounds.Puff).Stretch("head", 1.1f, 0.9f, 0.08f)
        .Burst("snout", Foam with { Count = 30, Speed = 14, Size = 1.6f })
        .FlyOff("sock", -420, -380, 0.5f).FlyOff("pants", 420, -320, 0.5f).FadeOut("sore-nose").Wobble("arm-l", 14).Wobble("arm-r", -14)
        .After(0.1f).Scale("head", 1, 0.45f, Ease.OutElastic).After(0.3f).Smile().Then();

    /// <summary>Draws off a blister, and the suds on its side with it. Leaves the act at the pop.</summary>
    private static Act Lance(LevelBuilder level, string side, string name) =>
        level.Act(ItemType.SyringBlackAnimationAspire, $"jab-{side}", name)
            .Express("awake", "open").DrawUp(1.3f).Express("shut", "ouch").Squash($"blister-{side}", 0.14f, 0.3f)
            .After(0.3f).Scale($"blister-{side}", 0.55f, 1).Shrink($"suds-{side}?", 0.9f)
            .After(1.05f).Hide($"blister-{side}").Burst($"blister-{side}", Foam).Smile();

    /// <summary>Two long pulls make silk of his curls, all but one.</summary>
    private static Act Straighten(LevelBuilder level)
    {
        // Held in a variable because the local function Pull below captures it and appends to it.
        var act = level.Act(ItemType.HairStraightener, "crown-l").Express("shut", "rest").Tug("curl-1", 0);
        // The returned act is dropped on purpose: Pull and Travel have already added their steps
        // to the captured act, and the right-hand pull continues from there.
        Pull("l", "curl-1 curl-2").Travel("crown-r", 0.3f);
        return Pull("r", "curl-3 curl-4").Then().Smile().Wobble("head", 5, 0.7f, 1).Burst("tress-?", Bits.Sparkles).Sound(Sounds.Sparkle)
            .After(0.3f).PopIn("rebel").Sound(Sounds.Boing).Express("awake", "open")
            .After(0.2f).Wobble("rebel", 16, 0.5f, 3).After(0.3f).Smile();

        // The tress is squeezed to a tenth of its height in zero time before it is shown, then
        // grows to full size over 0.8, the same time as the sweep, so it seems to lengthen under
        // the tool. The curls are gone in 0.4, halfway through.
        Act Pull(string side, string curls) => act.Sweep($"comb-{side}", 0.8f, Sounds.SteamLoop, Bits.Puffs).Shrink(curls, 0.4f)
            .Stretch($"tress-{side}", 0.8f, 0.1f, 0).Show($"tress-{side}").Scale($"tress-{side}", 1, 0.8f, Ease.Linear);
    }
}
