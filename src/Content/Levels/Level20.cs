/*
 * Scripts level 20, in which Crumb is cleaned up and redecorated with a run of tools. Build
 * fetches the character animation object, fills its callback hooks, then declares the steps in
 * order; the static helpers return the longer actions and acts it plugs in. State passes between
 * steps through named scene parts: the slice placed by Evict stays until the glaze is painted, and
 * the tier shown by Trim is what the topping later lands on. Moving a step therefore means
 * checking which parts it expects to find shown or hidden.
 */
namespace Quimbly.Content;

/// <summary>Crumb slid off the table and onto the hearth, where a mouse moved in.</summary>
internal sealed class Level20() : Level(20, CharacterType.Crumb)
{
    private static readonly Bits Cream = Bits.Drops(0xfffaf0, 0xffc6dd);
    /// <summary>
    /// The with expression copies the drops and changes the size alone, so piped icing sprays finer
    /// than the Cream used for cutting.
    /// </summary>
    private static readonly Bits Icing = Bits.Drops(0xffb0d0, 0xffffff) with { Size = 0.6f };

    protected override void Build(LevelBuilder level)
    {
        // Fetched first because the acts below read their tool names from its fields (_cake,
        // _switchblade, _icingLeft and so on) and hand its methods over as callbacks.
        var cake = level.Animate<CharacterAnimationLevel20>();
        cake._doneSwitchBlade = cake._doneIcingBag = cake._doneGrape = cake._doneAll = Patient.Cheer;
        level.Always(m => m.Wobble("dangler mouse-tail", 12, 1.8f, 1).Squash("smoke-?", 0.16f, 1.8f, 2));

        cake._hammerDoor = level.Motion("hammer_door").Squash("body", 0.04f, 0.3f);
        // The left and right hammer motions mirror each other: head and arm swing by 4 and 18
        // here, by -4 and -18 in the next one.
        cake._hammerToothUp = level.Motion("hammer_left").Wobble("head", 4, 0.35f).Wobble("arm-l", 18, 0.35f);
        cake._hammerToothDown = level.Motion("hammer_right").Wobble("head", -4, 0.35f).Wobble("arm-r", -18, 0.35f);
        // The 0.6 wait lets the crust break before the mouse shows. Evict later makes this same
        // mouse jump, so it has to have appeared by then.
        var caught = level.Play(m => m.After(0.6f).PopIn("mouse", 0.25f).Sound(Sounds.Squeak).Wobble("mouse-head", 14, 0.5f, 3));
        // Adding delegates makes one that runs its parts left to right, so the crust cracks before
        // the character reacts. Keep the crust numbers in step with PlayAnimationHammer1 to 3; the
        // mouse belongs to the first entry alone.
        level.Hammer("crust-?").StartEach(
            Crack(level, 1) + cake.PlayAnimationHammer1 + caught,
            Crack(level, 2) + cake.PlayAnimationHammer2,
            Crack(level, 3) + cake.PlayAnimationHammer3);

        level.PlayAct(Evict(level, cake._cake));
        level.PlayAct(Trim(level, cake._switchblade)).End(cake.PlayAnimationSwitch);

        cake._doneSpoonMask = level.Motion("glazed").Burst("glaze", Bits.Sparkles).Wobble("arm-l arm-r", 14, 0.5f);
        // Hiding new-slice waits for the end of the painting, because until then it is the visible
        // patch that Evict put in the hole.
        level.Paint(ItemType.SpoonMaskViolet, "glaze").Start(level.Sound(Sounds.Giggle))
            .End(level.Hide("scuffs new-slice"), cake.PlayAnimationSpoonMask);

        // The cherry is lifted 420 in zero time while still hidden, then shown, so it isn't seen
        // at rest first. Falling 420 brings it back to its own place, and the 0.45 wait equals the
        // fall, which puts the ding and the squash on the landing.
        var topping = level.Play(m => m.PopIn("cream", 0.3f).Sound(Sounds.Plop).Move("cherry", 0, -420, 0).Show("cherry")
            .Move("cherry", 0, 420, 0.45f, Ease.InQuad).After(0.45f).Sound(Sounds.Ding).Squash("tier-top", 0.1f, 0.3f)
            .PopIn("party-hat", 0.3f));
        // Pairs an act with the character method that goes with it. Moustache extends the
        // right-hand act alone, and its trip back to pipe-r assumes that side.
        level.Acts<IcingBagAnimationQuest>(
                (Pipe(level, "l", cake._icingLeft), cake.IcingLeft), (Moustache(Pipe(level, "r", cake._icingRight)), cake.IcingRight))
            .End(topping, level.After(0.1f, cake.PlayAnimationIcingBag));

        // The reward hangs on this step because it is the last one declared before the win.
        level.Acts<GrapeAnimationQuest>((Necklace(level, cake._grape), cake.Grape))
            .End(level.After(0.1f, cake.PlayAnimationGrape)).Reward();

        level.OnWin(cake.PlayAnimationWin, level.Play(m => m.Hop("mouse", 50).Wobble("mouse-head", 10, 0.8f, 1), loop: true));
    }

