using System.Reflection;

namespace VardunCommon;

/// <summary>Names the message of an event class, or one that a handler method receives.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method, AllowMultiple = true, Inherited = false)]
public sealed class EventAttribute(string messageName, bool log = true) : Attribute
{
    public readonly string messageName = messageName;
    public readonly bool log = log;
}

/// <summary>An event's payload. It takes its name from the <see cref="EventAttribute"/> of its own class.</summary>
public class BaseEvent
{
    public BaseEvent()
    {
        if (GetType().GetCustomAttributes<EventAttribute>().FirstOrDefault() is { } first)
            (messageName, log) = (first.messageName, first.log);
    }

    public string? messageName { get; set; }

    public bool log { get; set; }
}
