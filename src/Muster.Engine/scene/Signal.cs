namespace Muster.Engine;

/// <summary>
/// An event that content can wire up. A listener that throws is logged and the others still run; listeners may come
/// and go while it is raised, which takes effect the next time.
/// </summary>
[Setting]
public abstract class SignalBase<TListener> where TListener : Delegate
{
    [Setting]
    private TListener? bound;
    private TListener? added;

    /// <summary>Wires a listener for good. In a copy of the tree it calls the copied objects.</summary>
    public void Bind(TListener listener) => bound = (TListener)Delegate.Combine(bound, listener);

    /// <summary>Adds a listener to this instance alone, after the bound ones.</summary>
    public void Add(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    public void Remove(TListener listener) => added = (TListener?)Delegate.Remove(added, listener);

    private protected Delegate.InvocationListEnumerator<TListener> Listeners =>
        Delegate.EnumerateInvocationList((TListener?)Delegate.Combine(bound, added));
}

/// <inheritdoc/>
public class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            Log.Guard(listener);
        }
    }
}

/// <inheritdoc/>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            Log.Guard(listener, value);
        }
    }
}
