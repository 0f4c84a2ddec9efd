/*
 * Checks how ViewManager and WindowManager load, find, open and forget their screens by name.
 * Start registers a popup and a window under each of two names, and the tests then go through the
 * static calls of the managers. Instances last for one scene, while a request for the next scene
 * is held until that scene has loaded. The exact log lines are part of what is checked.
 */
using Muster.Content;
using Muster.Tests.Core;
using Zirudi.ViewAnimSystem;
using Zirudi.WindowSystem;

namespace Muster.Tests.Views;

public sealed class ManagerTests
{
    [Fact]
    public void A_view_is_loaded_once_for_each_scene_under_any_spelling_of_its_name() => Fresh.Run(() =>
    {
        var rig = Start();
        // Closing a view that was never loaded only logs that it was not found, and does not load
        // it. The name in that message is in lower case, the form in which spellings are compared.
        ViewManager.CloseView("One");
        var one = ViewManager.OpenView("ONE")!;
        ViewManager.PreLoadView("Two");

        Assert.Same(one, ViewManager.GetView("one"));
        Assert.False(ViewManager.RegisterView("One", ViewStage.Popup()));
        // Two is loaded but not open, so the count is 1. A name passed to the count leaves that
        // view out, which brings it to 0.
        Assert.Equal((1, 0), (ViewManager.CountViewOpen(), ViewManager.CountViewOpen("oNe")));
        rig.LoadEmptyScene();
        Assert.Equal((false, 0), (ViewManager.IsHasViewInstance("one"), ViewManager.CountViewOpen()));
        // The scene change dropped the first instance, so asking again loads a new one.
        Assert.NotSame(one, ViewManager.GetView("one"));
        Assert.Equal(
            ["<color=red>Không tìm thấy View: one</color>", "<color=red>View này đã tồn tại</color>"], rig.Log.All);
    });

    [Fact]
    public void The_shortcuts_open_and_close_by_name() => Fresh.Run(() =>
    {
        Start();
        var button = SceneObject.Create("Button");
        var (views, windows) = (button.Add<ViewManagerMethodShortcut>(), button.Add<WindowManagerMethodShortcut>());

        views.OpenView("One");
        windows.OpenWindow("One");
        Assert.Equal((1, 1), (ViewManager.CountViewOpen(), WindowManager.CountWindowOpen()));
        views.CloseView("One");
        windows.CloseWindow("One");

        Assert.Equal((0, 0), (ViewManager.CountViewOpen(), WindowManager.CountWindowOpen()));
    });

    [Fact]
    public void A_missing_template_is_news_for_a_view_and_an_error_for_a_window() => Fresh.Run(() =>
    {
        var rig = Start();

        Assert.Null(ViewManager.OpenView("None"));
        Assert.Null(WindowManager.OpenWindow("None"));

        // The same mistake is logged at a different level by each manager, and the missing name
        // appears in lower case in both messages.
        Assert.Equal(["<color=red>Không thể load view từ resource: none</color>\nPath: View/none"], rig.Log.Infos);
        Assert.Equal(
            ["Cannot find window <color=red>none</color> prefab from: Resources/Window/none"], rig.Log.Problems);
    });

    [Fact]
    public void A_template_that_registers_itself_is_registered_once() => Fresh.Run(() =>
    {
        var rig = Start();
        var view = Resources.Load<ViewAnim>("View/One")!;
        // The component sits on the template, so each copy registers itself while the manager is
        // also registering it. If that went wrong, the second Get would return another instance.
        // Only the view's side leaves a message.
        view.SceneObject.Add(new AddToViewManagerRuntime { viewName = "One", viewAnim = view });
        Resources.Load<SceneObject>("Window/One")!.Add<AddToWindowManagerRuntime>().Reset();

        Assert.Same(ViewManager.GetView("one"), ViewManager.GetView("one"));
        Assert.Same(WindowManager.GetWindow("one"), WindowManager.GetWindow("one"));

        Assert.Equal(["Trên view vừa instant có AddToViewManagerRuntime"], rig.Log.All);
    });

    [Fact]
    public void The_last_request_for_the_next_scene_runs_once_and_a_views_needs_a_manager() => Fresh.Run(() =>
    {
        var rig = Start();
        ViewManager.OpenViewWhenSceneLoaded("One");
        WindowManager.OpenWindowWhenSceneLoaded("One");
        // This replaces the request for One, so a single window opens, and only after its delay of
        // one second.
        WindowManager.OpenWindowImmediateWhenSceneLoaded("Two", delay: 1);
        rig.LoadEmptyScene();
        Assert.Equal(0, WindowManager.CountWindowOpen());
        rig.Seconds(1.1);
        // No view opened because there was no ViewManager to carry out the request, which stays
        // pending.
        Assert.Equal((0, 1), (ViewManager.CountViewOpen(), WindowManager.CountWindowOpen()));
        Assert.True(WindowManager.GetWindow("Two")!.IsOpened);

        var first = ViewManager.Instance;
        var second = SceneObject.Create("Second").Add<ViewManager>();
        rig.LoadEmptyScene();
        rig.Seconds(1.1);

        // Now that a manager exists, the view's old request runs at this load. The window's
        // request was used up by the first load and does not run again.
        Assert.Equal((1, 0), (ViewManager.CountViewOpen(), WindowManager.CountWindowOpen()));
        Assert.True(first.IsAlive() && second.IsDestroyed);
        Assert.Equal(["Chỉ có một View Manager được tồn tại ---> Xóa"], rig.Log.All);
    });

    [Fact]
    public void Every_starter_template_opens_and_closes() => Fresh.Run(() =>
    {
        var rig = Start();
        var (views, windows) = (LibraryViewTemplate.Instance!, LibraryWindowTemplate.Instance!);
        var host = World.Add(ScreenKit.Overlay("Host").SceneObject);
        var (liveViews, liveWindows) =
            (Copies(views.animated, views.tweened), Copies(windows.animated, windows.tweened));

        // The first Reverse opens every copy, to alpha 1 and active, and the second closes them,
        // to alpha 0 and inactive.
        foreach (var alpha in new[] { 1, 0 })
        {
            liveViews.ForEach(view => view.Reverse());
            liveWindows.ForEach(window => window.Reverse());
            rig.Seconds(1);
            Assert.All(
                host.Children,
                part => Assert.Equal((alpha, alpha == 1), (part.Get<AlphaGroup>()!.Alpha, part.IsActive)));
        }

        Assert.Empty(rig.Log.All);

        List<T> Copies<T>(params Zirudi.UI.StarterTemplates<T>[] sets)
            where T : Component =>
        [
            .. sets.SelectMany(set =>
                new[] { set.CanvasOverlayPortrait, set.CanvasOverlayLandscape, set.Overlay, set.NonOverlay })
                .Select(template => template.Instantiate(host)),
        ];
    });

    /// <summary>
    /// Both managers get the same two names, so a test can use one name for a view and a window
    /// without either being taken for the other.
    /// </summary>
    private static Rig Start()
    {
        foreach (var name in new[] { "One", "Two" })
        {
            Resources.Register($"View/{name}", () => ViewKit.Popup(name).Root);
            Resources.Register($"Window/{name}", () => ViewKit.Window(name).Root);
        }

        return ViewStage.Start();
    }
}
