using Zirudi.UI;

namespace Zirudi.ViewAnimSystem;

/// <inheritdoc/>
public sealed class ViewSortingLayerData(int id = 0, string name = "") : SortingLayerData(id, name);

/// <summary>The sorting layers of views. More open views than a layer has room for run into the next.</summary>
public sealed class ViewSortingDatabase() : SortingDatabase("view")
{
    public const string ResourcePath = "Zirudi/ViewAnimSystem/View Sorting Database";

    public int activeViewCapacityPerLayer = DefaultCapacity;

    public List<ViewSortingLayerData> listViewSortingLayerData =
        [.. DefaultLayerNames.Select((name, id) => new ViewSortingLayerData(id, name))];

    public static ViewSortingDatabase? Instance => field ??= Load<ViewSortingDatabase>(ResourcePath);

    protected override int Capacity => activeViewCapacityPerLayer;

    protected override IReadOnlyList<SortingLayerData> Layers => listViewSortingLayerData;
}
