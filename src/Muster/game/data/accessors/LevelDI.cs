using CharacterSystem;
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

    public const int defaultLevel = 1;
    public const float defaultPrice = 100;
    public const float priceStep = 305;
    public const float defaultReward = 300;
    public const float rewardStep = 200;

    public static SGNode LevelNode => SaveGame.Default[CampaignNodeKey];

    public static SGNode currentLevel => LevelNode[currentLevelKey];

    public static SGNode attemptNumber => LevelNode[attemptNumberKey];

    public static SGNode accumulateMergeCharacter => LevelNode[accumulateMergeCharacterKey];

    public static SGNode accumulateCharacterPrice => LevelNode[accumulateCharacterPriceKey];

    public static SGNode maxLevelUnlocked => LevelNode[maxLevelUnlockedKey];

    /// <summary>A level below the first, which only a damaged or an edited save holds, plays as the first.</summary>
    /// <remarks>It is read so, not written back: the first level won stores the second.</remarks>
    public static int GetCurrentLevel() => Math.Max(currentLevel.GetInt(defaultLevel), defaultLevel);

    public static void SetCurrentLevel(int level) => currentLevel.SetInt(level);

    public static int GetAttemptNumber() => attemptNumber.GetInt();

    public static void IncreaseAttemptNumber() => attemptNumber.SetInt(GetAttemptNumber() + 1);

    public static void ResetAttemptNumber() => attemptNumber.SetInt(0);

    public static int GetCurrentAccumulateCharacter(CharacterType ct) => accumulateMergeCharacter.Of(ct).GetInt();

    public static void SetAccumulateCharacter(CharacterType ct, int newNumber) =>
        accumulateMergeCharacter.Of(ct).SetInt(newNumber);

    public static float GetAccumulatePrice(CharacterType ct) => accumulateCharacterPrice.Of(ct).GetFloat(defaultPrice);

    public static void IncreasePrice(CharacterType ct) =>
        accumulateCharacterPrice.Of(ct).SetFloat(GetAccumulatePrice(ct) + priceStep);

    public static int GetMaxLevelUnlocked(CharacterType ct) => maxLevelUnlocked.Of(ct).GetInt();

    public static void SetMaxLevelUnlocked(CharacterType ct, int level) => maxLevelUnlocked.Of(ct).SetInt(level);

    /// <summary>The coins that winning the level pays.</summary>
    public static float GetReward(int level) => ((level - 1f) * rewardStep) + defaultReward;

    private static SGNode Of(this SGNode node, CharacterType ct) => node[CharacterTypeExtension.ToString(ct)];
}
