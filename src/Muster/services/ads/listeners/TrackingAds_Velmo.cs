/*
 * Keeps count of the ads seen, through AdsDI, and reports interstitial milestones through
 * AnalyticsDI and the event library. The base class calls Subscribe, and the static handlers then
 * run once per show record.
 */
using GameDataSystem.Ads;

namespace Zirudi.AdsSystem;

/// <summary>Counts the ads that the player has seen, and sends each lifetime milestone once.</summary>
public sealed class TrackingAds_Velmo : AdsTracker
{
    private static readonly int[] Milestones = [4, 7, 11, 15];

    protected override void Subscribe()
    {
        AdsManager.onAfterShowInterstitial.SubscribeUntilDestroy(OnInterstitialShown, this);
        AdsManager.onAfterShowRewarded.SubscribeUntilDestroy(OnRewardedShown, this);
    }

    private static void OnInterstitialShown(OnAfterShowInterstitialData data)
    {
        if (data.showResult is not (ShowInterstitialResult.Skipped or ShowInterstitialResult.Finished))
        {
            return;
        }

        // Counted before the loop, so the fourth interstitial already reaches milestone 4.
        AdsDI.IncreaseNumberOfInterShown();
        foreach (var milestone in Milestones)
        {
            // Comparing with at least, plus a fired flag for each milestone, catches up on missed
            // ones: a count of 8 with no flags set sends 4 and 7 in one pass.
            if (AdsDI.InterShown >= milestone && !AnalyticsDI.IsFiredEvent_WatchXInterLifeTime(milestone))
            {
                // Marked before sending, so a send that throws is not repeated at the next ad.
                AnalyticsDI.SetFiredEvent_WatchXInterLifeTime(milestone);
                AnalyticsLogEventLibrary.WatchXInterLifetime(milestone);
            }
        }
    }

    private static void OnRewardedShown(OnAfterShowRewardedData data)
    {
        // A skipped rewarded ad is not counted, although a skipped interstitial is.
        if (data.showResult == ShowRewardedResult.Finished)
        {
            AdsDI.IncreaseNumberOfRewardedShown();
        }
    }
}
