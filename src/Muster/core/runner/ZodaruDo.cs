namespace Zirudi.RxSystem;

/// <summary>
/// The main-thread runner: takes work from any thread, runs it now or after a delay, and lends its component to
/// routines that have none. Until start-up has made it no thread is the main one, and all work waits in the queue.
/// </summary>
/// <remarks>
/// Callbacks run under the runner's lock, so one must never wait for a thread that is itself queueing work here.
/// </remarks>
public partial class ZodaruDo : Component
{
    /// <summary>Emitted once a frame, after the queued and the delayed callbacks.</summary>
    public static readonly Subject onUpdate = new();

    /// <summary>True when the application pauses, false when it resumes.</summary>
    public static readonly Subject<bool> onApplicationPause = new();

    public static readonly Subject onApplicationQuit = new();

    private static readonly Lock objectLock = new();
    private static readonly List<Action?> listActionExecuteInMainThread = [];
    private static readonly List<DelayAction> listDelayActionExecuteInMainThread = [];
    private static readonly Dictionary<Disposable, IDestroyable?> dictDisposableWhenObjectDestroyed = [];
    private static volatile Thread? mainThread;

    /// <summary>Game time at the start of this frame, readable from any thread.</summary>
    public static float time { get; private set; }

    /// <summary>Real time at the start of this frame, readable from any thread.</summary>
    public static float unscaledTime { get; private set; }

    public static bool IsMainThread => Thread.CurrentThread == mainThread;

    protected static ZodaruDo? Instance { get; private set; }

    protected override bool RunsFirst => true;

    /// <summary>Has the runner made once the first scene has loaded. Asking twice changes nothing.</summary>
    public static void CreateAtStartUp()
    {
        GameLoop.StartingUp.Remove(AutoInitialize);
        GameLoop.StartingUp.Add(AutoInitialize);
    }

    /// <summary>Disposes a handle at the first scene load after its owner has been destroyed.</summary>
    public static void DisposeWhenObjectDestroyed(Disposable disposable, IDestroyable? owner)
    {
        lock (objectLock)
        {
            dictDisposableWhenObjectDestroyed.Add(disposable, owner);
        }
    }

    public static void CancelDisposeWhenObjectDestroyed(Disposable disposable)
    {
        lock (objectLock)
        {
            dictDisposableWhenObjectDestroyed.Remove(disposable);
        }
    }

    protected override void Created()
    {
        mainThread = Thread.CurrentThread;
        UpdateTime();
        Scenes.Loaded.Add(OnSceneLoaded);
        GameLoop.PauseChanged.Add(onApplicationPause.Emit);
        GameLoop.Quitting.Add(onApplicationQuit.Emit);
    }

    protected override void Started() => UpdateTime();

    protected override void Frame()
    {
        UpdateTime();
        ExecuteListActionExecuteInMainThread();
        ExecuteListDelayActionExecuteInMainThread();
        onUpdate.Emit();
    }

    private static void AutoInitialize()
    {
        lock (objectLock)
        {
            Log.Info("Auto Initialize ZodaruDo");
            Instance = SceneObject.Create("ZodaruDo").Add<ZodaruDo>();
            Instance.SceneObject.KeepAcrossScenes();
        }
    }

    private static void UpdateTime() => (time, unscaledTime) = (Time.Game, Time.Real);

    private static void ExecuteListActionExecuteInMainThread()
    {
        lock (objectLock)
        {
            foreach (var action in listActionExecuteInMainThread)
            {
                Log.Guard(action);
            }

            listActionExecuteInMainThread.Clear();
        }
    }

    private static void ExecuteListDelayActionExecuteInMainThread()
    {
        lock (objectLock)
        {
            // By index: a callback may append to the list, and this same pass starts the newcomer's count.
            for (var i = 0; i < listDelayActionExecuteInMainThread.Count; i++)
            {
                var delayed = listDelayActionExecuteInMainThread[i];
                if (!delayed.initialized)
                {
                    delayed.Initialize();
                }
                else if (delayed.IsTimeToExecute)
                {
                    listDelayActionExecuteInMainThread.RemoveAt(i--);
                    Log.Guard(delayed.action);
                }
            }
        }
    }

    private static void OnSceneLoaded(string sceneName) => CheckAndDisposeIfObjectDestroyed();

    private static void CheckAndDisposeIfObjectDestroyed()
    {
        lock (objectLock)
        {
            var orphans = dictDisposableWhenObjectDestroyed
                .Where(entry => !entry.Value.IsAlive())
                .Select(entry => entry.Key)
                .ToList();
            orphans.ForEach(handle => handle.Dispose());
            orphans.ForEach(CancelDisposeWhenObjectDestroyed);
        }
    }
}
