namespace Zirudi.UI;

/// <summary>One sorting layer. Its first order lies <c>spacingStart</c> above the room of the layer before.</summary>
public abstract class SortingLayerData(int id, string name)
{
    public int id = id;
    public string name = name;
    public int spacingStart = 5;
}

/// <summary>
/// The sorting layers of views or of windows, lowest first, and the canvas orders that each begins at.
/// </summary>
/// <param name="kind">"view" or "window", for the log.</param>
public abstract class SortingDatabase(string kind) : Asset
{
    protected const int DefaultCapacity = 20;

    protected static readonly string[] DefaultLayerNames = ["Base", "Bar", "Popup", "Front All"];

    private Dictionary<int, int>? dictIdToIndex;

    /// <summary>Layer id to position. Built once: later changes to the layers are not seen.</summary>
    public IReadOnlyDictionary<int, int> DictIdToIndex => dictIdToIndex ??= IndexLayers();

    protected abstract int Capacity { get; }

    protected abstract IReadOnlyList<SortingLayerData> Layers { get; }

    /// <summary>-1 for an id that no layer has.</summary>
    public int GetLayerIndexById(int layerId)
    {
        if (DictIdToIndex.TryGetValue(layerId, out var index))
        {
            return index;
        }

        Log.Error($"Không tìm thấy index với {kind} sorting layer id: {layerId}");
        return -1;
    }

    /// <summary>0 for an id that no layer has.</summary>
    public int GetStartOrderInLayer(int layerId)
    {
        var index = GetLayerIndexById(layerId);
        return index < 0 ? 0 : index * Capacity + Layers.Take(index + 1).Sum(layer => layer.spacingStart);
    }

    protected static T? Load<T>(string path)
        where T : SortingDatabase
    {
        var database = Resources.Load<T>(path);
        if (database is null)
        {
            Log.Error($"Cannot found {path.Split('/')[^1]} at path: {path}.asset");
        }

        return database;
    }

    private Dictionary<int, int> IndexLayers()
    {
        var indices = new Dictionary<int, int>();
        foreach (var (index, layer) in Layers.Index())
        {
            if (!indices.TryAdd(layer.id, index))
            {
                Log.Error($"The {kind} sorting layer \"{layer.name}\" repeats the id {layer.id} and is not used");
            }
        }

        return indices;
    }
}
