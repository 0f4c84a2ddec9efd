using Zirudi.RxSystem;

/// <summary>What all tokens share that is typed as the token itself: callbacks, children and factories.</summary>
public abstract class WaitTokenBase<TWaitToken>(bool startWaitNow) : WaitTokenBase(startWaitNow)
    where TWaitToken : WaitTokenBase<TWaitToken>, new()
{
    // Both lists only grow while the token is unfinished, so they can be walked without the lock afterwards.
    private List<Action<TWaitToken>>? listOnFinish;
    private List<TWaitToken>? listChild;
    private Task<TWaitToken>? waitTask;
    private TWaitToken? parent;

    private TWaitToken Self => (TWaitToken)this;

    public static TWaitToken CreateCanceled() => Create(token => token.Cancel());

    public static TWaitToken CreateFaulted(Exception? rawException) => CreateFaulted(null, null, rawException);

    public static TWaitToken CreateFaulted(long? errorCode) => CreateFaulted(errorCode, null, null);

    public static TWaitToken CreateFaulted(string? errorMessage) => CreateFaulted(null, errorMessage, null);

    public static TWaitToken CreateFaulted(long? errorCode, string? errorMessage) =>
        CreateFaulted(errorCode, errorMessage, null);

    public static TWaitToken CreateFaulted(long? errorCode, string? errorMessage, Exception? rawException) =>
        Create(token => token.SetFault(errorCode, errorMessage, rawException));

    /// <summary>Runs a callback once, on the main thread, when the token finishes or if it has already.</summary>
    public TWaitToken OnFinish(Action<TWaitToken> action)
    {
        lock (objectLock)
        {
            if (!IsFinished)
            {
                (listOnFinish ??= []).Add(action);
                return Self;
            }
        }

        InvokeActionInMainThread(action);
        return Self;
    }

    /// <summary>Makes another token finish the way this one does. A token has at most one parent.</summary>
    public void AddChild(TWaitToken child)
    {
        if (child == this)
        {
            Log.Error("Cannot add self is child");
        }
        else if (child.parent is null)
        {
            child.parent = Self;
            PassOutcomeOnTo(child);
        }
        else if (child.parent != this)
        {
            Log.Error("This child already has parent");
        }
    }

    public TWaitToken CreateChild() => Create(AddChild);

    public void SetParent(TWaitToken parent) => parent.AddChild(Self);

    /// <inheritdoc cref="WaitTokenBase.WaitTaskBase"/>
    public Task<TWaitToken> WaitTask() => CompletionTask(ref waitTask, Self);

    /// <summary>Gives this token's outcome to another, now or when there is one, whoever else does the same.</summary>
    internal void PassOutcomeOnTo(TWaitToken other)
    {
        Action<TWaitToken>? catchUp = null;
        lock (objectLock)
        {
            if (IsFinished)
            {
                catchUp = GiveOutcomeTo;
            }
            else if (!(listChild ??= []).Contains(other))
            {
                listChild.Add(other);
                catchUp = CapturePartialResult();
            }
        }

        catchUp?.Invoke(other);
    }

    protected static TWaitToken Create(Action<TWaitToken> prepare)
    {
        var token = new TWaitToken();
        prepare(token);
        return token;
    }

    protected abstract void SetResultFromThisToOther(TWaitToken other);

    /// <summary>What a new child of an unfinished token has missed so far. Called under the lock.</summary>
    protected virtual Action<TWaitToken>? CapturePartialResult() => null;

    /// <summary>The children so far. Call it under the lock unless the token has finished.</summary>
    protected TWaitToken[] Children() => listChild?.ToArray() ?? [];

    protected sealed override void CancelForListChild() => Array.ForEach(Children(), child => child.Cancel());

    protected sealed override void SetFaultForListChild(
        long? errorCode, string? errorMessage, Exception? rawException) =>
        Array.ForEach(Children(), child => child.SetFault(errorCode, errorMessage, rawException));

    protected sealed override void InvokeListActionInMainThread()
    {
        if (listOnFinish is { } callbacks)
        {
            ZodaruDo.RunAction(() => callbacks.ForEach(TryInvokeAction));
        }
    }

    private void InvokeActionInMainThread(Action<TWaitToken> onFinish) =>
        ZodaruDo.RunAction(() => TryInvokeAction(onFinish));

    private void TryInvokeAction(Action<TWaitToken> action) => Log.Guard(action, Self);

    private void GiveOutcomeTo(TWaitToken other)
    {
        if (IsCanceled)
        {
            other.Cancel();
        }
        else if (IsFaulted)
        {
            SetFaultToOther(other);
        }
        else
        {
            SetResultFromThisToOther(other);
        }
    }
}
