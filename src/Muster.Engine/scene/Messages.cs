using System.Reflection;

namespace Muster.Engine;

/// <summary>Calls methods by name, for content that cannot know the types of its receivers.</summary>
public static class Messages
{
    private static readonly Dictionary<(Type Receiver, string Message, bool HasText), MethodInvoker?> methods = [];

    /// <summary>Calls the public method of that name, with the text if any, on each component that has it.</summary>
    /// <returns>Whether any has it.</returns>
    public static bool Send(this SceneObject target, string message, string? text = null)
    {
        var received = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            var receiver = target.Components[i];
            if (Find(receiver.GetType(), message, text is not null) is { } method)
            {
                received = true;
                Log.Guard(
                    static call => _ = call.text is null
                        ? call.method.Invoke(call.receiver)
                        : call.method.Invoke(call.receiver, call.text),
                    (method, receiver, text));
            }
        }

        return received;
    }

    private static MethodInvoker? Find(Type receiver, string message, bool hasText)
    {
        if (!methods.TryGetValue((receiver, message, hasText), out var invoker))
        {
            var method = receiver.GetMethod(message, hasText ? [typeof(string)] : []);
            methods[(receiver, message, hasText)] = invoker = method is null ? null : MethodInvoker.Create(method);
        }

        return invoker;
    }
}
