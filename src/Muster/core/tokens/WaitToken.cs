/// <summary>A token whose result carries no value.</summary>
public class WaitToken(bool startWaitNow) : WaitTokenBase<WaitToken>(startWaitNow)
{
    private volatile bool hasResult;

    public WaitToken()
        : this(true)
    {
    }

    public override bool HasResulted => hasResult;

    /// <summary>What a result that comes too late is answered with. The legacy token words it differently.</summary>
    internal string TooLateMessage { get; init; } = CannotSetResult;

    public static WaitToken CreateHasResulted() => Create(token => token.SetResult());

    public void SetResult()
    {
        // Cancel and SetFault check and set under the same lock, so when several threads try to
        // finish the token one wins, and the others log and change nothing.
        lock (objectLock)
        {
            if (IsFinished)
            {
                Log.Error(TooLateMessage);
                return;
            }

            hasResult = true;
        }

        InvokeListActionInMainThread();
        SetResultForListChild();
    }

    protected override void SetResultFromThisToOther(WaitToken other) => other.SetResult();

    /// <summary>
    /// The token has finished by now, so the list no longer grows and needs no lock. A child that
    /// already finished by other means logs an error and keeps its own outcome.
    /// </summary>
    private void SetResultForListChild() => Array.ForEach(Children(), child => child.SetResult());
}

/// <summary>A token whose result is one value.</summary>
public class WaitToken<T>(bool startWaitNow) : WaitTokenBase<WaitToken<T>>(startWaitNow)
{
    private T result = default!;
    private volatile bool hasResult;

    public WaitToken()
        : this(true)
    {
    }

    public override bool HasResulted => hasResult;

    /// <summary>The value. Throws unless the token finished with one.</summary>
    public T Result
    {
        get
        {
            // Throws while the token is unfinished or if it was cancelled, and rethrows the fault
            // if it faulted, so the default value is not mistaken for a result.
            ThrowUnlessResulted();
            return result;
        }
    }

    public static WaitToken<T> CreateHasResulted(T result) => Create(token => token.SetResult(result));

    public void SetResult(T result)
    {
        lock (objectLock)
        {
            if (IsFinished)
            {
                Log.Error(CannotSetResult);
                return;
            }

            // Stored before the volatile flag, so a thread that reads hasResult as true also sees
            // the value.
            this.result = result;
            hasResult = true;
        }

        // Comes after the flag is set: a callback added earlier is in the list, and a later one
        // finds the token finished and is run by OnFinish itself.
        InvokeListActionInMainThread();
        SetResultForListChild(result);
    }

    protected override void SetResultFromThisToOther(WaitToken<T> other) => other.SetResult(result);

    private void SetResultForListChild(T result) => Array.ForEach(Children(), child => child.SetResult(result));
}
