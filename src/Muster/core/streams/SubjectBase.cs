namespace Zirudi.RxSystem;

/// <summary>The body of both kinds of stream: a locked set of observers that stays put while it is emitted.</summary>
public abstract class SubjectBase<TObserver, TValue>(bool onlyEmitOnMainThread) : Disposable
    where TObserver : class
{
    private const string disposedErrorMessage = "Cannot Emit because disposed";

    /// <summary>Hands an emission made on another thread to the main thread.</summary>
    public bool onlyEmitOnMainThread = onlyEmitOnMainThread;

    private readonly Lock objectLock = new();
    private readonly HashSet<TObserver> listObserver = new(ReferenceEqualityComparer.Instance);
    private readonly List<TObserver> listSubscribeWhileEmitting = [];
    private readonly List<TObserver> listUnSubscribeWhileEmitting = [];
    private volatile bool isDisposed;
    private bool disposeWhileEmitting;

    // An observer may emit its own stream, so passes nest.
    private int passDepth;

    private bool isEmitting => passDepth > 0;

    /// <summary>Adds an observer. One added during an emission hears the next one.</summary>
    public virtual Disposable? Subscribe(TObserver observer)
    {
        lock (objectLock)
        {
            if (isDisposed)
            {
                Log.Error(disposedErrorMessage);
                return null;
            }

            if (isEmitting)
            {
                listSubscribeWhileEmitting.Add(observer);
            }
            else if (!listObserver.Add(observer))
            {
                Log.Error("Cannot add an observer twice");
                return null;
            }

            return new DisposableAction(() => UnSubscribe(observer));
        }
    }

    /// <summary>Removes an observer. One removed during an emission still hears that one.</summary>
    public void UnSubscribe(TObserver? observer)
    {
        lock (objectLock)
        {
            if (isDisposed || observer is null)
            {
                return;
            }

            if (isEmitting)
            {
                listUnSubscribeWhileEmitting.Add(observer);
            }
            else
            {
                listObserver.Remove(observer);
            }
        }
    }

    /// <summary>Ends the stream for good, once a running emission is over.</summary>
    public virtual void Dispose()
    {
        lock (objectLock)
        {
            disposeWhileEmitting = isEmitting;
            if (!isEmitting)
            {
                listObserver.Clear();
                isDisposed = true;
            }
        }
    }

    protected abstract void Deliver(TObserver observer, TValue value);

    /// <summary>Runs a pass now, or has the main thread run it.</summary>
    protected void Publish(TValue value)
    {
        if (isDisposed)
        {
            Log.Error(disposedErrorMessage);
        }
        else if (onlyEmitOnMainThread && !ZodaruDo.IsMainThread)
        {
            HandToMainThread(value);
        }
        else
        {
            InternalEmit(value);
        }
    }

    /// <summary>One pass over the observers, on the calling thread.</summary>
    protected void InternalEmit(TValue value)
    {
        lock (objectLock)
        {
            passDepth++;
            foreach (var observer in listObserver)
            {
                try
                {
                    Deliver(observer, value);
                }
                catch (Exception exception) when (exception is not FatalException)
                {
                    Log.Exception(exception);
                }
            }

            if (--passDepth == 0)
            {
                ApplyDeferredChanges();
            }
        }
    }

    // Takes no lock of ours, so that a worker's hand-over never waits for a pass that is running on the main thread.
    private void HandToMainThread(TValue value) => ZodaruDo.RunAction(() => InternalEmit(value));

    private void ApplyDeferredChanges()
    {
        foreach (var observer in listSubscribeWhileEmitting)
        {
            listObserver.Add(observer);
        }

        foreach (var observer in listUnSubscribeWhileEmitting)
        {
            listObserver.Remove(observer);
        }

        listSubscribeWhileEmitting.Clear();
        listUnSubscribeWhileEmitting.Clear();
        if (disposeWhileEmitting)
        {
            Dispose();
        }
    }
}
