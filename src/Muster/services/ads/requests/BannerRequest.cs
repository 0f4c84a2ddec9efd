/*
 * Supplies the banner steps of a request, with a placement name on the manager as the lock when
 * only one banner is allowed. The name is taken before the show call and kept after a success,
 * because the banner stays on screen once its token has finished. The base class schedules no
 * reload for this format, as a banner reloads by itself.
 */
namespace Zirudi.AdsSystem;

/// <summary>A request for a banner. It neither blocks full-screen ads nor is blocked by them.</summary>
internal sealed class BannerRequest(
    AdsManager? manager, string? placementName, BannerPosition position, BannerSize size,
    Dictionary<object, object?>? parameters)
    : AdsRequest<ValidateBannerResult, ShowBannerResult>(manager, AdsFormat.Banner, placementName)
{
    /// <summary>
    /// With multiples off and "home" held, a second request is answered Pending; a null or blank
    /// name counts as free.
    /// </summary>
    protected override string? BusyMessage =>
        !Manager.bannerSettings.allowMultiple && !string.IsNullOrWhiteSpace(Manager.singleBannerPlacementNameShowing)
            ? "Another banner is showing"
            : null;

    protected override void Occupy(string placement)
    {
        if (!Manager.bannerSettings.allowMultiple)
        {
            Manager.singleBannerPlacementNameShowing = placement;
        }
    }

    protected override WaitToken<ShowBannerResult> Show(AdsService service, string placement)
    {
        AdsManager.lastTimeStartShowBanner = Time.Real;
        return service.ShowBanner(placement, position, size, parameters);
    }

    protected override void Release(ShowBannerResult result)
    {
        // A refused request does not get here, so it cannot free the name held by the banner that
        // blocked it.
        if (result != ShowBannerResult.Success)
        {
            Manager.singleBannerPlacementNameShowing = null;
        }
    }

    protected override void PublishValidation(ValidateBannerResult result) =>
        AdsManager.EmitOnAfterValidateBanner(
            Describe(new OnAfterValidateBannerData { parameters = parameters }, result));

    protected override void PublishResult(ShowBannerResult result) =>
        AdsManager.EmitOnAfterShowBannerData(
            Describe(new OnAfterShowBannerData { parameters = parameters }, result));
}
