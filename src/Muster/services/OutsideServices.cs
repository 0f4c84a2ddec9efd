/*
 * Holds the one set of service objects that code reaches through the static Current. The host
 * builds a complete set and assigns it first, because reading Current before that throws.
 */
using Zirudi.AdsSystem;
using Zirudi.AnalyticsSystem;
using Zirudi.FacebookSystem;
using Zirudi.FirebaseSystem;
using Zirudi.RemoteConfigSystem;

/// <summary>Everything outside the game that it talks to. The host hands one set over before the first scene.</summary>
public sealed record OutsideServices
{
    private static OutsideServices? current;

    /// <summary>
    /// Assigning again replaces the whole set for later reads; code that kept the earlier object
    /// goes on using that one.
    /// </summary>
    public static OutsideServices Current
    {
        get => current ?? throw new InvalidOperationException("The host has handed over no outside services.");
        set => current = value;
    }

    public required IMediationSdk Mediation { get; init; }

    public required ICloudSdk Cloud { get; init; }

    public required IAnalyticsSdk Analytics { get; init; }

    public required IEngineAnalytics EngineAnalytics { get; init; }

    public required IAttributionSdk Attribution { get; init; }

    public required IRemoteConfigSdk RemoteConfig { get; init; }

    public required ISocialSdk Social { get; init; }

    public required IReviewSdk Review { get; init; }
}
