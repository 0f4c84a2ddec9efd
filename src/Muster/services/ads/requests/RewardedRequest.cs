/*
 * Supplies the rewarded steps of a request, holding the showing flag from before the show call
 * until Release. Release runs ahead of the published result, so listeners find the flag down and
 * the end times already set.
 */
namespace Zirudi.AdsSystem;

/// <summary>A request for a rewarded ad.</summary>
internal sealed class RewardedRequest(
    AdsManager? manager, string? placementName, Dictionary<object, object?>? parameters)
    : AdsRequest<ValidateRewardedResult, ShowRewardedResult>(manager, AdsFormat.Rewarded, placementName)
{
    protected override string? BusyMessage => FullScreenBusyMessage;

    /// <summary>
    /// Delays the validate record until the show call returns, so that a show which failed at once
    /// is not announced as Success and does not open the overlay.
    /// </summary>
    protected override bool ValidatesAfterShowCall => true;

    protected override void Occupy(string placement) => Manager.isShowingRewarded = true;

    protected override WaitToken<ShowRewardedResult> Show(AdsService service, string placement)
    {
        AdsManager.lastTimeStartShowRewarded = Time.Real;
        return service.ShowRewarded(placement, parameters);
    }

    protected override void Release(ShowRewardedResult result)
    {
        AdsManager.lastTimeEndShowRewarded = Time.Real;
        // An ad closed without a reward still counts as seen. AppOpenAdsConditionTime reads this
        // time, while InterstitialConditionTime does not.
        if (result is ShowRewardedResult.Skipped or ShowRewardedResult.Finished)
        {
            AdsManager.lastTimeEndShowRewardedSuccess = AdsManager.lastTimeEndShowRewarded;
        }

        Manager.isShowingRewarded = false;
    }

    protected override void PublishValidation(ValidateRewardedResult result) =>
        AdsManager.EmitOnAfterValidateRewarded(
            Describe(new OnAfterValidateRewardedData { parameters = parameters }, result));

    protected override void PublishResult(ShowRewardedResult result) =>
        AdsManager.EmitOnAfterShowRewardedData(
            Describe(new OnAfterShowRewardedData { parameters = parameters }, result));
}
