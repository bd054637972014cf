using com.vardun.sdk.message;

namespace Vardun;

// Users and leaderboards. Without a started SDK and a ServerLogger, an action is called at once with null. Otherwise it stays
// subscribed, and hears every later reply of its kind too.
public partial class VardunSdk
{
    private static ServerLogger? Server => isInitialized ? ServerLogger.Instance : null;

    public static void UpdateUserInfo(params object?[]? keyValues) => Server?.UpdateProperty(null, keyValues);

    public static void GetUserInfo(string? userId, string[]? keys, Action<SCUserInfo?> actionGetUserInfo) =>
        Listen(Server?.OnUserInfo, actionGetUserInfo)?.GetUserInfo(userId, keys);

    public static void GetMyUserInfo(string[]? keys, Action<SCUserInfo?> actionGetUserInfo) => GetUserInfo(null, keys, actionGetUserInfo);

    public static void GetTopRank(int boardId, int numRow, string[]? key, Action<SCLeaderBoard?> actionGetLeaderBoard) =>
        Listen(Server?.OnLeaderBoard, actionGetLeaderBoard)?.GetLeaderBoard(boardId, 0, numRow, key);

    public static void GetNearbyMyRank(int boardId, int numAbove, int numBelow, string[]? key, Action<SCMyRank?> actionGetMyRank) =>
        Listen(Server?.OnMyRank, actionGetMyRank)?.GetMyRank(boardId, numAbove, numBelow, key);

    public static void GetMyRank(int boardId, string[]? key, Action<SCMyRank?> actionGetMyRank) =>
        GetNearbyMyRank(boardId, 0, 0, key, actionGetMyRank);

    /// <summary>Gives the server to ask, or null when there is none and the action has been told so.</summary>
    private static ServerLogger? Listen<T>(EditorEvent<T>? replies, Action<T?> action) where T : class
    {
        if (replies is null)
        {
            action(null);
            return null;
        }

        replies.Add(action);
        return Server;
    }
}
