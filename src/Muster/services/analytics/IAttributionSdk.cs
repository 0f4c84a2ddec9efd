namespace Zirudi.AnalyticsSystem;

/// <summary>The outside service that credits an install, and what it earns, to the campaign that brought it.</summary>
public interface IAttributionSdk
{
    /// <summary>Sends everything to another host than the service's own.</summary>
    void SetHost(string hostPrefix, string hostName);

    void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null);
}
