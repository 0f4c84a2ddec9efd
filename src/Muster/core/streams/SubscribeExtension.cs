/*
 * Wraps callbacks as observers, and can tie a subscription to an owner's life. The owner-bound
 * forms go through BindToOwner, which gives them a check to run before each callback. An emission
 * after the owner's destruction ends the subscription through that check, while a registration
 * with ZodaruDo covers streams that emit no more.
 */
using Zirudi.RxSystem;

/// <summary>Subscribes plain callbacks to streams. Each returns the handle, or null if the stream refused.</summary>
public static class SubscribeExtension
{
    public static Disposable? Subscribe(this Observable observable, Action onEmit) =>
        observable.Subscribe(new ObserverAction(onEmit));

    public static Disposable? Subscribe<T>(this Observable<T> observable, Action<T> onEmit) =>
        observable.Subscribe(new ObserverAction<T>(onEmit));

    /// <summary>Subscribes until the first emission or scene load that finds the owner destroyed.</summary>
    public static Disposable? SubscribeUntilDestroy(this Observable source, Action onEmit, IDestroyable? owner) =>
        BindToOwner(owner, ownerLives => source.Subscribe(() =>
        {
            if (ownerLives())
            {
                onEmit();
            }
        }));

    /// <inheritdoc cref="SubscribeUntilDestroy"/>
    public static Disposable? SubscribeUntilDestroy<T>(
        this Observable<T> source, Action<T> onEmit, IDestroyable? owner) =>
        BindToOwner(owner, ownerLives => source.Subscribe(value =>
        {
            if (ownerLives())
            {
                onEmit(value);
            }
        }));

    private static Disposable? BindToOwner(IDestroyable? owner, Func<Func<bool>, Disposable?> subscribe)
    {
        if (!owner.IsAlive())
        {
            Log.Error("Cannot subscribe with object null!");
            return null;
        }

        // Declared ahead of the call because the check captures it; it is still null if an
        // emission arrives before subscribing returns.
        Disposable? handle = null;
        handle = subscribe(() =>
        {
            if (owner.IsDestroyed && handle is not null)
            {
                ZodaruDo.CancelDisposeWhenObjectDestroyed(handle);
                handle.Dispose();
            }

            // A Subject puts off removals during a pass, so this false is what keeps the callback
            // from running for a destroyed owner.
            return !owner.IsDestroyed;
        });
        if (handle is not null)
        {
            ZodaruDo.DisposeWhenObjectDestroyed(handle, owner);
        }

        return handle;
    }
}
