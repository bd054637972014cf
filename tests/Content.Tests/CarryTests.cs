/*
 * Checks tools that carry, pull loose or rub with another object: who holds the piece, when the
 * hand is locked, and whether the tool returns to its place. Playing builds the step under test
 * and adds a towel step behind it, so that AssertHandedBack can prove the game goes on after the
 * tool is given back. Tests stop a step partway with a condition, then advance time by hand to pin
 * down what happens between two moments.
 */
namespace Quimbly.Content.Tests;

/// <summary>The gripper, the tongs and the tong box.</summary>
public class CarryTests
{
    private const string Shapes = """
        <rect id="hat" data-on="head" display="none" x="340" y="300" width="400" height="200"/>
        <g id="cork" transform="translate(300 700) rotate(90)">
          <rect id="cork-stuck" x="-30" y="-50" width="60" height="50"/>
          <rect id="cork-whole" display="none" x="-30" y="-90" width="60" height="90"/>
        </g>
        <circle id="cut-1" cx="400" cy="1000" r="50"/>
        <circle id="cut-2" cx="680" cy="1000" r="50"/>
        <circle id="mud" cx="540" cy="1200" r="50"/>
        """;

    /// <summary>
    /// Set by Playing, so that a test can look up drawn parts after the level is built.
    /// </summary>
    private LevelBuilder _level = null!;

    [Theory]
    [InlineData(TrayType.Normal)]
    [InlineData(TrayType.Bottle)]
    public void TheGripperKeepsItsPieceThroughAReleaseAndLaysItExactlyInPlace(TrayType tray)
    {
        using var game = Playing(level => level.Gripper<HeadPiece>("hat", new PosPutGlasses(), tray));
        var gripper = Scene.Find<Gripper>()!;
        var home = gripper.Transform.Position;

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        var copy = Scene.Find<HeadPiece>()!._spriteRenderers[0];
        Assert.InRange(copy.Bounds.Size.X, 1, 3.1f);
        game.App.Release();
        // The release comes during the lock and must not break it off: the hand is still locked
        // after 1 s and free after 2 s, with the piece still under the gripper.
        game.App.Run(1);
        Assert.True(Hand.IsLocked);
        game.App.Run(1);
        Assert.False(Hand.IsLocked);
        Assert.Same(gripper, copy.Object.GetInParents<Gripper>());

        var laid = copy.Bounds;
        // The laid copy stops running when the real hat appears, so its last bounds are kept while
        // it can still be measured.
        game.App.Stepped += () => laid = copy.IsRunning ? copy.Bounds : laid;
        Assert.False(_level["hat"].Object.Active);
        game.Player.PlayStep();
        Assert.True(_level["hat"].Object.Active);
        Assert.False(copy.IsRunning);
        var drawn = _level["hat"].Sprite.Bounds;
        // Comparing both corners catches a wrong size as well as a wrong position.
        Assert.InRange(Vector2.Distance(laid.Min, drawn.Min) + Vector2.Distance(laid.Max, drawn.Max), 0, 0.02f);
        AssertHandedBack(game, gripper, home);
    }

    [Fact]
    public void AResetDestroysTheHeldPieceAndEndsTheTimeline()
    {
        using var game = Playing(level => level.Gripper<HeadPiece>("hat", new PosPutHeadPiece()));
        var gripper = Scene.Find<Gripper>()!;
        // Stops as soon as something hangs from the gripper's contact point, which is while the
        // piece is held.
        game.Player.PlayStep(stop: () => gripper.GetPosCheckRay.Children.Count > 0);

        gripper.ResetItemToStart();
        // The pickup lock in the test above ends within 2 s, so a timeline that survived the reset
        // would have acted by now.
        game.App.Run(2);
        Assert.Null(Scene.Find<HeadPiece>());
        Assert.False(Hand.Controller.CanDragItemActive);
    }

    [Fact]
    public void TheNewestGripperObjectDestroysTheOlderOne()
    {
        using var app = new TestApp();
        var (older, newer) = (new SceneObject("older").Add<GripperObject>(), new SceneObject("newer").Add<GripperObject>());
        // Both objects are created before the app steps, so the choice between them is checked
        // after this step.
        app.Step();
        Assert.True(older.IsDestroyed);
        Assert.Same(newer, GripperObject.Instance);
    }

    [Fact]
    public void TheTongsWorkABulletLooseAndTheTrayTakesItAway()
    {
        List<string> events = [];
        using var game = Playing(level => level.Tongs("cork").Start(() => events.Add("loose")).Done(() => events.Add("dropped")));
        var tongs = Scene.Find<TongsObject>()!;
        var home = tongs.Transform.Position;

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        // Brackets the timeline after the lock: nothing at 0.9 s, the loose event by 1.3 s, and
        // the swap to the whole cork with the hand freed by 1.6 s.
        game.App.Run(0.9f);
        Assert.Empty(events);
        game.App.Run(0.4f);
        Assert.Equal(["loose"], events);
        Assert.True(Hand.IsLocked && _level["cork-stuck"].Object.Active);
        game.App.Run(0.3f);
        Assert.True(!Hand.IsLocked && _level["cork-whole"].Object.Active && !_level["cork-stuck"].Object.Active);
        // The cork is drawn with rotate(90), clockwise in a drawing whose y runs down, which is
        // -90 on the stage; the tongs must take over that angle.
        Assert.Equal(-90, tongs.Transform.Angle, 1f);

        game.Player.PlayStep();
        Assert.Equal(["loose", "dropped"], events);
        AssertHandedBack(game, tongs, home);
        Assert.True(_level["cork"].Object.IsDestroyed);
    }

