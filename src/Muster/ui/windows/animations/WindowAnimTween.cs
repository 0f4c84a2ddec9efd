namespace Zirudi.WindowSystem;

/// <summary>The body of the tweened window animations, which only say what their two looks are.</summary>
public abstract class WindowAnimTween : WindowAnim
{
    private Tween? currentTween;

    /// <summary>
    /// For builders: takes the group of this object and, where there is content, its child "Content".
    /// </summary>
    public abstract void Reset();

    public sealed override void Open(
        Window window,
        float duration,
        bool ignoreTimeScale,
        Dictionary<object, object>? parameters,
        Action? onFinished) =>
        Play(TweenTo(open: true, window, duration).OnRealTime(ignoreTimeScale).WhenDone(onFinished));

    public sealed override void OpenImmediate(Window window, Dictionary<object, object>? parameters)
    {
        Play(null);
        Show(open: true);
    }

    public sealed override void Close(
        Window window,
        float duration,
        bool ignoreTimeScale,
        Dictionary<object, object>? parameters,
        Action? onFinished) =>
        Play(TweenTo(open: false, window, duration).OnRealTime(ignoreTimeScale).WhenDone(onFinished));

    public sealed override void CloseImmediate(Window window, Dictionary<object, object>? parameters)
    {
        Play(null);
        Show(open: false);
    }

    protected abstract Tween TweenTo(bool open, Window window, float duration);

    protected abstract void Show(bool open);

    private void Play(Tween? tween)
    {
        currentTween?.Kill();
        currentTween = tween;
    }
}
