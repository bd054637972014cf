/*
 * Builds Sprig's care: four shoots are clipped, the vine is cut, the caterpillar is lifted off,
 * and two watering cans finish the job. Act and motion names are read from fields of
 * CharacterAnimationLevel15, so those fields need their values before Build reaches them. Prune
 * gives three of the clipper acts a common opening, and Build chains a different ending to each;
 * Slash and Hatch make the vine and caterpillar acts.
 */
namespace Quimbly.Content;

/// <summary>Sprig is overgrown and parched.</summary>
internal sealed class Level15() : Level(15, CharacterType.Sprig)
{
    private static readonly Bits Leaves = Bits.Leaves(0x4f9e4a, 0xa5d86a);
    private static readonly Bits Ivy = Bits.Leaves(0x9a55d6, 0xcfa4f5);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel15>();
        (face._clipperDone, face._eyesFix) = (Patient.Cheer, Patient.Cheer);
        // These movements share a length of 1.8 s, so they finish together and none is cut short
        // when the loop restarts.
        level.Always(m => m.Wobble("caterpillar-head bird-bob", 9, 1.8f, 2).Squash("caterpillar-body", 0.05f, 1.8f, 2)
            .Squash("wings", 0.2f, 1.8f, 5).Shiver("flutter", 8, 16, 1.8f, 1));

        // Each shoot has its surprise: a bird moves house, a lost ball comes down, one grows straight back, and acorns fall.
        var bird = Prune(level, 1, face._clipper1).Sound(Sounds.Squeak).JumpTo("bird", "perched", 260, 0.8f).Wobble("bird", 18, 0.8f, 5)
            .After(0.8f).Hide("bird").Show("perched").Squash("perched").Burst("perched", Bits.Notes).Smile();
        // The ball's turn covers its whole trip: 0.4 s to bounce, 0.6 s to floor-spot and 0.3 s of
        // flight make 1.3 s. Retiming one leg means retiming the turn.
        var ball = Prune(level, 2, face._clipper2).JumpTo("ball", "bounce", 110, 0.4f).Turn("ball", 500, 1.3f, Ease.Linear)
            .After(0.4f).Sound(Sounds.Boing).Wince().JumpTo("ball", "floor-spot", 420, 0.6f)
            .After(0.6f).Sound(Sounds.Boing).FlyOff("ball", 260, -240, 0.3f, 0).Smile();
        // Prune would drop the shoot at the first cut, so this act is written out: the shoot
        // shrinks to 0, springs back to 1.15 and falls only after the second snip. Its -70 matches
        // what Prune gives an odd number.
        var stubborn = level.Act(ItemType.Clipper, "cut-3", face._clipper3).Snip(1, Leaves).Scale("shoot-3", 0, 0.1f).Smile()
            .After(0.45f).Scale("shoot-3", 1.15f, 0.4f, Ease.OutElastic).Sound(Sounds.Boing).Express("awake", "open")
            .After(0.3f).Snip(1, Leaves).Drop("shoot-3", -70).Smile();
        // The plop at 0.45 s comes just ahead of the end of the 0.5 s drop.
        var acorns = Prune(level, 4, face._clipper4)
            .OneByOne("acorn-?", 0.18f, (act, acorn) => act.Drop(acorn, -50, 0.5f).After(0.45f).Sound(Sounds.Plop)).After(0.3f).Smile();
        level.Acts<ClipperAnimationQuest>((bird, face.Clipper1), (ball, face.Clipper2), (stubborn, face.Clipper3), (acorns, face.Clipper4))
            .End(face.ClipperDone);

        // Slash keeps the pieces in place through the three strokes; then the odd ones fly left
        // and the even ones right.
        level.PlayAct(Slash(level, face._knife));
        level.PlayAct(Hatch(level, face._tongs));