    [Theory]
    [InlineData(ItemType.Tongs)]
    [InlineData(ItemType.TongBox)]
    public void TheDishComesOnlyWhenEveryWoundIsCleanAndTheToolThenGoesHome(ItemType type)
    {
        using var game = Playing(level =>
            _ = type == ItemType.Tongs ? level.Swab(level.Wounds("cut-?")) : level.TongBox(level.Wounds("cut-?")));
        var (quest, tool) = (Player.Quest!, Hand.ToolFor(Player.Quest!)!);
        var home = tool.Transform.Position;

        // The dish is looked for during the whole step; when it first exists, both wounds must
        // already be invisible and one step must remain.
        game.Player.PlayStep(stop: () => Scene.Find<PosPutMedicalCotton>() is not null);
        Assert.All(_level.All("cut-?"), cut => Assert.Equal(0, cut.Sprite.Alpha));
        Assert.Equal(1, quest.GetNumberQuestStepCurrent);

        game.Player.PlayStep();
        Assert.Equal(0, quest.GetNumberQuestStepCurrent);
        AssertHandedBack(game, tool, home);
        Assert.Empty(Scene.FindAll<PieceObject>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTongBoxGoesHomeWhenItsQuestIsNoLongerCurrent(bool byRelease)
    {
        using var game = Playing(level => level.TongBox(level.Wounds("cut-?")));
        var box = Scene.Find<TongBoxItem>()!;
        var home = box.Transform.Position;
        // Stops with the box open and the applicator more than one unit out, so there is something
        // to bring back.
        game.Player.PlayStep(stop: () => box.IsOpen && box.Applicator.Transform.LocalPosition.Length() > 1);

        // Reports the towel as the item in demand, so the box no longer belongs to the current
        // quest. Both ways of ending the drag must then close it.
        box.InitActionDoneChar(null, () => ItemType.Towel);
        if (byRelease) game.App.Release();
        else Hand.Controller.SwitchStateEndDrag();
        game.App.Run(0.5f);

        Assert.Equal((home, Vector2.Zero, false), (box.Transform.Position, box.Applicator.Transform.LocalPosition, box.IsHeld));
    }

    [Fact]
    public void ATongBoxCaughtWhileClosingStaysInTheHand()
    {
        using var game = Playing(level => level.TongBox(level.Wounds("cut-?")));
        var box = Hand.ToolFor(Player.Quest!)!;
        game.Player.PlayStep(stop: () => Hand.Controller is { IsInItemControl: true, CanDragItemActive: true });
        // Releasing and finishing the quest sends the box home; it is caught again as soon as it
        // counts as not held.
        game.App.Release();
        Player.Quest!.DoneQuest();
        game.App.RunUntil(() => !box.IsHeld);

        game.App.Press(box.GetCenterLocalPos.Position);
        // Longer than the 0.5 s allowed for going home above, so a closing movement that was still
        // running would have taken the box out of the hand.
        game.App.Run(1);
        Assert.True(box.IsHeld);
    }

    [Fact]
    public void RubbingGathersTravelOnOneWoundAtATime()
    {
        using var game = Playing(level => level.Swab(level.Wounds("cut-?")));
        var (rub, cotton) = (Scene.Find<TongsObject>()!._rub, Scene.Find<MedicalCottonObject>()!);
        var (first, second) = (_level["cut-1"], _level["cut-2"]);

        // Standing still adds nothing, and 0.08 of travel is too little. Neither is it carried
        // over: 0.08 on each wound would make 0.16, more than the 0.11 that suffices below.
        RubAt(first, 0, 0, 0, 0.08f);
        RubAt(second, 0, 0.08f);
        Assert.Equal((1, 1), (first.Sprite.Alpha, second.Sprite.Alpha));
        Assert.Null(cotton._skeleton.State.GetCurrent(0));

        RubAt(second, 0.11f);
        Assert.Equal(0.5f, second.Sprite.Alpha);
        var reddening = cotton._skeleton.State.GetCurrent(0);
        // At 0.11 the wound is half faded and at 0.22 it is gone. The cotton's reddening starts
        // with the first fade and must not be restarted by the second.
        RubAt(second, 0.22f);
        Assert.Equal((1, 0), (first.Sprite.Alpha, second.Sprite.Alpha));
        Assert.Same(reddening!.Animation.Name, cotton._animationMedicalRed);
        Assert.Same(reddening, cotton._skeleton.State.GetCurrent(0));

        void RubAt(Part wound, params float[] offsets)
        {
            foreach (var x in offsets) rub.CheckWound(wound.Transform.Position + new Vector2(x, 0), Layers.Targets, cotton);
        }
    }

    /// <summary>The tool is back in the row, and the next step can be played.</summary>
    private static void AssertHandedBack(TestGame game, ItemObject tool, Vector2 home)
    {
        game.App.Run(1.2f);
        Assert.Null(Hand.Controller.ItemObject);
        Assert.Equal(home, tool.Transform.Position);
        // Plays the towel step, which needs a hand that no longer holds the old tool.
        game.Player.PlayStep();
    }

    private TestGame Playing(Action<LevelBuilder> step) => TestGame.Playing(Shapes, level =>
    {
        (_level = level).Animate<CharacterAnimationLevel1>();
        step(level);
        // A further step, so that finishing the one under test does not end the level.
        level.Towel("mud");
    });
}
