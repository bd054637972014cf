/*
 * Scripts the repair of a screen with bat, pliers, brain, chip and new screen. The first step
 * hides the face along with the broken screen and pops in a spare one, which stands in until the
 * last step restores the real face. Wince and Relief play short looks on the spare. The brain and
 * chip steps each remove one of the zaps.
 */
namespace Quimbly.Content;

/// <summary>A ball went through Pixby's screen.</summary>
internal sealed class Level08() : Level(8, CharacterType.Pixby)
{
    /// <summary>
    /// Shared by the bat step, which hides these parts, and the screen step, which pops them back,
    /// so both lists stay equal.
    /// </summary>
    private const string Face = "eye-l eye-r brow-l brow-r cheeks mouth";

    protected override void Build(LevelBuilder level)
    {
        var telly = level.Animate<CharacterAnimationLevel8>();
        level.Always(m => m.Squash("zap-?", 0.25f, 0.5f, 2).Wobble("zap-?", 14, 0.5f));
        level.Always(m => m.OneByOne("smoke-?", 0.3f, (smoke, puff) => smoke.Hop(puff, 14, 0.9f).Squash(puff, 0.08f, 0.9f)));
        // SpareFace hides the worried look and the opposite look before it shows its own, so a
        // wince that cuts into a relief leaves no second face behind; after a second the worried
        // look returns.
        level.Wince.Add(level.Play(SpareFace(level, "ouch"), 13));
        level.Relief.Add(level.Play(SpareFace(level, "glad"), 13));
        var bounce = level.Root.Add(new AddAnimation { _animationChar = level.Skeleton, _animator = Patient.Cheer, layerAnim = 1 });

        level.Bat("glass").Start(level.Hide($"smash screen {Face}"), level.Show("pane-?"))
            .Start(level.Burst("smash", Bits.Crumbs(0xd9e6ff, 0x9fd8f5) with { Count = 24, Speed = 9 }))
            .Start(level.Play(m => m.Wobble("head", 6, 0.7f, 3).After(0.3f).PopIn("spare").Sound(Sounds.Zap)));
        level.Pliers("spring-?", PlierObjectInteractType.MoveOutScreen)
            .DoneEach([.. level.All("hole-?").Select(hole => level.Play(m => m.Shrink(hole.Name, 0.6f).Sound(Sounds.Boing)))]);
        level.Gripper<BrainPieceLeve8>("brain", new PosPutBrain())
            .Done(level.Hide("zap-1"), level.Play(m => m.FadeIn("valve-?")))
            .Done(level.Play(m => m.Squash("brain", 0.1f, 0.6f, 2).Wobble("ear-l ear-r", 16, 0.8f, 4).Sound(Sounds.Ding)));
        level.Gripper<ChipObjectPiece>("chip", new PosPutChip())
            .Done(level.Hide("zap-2"), level.Play(m => m.FadeIn("current").Shrink("smoke")))
            .Done(level.Play(m => m.Squash("chip", 0.15f, 0.6f, 2).Burst("chip", Bits.Hearts).Sound(Sounds.Zap)), bounce.AddAnim);
        var frame = new PosPutScreen { _screenObjectHide = level["insides"].Object, _screenModelTurnOn = level["screen"].Object };
        level.Gripper<ScreenPiece>("new-screen", frame)
            .Done(level.Play(m => m.Shrink("spare", 0.2f).FadeOut("new-screen", 0.5f).PopIn(Face).Sound(Sounds.Ring)));
        level.OnWin(telly.PlayAnimationWin, level.Play(m => m.PopIn("keepsake")));
    }

    /// <summary>A moment's expression of the eyes inside the set.</summary>
    private static Motion SpareFace(LevelBuilder level, string look) =>
        level.Motion($"spare_{look}").Hide("spare-worried").Hide(look == "glad" ? "spare-ouch" : "spare-glad").Show($"spare-{look}")
            .After(1).Hide($"spare-{look}").Show("spare-worried");
}
