using Zirudi.ViewAnimSystem;
using Zirudi.WindowSystem;

namespace Muster.Content;

/// <summary>
/// The layers of views, from back to front. All windows lie between <see cref="FrontAll"/> and the banner.
/// </summary>
public enum ViewLayer
{
    /// <summary>The HUD.</summary>
    Base,
    Bar,
    Popup,
    FrontAll,
    Banner,
    Loading,
    Consent,
    AdOverlay,
    Ad,
    Toast,
}

/// <summary>The layers of windows, from back to front.</summary>
public enum WindowLayer
{
    Base,
    Bar,
    Popup,
    FrontAll,
}

/// <summary>
/// The two sorting databases. Neither knows of the other, so each leaves a gap for the other's orders.
/// </summary>
public static class SortingLayers
{
    // Four layers of 20 orders, each with 5 before it.
    private const int Gap = 100;

    private static readonly ViewSortingDatabase Views = BuildViews();

    public static void Register()
    {
        Resources.Register(ViewSortingDatabase.ResourcePath, () => Views);
        Resources.Register(WindowSortingDatabase.ResourcePath, BuildWindows);
    }

    /// <summary>The layer's first order, for a canvas that is not sorted as a view.</summary>
    public static int Order(this ViewLayer layer) => Views.GetStartOrderInLayer((int)layer);

    private static ViewSortingDatabase BuildViews()
    {
        var database = new ViewSortingDatabase();
        var layers = database.listViewSortingLayerData;
        layers.AddRange(Enum.GetValues<ViewLayer>()[layers.Count..]
            .Select(layer => new ViewSortingLayerData((int)layer, layer.ToString())));
        layers[(int)ViewLayer.Banner].spacingStart += Gap;
        return database;
    }

    private static WindowSortingDatabase BuildWindows()
    {
        var database = new WindowSortingDatabase();
        database.listWindowSortingLayerData[(int)WindowLayer.Base].spacingStart += Gap;
        return database;
    }
}
