namespace Zirudi.AnalyticsSystem;

/// <summary>The analytics that a host may offer of its own. It knows events, but no user properties.</summary>
public interface IEngineAnalytics
{
    void Record(string name, IReadOnlyDictionary<string, object>? values = null);
}
