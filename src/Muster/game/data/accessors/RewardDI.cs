using CharacterSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using UISystem;
using Zirudi.SaveGameSystem;

namespace GameDataSystem;

/// <summary>
/// Rewards from the moment they are won until they are paid. A reward is stored, numbered, in the record of what earns
/// it: a level's beside the level that its result leads to, a spin's beside the spin's time, a lucky box's beside the
/// keys, one of which opening it spends, the rating's beside the count of the rate popup, and keys bought with an ad in
/// the campaign's record. Its payment stores that number in the record of the balance that it changes. Each record
/// reaches the disk whole, but no two together, and either may be refused its writes while the other is written, so
/// the numbers make a reward paid once whichever of the two the disk holds: by the screen that shows it, or at the next
/// start.
/// </summary>
public static class RewardDI
{
    /// <summary>In the wallet's record: the number of the last level reward paid.</summary>
    public const string levelRewardPaidKey = "levelRewardPaid";

    /// <summary>In the wallet's record: the number of the last lucky-spin prize paid in coins.</summary>
    public const string luckySpinPaidKey = "luckySpinPaid";

    /// <summary>In the wallet's record: the number of the last lucky box paid.</summary>
    public const string luckyBoxPaidKey = "luckyBoxPaid";

    /// <summary>In the wallet's record: the number of the last rating's reward paid.</summary>
    public const string ratingPaidKey = "ratingPaid";

    /// <summary>Stores a finished level's result and its reward, once a reward left unpaid before is paid.</summary>
    /// <param name="storeResult">Changes what the result changes in the campaign's record, such as the level.</param>
    public static void StoreLevelReward(float coins, Action storeResult)
    {
        PayLevelReward();
        Store(() =>
        {
            storeResult();
            LevelDI.SetLevelRewardId(
                RewardNumber.Next(LevelDI.GetLevelRewardId(), MoneyDI.Coin.GetLastPaid(levelRewardPaidKey)));
            LevelDI.SetLevelReward(coins);
        });
    }

    /// <summary>Pays the last level reward unless it has been paid, with the coins stored for it.</summary>
    public static void PayLevelReward() => MoneyDI.Coin.PlusOnce(
        levelRewardPaidKey,
        LevelDI.GetLevelRewardId(),
        (decimal)LevelDI.GetLevelReward(),
        "in_game",
        "watch_ads_rewards");

    /// <summary>Pays the last level reward unless it has been paid, with the coins that the player chose.</summary>
    /// <param name="coins">The reward as it was stored, or times the bonus for an ad.</param>
    public static void PayLevelReward(float coins)
    {
        // A kill before the payment has been written leaves this or the reward as it was; either is paid once.
        LevelDI.SetLevelReward(coins);
        PayLevelReward();

        // On the disk before the coins fly: the writer's few cycles could otherwise turn an ad's bonus, once watched,
        // back into the plain reward.
        SaveGame.Default.SaveAllChangesImmediately();
    }

    /// <summary>Stores a spin's prize, with the spin's time when the spin is a free one, and pays it.</summary>
    /// <param name="bank">Banks the units of a unit prize in the game that is running.</param>
    public static void StoreLuckySpinPrize(
        ItemNameType itemName,
        float amount,
        CharacterType characterType,
        DateTime? freeSpinTime,
        Action<CharacterType, int> bank)
    {
        Store(() =>
        {
            if (freeSpinTime is { } time)
            {
                LuckySpinDI.LastTimeFreeSpin = time;
            }

            var id = RewardNumber.Next(
                LuckySpinDI.PrizeId, MoneyDI.Coin.GetLastPaid(luckySpinPaidKey), LevelDI.GetLuckySpinPaid());
            LuckySpinDI.SetPrize(id, itemName, amount, characterType);
        });
        PayLuckySpinPrize(bank);
    }

    /// <summary>Spends a key on a lucky box, stores the box's coins with it, and pays them.</summary>
    public static void OpenLuckyBox(float coins)
    {
        Store(() =>
        {
            KeyCollectedDI.MinusKey(1);
            var id = RewardNumber.Next(KeyCollectedDI.GetLuckyBoxPrizeId(), MoneyDI.Coin.GetLastPaid(luckyBoxPaidKey));
            KeyCollectedDI.SetLuckyBoxPrize(id, coins);
        });
        PayLuckyBoxPrize();
    }

    /// <summary>Stores keys that an ad has paid for, and pays them.</summary>
    public static void StoreAdKeys(int keys)
    {
        Store(() => KeyCollectedDI.SetAdKeys(
            RewardNumber.Next(KeyCollectedDI.GetAdKeysId(), KeyCollectedDI.GetAdKeysPaid()), keys));
        KeyCollectedDI.PlusAdKeysOnce();
    }

