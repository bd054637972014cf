namespace Quimbly.Content;

/// <summary>Sprig is overgrown and parched.</summary>
internal sealed class Level15() : Level(15, CharacterType.Sprig)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel15>();
        (face._clipperDone, face._eyesFix) = (Patient.Cheer, Patient.Cheer);
        level.Always(m => m.Wobble("caterpillar-head", 9, 0.9f).Squash("caterpillar-body", 0.05f, 0.9f));
        var leaves = Bits.Leaves(0x4f9e4a, 0xa5d86a);

        level.Acts<ClipperAnimationQuest>(
                (Prune(1, face._clipper1), face.Clipper1), (Prune(2, face._clipper2), face.Clipper2),
                (Prune(3, face._clipper3), face.Clipper3), (Prune(4, face._clipper4), face.Clipper4))
            .End(face.ClipperDone);

        var ivy = Bits.Leaves(0x9a55d6, 0xcfa4f5);
        level.PlayAct(level.Act(ItemType.Knife, "vine", face._knife).Express("shut", "ouch")
            .Slice("stroke-1", ivy).After(0.1f).Drop("vine-high", -90)
            .Slice("stroke-2", ivy).After(0.1f).Drop("vine-low", 70, 0.5f).Smile().Wobble("arm-l arm-r", 16, 0.8f));

        level.PlayAct(level.Act(ItemType.Tongs2, "grab", face._tongs).Express("awake", "open")
            .Pluck("caterpillar", 3).Wince().Burst("bites", leaves).After(0.5f).Shrink("bites", 0.5f).Smile());

        var drink = level.Motion(face._watering_can).Cue(face.MouthSmile).FadeOut("dry-soil", 0.8f).Squash("head", 0.025f, 2.2f, 3)
            .After(0.4f).FadeOut("parched", 1.8f)
            .After(1.5f).Shrink("wilt", 0.3f)
            .Then().PopIn("ear-l ear-r", 0.5f).Sound(Sounds.Boing).Burst("ear-r", leaves);
        level.Hold<WateringCanQuest>("soil", drink).End(face.EyeFix);

        level.PlayAct(level.Act(ItemType.WateringCan2, "crown-top")
                .Pour(1.9f, loop: Sounds.WaterLoop).Smile().Show("blossoms").Hide("blossom-?")
                .After(0.3f)
                .OneByOne("blossom-?", 0.27f, (act, blossom) => act.PopIn(blossom).Sound(Sounds.Pop).Burst(blossom, Bits.Sparkles)))
            .Reward();

        level.OnWin(face.Win);

        Act Prune(int shoot, string name) => level.Act(ItemType.Clipper, $"cut-{shoot}", name)
            .Snip(2, leaves).Drop($"shoot-{shoot}", shoot % 2 == 0 ? 70 : -70, 0.8f).Smile().Squash("head", 0.03f);
    }
}
