using Vardun;

/// <summary>Names the socket event that a message class travels under, or that a handler method receives.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Method)]
public sealed class EventIO(string name) : Attribute
{
    public string Name => name;
}

/// <summary>What a handler with one parameter of this type is told.</summary>
public enum ConnectionEvents { Connected, Disconnected, Error }

/// <summary>One subscription: to a named event, or to a built-in one when <see cref="Event"/> is null.</summary>
public sealed record CallbackInfo(string? Event, SocketEventType EventType, SocketCallback Callback)
{
    public CallbackInfo(string Event, SocketCallback Callback) : this(Event, SocketEventType.Named, Callback) { }

    public CallbackInfo(SocketEventType EventType, SocketCallback Callback) : this(null, EventType, Callback) { }
}

/// <summary>Turns a packet's list of values into JSON and back.</summary>
public class JsonEncoder
{
    public virtual List<object?> Decode(string json) => SdkJson.Read<List<object?>>(json) ?? [];

    public virtual string Encode(List<object?> list) => SdkJson.Write(list);
}
