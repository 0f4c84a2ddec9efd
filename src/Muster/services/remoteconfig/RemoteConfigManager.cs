/*
 * Answers configuration values by key from two static tables: the declared defaults, and the
 * values settled after a successful fetch. The component in the scene brings the backend and
 * drives the start-up: Started calls Init, whose routine initialises the service and then, if
 * autoFetchConfig is set, calls FetchConfig. Progress is held in two static statuses, each with a
 * token to wait on. Keys must be declared before GetValue is called for them, but reading needs
 * neither an instance nor a finished fetch.
 */
namespace Zirudi.RemoteConfigSystem;

/// <summary>How far the start-up of remote configuration has come.</summary>
public enum InitStatus
{
    NotInit = 0,
    Initing = 1,
    InitSuccess = 2,
    InitFailed = 3,
}

/// <summary>How far the run's one fetch has come.</summary>
public enum FetchConfigStatus
{
    NotFetch = 0,
    Fetching = 1,
    FetchSuccess = 2,
    FetchFailed = 3,
}

/// <summary>
/// Configuration values by key. A key answers its declared default until the fetch has succeeded; after that, the
/// first value read holds for the rest of the run.
/// </summary>
public sealed class RemoteConfigManager : Component
{
    /// <summary>
    /// May be null: start-up and fetch then fail with a log entry, and GetValue keeps to the
    /// defaults.
    /// </summary>
    public RemoteConfigService? remoteConfigService;
    /// <summary>
    /// When false, the fetch starts only if other code calls FetchConfig; until then every key
    /// reads as its default.
    /// </summary>
    public bool autoFetchConfig = true;

    /// <summary>
    /// Static, so keys can be declared before the component exists and outlive it.
    /// </summary>
    private static readonly Dictionary<string, object> defaultConfig = [];
    /// <summary>
    /// Filled by GetValue only after a successful fetch. It also holds defaults, for keys that the
    /// service did not serve.
    /// </summary>
    private static readonly Dictionary<string, object> finalConfig = [];
    private static RemoteConfigManager? instance;

    public static RemoteConfigManager? Instance => instance;

    /// <summary>
    /// Static like the tables: an instance that comes after start-up has begun finds the status
    /// here, and its Init only logs.
    /// </summary>
    public static InitStatus InitStatus { get; private set; }

    public static WaitToken<InitStatus> wtInit { get; } = new();

    public static FetchConfigStatus FetchConfigStatus { get; private set; }

    public static WaitToken<FetchConfigStatus> wtFetchConfig { get; } = new();

    protected override void Created() => Singleton.Claim(ref instance, this);

