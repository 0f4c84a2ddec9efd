using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>Fades a window while its content grows to its size, and shrinks back the same way.</summary>
public sealed class WindowAnimTweenFadeAndScaleMirror : WindowAnimTween
{
    public AlphaGroup canvasGroup = null!;
    public Rect content = null!;
    public float minScale = 0.9f;
    public float normalScale = 1;

    private FadeAndScale Look => new(canvasGroup, content);

    public override void Reset() => (canvasGroup, content) = (Get<AlphaGroup>()!, FadeAndScale.FindContent(this)!);

    protected override Tween TweenTo(bool open, Window window, float duration) =>
        Look.TweenTo(open ? 1 : 0, open ? normalScale : minScale, duration);

    protected override void Show(bool open) => Look.Set(open ? 1 : 0, open ? normalScale : minScale);
}
