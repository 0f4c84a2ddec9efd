/*
 * Passes validated events and user properties to the outside analytics service, once the cloud
 * platform's start-up has ended. Parameters are checked for type first and then turned into
 * EventParameter values. A lone int keeps its type, while a longer list has its numbers widened to
 * long or double.
 */
using Zirudi.FirebaseSystem;

namespace Zirudi.AnalyticsSystem;

/// <summary>The backend over the outside analytics service.</summary>
public sealed class FirebaseAnalyticsService : AnalyticsService
{
    private const string Unsupported = "FirebaseAnalyticsServices do not support valueType: ";

    private static IAnalyticsSdk Sdk => OutsideServices.Current.Analytics;

    /// <summary>Ready as soon as the cloud platform's start-up has ended, however it went.</summary>
    public override WaitToken Initialize()
    {
        var ready = new WaitToken();
        // Reading Instance creates the manager if the scene has none, so this call can itself
        // begin the cloud start-up.
        FirebaseManager.Instance.wtInit.OnFinish(_ =>
        {
            ready.SetResult();
            Sdk.EnableCollection(true);
            Log.Info("Enable FirebaseAnalytics");
        });
        return ready;
    }

    public override void LogEvent(string eventName) => Sdk.LogEvent(eventName);

    public override void LogEvent(string eventName, ParameterObject parameter)
    {
        if (AnalyticsUtility.FindUnsupportedType([parameter]) is { } type)
        {
            Log.Error(Unsupported + type.Name);
            return;
        }

        Sdk.LogEvent(eventName, parameter.value is int whole ? new(parameter.name, whole) : Widen(parameter));
    }

    public override void LogEvent(string eventName, List<ParameterObject> listParameter)
    {
        // A list of one takes the single-parameter path, where an int stays an int. An empty list
        // passes the type check and is sent without parameters.
        if (listParameter is [var only])
        {
            LogEvent(eventName, only);
        }
        else if (AnalyticsUtility.FindUnsupportedType(listParameter) is { } type)
        {
            Log.Info(Unsupported + type.Name);
        }
        else
        {
            Sdk.LogEvent(eventName, [.. listParameter.Select(Widen)]);
        }
    }

    public override void SetUserProperty(string propertyName, string propertyValue) =>
        Sdk.SetUserProperty(propertyName, propertyValue);

    /// <summary>
    /// The last arm casts to string, so callers must have ruled out other types with
    /// FindUnsupportedType.
    /// </summary>
    private static EventParameter Widen(ParameterObject parameter) => parameter.value switch
    {
        int or long => new(parameter.name, Convert.ToInt64(parameter.value)),
        float or double => new(parameter.name, Convert.ToDouble(parameter.value)),
        _ => new(parameter.name, (string)parameter.value),
    };
}
