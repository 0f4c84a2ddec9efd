using CharacterSystem;
using GameDataTable.CharacterCombat;
using Zirudi.SaveGameSystem;

namespace GameDataSystem;

/// <summary>The saved campaign: level, attempts, and for each unit type its bank, price and highest level.</summary>
public static class LevelDI
{
    public const string CampaignNodeKey = "campaignMode";
    public const string currentLevelKey = "currentLevel";
    public const string attemptNumberKey = "attemptNumber";
    public const string accumulateMergeCharacterKey = "accumulateMergeCharacter";
    public const string accumulateCharacterPriceKey = "accumulateCharacterPrice";
    public const string maxLevelUnlockedKey = "maxCharacterLevelUnlocked";
    public const string levelRewardIdKey = "levelRewardId";
    public const string levelRewardKey = "levelReward";
    public const string luckySpinPaidKey = "luckySpinPaid";

    public const int defaultLevel = 1;
    public const float defaultPrice = 100;
    public const float priceStep = 305;
    public const float defaultReward = 300;
    public const float rewardStep = 200;

    /// <summary>More units than a bank ever holds.</summary>
    public const int mostBanked = 1_000_000;

    public static SGNode LevelNode => SaveGame.Default[CampaignNodeKey];

    public static SGNode currentLevel => LevelNode[currentLevelKey];

    public static SGNode attemptNumber => LevelNode[attemptNumberKey];

    public static SGNode accumulateMergeCharacter => LevelNode[accumulateMergeCharacterKey];

    public static SGNode accumulateCharacterPrice => LevelNode[accumulateCharacterPriceKey];

    public static SGNode maxLevelUnlocked => LevelNode[maxLevelUnlockedKey];

    public static SGNode levelRewardId => LevelNode[levelRewardIdKey];

    public static SGNode levelReward => LevelNode[levelRewardKey];

    /// <summary>A level below the first, which only a damaged or an edited save holds, plays as the first.</summary>
    /// <remarks>It is read so, not written back: the first level won stores the second.</remarks>
    public static int GetCurrentLevel() =>
        SavedValue.Int(currentLevel, defaultLevel, defaultLevel, SavedValue.MostCount);

    public static void SetCurrentLevel(int level) => currentLevel.SetInt(level);

    public static int GetAttemptNumber() => SavedValue.Count(attemptNumber);

    public static void IncreaseAttemptNumber() => attemptNumber.SetInt(SavedValue.CountedUp(GetAttemptNumber()));

    public static void ResetAttemptNumber() => attemptNumber.SetInt(0);

    public static int GetCurrentAccumulateCharacter(CharacterType ct) =>
        SavedValue.Int(accumulateMergeCharacter.Of(ct), 0, 0, mostBanked);

    /// <summary>Stores the bank, within what its reading takes: past that, it would read as empty.</summary>
    public static void SetAccumulateCharacter(CharacterType ct, int newNumber) =>
        accumulateMergeCharacter.Of(ct).SetInt(Math.Clamp(newNumber, 0, mostBanked));

    public static float GetAccumulatePrice(CharacterType ct) =>
        SavedValue.Float(accumulateCharacterPrice.Of(ct), defaultPrice, 0, SavedValue.MostCoins);

    public static void IncreasePrice(CharacterType ct) =>
        accumulateCharacterPrice.Of(ct).SetFloat(SavedValue.CoinsToKeep(GetAccumulatePrice(ct) + priceStep));

    public static int GetMaxLevelUnlocked(CharacterType ct) =>
        SavedValue.Int(maxLevelUnlocked.Of(ct), 0, 0, CharacterCombatTable.maxCharacterLevel);

    public static void SetMaxLevelUnlocked(CharacterType ct, int level) => maxLevelUnlocked.Of(ct).SetInt(level);

    /// <summary>The number of the last level reward won: 0 before the first, and in saves older than that.</summary>
    public static int GetLevelRewardId() => SavedValue.Count(levelRewardId);

    /// <summary>The coins of the last level reward won, which the results screen raises by its bonus.</summary>
    public static float GetLevelReward() => SavedValue.Float(levelReward, 0, 0, SavedValue.MostCoins);

    public static void SetLevelRewardId(int id) => levelRewardId.SetInt(id);

    public static void SetLevelReward(float coins) => levelReward.SetFloat(SavedValue.CoinsToKeep(coins));

    /// <summary>The number of the last lucky-spin prize banked; null if none is kept.</summary>
    public static int? GetLuckySpinPaid() => SavedValue.PaidNumber(accumulateMergeCharacter[luckySpinPaidKey]);

    /// <summary>Takes the lucky-spin prizes up to that number as banked, without banking them.</summary>
    public static void SetLuckySpinPaid(int prize) => accumulateMergeCharacter[luckySpinPaidKey].SetInt(prize);

    /// <summary>Whether no number of the last lucky-spin prize banked is kept, not even a damaged one.</summary>
    public static bool IsLuckySpinPaidMissing =>
        accumulateMergeCharacter[luckySpinPaidKey].NodeType == NodeType.Undefined;

    /// <summary>
    /// Banks the units of the lucky spin's prize of that number, unless it or a later one has been banked. The number
    /// of the last one banked is kept among the bank's counts, in a record that reaches the disk whole or not at all.
    /// </summary>
    /// <param name="bank">Stores the bank with the units added.</param>
    public static void BankLuckySpinPrize(int prize, Action bank)
    {
        // One hold of the lock, so that the writer cannot take the counts without the number, or the other way round.
        lock (SaveGame.Default)
        {
            if (!RewardNumber.IsPaid(GetLuckySpinPaid(), prize))
            {
                SetLuckySpinPaid(prize);
                bank();
            }
        }
    }

    /// <summary>The coins that winning the level pays.</summary>
    public static float GetReward(int level) => ((level - 1f) * rewardStep) + defaultReward;

    private static SGNode Of(this SGNode node, CharacterType ct) => node[CharacterTypeExtension.ToString(ct)];
}
