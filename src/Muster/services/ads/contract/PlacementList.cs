using System.Globalization;

namespace Zirudi.AdsSystem;

/// <summary>The operations on one format's placements. An absent list is empty and takes nothing.</summary>
/// <param name="duplicateError">What a second placement of a name is told with; "{0}" stands for the format.</param>
internal readonly struct PlacementList(List<AdsPlacement>? placements, AdsFormat format, string duplicateError)
{
    public static PlacementList None => default;

    public List<string> Names() => placements?.ConvertAll(placement => placement.name!) ?? [];

    /// <summary>Whether <paramref name="names"/> are still the placements' names, in their order.</summary>
    public bool AreNamed(List<string> names)
    {
        if (names.Count != (placements?.Count ?? 0))
        {
            return false;
        }

        for (var i = 0; i < names.Count; i++)
        {
            if (names[i] != placements![i].name)
            {
                return false;
            }
        }

        return true;
    }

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
            Log.Error(string.Format(CultureInfo.InvariantCulture, duplicateError, format.Label()) + name);
            return false;
        }

        placements?.Add(new AdsPlacement(name, key));
        return placements is not null;
    }

    public bool Remove(string name) => placements?.RemoveAll(placement => placement.name == name) > 0;

    public void Clear() => placements?.Clear();

    private AdsPlacement? Find(string name) => placements?.Find(placement => placement.name == name);
}
