/*
 * Checks the sort order that a view or window gets when it opens. Each layer has its own range of
 * orders, and opening puts a view on top of its layer while the visible others are packed together
 * beneath it. The tests cover that packing, the separate stacks for each canvas mode, a missing or
 * faulty database, and the spacing between the game's layers.
 */
using Muster.Content;
using Zirudi.ViewAnimSystem;
using Zirudi.WindowSystem;

namespace Muster.Tests.Views;

public sealed class SortingTests
{
    [Fact]
    public void The_view_opened_last_is_on_top_of_its_layer_and_the_visible_rest_are_packed_below() => Fresh.Run(() =>
    {
        var rig = ViewStage.Start();
        var views = Enumerable.Range(0, 6).Select(_ => ViewStage.Popup()).ToList();
        views.ForEach(view => view.OpenInstant());
        Assert.Equal([55, 56, 57, 58, 59, 60], views.Select(view => view.Order()));

        views[1].SceneObject.Destroy();
        views[3].CloseInstant();
        views[4].SceneObject.SetParent(World.Add(new SceneObject("Hidden parent", active: false)));
        rig.Frames();
        views[0].Open();

        // Views 2 and 5 are the visible rest and take 55 and 56, so view 0 goes on top at 57. The
        // destroyed and closed ones keep their old 56 and 58. The one under a hidden parent drops
        // to 55 without using up a place.
        Assert.Equal([57, 56, 55, 58, 55, 56], views.Select(view => view.Order()));
    });

    [Fact]
    public void Canvases_are_stacked_by_the_mode_they_are_drawn_in_and_nested_ones_are_left_alone() => Fresh.Run(() =>
    {
        ViewStage.Start();
        var views = Enumerable.Range(0, 5).Select(_ => ViewStage.Popup(ViewLayer.Base)).ToList();
        var canvases = views.ConvertAll(view => view.Get<Canvas>()!);
        canvases[1].Mode = canvases[2].Mode = CanvasMode.Camera;
        canvases[2].Camera = SceneObject.Create("Camera").Add<Camera>();
        canvases[3].Mode = CanvasMode.World;
        canvases[4].SortOrder = -1;
        views[0].SceneObject.AddChild(views[4].SceneObject);

        views.ForEach(view => view.Open());

        // Camera mode without a camera stacks with the first canvas, giving 5 and 6. The real
        // camera canvas and the world canvas each begin their own stack at 5, and the nested one
        // keeps its −1.
        Assert.Equal([5, 6, 5, 5, -1], views.Select(view => view.Order()));
    });

    [Fact]
    public void A_missing_or_faulty_database_is_logged_and_the_view_still_opens() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var (unsorted, repeated, unknown) = (ViewStage.Popup(), ViewStage.Popup(), ViewStage.Popup(ViewLayer.Toast));
        unsorted.OpenInstant();
        // Registered only after the first opening failed to find it, so a failed lookup has to be
        // tried again. Of the two entries with id 2 the first is used.
        Resources.Register(
            ViewSortingDatabase.ResourcePath,
            () => new ViewSortingDatabase { listViewSortingLayerData = [new(2, "First"), new(2, "Second")] });

        repeated.OpenInstant();
        unknown.OpenInstant();

        Assert.True(unsorted.IsOpened);
        Assert.Equal((5, 0), (repeated.Order(), unknown.Order()));
        Assert.Equal(
            [
                "Cannot found View Sorting Database at path: Zirudi/ViewAnimSystem/View Sorting Database.asset",
                "The view sorting layer \"Second\" repeats the id 2 and is not used",
                "Không tìm thấy index với view sorting layer id: 9",
            ],
            rig.Log.Problems);
    });

    [Fact]
    public void The_games_view_and_window_layers_interleave_without_overlapping() => Fresh.Run(() =>
    {
        ViewStage.Start();
        var views = Enum.GetValues<ViewLayer>().Select(layer => layer.Order()).ToList();

        // The windows belong just below Banner. Its enum value serves as a list index, which holds
        // only while the layers before it are numbered from 0 without gaps.
        views.InsertRange((int)ViewLayer.Banner, Enum.GetValues<WindowLayer>().Select(layer =>
        {
            var window = ViewKit.Window("Window", layer).Window.Instantiate();
            window.Open();
            return window.Order();
        }).ToList());

        Assert.All(views.Zip(views.Skip(1)), pair => Assert.True(pair.Second >= pair.First + 20));
    });
}
