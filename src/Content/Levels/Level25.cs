/*
 * Scripts level 25, the repair of Pixby after a lightning strike. Build declares the steps from
 * sawing off the burnt aerials to a phone call, giving the animation object its tool names and
 * taking its methods as callbacks. Most steps are acts, but the welding is a motion handed to a
 * hold step and the new aerials are painted. Those aerials are the parts that later wobble during
 * the call and swing in the win loop, so the painting must stay ahead of both.
 */
namespace Quimbly.Content;

/// <summary>Pixby was struck by lightning.</summary>
internal sealed class Level25() : Level(25, CharacterType.Pixby)
{
    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel25>();
        (face._idleDoneSaw, face._idleDoneIron) = (Patient.Cheer, Patient.Cheer);
        level.Always(m => m.Hop("cloud-bob", 10, 1.4f).Shiver("shower", 0, 12, 1.4f, 3));
        // Kept apart from the other idle call because its cycle is 0.9 and not 1.4. The two arc
        // pictures swap at 0.45, half the cycle, so they get equal time.
        level.Always(m => m.Wobble("spark-flicker", 12, 0.9f).Shiver("snow", 8, 4, 0.9f, 3)
            .Show("arcs-1").Hide("arcs-2").After(0.45f).Hide("arcs-1").Show("arcs-2"));

        // Continues the first saw act: the cloud shakes for 0.6, and the equal wait keeps it from
        // flying off before that is over.
        var freeCloud = Saw(1, face._saw1 = "saw_1", -160).Move("cloud", 20, -40, 0.3f, Ease.OutBack)
            .After(0.3f).PopIn("raspberry", 0.15f).Wobble("raspberry", 16, 0.6f, 5).Squash("cloud", 0.1f, 0.6f, 3).Sound(Sounds.Squelch)
            .After(0.6f).FlyOff("cloud", -460, -60, 0.5f, 20).Sound(Sounds.Whoosh);
        // The second aerial needs no extra steps, so its act is built in place. The drifts, -160
        // and 300, send the burnt pieces to opposite sides.
        level.Acts<SawAnimationQuest>((freeCloud, face.Saw1), (Saw(2, face._saw2 = "saw_2", 300), face.Saw2))
            .Setup(face.IdleStartGame).End(face.DoneSaw);

        // Every knock changes the channel.
        var knock = level.Act(ItemType.HammerAnimation, "bolt-side", face._hammer = "hammer").Express("shut", "rest")
            .Strike(1).Show("channel-1").Sound(Sounds.Plop).Wobble("bolt", 10, 0.4f, 3).Wobble("head", 2, 0.3f).After(0.5f)
            .Strike(1).Hide("channel-1").Show("channel-2").Sound(Sounds.Boing).Wobble("bolt", 16, 0.4f, 3).Wobble("head", 3, 0.3f)
            .After(0.5f).Strike(1).Hide("channel-2").FlyOff("bolt", 420, -420, 0.4f, 120).Sound(Sounds.Zap).Wobble("head", 4, 0.5f)
            .Express("awake", "open");
        // The three knocks are separate single strikes because they have different results: the
        // first shows channel 1, the second swaps it for channel 2, and the third hides that and
        // sends the bolt flying, so no channel is left on.
        level.Acts<HammerAnimationQuest>((knock, face.Hammer));

        // The waits match the spark's changes, 0.3 for the swelling and 0.6 for the narrowing, so
        // one stretch ends before the next begins. The x-ray is thus visible for 0.9, just longer
        // than the 0.8 of shaking.
        var drain = level.Act(ItemType.SyringBlackAnimationAspireOneTurn, "spark-spot", face._nedle = "needle")
            .DrawUp(1.7f).Show("x-ray").Sound(Sounds.Zap).Shiver("head", 7, 0, 0.8f, 7).Wobble("arm-l arm-r", 24, 0.8f, 5)
            .Stretch("spark", 1.3f, 0.8f, 0.3f).After(0.3f).Stretch("spark", 0.6f, 1, 0.6f)
            .After(0.6f).Hide("x-ray").Express("shut", "rest").Shrink("spark", 0.7f).FadeOut("charge static", 0.7f)
            .After(0.7f).Smile().Sound(Sounds.Sigh);
        level.Acts<SyringBlackAnimationAspireOneTurnQuest>((drain, face.Syringe));

