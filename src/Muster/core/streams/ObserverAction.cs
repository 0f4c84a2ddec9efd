namespace Zirudi.RxSystem;

/// <summary>A callback as an observer. Two of them are two observers, even around the same callback.</summary>
public sealed class ObserverAction(Action action) : Observer
{
    public void Emit() => action();
}

/// <inheritdoc cref="ObserverAction"/>
public sealed class ObserverAction<T>(Action<T> action) : Observer<T>
{
    public void Emit(T value) => action(value);
}
