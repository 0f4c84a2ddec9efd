/*
 * Supplies the app-open steps of a request whose order is set by AdsRequest.Run. Occupy raises the
 * showing flag, the validate record goes out, Show stamps the start and calls the service, and
 * Release lowers the flag before the result is published. A refused request reaches none of
 * Occupy, Show and Release, so it leaves the flag and times alone.
 */
namespace Zirudi.AdsSystem;

/// <summary>A request for an app-open ad.</summary>
internal sealed class AppOpenRequest(
    AdsManager? manager, string? placementName, Dictionary<object, object?>? parameters)
    : AdsRequest<ValidateAppOpenResult, ShowAppOpenResult>(manager, AdsFormat.AppOpen, placementName)
{
    protected override string? BusyMessage => FullScreenBusyMessage;

    protected override void Occupy(string placement) => Manager.isShowingAppOpen = true;

    protected override WaitToken<ShowAppOpenResult> Show(AdsService service, string placement)
    {
        AdsManager.lastTimeStartShowAppOpen = Time.Real;
        return service.ShowAppOpen(placement, parameters);
    }

    protected override void Release(ShowAppOpenResult result)
    {
        AdsManager.lastTimeEndShowAppOpen = Time.Real;
        // AppOpenAdsConditionTime measures from the success time, so a failed show does not
        // restart the interval.
        if (result == ShowAppOpenResult.Success)
        {
            AdsManager.lastTimeEndShowAppOpenSuccess = AdsManager.lastTimeEndShowAppOpen;
        }

        Manager.isShowingAppOpen = false;
    }

    /// <summary>
    /// Also runs for a refusal that found no manager, so it must not touch Manager.
    /// </summary>
    protected override void PublishValidation(ValidateAppOpenResult result) =>
        AdsManager.EmitOnAfterValidateAppOpen(
            Describe(new OnAfterValidateAppOpenData { parameters = parameters }, result));

    protected override void PublishResult(ShowAppOpenResult result) =>
        AdsManager.EmitOnAfterShowAppOpenData(
            Describe(new OnAfterShowAppOpenData { parameters = parameters }, result));
}
