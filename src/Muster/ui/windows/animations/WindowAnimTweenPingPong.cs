/*
 * Scales the content between ClosedScale and 1 along two overshooting curves, with an optional
 * fade beside it. TweenTo and Show share the same end values, so a jump lands where a transition
 * would.
 */
using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>Bounces a window's content out to its size, and lets it swell before it shrinks away.</summary>
public sealed class WindowAnimTweenPingPong : WindowAnimTween
{
    private const float ClosedScale = 0.22146f;

    /// <summary>Without one, nothing fades.</summary>
    public AlphaGroup? canvasGroup;

    public Rect content = null!;
    public Curve openCurve = new(new(0, 0), new(0.5714f, 1.144847f), new(0.8f, 0.95f), new(1, 1));
    /// <summary>
    /// The open curve run backwards: each key (t, v) becomes (1 - t, 1 - v), as 0.5714 and 1.144847
    /// become 0.4286 and -0.144847. Both peak at a scale of about 1.11, so change them together.
    /// </summary>
    public Curve closeCurve = new(new(0, 0), new(0.2f, 0.05f), new(0.4286f, -0.144847f), new(1, 1));

    public override void Reset() => (canvasGroup, content) = (Get<AlphaGroup>(), FadeAndScale.FindContent(this)!);

    protected override Tween TweenTo(bool open, Window window, float duration)
    {
        var scale = content.Transform.TweenScale(open ? 1 : ClosedScale, duration).Eased(open ? openCurve : closeCurve);
        return canvasGroup is null
            ? scale
            : Tween.Together(scale, canvasGroup.TweenAlpha(open ? 1 : 0, duration).Eased(Ease.InOutSine));
    }

    protected override void Show(bool open)
    {
        content.Transform.LocalScale = new Vector3(open ? 1 : ClosedScale);
        canvasGroup?.Alpha = open ? 1 : 0;
    }
}
