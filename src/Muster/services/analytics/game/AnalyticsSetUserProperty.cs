/*
 * Reads the game's current figures and passes each to a UserProperty, which sends it only if it
 * differs from the value last accepted. The static fields hold those accepted values for the whole
 * run, so methods here may be called as often as wished. SetAll runs through them all and is what
 * AnalyticsLogEventLibrary calls before an event; each setter can also be called alone.
 */
using GameDataSystem.Money;
using GameDataSystem.OpenGame;
using Zirudi.AnalyticsSystem;
using Zirudi.UserEventHistorySystem;

/// <summary>The game's user properties, and where each takes its value from.</summary>
public static class AnalyticsSetUserProperty
{
    // No property ever has this value, so that each is sent once in every run.
    private const int NeverSent = -999;

    /// <summary>
    /// This starts from a text instead of NeverSent, so nothing is sent while the configuration's
    /// id is itself "not_define".
    /// </summary>
    public static readonly UserProperty<string> gameConfigId = new("game_config_id", "not_define");
    public static readonly UserProperty<int> numberOfTimeOpenGame = new("session_count", NeverSent);
    public static readonly UserProperty<int> numberOfDayOpenGame = new("login_day_count", NeverSent);
    public static readonly UserProperty<float> coin = new("coin", NeverSent);
    public static readonly UserProperty<float> coinConsumed = new("coin_consumed", NeverSent);
    public static readonly UserProperty<float> totalCoin = new("total_coin", NeverSent);
    public static readonly UserProperty<int> gem = new("gem", NeverSent);
    public static readonly UserProperty<int> gemConsumed = new("gem_consumed", NeverSent);
    public static readonly UserProperty<int> totalGem = new("total_gem", NeverSent);
    public static readonly UserProperty<int> totalRewardAdsWatched = new("rewarded_watched", NeverSent);
    public static readonly UserProperty<int> totalInterstitialAdsWatched = new("inter_watched", NeverSent);

    /// <summary>Sends those that have changed. It throws at a source that cannot be read: callers log that.</summary>
    public static void SetAll()
    {
        // The calls run in order without a guard between them: if one throws, those before it have
        // been handed on and those after it wait for the next call.
        SetGameConfigId();
        SetSoLanVaSoNgayMoGame();
        SetCoin();
        SetCoinConsumed();
        SetTotalCoin();
        SetGem();
        SetGemConsumed();
        SetTotalGem();
        SetTotalRewardAdsWatched();
        SetTotalInterstitialAdsWatched();
    }

    public static void SetGameConfigId() => gameConfigId.SetIfChanged(GameConfigLibrary.gameConfigId);

    /// <summary>The number of starts and the number of days played.</summary>
    public static void SetSoLanVaSoNgayMoGame()
    {
        numberOfTimeOpenGame.SetIfChanged(OpenGameDI.NumberOfTimeOpenGame);
        numberOfDayOpenGame.SetIfChanged(OpenGameDI.NumberOfDayOpenGame);
    }

    /// <summary>
    /// The comparison is made on floats, so two balances that round to the same float count as
    /// unchanged.
    /// </summary>
    public static void SetCoin() => coin.SetIfChanged((float)MoneyDI.Coin.Amount);

    public static void SetCoinConsumed() => coinConsumed.SetIfChanged(UEHistory.GetTotalAmount(UEHLibrary.minus_coin));

    public static void SetTotalCoin() => totalCoin.SetIfChanged(UEHistory.GetTotalAmount(UEHLibrary.plus_coin));

    /// <summary>
    /// The cast cuts off a fraction, so a change from 12.2 to 12.7 stays 12 and sends nothing.
    /// </summary>
    public static void SetGem() => gem.SetIfChanged((int)MoneyDI.Gem.Amount);

    public static void SetGemConsumed() => gemConsumed.SetIfChanged(WholeTotal(UEHLibrary.minus_gem));

    public static void SetTotalGem() => totalGem.SetIfChanged(WholeTotal(UEHLibrary.plus_gem));

    public static void SetTotalRewardAdsWatched() =>
        totalRewardAdsWatched.SetIfChanged(WholeTotal(UEHLibrary.watch_rewarded_ads));

    public static void SetTotalInterstitialAdsWatched() =>
        totalInterstitialAdsWatched.SetIfChanged(WholeTotal(UEHLibrary.watch_inter_ads));

    /// <summary>
    /// Totals come from the event history by event name and are cut to whole numbers, to suit the
    /// int properties.
    /// </summary>
    private static int WholeTotal(string eventName) => (int)UEHistory.GetTotalAmount(eventName);
}
