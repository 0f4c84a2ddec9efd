/*
 * Supplies the interstitial steps of a request: raise the flag, stamp the start, call the service,
 * then on its result stamp the end and lower the flag. The flag is down before the result is
 * published, which ShowingAdsOverlay needs, since it uncovers the game only when neither an
 * interstitial nor a rewarded ad is showing.
 */
namespace Zirudi.AdsSystem;

/// <summary>A request for an interstitial.</summary>
internal sealed class InterstitialRequest(
    AdsManager? manager, string? placementName, Dictionary<object, object?>? parameters)
    : AdsRequest<ValidateInterstitialResult, ShowInterstitialResult>(manager, AdsFormat.Interstitial, placementName)
{
    protected override string? BusyMessage => FullScreenBusyMessage;

    /// <summary>
    /// If the token has already failed when the show call returns, the record says
    /// SuccessButFailedOnShow, and the overlay, which opens on Success alone, stays closed.
    /// </summary>
    protected override bool ValidatesAfterShowCall => true;

    protected override void Occupy(string placement) => Manager.isShowingInterstitial = true;

    protected override WaitToken<ShowInterstitialResult> Show(AdsService service, string placement)
    {
        AdsManager.lastTimeStartShowInterstitial = Time.Real;
        return service.ShowInterstitial(placement, parameters);
    }

    protected override void Release(ShowInterstitialResult result)
    {
        AdsManager.lastTimeEndShowInterstitial = Time.Real;
        // Skipped and Finished both mean the player saw an ad, so both restart the intervals of
        // the pacing conditions. After a failure the older time stands.
        if (result is ShowInterstitialResult.Skipped or ShowInterstitialResult.Finished)
        {
            AdsManager.lastTimeEndShowInterstitialSuccess = AdsManager.lastTimeEndShowInterstitial;
        }

        Manager.isShowingInterstitial = false;
    }

    protected override void PublishValidation(ValidateInterstitialResult result) =>
        AdsManager.EmitOnAfterValidateInterstitial(
            Describe(new OnAfterValidateInterstitialData { parameters = parameters }, result));

    protected override void PublishResult(ShowInterstitialResult result) =>
        AdsManager.EmitOnAfterShowInterstitialData(
            Describe(new OnAfterShowInterstitialData { parameters = parameters }, result));
}
