using Zirudi.AnalyticsSystem;

namespace Muster.Offline;

/// <summary>Attribution that writes one log line for each event.</summary>
public sealed class OfflineAttribution : IAttributionSdk
{
    public void SetHost(string hostPrefix, string hostName) => Log.Info($"[attribution] host {hostPrefix}{hostName}");

    public void SendEvent(string name, IReadOnlyDictionary<string, string>? values = null) =>
        EventLine.Write("attribution", name, values);
}
