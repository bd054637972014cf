/*
 * Finds which colliders overlap on each step and tells the listeners on their objects what began,
 * went on or ended. Step swaps its two lists, fills one with the present pairs and compares it
 * with the last step's. If both objects have listeners, the pair is listed once from each side.
 */
namespace Quimbly.Engine;

/// <summary>Is told, every fixed step, what overlaps the colliders of its object. One of the two must be a trigger.</summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    /// <summary>Also called when either collider is switched off, or the other is destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}

internal static class Triggers
{
    private static List<(Collider Own, Collider Other)> _touching = [];
    private static List<(Collider Own, Collider Other)> _touched = [];

    public static void Step()
    {
        (_touched, _touching) = (_touching, _touched);
        _touching.Clear();
        foreach (var own in Collider.Running)
        {
            if (own.Get<ITriggerListener>() is null) continue;
            var shape = own.Shape;
            foreach (var other in Collider.Running)
                if (other.Object != own.Object && (own.IsTrigger || other.IsTrigger) && shape.Overlaps(other.Shape))
                    _touching.Add((own, other));
        }

        foreach (var pair in _touched)
            if (!_touching.Contains(pair)) Tell(pair, static call => call.Listener.OnTriggerExit(call.Other));
        foreach (var pair in _touching)
        {
            // An earlier callback may have switched one off. The pair stays listed, so the next
            // step tells its exit if the overlap is not found again.
            if (!pair.Own.IsRunning || !pair.Other.IsRunning) continue;
            if (_touched.Contains(pair)) Tell(pair, static call => call.Listener.OnTriggerStay(call.Other));
            else Tell(pair, static call => call.Listener.OnTriggerEnter(call.Other));
        }
    }

    private static void Tell((Collider Own, Collider Other) pair, Action<(ITriggerListener Listener, Collider Other)> tell)
    {
        // Looping by index and rereading Count lets a listener change its object's components
        // during the call.
        var components = pair.Own.Object.Components;
        for (var i = 0; i < components.Count; i++)
            if (components[i] is ITriggerListener listener and Component { IsRunning: true }) App.Guard(tell, (listener, pair.Other));
    }

    [AppStart]
    private static void Reset() => (_touching, _touched) = ([], []);
}
