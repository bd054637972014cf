/*
 * Keeps a session with the server, logs events to it and asks it for leaderboards and users. On
 * each connect or reconnect it sends the stored token and launch count, and OnInitSession stores
 * what comes back. OnGameSession keeps the session id, which later session reports carry. Answers
 * to the leaderboard and user requests do not return from the calls but reach listeners through
 * the EditorEvent fields. The stored state lives in RemotePref, and tokens are registered with
 * Secrets so that console lines hide them.
 */
using com.vardun.sdk.message;
using Vardun;
using ConsoleLog = Quimbly.Engine.Log;

/// <summary>A log event that waits for a game session.</summary>
public sealed record EventCache(string eventName, object?[]? parameters);

/// <summary>The client of the session and leaderboard server. It opens a session on every connection.</summary>
public sealed class ServerLogger : SocketConnection, ILogger
{
    private const int Platform = 4;

    private readonly List<int> sessionActions = [];
    private float sessionTime;
    /// <summary>
    /// Null until OnGameSession has run, so a report sent earlier carries no id.
    /// </summary>
    private string? sessionId;
    internal int appVersion = 1;
    internal int appId = 1;
    internal string[]? userProperties = null;
    public readonly EditorEvent<SCLeaderBoard> OnLeaderBoard = new();
    public readonly EditorEvent<SCMyRank> OnMyRank = new();
    public readonly EditorEvent<SCRangeBoard> OnRangeBoard = new();
    public readonly EditorEvent<SCRankNotify> OnRankNotify = new();
    public readonly EditorEvent<SCUpdateRank> OnUpdateRank = new();
    public readonly EditorEvent<SCUserInfo> OnUserInfo = new();
    private readonly List<EventCache> listEventLogOffline = [];

    public static ServerLogger? Instance { get => field.OrNone(); private set; }

    /// <summary>
    /// SendInitSession reads both values when it builds its message, so this has to run after
    /// OnCreate and before the connection to affect the first one.
    /// </summary>
    public static void Init()
    {
        ConsoleLog.Info("Init ServerLogger");
        if (Instance is not { } logger) return;
        logger.appId = -1;
        logger.appVersion = GetAppVersion();
    }

    /// <summary>Throws when the app's version text does not fit.</summary>
    public static int GetAppVersion() => AppUtils.ComputeAppVersion();

    public void AddGameSession(params int[]? actions) => sessionActions.AddRange(actions ?? []);

    /// <summary>A repeated key, or the key "event", throws and nothing is sent.</summary>
    public void Log(string eventName, params object?[]? parameters)
    {
        // A null, empty or odd-length array ends the call here, so an event needs at least one
        // pair.
        if (SocketManager is null || !Pairs.AreWhole(parameters)) return;
        // For example, ["level", 3] becomes level = "3", and the event name is then added under
        // "event". A pair with a null value is left out.
        var record = Pairs.AsTexts(parameters).ToDictionary();
        record.Add("event", eventName);
        Send(Events.LOG, record);
    }

    /// <summary>
    /// The three fixed pairs keep the array's length even, so otherParameters of odd length make
    /// the whole event be dropped. An extra pair that repeats a fixed key, such as "source", throws
    /// in Log.
    /// </summary>
    public void LogAdRevenue(string source, double revenue, string currencyCode, params object?[]? otherParameters) =>
        Log("ad_revenue", ["source", source, "revenue", revenue, "currency", currencyCode, .. otherParameters ?? []]);

    /// <summary>
    /// A missing receipt becomes an empty text because Pairs drops a pair whose value is null, and
    /// the key would then not be sent.
    /// </summary>
    public void LogIAP(string productId, double revenue, string currencyCode, string? receipt, params object?[]? otherParameters) => Log(
        "in_app_purchase",
        ["product_id", productId, "receipt", receipt ?? "", "revenue", revenue, "currency", currencyCode, .. otherParameters ?? []]);

    public void UpdateProperty(object?[]? keyValues) => UpdateProperty(null, keyValues);

    /// <summary>
    /// Nothing is sent unless keyValues is a non-empty array of even length, even when properties
    /// names some to fetch. A repeated key throws.
    /// </summary>
    public void UpdateProperty(string[]? properties, object?[]? keyValues)
    {
        if (Pairs.AreWhole(keyValues))
            Send(new CSUpdateProperty { keyValues = Pairs.AsTexts(keyValues).ToDictionary(), properties = properties });
    }

    public void GetLeaderBoard(int leaderBoardId, int from, int to, params string[]? properties) =>
        Send(new CSLeaderBoard { leaderBoardId = leaderBoardId, from = from, to = to, properties = properties });

    public void GetMyRank(int leaderBoardId, int above, int below, params string[]? properties) =>
        Send(new CSMyRank { leaderBoardId = leaderBoardId, above = above, below = below, properties = properties });

    public void FetchRank(int leaderBoardId, string? userId) => Send(new CSFetchRank { leaderBoardId = leaderBoardId, userId = userId });

