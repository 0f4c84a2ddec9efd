namespace Zirudi.RxSystem;

/// <summary>An event stream without a payload. Its observers run in no promised order.</summary>
public class Subject(bool onlyEmitOnMainThread = true) : SubjectBase<Observer, Unit>(onlyEmitOnMainThread), ISubject
{
    public virtual void Emit() => Publish(Unit.Default);

    protected override void Deliver(Observer observer, Unit value) => observer.Emit();
}

/// <summary>An event stream of values. Its observers run in no promised order.</summary>
public class Subject<T>(bool onlyEmitOnMainThread = true)
    : SubjectBase<Observer<T>, T>(onlyEmitOnMainThread), ISubject<T>
{
    public virtual void Emit(T value) => Publish(value);

    protected override void Deliver(Observer<T> observer, T value) => observer.Emit(value);
}
