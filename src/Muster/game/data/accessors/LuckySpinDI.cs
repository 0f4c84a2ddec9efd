using CharacterSystem;
using Zirudi.SaveGameSystem;

namespace GameDataSystem.LuckSpin;

/// <summary>When the last free spin was taken, and the last prize won.</summary>
public static class LuckySpinDI
{
    public const string LuckySpinKey = "luckySpin";
    public const string last_time_free_spin = "lastTimeFreeSpin";
    public const string prize_id = "prizeId";
    public const string prize_item_name = "prizeItemName";
    public const string prize_amount = "prizeAmount";
    public const string prize_character_type = "prizeCharacterType";

    /// <summary>Minutes from one free spin to the next. Shorter only in the tests of the real program.</summary>
    public static float MinutesPerFreeSpin { get; internal set; } = 10;

    public static SGNode LuckySpinNode => SaveGame.Default[LuckySpinKey];

    public static DateTime LastTimeFreeSpin
    {
        get => SavedValue.DateTime(LuckySpinNode[last_time_free_spin]);
        set => LuckySpinNode[last_time_free_spin].DateTimeValue = value;
    }

    /// <summary>Whether a free spin has been taken. Until then its time reads as the calendar's first moment.</summary>
    public static bool HasTakenFreeSpin => LuckySpinNode[last_time_free_spin].NodeType != NodeType.Undefined;

    /// <summary>
    /// The time of the last free spin, or now when that lies ahead, as it does after the clock has been set back. It is
    /// then stored as now, so the wait never passes one period, and a later look does not start it over.
    /// </summary>
    public static DateTime LastTimeFreeSpinNoLaterThan(DateTime now)
    {
        var last = LastTimeFreeSpin;
        if (last <= now)
        {
            return last;
        }

        LastTimeFreeSpin = now;
        return now;
    }

    /// <summary>The number of the last prize won: 0 before the first, and in saves older than the prizes.</summary>
    public static int PrizeId => SavedValue.Count(LuckySpinNode[prize_id]);

    public static ItemNameType PrizeItemName => ItemNameExtension.FromString(
        SavedValue.Text(LuckySpinNode[prize_item_name], "", text => ItemNameExtension.TryFromString(text, out _)));

    /// <summary>Coins, or units before they are cut to whole ones.</summary>
    public static float PrizeAmount => SavedValue.Float(LuckySpinNode[prize_amount], 0, 0, SavedValue.MostCoins);

    /// <summary>The type of the units won; <see cref="CharacterType.Null"/> for coins.</summary>
    public static CharacterType PrizeCharacterType => CharacterTypeExtension.FromString(SavedValue.Text(
        LuckySpinNode[prize_character_type], "", text => CharacterTypeExtension.TryFromString(text, out _)));

    /// <summary>The units of a unit prize, by type and in whole units.</summary>
    /// <remarks>Ones that no bank could take, from a damaged or an edited save, are no units at all.</remarks>
    public static (CharacterType Type, int Units) PrizeUnits => SavedValue.Read<(CharacterType Type, int Units)>(
        LuckySpinNode,
        (CharacterType.Melee, 0),
        _ => (PrizeCharacterType, (int)PrizeAmount),
        prize => prize.Type is CharacterType.Melee or CharacterType.Range && prize.Units <= LevelDI.mostBanked);

    /// <summary>Stores a prize as won, beside the time of the free spin.</summary>
    public static void SetPrize(int id, ItemNameType itemName, float amount, CharacterType characterType)
    {
        LuckySpinNode[prize_id].SetInt(id);
        LuckySpinNode[prize_item_name].SetString(ItemNameExtension.ToString(itemName));
        LuckySpinNode[prize_amount].SetFloat(amount);
        LuckySpinNode[prize_character_type].SetString(CharacterTypeExtension.ToString(characterType));
    }
}
