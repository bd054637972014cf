/*
 * Checks how preference records are encrypted, stored, loaded and initialised. Records are reached
 * through a static Instance, which loads on access, so a test puts raw text into Preferences
 * before it first touches the record. Save writes back under the same key, and Relaunch drops what
 * was only in memory.
 */
using Vardun.Core.Pref;

namespace Quimbly.Sdk.Tests;

public class EncryptedPrefTests
{
    // The expected values were made with `openssl enc -des-ede -base64 -K <MD5 of the key text>`.
    private const string RemotePrefKey = "ilNPzWmN0KGB3Xd12gX95g==";

    [Fact]
    public void TheStoredFormatIsReadAndWrittenAsAnotherToolMakesIt()
    {
        using var app = new TestApp();
        Preferences.SetString(
            RemotePrefKey, "1xwNHr4rmFnQqFKIyFd5oosY4iI5ppfJ6pd30Wj6jhaQMjJNsOTTecePOIkQWAXRXEGT+FMY71gUfQ0GdiITnMih6JUxeyOJ");
        var record = RemotePref.Instance;
        Assert.Equal(("é", 2), (record.AccessToken, record.LaunchCount));

        (record.AccessToken, record.LaunchCount) = (null, 3);
        record.Save();
        Assert.Equal(
            "1xwNHr4rmFkUDqaebdv2VIJp/mD2xHca6pd30Wj6jhYn9XgOQ8GawsePOIkQWAXRXEGT+FMY71gUfQ0GdiITnMih6JUxeyOJ",
            Preferences.GetString(RemotePrefKey));
        Assert.Equal(("ZDD9lWnLlP0=", ""), (EncryptUtils.Encrypt(""), EncryptUtils.Decrypt("ZDD9lWnLlP0=")));
    }

    [Fact]
    public void TheKeyTextIsASetting()
    {
        using var sdk = new SdkApp();
        // Settings is the very object the app serves as its resource, so a change made after
        // construction still reaches Encrypt.
        sdk.Settings.prefKeyText = "anotherthing";
        Assert.Equal("CLwQlC/zygI=", EncryptUtils.Encrypt("42"));
    }

    [Fact]
    public void OnlyANewRecordIsInitialised()
    {
        using var app = new TestApp();
        // Init gives 10 and this leaves 7. Calling Save on a fresh Purse still stores the shared
        // Instance, and the later zero is not saved. After the relaunch 7 comes back; running Init
        // again would give 17.
        Purse.Instance.coins -= 3;
        new Purse().Save();
        Purse.Instance.coins = 0;
        app.Relaunch();
        Assert.Equal(7, Purse.Instance.coins);
    }

    [Fact]
    public void AnUnreadableRecordThrowsUntilItIsGone()
    {
        using var app = new TestApp();
        Preferences.SetString(RemotePrefKey, "not base64!");
        Assert.Throws<FormatException>(() => RemotePref.Instance);
        // The failed load is not cached: once the text is gone, the next access builds a new
        // record.
        Preferences.DeleteKey(RemotePrefKey);
        Assert.Equal(0, RemotePref.Instance.LaunchCount);
    }

    [Pref(Name = "purse")]
    public sealed class Purse : BasePref<Purse>
    {
        public int coins;

        public override void Init() => coins += 10;
    }
}
