namespace Zirudi.ViewAnimSystem;

/// <summary>Builds the tweens of a <see cref="ViewAnimTween"/>. They start from whatever look the view has.</summary>
public abstract class TweenAnimProvider : Component
{
    protected bool ignoreTimeScale = true;

    public static void SetIgnoreTimeScaleInternal(TweenAnimProvider provider, bool value) =>
        provider.ignoreTimeScale = value;

    public abstract Tween ExecuteOpen(float duration, Dictionary<object, object>? parameters);

    public abstract void ExecuteOpenInstant(Dictionary<object, object>? parameters);

    public abstract Tween ExecuteClose(float duration, Dictionary<object, object>? parameters);

    public abstract void ExecuteCloseInstant(Dictionary<object, object>? parameters);

    /// <summary>Takes on the look that an open starts from.</summary>
    public virtual void ResetBeforeExecuteOpenWhenViewClosed(Dictionary<object, object>? parameters)
    {
    }

    /// <summary>Takes on the look that a close starts from.</summary>
    public virtual void ResetBeforeExecuteCloseWhenViewOpened(Dictionary<object, object>? parameters)
    {
    }
}
