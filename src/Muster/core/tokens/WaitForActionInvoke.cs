namespace Zirudi.RxSystem;

/// <summary>Keeps a routine waiting until a callback variable has been called.</summary>
public sealed class WaitForActionInvoke : IWait
{
    private bool invoked;

    public WaitForActionInvoke(ref Action? action) => action += () => invoked = true;

    public bool keepWaiting => !invoked;

    bool IWait.IsWaiting => keepWaiting;
}
