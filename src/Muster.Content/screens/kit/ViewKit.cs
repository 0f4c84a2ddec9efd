using Zirudi.ViewAnimSystem;
using Zirudi.ViewAnimSystem.TweenAnimProviders;
using Zirudi.WindowSystem;
using ViewFirstAction = Zirudi.ViewAnimSystem.Core.FirstAction;

namespace Muster.Content;

/// <summary>An empty view, and the rectangle to build its screen into.</summary>
public sealed record ViewFrame(ViewAnim View, Rect Content)
{
    public SceneObject Root => View.SceneObject;
}

/// <summary>An empty window, and the rectangle to build its screen into.</summary>
public sealed record WindowFrame(Window Window, Rect Content)
{
    public SceneObject Root => Window.SceneObject;
}

/// <summary>
/// The standard views and windows, as templates on a canvas of their own. Unless it starts open, each is active until
/// its components have been created, and then hides itself without events before anything is drawn.
/// </summary>
public static class ViewKit
{
    private const float FadeSeconds = 0.25f;

    /// <summary>Fades in and out over whatever is behind it.</summary>
    public static ViewFrame Screen(string name, ViewLayer layer = ViewLayer.Base, bool startsOpen = false)
    {
        var canvas = ScreenKit.Overlay(name, layer.Order());
        return new(canvas.FadingView(startsOpen).SortedIn(layer), canvas.Group("Content"));
    }

    /// <summary>Dims and blocks what is behind it, while its content grows into place.</summary>
    public static ViewFrame Popup(string name, ViewLayer layer = ViewLayer.Popup, bool startsOpen = false)
    {
        var canvas = ScreenKit.Overlay(name, layer.Order());
        canvas.Backdrop();
        var content = canvas.Group("Content");
        return new(canvas.GrowingView(startsOpen).SortedIn(layer), content);
    }

    /// <summary>Dims and blocks what is behind it, while its content bounces into place.</summary>
    public static WindowFrame Window(string name, WindowLayer layer = WindowLayer.Popup, bool startsOpen = false)
    {
        var canvas = ScreenKit.Overlay(name);
        canvas.Backdrop();
        var content = canvas.Group("Content");
        return new(canvas.BouncingWindow(startsOpen).SortedIn(layer), content);
    }

    /// <summary>Makes any part of a screen a view that fades.</summary>
    public static ViewAnim FadingView(this Component part, bool startsOpen = false)
    {
        var provider = new FadeProvider { canvasGroup = part.SceneObject.GetOrAdd<AlphaGroup>() };
        return part.View(new ViewAnimTween { tweenAnimProvider = part.SceneObject.Add(provider) }, startsOpen);
    }

    /// <summary>Makes any part of a screen a view that fades, while its child "Content" grows.</summary>
    public static ViewAnim GrowingView(this Component part, bool startsOpen = false)
    {
        part.SceneObject.GetOrAdd<AlphaGroup>();
        var provider = part.SceneObject.Add<FadeAndScaleProvider>();
        provider.Reset();
        return part.View(new ViewAnimTween { tweenAnimProvider = provider }, startsOpen);
    }

    /// <summary>Makes any part of a screen a view that plays a clip forwards to open, and backwards to close.</summary>
    public static ViewAnim AnimatedView(
        this Component part, Action<SceneObject, float> clip, bool startsOpen = false) =>
        part.View(new ViewAnimator { m_config = { m_animator = part.Animator(clip) } }, startsOpen);

    /// <summary>Makes any part of a screen a window that fades, while its child "Content" bounces.</summary>
    public static Window BouncingWindow(this Component part, bool startsOpen = false)
    {
        part.SceneObject.GetOrAdd<AlphaGroup>();
        var animation = part.SceneObject.Add<WindowAnimTweenPingPong>();
        animation.Reset();
        return part.Window(animation, startsOpen);
    }

    /// <summary>
    /// Makes any part of a screen a window that plays a clip forwards to open, and backwards to close.
    /// </summary>
    public static Window AnimatedWindow(
        this Component part, Action<SceneObject, float> clip, bool startsOpen = false) =>
        part.Window(part.SceneObject.Add(new WindowAnimAnimator { animator = part.Animator(clip) }), startsOpen);

    public static ViewAnim SortedIn(this ViewAnim view, ViewLayer layer)
    {
        view.sortingConfig = new() { useViewSorting = true, viewSortingLayerId = (int)layer };
        return view;
    }

    public static Window SortedIn(this Window window, WindowLayer layer)
    {
        window.sortingConfig = new() { useWindowSorting = true, windowSortingLayerId = (int)layer };
        return window;
    }

    private static ViewAnim View(this Component part, ViewAnim view, bool startsOpen)
    {
        view.m_openDuration = view.m_closeDuration = FadeSeconds;
        view.m_firstAction = new()
        {
            m_when = ViewFirstAction.WhenType.OnFirstEnable,
            m_actionType =
                startsOpen ? ViewFirstAction.ActionType.OpenInstant : ViewFirstAction.ActionType.CloseInstant,
            m_fireEvent = startsOpen,
        };
        return part.SceneObject.Add(view);
    }

    private static Window Window(this Component part, WindowAnim animation, bool startsOpen) =>
        part.SceneObject.Add(new Window
        {
            windowAnim = animation,
            firstAction = new()
            {
                when = FirstAction.WhenType.FirstEnable,
                actionType = startsOpen ? FirstAction.ActionType.OpenImmediate : FirstAction.ActionType.CloseImmediate,
                fireEvent = startsOpen,
            },
        });

    private static Animator Animator(this Component part, Action<SceneObject, float> clip)
    {
        part.SceneObject.GetOrAdd<AlphaGroup>();
        return part.SceneObject.Add(new Animator { clips = new(new AnimationClip("Open", 1) { Apply = clip }) });
    }
}
