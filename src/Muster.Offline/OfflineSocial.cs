/*
 * Answers start and log-in inside the call itself, with no wait. State is set before the callback
 * runs, so a callback that reads IsInitialized or IsLoggedIn already sees the new value.
 */
using Zirudi.FacebookSystem;

namespace Muster.Offline;

/// <summary>A social network with one member, who is let in without being asked anything.</summary>
public sealed class OfflineSocial : ISocialSdk
{
    public bool IsInitialized { get; private set; }

    public bool IsLoggedIn => CurrentToken is not null;

    public SocialToken? CurrentToken { get; private set; }

    public void Start(Action onEnded, Action<bool> onGameShown)
    {
        IsInitialized = true;
        onEnded();
    }

    public void Activate() => Log.Info("[social] activated");

    public void AllowAdvertiserIdCollection(bool allowed) => Log.Info($"[social] advertiser id collection={allowed}");

    public void AllowAdvertiserTracking(bool allowed) => Log.Info($"[social] advertiser tracking={allowed}");

    public void LogIn(IReadOnlyList<string>? readPermissions, Action<SocialLoginResult> onEnded)
    {
        // A repeated log-in replaces the token with a new random one. The permissions asked for
        // play no part.
        CurrentToken = new SocialToken("player", Guid.NewGuid().ToString("N"));
        onEnded(new SocialLoginResult());
    }
}
