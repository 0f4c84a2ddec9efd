/*
 * Supplies the placement operations of AdsService for all five formats by overriding Placements
 * alone, which wraps a list field for the base to read and edit. Readiness, loading and showing
 * are still the base's neutral versions, so a subclass overrides them for the formats that it
 * serves.
 */
namespace Zirudi.AdsSystem.AdsServices;

/// <summary>A service base that keeps each format's placements in a list. Only the Android lists are read.</summary>
public abstract class AdsServiceQuickStart : AdsService
{
    /// <summary>
    /// Each list starts with one placement named "default", so adding another of that name is
    /// refused until the first is removed.
    /// </summary>
    public List<AdsPlacement>? listAppOpenPlacementAndroid = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listAppOpenPlacementIos = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listBannerPlacementAndroid = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listBannerPlacementIos = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listInterstitialPlacementAndroid = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listInterstitialPlacementIos = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listNativePlacementAndroid = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listNativePlacementIos = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listRewardedPlacementAndroid = [AdsPlacement.CreateDefault("")];
    public List<AdsPlacement>? listRewardedPlacementIos = [AdsPlacement.CreateDefault("")];

    public List<AdsPlacement>? ListAppOpenPlacement => listAppOpenPlacementAndroid;

    public List<AdsPlacement>? ListBannerPlacement => listBannerPlacementAndroid;

    public List<AdsPlacement>? ListInterstitialPlacement => listInterstitialPlacementAndroid;

    public List<AdsPlacement>? ListNativePlacement => listNativePlacementAndroid;

    public List<AdsPlacement>? ListRewardedPlacement => listRewardedPlacementAndroid;

    /// <summary>
    /// Wraps the live list anew on each call, so a replaced field counts from the next call on, and
    /// a null one acts as an empty list. Adding "home" twice for app-open logs "Cannot add appOpen
    /// placement because exist: home".
    /// </summary>
    private protected override PlacementList Placements(AdsFormat format) => new(
        format switch
        {
            AdsFormat.AppOpen => ListAppOpenPlacement,
            AdsFormat.Banner => ListBannerPlacement,
            AdsFormat.Interstitial => ListInterstitialPlacement,
            AdsFormat.Native => ListNativePlacement,
            _ => ListRewardedPlacement,
        },
        format,
        "Cannot add {0} placement because exist: ");
}
