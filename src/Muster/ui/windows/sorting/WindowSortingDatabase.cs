using Zirudi.UI;

namespace Zirudi.WindowSystem;

/// <inheritdoc/>
public sealed class WindowSortingLayerData(int id = 0, string name = "") : SortingLayerData(id, name);

/// <summary>The sorting layers of windows. More open windows than a layer has room for run into the next.</summary>
public sealed class WindowSortingDatabase() : SortingDatabase("window")
{
    public const string ResourcePath = "Zirudi/WindowSystem/Window Sorting Database";

    public int activeWindowCapacityPerLayer = DefaultCapacity;

    public List<WindowSortingLayerData> listWindowSortingLayerData =
        [.. DefaultLayerNames.Select((name, id) => new WindowSortingLayerData(id, name))];

    private static WindowSortingDatabase? instance;

    public static WindowSortingDatabase? Instance => instance ??= Load<WindowSortingDatabase>(ResourcePath);

    protected override int Capacity => activeWindowCapacityPerLayer;

    protected override IReadOnlyList<SortingLayerData> Layers => listWindowSortingLayerData;
}
