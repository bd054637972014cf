/*
 * Checks how one logging call is spread over the analytics and attribution back ends, how the
 * facade answers without a server logger, and how user properties are converted. The first test
 * builds a logger object by hand and compares the journals the local services keep. Entries
 * reduces their lines to a name and compact data for that comparison.
 */
using System.Text.Json.Nodes;
using com.vardun.sdk.message;

namespace Quimbly.Sdk.Tests;

public class LoggerTests
{
    [Fact]
    public void EachCallReachesEveryBackEndInItsOwnForm()
    {
        using var sdk = new SdkApp();
        var logger = new Template<VardunLogger>("Loggers", root =>
        {
            var fanOut = root.Add<VardunLogger>();
            // Only events with a token reach attribution, so "unmapped" is missing there. A
            // purchase looks up its token under "in_app_purchase".
            root.Add(new AttributionLogger { eventToTokens = { ["win"] = "t1", ["in_app_purchase"] = "t2" } });
            root.Add<AnalyticsLogger>();
            return fanOut;
        }).Instantiate();

        logger.Log("win", "level", 3, "fast", true);
        // A name without a value is dropped, leaving empty data.
        logger.Log("unmapped", "odd");
        logger.LogIAP("hat", 1.5, "EUR", "receipt");
        logger.LogAdRevenue("house", 0.5, "USD", "unit", 0.25f);

        // Analytics keeps numbers as numbers but turns the boolean into text, while attribution
        // turns each parameter into text. The purchase and the ad revenue add no analytics entry
        // here.
        Assert.Equal(["""win {"level":3,"fast":"True"}""", "unmapped {}"], Entries(sdk.Services.Analytics.Journal));
        Assert.Equal(
            [
                """event {"token":"t1","callbackParameters":[{"key":"level","value":"3"},{"key":"fast","value":"True"}]}""",
                """event {"token":"t2","callbackParameters":[{"key":"product_id","value":"hat"}],"revenue":1.5,"currencyCode":"EUR"}""",
                """ad_revenue {"source":"house","revenue":0.5,"currencyCode":"USD","callbackParameters":[{"key":"unit","value":"0.25"}]}""",
            ],
            Entries(sdk.Services.Attribution.Journal));
        Assert.True(sdk.Logged("""VardunLogger: eventName=win, params=["level",3,"fast",true]"""));
    }

    [Fact]
    public void WithoutAServerLoggerTheFacadeAnswersAtOnceWithNoReply()
    {
        using var sdk = new SdkApp().Start();
        var replies = new List<object?>();
        VardunSdk.GetMyUserInfo(null, replies.Add);
        VardunSdk.GetMyRank(1, null, replies.Add);
        // No frame runs between the calls and this check, so both callbacks were invoked directly
        // with null.
        Assert.Equal([null, null], replies);
    }

    [Fact]
    public void AUserPropertyThatIsMissingOrUnreadableGivesTheDefault()
    {
        // "TRUE" is read as a boolean regardless of case, but is neither an integer nor valid
        // JSON, so those two reads fall back to the caller's default.
        var user = new UserInfo { properties = new() { ["level"] = "3", ["vip"] = "TRUE", ["hats"] = "[1,2]" } };
        Assert.Equal((3, -1, -1f), (user.GetIntProperty("level", -1), user.GetIntProperty("vip", -1), user.GetFloatProperty("none", -1)));
        Assert.True(user.GetBooleanProperty("vip", false));
        Assert.Equal([1, 2], user.GetObjectProperty<int[]>("hats", null)!);
        Assert.Null(user.GetObjectProperty<int[]>("vip", null));
    }

    private static IEnumerable<string> Entries(Journal journal) =>
        journal.ReadLines().Select(line => JsonNode.Parse(line)!).Select(entry => $"{entry["name"]} {entry["data"]!.ToJsonString()}");
}
