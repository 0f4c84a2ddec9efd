/*
 * Turns events and user properties into log lines through one private Write, which drops them
 * while collection is off. The switch belongs to the instance, so turning one off leaves another
 * logging.
 */
using Zirudi.AnalyticsSystem;

namespace Muster.Offline;

/// <summary>Analytics that writes one log line for each event and user property.</summary>
public sealed class OfflineAnalytics : IAnalyticsSdk, IEngineAnalytics
{
    private bool isCollecting = true;

    public void EnableCollection(bool enabled) => isCollecting = enabled;

    /// <summary>
    /// LINQ cannot read a span, so the parameters are copied to an array first.
    /// </summary>
    public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) =>
        Write("analytics", name, parameters.ToArray().Select(item => KeyValuePair.Create(item.Name, item.Value)));

    public void SetUserProperty(string name, string value) => Write("analytics", "user", [new(name, value)]);

    public void Record(string name, IReadOnlyDictionary<string, object>? values = null) =>
        Write("engine analytics", name, values);

    private void Write(string service, string name, IEnumerable<KeyValuePair<string, object>>? values)
    {
        if (isCollecting)
        {
            EventLine.Write(service, name, values);
        }
    }
}
