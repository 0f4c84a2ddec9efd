namespace Zirudi.RxSystem;

/// <summary>A handle that runs its callback when first disposed. A callback that throws is kept for a retry.</summary>
public sealed class DisposableAction(Action? action) : Disposable
{
    public void Dispose()
    {
        action?.Invoke();
        action = null;
    }
}
