namespace GameDataSystem.LuckSpin;

/// <summary>The kind of a lucky-spin prize.</summary>
public enum ItemNameType
{
    Null = -1,
    Coin = 0,
    Character = 1,
}

/// <summary>The texts by which the spin table names the prize kinds.</summary>
public static class ItemNameExtension
{
    private static readonly Dictionary<ItemNameType, string> dictTypeToString = new()
    {
        [ItemNameType.Null] = "",
        [ItemNameType.Coin] = "coin",
        [ItemNameType.Character] = "character",
    };

    private static readonly Dictionary<string, ItemNameType> dictStringToType =
        dictTypeToString.ToDictionary(pair => pair.Value, pair => pair.Key);

    public static ItemNameType FromString(string? s)
    {
        if (TryFromString(s, out var type))
        {
            return type;
        }

        Log.Error("item name not available " + s);
        return ItemNameType.Null;
    }

    /// <summary>As <see cref="FromString"/>, for a text that may name no kind, without a log.</summary>
    public static bool TryFromString(string? s, out ItemNameType type)
    {
        type = ItemNameType.Null;
        return s is not null && dictStringToType.TryGetValue(s, out type);
    }

    public static string ToString(ItemNameType i)
    {
        if (dictTypeToString.TryGetValue(i, out var text))
        {
            return text;
        }

        Log.Error("item name not available " + i);
        return "";
    }
}
