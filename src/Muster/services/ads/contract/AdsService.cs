/*
 * Gives the ad formats one shape: list, add, remove and clear placements, ask readiness, load and
 * show, with no load for banners. The placement operations go through Placements, so a subclass
 * that supplies a list there gets them for that format at once. Readiness, loading and showing
 * have to be overridden format by format. Each of these, left alone, warns through
 * LogErrorNotSupportAds and answers, where it has an answer, with an empty list, false or a
 * finished Failed token. The shared helpers call these virtual methods, so they pick up the
 * overrides.
 */
namespace Zirudi.AdsSystem;

/// <summary>
/// One source of ads. A service overrides what it supports; the rest warns and gives a neutral answer.
/// Readiness is asked often and must be cheap, and loading a placement that is already loading must be harmless.
/// </summary>
public abstract partial class AdsService : Component
{
    public string serviceId = "";
    /// <summary>
    /// Silences only the warning; the neutral answers stay the same. HideAllBanner also sets it for
    /// a moment, so it has to be read at each warning and not copied.
    /// </summary>
    public bool stopLogErrorNotSupportAds;

    public string ServiceId => serviceId;

    /// <summary>
    /// The list is the one kept in names, handed out again while it still matches the placements.
    /// After a change a new list is made and the old one is left as it was, so a loop over the old
    /// one is not broken. A caller that edits the list does not edit the placements.
    /// </summary>
    public virtual List<string> GetListAppOpenPlacementName() => NamesOf(AdsFormat.AppOpen);

    /// <summary>
    /// False means that nothing was added: the name is already there, which logs an error, or the
    /// format has no list.
    /// </summary>
    public virtual bool AddAppOpenPlacement(string placementName, string placementKey) =>
        Placements(AdsFormat.AppOpen).Add(placementName, placementKey);

    /// <summary>
    /// Drops every placement of that name, and is false when there was none.
    /// </summary>
    public virtual bool RemoveAppOpenPlacement(string placementName) =>
        Placements(AdsFormat.AppOpen).Remove(placementName);

    public virtual void ClearListAppOpenPlacement() => Placements(AdsFormat.AppOpen).Clear();

    /// <summary>
    /// While this is false, LoadIfNotReady calls LoadAppOpen each time it is asked, so an override
    /// must turn true once an ad is loaded.
    /// </summary>
    public virtual bool IsAppOpenReady(string placementName) => Unsupported(AdsFormat.AppOpen, false);

    public virtual void LoadAppOpen(string placementName) => LogErrorNotSupportAds(AdsFormat.AppOpen);

    public virtual WaitToken<ShowAppOpenResult> ShowAppOpen(
        string placementName, Dictionary<object, object?>? parameters) =>
        UnsupportedShow(AdsFormat.AppOpen, ShowAppOpenResult.Failed);

    public virtual List<string> GetListBannerPlacementName() => NamesOf(AdsFormat.Banner);

    public virtual bool AddBannerPlacement(string placementName, string placementKey) =>
        Placements(AdsFormat.Banner).Add(placementName, placementKey);

    public virtual bool RemoveBannerPlacement(string placementName) =>
        Placements(AdsFormat.Banner).Remove(placementName);

    public virtual void ClearListBannerPlacement() => Placements(AdsFormat.Banner).Clear();

    public virtual bool IsBannerReady(string placementName) => Unsupported(AdsFormat.Banner, false);

    public virtual WaitToken<ShowBannerResult> ShowBanner(
        string placementName, BannerPosition position, BannerSize size, Dictionary<object, object?>? parameters) =>
        UnsupportedShow(AdsFormat.Banner, ShowBannerResult.Failed);

    /// <summary>
    /// Gives no warning, because HideAllBanner calls it for each banner name, whether or not the
    /// service can hide one.
    /// </summary>
    public virtual void HideBanner(string placementName)
    {
    }

    public virtual void HideAllBanner()
    {
        // Hiding is asked of every service, so one without banners has nothing to warn about.
        var wasMuted = stopLogErrorNotSupportAds;
        stopLogErrorNotSupportAds = true;
        var names = GetListBannerPlacementName();
        // Puts back the former value and not false, so a service that was set to be silent stays
        // silent.
        stopLogErrorNotSupportAds = wasMuted;
        names.ForEach(HideBanner);
    }

