/*
 * Carries the server's replies, each class tied to its event name by EventIO. ServerLogger keeps
 * what the two session replies bring and passes the others to its listeners. Fields that get no
 * value stay null or 0, so listeners must check the references before use.
 */
namespace com.vardun.sdk.message;

// What the server sends. The field names are the JSON keys.

[EventIO(Events.INIT_SESSION)]
public sealed class SCInitSession
{
    public string? accessToken;
    /// <summary>
    /// Stored in RemotePref together with the token, replacing the earlier user.
    /// </summary>
    public UserInfo? userInfo;
}

[EventIO(Events.GAME_SESSION)]
public sealed class SCGameSession
{
    /// <summary>
    /// Becomes the sessionId of later session reports.
    /// </summary>
    public string? id;
}

[EventIO(Events.LEADER_BOARD)]
public sealed class SCLeaderBoard
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
}

[EventIO(Events.MY_RANK)]
public sealed class SCMyRank
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
}

[EventIO(Events.RANGE_BOARD)]
public sealed class SCRangeBoard
{
    public UserInfo[]? userInfos;
    public int leaderBoardId;
    public int offset;
    public int count;
}

[EventIO(Events.RANK_NOTIFY)]
public sealed class SCRankNotify
{
    public long rankBelowFrom;
    public long rankBelowTo;
    public UserInfo? below;
    public UserInfo? above;
    public long rankAboveFrom;
    public long rankAboveTo;
    public int leaderBoardId;
}

[EventIO(Events.UPDATE_RANK)]
public sealed class SCUpdateRank
{
    public string? id;
    public long rank;
    public long total;
    public int leaderBoardId;
}

[EventIO(Events.USER_INFO)]
public sealed class SCUserInfo
{
    public UserInfo? userInfo;
    public string? userId;
}
