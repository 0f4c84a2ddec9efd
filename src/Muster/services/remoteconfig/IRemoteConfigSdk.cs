using System.Globalization;

namespace Zirudi.RemoteConfigSystem;

/// <summary>The outside service that serves configuration values. They can be read once they are activated.</summary>
public interface IRemoteConfigSdk
{
    FetchOutcome LastFetch { get; }

    FetchFailure LastFailure { get; }

    IReadOnlyCollection<string> Keys { get; }

    /// <summary>Fetches the values, unless those fetched before are younger than the expiry.</summary>
    Task FetchAsync(TimeSpan cacheExpiry);

    Task ActivateAsync();

    RemoteValue GetValue(string key);
}

/// <summary>How the last fetch stands.</summary>
public enum FetchOutcome
{
    Success = 0,
    Failure = 1,
    Pending = 2,
}

/// <summary>Why the last fetch failed.</summary>
public enum FetchFailure
{
    Invalid,
    Throttled,
    Error,
}

/// <summary>A served value. It travels as text; reading it as a kind that it is not throws.</summary>
public readonly record struct RemoteValue(string Text)
{
    public bool AsBool() => bool.Parse(Text);

    public long AsLong() => long.Parse(Text, CultureInfo.InvariantCulture);

    public double AsDouble() => double.Parse(Text, CultureInfo.InvariantCulture);
}
