using Zirudi.UI;

namespace Zirudi.ViewAnimSystem.TweenAnimProviders;

/// <summary>Fades a view while its content grows: up to its size on opening, and past it on closing.</summary>
public sealed class FadeAndScaleProvider : TweenAnimProvider
{
    public AlphaGroup canvasGroup = null!;
    public Rect content = null!;
    public float minScale = 0.9f;
    public float normalScale = 1;
    public float maxScale = 1.1f;

    private FadeAndScale Look => new(canvasGroup, content);

    /// <summary>For builders: takes the group of this object, and its child "Content" or "content".</summary>
    public void Reset()
    {
        canvasGroup = Get<AlphaGroup>()!;
        content = (FadeAndScale.FindContent(this) ?? FadeAndScale.FindContent(this, "content"))!;
    }

    public override Tween ExecuteOpen(float duration, Dictionary<object, object>? parameters) =>
        Look.TweenTo(1, normalScale, duration).OnRealTime(ignoreTimeScale);

    public override void ExecuteOpenInstant(Dictionary<object, object>? parameters) => Look.Set(1, normalScale);

    public override Tween ExecuteClose(float duration, Dictionary<object, object>? parameters) =>
        Look.TweenTo(0, maxScale, duration).OnRealTime(ignoreTimeScale);

    public override void ExecuteCloseInstant(Dictionary<object, object>? parameters) => Look.Set(0, 0);

    public override void ResetBeforeExecuteOpenWhenViewClosed(Dictionary<object, object>? parameters) =>
        Look.Set(0, minScale);

    public override void ResetBeforeExecuteCloseWhenViewOpened(Dictionary<object, object>? parameters) =>
        Look.Set(1, normalScale);
}
