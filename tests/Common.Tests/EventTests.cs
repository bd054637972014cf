/*
 * Checks how events travel from a push to the handlers of live components. Each Ear notes its name
 * in a shared list before it runs its optional extra action, so the list shows who was reached and
 * in what order, even when that action throws.
 */
namespace Quimbly.Common.Tests;

public sealed class EventTests : IDisposable
{
    private readonly TestApp _app = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _app.Dispose();

    [Fact]
    public void APushReachesThoseRegisteredWhenItBeganAndNoDestroyedOne()
    {
        Ear second = null!;
        var first = AddEar("first", then: () => second.ClearEvents());
        second = AddEar("second");
        AddEar("third").Object.Destroy();
        _app.Step();

        // The first ear unregisters the second during this push, yet the second still hears it.
        // The next push finds the first alone, and the unknown name reaches nobody.
        first.PushEvent(new Ring());
        EventManager.PushEvent(new Ring());
        EventManager.PushEvent("unknown", []);
        Assert.Equal(["first", "second", "first"], _heard);
    }

    [Fact]
    public void FaultsEndThePushAndReachTheCaller()
    {
        var first = AddEar("first", then: () => throw new TimeoutException());
        AddEar("second");
        Assert.Throws<TimeoutException>(() => EventManager.PushEvent(new Ring()));
        Assert.Throws<ArgumentException>(() => EventManager.PushEvent("ring", [42]));
        // The ear was already loaded, as the push above reached it, so loading it again is
        // refused.
        Assert.Throws<ArgumentException>(first.LoadEvents);
        Assert.Equal(["first"], _heard);
    }

    [Fact]
    public void AnEventClassDoesNotInheritItsName()
    {
        EventManager.Init();
        Assert.Equal(typeof(Ring), EventManager.eventMap["ring"]);
        Assert.Null(new LoudRing().messageName);
    }

    private Ear AddEar(string name, Action? then = null) => new SceneObject(name).Add(new Ear((() => _heard.Add(name)) + then));

    [Event("ring")]
    private class Ring : BaseEvent;

    private sealed class LoudRing : Ring;

    private sealed class Ear(Action heard) : EventBehaviour
    {
        [Event("ring")]
        public void OnRing(Ring ring) => heard();
    }
}
