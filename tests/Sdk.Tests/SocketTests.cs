/*
 * Drives ServerLogger, and the VardunSdk calls that send through it, against a real Socket.IO
 * server, checking both the JSON that leaves and the handling of what arrives. xUnit builds a new
 * instance for each test, so a test begins with its own server process and one session already
 * opened by StartSession. Received events are handled on the test's own thread while Await runs
 * the app, so an assertion on their effect needs a wait first.
 */
using System.Text.Json.Nodes;
using com.vardun.sdk.message;

namespace Quimbly.Sdk.Tests;

public sealed class SocketTests : IDisposable
{
    private readonly SessionServer _server = new();
    private readonly SdkApp _sdk = new();
    private ServerLogger _logger = null!;

    public SocketTests() => StartSession();

    public void Dispose()
    {
        using (_server) _sdk.Dispose();
    }

    /// <summary>
    /// The server hands out secret+token when a client brings none and repeats it in the user's
    /// properties, so the log must hide it in both places. The second session brings the stored
    /// token, which the preferences file must not show as plain text.
    /// </summary>
    [Fact]
    public void TheTokenIsKeptOverARelaunchAndNeverShown()
    {
        _sdk.App.Relaunch();
        StartSession();
        _sdk.App.Await(() => _server.Heard("disconnect").Count == 1);

        var starts = Heard("init_session", 2);
        Assert.Equal([(null, 1), ("secret+token", 2)], starts.Select(start => ((string?)start["accessToken"], (int)start["launchCount"]!)));
        Assert.Equal((4, 7, Guid.Empty),
            ((int)starts[0]["platform"]!, (int)starts[0]["appId"]!, Guid.Parse((string)starts[0]["advertId"]!)));
        Assert.True(_sdk.Logged("""OnInitSession: {"AccessToken":"***","""));
        Assert.False(_sdk.Logged("secret"));
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(_sdk.App.DataFolder, Preferences.FileName)));
    }

    /// <summary>
    /// With 1 as the token, the user id is hidden because it is the same text, while the number 1,
    /// the property named 1 and the value x1 stay readable.
    /// </summary>
    [Fact]
    public void AShortTokenIsHiddenWhereItStandsAsAValueAndNowhereElse()
    {
        _server.Emit("""["init_session", {"accessToken": "1", "userInfo": {"id": "1", "rank": 1, "properties": {"1": "x1"}}}]""");
        _server.Emit("""["update_rank", {"rank": 1}]""");
        // Events are handled in the order sent, so once the rank is logged, the session before it
        // is too.
        _sdk.App.Await(() => _sdk.Logged("ReceiveUpdateRank"));

        Assert.True(_sdk.Logged(
            """OnInitSession: {"AccessToken":"***","LaunchCount":1,"UserInfo":{"id":"***","rank":1,"country":null,"properties":{"1":"x1"}},"""));
        Assert.True(_sdk.Logged("""ReceiveUpdateRank: {"id":null,"rank":1,"total":0,"leaderBoardId":0}"""));
    }

    /// <summary>
    /// Askers are kept after they are answered: the first reply calls first, and the second calls
    /// first again and then second, which makes three entries.
    /// </summary>
    [Fact]
    public void ALeaderboardReplyReachesEveryEarlierAskerOnTheMainThread()
    {
        var replies = new List<(string Asker, double Score, int Thread)>();
        Action<SCLeaderBoard?> Asker(string name) =>
            board => replies.Add((name, board!.userInfos![0].GetDoubleProperty("score", 0), Environment.CurrentManagedThreadId));

        VardunSdk.GetTopRank(3, 10, ["score"], Asker("first"));
        _sdk.App.Await(() => replies.Count == 1);
        VardunSdk.GetTopRank(4, 5, null, Asker("second"));
        _sdk.App.Await(() => replies.Count == 3);

        var main = Environment.CurrentManagedThreadId;
        Assert.Equal([("first", 12.5, main), ("first", 12.5, main), ("second", 12.5, main)], replies);
        Assert.Equal("""{"leaderBoardId":3,"from":0,"to":10,"properties":["score"]}""", Heard("leader_board", 2)[0].ToJsonString());
    }

    [Fact]
    public void RankAndUserRequestsCarryTheirArguments()
    {
        string Sent(string eventName) => Heard(eventName, 1).Single().ToJsonString();

        VardunSdk.GetNearbyMyRank(1, 2, 3, ["score"], _ => { });
        VardunSdk.GetUserInfo("ada", ["hat"], _ => { });
        _logger.FetchRank(4, "ada");
        _logger.GetRangeBoard(5, 0.5, true, 9, false, 6, 7);

        Assert.Equal("""{"leaderBoardId":1,"above":2,"below":3,"properties":["score"]}""", Sent("my_rank"));
        Assert.Equal("""{"userId":"ada","properties":["hat"]}""", Sent("user_info"));
        Assert.Equal("""{"leaderBoardId":4,"userId":"ada"}""", Sent("fetch_rank"));
        Assert.Equal(
            """{"leaderBoardId":5,"startScore":0.5,"startScoreInclusive":true,"endScore":9,"endScoreInclusive":false,"""
            + "\"offset\":6,\"count\":7,\"properties\":[]}",
            Sent("range_board"));
    }

    [Fact]
    public void ALostLineIsReportedAndComesBackCarryingTheFirstSession()
    {
        var listener = new Listener();
        _logger.Register(listener);
        _sdk.App.ExpectError("no connection");
        _server.DropClients();
        // The reconnection must be complete before the next drop, which closes only the sockets
        // open at that moment and could otherwise find none.
        Heard("init_session", 2);
        _server.DropClients();
        Heard("init_session", 3);

        var connections = _server.Heard("connection");
        var first = (string?)connections[0]["id"];
        // The first connection brings no session; both later ones bring the first one's id, not
        // that of the connection just lost.
        Assert.Equal([null, first, first], connections.Select(connection => (string?)connection["session"]));
        Assert.Equal(["Disconnected", "Connected", "Disconnected", "Connected"], listener.Calls);
        Assert.True(_logger.IsConnected());

        // The test's own clean-up disposes the server again; its Process object stays undisposed,
        // so killing it twice does no harm.
        _server.Dispose();
        _sdk.App.Await(() => listener.Calls.Contains("Error"));
        Assert.False(_logger.IsConnected());
        Assert.Equal(3, _sdk.App.Logs.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void ADestroyedComponentHangsUpForGoodAndHandlesWhatArrivesAfterwardsNoMore()
    {
        var listener = new Listener();
        _logger.Register(listener);
        _server.Emit("""["init_session", {"accessToken": "late"}]""");
        _server.Emit("""["update_rank", {"rank": 1}]""");

        // Long enough for both to be waiting for the main thread, which meets them only after the destroy.
        Thread.Sleep(500);
        _logger.Object.DestroyNow();
        _sdk.App.Await(() => _server.Heard("disconnect").Count == 1);

        // Long enough for a reconnection to have come and spoken.
        var later = Environment.TickCount64 + 2500;
        // Waiting on the clock through Await, unlike a sleep, keeps the app running, so a late
        // event would be acted on and show below.
        _sdk.App.Await(() => Environment.TickCount64 > later);
        Assert.Single(_server.Heard("connection"));
        Assert.Single(_server.Heard("init_session"));
        Assert.Equal("secret+token", RemotePref.Instance.AccessToken);
        Assert.Empty(listener.Calls);
        Assert.Equal(1, _sdk.App.Logs.Count(entry => entry.Message.StartsWith("OnInitSession")));
    }

    [Fact]
    public void HandlersAreSubscribedOnceHearEventsInOrderAndFallSilentWhenUnregistered()
    {
        var (listener, witness) = (new Listener(), new Listener());
        _logger.Register(listener);
        _logger.Register(listener);
        // The witness stays registered to the end: once it has heard an event, a gap in the other
        // listener's calls means silence, not a delay.
        _logger.Register(witness);
        var ranks = Enumerable.Range(0, 200).ToList();
        foreach (var rank in ranks) _server.Emit($$"""["update_rank", {"rank": {{rank}} }]""");
        _server.Emit("""["greet", "Ada", 2]""");
        _sdk.App.Await(() => witness.Calls.Count == 201);
        string[] expected = [.. ranks.Select(rank => $"rank {rank}"), "Ada 2"];
        Assert.Equal(expected, listener.Calls);

        _logger.UnRegister(listener);
        // Here the argument is a JSON string holding an object, and it is read like the object
        // itself.
        _server.Emit("""["update_rank", "{\"rank\": 9}"]""");
        _sdk.App.Await(() => witness.Calls[^1] == "rank 9");
        _logger.Disconnect();
        _sdk.App.Await(() => witness.Calls[^1] == "Disconnected");
        Assert.Equal(expected, listener.Calls);
    }

    [Fact]
    public void AMalformedEventOrAHandlerThatThrowsIsAnErrorAndLaterEventsArrive()
    {
        _sdk.App.ExpectError("was dropped");
        _logger.OnMyRank.Add(_ => throw new InvalidOperationException("broken"));
        // Four faults come first: no argument, an array as the user id, a null session and a
        // handler that throws. They make the four errors counted below. The rank_notify after them
        // must still arrive, with a number too large for 32 bits intact.
        _server.Emit("""["user_info"]""");
        _server.Emit("""["user_info", {"userId": []}]""");
        _server.Emit("""["init_session", null]""");
        _server.Emit("""["my_rank", {}]""");
        _server.Emit("""["rank_notify", {"rankBelowTo": 5000000000}]""");
        _sdk.App.Await(() => _sdk.Logged("""ReceiveRankNotify: {"rankBelowFrom":0,"rankBelowTo":5000000000"""));
        Assert.Equal(4, _sdk.App.Logs.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void LogRecordsAreMapsOfTextAndFaultyOnesAreNotSent()
    {
        // An unpaired name is not sent and does not throw, but a repeated one throws: event is
        // already taken by the record's own name.
        _logger.Log("odd", "a");
        Assert.Throws<ArgumentException>(() => _logger.Log("clash", "event", 1));
        Assert.Throws<ArgumentException>(() => _logger.UpdateProperty(["a", 1, "a", 2]));
        _logger.Send(new Listener());
        // A pair with a null value is left out, whereas the null receipt below is sent as empty
        // text.
        _logger.Log("jump", "a", 1, "b", null);
        _logger.LogIAP("hat", 1.5, "EUR", null);
        // Sent last, so that its arrival, awaited below, means the log records before it have
        // arrived as well.
        VardunSdk.UpdateUserInfo("name", "Ada");

        Assert.Equal("""{"keyValues":{"name":"Ada"},"properties":null}""", Heard("update_property", 1).Single().ToJsonString());
        Assert.Equal(
            [
                """{"a":"1","event":"jump"}""",
                """{"product_id":"hat","receipt":"","revenue":"1.5","currency":"EUR","event":"in_app_purchase"}""",
            ],
            _server.Heard("log").Select(record => record.ToJsonString()));
        Assert.True(_sdk.Logged("Emit unknown event: Listener"));
    }

    [Fact]
    public void GoingToTheBackgroundReportsTheGameSession()
    {
        _server.Emit("""["game_session", {"id": "g1"}]""");
        _sdk.App.Await(() => _sdk.Logged("sessionId=g1"));
        _logger.AddGameSession(4, 2);
        _sdk.App.Run(2);
        App.SetFocused(false);

        var report = Heard("game_session", 1)[0];
        Assert.Equal(("g1", "[4,2]"), ((string?)report["sessionId"], report["actions"]!.ToJsonString()));
        Assert.Equal(2, (double)report["sessionTime"]!, 0.01);
    }

    /// <summary>
    /// Adds the component and runs the app until one more OnInitSession is logged than before. The
    /// reply is handled only while Await runs, so the count is taken in time, and an earlier
    /// session's entry cannot pass for the new one.
    /// </summary>
    private void StartSession()
    {
        _logger = new SceneObject("Server").Add(new ServerLogger { serverAddress = _server.Address, appId = 7 });
        int Opened() => _sdk.App.Logs.Count(entry => entry.Message.StartsWith("OnInitSession"));
        var before = Opened();
        _sdk.App.Await(() => Opened() > before);
    }

    private List<JsonNode> Heard(string eventName, int times)
    {
        _sdk.App.Await(() => _server.Heard(eventName).Count >= times, eventName);
        return _server.Heard(eventName);
    }

    /// <summary>
    /// Notes its calls as text in the order they come. Register is given just the object:
    /// OnGreeting names its event in an attribute, while OnRank and OnState name none and are still
    /// called.
    /// </summary>
    private sealed class Listener
    {
        public List<string> Calls { get; } = [];

        public void OnRank(SCUpdateRank update) => Calls.Add($"rank {update.rank}");

        [EventIO("greet")]
        public void OnGreeting(string name, int times) => Calls.Add($"{name} {times}");

        public void OnState(ConnectionEvents state) => Calls.Add(state.ToString());
    }
}
