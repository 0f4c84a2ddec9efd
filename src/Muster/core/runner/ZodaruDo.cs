namespace Zirudi.RxSystem;

/// <summary>
/// The main-thread runner: takes work from any thread, runs it now or after a delay, and lends its component to
/// routines that have none. Until start-up has made it no thread is the main one, and all work waits in the queue.
/// </summary>
/// <remarks>
/// The lock guards the queues and the owner map alone and is never held while a callback or a dispose runs: one that
/// waits for a worker queueing work here, or takes a stream's lock that such a worker holds, would never return.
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

    // What workers ask for while the delayed pass runs. In the list, they would have their count started by that pass,
    // one pass early: a worker's call comes after the pass has begun, so its count starts at the next one.
    private static readonly List<DelayAction> listDelayActionAskedDuringPass = [];
    private static bool isDelayPassRunning;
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

    /// <summary>Runs what was queued before the drain began. What is queued meanwhile waits for the next one.</summary>
    private static void ExecuteListActionExecuteInMainThread()
    {
        Action?[] queued;
        lock (objectLock)
        {
            if (listActionExecuteInMainThread.Count == 0)
            {
                return;
            }

            queued = [.. listActionExecuteInMainThread];
            listActionExecuteInMainThread.Clear();
        }

        foreach (var action in queued)
        {
            Log.Guard(action);
        }
    }

    private static void ExecuteListDelayActionExecuteInMainThread()
    {
        lock (objectLock)
        {
            isDelayPassRunning = true;
        }

        try
        {
            // By index: a callback may append to the list, and this same pass starts the newcomer's count. Only this
            // pass removes, so the index stays good while the lock is let go for each callback.
            var next = 0;
            while (TakeNextDueDelayAction(ref next) is { } due)
            {
                Log.Guard(due.action);
            }
        }
        finally
        {
            lock (objectLock)
            {
                isDelayPassRunning = false;
                listDelayActionExecuteInMainThread.AddRange(listDelayActionAskedDuringPass);
                listDelayActionAskedDuringPass.Clear();
            }
        }
    }

    /// <summary>
    /// Queues a delayed callback. The pass that starts its count is the first to begin after the call, or the running
    /// one when a delayed callback asks on the main thread.
    /// </summary>
    private static void AddDelayAction(DelayAction delayed)
    {
        lock (objectLock)
        {
            var list = isDelayPassRunning && !IsMainThread
                ? listDelayActionAskedDuringPass
                : listDelayActionExecuteInMainThread;
            list.Add(delayed);
        }
    }

    /// <summary>
    /// Starts the count of the records from <paramref name="i"/> on, up to the first that is due, which it takes out.
    /// </summary>
    private static DelayAction? TakeNextDueDelayAction(ref int i)
    {
        lock (objectLock)
        {
            for (; i < listDelayActionExecuteInMainThread.Count; i++)
            {
                var delayed = listDelayActionExecuteInMainThread[i];
                if (!delayed.initialized)
                {
                    delayed.Initialize();
                }
                else if (delayed.IsTimeToExecute)
                {
                    // The record after it moves up to this index, where the next call goes on.
                    listDelayActionExecuteInMainThread.RemoveAt(i);
                    return delayed;
                }
            }

            return null;
        }
    }

    private static void OnSceneLoaded(string sceneName) => CheckAndDisposeIfObjectDestroyed();

    /// <summary>If a dispose throws, every orphan stays registered and the next scene load tries them all again.</summary>
    private static void CheckAndDisposeIfObjectDestroyed()
    {
        List<Disposable> orphans;
        lock (objectLock)
        {
            if (dictDisposableWhenObjectDestroyed.Count == 0)
            {
                return;
            }

            orphans = dictDisposableWhenObjectDestroyed
                .Where(entry => !entry.Value.IsAlive())
                .Select(entry => entry.Key)
                .ToList();
        }

        orphans.ForEach(handle => handle.Dispose());
        orphans.ForEach(CancelDisposeWhenObjectDestroyed);
    }
}