    /// <summary>
    /// Builds the part names from the number, so crust 2 hides smoke-2 and chips crust-2. The
    /// result is a combined delegate: nothing happens until the hammer step invokes it.
    /// </summary>
    private static Action Crack(LevelBuilder level, int crust) => level.Sound(Sounds.Crack) + level.Hide($"smoke-{crust}")
        + level.Burst($"crust-{crust}", Bits.Crumbs(0x6b4538, 0x3f2a2c, 0xb98a68) with { Count = 14 }) + level.Chip($"crust-{crust}");

    /// <summary>The mouse bolts as the slice comes down into its hole.</summary>
    private static Act Evict(LevelBuilder level, string name) => level.Act(ItemType.Cake, "gap", name).Express("awake", "open")
        .Place("new-slice", Sounds.Squelch).Hide("cave").Burst("new-slice", Cream).Squash("body", 0.04f).Smile()
        .After(-0.3f).Sound(Sounds.Squeak).JumpTo("mouse", "rim", 110, 0.8f).Turn("mouse", 360, 0.8f, Ease.Linear)
        .After(0.8f).Sound(Sounds.Clink).Squash("mouse", 0.2f, 0.4f, 2).Wobble("plate", 2, 0.4f).Then();

    /// <summary>With the mess cut off both ends, the top tier springs up and shoots the fork away.</summary>
    private static Act Trim(LevelBuilder level, string name) => level.Act(ItemType.Switchblade, "trim", name).Express("shut", "ouch")
        .Slice("cut-r", Cream).Drop("ooze-r", 160).Wobble("fork", 10, 0.4f, 3)
        .Travel("trim-l").Slice("cut-l", Cream).Drop("ooze-l", -160)
        .Travel("aside", 0.25f).After(-0.25f).Express("awake", "open").Stretch("squashed", 1.1f, 0.7f, 0.5f)
        .Wobble("fork", 8, 0.5f, 5).Sound(Sounds.Pull)
        .After(0.55f).Hide("squashed").Show("tier-top").Squash("tier-top", -0.25f, 0.6f, 2).Sound(Sounds.Boing)
        .Burst("tier-top", Bits.Sparkles)
        .Show("flung-fork").FlyOff("flung-fork", 260, -620, 0.55f, 540).Smile().Then();

    /// <summary>
    /// Side is "l" or "r" and completes the part names, so "l" gives pipe-l, fringe-l, bald-l and
    /// the curls matching curl-l?. A scene part that breaks this naming would be missed by one
    /// side.
    /// </summary>
    private static Act Pipe(LevelBuilder level, string side, string name) => level.Act(ItemType.IcingBag, $"pipe-{side}", name)
        .Squeeze(1.3f, $"fringe-{side}", Icing).Smile().FadeOut($"bald-{side}", 1.2f)
        .OneByOne($"curl-{side}?", 0.28f, (act, curl) => act.PopIn(curl).Sound(Sounds.Plop));

    /// <summary>The bag gets carried away, and Crumb eats the evidence.</summary>
    private static Act Moustache(Act act) => act.Travel("lip").Express("awake", "rest")
        .Squeeze(0.3f).PopIn("moustache").After(0.4f).Wobble("moustache", 9, 0.7f, 3).Hop("brow-l brow-r", 16, 0.5f).Sound(Sounds.Boing)
        .Travel("pipe-r").After(0.1f).Express("awake", "open").Move("moustache", 0, 45, 0.3f).Shrink("moustache", 0.3f)
        .After(0.3f).Sound(Sounds.Chomp).Squash("head", 0.04f).Smile().Then();

    /// <summary>The bunch is shaken out into a string of beads, with one over for Crumb and one for the mouse.</summary>
    private static Act Necklace(LevelBuilder level, string name)
    {
        // Kept in a local because the steps below need it again, for ToolPart and inside the
        // lambda. That works because calls on an act change it in place.
        var act = level.Act(ItemType.Grape, "collar", name).Travel("shaker", 0.45f).Smile();
        // A bead is put at the shaker in zero time, shown, then sent to a target with its own
        // name, which is its home position. Beads start 0.2 apart but fly for 0.55, so several are
        // in the air together. The list ends with snack and share, the two that Crumb and the
        // mouse take afterwards.
        return act.Shake(2).OneByOne("grape-? snack share", 0.2f, (_, grape) =>
                act.MoveTo(grape, "shaker", 0).Show(grape).Sound(Sounds.Pop).JumpTo(grape, grape, 220, 0.55f).After(0.55f)
                    .Squash(grape, 0.2f, 0.2f))
            .After(1.5f).Express("awake", "open").Hide(act.ToolPart("full")).Show(act.ToolPart("empty"))
            .After(0.45f).Hide("snack").Express("happy", "rest").Sound(Sounds.Chomp).Squash("head", 0.04f)
            .After(0.25f).Sound(Sounds.Squeak).Burst("mouse", Bits.Hearts).After(0.3f).Shrink("share")
            .Squash("mouse", 0.15f, 0.5f, 2).Smile().Then();
    }
}
