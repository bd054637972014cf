/*
 * Turns the public void methods of registered objects into socket subscriptions and sends messages
 * the other way. OnStart builds the SocketManager, subscribes the component's own connection
 * handlers, registers the component itself and then opens the line if autoConnect is set. Register
 * keeps the subscriptions it makes under their object, so that UnRegister and OnDestroy can take
 * back exactly those. An incoming event runs from the manager through a stored callback to
 * DecodeArguments and Call, which invokes the method.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json;
using Vardun;

/// <summary>
/// Holds one socket connection and routes its events to the public void methods of registered objects: those marked
/// <see cref="EventIO"/>, and those whose one parameter is a message class so marked or a <see cref="ConnectionEvents"/>.
/// </summary>
public class SocketConnection : Component
{
    private const BindingFlags AllPublic =
        BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.FlattenHierarchy;

    private SocketManager? socketManager;

    /// <summary>The query parameters of every connection and reconnection.</summary>
    internal readonly ConcurrentDictionary<string, string> headers = [];

    internal string serverAddress = "http://localhost:8888/socket.io/";
    internal bool autoConnect = true;
    private bool connect;
    /// <summary>
    /// Keyed by reference, so two objects that compare equal are still registered apart.
    /// </summary>
    private readonly Dictionary<object, List<CallbackInfo>> callbacks = new(ReferenceEqualityComparer.Instance);
    private readonly List<CallbackInfo> connectionCallbacks = [];
    private bool isConnected;

    /// <summary>Null until the scene starts.</summary>
    public SocketManager? SocketManager => socketManager;

    /// <summary>Opens the connection, once in the component's life.</summary>
    public void Connect()
    {
        if (connect || socketManager is null) return;
        connect = true;
        socketManager.Open();
    }

    public void Disconnect() => socketManager?.Close();

    public void Register(object? obj)
    {
        // An object offered before OnStart is ignored and not remembered. TryAdd makes a second
        // registration do nothing, so no method hears an event twice.
        if (obj is null || socketManager is null || !callbacks.TryAdd(obj, [])) return;
        foreach (var method in obj.GetType().GetMethods(AllPublic).Where(method => method.ReturnType == typeof(void)))
        {
            // Null unless the method has exactly one parameter. A method that is marked itself may
            // have any number, and its own name wins over that of its message class.
            var message = method.GetParameters() is [var only] ? only.ParameterType : null;
            if ((method.GetCustomAttribute<EventIO>() ?? message?.GetCustomAttribute<EventIO>()) is { } named)
            {
                AddCallback(obj, named.Name, (_, _, args) => Call(obj, method, DecodeArguments(method, args)));
            }
            else if (message == typeof(ConnectionEvents))
            {
                // Both Connect and Reconnect are told as Connected, because the manager raises
                // only one of them for each new connection.
                SocketCallback Tell(ConnectionEvents state) => (_, _, _) => Call(obj, method, [state]);
                AddCallback(obj, SocketEventType.Connect, Tell(ConnectionEvents.Connected));
                AddCallback(obj, SocketManager.Reconnect, Tell(ConnectionEvents.Connected));
                AddCallback(obj, SocketEventType.Disconnect, Tell(ConnectionEvents.Disconnected));
                AddCallback(obj, SocketEventType.Error, Tell(ConnectionEvents.Error));
            }
        }

        callbacks[obj].ForEach(socketManager.On);
    }

    public void UnRegister(object? obj)
    {
        // The stored list holds the very records given to On, which Off needs to find them again.
        if (obj is not null && socketManager is not null && callbacks.Remove(obj, out var subscriptions))
            subscriptions.ForEach(socketManager.Off);
    }

    /// <summary>Emits a message under the <see cref="EventIO"/> name of its class.</summary>
    public void Send(object? obj)
    {
        if (obj is null || socketManager is null) return;
        if (obj.GetType().GetCustomAttribute<EventIO>() is { } named) Send(named.Name, obj);
        else Log.Info("Emit unknown event: " + obj.GetType().Name);
    }

    public void Send(string eventName, object? obj)
    {
        if (obj is not null) socketManager?.Emit(eventName, [obj]);
    }

    /// <summary>
    /// Follows the events, so after Disconnect it turns false only when the Disconnect event
    /// reaches the main thread.
    /// </summary>
    internal bool IsConnected() => isConnected;

    /// <summary>
    /// Also when the app goes on: a destroyed component must not reconnect and speak for itself, nor handle what the line
    /// still brings, or has already brought to the main thread.
    /// </summary>
    protected override void OnDestroy()
    {
        // The keys are copied first because UnRegister removes entries while the loop runs.
        foreach (var obj in callbacks.Keys.ToList()) UnRegister(obj);
        if (socketManager is { } manager) connectionCallbacks.ForEach(manager.Off);
        Disconnect();
    }

    protected override void OnCreate() => Object.SurvivesSceneChange = true;

    protected override void OnStart()
    {
        // Reads serverAddress, so a change to it after this point has no effect. It must precede
        // Connect, which does nothing without a manager.
        InitConnection();
        if (autoConnect) Connect();
    }

    protected virtual void OnServerConnect(SocketManager socket, SocketPacket packet, object?[] args)
    {
        // The manager holds this same dictionary and reads it at each attempt, so the id goes
        // along on reconnections. An override that skips this base method leaves isConnected
        // false.
        headers["session"] = socket.Id ?? "";
        isConnected = true;
    }

    protected virtual void OnError(SocketManager socket, SocketPacket packet, object?[] args) { }

    protected virtual void OnServerDisconnect(SocketManager socket, SocketPacket packet, object?[] args) => isConnected = false;

    protected virtual void OnReconnect(SocketManager socket, SocketPacket packet, object?[] args) => isConnected = true;

    /// <summary>
    /// Without DoNotWrapExceptions a handler's exception would reach the manager's log inside a
    /// TargetInvocationException.
    /// </summary>
    private static void Call(object obj, MethodInfo method, object?[] arguments) =>
        method.Invoke(obj, BindingFlags.DoNotWrapExceptions, binder: null, arguments, culture: null);

    /// <summary>
    /// Matches arguments to parameters by position. Surplus arguments are ignored; with two
    /// parameters and one argument this throws, so the handler is not called and the manager logs
    /// the exception.
    /// </summary>
    private static object?[] DecodeArguments(MethodInfo method, object?[] args) =>
    [
        .. method.GetParameters().Select(parameter => parameter.Position < args.Length
            ? Decode(args[parameter.Position], parameter.ParameterType)
            : throw new ArgumentException($"The event has no argument for {method.Name}'s {parameter.Name}.")),
    ];

    /// <summary>A message may come as JSON, or as a text that holds its JSON.</summary>
    private static object? Decode(object? argument, Type type)
    {
        // For an int parameter the text "5" is read as the JSON 5, while a string parameter gets
        // the text itself, because it is written back as JSON with its quotes.
        var json = argument is JsonElement { ValueKind: JsonValueKind.String } text && type != typeof(string)
            ? text.ToString()
            : SdkJson.Write(argument);
        return JsonSerializer.Deserialize(json, type, SdkJson.Options);
    }

    private void InitConnection()
    {
        socketManager = new SocketManager(new Uri(serverAddress), headers) { Encoder = new JsonEncoder() };
        connectionCallbacks.AddRange(
        [
            new CallbackInfo(SocketEventType.Connect, OnServerConnect),
            new CallbackInfo(SocketEventType.Disconnect, OnServerDisconnect),
            new CallbackInfo(SocketEventType.Error, OnError),
            new CallbackInfo(SocketManager.Reconnect, OnReconnect),
        ]);
        // Subscribed before any registered object, and Raise keeps that order, so session and
        // isConnected are already set when other handlers run.
        connectionCallbacks.ForEach(socketManager.On);
        Register(this);
    }

    /// <summary>
    /// Only records the subscription; Register passes the whole list to the manager afterwards. The
    /// object must already have its entry in callbacks.
    /// </summary>
    private void AddCallback(object obj, string eventName, SocketCallback callback) =>
        callbacks[obj].Add(new CallbackInfo(eventName, callback));

    private void AddCallback(object obj, SocketEventType type, SocketCallback callback) =>
        callbacks[obj].Add(new CallbackInfo(type, callback));
}
