/*
 * Hands validated events to the host's own analytics, fetched afresh through OutsideServices at
 * each use. Single-parameter events take the list path, so one type check covers both.
 */
namespace Zirudi.AnalyticsSystem;

/// <summary>The backend over the host's own analytics. Not in the game's list: it refuses user properties.</summary>
public sealed class EngineAnalyticsService : AnalyticsService
{
    private static IEngineAnalytics Analytics => OutsideServices.Current.EngineAnalytics;

    /// <summary>
    /// The token is already finished, as there is no start-up to wait for.
    /// </summary>
    public override WaitToken Initialize() => WaitToken.CreateHasResulted();

    public override void LogEvent(string eventName) => Analytics.Record(eventName);

    public override void LogEvent(string eventName, ParameterObject parameter) => LogEvent(eventName, [parameter]);

    public override void LogEvent(string eventName, List<ParameterObject> listParameter)
    {
        // One unsupported value drops the whole event, not just that parameter.
        if (AnalyticsUtility.FindUnsupportedType(listParameter) is { } type)
        {
            Log.Info("EngineAnalyticsServices do not support valueType: " + type.Name);
            return;
        }

        // Names must be unique within the list, because ToDictionary throws on a repeated key.
        Analytics.Record(eventName, listParameter.ToDictionary(item => item.name, item => item.value));
    }

    public override void SetUserProperty(string propertyName, string propertyValue) =>
        Log.Error("EngineAnalyticsService do not support set user property");
}
