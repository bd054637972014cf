using System.Reflection;

namespace VardunCommon;

/// <summary>The event bus. It catches nothing: what a handler throws ends the push and reaches the caller.</summary>
public static class EventManager
{
    internal static readonly Dictionary<string, Type> eventMap = [];
    private static readonly Dictionary<string, Dictionary<object, MethodInfo>> allEventDic = [];

    /// <summary>Lists the app's event classes by name; a name used twice throws.</summary>
    public static void Init()
    {
        var eventClasses = AppDomain.CurrentDomain.GetAssemblies()
            .Where(assembly => assembly.FullName?.Contains(nameof(Quimbly)) == true)
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(BaseEvent)));
        foreach (var type in eventClasses)
            foreach (var attribute in type.GetCustomAttributes<EventAttribute>()) eventMap.Add(attribute.messageName, type);
    }

    /// <summary>An object has one handler for a name; a second throws.</summary>
    public static void AddEvent(string eventName, object parent, MethodInfo method)
    {
        if (!allEventDic.TryGetValue(eventName, out var handlers)) allEventDic[eventName] = handlers = [];
        handlers.Add(parent, method);
    }

    public static void RemoveEvent(string eventName, object parent) => allEventDic.GetValueOrDefault(eventName)?.Remove(parent);

    public static void PushEvent(BaseEvent baseEvent) => PushEvent(baseEvent.messageName, [baseEvent]);

    /// <summary>Calls the handlers that were registered when the push began.</summary>
    public static void PushEvent(string? eventName, object?[]? datas)
    {
        if (eventName is null || !allEventDic.TryGetValue(eventName, out var handlers)) return;
        foreach (var (target, method) in handlers.ToArray())
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, binder: null, datas, culture: null);
    }

    [AppStart]
    private static void Reset()
    {
        eventMap.Clear();
        allEventDic.Clear();
    }
}
