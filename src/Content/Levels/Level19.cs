/*
 * Builds Puddle's repair: the hook is pulled out, the water drained, the hole patched by way of
 * the maze, and the ring and ears pumped up. Build names an act for each job, keeps the name in a
 * field of CharacterAnimationLevel19 and pairs the act with one of that object's methods. Parts
 * pass from step to step: Unhook brings out the leak, the patch act hides it along with the hole,
 * and PumpRing swaps flat for ring. PumpRing and PumpEars choose their effects stroke by stroke,
 * and PumpEars leaves the swapping of an ear to Perk.
 */
namespace Quimbly.Content;

/// <summary>Puddle's swim ring met a fish hook, and half the pond got in.</summary>
internal sealed class Level19() : Level(19, CharacterType.Puddle)
{
    /// <summary>
    /// Shared by the bursts in several acts. The last splash in Drain changes the count and speed
    /// on a copy made by with, so this one stays as it is.
    /// </summary>
    private static readonly Bits Water = Bits.Drops(0x68c9fa, 0xcdefff);

    /// <summary>
    /// Names the same part that the gripper act brings to patch-spot; rename them together.
    /// </summary>
    public override Template Maze => Mazes.Of(this, "patch");

    protected override void Build(LevelBuilder level)
    {
        var duck = level.Animate<CharacterAnimationLevel19>();
        (duck._idle, duck._idleDonePliers) = (Patient.Cheer, Patient.Cheer);
        level.Always(m => m.Wobble("worm", 12, 1.6f, 2).Wobble("float bather", 7, 1.6f, 1).Shiver("swimmer", 22, 4, 1.6f, 1)
            .Squash("leak", 0.1f, 1.6f, 6));

        // The name is assigned inside the tuple, so the field and the act cannot differ. Unhook
        // pops in the leak that the idle loop squashes, and it stays until the patch act hides it.
        level.Acts<PliersAnimationQuest>((Unhook(level, duck._pliers = "pliers"), duck.Pliers)).Setup(duck.IdleStartGame)
            .End(duck.DonePliers);
        // In Drain the fish's last turn takes 1.3 s, slightly more than the 0.56 + 0.7 = 1.26 s of
        // its two jumps. It is therefore still spinning when paddler replaces it; if the jumps get
        // longer, so must the turn.
        level.Acts<StrawAnimationQuest>((Drain(level, duck._straw = "straw"), duck.Straw));

        // Bring comes before Hide, so the hole and the leak go only when the patch has been
        // brought to them.
        var patch = level.Act(ItemType.GripperAnimation, "patch-spot", duck._gripper = "gripper").Express("awake", "open")
            .Bring("patch", Sounds.Stick).Hide("hole leak").Burst("patch", Bits.Sparkles).Squash("flat", 0.05f, 0.4f).Smile();
        level.MazeAct(patch, duck.Gripper);

        // The strokes are numbered from 0, so with four of them the discard arm is stroke 3; a
        // fifth would land there too. The ring goes from 0.92 by 0.7 through 0.97 by 0.88 and 1.04
        // by 1.15 to 1.14 by 1.42, then settles at 1. The switch is assigned to a discard because
        // only its calls on act matter, not its value.
        level.Acts<PumpAnimationQuest>(
            (PumpRing(level, duck._pumpBuoy = "pump_buoy"), duck.PumpBuoy), (PumpEars(level, duck._pumpEar = "pump_ear"), duck.PummpEar));

        // Relies on bunny-l and bunny-r, which Perk pops in on the first and last strokes of the
        // ear pump.
        level.OnWin(duck.Win, level.Play(m => m.Wobble("bunny-l bunny-r", 12, 0.8f, 1).Hop("bather", 50, 0.8f), loop: true));
    }

    /// <summary>The hook comes out with a catch far too big for the hole.</summary>
    private static Act Unhook(LevelBuilder level, string name) => level.Act(ItemType.PliersAnimation, "hook-grip", name)
        .Express("shut", "ouch")
        .Pluck("hook", 3, hold: 1).PopIn("boot", 0.3f).PopIn("leak").Burst("hole", Water).Squash("flat", 0.08f, 0.5f, 2).Wince()
        .After(0.3f).Express("awake", "open").Sound(Sounds.Boing).Wobble("boot", 16, 0.9f).Wobble("arm-r", 16, 0.6f, 3)
        .After(1.3f).Sound(Sounds.Thud).Smile();

