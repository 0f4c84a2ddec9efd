using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <summary>Fades a window while its content grows: up to its size on opening, and past it on closing.</summary>
public sealed class WindowAnimTweenFadeAndScaleUp : WindowAnimTween
{
    public AlphaGroup canvasGroup = null!;
    public Rect content = null!;
    public float minScale = 0.9f;
    public float normalScale = 1;
    public float maxScale = 1.1f;

    private FadeAndScale Look => new(canvasGroup, content);

    public override void Reset() => (canvasGroup, content) = (Get<AlphaGroup>()!, FadeAndScale.FindContent(this)!);

    public void ResetBeforeOpenWhenViewClosed() => Look.Set(0, minScale);

    public void ResetBeforeCloseWhenViewOpened() => Look.Set(1, normalScale);

    protected override Tween TweenTo(bool open, Window window, float duration)
    {
        // A transition that cuts another off goes on from the look it finds.
        if (open && window.PreWindowState is WindowState.Closed or WindowState.Null)
        {
            ResetBeforeOpenWhenViewClosed();
        }
        else if (!open && window.PreWindowState is WindowState.Opened or WindowState.Null)
        {
            ResetBeforeCloseWhenViewOpened();
        }

        return Look.TweenTo(open ? 1 : 0, open ? normalScale : maxScale, duration);
    }

    protected override void Show(bool open) => Look.Set(open ? 1 : 0, open ? normalScale : 0);
}
