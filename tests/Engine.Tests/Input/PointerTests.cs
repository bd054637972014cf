/*
 * Checks that pointer input sent between frames is read back frame by frame, and that losing focus
 * counts as letting go.
 */
namespace Quimbly.Engine.Tests;

public sealed class PointerTests
{
    [Fact]
    public void A_click_between_two_frames_is_seen_as_a_press_and_then_a_release_where_they_happened()
    {
        using var app = new TestApp();
        Pointer.MoveTo(new(10, 10));
        Pointer.Press();
        Pointer.MoveTo(new(-500, 20));
        Pointer.Release();
        Pointer.MoveTo(new(30, 30));

        // Press and release both came before this frame, yet they are handed out one per frame,
        // each with its own position, and the last move waits for the third.
        Assert.Equal((true, true, false, new(10, 10)), NextFrame());
        Assert.Equal((false, false, true, new(-500, 20)), NextFrame());
        Assert.Equal((false, false, false, new(30, 30)), NextFrame());

        (bool, bool, bool, Vector2) NextFrame()
        {
            app.Step();
            return (Pointer.WentDown, Pointer.IsHeld, Pointer.WentUp, Pointer.Position);
        }
    }

    [Fact]
    public void Losing_focus_releases_once()
    {
        using var app = new TestApp();
        app.Press(Vector2.Zero);

        App.SetFocused(false);
        app.Step();
        Assert.True(Pointer.WentUp);

        // The focus loss has already ended the press, so the later release must not show as a
        // second one.
        app.Release();
        Assert.False(Pointer.WentUp);
    }
}
