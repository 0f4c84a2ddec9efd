namespace Zirudi.WindowSystem;

/// <summary>Plays a window's transitions. Each cuts off the one before, whose <c>onFinished</c> never runs.</summary>
public abstract class WindowAnim : Component
{
    public abstract void Open(
        Window window,
        float duration,
        bool ignoreTimeScale,
        Dictionary<object, object>? parameters,
        Action? onFinished);

    public abstract void OpenImmediate(Window window, Dictionary<object, object>? parameters);

    public abstract void Close(
        Window window,
        float duration,
        bool ignoreTimeScale,
        Dictionary<object, object>? parameters,
        Action? onFinished);

    public abstract void CloseImmediate(Window window, Dictionary<object, object>? parameters);
}
