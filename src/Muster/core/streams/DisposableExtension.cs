using Zirudi.RxSystem;

/// <summary>Lets a subscription and its place in a bag be written as one expression.</summary>
public static class DisposableExtension
{
    public static T AddTo<T>(this T disposable, Disposables disposables)
        where T : Disposable?
    {
        disposables.Add(disposable);
        return disposable;
    }
}