    protected override void Started()
    {
        // Only the component that holds the singleton starts up; another one stays idle.
        if (instance == this)
        {
            Init();
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    /// <summary>Declares a key. The type of the default is the only one as which it can be read.</summary>
    public static bool AddDefaultConfig(string configKey, object? defaultConfigValue)
    {
        if (defaultConfigValue is null)
        {
            Log.Error("Default config value cannot null: " + configKey);
            return false;
        }

        // The first declaration stands. Declaring a key with 3 and then with 5 logs an error,
        // returns false and leaves 3.
        if (!defaultConfig.TryAdd(configKey, defaultConfigValue))
        {
            Log.Error("ConfigKey already exists in list default config: " + configKey);
            return false;
        }

        return true;
    }

    public static bool RemoveDefaultConfig(string configKey)
    {
        // The settled value must go too. If the key were declared again with another type,
        // GetValue would otherwise cast the old value to the new type and throw.
        finalConfig.Remove(configKey);
        return defaultConfig.Remove(configKey);
    }

    public static void AddDefaultConfigCollection(Dictionary<string, object> defaultConfigCollection)
    {
        // Keys are added one by one, so a null or duplicate is logged and skipped while the others
        // are still declared.
        foreach (var (key, value) in defaultConfigCollection)
        {
            AddDefaultConfig(key, value);
        }
    }

    /// <summary>Declares these keys in place of all the others.</summary>
    public static void SetDefaultConfigCollection(Dictionary<string, object> defaultConfigCollection)
    {
        defaultConfig.Clear();
        finalConfig.Clear();
        AddDefaultConfigCollection(defaultConfigCollection);
    }

    public static T GetValue<T>(string configKey)
        where T : notnull
    {
        // A key without a default throws, even if the service has a value for it.
        if (!defaultConfig.TryGetValue(configKey, out var declared))
        {
            throw new KeyNotFoundException("The default value has not been declared for this key: " + configKey);
        }

        // A boxed number matches only its own type: a default of 0 is an int, so reading it as
        // long throws although the value would fit.
        if (declared is not T defaultValue)
        {
            throw new InvalidCastException(
                $"Incorrect value type of key: {configKey}  -  The type declared in default is: "
                + declared.GetType().Name);
        }

        // The default is returned without being stored, so an early read does not fix the key.
        // With a default of 3 and a served 5, a key reads 3 before the fetch succeeds and 5 after
        // it.
        if (FetchConfigStatus != FetchConfigStatus.FetchSuccess)
        {
            return defaultValue;
        }

        if (!finalConfig.TryGetValue(configKey, out var final))
        {
            // The component may be gone by now; the default is then taken and, like a served
            // value, kept by the Add below.
            var service = instance?.remoteConfigService;
            final = service is not null && service.TryGetValue<T>(configKey, out var served) ? served : defaultValue;
            finalConfig.Add(configKey, final);
        }

        return (T)final;
    }

    /// <summary>Starts the run's one fetch. A failed one is not tried again.</summary>
    public static WaitToken<FetchConfigStatus> FetchConfig()
    {
        // This failure gets a token of its own. The status stays NotFetch and the shared token
        // stays open, so a later call can still start the fetch.
        if (!CheckInstanceExist() || !CheckServiceNull())
        {
            return WaitToken<FetchConfigStatus>.CreateHasResulted(FetchConfigStatus.FetchFailed);
        }

        // In any other state the call starts nothing and hands out the shared token, so callers
        // during or after the fetch get the same answer.
        if (FetchConfigStatus == FetchConfigStatus.NotFetch)
        {
            // Set before the service is called. A fetch that finishes at once sets the final
            // status through OnFetched, which a later assignment here would overwrite.
            FetchConfigStatus = FetchConfigStatus.Fetching;
            Log.Info("RemoteConfigManager fetching...");
            try
            {
                instance!.remoteConfigService!.FetchConfig().OnFinish(OnFetched);
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                // The service threw before its token could report. Without FinishFetch here, the
                // status would stay at Fetching and those who wait would get no answer.
                Log.Exception(exception);
                FinishFetch(FetchConfigStatus.FetchFailed);
            }
        }

        return wtFetchConfig;
    }

    /// <summary>
    /// Has no time limit. The token is finished only by a fetch that was started, so it stays open
    /// if start-up fails and nothing else calls FetchConfig.
    /// </summary>
    public static WaitToken<FetchConfigStatus> GetWaitTokenFetchConfig() => wtFetchConfig;

    /// <summary>A token of the final status, or of the status of the moment when the real time runs out.</summary>
    public static WaitToken<FetchConfigStatus> GetWaitTokenFetchConfig(float secondsTimeout) => StatusWait.Token(
        () => FetchConfigStatus,
        status => status is FetchConfigStatus.FetchSuccess or FetchConfigStatus.FetchFailed,
        secondsTimeout);

    public static bool CheckInstanceExist()
    {
        if (instance is null)
        {
            Log.Error("FetchConfigManager Instance not exist");
        }

        return instance is not null;
    }

    /// <summary>True when there is a service, despite the name.</summary>
    public static bool CheckServiceNull()
    {
        // Also true when there is no instance at all.
        if (instance?.remoteConfigService is null)
        {
            Log.Error("FetchConfigManager remoteConfigService is null");
            return false;
        }

        return true;
    }

    /// <summary>
    /// Only NotInit starts the routine, so repeated calls are harmless to a start-up that is under
    /// way or over.
    /// </summary>
    public void Init()
    {
        switch (InitStatus)
        {
            case InitStatus.NotInit:
                StartRoutine(StartUp());
                break;
            case InitStatus.Initing:
                Log.Info("RemoteConfigManager initing before");
                break;
            case InitStatus.InitSuccess:
                Log.Info("RemoteConfigManager init success before");
                break;
            case InitStatus.InitFailed:
                Log.Info("RemoteConfigManager init failed before");
                break;
        }
    }

    private static void OnFetched(WaitToken<bool> fetched)
    {
        // A token that ended in a fault has no result, and is treated as a failed fetch without
        // its Result being read.
        if (fetched is { HasResulted: true, Result: true })
        {
            Log.Info("RemoteConfigManager fetch success");
            FinishFetch(FetchConfigStatus.FetchSuccess);
        }
        else
        {
            Log.Error("RemoteConfigManager fetch failed");
            FinishFetch(FetchConfigStatus.FetchFailed);
        }
    }

    private static void FinishFetch(FetchConfigStatus status)
    {
        // The status changes before the token finishes, so whoever the token wakes already gets
        // fetched values from GetValue.
        FetchConfigStatus = status;
        wtFetchConfig.SetResult(status);
    }

    private static void FinishInit(InitStatus status)
    {
        // Same order as in FinishFetch: those who wait on wtInit find the final status.
        InitStatus = status;
        wtInit.SetResult(status);
    }

    private IEnumerator StartUp()
    {
        InitStatus = InitStatus.Initing;
        Log.Info("RemoteConfigManager init...");
        if (remoteConfigService is null)
        {
            Log.Error("RemoteConfigManager init failed: remoteConfigService is null");
            FinishInit(InitStatus.InitFailed);
            yield break;
        }

        var usable = Log.GuardValue(remoteConfigService.Initialize);
        yield return usable;
        // The pattern also turns away null and a token that ended without a result, so each of
        // these counts as a failed start-up.
        if (usable is not { HasResulted: true, Result: true })
        {
            Log.Info("RemoteConfigManager init failed");
            FinishInit(InitStatus.InitFailed);
            yield break;
        }

        Log.Info("RemoteConfigManager init success");
        // Start-up is announced before the fetch. If a listener has called FetchConfig by then,
        // the call below only joins that fetch.
        FinishInit(InitStatus.InitSuccess);
        if (autoFetchConfig)
        {
            FetchConfig();
        }
    }
}
