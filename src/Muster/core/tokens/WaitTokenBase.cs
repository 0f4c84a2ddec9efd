using System.Runtime.ExceptionServices;
using System.Text;

/// <summary>
/// The one outcome of an operation that ends later: a result, a cancellation or a fault. Any thread may finish or
/// read it, and a routine waits for it by yielding it.
/// </summary>
public abstract class WaitTokenBase(bool startWaitNow) : IWait
{
    protected const string CannotSetResult = "WaitToken finished, cannot set result!";

    protected readonly Lock objectLock = new();

    // The flags are written last and are volatile, so whoever sees the token finished sees all of its outcome.
    private volatile bool isCanceled;
    private volatile bool isFaulted;
    private bool isStartedWait = startWaitNow;
    private long? errorCode;
    private string? errorMessage;
    private Exception? rawException;
    private Exception? faultStringException;
    private Task<WaitTokenBase>? waitTaskBase;

    public abstract bool HasResulted { get; }

    public bool IsFinished => HasResulted || IsFaultedOrCanceled;

    public bool IsUnfinished => !IsFinished;

    public bool IsCanceled => isCanceled;

    public bool IsFaulted => isFaulted;

    public bool IsFaultedOrCanceled => isFaulted || isCanceled;

    public bool HasResultedOrUnfinished => !IsFaultedOrCanceled;

    public bool IsStartedWait => isStartedWait;

    public bool IsWaiting => isStartedWait && !IsFinished;

    public bool keepWaiting => !IsFinished;

    bool IWait.IsWaiting => keepWaiting;

    public long? ErrorCode => errorCode;

    public string? ErrorMessage => errorMessage;

    /// <summary>The fault as an exception, always the same object; null unless the token faulted.</summary>
    public Exception? Exception => !isFaulted
        ? null
        : rawException ?? LazyInitializer.EnsureInitialized(ref faultStringException, () => new(FaultToString()));

    public void StartWait() => isStartedWait = true;

    public void Cancel()
    {
        lock (objectLock)
        {
            if (IsFinished)
            {
                Log.Warning("WaitToken finished, cannot cancel!");
                return;
            }

            isCanceled = true;
        }

        InvokeListActionInMainThread();
        CancelForListChild();
    }

    public void SetFault(Exception? exception) => SetFault(null, null, exception);

    public void SetFault(long? errorCode) => SetFault(errorCode, null, null);

    public void SetFault(string? errorMessage) => SetFault(null, errorMessage, null);

    public void SetFault(long? errorCode, string? errorMessage) => SetFault(errorCode, errorMessage, null);

    public void SetFault(long? errorCode, string? errorMessage, Exception? rawException)
    {
        lock (objectLock)
        {
            if (IsFinished)
            {
                Log.Error("WaitToken finished, cannot set fault!");
                return;
            }

            (this.errorCode, this.errorMessage, this.rawException) = (errorCode, errorMessage, rawException);
            isFaulted = true;
        }

        InvokeListActionInMainThread();
        SetFaultForListChild(errorCode, errorMessage, rawException);
    }

    /// <summary>Faults another token with this one's code, message and exception, if it has any.</summary>
    public void SetFaultToOther(WaitTokenBase other) => other.SetFault(errorCode, errorMessage, rawException);

    /// <summary>One line each for the fault's code, message and exception, as far as they were given.</summary>
    public virtual string? FaultToString()
    {
        if (!isFaulted)
        {
            Log.Error(IsFinished
                ? "Cannot get fault string because wait token is not fault"
                : "Cannot get fault string because wait token is not finished");
            return null;
        }

        var text = new StringBuilder();
        AppendIfGiven("Error Code: ", errorCode);
        AppendIfGiven("Error Message: ", errorMessage);
        AppendIfGiven("Exception: ", rawException);
        return text.ToString();

        void AppendIfGiven(string heading, object? value)
        {
            if (value is not null)
            {
                text.Append(heading).Append(value).AppendLine();
            }
        }
    }

    /// <summary>A task that completes with this token once it has finished, in whichever way.</summary>
    public Task<WaitTokenBase> WaitTaskBase() => CompletionTask(ref waitTaskBase, this);

    /// <summary>The task kept in <paramref name="slot"/>, started if this is the first time it is asked for.</summary>
    protected internal Task<T> CompletionTask<T>(ref Task<T>? slot, T value)
    {
        lock (objectLock)
        {
            return slot ??= Task.Run(async () =>
            {
                while (!IsFinished)
                {
                    await Task.Delay(16);
                }

                return value;
            });
        }
    }

    // A finish tells the callbacks and then the children, once and outside the lock.
    protected abstract void InvokeListActionInMainThread();

    protected abstract void CancelForListChild();

    protected abstract void SetFaultForListChild(long? errorCode, string? errorMessage, Exception? rawException);

    protected void ThrowUnlessResulted()
    {
        if (!IsFinished)
        {
            throw new NullReferenceException("WaitToken is not finished. Please wait!");
        }

        if (isCanceled)
        {
            throw new Exception("No result because was canceled");
        }

        if (Exception is { } fault)
        {
            ExceptionDispatchInfo.Throw(fault);
        }
    }
}
