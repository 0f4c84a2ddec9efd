/*
 * Gives the rest of the game its way to show and hide banners, and holds their records, settings
 * and the name of the single banner on screen. Show overloads fill in a missing name, position,
 * size or parameters step by step until they reach the one that runs a BannerRequest on Instance.
 * Hiding goes the other way, to all services at once, and then updates the remembered name.
 * Readiness, conditions and selection use the bodies shared by all formats.
 */
using Zirudi.RxSystem;

namespace Zirudi.AdsSystem;

// The banner entry points. A request without a placement name takes any placement.
public sealed partial class AdsManager
{
    public static readonly Subject<OnAfterValidateBannerData> onAfterValidateBanner = new();
    public static readonly Subject<OnAfterShowBannerData> onAfterShowBanner = new();

    public BannerManagerSettings bannerSettings = new();

    /// <summary>The placement on screen, kept only while one banner at a time is allowed.</summary>
    public string? singleBannerPlacementNameShowing { get; internal set; }

    /// <summary>
    /// Banners keep a start time but no end time or showing flag, as a banner stays up until it is
    /// hidden.
    /// </summary>
    public static float lastTimeStartShowBanner { get; set; } = Never;

    /// <summary>
    /// The full form, which the other static overloads end in. A null Instance is passed on to the
    /// request.
    /// </summary>
    public static WaitToken<ShowBannerResult> ShowBannerAds(
        string? placementName, BannerPosition position, BannerSize size, Dictionary<object, object?>? parameters) =>
        new BannerRequest(Instance, placementName, position, size, parameters).Run();

    public static WaitToken<ShowBannerResult> ShowBannerAds(
        string? placementName, BannerPosition position, BannerSize size, string? where, string? reason) =>
        ShowBannerAds(placementName, position, size, WhereReason(where, reason));

    /// <summary>
    /// The argument name settles which overload is meant: a bare null could be the dictionary or,
    /// in shorter calls, a string.
    /// </summary>
    public static WaitToken<ShowBannerResult> ShowBannerAds(
        string? placementName, BannerPosition position, BannerSize size) =>
        ShowBannerAds(placementName, position, size, parameters: null);

    public static WaitToken<ShowBannerResult> ShowBannerAds(
        BannerPosition position, BannerSize size, Dictionary<object, object?>? parameters) =>
        ShowBannerAds(placementName: null, position, size, parameters);

    /// <summary>
    /// The strings after the size are the where and the reason. A placement name would have to come
    /// before the position.
    /// </summary>
    public static WaitToken<ShowBannerResult> ShowBannerAds(
        BannerPosition position, BannerSize size, string? where, string? reason) =>
        ShowBannerAds(position, size, WhereReason(where, reason));

    public static WaitToken<ShowBannerResult> ShowBannerAds(BannerPosition position, BannerSize size) =>
        ShowBannerAds(position, size, parameters: null);

    public static WaitToken<ShowBannerResult> ShowBannerAds(
        string? placementName, Dictionary<object, object?>? parameters)
    {
        // The default position and size come from the manager's settings. Without a manager a
        // fresh settings object supplies them, so the call still reaches the request and returns
        // its token.
        var settings = Instance?.bannerSettings ?? new BannerManagerSettings();
        return ShowBannerAds(placementName, settings.defaultPosition, settings.defaultSize, parameters);
    }

    /// <summary>
    /// With three strings the first is the placement name; with two, as in the overload further
    /// down, both describe the request.
    /// </summary>
    public static WaitToken<ShowBannerResult> ShowBannerAds(string? placementName, string? where, string? reason) =>
        ShowBannerAds(placementName, WhereReason(where, reason));

    public static WaitToken<ShowBannerResult> ShowBannerAds(string? placementName) =>
        ShowBannerAds(placementName, parameters: null);

    public static WaitToken<ShowBannerResult> ShowBannerAds(Dictionary<object, object?>? parameters) =>
        ShowBannerAds(placementName: null, parameters);

    public static WaitToken<ShowBannerResult> ShowBannerAds(string? where, string? reason) =>
        ShowBannerAds(WhereReason(where, reason));

    public static WaitToken<ShowBannerResult> ShowBannerAds() => ShowBannerAds(parameters: null);

    /// <summary>
    /// Does nothing when there is no manager.
    /// </summary>
    public static void HideBannerAds(string placementName) => Instance?.HideBanner(placementName);

    public static void HideAllBannerAds() => Instance?.HideAllBanner();

    /// <summary>
    /// Asks the services for this one placement. The answer is false without a manager.
    /// </summary>
    public static bool IsBannerAdsReady(string placementName) => IsReady(AdsFormat.Banner, placementName);

    public static bool IsAnyBannerAdsReady() => IsAnyReady(AdsFormat.Banner);

    public static void EmitOnAfterValidateBanner(OnAfterValidateBannerData data) => onAfterValidateBanner.Emit(data);

    public static void EmitOnAfterShowBannerData(OnAfterShowBannerData data) => onAfterShowBanner.Emit(data);

    public WaitToken<ShowBannerResult> ShowBanner(
        string? placementName, BannerPosition position, BannerSize size, Dictionary<object, object?>? parameters) =>
        new BannerRequest(this, placementName, position, size, parameters).Run();

    public void HideBanner(string placementName)
    {
        // All services are asked because the manager does not note which of them shows the
        // placement. One that throws does not keep the others from hiding theirs.
        ForEachService(service => service.HideBanner(placementName));
        // Forgets the name if it is the one being hidden. With "top" remembered, hiding "bottom"
        // leaves "top" in place.
        if (placementName == singleBannerPlacementNameShowing)
        {
            singleBannerPlacementNameShowing = null;
        }
    }

    public void HideAllBanner()
    {
        ForEachService(service => service.HideAllBanner());
        // Cleared without a comparison, and also after a service has thrown, because
        // ForEachService guards each call.
        singleBannerPlacementNameShowing = null;
    }

    /// <summary>
    /// Looks at the conditions in the banner settings and not at whether a banner is ready.
    /// </summary>
    public bool IsEnoughConditionShowBanner() => IsEnoughCondition(AdsFormat.Banner);

    /// <summary>
    /// A null or blank name means any placement. The result pairs the service with the placement to
    /// show, or is null when none is ready.
    /// </summary>
    public AdsReadyData? SelectBannerReadyOrLoadIfNot(string? placementName) =>
        SelectReadyOrLoadIfNot(AdsFormat.Banner, placementName);
}