        // The split is exchanged for the seam at 0.05 + 0.7 + 0.9 = 1.65, when the glow that began
        // at 0.75 has reached full strength at 1.55 and covers the change. The shades go 0.6
        // later, at 2.25, just as the scorch finishes fading.
        var weld = level.Motion(face._welding = "welding").After(0.05f).Cue(face.EyeClose).PopIn("shades", 0.2f)
            .Scale("split", 0.4f, 1.5f).FadeOut("scorch", 2.2f).After(0.7f).FadeIn("seam-glow", 0.8f)
            .After(0.9f).Hide("split").Show("seam").FadeOut("seam-glow", 0.8f).After(0.6f).Shrink("shades", 0.2f)
            .Then().Sound(Sounds.Ding).Burst("seam", Bits.Puffs);
        level.Hold<WeldingHoldQuest>("split-spot", weld);

        face._idleDonePencil = level.Motion("twang").Sound(Sounds.Boing).Wobble("aerial-l", 16, 1, 3).Wobble("aerial-r", -16, 1, 3);
        // The sketch is a guide shown for the painting and removed as soon as it is done. Both
        // aerials are one paint target.
        level.Paint(ItemType.Pencil3d, "aerial-l aerial-r", radius: 44)
            .Setup(level.Show("sketch")).Done(level.Hide("sketch")).End(face.DonePencil);

        // The iron warms him through, and he turns out to be a toaster too.
        var press = level.Act(ItemType.IronAnimation, "coat-front", face._iron = "iron").Express("happy", "smile")
            .Sweep("ironing", 1.8f, Sounds.SteamLoop, Bits.Puffs with { Size = 0.55f }).Sound(Sounds.Giggle)
            .FadeOut("crumple-1", 0.7f).Wobble("arm-l arm-r", 10, 1.8f, 4).After(1).FadeOut("crumple-2", 0.7f)
            .After(0.9f).Express("awake", "open").Sound(Sounds.Ding).Squash("head", 0.05f)
            .Show("toast").Move("toast", 0, -310, 0.35f, Ease.OutQuad)
            .After(0.6f).FlyOff("toast", -680, 60, 0.5f, 200).Smile();
        // In the ironing act the second crumple starts to fade at 1, after the first has gone at
        // 0.7. The toast pops at 1 + 0.9 = 1.9, once the 1.8 sweep is over.
        level.Acts<IronAnimationQuest>((press, face.Iron)).End(face.DoneIron);

        // The waits, 0.8 + 0.3 + 1.2 = 2.3, put the kiss and granny's fading just before the
        // ringing shine of 2.4 ends.
        var call = level.Act(ItemType.PhoneAnimation, "earpiece", face._phone = "phone").Express("awake", "open")
            .Shine(2.4f, Sounds.Ring, Bits.Notes).Wobble("aerial-l aerial-r", 12, 0.8f, 5)
            .After(0.8f).FadeIn("granny", 0.2f).After(0.3f).Sound(Sounds.Giggle).Wobble("head", 2, 1, 2)
            .After(1.2f).Sound(Sounds.Pop).PopIn("kiss").Burst("kiss", Bits.Hearts).FadeOut("granny", 0.3f).Smile();
        level.Acts<PhoneAnimationQuest>((call, face.Phone)).Reward();

        level.OnWin(face.Win, level.Play(m => m.Wobble("aerial-l", 12, 0.8f).Wobble("aerial-r", -12, 0.8f), loop: true));

        // This local function shares its name with the act's own Saw step, which it calls. Sawing,
        // wobbling and shivering last 1.1, and the wait of 1.1 makes the piece break off as they
        // stop. Drift sets which way it falls.
        Act Saw(int aerial, string name, float drift) => level.Act(ItemType.SawAnimation, $"cut-{aerial}", name).Express("pain", "ouch")
            .Saw(1.1f).Wobble($"burnt-{aerial}", 6, 1.1f, 8).Shiver("head", 3, 0, 1.1f, 10)
            .After(1.1f).Sound(Sounds.Crack).Drop($"burnt-{aerial}", drift).Smile();
    }
}
