/*
 * Plays the carrying tools on plain shapes and checks each stage of a step: taking up, the locked
 * pointer, laying or dropping, and the way home. PlayStep with a stop condition halts in the
 * middle of a step, the test then looks or interferes, and a further PlayStep finishes it. Most
 * levels come from PlayingOn, whose extra wiping step gives AssertHandedBack something to play
 * after the tool has returned.
 */
namespace Quimbly.Content.Tests;

/// <summary>The gripper, the tongs and the tong box.</summary>
public sealed class CarryTests() : StepTests<CharacterAnimationLevel1>(Shapes)
{
    /// <summary>
    /// The hat starts hidden, for the gripper to bring. The cork has two drawings, stuck and whole,
    /// and the whole one is hidden until the tongs have it loose. Its group is turned by 90 degrees
    /// in the drawing, which is -90 in the scene, the angle expected of the tongs.
    /// </summary>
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

    [Theory]
    [InlineData(TrayType.Normal)]
    [InlineData(TrayType.Bottle)]
    public void The_gripper_keeps_its_piece_through_a_release_and_lays_it_exactly_in_place(TrayType tray)
    {
        using var game = PlayingOn(level => level.Gripper<HeadPiece>("hat", new PosPutGlasses(), tray));
        var gripper = Scene.Find<Gripper>()!;
        var home = gripper.Transform.Position;

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        // The gripper carries a copy of its own, while the hat on the patient stays hidden until
        // the piece is laid.
        var copy = Scene.Find<HeadPiece>()!._spriteRenderers[0];
        Assert.InRange(copy.Bounds.Size.X, 1, 3.1f);
        game.App.Release();
        // The lock outlasts the release: it still holds after one second and has ended after two,
        // with the copy still hanging from the gripper.
        game.App.Run(1);
        Assert.True(Hand.IsLocked);
        game.App.Run(1);
        Assert.False(Hand.IsLocked);
        Assert.Same(gripper, copy.Object.GetInParents<Gripper>());

        var laid = copy.Bounds;
        // The copy stops running once it is laid, so its bounds are noted at every frame and the
        // last ones from while it ran are kept.
        game.App.Stepped += () => laid = copy.IsRunning ? copy.Bounds : laid;
        Assert.False(Built["hat"].Object.Active);
        MarkOpenings(game, gripper);
        game.Player.PlayStep();
        Assert.Equal(LaysInOrder(gripper), Laying(game));
        Assert.True(Built["hat"].Object.Active);
        Assert.False(copy.IsRunning);
        var drawn = Built["hat"].Sprite.Bounds;
        // Both corners are compared, so a difference in size shows as well as one in position.
        Assert.InRange(Vector2.Distance(laid.Min, drawn.Min) + Vector2.Distance(laid.Max, drawn.Max), 0, 0.02f);
        AssertHandedBack(game, gripper, home);
    }

    [Fact]
    public void A_reset_destroys_the_held_piece_and_ends_the_timeline()
    {
        using var game = PlayingOn(level => level.Gripper<HeadPiece>("hat", new PosPutHeadPiece()));
        var gripper = Scene.Find<Gripper>()!;
        game.Player.PlayStep(stop: () => gripper.GetPosCheckRay.Children.Count > 0);

        gripper.ResetItemToStart();
        // Two seconds give a timeline that outlived the reset time to act; dragging must still be
        // off after them.
        game.App.Run(2);
        Assert.Null(Scene.Find<HeadPiece>());
        Assert.False(Hand.Controller.CanDragItemActive);
    }

    [Fact]
    public void The_newest_gripper_object_destroys_the_older_one()
    {
        using var app = new TestApp();
        var (older, newer) = (new SceneObject("older").Add<GripperObject>(), new SceneObject("newer").Add<GripperObject>());
        app.Step();
        // The later object takes over Instance, and a single frame is enough for the earlier one
        // to be gone.
        Assert.True(older.IsDestroyed);
        Assert.Same(newer, GripperObject.Instance);
    }

    [Fact]
    public void The_tongs_work_a_bullet_loose_and_the_tray_takes_it_away()
    {
        List<string> events = [];
        using var game = PlayingOn(level => level.Tongs("cork").Start(() => events.Add("loose")).Done(() => events.Add("dropped")));
        var tongs = Scene.Find<TongsObject>()!;
        var home = tongs.Transform.Position;

        game.Player.PlayStep(stop: () => Hand.IsLocked);
        // Counted from the lock: nothing has happened at 0.9 seconds, the start event has come by
        // 1.3 with the stuck drawing still shown, and by 1.6 the drawings have changed places and
        // the pointer is free.
        game.App.Run(0.9f);
        Assert.Empty(events);
        game.App.Run(0.4f);
        Assert.Equal(["loose"], events);
        Assert.True(Hand.IsLocked && Built["cork-stuck"].Object.Active);
        game.App.Run(0.3f);
        Assert.True(!Hand.IsLocked && Built["cork-whole"].Object.Active && !Built["cork-stuck"].Object.Active);
        Assert.Equal(-90, tongs.Transform.Angle, 1f);

        game.Player.PlayStep();
        Assert.Equal(["loose", "dropped"], events);
        AssertHandedBack(game, tongs, home);
        Assert.True(Built["cork"].Object.IsDestroyed);
    }

