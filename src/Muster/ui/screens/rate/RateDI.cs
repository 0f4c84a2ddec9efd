using GameDataSystem;
using Zirudi.SaveGameSystem;

namespace UISystem;

/// <summary>How often the rate popup has been opened, and the coins that its rating won.</summary>
public static class RateDI
{
    public const string rate_game_key = "rate_game";
    public const string reward_id_key = "rewardId";
    public const string reward_key = "reward";

    public static int OpenCount
    {
        get => SavedValue.Count(OpenCountNode);
        set => OpenCountNode.SetInt(value);
    }

    /// <summary>The number of the rating's reward: 0 before it is won, and in saves older than that.</summary>
    public static int RewardId => SavedValue.Count(RateNode[reward_id_key]);

    public static float Reward => SavedValue.Float(RateNode[reward_key], 0, 0, SavedValue.MostCoins);

    // Beside the count, in the record that opening the popup has written before any rating.
    private static SGNode RateNode => SaveGame.Default[rate_game_key];

    private static SGNode OpenCountNode => RateNode["open_count"];

    public static void IncreaseOpenCount() => OpenCount = SavedValue.CountedUp(OpenCount);

    public static void SetReward(int id, float coins)
    {
        RateNode[reward_id_key].SetInt(id);
        RateNode[reward_key].SetFloat(SavedValue.CoinsToKeep(coins));
    }
}
