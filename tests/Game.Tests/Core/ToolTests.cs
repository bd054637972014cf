/*
 * Checks that a tool picked up again starts its drag afresh, without motion left over from the
 * drag before.
 */
namespace Quimbly.Game.Tests.Core;

public sealed class ToolTests : IDisposable
{
    private readonly BareClinic _clinic = new BareClinic([new(ItemType.Towel)]).Play();

    private TestApp App => _clinic.App;

    public void Dispose() => _clinic.Dispose();

    [Fact]
    public void A_new_drag_does_not_inherit_the_swing_of_the_last()
    {
        var tool = _clinic.Grab(ItemType.Towel);
        App.DragTo(new Vector2(-2, -5), 0.1f);
        App.Release();
        App.Run(0.5f);
        var home = tool.Transform.Position;
        // Where the finger's grip will pull the tool from its home.
        var goal = home + ItemObject.OffsetFromFinger(tool._centerLocalPos, tool._dragScale);

        _clinic.Grab(ItemType.Towel);
        App.Step();
        // One frame must bring the tool nearer; leftover swing would carry it away first.
        Assert.True(Vector2.Distance(tool.Transform.Position, goal) < Vector2.Distance(home, goal));
    }
}
