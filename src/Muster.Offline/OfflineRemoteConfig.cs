/*
 * Serves text values in two stages: FetchAsync loads them, and only ActivateAsync puts them where
 * Keys and GetValue look. Until the first activation there are no keys.
 */
using Zirudi.RemoteConfigSystem;

namespace Muster.Offline;

/// <summary>The values that <see cref="OfflineRemoteConfig"/> serves, as text by key.</summary>
public sealed class OfflineConfigValues(IReadOnlyDictionary<string, string> values) : Asset
{
    public const string Path = "Settings/Remote Config";

    public IReadOnlyDictionary<string, string> Values => values;
}

/// <summary>Remote configuration that fetches from a settings asset.</summary>
public sealed class OfflineRemoteConfig : IRemoteConfigSdk
{
    private Dictionary<string, string> fetched = [];
    private Dictionary<string, string> active = [];

    public FetchOutcome LastFetch => FetchOutcome.Success;

    public FetchFailure LastFailure => FetchFailure.Invalid;

    public IReadOnlyCollection<string> Keys => active.Keys;

    public Task FetchAsync(TimeSpan cacheExpiry)
    {
        // ToDictionary makes a new copy, so a fetch leaves the active values alone. A missing
        // asset yields an empty set.
        fetched = Resources.Load<OfflineConfigValues>(OfflineConfigValues.Path)?.Values.ToDictionary() ?? [];
        return Task.CompletedTask;
    }

    public Task ActivateAsync()
    {
        active = fetched;
        return Task.CompletedTask;
    }

    /// <summary>
    /// Throws KeyNotFoundException for a key that is not in Keys.
    /// </summary>
    public RemoteValue GetValue(string key) => new(active[key]);
}
