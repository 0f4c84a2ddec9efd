using Zirudi.SaveGameSystem;

namespace GameDataSystem.KeyCollectedData;

/// <summary>The saved keys for the lucky box.</summary>
public static class KeyCollectedDI
{
    public const string KeyCollectedKey = "keyCollected";
    public const int maxKeyNumber = 3;
    public const int defaultKeyNumber = 0;

    public static SGNode KeyCollectedNode => SaveGame.Default[KeyCollectedKey];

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
}
