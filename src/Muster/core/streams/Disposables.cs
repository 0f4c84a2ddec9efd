namespace Zirudi.RxSystem;

/// <summary>A thread-safe bag of handles that are disposed together. It can be filled again afterwards.</summary>
public sealed class Disposables : Disposable
{
    private readonly HashSet<Disposable> listDisposable = [];
    private readonly Lock objectLock = new();

    public int Count
    {
        get
        {
            lock (objectLock)
            {
                return listDisposable.Count;
            }
        }
    }

    /// <summary>False for no handle, and for one that is held already.</summary>
    public bool Add(Disposable? disposable)
    {
        if (disposable is null)
        {
            return false;
        }

        lock (objectLock)
        {
            return listDisposable.Add(disposable);
        }
    }

    /// <summary>Takes a handle out without disposing it.</summary>
    public bool Remove(Disposable disposable)
    {
        lock (objectLock)
        {
            return listDisposable.Remove(disposable);
        }
    }

    public bool Contains(Disposable disposable)
    {
        lock (objectLock)
        {
            return listDisposable.Contains(disposable);
        }
    }

    /// <summary>
    /// Disposes all and empties the bag. If a handle throws, all stay held and the caller hears of it.
    /// </summary>
    public void Dispose()
    {
        lock (objectLock)
        {
            foreach (var disposable in listDisposable)
            {
                disposable.Dispose();
            }

            listDisposable.Clear();
        }
    }
}
