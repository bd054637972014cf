/*
 * Tests the log client's wire format, ordering, retries, redirects and shutdown over real HTTP on
 * loopback. The test class is itself the log transport: it passes each request to HttpLogTransport
 * and notes its task, URL and app time in _sent. Run waits for noted requests to finish before
 * each frame, so gaps measured on the app's clock do not depend on network speed. The server's
 * Targets show what arrived, and its Reply is set before the frames that send the requests.
 */
namespace Quimbly.Sdk.Tests;

/// <summary>The log client over real HTTP. The app's clock stands still while a request is on its way.</summary>
public sealed class LogClientTests : ILogTransport, IDisposable
{
    private readonly LoopbackServer _server = new();
    private readonly SdkApp _sdk = new();
    private readonly List<(Task Request, string Url, float At)> _sent = [];

    public LogClientTests()
    {
        // Both changes come before the first frame, which starts the SDK and sends the session
        // start. The transport is replaced after SdkApp has installed the local services, or the
        // installation would overwrite it.
        _sdk.Settings.logBaseUrl = _server.Url + "/log/v1";
        OutsideServices.Current = OutsideServices.Current with { LogTransport = this };
    }

    private static string Client => "kvex/" + Preferences.GetString("VardunSdk.Log.clientId");

    public void Dispose()
    {
        _server.Dispose();
        _sdk.Dispose();
    }

    /// <summary>
    /// Redirected requests pass through here as well, so each hop gets an entry of its own.
    /// </summary>
    Task<string?> ILogTransport.GetAsync(string url)
    {
        var request = new HttpLogTransport().GetAsync(url);
        _sent.Add((request, url, Time.Now));
        return request;
    }

