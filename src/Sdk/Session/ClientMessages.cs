/*
 * Carries the requests that ServerLogger fills and sends, each class tied to its event name by
 * EventIO. Renaming a field therefore changes what the server receives. ServerLogger copies its
 * callers' ranges, ids and scores in as given, without checking them.
 */
namespace com.vardun.sdk.message;

// What the client sends. The field names are the JSON keys; `properties` names the user properties wanted in the reply.

[EventIO(Events.INIT_SESSION)]
public sealed class CSInitSession
{
    public string? accessToken;
    public int platform;
    public int version;
    public string timeZone = TimeZoneInfo.Local.StandardName;
    /// <summary>
    /// Filled in last, when the attribution service has answered, and still null if it had no id.
    /// </summary>
    public string? advertId;
    public int remoteConfigId;
    public int launchCount;
    public string packageName = App.Definition.Identifier;
    public int appId;
    public string[]? properties;
}

[EventIO(Events.GAME_SESSION)]
public sealed class CSGameSession
{
    public float sessionTime;
    public int launchCount;
    public string? sessionId;
    /// <summary>
    /// ServerLogger assigns its own list here, not a copy, so later additions show in a message
    /// that is still held.
    /// </summary>
    public List<int>? actions;
}

[EventIO(Events.UPDATE_PROPERTY)]
public sealed class CSUpdateProperty
{
    /// <summary>
    /// Built from flat pairs as texts, so a score of 12 is held as "12".
    /// </summary>
    public Dictionary<string, string> keyValues = [];
    public string[]? properties;
}

[EventIO(Events.LEADER_BOARD)]
public sealed class CSLeaderBoard
{
    public int leaderBoardId;
    public int from;
    public int to;
    public string[]? properties;
}

[EventIO(Events.MY_RANK)]
public sealed class CSMyRank
{
    public int leaderBoardId;
    public int above;
    public int below;
    public string[]? properties;
}

[EventIO(Events.FETCH_RANK)]
public sealed class CSFetchRank
{
    public int leaderBoardId;
    public string? userId;
}

[EventIO(Events.RANGE_BOARD)]
public sealed class CSRangeBoard
{
    public int leaderBoardId;
    public double startScore;
    public bool startScoreInclusive;
    public double endScore;
    public bool endScoreInclusive;
    public int offset;
    public int count;
    public string[]? properties;
}

[EventIO(Events.USER_INFO)]
public sealed class CSUserInfo
{
    public string? userId;
    public string[]? properties;
}