    /// <summary>Stores the rating's coins, and pays them.</summary>
    public static void StoreRatingReward(float coins)
    {
        Store(() => RateDI.SetReward(RewardNumber.Next(RateDI.RewardId, MoneyDI.Coin.GetLastPaid(ratingPaidKey)), coins));
        PayRatingReward();
    }

    /// <summary>Pays what a closed window, a killed process or a refused write left unpaid. For the start of the game.
    /// </summary>
    /// <remarks>After <see cref="ForgiveLostPayments"/>, and after the starting coins.</remarks>
    public static void PayOwed()
    {
        PayLevelReward();
        PayLuckySpinPrize((type, units) =>
            LevelDI.SetAccumulateCharacter(type, LevelDI.GetCurrentAccumulateCharacter(type) + units));
        PayLuckyBoxPrize();
        PayRatingReward();
        KeyCollectedDI.PlusAdKeysOnce();
    }

    /// <summary>
    /// Takes as paid the rewards counted in a record of payments that was lost, with the balance beside it, and those
    /// whose number of the last one paid is damaged: they may have been paid. For the start of the game, before the
    /// starting coins, which would hide a wallet that was lost.
    /// </summary>
    /// <remarks>
    /// A number that is missing from a record that is whole says that nothing of its series has been paid into that
    /// record: the write of that record may have been refused while the reward's own was written. A record that holds
    /// no entry at all was lost, damaged or deleted, or never written, and with it the balance it held.
    /// </remarks>
    public static void ForgiveLostPayments()
    {
        var isWalletLost = MoneyDI.Coin.IsWalletEmpty;
        var isBankLost = LevelDI.accumulateMergeCharacter.ChildCount == 0;
        var prize = LuckySpinDI.PrizeId;
        (string Series, int Last)[] numbered =
        [
            (levelRewardPaidKey, LevelDI.GetLevelRewardId()),
            (luckySpinPaidKey, prize),
            (luckyBoxPaidKey, KeyCollectedDI.GetLuckyBoxPrizeId()),
            (ratingPaidKey, RateDI.RewardId),
        ];
        foreach (var (series, last) in numbered)
        {
            if (last > 0 && MoneyDI.Coin.GetLastPaid(series) is null
                && (isWalletLost || !MoneyDI.Coin.IsLastPaidMissing(series)))
            {
                MoneyDI.Coin.SetLastPaid(series, last);
            }
        }

        if (prize > 0 && LevelDI.GetLuckySpinPaid() is null && (isBankLost || !LevelDI.IsLuckySpinPaidMissing))
        {
            LevelDI.SetLuckySpinPaid(prize);
        }

        // The keys are counted in the database's own record, which is never lost without every record beside it.
        var keys = KeyCollectedDI.GetAdKeysId();
        if (keys > 0 && KeyCollectedDI.GetAdKeysPaid() is null && !KeyCollectedDI.IsAdKeysPaidMissing)
        {
            KeyCollectedDI.SetAdKeysPaid(keys);
        }
    }

    private static void PayLuckySpinPrize(Action<CharacterType, int> bank)
    {
        var prize = LuckySpinDI.PrizeId;
        switch (LuckySpinDI.PrizeItemName)
        {
            case ItemNameType.Coin:
                MoneyDI.Coin.PlusOnce(luckySpinPaidKey, prize, (decimal)LuckySpinDI.PrizeAmount, null, null);
                break;
            case ItemNameType.Character:
                var (type, units) = LuckySpinDI.PrizeUnits;
                LevelDI.BankLuckySpinPrize(prize, () => bank(type, units));
                break;
        }
    }

    private static void PayLuckyBoxPrize() => MoneyDI.Coin.PlusOnce(
        luckyBoxPaidKey,
        KeyCollectedDI.GetLuckyBoxPrizeId(),
        (decimal)KeyCollectedDI.GetLuckyBoxPrize(),
        null,
        null);

    private static void PayRatingReward() => MoneyDI.Coin.PlusOnce(
        ratingPaidKey,
        RateDI.RewardId,
        (decimal)RateDI.Reward,
        "popup_rate",
        "rate_5_stars");

    /// <summary>Stores a reward with what earns it, in one hold of the lock, and writes it at once.</summary>
    private static void Store(Action store)
    {
        var save = SaveGame.Default;

        // The reward that this one takes the place of may be paid in memory only, and one write could store the new
        // reward and be killed before it has stored the payment of the old.
        save.SaveAllChangesImmediately();
        lock (save)
        {
            store();
        }

        save.SaveAllChangesImmediately();
    }
}
