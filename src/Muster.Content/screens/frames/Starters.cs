/*
 * Registers a library of views and one of windows, each with an animated and a tweened set. Shapes
 * builds four furnished roots for a set and runs the given function on each to add its transition,
 * so sets differ only in transition and layer.
 */
using Zirudi.UI;
using Zirudi.ViewAnimSystem;
using Zirudi.WindowSystem;

namespace Muster.Content;

/// <summary>The libraries of starter templates: an empty panel in four shapes, for each kind of transition.</summary>
public static class Starters
{
    private static readonly Vector2 Upright = new(860, 1000);
    private static readonly Vector2 Wide = new(1000, 620);

    public static void Register()
    {
        Resources.Register("Zirudi/ViewAnimSystem/Library View Template", () => new LibraryViewTemplate
        {
            animated = Shapes(root => root.AnimatedView(Pop).SortedIn(ViewLayer.Popup)),
            tweened = Shapes(root => root.GrowingView().SortedIn(ViewLayer.Popup)),
        });
        Resources.Register("Zirudi/WindowSystem/Library Window Template", () => new LibraryWindowTemplate
        {
            animated = Shapes(root => root.AnimatedWindow(Pop).SortedIn(WindowLayer.Popup)),
            tweened = Shapes(root => root.BouncingWindow().SortedIn(WindowLayer.Popup)),
        });
    }

    /// <summary>
    /// The arguments go by position, so their order must stay. The first two bring their own
    /// canvas, the others are bare stretched rects, and only the last has no backdrop.
    /// </summary>
    private static StarterTemplates<T> Shapes<T>(Func<Rect, T> animate) => new(
        animate(Furnish(ScreenKit.Overlay("Canvas Overlay Portrait").Rect, Upright, dims: true)),
        animate(Furnish(ScreenKit.Overlay("Canvas Overlay Landscape").Rect, Wide, dims: true)),
        animate(Furnish(new SceneObject("Overlay").Add<Rect>().Stretched(), Upright, dims: true)),
        animate(Furnish(new SceneObject("Non Overlay").Add<Rect>().Stretched(), Upright, dims: false)));

    /// <summary>
    /// The backdrop comes first to lie behind the panel. Pop looks up the name Content, so renaming
    /// the group breaks it.
    /// </summary>
    private static Rect Furnish(Rect root, Vector2 size, bool dims)
    {
        if (dims)
        {
            root.Backdrop();
        }

        root.Group("Content").Panel(size.X, size.Y).Title("Title");
        return root;
    }

    private static void Pop(SceneObject root, float time)
    {
        root.Get<AlphaGroup>()!.Alpha = Ease.OutQuad.At(time);
        // Only the content grows, from 0.7 to 1, while the backdrop just fades with the root.
        // OutBack passes 1 before it settles, and Lerp doesn't clamp, so the panel briefly
        // overshoots.
        root.Find("Content")!.Transform.LocalScale = new Vector3(float.Lerp(0.7f, 1, Ease.OutBack.At(time)));
    }
}
