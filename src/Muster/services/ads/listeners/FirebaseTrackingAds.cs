/*
 * Translates the ads manager's records into analytics calls. AdsTracker calls Subscribe three
 * frames after the start, and from then on the static handlers react to each record without
 * keeping any state. For interstitial and rewarded ads, the validate record reports the attempt,
 * the availability and the start, and the show record reports how the ad ended. App-open ads have
 * just one report, for a successful show.
 */
using static AnalyticsLogEventLibrary;

namespace Zirudi.AdsSystem;

/// <summary>Reports each interstitial, rewarded and app-open request to analytics, step by step.</summary>
public sealed class FirebaseTrackingAds : AdsTracker
{
    protected override void Subscribe()
    {
        // Passing this component ties the subscription to its lifetime, so no handler has to be
        // removed by hand.
        AdsManager.onAfterValidateInterstitial.SubscribeUntilDestroy(OnInterstitialValidated, this);
        AdsManager.onAfterShowInterstitial.SubscribeUntilDestroy(OnInterstitialShown, this);
        AdsManager.onAfterValidateRewarded.SubscribeUntilDestroy(OnRewardedValidated, this);
        AdsManager.onAfterShowRewarded.SubscribeUntilDestroy(OnRewardedShown, this);
        AdsManager.onAfterShowAppOpen.SubscribeUntilDestroy(OnAppOpenShown, this);
    }

    private static void OnInterstitialValidated(OnAfterValidateInterstitialData data)
    {
        // Sent for each validate record, before its result is looked at. Results without a case
        // below, such as a request stopped for another reason, are reported as an attempt and
        // nothing more.
        InterAdsAttempt();
        switch (data.validateResult)
        {
            case ValidateInterstitialResult.NoAdsServiceReady:
                InterAdsNotAvailable(data.where, data.reason);
                break;
            case ValidateInterstitialResult.Success:
                InterAdsAvailable(data.where, data.reason);
                InterAdsStart(data.where, data.reason);
                break;
            // An ad was there but did not start, so it still counts as available and then reports
            // the failed start in place of the start.
            case ValidateInterstitialResult.SuccessButFailedOnShow:
                InterAdsAvailable(data.where, data.reason);
                InterAdsStartFail(data.where, data.reason);
                break;
        }
    }

    private static void OnInterstitialShown(OnAfterShowInterstitialData data)
    {
        // Skipping also ends an interstitial. Other results send nothing here, as a failed start
        // is reported from the validate record.
        if (data.showResult is ShowInterstitialResult.Skipped or ShowInterstitialResult.Finished)
        {
            InterAdsEnd(data.where, data.reason);
        }
    }

    private static void OnRewardedValidated(OnAfterValidateRewardedData data)
    {
        // Counts the request whatever its result, so attempts can outnumber the available and not
        // available reports together.
        RewardAdsAttempt();
        switch (data.validateResult)
        {
            case ValidateRewardedResult.NoAdsServiceReady:
                RewardedAdsNotAvailable(data.where, data.reason);
                break;
            case ValidateRewardedResult.Success:
                RewardedAdsAvailable(data.where, data.reason);
                RewardedAdsStart(data.where, data.reason);
                break;
            case ValidateRewardedResult.SuccessButFailedOnShow:
                RewardedAdsAvailable(data.where, data.reason);
                RewardedAdsStartFail(data.where, data.reason);
                break;
        }
    }

    private static void OnRewardedShown(OnAfterShowRewardedData data)
    {
        // Unlike an interstitial, a rewarded ad reports skipping and finishing as two separate
        // events. Results that mean no ad was seen fall through silently.
        switch (data.showResult)
        {
            case ShowRewardedResult.Finished:
                RewardedAdsFinish(data.where, data.reason);
                break;
            case ShowRewardedResult.Skipped:
                RewardedAdsSkip(data.where, data.reason);
                break;
        }
    }

    private static void OnAppOpenShown(OnAfterShowAppOpenData data)
    {
        // A failed app-open show leaves no trace in analytics.
        if (data.showResult == ShowAppOpenResult.Success)
        {
            OpenAdsSuccess();
        }
    }
}
