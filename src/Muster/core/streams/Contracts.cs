namespace Zirudi.RxSystem;

/// <summary>Something that can be ended: a subscription, a bag of them, or a stream.</summary>
public interface Disposable
{
    void Dispose();
}

/// <summary>Receives the emissions of a stream without a payload.</summary>
public interface Observer
{
    void Emit();
}

/// <summary>Receives the values of a stream.</summary>
public interface Observer<in T>
{
    void Emit(T value);
}

/// <summary>The listening side of a stream without a payload.</summary>
public interface Observable
{
    /// <summary>Returns the handle that ends the subscription, or null if the stream refused it.</summary>
    Disposable? Subscribe(Observer observer);
}

/// <summary>The listening side of a stream of values.</summary>
public interface Observable<out T>
{
    /// <summary>Returns the handle that ends the subscription, or null if the stream refused it.</summary>
    Disposable? Subscribe(Observer<T> observer);
}

/// <summary>A stream without a payload. Being an observer itself, it can pass another stream on.</summary>
public interface ISubject : Observer, Observable, Disposable;

/// <summary>A stream of values. Being an observer itself, it can pass another stream on.</summary>
public interface ISubject<T> : Observer<T>, Observable<T>, Disposable;
