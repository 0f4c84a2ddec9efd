namespace Zirudi.AnalyticsSystem;

/// <summary>One parameter of an event. The backends take an int, a long, a float, a double or a text.</summary>
public sealed record ParameterObject(string name, object value);

/// <summary>One backend of <see cref="AnalyticsManager"/>. What it is given has been validated.</summary>
public abstract class AnalyticsService : Component
{
    /// <summary>A token that finishes when the backend is ready.</summary>
    public abstract WaitToken Initialize();

    public abstract void LogEvent(string eventName);

    public abstract void LogEvent(string eventName, ParameterObject parameter);

    public abstract void LogEvent(string eventName, List<ParameterObject> listParameter);

    public abstract void SetUserProperty(string propertyName, string propertyValue);
}
