using System.Reflection;

namespace Muster.Playtest;

/// <summary>Stands between the game and a service, and hears of every call before the service does.</summary>
public class Tapped : DispatchProxy
{
    private object service = null!;
    private Action<MethodInfo> listener = null!;

    /// <param name="listener">May throw, and the call then fails.</param>
    public static T Wrap<T>(T service, Action<MethodInfo> listener) where T : class
    {
        var proxy = Create<T, Tapped>();
        var tap = (Tapped)(object)proxy;
        (tap.service, tap.listener) = (service, listener);
        return proxy;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        listener(targetMethod!);
        return targetMethod!.Invoke(service, BindingFlags.DoNotWrapExceptions, null, args, null);
    }
}
