namespace Zirudi.RxSystem;

/// <summary>Calls other people's callbacks so that a failure is logged and goes no further.</summary>
public static class Callbacks
{
    /// <summary>Runs combined callbacks one by one, so that a failure does not cost the rest their turn.</summary>
    public static void RunEach<T>(Action<T>? callbacks, T argument)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            Log.Guard(callback, argument);
        }
    }
}
