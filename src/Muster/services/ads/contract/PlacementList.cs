namespace Zirudi.AdsSystem;

/// <summary>The operations on one format's placements. An absent list is empty and takes nothing.</summary>
internal readonly struct PlacementList(List<AdsPlacement>? placements, string duplicateError)
{
    public static PlacementList None => default;

    public List<string> Names() => placements?.ConvertAll(placement => placement.name!) ?? [];

    /// <summary>The key of the first placement of that name; null when there is none or it is blank.</summary>
    public string? KeyOf(string name)
    {
        var key = Find(name)?.key;
        return string.IsNullOrWhiteSpace(key) ? null : key;
    }

    public bool Add(string name, string key)
    {
        if (Find(name) is not null)
        {
            Log.Error(duplicateError + name);
            return false;
        }

        placements?.Add(new AdsPlacement(name, key));
        return placements is not null;
    }

    public bool Remove(string name) => placements?.RemoveAll(placement => placement.name == name) > 0;

    public void Clear() => placements?.Clear();

    private AdsPlacement? Find(string name) => placements?.Find(placement => placement.name == name);
}
