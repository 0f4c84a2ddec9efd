namespace Zirudi.FacebookSystem;

/// <summary>The outside social network.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    bool IsLoggedIn { get; }

    SocialToken? CurrentToken { get; }

    /// <summary>Starts the service, with nobody logged in.</summary>
    /// <param name="onEnded">Called when the start has ended; <see cref="IsInitialized"/> tells how.</param>
    /// <param name="onGameShown">Called with false when the service's own screens hide the game, then true.</param>
    void Start(Action onEnded, Action<bool> onGameShown);

    /// <summary>Tells the network that the game is being played.</summary>
    void Activate();

    void AllowAdvertiserIdCollection(bool allowed);

    void AllowAdvertiserTracking(bool allowed);

    /// <summary>Asks the player to log in and to grant these permissions to read.</summary>
    void LogIn(IReadOnlyList<string>? readPermissions, Action<SocialLoginResult> onEnded);
}

/// <summary>Who is logged in, and the secret that proves it.</summary>
public sealed class SocialToken(string userId, string secret)
{
    public string UserId => userId;

    public string Secret => secret;
}

/// <summary>How a login ended; there is no error text when it went well.</summary>
public sealed record SocialLoginResult(string? Error = null);
