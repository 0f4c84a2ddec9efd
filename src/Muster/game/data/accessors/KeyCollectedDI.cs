using Zirudi.SaveGameSystem;

namespace GameDataSystem.KeyCollectedData;

/// <summary>The saved keys for the lucky box, and the coins of the last box that one opened.</summary>
public static class KeyCollectedDI
{
    public const string KeyCollectedKey = "keyCollected";
    public const string luckyBoxPrizeIdKey = "luckyBoxPrizeId";
    public const string luckyBoxPrizeKey = "luckyBoxPrize";
    public const int maxKeyNumber = 3;
    public const int defaultKeyNumber = 0;

    public static SGNode KeyCollectedNode => SaveGame.Default[KeyCollectedKey];

    // Beside the keys, at the top of the database, so that the key spent and the box it opened are written together.
    public static SGNode luckyBoxPrizeId => SaveGame.Default[luckyBoxPrizeIdKey];

    public static SGNode luckyBoxPrize => SaveGame.Default[luckyBoxPrizeKey];

    public static int GetKeyNumber() => SavedValue.Int(KeyCollectedNode, defaultKeyNumber, 0, maxKeyNumber);

    /// <summary>Stores more keys; false when no more can be held.</summary>
    public static bool PlusKey(int numberAdded)
    {
        var stored = GetKeyNumber();
        if (stored == maxKeyNumber)
        {
            return false;
        }

        KeyCollectedNode.SetInt(Math.Min(stored + numberAdded, maxKeyNumber));
        return true;
    }

    public static void MinusKey(int amount) => KeyCollectedNode.SetInt(Math.Max(GetKeyNumber() - amount, 0));

    /// <summary>The number of the last box opened: 0 before the first, and in saves older than that.</summary>
    public static int GetLuckyBoxPrizeId() => SavedValue.Count(luckyBoxPrizeId);

    /// <summary>The coins of the last box opened.</summary>
    public static float GetLuckyBoxPrize() => SavedValue.Float(luckyBoxPrize, 0, 0, SavedValue.MostCoins);

    public static void SetLuckyBoxPrize(int id, float coins)
    {
        luckyBoxPrizeId.SetInt(id);
        luckyBoxPrize.SetFloat(SavedValue.CoinsToKeep(coins));
    }
}
