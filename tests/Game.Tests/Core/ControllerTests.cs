/*
 * Checks what the controller does with tools that are grabbed, dragged, released, locked or
 * destroyed, and how the tutorial hand behaves around them. Every test starts in a level whose
 * first quest wants the towel and whose second wants the pliers, so the pliers are the wrong tool
 * at first. Input goes through the clinic's simulated finger, and time passes only when a test
 * runs the app.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class ControllerTests : IDisposable
{
    /// <summary>
    /// An empty place: below the patient's box, which ends at y -3, and above the tool row at y -8.
    /// </summary>
    private static readonly Vector2 Aside = new(-2, -5);

    private readonly BareClinic _clinic = new BareClinic([new(ItemType.Towel), new(ItemType.Pliers)]).Play();

    private TestApp App => _clinic.App;

    public void Dispose() => _clinic.Dispose();

    [Fact]
    public void A_wrong_tool_follows_the_finger_is_told_off_and_glides_home()
    {
        var home = BareClinic.Tool(ItemType.Pliers).Transform.Position;
        var tool = _clinic.Grab(ItemType.Pliers);
        App.MoveTo(_clinic.Quests[0].Spot.Transform.Position);
        // Long enough for a matching tool to finish its half second of work, so a quest that is
        // still armed proves the pliers did nothing.
        App.Run(1.2f);
        AssertUnderFinger(tool, _clinic.Quests[0].Spot.Transform.Position);
        Assert.True(_clinic.Quests[0].IsArmed);
        Assert.True(CharNoteIcon.Instance._iconFalseItem.IsActiveInScene);

        App.Release();
        App.Run(0.25f);
        Assert.Equal(0, Vector2.Distance(home, tool.Transform.Position), 0.001f);
    }

    [Fact]
    public void The_scale_up_of_a_tapped_tool_does_not_outlive_its_glide()
    {
        var tool = _clinic.Grab(ItemType.Towel);
        // Released right after the press, while the tool is still growing towards its drag scale;
        // that growth must not win over the return to normal size.
        App.Release();
        App.Run(1);
        Assert.Equal(Vector2.One, tool.Transform.LocalScale);
    }

    [Theory]
    [InlineData(ItemType.Pliers)]
    [InlineData(ItemType.Towel)]
    public void A_glide_home_does_not_interrupt_the_next_drag(ItemType next)
    {
        _clinic.Grab(ItemType.Towel);
        App.Release();
        // The towel is still gliding home here. The two cases grab the other tool or catch the
        // towel itself in flight.
        var tool = _clinic.Grab(next);
        App.DragTo(Aside, 0.5f);
        App.Run(1);
        AssertUnderFinger(tool, Aside);
    }

    [Fact]
    public void A_tool_that_is_not_held_cannot_disturb_the_one_that_is()
    {
        var (other, held) = (BareClinic.Tool(ItemType.Pliers), _clinic.Grab(ItemType.Towel));
        // None of these calls may reach the controller, because it is the towel that is held.
        other.LockControl();
        other.HandBack();
        other.EndDrag();
        App.DragTo(Aside, 0.5f);
        App.Run(1);
        AssertUnderFinger(held, Aside);

        held.LockControl();
        // The lock belongs to the towel, so the pliers cannot lift it.
        other.UnlockControl();
        Assert.False(_clinic.Control.CanDragItemActive);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void A_tool_that_ends_its_own_drag_leaves_the_hand_free(bool held, bool staysPut)
    {
        var tool = _clinic.Grab(ItemType.Towel);
        tool.StaysPut = staysPut;
        if (!held) App.Release();
        // With held true the finger is still down and the Release below comes after the drag has
        // ended; with held false the drag ends a second time. A tool that stays put never reports
        // the end of a glide, so the hand must not wait for one.
        tool.EndDrag();
        App.Release();
        App.Run(0.3f);
        Assert.Null(_clinic.Control.ItemObject);
        Assert.True(_clinic.Grab(ItemType.Pliers).IsHeld);
    }

    [Fact]
    public void A_release_over_the_UI_keeps_a_tool_in_the_hand_but_costs_an_empty_hand_no_press()
    {
        var button = _clinic.UI._btSetting.Transform.Position;
        App.Press(Aside);
        App.MoveTo(button);
        // Nothing is held, so this release over a button must not swallow the next press, which
        // Grab makes.
        App.Release();
        var tool = _clinic.Grab(ItemType.Towel);
        App.MoveTo(button);
        App.Release();
        Assert.True(tool.IsHeld);

        App.Tap(Aside);
        Assert.False(tool.IsHeld);
    }

    [Fact]
    public void A_tool_destroyed_while_it_holds_the_lock_frees_the_controller()
    {
        var tool = _clinic.Grab(ItemType.Towel);
        tool.LockControl();
        // The tool can no longer unlock after this, so the controller has to drop the lock by
        // itself.
        tool.Object.Destroy();
        App.Release();
        Assert.True(_clinic.Grab(ItemType.Pliers).IsHeld);
    }

    [Fact]
    public void The_first_drag_ends_the_hint_for_good()
    {
        var tutorial = TutorialManager.Instance;
        Assert.True(tutorial._handObjectRoot.Active);
        App.Run(1.02f);
        Assert.Equal(0, Vector2.Distance(BareClinic.Tool(ItemType.Towel).Transform.Position, tutorial._posTarget.Position), 1f);
        // Any drag counts, even one with the tool that the quest does not want.
        _clinic.Grab(ItemType.Pliers);
        Assert.False(tutorial._handObjectRoot.Active);

        App.Relaunch();
        App.Step();
        _clinic.Play();
        // Read from Instance again, since the local variable still points to the hand of the scene
        // before the relaunch.
        Assert.False(TutorialManager.Instance._handObjectRoot.Active);
    }

    [Fact]
    public void The_tap_hint_presses_on_its_point_rings_and_lifts_again()
    {
        var tutorial = TutorialManager.Instance;
        var (hand, ring) = (tutorial._handObjectRoot.Transform, tutorial._ringClick.Transform);
        tutorial.ShowTutorialClickOnPoint(TutorialEnum.Tutorial_Hand_Click_Icon_Maze_First_Time, Aside);
        for (var cycle = 0; cycle < 2; cycle++)
        {
            // One cycle lasts 1.2 seconds: at 0.65 the fingertip is on the point and the ring
            // shows, at 1.2 the hand is large and the ring gone. The second pass shows that it
            // repeats.
            App.Run(0.65f);
            Assert.Equal(0, Vector2.Distance(Aside, tutorial._posTarget.Position), 0.001f);
            Assert.InRange(ring.LocalScale.X, 1, 2);
            App.Run(0.55f);
            Assert.Equal(1.5f, hand.LocalScale.X, 0.05f);
            Assert.Equal(Vector2.Zero, ring.LocalScale);
        }
    }

    /// <summary>
    /// The 0.6 is the tool's check point, 0.5 from its centre, times the drag scale of 1.2.
    /// </summary>
    private static void AssertUnderFinger(ItemObject tool, Vector2 finger) =>
        Assert.Equal(0, Vector2.Distance(finger - new Vector2(0.6f, 0), tool.Transform.Position), 0.02f);
}
