/*
 * Gives the message classes and the socket calls one spelling of each event name. They must be
 * constants because EventIO takes them as attribute arguments.
 */
namespace com.vardun.sdk.message;

/// <summary>The session server's event names.</summary>
public static class Events
{
    public const string INIT_SESSION = "init_session";
    /// <summary>
    /// ServerLogger.Log sends this one with a dictionary, not a message class.
    /// </summary>
    public const string LOG = "log";
    public const string GAME_SESSION = "game_session";
    public const string UPDATE_PROPERTY = "update_property";
    public const string LEADER_BOARD = "leader_board";
    public const string MY_RANK = "my_rank";
    public const string FETCH_RANK = "fetch_rank";
    public const string RANK_NOTIFY = "rank_notify";
    public const string UPDATE_RANK = "update_rank";
    public const string RANGE_BOARD = "range_board";
    public const string USER_INFO = "user_info";
}