        // The first part ends together at 2.2 s: the head moves for 2.2 s, parched fades from 0.4
        // s for 1.8 s, and wilt shrinks from 1.9 s for 0.3 s. Then() holds the ears back until
        // that is over.
        var drink = level.Motion(face._watering_can).Cue(face.MouthSmile).FadeOut("dry-soil", 0.8f).Squash("head", 0.04f, 2.2f, 4)
            .After(0.4f).FadeOut("parched", 1.8f).Sound(Sounds.Sip)
            .After(1.5f).Shrink("wilt", 0.3f)
            .Then().PopIn("ear-l ear-r", 0.5f).Sound(Sounds.Boing).Burst("ear-r", Leaves);
        level.Hold<WateringCanQuest>("soil", drink).End(face.EyeFix);

        // The group is shown while its blossoms are hidden, so that they can pop in singly. They
        // start at 0.3 s and come 0.27 s apart, so a seventh would start at 1.92 s, after the 1.9
        // s pour.
        level.PlayAct(level.Act(ItemType.WateringCan2, "crown-top")
                .Pour(1.9f, loop: Sounds.WaterLoop).Smile().Show("blossoms").Hide("blossom-?")
                .After(0.3f)
                .OneByOne("blossom-?", 0.27f, (act, blossom) => act.PopIn(blossom).Sound(Sounds.Pop).Burst(blossom, Bits.Sparkles)))
            .Reward();

        // Relies on perched, which the first shoot's act has shown. The hop takes 0.4 s and
        // At(0.8f) stretches the loop, so the bird rests as long as it hops.
        level.OnWin(face.Win, level.Play(m => m.Hop("perched", 50, 0.4f).Burst("perched", Bits.Notes).At(0.8f), loop: true));
    }

    /// <summary>
    /// Shoots fall to alternate sides: shoot 2 gives 70, shoot 1 gives -70. The act stops on open
    /// eyes, leaving the ending and the smile to the caller.
    /// </summary>
    private static Act Prune(LevelBuilder level, int shoot, string name) => level.Act(ItemType.Clipper, $"cut-{shoot}", name)
        .Express("shut", "rest").Snip(2, Leaves).Drop($"shoot-{shoot}", shoot % 2 == 0 ? 70 : -70, 0.8f).Express("awake", "open");

    /// <summary>Three strokes seem to do nothing. He peeps, and the whole vine falls to pieces.</summary>
    private static Act Slash(LevelBuilder level, string name) => level.Act(ItemType.Knife, "vine", name).Express("shut", "rest")
        .Slice("stroke-1", Ivy).Slice("stroke-2", Ivy).Slice("stroke-3", Ivy)
        .Travel("aside", 0.2f).Express("awake", "open").Shiver("vine-?", 4, 0, 0.35f)
        .After(0.35f).Sound(Sounds.Pop).Burst("vine-?", Ivy).Hop("body", 50, 0.4f).Smile().Wobble("arm-l arm-r", 16, 0.7f)
        .FlyOff("vine-1 vine-3 vine-5", -420, 120, 0.5f, 140).FlyOff("vine-2 vine-4 vine-6", 420, 120, 0.5f, 140);

    /// <summary>Lifted off its lunch, the caterpillar spins itself a cocoon and comes out a butterfly, who stays.</summary>
    private static Act Hatch(LevelBuilder level, string name) => level.Act(ItemType.Tongs2, "grab", name).Express("awake", "open")
        .Tug("caterpillar", 2).Sound(Sounds.Pop).Burst("caterpillar", Leaves).Wince()
        .MoveTo("caterpillar", "lifted", 0.3f).Travel("lifted", 0.3f).Express("awake", "open")
        .Turn("caterpillar", 720, 0.5f, Ease.InQuad).Shrink("caterpillar", 0.5f).Sound(Sounds.Whoosh)
        .Travel("tongs-aside", 0.4f).PopIn("cocoon", 0.2f).Wobble("cocoon", 16, 0.7f, 4)
        .After(0.7f).Hide("cocoon").PopIn("butterfly").Sound(Sounds.Sparkle).Burst("cocoon", Bits.Sparkles).Smile()
        .After(0.3f).JumpTo("butterfly", "hover", 110, 0.7f);
}
