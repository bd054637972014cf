/*
 * Checks how the pliers draw out sticks, tentacles and wires, each of which leaves the patient in
 * its own way. Clamped plays a step until the pliers have closed on a piece and the pointer is
 * free; from there a test either drags the pointer or calls DragObject on the piece to control the
 * pull exactly. Hand.IsLocked turning true marks the moment a piece is out, and the time run
 * afterwards lets the pliers finish.
 */
namespace Quimbly.Content.Tests;

public sealed class PliersTests() : StepTests<CharacterAnimationLevel3>(Shapes)
{
    /// <summary>Two sticks that come out to the left, and a grip.</summary>
    private const string Shapes = """
        <path id="a" data-buried="65" d="M0-10H200V10H0Z" transform="translate(400 700)"/>
        <path id="b" data-buried="65" d="M0-10H200V10H0Z" transform="translate(400 1100)"/>
        <line id="plug" class="mark" x1="700" y1="900" x2="700" y2="800"/>
        """;

    private static PliersItem Pliers => Scene.Find<PliersItem>()!;

    [Theory]
    [InlineData(PlierObjectInteractType.PutOnCup)]
    [InlineData(PlierObjectInteractType.MoveOutScreen)]
    public void A_stick_only_comes_out_and_then_hands_the_pliers_back(PlierObjectInteractType exit)
    {
        var during = 0;
        using var game = Clamped(level => level.Pliers("a b", exit).During(() => during++));
        var stick = (StickObject)Pliers.Clamped!;
        var (pointer, model) = (Stage.FromScreen(Pointer.Position), stick.GetStickModel);

        // A push to the right must leave the stick where it is, since it only comes out to the
        // left.
        game.App.DragTo(pointer + new Vector2(1, 0), 0.3f);
        Assert.Equal(0, model.LocalPosition.X, 0.01f);
        // The pointer turns back by 0.2 and is still to the right of where it took hold, yet the
        // stick moves at once: the pull counts from the turn, not from the grip.
        game.App.DragTo(pointer + new Vector2(0.8f, 0), 0.5f);
        Assert.Equal((true, 0), (model.LocalPosition.X < -0.1f, during));

        // Letting go keeps the clamp, and a new press far away makes no jump.
        var drawn = model.LocalPosition.X;
        game.App.Release();
        game.App.Press(new Vector2(-3, 0));
        Assert.Equal(drawn, model.LocalPosition.X, 0.01f);

        game.App.DragTo(new Vector2(-5, 0), 0.3f);
        Assert.Equal((true, 1), (Hand.IsLocked, during));
        game.App.Run(2);
        // One of the two sticks is out, so one step of the quest remains.
        Assert.Equal(1, Player.Quest!.GetNumberQuestStepCurrent);
        Assert.Null(Hand.Controller.ItemObject);
        Assert.Same(ItemManager.Instance.GetPosPutItem, Pliers.Transform.Parent);
        // A stick put in the cup hangs from the tray's holder; for one that leaves the screen the
        // expected value is null.
        var holder = exit == PlierObjectInteractType.PutOnCup ? TrayObject.Instance.GetPosPutStick : null;
        Assert.Equal(holder, stick.OrNone()?.Transform.Parent);
    }

    [Fact]
    public void A_stick_ending_at_minus_one_slides_silently_on_small_pulls_and_is_out_at_minus_nine_tenths()
    {
        var during = 0;
        using var game = Clamped(level => level.Pliers("a b", PlierObjectInteractType.MoveOutScreen).During(() => during++));
        var stick = (StickObject)Pliers.Clamped!;
        var model = stick.GetStickModel;
        // The end is set to -1 so that the distances below are plain fractions of the whole way.
        stick._endPosDragStick.LocalPosition = stick._endPosDragStick.LocalPosition with { X = -1 };

        // Three pulls of 0.03 add up to 0.09, too little to call During or lock the pointer.
        for (var frame = 0; frame < 3; frame++)
        {
            stick.DragObject(-0.03f);
            game.App.Step();
        }

        Assert.Equal(-0.09f, model.LocalPosition.X, 0.001f);
        Assert.Equal((0, false), (during, Hand.IsLocked));

        // From the start again, so that the stick stands at exactly -0.9.
        model.LocalPosition = model.LocalPosition with { X = 0 };
        stick.DragObject(-0.9f);
        game.App.Step();
        Assert.Equal((-0.9f, 1, true), (model.LocalPosition.X, during, Hand.IsLocked));
    }

    [Fact]
    public void A_tentacle_stretches_with_the_pull_and_lets_go_at_full_stretch()
    {
        using var game = Clamped(level => level.Pull<Plier2Quest>(level.Tentacles("a")));
        var tentacle = (TentacleObject)Pliers.Clamped!;

        // A pull of 0.4 gives the stretch animation half its weight; the second makes 0.8 in all,
        // which is full stretch, and the pointer locks.
        tentacle.DragObject(-0.4f);
        Assert.Equal((0.5f, false), (tentacle._skeleton.State.GetCurrent(1)!.Alpha, Hand.IsLocked));
        tentacle.DragObject(-0.4f);
        Assert.True(Hand.IsLocked);
        game.App.Run(1.3f);
        Assert.Null(tentacle.OrNone());
        Assert.Empty(Player.Patient!.GetListQuestChar);
    }

    [Fact]
    public void A_wire_needs_no_pull_and_never_unlocks_the_pointer()
    {
        using var game = Playing(level => level.Pull<PliersQuest>(level.Wires("plug")));
        game.Player.PlayStep(stop: () => Hand.IsLocked);
        var lockedAt = Time.Now;

        // Nothing is dragged here: the lock ends by itself after 1.9 seconds, and the quest is
        // then already off the list.
        game.App.RunUntil(() => !Hand.IsLocked);
        Assert.Equal(1.9f, Time.Now - lockedAt, 0.03f);
        Assert.Empty(Player.Patient!.GetListQuestChar);
    }

    private TestGame Clamped(Action<LevelBuilder> steps)
    {
        var game = Playing(steps);
        // The clamp alone is not enough, as the pointer may still be locked then. The caller
        // disposes of the game that is returned.
        game.Player.PlayStep(stop: () => Pliers.Clamped is not null && !Hand.IsLocked);
        return game;
    }
}
