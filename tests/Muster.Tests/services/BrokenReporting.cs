/*
 * Stands in for three outside reporting SDKs at once, so that a single object can break analytics,
 * attribution and the social network together: its methods and property getters alike throw an
 * IOException as soon as they are used, and it keeps no state between calls.
 */
using Zirudi.AnalyticsSystem;
using Zirudi.FacebookSystem;

namespace Muster.Tests.Services;

/// <summary>Analytics, attribution and a social network that throw at every call.</summary>
internal sealed class BrokenReporting : IAnalyticsSdk, IAttributionSdk, ISocialSdk
{
    public bool IsInitialized => throw new IOException();

    public bool IsLoggedIn => throw new IOException();

    public SocialToken? CurrentToken => throw new IOException();

    public void EnableCollection(bool enabled) => throw new IOException();

    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => throw new IOException();

    public void SetUserProperty(string name, string value) => throw new IOException();

    public void SetHost(string hostPrefix, string hostName) => throw new IOException();

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values) => throw new IOException();

    public void Start(Action onEnded, Action<bool> onGameShown) => throw new IOException();

    public void Activate() => throw new IOException();

    public void AllowAdvertiserIdCollection(bool allowed) => throw new IOException();

    public void AllowAdvertiserTracking(bool allowed) => throw new IOException();

    /// <summary>
    /// Throws before onEnded is kept or called, so the caller meets the exception on its own stack
    /// and no login result follows.
    /// </summary>
    public void LogIn(IReadOnlyList<string>? permissions, Action<SocialLoginResult> onEnded) =>
        throw new IOException();
}
