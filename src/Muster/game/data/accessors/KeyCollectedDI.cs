using Zirudi.SaveGameSystem;

namespace GameDataSystem.KeyCollectedData;

/// <summary>The saved keys for the lucky box, and the coins of the last box that one opened.</summary>
public static class KeyCollectedDI
{
    public const string KeyCollectedKey = "keyCollected";
    public const string luckyBoxPrizeIdKey = "luckyBoxPrizeId";
    public const string luckyBoxPrizeKey = "luckyBoxPrize";
    public const string adKeysIdKey = "adKeysId";
    public const string adKeysKey = "adKeys";
    public const string adKeysPaidKey = "adKeysPaid";
    public const int maxKeyNumber = 3;
    public const int defaultKeyNumber = 0;

    public static SGNode KeyCollectedNode => SaveGame.Default[KeyCollectedKey];

    // Beside the keys, at the top of the database, so that the key spent and the box it opened are written together.
    public static SGNode luckyBoxPrizeId => SaveGame.Default[luckyBoxPrizeIdKey];

    public static SGNode luckyBoxPrize => SaveGame.Default[luckyBoxPrizeKey];

    // Keys bought with an ad are kept where the campaign is, in a record of its own that every played save holds, and
    // paid beside the keys: so that neither record alone, refused its writes, can lose them.
    public static SGNode adKeysId => LevelDI.LevelNode[adKeysIdKey];

    public static SGNode adKeys => LevelDI.LevelNode[adKeysKey];

    public static SGNode adKeysPaid => SaveGame.Default[adKeysPaidKey];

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

    /// <summary>The number of the last keys bought with an ad: 0 before the first, and in saves older than that.</summary>
    public static int GetAdKeysId() => SavedValue.Count(adKeysId);

    /// <summary>The number of the last keys bought with an ad that were added; null if none is kept.</summary>
    public static int? GetAdKeysPaid() => SavedValue.PaidNumber(adKeysPaid);

    /// <summary>Whether no number of the last keys added is kept, not even a damaged one.</summary>
    public static bool IsAdKeysPaidMissing => adKeysPaid.NodeType == NodeType.Undefined;

    /// <summary>Takes the keys bought up to that number as added, without adding them.</summary>
    public static void SetAdKeysPaid(int id) => adKeysPaid.SetInt(id);

    public static void SetAdKeys(int id, int keys)
    {
        adKeysId.SetInt(id);
        adKeys.SetInt(keys);
    }

    /// <summary>Adds the last keys bought with an ad, unless they or later ones have been added.</summary>
    public static void PlusAdKeysOnce()
    {
        // One hold of the lock, so that the writer cannot take the keys without the number, or the other way round.
        lock (SaveGame.Default)
        {
            var id = GetAdKeysId();
            if (!RewardNumber.IsPaid(GetAdKeysPaid(), id))
            {
                SetAdKeysPaid(id);
                PlusKey(SavedValue.Int(adKeys, 0, 0, maxKeyNumber));
            }
        }
    }
}
