/*
 * Scripts a mud bath with carrot, foam, shower, frog and powder. The mud parts are gathered once
 * and pass through both foam and wash, and face holds the motions that the steps' callbacks start.
 * Winning plays FrogReturns, which adds a run of hops to the motion it is given and returns that
 * same motion.
 */
namespace Quimbly.Content;

/// <summary>Mudge dived into the mud.</summary>
internal sealed class Level11() : Level(11, CharacterType.Mudge)
{
    private static readonly Bits Mud = Bits.Drops(0x8a5636, 0xa9744a);

    public override Pallor Pallor => new(0xe4d8b4);

    protected override void Build(LevelBuilder level)
    {
        var face = level.Animate<CharacterAnimationLevel11>();
        face._idleHeadCrack = level.Motion("sore_ear").Squash("ear-plug", 0.1f, 0.8f, 2).Wobble("tail", 6, 1.6f, 1);
        face._idleHeadEarDone = level.Motion("ear_flick").Wobble("ear-r", 14, 0.4f, 2);
        face._idleHeadDone = level.Motion("head_free").PopIn("tuft").Wobble("ear-l ear-r", 10, 0.6f);
        face._mouthDirty = level.Motion("splutter").Express(null, "open").Squash("snout", 0.12f, 0.4f, 2).Burst("snout", Bits.Bubbles)
            .Then().Express(null, "rest");
        face._body_2_Eye = level.Rig.Skin("two_eyes", show: "eye-l");
        // The throat swells in 0.25 seconds, shrinks in 0.3 and rests for 1.1, so one beat takes
        // 1.65 seconds.
        level.Always(m => m.Scale("throat", 1.35f, 0.25f).Then().Scale("throat", 1, 0.3f).Then(1.1f));

        // The Game prefix is needed: inside this class a bare Level11 means the class itself.
        var splashes = level.Root.Add(new Game.Level11 { dustItem = level["splashes"].Object });
        var mud = level.Dust("mud-?");

        level.Pull<PliersQuest>(level.Sticks<EarCrackPlier>("carrot", PlierObjectInteractType.MoveOutScreen))
            .Setup(face.PlayAnimationIdleCrack)
            .End(level.Play(m => m.Burst("ear-plug", Mud).Shrink("ear-plug")))
            .End(face.PlayAnimationIdleHeadEarDone, level.Play(Patient.Idle, 0, loop: true));
        level.Foam<SpongeQuest2>(mud, level.Grime(Pallor.Rgb)).Done(face.MixAnimationMouthDirty);
        level.Wash<ShowerQuest>(mud)
            .Setup(face.ChangeSkin2Eye)
            .Done(face.AnimationEyeClose)
            .End(splashes.TurnOffDustItem, level.Play(m => m.Burst("puddle", Bits.Bubbles).Shiver("body").Shrink("puddle", 0.6f)));
        level.Spoon("frog")
            .Start(level.After(0.55f, face.PlayAnimationIdleHeadDone, level.Relief.Invoke), level.After(1.7f, level.Sound(Sounds.Giggle)))
            .End(face.AnimationHeadEarDoneFinal);
        level.Smear(ItemType.PowderPuff, "powder", 0xff62a5, leaves: "blush-*", radius: 48)
            .Start(level.Sound(Sounds.Giggle)).End(level.Play(m => m.PopIn("daisy"))).Reward();
        level.OnWin(face.PlayAnimationWin, level.Play(FrogReturns));
    }

    private static Motion FrogReturns(Motion motion)
    {
        motion.Show("frog-guest");
        for (var hop = 0; hop < 8; hop++)
        {
            // Only the first two hops travel, 70 in each half, so the frog ends 280 ahead; the
            // other six stay in place. The -90 and 90 cancel out, so each hop lands at the height
            // it started from.
            var ahead = hop < 2 ? 70 : 0;
            motion.Move("frog-guest", ahead, -90, 0.25f, Ease.OutQuad).Then().Move("frog-guest", ahead, 90, 0.25f, Ease.InQuad)
                .Then().Squash("frog-guest", 0.15f, 0.3f).Then();
        }

        return motion;
    }
}
