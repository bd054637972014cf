/*
 * Holds the session client's values, which ServerLogger changes through Instance and then writes
 * out as a whole with Save.
 */
using com.vardun.sdk.message;
using Vardun.Core.Pref;

/// <summary>What the session client keeps between launches.</summary>
[Pref(Name = "remote_pref")]
public sealed class RemotePref : BasePref<RemotePref>
{
    public string? AccessToken { get; set; }

    public int LaunchCount { get; set; }

    public UserInfo? UserInfo { get; set; }

    public int RemoteConfigId { get; set; }
}