    [Theory]
    [InlineData(ItemType.Tongs)]
    [InlineData(ItemType.TongBox)]
    public void The_dish_comes_only_when_every_wound_is_clean_and_the_tool_then_goes_home(ItemType type)
    {
        using var game = PlayingOn(level =>
            _ = type == ItemType.Tongs ? level.Swab(level.Wounds("cut-?")) : level.TongBox(level.Wounds("cut-?")));
        var (quest, tool) = (Player.Quest!, Tool);
        var home = tool.Transform.Position;

        // The dish's appearance is the stop condition, so the wounds are examined when it first
        // exists. All must be clean by then, and one quest step, putting the cotton down, is left.
        game.Player.PlayStep(stop: () => Scene.Find<PosPutMedicalCotton>() is not null);
        Assert.All(Built.All("cut-?"), cut => Assert.Equal(0, cut.Sprite.Alpha));
        Assert.Equal(1, quest.GetNumberQuestStepCurrent);

        game.Player.PlayStep();
        Assert.Equal(0, quest.GetNumberQuestStepCurrent);
        AssertHandedBack(game, tool, home);
        Assert.Empty(Scene.FindAll<PieceObject>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_tong_box_goes_home_when_its_quest_is_no_longer_current(bool byRelease)
    {
        using var game = PlayingOn(level => level.TongBox(level.Wounds("cut-?")));
        var box = Scene.Find<TongBoxItem>()!;
        var home = box.Transform.Position;
        game.Player.PlayStep(stop: () => box.IsOpen && box.Applicator.Transform.LocalPosition.Length() > 1);

        // The box is now told that the current quest wants a towel, while it is still open in the
        // hand with its applicator out.
        box.InitActionDoneChar(null, () => ItemType.Towel);
        if (byRelease) game.App.Release();
        else Hand.Controller.SwitchStateEndDrag();
        game.App.Run(0.5f);

        // The positions are compared exactly: box and applicator must be fully back, not merely
        // close.
        Assert.Equal((home, Vector2.Zero, false), (box.Transform.Position, box.Applicator.Transform.LocalPosition, box.IsHeld));
    }

    [Fact]
    public void A_release_while_rubbing_lets_the_rubbing_sound_play_out()
    {
        using var game = PlayingOn(level => level.TongBox(level.Wounds("cut-?")));
        var rub = Scene.Find<ChildItemTong>()!._rub;
        game.Player.PlayStep(stop: () => IsSounding(rub._soundTongCotton!));
        game.App.Release();
        game.App.Step();
        Assert.True(IsSounding(rub._soundTongCotton!));
    }

    [Fact]
    public void A_tong_box_caught_while_closing_stays_in_the_hand()
    {
        using var game = PlayingOn(level => level.TongBox(level.Wounds("cut-?")));
        var box = Tool;
        game.Player.PlayStep(stop: () => Hand.Controller is { IsInItemControl: true, CanDragItemActive: true });
        game.App.Release();
        // The quest is ended from outside after the release, which leaves the box to close by
        // itself; the press below catches it once it no longer counts as held.
        Player.Quest!.DoneQuest();
        game.App.RunUntil(() => !box.IsHeld);

        game.App.Press(box.GetCenterLocalPos.Position);
        game.App.Run(1);
        Assert.True(box.IsHeld);
    }

    [Fact]
    public void Rubbing_gathers_travel_on_one_wound_at_a_time()
    {
        using var game = PlayingOn(level => level.Swab(level.Wounds("cut-?")));
        var (rub, cotton) = (Scene.Find<TongsObject>()!._rub, Scene.Find<MedicalCottonObject>()!);
        var (first, second) = (Built["cut-1"], Built["cut-2"]);
        // With a range of 0.1, the steps of 0.08 stay below it and those of 0.11 go beyond it.
        rub._rangeUpdateWound = 0.1f;

        // Resting on one spot adds no travel, and 0.08 is too little to fade the first wound.
        RubAt(first, 0, 0, 0, 0.08f);
        // Another 0.08 on the second wound would make 0.16 if travel were carried over. Both
        // wounds stay at full alpha, so the count began again.
        RubAt(second, 0, 0.08f);
        Assert.Equal((1, 1), (first.Sprite.Alpha, second.Sprite.Alpha));
        Assert.Null(cotton._skeleton.State.GetCurrent(0));

        // The second wound has now gathered 0.11 and loses half its alpha; the next 0.11 takes the
        // rest.
        RubAt(second, 0.11f);
        Assert.Equal(0.5f, second.Sprite.Alpha);
        var reddening = cotton._skeleton.State.GetCurrent(0);
        RubAt(second, 0.22f);
        Assert.Equal((1, 0), (first.Sprite.Alpha, second.Sprite.Alpha));
        Assert.Same(reddening!.Animation.Name, cotton._animationMedicalRed);
        // It must be the very same entry: the second fade may not start the reddening animation
        // over.
        Assert.Same(reddening, cotton._skeleton.State.GetCurrent(0));

        void RubAt(Part wound, params float[] offsets)
        {
            foreach (var x in offsets) rub.CheckWound(wound.Transform.Position + new Vector2(x, 0), Layers.Targets, cotton);
        }
    }

    /// <summary>The tool is back in the row, and the next step can be played.</summary>
    private static void AssertHandedBack(TestGame game, ItemObject tool, Vector2 home)
    {
        // Leaves time for the way home. Playing the next step then proves that the pointer was
        // really given back, which an empty hand alone would not.
        game.App.Run(1.2f);
        Assert.Null(Hand.Controller.ItemObject);
        Assert.Equal(home, tool.Transform.Position);
        game.Player.PlayStep();
    }
}
