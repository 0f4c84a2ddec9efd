/*
 * Puts the older family's interface over a current token: the outcome, the lock, the callbacks and
 * the links all live in Inner, and the members here forward to it. TSelf lets factories, callbacks
 * and tasks hand out the wrapper instead of the inner token, so a derived class must name itself
 * as TSelf or the casts of this fail. Two tokens are linked through their inner tokens, and an
 * outcome then passes between those directly.
 */
namespace Zirudi.RxSystem.OldWaitToken;

/// <summary>The body of the older token family: its own names, over a current token that does the work.</summary>
public abstract class LegacyWaitToken<TSelf, TInner>(TInner inner) : IWait
    where TSelf : LegacyWaitToken<TSelf, TInner>, new()
    where TInner : WaitTokenBase<TInner>, new()
{
    private Task<TSelf>? waitTask;

    public bool IsFinished => Inner.IsFinished;

    public bool IsSucceeded => Inner.HasResulted;

    public bool IsCanceled => Inner.IsCanceled;

    public bool IsFaulted => Inner.IsFaulted;

    public bool IsFaultedOrCanceled => Inner.IsFaultedOrCanceled;

    public bool IsStartedWait => Inner.IsStartedWait;

    public bool IsWaiting => Inner.IsWaiting;

    public bool keepWaiting => Inner.keepWaiting;

    /// <summary>
    /// A routine that yields the token is held until it finishes, even if the wait was not started;
    /// the public IsWaiting is true only once it was.
    /// </summary>
    bool IWait.IsWaiting => keepWaiting;

    public long? ErrorCode => Inner.ErrorCode;

    public string? ErrorMessage => Inner.ErrorMessage;

    public Exception? Exception => Inner.Exception;

    protected TInner Inner { get; } = inner;

    public static TSelf CreateCanceled() => Create(token => token.Cancel());

    public static TSelf CreateFaulted(Exception? exception) => CreateFaulted(null, null, exception);

    public static TSelf CreateFaulted(long? errorCode) => CreateFaulted(errorCode, null, null);

    public static TSelf CreateFaulted(string? errorMessage) => CreateFaulted(null, errorMessage, null);

    public static TSelf CreateFaulted(long? errorCode, string? errorMessage) =>
        CreateFaulted(errorCode, errorMessage, null);

    public static TSelf CreateFaulted(long? errorCode, string? errorMessage, Exception? exception) =>
        Create(token => token.SetFault(errorCode, errorMessage, exception));

    public void StartWait() => Inner.StartWait();

    public void Cancel() => Inner.Cancel();

    public void SetFault(Exception? exception) => Inner.SetFault(exception);

    public void SetFault(long? errorCode) => Inner.SetFault(errorCode);

    public void SetFault(string? errorMessage) => Inner.SetFault(errorMessage);

    public void SetFault(long? errorCode, string? errorMessage) => Inner.SetFault(errorCode, errorMessage);

    public void SetFault(long? errorCode, string? errorMessage, Exception? exception) =>
        Inner.SetFault(errorCode, errorMessage, exception);

    public virtual string? FaultToString() => Inner.FaultToString();

    public TSelf OnFinish(Action<TSelf> action)
    {
        // Inner calls back with itself, so the lambda drops that argument and passes the wrapper.
        // Inner also decides whether the callback is stored or, on a finished token, sent to the
        // main thread right away.
        Inner.OnFinish(_ => action((TSelf)this));
        return (TSelf)this;
    }

    /// <summary>Makes another token finish the way this one does. Several tokens may notify the same one.</summary>
    public void NotifyOtherWhenFinished(TSelf other) => Inner.PassOutcomeOnTo(other.Inner);

    /// <summary>
    /// The same link from the receiving side: other is the source and this token takes over its
    /// outcome.
    /// </summary>
    public void WaitOtherFinished(TSelf other) => other.NotifyOtherWhenFinished((TSelf)this);

    /// <summary>
    /// The slot is here but Inner's lock guards it, so repeated calls share one task, which polls
    /// Inner with 16 ms delays and then returns the wrapper.
    /// </summary>
    public Task<TSelf> WaitTask() => Inner.CompletionTask(ref waitTask, (TSelf)this);

    protected static TSelf Create(Action<TSelf> prepare)
    {
        var token = new TSelf();
        prepare(token);
        return token;
    }
}
