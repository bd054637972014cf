using System.Text.Json;
using Vardun;
using ConsoleLog = Quimbly.Engine.Log;

/// <summary>
/// The client of the HTTP log service. Records go straight out once a session is open; those that came before it, or failed,
/// wait in a queue that is sent one at a time and is not kept over a restart.
/// </summary>
public sealed partial class VardunLog : Component
{
    private const string CLIENT_ID = "VardunSdk.Log.clientId";
    private const int SESSION_START_RETRY_TIME = 30;
    private const int MAX_LOG_RETRIES = 5;
    private const int LOG_RETRY_TIME = 5;
    private const string CHARS = "abcdefghijklmnopqrstuvwxyz0123456789";
    private const int CLIENT_ID_LENGTH = 24;
    private const int MaxRedirectsInARow = 5;

    /// <summary>An app that runs with this token has its traffic written to the console.</summary>
    private const string PlaceholderToken = "demo";

    private string baseUrl = "";
    private string? sessionId;
    private string clientId = "";
    private string appToken = PlaceholderToken;
    private int appVersion = 1;
    private int platform;
    internal bool autoStart = true;
    private bool processPending;
    private bool disableLog;
    private readonly List<UrlEntry> pendingRequests = [];

    private static VardunLog? Instance { get; set; }

    public static void Init()
    {
        // Checked here because an error in the creation hook would not stop the start-up.
        _ = VardunConfig.Required;
        new SceneObject("VardunLog").Add<VardunLog>();
    }

    public static void Log(string eventName, params object[]? keyValues)
    {
        if (Instance is { disableLog: false }) Instance._Log(eventName, keyValues);
    }

    public static void SetProperties(params object[]? keyValues) => Instance?._SetProperties(keyValues);

    /// <summary>The action receives null when the service gave no reply.</summary>
    public static void GetProperties<T>(Action<GetPropertiesResponse<T>?>? done, params string[]? keys) =>
        Instance?._GetProperties(done, keys);

    public static int GetAppVersion()
    {
        AppUtils.TryComputeAppVersion(out var code);
        return code;
    }

    protected override void OnCreate()
    {
        Instance = this;
        Object.SurvivesSceneChange = true;
        platform = 4;
        clientId = Preferences.GetString(CLIENT_ID, "");
        if (clientId.Length == 0)
        {
            Preferences.SetString(CLIENT_ID, clientId = NewClientId());
            Preferences.Save();
        }

        (appToken, baseUrl) = (VardunConfig.Required.appToken, VardunConfig.Required.logBaseUrl);
        appVersion = GetAppVersion();
        if (autoStart) SessionStart();
    }

    private static string NewClientId() =>
        string.Concat(Enumerable.Range(0, CLIENT_ID_LENGTH).Select(_ => CHARS[Dice.Range(0, CHARS.Length)]));

    private void SessionStart(int redirects = 0)
    {
        if (sessionId is not null) return;
        Request<SessionStartResponse>(PathOf("session_start"), ToMap(["version", appVersion, "platform", platform]), reply =>
        {
            switch (reply?.status)
            {
                case SessionStartResponse.STATUS_DISABLE_LOG:
                    Disable();
                    break;
                case SessionStartResponse.STATUS_REDIRECT when redirects < MaxRedirectsInARow && IsSafeRedirect(reply.baseUrl):
                    baseUrl = reply.baseUrl!;
                    SessionStart(redirects + 1);
                    break;
                // Without an id (a blank one is none) nothing would open, and the queue would wait for good: that counts as no reply.
                case SessionStartResponse.STATUS_OK when !string.IsNullOrWhiteSpace(reply.sessionId):
                    sessionId = reply.sessionId;
                    Verbose("sessionId: " + sessionId);
                    ProcessPending();
                    break;
                default:
                    DelayCall(SESSION_START_RETRY_TIME, () => SessionStart());
                    break;
            }
        });
    }

    /// <summary>A redirect must name an absolute HTTP(S) URL, and may not drop from HTTPS to HTTP.</summary>
    private bool IsSafeRedirect(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var target)
        && (target.Scheme == Uri.UriSchemeHttps || (target.Scheme == Uri.UriSchemeHttp && new Uri(baseUrl).Scheme == Uri.UriSchemeHttp));

    private void _Log(string eventName, object[]? keyValues) => SendOrQueue(PathOf("log", eventName), keyValues, reply =>
    {
        if (reply.status == SessionStartResponse.STATUS_DISABLE_LOG) Disable();
    });

    private void _SetProperties(object[]? keyValues) => SendOrQueue(PathOf("set"), keyValues, onReply: null);

    private void _GetProperties<T>(Action<GetPropertiesResponse<T>?>? done, string[]? keys)
    {
        if (sessionId is null) done?.Invoke(new GetPropertiesResponse<T> { status = 1, message = "Session null. Call Start first" });
        else if (keys is null or []) Verbose("Empty keys. Ignore request!");
        else Request(PathOf("get"), ToMap(["keys", keys]), done);
    }

    private void SendOrQueue(string path, object[]? keyValues, Action<Response>? onReply)
    {
        var url = BuildUrl(baseUrl, path, ToMap(keyValues));
        if (sessionId is null)
        {
            Verbose("add queue: " + url);
            pendingRequests.Add(new UrlEntry(url, 0));
            return;
        }

        Request<Response>(url, reply =>
        {
            if (reply is not null)
            {
                onReply?.Invoke(reply);
                return;
            }

            pendingRequests.Add(new UrlEntry(url, 1));
            ProcessPending();
        });
    }

    private void ProcessPending()
    {
        if (processPending || disableLog) return;
        Verbose("queue: " + pendingRequests.Count);
        if (pendingRequests is not [var entry, ..]) return;
        pendingRequests.RemoveAt(0);
        processPending = true;
        Request<Response>(entry.url, reply =>
        {
            processPending = false;
            if (reply is null && ++entry.retryCount <= MAX_LOG_RETRIES)
            {
                pendingRequests.Insert(0, entry);
                DelayCall(LOG_RETRY_TIME, ProcessPending);
                return;
            }

            if (reply is null) Verbose("discard log: " + entry.url);
            ProcessPending();
        });
    }

    private void Disable()
    {
        disableLog = true;
        ConsoleLog.Info("Vardun log disabled");
    }

    private void DelayCall(int seconds, Action action)
    {
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    private void Request<T>(string path, OrderedDictionary<string, object>? parameters, Action<T?>? done) where T : Response =>
        Request(BuildUrl(baseUrl, path, parameters), done);

    private void Request<T>(string url, Action<T?>? done) where T : Response => StartRoutine(DoRequest(url, done));

    private IEnumerator<Wait> DoRequest<T>(string url, Action<T?>? done) where T : Response
    {
        Verbose(url);
        var request = OutsideServices.Current.LogTransport.GetAsync(url);
        do yield return Wait.Frame;
        while (!request.IsCompleted);

        var reply = request is { IsCompletedSuccessfully: true, Result: { } body } ? Decode<T>(body) : null;
        done?.Invoke(reply);
    }

    private T? Decode<T>(string body) where T : Response
    {
        Verbose(body);
        try
        {
            return SdkJson.Read<T>(body);
        }
        catch (JsonException exception)
        {
            ConsoleLog.Exception(exception);
            return null;
        }
    }

    private void Verbose(string message)
    {
        if (appToken == PlaceholderToken) ConsoleLog.Info(message);
    }

    [AppStart]
    private static void Reset() => Instance = null;
}
