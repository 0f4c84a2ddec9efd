/*
 * Keeps two saved counters under the "ads" node and sends an analytics event when they reach a
 * first-day milestone. Each increase stores the new count before testing, so the ad just counted
 * is included.
 */
using GameDataSystem.OpenGame;
using Zirudi.SaveGameSystem;

namespace GameDataSystem.Ads;

/// <summary>The saved counts of shown ads, and the two first-day attribution milestones that they reach.</summary>
public static class AdsDI
{
    public const string numberInterShown_key = "numberOfIntersShown";
    public const string numberRewardedShown_key = "numberOfRewardedShown";

    public static SGNode AdsNode => SaveGame.Default["ads"];

    public static int InterShown
    {
        get => SavedValue.Count(AdsNode[numberInterShown_key]);
        set => AdsNode[numberInterShown_key].IntValue = value;
    }

    public static int RewardedShown
    {
        get => SavedValue.Count(AdsNode[numberRewardedShown_key]);
        set => AdsNode[numberRewardedShown_key].IntValue = value;
    }

    /// <summary>
    /// Both milestones need this: a tenth interstitial on day 1 qualifies, while the same count
    /// reached on day 2 does not.
    /// </summary>
    private static bool SawTenIntersOnFirstDay => InterShown >= 10 && OpenGameDI.NumberOfDayOpenGame <= 1;

    public static void IncreaseNumberOfInterShown()
    {
        InterShown = SavedValue.CountedUp(InterShown);
        if (SawTenIntersOnFirstDay && !AnalyticsDI.IsEvent10Fired)
        {
            AnalyticsLogEventLibrary.Af10Inters();
        }

        // Either count can be the last to arrive, so both increases run this check: 5 rewarded and
        // then the tenth interstitial, or 10 interstitials and then the fifth rewarded.
        CheckFifteenAds();
    }

    public static void IncreaseNumberOfRewardedShown()
    {
        RewardedShown = SavedValue.CountedUp(RewardedShown);
        CheckFifteenAds();
    }

    private static void CheckFifteenAds()
    {
        if (SawTenIntersOnFirstDay && RewardedShown >= 5 && !AnalyticsDI.IsEvent15Fired)
        {
            AnalyticsLogEventLibrary.Af15Ads();
        }
    }
}
