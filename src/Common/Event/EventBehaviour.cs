/*
 * Finds its own handler methods by reflection, puts them on the EventManager at creation and takes
 * them off at destruction.
 */
using System.Reflection;

namespace VardunCommon;

/// <summary>A component whose public methods marked <see cref="EventAttribute"/> are on the bus for as long as it lives.</summary>
public class EventBehaviour : Component
{
    private readonly Dictionary<string, MethodInfo> eventDicInThis = [];

    public void LoadEvents()
    {
        foreach (var method in GetType().GetMethods())
        {
            foreach (var attribute in method.GetCustomAttributes<EventAttribute>())
            {
                // The bus refuses a second handler of one object for a name, so two methods that
                // share a name, or a second LoadEvents with no ClearEvents between, throw here.
                EventManager.AddEvent(attribute.messageName, this, method);
                eventDicInThis[attribute.messageName] = method;
            }
        }
    }

    public void ClearEvents()
    {
        foreach (var name in eventDicInThis.Keys) EventManager.RemoveEvent(name, this);
    }

    public void PushEvent(BaseEvent baseEvent) => EventManager.PushEvent(baseEvent);

    /// <summary>
    /// An override has to call the base or LoadEvents, or no handler is registered.
    /// </summary>
    protected override void OnCreate() => LoadEvents();

    protected override void OnDestroy() => ClearEvents();
}
