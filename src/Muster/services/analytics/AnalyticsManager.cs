using static Zirudi.AnalyticsSystem.AnalyticsUtility;

namespace Zirudi.AnalyticsSystem;

/// <summary>How far the start-up of analytics has come.</summary>
public enum InitStatus
{
    NotInit = 0,
    Initing = 1,
    InitSuccess = 2,
    InitFailed = 3,
}

/// <summary>
/// The one entry for events and user properties. It validates each and hands it to every backend; what comes before
/// the start-up has succeeded is refused, not queued.
/// </summary>
public sealed class AnalyticsManager : Component
{
    /// <summary>In the order of start-up and of delivery.</summary>
    public List<AnalyticsService> listAnalyticsService = [];

    /// <summary>Real seconds, a pause aside, that the backends have to start. One that has not is passed over.</summary>
    public float startTimeout = 10;

    private static AnalyticsManager? instance;

    // The start of each backend, finished in whatever way; one whose Initialize threw counts as started.
    private readonly Dictionary<AnalyticsService, WaitToken> starts = [];

    public static AnalyticsManager? Instance => instance;

    public InitStatus InitStatus { get; private set; }

    public WaitToken<InitStatus> wtInit { get; } = new();

    protected override void Created() => Singleton.Claim(ref instance, this);

    protected override void Started()
    {
        if (instance == this)
        {
            Init();
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    public static void LogEvent(string eventName)
    {
        if (IsReady() && IsValidEventName(eventName))
        {
            Deliver(service => service.LogEvent(eventName));
        }
    }

    public static void LogEvent(string eventName, ParameterObject parameter)
    {
        if (IsReady() && IsValidEventName(eventName) && IsValidParameter(parameter))
        {
            Deliver(service => service.LogEvent(eventName, parameter));
        }
    }

    public static void LogEvent(string eventName, List<ParameterObject> listParameter)
    {
        if (IsReady() && IsValidEventName(eventName) && IsValidListParameter(listParameter))
        {
            Deliver(service => service.LogEvent(eventName, listParameter));
        }
    }

    public static void LogEvent(string eventName, Dictionary<string, object> dictParameter)
    {
        if (IsReady() && IsValidEventName(eventName)
            && CheckValidAndConvertDictParameterToListParameter(dictParameter) is { } listParameter)
        {
            Deliver(service => service.LogEvent(eventName, listParameter));
        }
    }

    public static void LogEvent(string eventName, string parameterName, string value) =>
        LogEvent(eventName, new ParameterObject(parameterName, value));

    public static void LogEvent(string eventName, string parameterName, int value) =>
        LogEvent(eventName, new ParameterObject(parameterName, value));

    public static void LogEvent(string eventName, string parameterName, long value) =>
        LogEvent(eventName, new ParameterObject(parameterName, value));

    public static void LogEvent(string eventName, string parameterName, double value) =>
        LogEvent(eventName, new ParameterObject(parameterName, value));

    public static void LogEvent(string eventName, string parameterName, float value) =>
        LogEvent(eventName, new ParameterObject(parameterName, value));

    /// <summary>Sets a user property on every backend; false when it was refused.</summary>
    public static bool SetUserProperty(string propertyName, string propertyValue)
    {
        var accepted = IsReady()
            && (!string.IsNullOrEmpty(propertyName) || Refuse("UserProperty name cannot empty"))
            && (!string.IsNullOrEmpty(propertyValue) || Refuse("UserProperty value cannot empty: " + propertyName));
        if (accepted)
        {
            Deliver(service => service.SetUserProperty(propertyName, propertyValue));
        }

        return accepted;
    }

    public static bool CheckInstanceExist()
    {
        if (instance is null)
        {
            Log.Error("AnalyticsManager Instance not exist");
        }

        return instance is not null;
    }

    public static bool CheckInitialize()
    {
        var succeeded = instance?.InitStatus == InitStatus.InitSuccess;
        if (!succeeded)
        {
            Log.Error("AnalyticsManager not init success");
        }

        return succeeded;
    }

    public void Init()
    {
        switch (InitStatus)
        {
            case InitStatus.NotInit:
                // The start-up waits for the token, which a fault would otherwise never finish.
                StartRoutine(GuardedSteps.Of(StartUp(), fault =>
                {
                    Log.Exception(fault);
                    Finish(InitStatus.InitFailed);
                }));
                break;
            case InitStatus.Initing:
                Log.Info("AnalyticsManager initing before");
                break;
            case InitStatus.InitSuccess:
                Log.Info("AnalyticsManager init success before");
                break;
            case InitStatus.InitFailed:
                Log.Info("AnalyticsManager init failed before");
                break;
        }
    }

    public WaitToken<InitStatus> GetWaitTokenInit() => wtInit;

    /// <summary>A token of the final status, or of the status of the moment when the real time runs out.</summary>
    public WaitToken<InitStatus> GetWaitTokenInit(float secondsTimeout) => StatusWait.Token(
        () => InitStatus, status => status is InitStatus.InitSuccess or InitStatus.InitFailed, secondsTimeout);

    private static bool IsReady() => CheckInstanceExist() && CheckInitialize();

    /// <summary>Hands the call to each backend that has started, in their order. The others hear it once they have.</summary>
    private static void Deliver(Action<AnalyticsService> send)
    {
        foreach (var service in instance!.listAnalyticsService)
        {
            if (instance.HasStarted(service))
            {
                Log.Guard(() => send(service));
            }
        }
    }

    private bool HasStarted(AnalyticsService service) => !starts.TryGetValue(service, out var start) || start.IsFinished;

    private IEnumerator StartUp()
    {
        InitStatus = InitStatus.Initing;
        Log.Info("AnalyticsManager init...");
        foreach (var service in listAnalyticsService)
        {
            if (service is null)
            {
                Log.Error("AnalyticsManager init failed: list service contains null service");
                Finish(InitStatus.InitFailed);
                yield break;
            }

            // A backend that fails to start, in whatever way, does not fail the others.
            Log.Guard(() => starts[service] = service.Initialize());
        }

        // One that has not started by the bound is passed over: calls reach it only once it has.
        yield return Deadline.Until(
            () => starts.Values.All(token => token.IsFinished), startTimeout, "the analytics backends' start");
        Finish(InitStatus.InitSuccess);
        Log.Info("AnalyticsManager init success");
    }

    private void Finish(InitStatus status)
    {
        InitStatus = status;
        wtInit.SetResult(status);
    }
}
