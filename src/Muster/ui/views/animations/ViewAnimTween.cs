/*
 * Runs opens and closes as tweens, and keeps hold of the latest one. A request from rest first
 * puts the view at the look it starts from, and then leaves the base to call an Execute method.
 * These go through FreeProvider, which kills the old tween before the provider builds the next
 * one. Play stores the new tween so that it can be killed in its turn.
 */
using Zirudi.UI;

namespace Zirudi.ViewAnimSystem;

/// <summary>A view whose transitions are tweens, built by a provider.</summary>
public sealed class ViewAnimTween : ViewAnim
{
    public TweenAnimProvider tweenAnimProvider = null!;

    private Tween? currentTween;

    public override void OpenWithOption(OpenOption option)
    {
        // In the middle of a transition the reset is skipped, so a reversal goes on from the
        // present look. Null counts as closed here and as opened in CloseWithOption.
        if (State is OpenState.Closed or OpenState.Null)
        {
            tweenAnimProvider.ResetBeforeExecuteOpenWhenViewClosed(option.parameters);
            State = OpenState.Closed;
        }

        base.OpenWithOption(option);
    }

    public override void CloseWithOption(CloseOption option)
    {
        if (State is OpenState.Opened or OpenState.Null)
        {
            tweenAnimProvider.ResetBeforeExecuteCloseWhenViewOpened(option.parameters);
            State = OpenState.Opened;
        }

        base.CloseWithOption(option);
    }

    protected override void ExecuteOpen(float duration, Dictionary<object, object>? parameters, Action onFinished) =>
        Play(FreeProvider().ExecuteOpen(duration, parameters), onFinished);

    /// <summary>
    /// The old tween must be stopped here too, or it would go on to overwrite this look.
    /// </summary>
    protected override void ExecuteOpenInstant(Dictionary<object, object>? parameters) =>
        FreeProvider().ExecuteOpenInstant(parameters);

    protected override void ExecuteClose(float duration, Dictionary<object, object>? parameters, Action onFinished) =>
        Play(FreeProvider().ExecuteClose(duration, parameters), onFinished);

    protected override void ExecuteCloseInstant(Dictionary<object, object>? parameters) =>
        FreeProvider().ExecuteCloseInstant(parameters);

    /// <summary>Cuts off the running transition, and sets the provider to this view's clock.</summary>
    private TweenAnimProvider FreeProvider()
    {
        currentTween?.Kill();
        currentTween = null;
        // Must be set before the provider builds a tween, as the flag is read while building.
        TweenAnimProvider.SetIgnoreTimeScaleInternal(tweenAnimProvider, m_ignoreTimeScale);
        return tweenAnimProvider;
    }

    private void Play(Tween tween, Action onFinished) =>
        currentTween = tween.OnRealTime(m_ignoreTimeScale).WhenDone(onFinished);
}
