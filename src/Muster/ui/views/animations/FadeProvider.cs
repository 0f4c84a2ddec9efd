/*
 * Moves the alpha of one group to 1 for an open and to 0 for a close, either by a tween from its
 * present alpha or at once.
 */
namespace Zirudi.ViewAnimSystem.TweenAnimProviders;

/// <summary>Fades a view in and out.</summary>
public sealed class FadeProvider : TweenAnimProvider
{
    public AlphaGroup canvasGroup = null!;

    /// <summary>For builders: takes the group of this object.</summary>
    public void Reset() => canvasGroup = Get<AlphaGroup>()!;

    /// <summary>
    /// The tween runs on the clock chosen by ignoreTimeScale, which ViewAnimTween sets just before
    /// this call.
    /// </summary>
    public override Tween ExecuteOpen(float duration, Dictionary<object, object>? parameters) =>
        canvasGroup.TweenAlpha(1, duration).OnRealTime(ignoreTimeScale);

    public override void ExecuteOpenInstant(Dictionary<object, object>? parameters) => canvasGroup.Alpha = 1;

    public override Tween ExecuteClose(float duration, Dictionary<object, object>? parameters) =>
        canvasGroup.TweenAlpha(0, duration).OnRealTime(ignoreTimeScale);

    public override void ExecuteCloseInstant(Dictionary<object, object>? parameters) => canvasGroup.Alpha = 0;

    /// <summary>
    /// A full open has to start from alpha 0, which is the look of an instant close.
    /// </summary>
    public override void ResetBeforeExecuteOpenWhenViewClosed(Dictionary<object, object>? parameters) =>
        ExecuteCloseInstant(parameters);

    public override void ResetBeforeExecuteCloseWhenViewOpened(Dictionary<object, object>? parameters) =>
        ExecuteOpenInstant(parameters);
}
