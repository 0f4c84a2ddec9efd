using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;

namespace LevelSystem;

/// <summary>
/// Holds the counters that change during a level and outlive it: banked units and keys. They reach the save only when
/// asked to, so that an abandoned attempt leaves no trace.
/// </summary>
public sealed class LevelManager : Component
{
    private static readonly float[] PrizeFactors = [0.25f, 0.5f, 0.5f, 1, 2, 4, 4, 4, 5];

    private static LevelManager? instance;

    private readonly Dictionary<CharacterType, int> accumulateDict = new()
    {
        [CharacterType.Melee] = 0,
        [CharacterType.Range] = 0,
    };

    /// <summary>There is one from the first game scene on.</summary>
    public static LevelManager Instance => instance!;

    /// <summary>The keys held in this attempt, the stored ones included.</summary>
    public int currentKeyEarned { get; private set; }

    protected override void Created()
    {
        if (Singleton.Claim(ref instance, this))
        {
            Init();
        }
    }

    public int GetCurrentLevel() => LevelDI.GetCurrentLevel();

    public void SetCurrentLevel(int level) => LevelDI.SetCurrentLevel(level);

    public void IncreaseAttemptNumber() => LevelDI.IncreaseAttemptNumber();

    public void ResetAttemptNumber() => LevelDI.ResetAttemptNumber();

    public int GetSavedAccumulateCharacterNumber(CharacterType ct) => LevelDI.GetCurrentAccumulateCharacter(ct);

    public int GetCurrentAccumulateCharacterNumber(CharacterType ct) => accumulateDict[ct];

    public void SetCurrentAccumulateCharacter(CharacterType ct, int newNumber) => accumulateDict[ct] = newNumber;

    public void AddAccumulateCharacter(CharacterType ct, int numberAdded) => accumulateDict[ct] += numberAdded;

    public void MinusAccumulateCharacter(CharacterType ct, int numberMinus) =>
        accumulateDict[ct] = Math.Max(accumulateDict[ct] - numberMinus, 0);

    public void SaveAccumulateCharacter()
    {
        foreach (var (type, count) in accumulateDict)
        {
            LevelDI.SetAccumulateCharacter(type, count);
        }
    }

    /// <summary>Drops the changes to the bank since the last save.</summary>
    public void ResetAccumulateCharacter()
    {
        accumulateDict[CharacterType.Melee] = GetSavedAccumulateCharacterNumber(CharacterType.Melee);
        accumulateDict[CharacterType.Range] = GetSavedAccumulateCharacterNumber(CharacterType.Range);
    }

    public float GetCurrentCharacterPrice(CharacterType ct) => LevelDI.GetAccumulatePrice(ct);

    public void IncreaseCharacterPrice(CharacterType ct) => LevelDI.IncreasePrice(ct);

    /// <summary>Picks keys up for this attempt; false when no more can be held.</summary>
    public bool PlusKey(int numberAdded)
    {
        if (currentKeyEarned == KeyCollectedDI.maxKeyNumber)
        {
            return false;
        }

        currentKeyEarned = Math.Min(currentKeyEarned + numberAdded, KeyCollectedDI.maxKeyNumber);
        return true;
    }

    public void SaveKeyEarned() => KeyCollectedDI.PlusKey(currentKeyEarned - KeyCollectedDI.GetKeyNumber());

    /// <summary>Drops the keys picked up since the last save.</summary>
    public void ResetKeyEarned() => currentKeyEarned = KeyCollectedDI.GetKeyNumber();

    /// <summary>Takes keys from the save, without waiting for the level's end.</summary>
    public void MinusKeyInstant(int amount) => KeyCollectedDI.MinusKey(amount);

    /// <summary>The nine coin prizes of the lucky box, which keep pace with the price of a unit.</summary>
    public List<float> GetListLuckyBoxPrize()
    {
        var melee = LevelDI.GetAccumulatePrice(CharacterType.Melee);
        var range = LevelDI.GetAccumulatePrice(CharacterType.Range);
        var meanPrice = (melee + range) * 0.5f;
        return [.. PrizeFactors.Select(factor => meanPrice * factor)];
    }

    private void Init()
    {
        ResetAccumulateCharacter();
        ResetKeyEarned();
    }
}
