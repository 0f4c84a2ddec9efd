namespace Zirudi.RxSystem;

// The ways of handing work to the runner. An exception from that work is logged and never reaches the caller.
public partial class ZodaruDo
{
    /// <summary>Runs a callback on the main thread: at once if this is it, otherwise in the next frame.</summary>
    public static void RunAction(Action? action)
    {
        if (IsMainThread)
        {
            Log.Guard(action);
            return;
        }

        lock (objectLock)
        {
            listActionExecuteInMainThread.Add(action);
        }
    }

    /// <summary>Runs a callback on the main thread after a delay that counts from the runner's next pass.</summary>
    public static void RunActionDelay(Action? action, float delayTime, bool useUnscaledTime)
    {
        if (delayTime <= 0 && IsMainThread)
        {
            Log.Guard(action);
            return;
        }

        AddDelayAction(new DelayAction(action, delayTime, useUnscaledTime));
    }

    public static void RunActionDelayScaledTime(Action? action, float delayTime) =>
        RunActionDelay(action, delayTime, false);

    public static void RunActionDelayUnscaledTime(Action? action, float delayTime) =>
        RunActionDelay(action, delayTime, true);

    /// <summary>Runs a function on the main thread. The token ends with its value or its exception.</summary>
    public static WaitToken<T> RunFunc<T>(Func<T> func)
    {
        var token = new WaitToken<T>();
        RunAction(() => Finish(token, func));
        return token;
    }

    public static WaitToken<T> RunFuncDelay<T>(Func<T> func, float delay, bool ignoreTimeScale)
    {
        var token = new WaitToken<T>();
        RunActionDelay(() => Finish(token, func), delay, ignoreTimeScale);
        return token;
    }

    /// <summary>
    /// Starts a routine that outlives scenes. Main thread only; before start-up it is queued instead.
    /// </summary>
    public static Routine? RunCoroutine(IEnumerator routine)
    {
        if (!Instance.IsAlive())
        {
            RunAction(() => Instance!.StartRoutine(routine));
            return null;
        }

        if (!IsMainThread)
        {
            Log.Error("Only call RunCoroutine in main thread, use RunCoroutineAsync instead");
            return null;
        }

        return Instance.StartRoutine(routine);
    }

    /// <summary>Starts a routine that outlives scenes, from any thread.</summary>
    public static WaitToken<Routine> RunCoroutineAsync(IEnumerator routine) =>
        RunFunc(() => Instance!.StartRoutine(routine));

    public static void StopRunCoroutine(Routine? routine)
    {
        if (routine is not null)
        {
            RunAction(routine.Stop);
        }
    }

    private static void Finish<T>(WaitToken<T> token, Func<T> func)
    {
        try
        {
            token.SetResult(func());
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
            token.SetFault(exception);
        }
    }
}
