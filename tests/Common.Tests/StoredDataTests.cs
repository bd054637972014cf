/*
 * Pins the exact form in which protected preferences and data records are stored. A change of
 * cipher, pass phrase, key prefix or record layout would make players' saved values unreadable,
 * and these fixed texts are there to catch it. The record tests go through Init, change and Save,
 * with a relaunch where loading matters.
 */
namespace Quimbly.Common.Tests;

// The expected values were made with `openssl enc -des-ede -base64 -K <MD5 of the pass phrase>`.
public class StoredDataTests
{
    [Fact]
    public void ValuesAreStoredAsAnotherToolEncryptsThem()
    {
        using var app = new TestApp();
        AntiCheatPref.SetString("text", "héllo");
        AntiCheatPref.SetInt("whole", 42);
        AntiCheatPref.SetFloat("real", 1.5f);
        AntiCheatPref.SetString("empty", "");

        string[] keys = ["text", "whole", "real", "empty"];
        // The question mark would show up for a key that was never stored.
        Assert.Equal(["+v85NRIQ748=", "jQeNDu/cgwI=", "ZMw2Rj3GRug=", ""],
            keys.Select(key => Preferences.GetString("anticheat_" + key, "?")));
        Assert.Equal(
            ("héllo", 42, 1.5f),
            (AntiCheatPref.GetString("text"), AntiCheatPref.GetInt("whole"), AntiCheatPref.GetFloat("real")));
        Assert.Equal(("default", 0), (AntiCheatPref.GetString("empty", "default"), AntiCheatPref.GetInt("missing")));
        // The stored text decrypts well but is no whole number, so the parse fails instead of
        // giving zero.
        Assert.Throws<FormatException>(() => AntiCheatPref.GetInt("text"));
    }

    [Fact]
    public void ThePassPhraseIsASetting()
    {
        using var app = new TestApp(new AppDefinition("1.0", new SceneDefinition("Empty", () => { }))
        {
            // The pass phrase comes from a settings resource at a fixed path; without one, as in
            // the other tests, a default applies.
            Resources = new Dictionary<string, object> { [CommonSettings.ResourcePath] = new CommonSettings("anotherthing") },
        });
        Assert.Equal("CLwQlC/zygI=", AntiCheatPref.Encrypt("42"));
    }

    [Fact]
    public void ARecordComesBackAfterARelaunch()
    {
        using var app = new TestApp();
        // Init must come first, as it provides the INSTANCE that the next lines use.
        Purse.Init();
        Purse.INSTANCE!.coins = 7;
        Purse.Save();
        Assert.Equal("XPWsjLXiTiY9cK2zQqMDzQ==", Preferences.GetString("anticheat_purse"));

        app.Relaunch();
        Purse.Init();
        // The value is copied inside InitData, so 7 proves that the stored fields are filled in
        // before that hook runs.
        Assert.Equal(7, Purse.INSTANCE.CoinsAtLoad);
    }

    [Fact]
    public void ARecordWithoutAKeyUsesTheBarePrefixAndOnlyAMissingAttributeIsLogged()
    {
        using var app = new TestApp();
        Unnamed.Init();
        Unnamed.Save();
        Assert.True(Preferences.HasKey("anticheat_"));
        Assert.DoesNotContain(app.Logs, entry => entry.Message.StartsWith("Cannot find atrtribute: ", StringComparison.Ordinal));

        // Both records share the bare prefix, so the key is removed to prove that the second Save
        // writes it too.
        Preferences.DeleteKey("anticheat_");
        Nameless.Init();
        Nameless.Save();
        Assert.True(Preferences.HasKey("anticheat_"));
        Assert.Contains(app.Logs, entry => entry.Message == "Cannot find atrtribute: " + typeof(Nameless).FullName);
    }

    [Data(pref = "purse")]
    public sealed class Purse : DataBase<Purse>
    {
        public int coins;

        internal int CoinsAtLoad { get; private set; }

        /// <summary>
        /// Runs on each Init, and keeps what was loaded apart from later changes to the coins.
        /// </summary>
        protected override void InitData() => CoinsAtLoad = coins;
    }

    /// <summary>
    /// Has no Data attribute at all, unlike Unnamed, whose attribute just lacks a key.
    /// </summary>
    public sealed class Nameless : DataBase<Nameless>;

    [Data]
    public sealed class Unnamed : DataBase<Unnamed>;
}
