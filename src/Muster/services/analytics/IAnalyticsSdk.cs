namespace Zirudi.AnalyticsSystem;

/// <summary>The outside analytics service.</summary>
public interface IAnalyticsSdk
{
    void EnableCollection(bool enabled);

    void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>A parameter of one of the kinds that the analytics service takes.</summary>
public readonly record struct EventParameter
{
    public EventParameter(string name, int value) => (Name, Value) = (name, value);

    public EventParameter(string name, long value) => (Name, Value) = (name, value);

    public EventParameter(string name, double value) => (Name, Value) = (name, value);

    public EventParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
