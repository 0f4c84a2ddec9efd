/*
 * Gives WindowAnimTween its two looks as an alpha of 1 for open and 0 for closed, on the group
 * that Reset finds.
 */
namespace Zirudi.WindowSystem;

/// <summary>Fades a window in and out.</summary>
public sealed class WindowAnimTweenFade : WindowAnimTween
{
    public AlphaGroup canvasGroup = null!;

    public override void Reset() => canvasGroup = Get<AlphaGroup>()!;

    protected override Tween TweenTo(bool open, Window window, float duration) =>
        canvasGroup.TweenAlpha(open ? 1 : 0, duration);

    protected override void Show(bool open) => canvasGroup.Alpha = open ? 1 : 0;
}