    [Fact]
    public void EarlyRecordsFollowTheSessionStartInOrderAndInTheWireFormat()
    {
        // Starts the SDK, so the records below are made while the session start is still
        // unanswered and have to queue behind it.
        _sdk.App.Step();
        VardunSdk.LogEvent("level_start", "level", 3);
        // The repeated name keeps its first place but takes the last value, so it appears once, as
        // true. A space becomes %20 in the path and a plus in the query, and 0.1 + 0.2 is
        // shortened to 0.3.
        VardunLog.Log("a b/c", "Level ", "x y&é", "k&=", 1, "f", 0.5f, "k&=", true, "l", 5_000_000_000, "d", 0.1 + 0.2, "g", 1 / 3f);
        // Arrays carry an upper-case type letter and join their elements with semicolons, so the
        // one inside "a;b" must be escaped to stay distinct.
        VardunLog.Log(
            "arrays", "I", new[] { 1, 2 }, "F", new[] { 0.5f }, "B", new[] { false },
            "L", new[] { 7L }, "D", new[] { 1.5, 2 }, "S", new[] { "a;b", "c" });
        VardunLog.SetProperties();
        Run(1);

        Assert.Matches("^kvex/[a-z0-9]{24}$", Client);
        Assert.Equal(
            [
                $"/log/v1/session_start/{Client}?version=_i5&platform=_i4",
                $"/log/v1/log/{Client}/log_evt?level=_i3&eventName=level_start&countPlay=_i0",
                $"/log/v1/log/{Client}/a%20b%2Fc?Level+=x+y%26%C3%A9&k%26%3D=_bTrue&f=_f0.5&l=_l5000000000&d=_d0.3&g=_f0.3333333",
                $"/log/v1/log/{Client}/arrays?I=_I1;2&F=_F0.5&B=_BFalse&L=_L7&D=_D1.5;2&S=_Sa%3Bb;c",
                $"/log/v1/set/{Client}",
            ],
            _server.Targets);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailingRecordIsSentSixTimesAndThenMakesWay(bool beforeSession)
    {
        _server.Reply = target => target.EndsWith("/bad") ? null : MemoryLogService.Accepted;
        _sdk.App.Step();
        if (!beforeSession) Run(1);
        VardunLog.Log("bad");
        if (beforeSession) VardunLog.Log("good");
        Run(60);

        // Six sends make five gaps. A record queued before the session waits 5 seconds each time,
        // whereas one sent in an open session is first repeated at once. The queued "good" goes
        // out only after "bad" is given up, at about 25 of the 60 seconds.
        Gaps.Equal(beforeSession ? [5, 5, 5, 5, 5] : [0, 5, 5, 5, 5], Times("/bad"));
        Assert.EndsWith(beforeSession ? "/good" : "/bad", _server.Targets.Last());
    }

    [Fact]
    public void ARedirectIsFollowedAtOnce()
    {
        _server.Reply = target => target.StartsWith("/log/") ? Redirect(_server.Url + "/moved") : MemoryLogService.Accepted;
        Run(1);
        VardunLog.Log("event");
        Run(1);
        // The session start goes to the old base and is repeated at the new one. The later event
        // goes straight to the new base, so the client has to remember it.
        Assert.Equal(["log", "moved", "moved"], _server.Targets.Select(target => target.Split('/')[1]));
    }

    [Theory]
    [InlineData("/relative")]
    [InlineData("file:///etc/passwd")]
    [InlineData("http://localhost/plain")]
    public void AnUnsafeRedirectCountsAsNoReply(string target)
    {
        var service = _sdk.Services.LogService;
        // The base is https here, so the in-memory service replaces the loopback transport. A
        // plain http target is refused from this base, although the loopback tests follow http to
        // http.
        OutsideServices.Current = OutsideServices.Current with { LogTransport = service };
        (_sdk.Settings.logBaseUrl, service.Reply) = ("https://localhost/log/v1", _ => Redirect(target));
        // Reaches the retry at 30 seconds, giving two requests, both to the original URL.
        _sdk.App.Run(31);
        Assert.Equal([service.Urls[0], service.Urls[0]], service.Urls);
    }

    [Fact]
    public void TheSixthRedirectInARowCountsAsNoReply()
    {
        _server.Reply = _ => Redirect(_server.Url);
        Run(40);
        // The first request plus five followed redirects make six sends at once. The sixth
        // redirect ends the round, and the next round begins 30 seconds later; a third would fall
        // outside the 40 seconds.
        Gaps.Equal([0, 0, 0, 0, 0, 30, 0, 0, 0, 0, 0], Times("session_start"));
    }

    [Theory]
    [InlineData("session_start", 1)]
    [InlineData("/first", 2)]
    public void TheServiceCanSwitchLoggingOff(string refused, int requests)
    {
        _server.Reply = target => target.Contains(refused) ? """{"status":2}""" : MemoryLogService.Accepted;
        Run(1);
        VardunLog.Log("first");
        Run(1);
        VardunLog.Log("second");
        // Outlasts the 30-second session retry, so a client that merely paused would be caught
        // sending again.
        Run(40);
        Assert.Equal(requests, _server.Targets.Count);
        Assert.True(_sdk.Logged("Vardun log disabled"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("<html>")]
    [InlineData("""{"status":0}""")]
    [InlineData("{}")]
    [InlineData("""{"status":0,"sessionId":""}""")]
    [InlineData("""{"status":0,"sessionId":" "}""")]
    [InlineData("""{"status":7,"sessionId":"s1"}""")]
    public void ASessionStartWithoutAUsableReplyIsTriedAgainAndOnlyAGarbledOneIsAnError(string? reply)
    {
        _server.Reply = _ => reply;
        // Disposing the server makes the connection itself fail, whereas a null Reply alone would
        // still answer with a 500.
        if (reply is null) _server.Dispose();
        else if (reply == "<html>") _sdk.App.ExpectError("JsonException");
        Run(1);
        VardunLog.Log("early");
        // The 70 seconds hold starts at 0, 30 and 60, hence two gaps. The early record must stay
        // queued throughout.
        Run(69);
        Gaps.Equal([30, 30], Times("session_start"));
        Assert.DoesNotContain(_sent, sent => sent.Url.Contains("/early"));
    }

    [Fact]
    public void AServerThatNeverAnswersHoldsUpNeitherFramesNorTheExit()
    {
        var answer = new TaskCompletionSource<string?>();
        _server.Reply = _ => answer.Task.Result;
        _sdk.App.Await(() => !_server.Targets.IsEmpty);
        // Uses the app's own Run, because the helper below would wait for the request that is
        // deliberately left open.
        _sdk.App.Run(4);
        Assert.Equal("Game", Scene.Name);
        App.Quit();
        Assert.False(_sent.Single().Request.IsCompleted);
        // Releases the server's thread, which is blocked on this result inside Reply.
        answer.SetResult(null);
    }

    [Fact]
    public void PropertiesAreReadOnceTheSessionIsOpen()
    {
        _server.Reply = target => target.Contains("/get/") ? """{"clientData":{"coins":7}}""" : MemoryLogService.Accepted;
        var replies = new List<GetPropertiesResponse<Dictionary<string, int>>?>();
        _sdk.App.Step();
        VardunLog.GetProperties<Dictionary<string, int>>(replies.Add, "coins");
        Run(1);
        VardunLog.GetProperties<Dictionary<string, int>>(replies.Add);
        VardunLog.GetProperties<Dictionary<string, int>>(replies.Add, "coins", "hat");
        Run(1);

        // Three calls give two replies: the one made before the session is refused at once, and
        // the one naming no keys adds nothing.
        Assert.Collection(
            replies,
            early => Assert.Equal((1, "Session null. Call Start first"), (early!.status, early.message)),
            later => Assert.Equal(7, later!.clientData!["coins"]));
        Assert.Equal($"/log/v1/get/{Client}?keys=_Scoins;hat", _server.Targets.Last());
    }

    private static string Redirect(string url) => $$"""{"status":1,"baseUrl":"{{url}}"}""";

    private void Run(float seconds)
    {
        // Waiting steps frames of zero length, so the clock advances only through Step, once
        // earlier requests are complete.
        for (var end = Time.Now + seconds; Time.Now < end; _sdk.App.Step())
            _sdk.App.Await(() => _sent.TrueForAll(sent => sent.Request.IsCompleted));
    }

    /// <summary>When the requests whose URL holds <paramref name="fragment"/> were sent.</summary>
    private IEnumerable<float> Times(string fragment) => _sent.Where(sent => sent.Url.Contains(fragment)).Select(sent => sent.At);
}