    /// <summary>The water goes up the straw, and so does the goldfish, which gets home by way of Puddle's head.</summary>
    private static Act Drain(LevelBuilder level, string name) => level.Act(ItemType.StrawAnimation, "straw-spot", name)
        .Work(2.4f, Sounds.WaterLoop).Sound(Sounds.Sip).Express("awake", "open")
        .PopIn("fountain", 0.25f).Scale("slosh", 0.7f, 1.6f)
        .After(0.25f).Squash("fountain", 0.12f, 1.5f, 6).Burst("fountain", Water)
        .After(0.5f).Burst("fountain", Water).Scale("fish", 0.85f, 0.5f)
        .After(0.45f).Burst("fountain", Water).MoveTo("fish", "straw-spot", 0.6f)
        .After(0.65f).Shrink("fountain", 0.15f).Shrink("slosh", 0.5f).Sound(Sounds.Squeak).Follow("fish", "straw-route", 0.55f)
        .After(0.56f).Sound(Sounds.Pop).Burst("fish", Water).Scale("fish", 1.2f, 0.2f)
        .JumpTo("fish", "perch", 260, 0.55f).Turn("fish", -720, 1.3f, Ease.Linear)
        .After(0.56f).Sound(Sounds.Boing).Express("pain", "ouch").Squash("head", 0.06f)
        .FlyOff("lily", 420, -160, 0.5f).JumpTo("fish", "paddler", 380, 0.7f)
        .After(0.7f).Hide("fish").PopIn("paddler").Sound(Sounds.Splash).Burst("paddler", Water with { Count = 16, Speed = 7 }).Smile();

    /// <summary>One stroke too many, and Puddle leaves the ground.</summary>
    private static Act PumpRing(LevelBuilder level, string name) => level.Act(ItemType.PumpAnimation, "ring-spot", name)
        .Pump(4, (act, stroke) => _ = stroke switch
        {
            0 => act.Squash("flat", -0.12f),
            1 => act.Hide("flat").Show("ring").Stretch("ring", 0.92f, 0.7f, 0).Stretch("ring", 0.97f, 0.88f, 0.3f, Ease.OutBack).Smile(),
            2 => act.Stretch("ring", 1.04f, 1.15f, 0.3f, Ease.OutBack),
            _ => act.Stretch("ring", 1.14f, 1.42f, 0.3f, Ease.OutBack).Express("awake", "open"),
        })
        .Move("body", 0, -130, 0.8f).Sound(Sounds.Squeak).Wobble("foot-l arm-l", 26, 1.2f, 5).Wobble("foot-r arm-r", -26, 1.2f, 5)
        .After(0.9f).Sound(Sounds.Puff).Burst("valve", Bits.Puffs).Scale("ring", 1, 0.5f, Ease.OutBack)
        .Move("body", 0, 130, 0.35f, Ease.InQuad)
        .After(0.35f).Sound(Sounds.Splash).Burst("foot-l foot-r", Water).Squash("body", 0.05f).PopIn("tiny-ring").Smile().Then();

    /// <summary>The air takes a wrong turn between the first ear and the second.</summary>
    private static Act PumpEars(LevelBuilder level, string name) => level.Act(ItemType.PumpAnimation, "ear-spot", name)
        .Pump(4, (act, stroke) => _ = stroke switch
        {
            0 => Perk(act, "l"),
            1 => act.Stretch("head", 1.1f, 1.04f, 0.3f, Ease.OutBack).Stretch("cheeks", 1.05f, 1.6f, 0.3f).Express("awake", "rest"),
            2 => act.Stretch("head", 1.26f, 1.1f, 0.3f, Ease.OutBack).Scale("eye-l eye-r", 1.2f, 0.3f).Express("awake", "open")
                .Sound(Sounds.Squeak),
            _ => Perk(act, "r").Scale("head cheeks eye-l eye-r", 1, 0.6f, Ease.OutElastic).Smile(),
        })
        .After(0.4f).Wobble("bunny-l", 12, 0.6f).Wobble("bunny-r", -12, 0.6f).Sound(Sounds.Giggle).Then();

    /// <summary>
    /// Side "l" turns by 60 and any other side by -60, so the ears rise in mirror image. The floppy
    /// ear is hidden at 0.12 s, just as its turn ends, and the upright one pops in. The act is
    /// returned so that the last stroke can go on to bring the head, cheeks and eyes back to 1.
    /// </summary>
    private static Act Perk(Act act, string side) => act.Turn($"flop-{side}", side == "l" ? 60 : -60, 0.12f)
        .After(0.12f).Hide($"flop-{side}").PopIn($"bunny-{side}", 0.25f).Sound(Sounds.Boing).Burst($"bunny-{side}", Bits.Sparkles);
}
