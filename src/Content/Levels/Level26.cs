/*
 * Scripts the treatment in level 26 as chains of timed steps on named parts of the drawing. Build
 * hands the chains to the level: acts go in with a callback on the face or, for the ice cream,
 * alone, and rub-away stages take actions for their start and end. Steps in a chain run together
 * until After or Then moves the time on, so the order of the calls is the timing.
 */
namespace Quimbly.Content;

/// <summary>Wobbin is stuck in toffee at the fair.</summary>
internal sealed class Level26() : Level(26, CharacterType.Wobbin)
{
    /// <summary>
    /// The prize is looked up among the level's troubles first and then in the patient's drawing,
    /// so one of them must have a part of this name.
    /// </summary>
    public override Template Maze => Mazes.Of(this, "antenna");

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel26>();
        level.Always(m => m.Wobble("coil", 9, 1.2f));

        var crumbs = Bits.Crumbs(0xe8963c, 0xc26a2a);
        var chip = level.Act(ItemType.DalgonaAnimation, "star-spot", face._dalgona).Express("shut", "rest");
        // The result is dropped because the calls add their steps to chip itself. Points 1 to 5
        // leave crack-1 to crack-5.
        for (var point = 1; point <= 5; point++) chip.Travel($"point-{point}", 0.08f).Tap(1, Sounds.Crack, crumbs).Show($"crack-{point}");
        // "swallowed" is moved by -170 in no time before it is shown, so the later 170 brings it
        // up to rest where it was drawn.
        chip.Hide("slab").Show("shard-?").Sound(Sounds.Shatter).Express("awake", "open").Wobble("arm-l arm-r", 22, 0.7f, 3)
            .FlyOff("shard-1", 560, -120, 0.5f, 70).FlyOff("shard-5", -560, -120, 0.5f, 70)
            .Drop("shard-2", 260, 0.5f).Drop("shard-3", 20, 0.4f).Drop("shard-4", -260, 0.5f)
            .Travel("aside", 0.25f).MoveTo("star", "lips", 0.5f, Ease.InBack).Scale("star", 0.35f, 0.5f).Turn("star", 144, 0.5f)
            .After(0.5f).Hide("star").Sound(Sounds.Chomp).Express("happy", "rest").Squash("head", 0.05f).Move("swallowed", 0, -170, 0)
            .After(0.2f).Show("swallowed").Move("swallowed", 0, 170, 0.4f, Ease.OutBack).Sound(Sounds.Plop).Smile();
        level.Acts<DalgonaAnimationQuest>((chip, face.Dalgona)).Setup(face.IdleStartGame);

        level.RubAway(ItemType.LaserDustItem, "toffee-head toffee-skirt", radius: 84)
            .Start(face.EyeClose, level.Play(m => m.Drop("stick", -320)))
            .End(level.Play(m => m.Sound(Sounds.Boing).Squash("body", 0.06f, 0.8f, 3)));

        // The first call on the new antenna is from home.
        var plug = level.Act(ItemType.GripperAnimation, "antenna-grip", face._gripper2).Drop("coil", 120)
            .Bring("antenna").Hide("stump").Express("awake", "open").Wobble("ear-l ear-r", 12, 0.6f, 4)
            .After(0.3f).PopIn("signal").Sound(Sounds.Ring).Show("saucer").Move("saucer", -1000, 110, 0.7f, Ease.OutQuad)
            .After(0.7f).Smile().FadeOut("signal").Wobble("saucer", 14, 0.7f).Burst("saucer", Bits.Hearts).Wobble("arm-l", 26, 0.7f, 3)
            .After(0.7f).FlyOff("saucer", -400, -160, 0.35f, 30).Sound(Sounds.Whoosh);
        // This act brings the same "antenna" that the maze offers as its prize, so the two names
        // must change together.
        level.MazeAct(plug, face.EndGripper);

        level.Motion(face._idleDonePaintBrush).Sound(Sounds.Giggle).Turn("bow-tie", 720, 0.9f, Ease.OutQuad)
            .OneByOne("face-paint-?", 0.2f, (m, paint) => m.PopIn(paint).Burst(paint, Bits.Sparkles));
        level.RubAway(ItemType.PaintBrush, "pale-brow pale-skirt", radius: 70).Start(face.EyeHappy).End(face.IdleDonePaintBrush);

        // The shivering lasts 0.9 and the ice breaks after 1, so he is still for a moment first.
        level.PlayAct(level.Act(ItemType.IceCream, "lips")
                .Feed(3, bits: Bits.Drops(0xff84b9, 0xa9f0cd)).Empty()
                .After(0.4f).PopIn("ice", 0.2f).Sound(Sounds.Clink).Wince()
                .Shiver("head", 7, 0, 0.9f, 9).Wobble("ear-l ear-r antenna", 10, 0.9f, 7)
                .After(1).Hide("ice").Burst("ice", Bits.Crumbs(0xbdeaff, 0xffffff)).Sound(Sounds.Pop).PopIn("sundae").Smile().Then(0.2f))
            .Reward();

        level.OnWin(face.Win, level.Play(m => m.Wobble("antenna", 12, 0.8f).Wobble("swallowed", 25, 0.8f, 1), loop: true));
    }
}
