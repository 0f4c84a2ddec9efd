/*
 * Sets up live views and windows for tests and reads back their events, alpha, scale and sort
 * order. Start registers the screen framework before it starts the rig; a test then builds a view
 * or window and steps the rig. Events hooks its handlers at the moment of the call, so it must
 * come before the transition under test.
 */
using Muster.Content;
using Zirudi.ViewAnimSystem;
using Zirudi.WindowSystem;

namespace Muster.Tests.Views;

/// <summary>Live views and windows for tests, and a record of their events.</summary>
internal static class ViewStage
{
    public static Rig Start()
    {
        ScreenFramework.Register();
        return Rig.Start();
    }

    /// <summary>A closed popup whose transitions last one second.</summary>
    public static ViewAnim Popup(ViewLayer layer = ViewLayer.Popup)
    {
        var view = ViewKit.Popup("Popup", layer).View.Instantiate();
        view.m_openDuration = view.m_closeDuration = 1;
        return view;
    }

    /// <summary>A template with a group and a child "Content".</summary>
    public static SceneObject Blank()
    {
        var canvas = ScreenKit.Overlay("Blank");
        canvas.Group("Content");
        return canvas.SceneObject.Add<AlphaGroup>().SceneObject;
    }

    public static List<string> Events(this ViewAnim view) =>
        Record(view.ViewEvent.OnOpen, view.ViewEvent.OnOpened, view.ViewEvent.OnClose, view.ViewEvent.OnClosed);

    public static List<string> Events(this Window window)
    {
        var events = window.WindowEvents;
        return Record(events.OnOpen, events.OnOpened, events.OnClose, events.OnClosed);
    }

    /// <summary>
    /// Alpha comes from the part's own AlphaGroup, scale from the X axis of its child "Content"; a
    /// part without either fails here.
    /// </summary>
    public static void Looks(this Component part, double alpha, double scale = 1)
    {
        Assert.Equal(alpha, part.Get<AlphaGroup>()!.Alpha, 0.02);
        Assert.Equal(scale, part.SceneObject.Find("Content")!.Transform.LocalScale.X, 0.005);
    }

    public static int Order(this Component part) => part.Get<Canvas>()!.SortOrder;

    /// <summary>
    /// Names are paired by position, so callers must pass the signals in this order. The returned
    /// list is live and grows with later events.
    /// </summary>
    private static List<string> Record<T>(params Signal<T>[] signals)
    {
        var events = new List<string>();
        foreach (var (signal, name) in signals.Zip(["open", "opened", "close", "closed"]))
        {
            signal.Add(_ => events.Add(name));
        }

        return events;
    }
}
