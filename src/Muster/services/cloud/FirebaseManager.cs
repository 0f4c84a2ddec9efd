/*
 * Brings up the cloud platform once per manager and lets others wait for the outcome. Created
 * claims the single instance and calls Init, which runs StartUp as a routine; that prepares the
 * dependencies, waits up to a time limit and lets TryTakeApp fetch the app. Success, failure,
 * timeout and fault all end in OnInitFinished, which completes wtInit. InitStatus must have its
 * final value before that call, because it is what the token delivers.
 */
namespace Zirudi.FirebaseSystem;

/// <summary>How far the cloud platform's start-up has come.</summary>
public enum InitStatus
{
    NotInit = 0,
    Initing = 1,
    InitSuccess = 2,
    InitFailed = 3,
}

/// <summary>Starts the cloud platform, once, and publishes how that went.</summary>
public sealed class FirebaseManager : Component
{
    /// <summary>Real seconds, a pause aside, that the platform has to get ready.</summary>
    public float startTimeout = 10;

    private const string UnknownError = "unknown error message";

    private static FirebaseManager? instance;

    private CloudApp? firebaseApp;

    /// <summary>The live manager. Without one in the scene it is made here, which begins the start-up.</summary>
    public static FirebaseManager Instance => instance ?? SceneObject.Create("Firebase Manager").Add<FirebaseManager>();

    /// <summary>Null unless the start-up has succeeded.</summary>
    public static CloudApp? App => Instance.firebaseApp;

    public InitStatus InitStatus { get; private set; }

    public WaitToken<InitStatus> wtInit { get; } = new();

    protected override void Created()
    {
        // Only the component that holds the instance goes on to start the platform; a second one
        // in the scene does not.
        if (Singleton.Claim(ref instance, this) && InitStatus == InitStatus.NotInit)
        {
            Init();
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    public void Init()
    {
        // Only the first state starts anything. A later call just logs, so a start-up that failed
        // is not tried again by this manager.
        switch (InitStatus)
        {
            case InitStatus.NotInit:
                // The start-up waits for the token, which a fault would otherwise never finish.
                StartRoutine(GuardedSteps.Of(StartUp(), fault =>
                {
                    Log.Exception(fault);
                    InitStatus = InitStatus.InitFailed;
                    OnInitFinished();
                }));
                break;
            case InitStatus.Initing:
                Log.Info("FirebaseManager initing before");
                break;
            case InitStatus.InitSuccess:
                Log.Info("FirebaseManager init success before");
                break;
            case InitStatus.InitFailed:
                Log.Info("FirebaseManager init failed before");
                break;
        }
    }

    public WaitToken<InitStatus> GetWaitTokenInit() => wtInit;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        try
        {
            var check = OutsideServices.Current.Cloud.PrepareAsync();
            // The continuation runs only after a normal finish, so reading Result there neither
            // blocks nor throws. A faulted task is reported by TryTakeApp instead.
            check.ContinueWith(
                done => Log.Info(done.Result == DependencyStatus.Available
                    ? "<color=green>CheckAndFixDependenciesAsync success!</color>"
                    : $"<color=red>CheckAndFixDependenciesAsync failed: {done.Result}</color>"),
                TaskContinuationOptions.OnlyOnRanToCompletion | TaskContinuationOptions.ExecuteSynchronously);
            return check;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            // An exception thrown before there is a task becomes a finished task with a failing
            // status, so StartUp has just one kind of result to handle.
            return Task.FromResult(DependencyStatus.UnavailableOther);
        }
    }

    public void OnInitFinished() => wtInit.SetResult(InitStatus);

    private static string MessageOf(Exception? exception) =>
        string.IsNullOrEmpty(exception?.Message) ? UnknownError : exception.Message;

    private IEnumerator StartUp()
    {
        InitStatus = InitStatus.Initing;
        Log.Info("FirebaseManager init...");
        var check = CheckAndFixDependenciesAsync();
        // The wait ends when the task completes or when the time limit, read once here, has
        // passed.
        yield return Deadline.Until(() => check.IsCompleted, startTimeout, "the cloud platform's start");
        // IsCompleted is tested again because the wait may have timed out, and reading Result of
        // an unfinished task would block. After a timeout the status stays InitFailed, even if the
        // task finishes later.
        InitStatus = check.IsCompleted && TryTakeApp(check) ? InitStatus.InitSuccess : InitStatus.InitFailed;
        OnInitFinished();
    }

    private bool TryTakeApp(Task<DependencyStatus> check)
    {
        if (check.IsFaulted)
        {
            Log.Error("FirebaseManager initialize failed, checkAndFixDependenciesAsync task is faulted: "
                + MessageOf(check.Exception));
            return false;
        }

        try
        {
            // A cancelled task is not faulted and so gets this far; its Result throws, and the
            // catch below turns that into a failure.
            if (check.Result != DependencyStatus.Available)
            {
                Log.Error("FirebaseManager initialize failed: DependencyStatus is not available");
                return false;
            }

            // The app is taken only once the dependencies are available, which is why App stays
            // null after a failed check.
            firebaseApp = OutsideServices.Current.Cloud.DefaultApp;
            Log.Info("<color=green>FirebaseManager initialize success</color>");
            return true;
        }
        catch (Exception exception)
        {
            Log.Error("FirebaseManager initialize failed: " + MessageOf(exception));
            return false;
        }
    }
}