    public virtual List<string> GetListInterstitialPlacementName() => NamesOf(AdsFormat.Interstitial);

    public virtual bool AddInterstitialPlacement(string placementName, string placementKey) =>
        Placements(AdsFormat.Interstitial).Add(placementName, placementKey);

    public virtual bool RemoveInterstitialPlacement(string placementName) =>
        Placements(AdsFormat.Interstitial).Remove(placementName);

    public virtual void ClearListInterstitialPlacement() => Placements(AdsFormat.Interstitial).Clear();

    public virtual bool IsInterstitialReady(string placementName) => Unsupported(AdsFormat.Interstitial, false);

    public virtual void LoadInterstitial(string placementName) => LogErrorNotSupportAds(AdsFormat.Interstitial);

    public virtual WaitToken<ShowInterstitialResult> ShowInterstitial(
        string placementName, Dictionary<object, object?>? parameters) =>
        UnsupportedShow(AdsFormat.Interstitial, ShowInterstitialResult.Failed);

    public virtual List<string> GetListNativePlacementName() => NamesOf(AdsFormat.Native);

    public virtual bool AddNativePlacement(string placementName, string placementKey) =>
        Placements(AdsFormat.Native).Add(placementName, placementKey);

    public virtual bool RemoveNativePlacement(string placementName) =>
        Placements(AdsFormat.Native).Remove(placementName);

    public virtual void ClearListNativePlacement() => Placements(AdsFormat.Native).Clear();

    public virtual bool IsNativeReady(string placementName) => Unsupported(AdsFormat.Native, false);

    public virtual void LoadNative(string placementName) => LogErrorNotSupportAds(AdsFormat.Native);

    public virtual WaitToken<ShowNativeResult> ShowNative(
        string placementName, NativeLayout layout, Dictionary<object, object?>? parameters) =>
        UnsupportedShow(AdsFormat.Native, ShowNativeResult.Failed);

    public virtual List<string> GetListRewardedPlacementName() => NamesOf(AdsFormat.Rewarded);

    public virtual bool AddRewardedPlacement(string placementName, string placementKey) =>
        Placements(AdsFormat.Rewarded).Add(placementName, placementKey);

    public virtual bool RemoveRewardedPlacement(string placementName) =>
        Placements(AdsFormat.Rewarded).Remove(placementName);

    public virtual void ClearListRewardedPlacement() => Placements(AdsFormat.Rewarded).Clear();

    public virtual bool IsRewardedReady(string placementName) => Unsupported(AdsFormat.Rewarded, false);

    public virtual void LoadRewarded(string placementName) => LogErrorNotSupportAds(AdsFormat.Rewarded);

    public virtual WaitToken<ShowRewardedResult> ShowRewarded(
        string placementName, Dictionary<object, object?>? parameters) =>
        UnsupportedShow(AdsFormat.Rewarded, ShowRewardedResult.Failed);

    /// <summary>Finishes with whether the service can serve ads. The manager drops one that cannot.</summary>
    public virtual WaitToken<bool> Initialize() => WaitToken<bool>.CreateHasResulted(true);

    /// <summary>
    /// Stops at the first ready placement. With no placements it is false, and IsAppOpenReady is
    /// not asked.
    /// </summary>
    public bool IsAnyAppOpenReady() => IsAnyReady(AdsFormat.AppOpen);

    public bool IsAnyBannerReady() => IsAnyReady(AdsFormat.Banner);

    public bool IsAnyInterstitialReady() => IsAnyReady(AdsFormat.Interstitial);

    public bool IsAnyNativeReady() => IsAnyReady(AdsFormat.Native);

    public bool IsAnyRewardedReady() => IsAnyReady(AdsFormat.Rewarded);

    /// <summary>
    /// Loads only the placements that are not ready, in list order. Banners have no such method, as
    /// Load does nothing for them.
    /// </summary>
    public void LoadAllAppOpenNotReady() => LoadAllNotReady(AdsFormat.AppOpen);

    public void LoadAllInterstitialNotReady() => LoadAllNotReady(AdsFormat.Interstitial);

    public void LoadAllNativeNotReady() => LoadAllNotReady(AdsFormat.Native);

    public void LoadAllRewardedNotReady() => LoadAllNotReady(AdsFormat.Rewarded);
}