    public void GetRangeBoard(
        int leaderBoardId, double startScore, bool startScoreInclusive, double endScore, bool endScoreInclusive, int offset, int count,
        params string[]? properties) => Send(new CSRangeBoard
        {
            leaderBoardId = leaderBoardId,
            startScore = startScore,
            startScoreInclusive = startScoreInclusive,
            endScore = endScore,
            endScoreInclusive = endScoreInclusive,
            offset = offset,
            count = count,
            properties = properties,
        });

    public void GetUserInfo(string? userId, params string[]? properties) =>
        Send(new CSUserInfo { userId = userId, properties = properties });

    /// <summary>
    /// The token is registered before the record is written to the console, or that line would show
    /// it. Both stored values are replaced, even by null.
    /// </summary>
    public void OnInitSession(SCInitSession sc)
    {
        Secrets.Add(sc.accessToken);
        var record = RemotePref.Instance;
        (record.AccessToken, record.UserInfo) = (sc.accessToken, sc.userInfo);
        record.Save();
        ConsoleLog.Info("OnInitSession: " + Secrets.Write(record));
    }

    public void OnGameSession(SCGameSession sc)
    {
        ConsoleLog.Info("ServerLogger: OnGameSession, sessionId=" + Secrets.Hide(sc.id));
        sessionId = sc.id;
        foreach (var cached in listEventLogOffline) Log(cached.eventName, cached.parameters);
    }

    public void ReceiveLeaderBoard(SCLeaderBoard sc) => Pass(OnLeaderBoard, sc, "ReceiveLeaderBoard: ");

    public void ReceiveMyRank(SCMyRank sc) => Pass(OnMyRank, sc, "ReceiveMyRank: ");

    public void ReceiveRankNotify(SCRankNotify sc) => Pass(OnRankNotify, sc, "ReceiveRankNotify: ");

    public void ReceiveUpdateRank(SCUpdateRank sc) => Pass(OnUpdateRank, sc, "ReceiveUpdateRank: ");

    public void ReceiveRangeBoard(SCRangeBoard sc) => Pass(OnRangeBoard, sc, "ReceiveRangeBoard: ");

    public void ReceiveUserInfo(SCUserInfo sc) => Pass(OnUserInfo, sc, "ReceiveUserInfo: ");

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    /// <summary>
    /// Registers the token from an earlier launch, since console lines may quote it before the
    /// server replies; on a first launch it is null and Secrets ignores it. The count goes up
    /// before it is saved, so a stored 4 becomes 5, and later messages carry 5.
    /// </summary>
    protected override void OnStart()
    {
        base.OnStart();
        Secrets.Add(RemotePref.Instance.AccessToken);
        RemotePref.Instance.LaunchCount++;
        RemotePref.Instance.Save();
    }

    protected override void OnUpdate() => sessionTime += Time.Delta;

    /// <summary>
    /// Losing focus and pausing each send a report, so two go out when both happen.
    /// </summary>
    protected override void OnFocus(bool focused)
    {
        if (!focused) SendGameSession();
    }

    protected override void OnPause(bool paused)
    {
        if (paused) SendGameSession();
    }

    protected override void OnServerConnect(SocketManager socket, SocketPacket packet, object?[] args)
    {
        base.OnServerConnect(socket, packet, args);
        SendInitSession();
    }

    /// <summary>
    /// The server gets the session request again, now with any token that OnInitSession has stored
    /// meanwhile.
    /// </summary>
    protected override void OnReconnect(SocketManager socket, SocketPacket packet, object?[] args)
    {
        base.OnReconnect(socket, packet, args);
        SendInitSession();
    }

    /// <summary>
    /// Listeners run first, so the console line shows the reply with any change they made to it.
    /// </summary>
    private static void Pass<T>(EditorEvent<T> listeners, T reply, string prefix)
    {
        listeners.Invoke(reply);
        ConsoleLog.Info(prefix + Secrets.Write(reply));
    }

    /// <summary>
    /// The message is filled at once, so it keeps the token and counts of this moment even if they
    /// change before the advertising id arrives. It is sent only from the answer; without one, no
    /// session is requested.
    /// </summary>
    private void SendInitSession()
    {
        var record = RemotePref.Instance;
        var message = new CSInitSession
        {
            appId = appId,
            accessToken = record.AccessToken,
            platform = Platform,
            properties = userProperties,
            version = appVersion,
            launchCount = record.LaunchCount,
            remoteConfigId = record.RemoteConfigId,
        };
        // Taken before the request because the answer may come on any thread, while Send is to run
        // on the main one.
        var toMainThread = App.Poster;
        OutsideServices.Current.Attribution.GetAdvertisingId(id =>
        {
            message.advertId = id;
            toMainThread(() => Send(message));
        });
    }

    /// <summary>
    /// Reads the running totals at the moment of the call; the launch count comes from the stored
    /// record.
    /// </summary>
    private void SendGameSession() => Send(new CSGameSession
    {
        sessionId = sessionId,
        actions = sessionActions,
        sessionTime = sessionTime,
        launchCount = RemotePref.Instance.LaunchCount,
    });

    [AppStart]
    private static void Reset() => Instance = null;
}
