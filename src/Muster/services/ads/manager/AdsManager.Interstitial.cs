/*
 * Gives the rest of the game its way to ask for interstitials, and holds their records, settings,
 * showing flag and times. A static show call passes through the overloads until name and
 * parameters are both settled, and then an InterstitialRequest runs on Instance and returns the
 * token with the outcome. The remaining members hand AdsFormat.Interstitial to the shared bodies.
 */
using Zirudi.RxSystem;

namespace Zirudi.AdsSystem;

// The interstitial entry points. A request without a placement name takes any placement.
public sealed partial class AdsManager
{
    public static readonly Subject<OnAfterValidateInterstitialData> onAfterValidateInterstitial = new();
    public static readonly Subject<OnAfterShowInterstitialData> onAfterShowInterstitial = new();

    public InterstitialManagerSettings interstitialSettings = new();

    public bool isShowingInterstitial { get; internal set; }

    /// <summary>
    /// Safe to ask before a manager exists: a null Instance gives false.
    /// </summary>
    public static bool IsShowingInterstitial => Instance is { isShowingInterstitial: true };

    /// <summary>
    /// Start, end and successful end are kept apart, so a failed show can be told from a good one.
    /// Being static, they outlast a single manager object.
    /// </summary>
    public static float lastTimeStartShowInterstitial { get; set; } = Never;

    public static float lastTimeEndShowInterstitial { get; set; } = Never;

    public static float lastTimeEndShowInterstitialSuccess { get; set; } = Never;

    /// <summary>
    /// Does not check Instance; the request receives null if there is no manager.
    /// </summary>
    public static WaitToken<ShowInterstitialResult> ShowInterstitialAds(
        string? placementName, Dictionary<object, object?>? parameters) =>
        new InterstitialRequest(Instance, placementName, parameters).Run();

    public static WaitToken<ShowInterstitialResult> ShowInterstitialAds(
        string? placementName, string? where, string? reason) =>
        ShowInterstitialAds(placementName, WhereReason(where, reason));

    /// <summary>
    /// One string names the placement. The named null selects the dictionary overload, where a bare
    /// one would be ambiguous with the string overload.
    /// </summary>
    public static WaitToken<ShowInterstitialResult> ShowInterstitialAds(string? placementName) =>
        ShowInterstitialAds(placementName, parameters: null);

    public static WaitToken<ShowInterstitialResult> ShowInterstitialAds(Dictionary<object, object?>? parameters) =>
        ShowInterstitialAds(placementName: null, parameters);

    /// <summary>
    /// Both strings describe the request. To name a placement as well, the three-string overload is
    /// needed.
    /// </summary>
    public static WaitToken<ShowInterstitialResult> ShowInterstitialAds(string? where, string? reason) =>
        ShowInterstitialAds(WhereReason(where, reason));

    public static WaitToken<ShowInterstitialResult> ShowInterstitialAds() => ShowInterstitialAds(parameters: null);

    /// <summary>
    /// False if there is no manager or no service reports the placement ready.
    /// </summary>
    public static bool IsInterstitialAdsReady(string placementName) => IsReady(AdsFormat.Interstitial, placementName);

    public static bool IsAnyInterstitialAdsReady() => IsAnyReady(AdsFormat.Interstitial);

    /// <summary>
    /// Goes to each service, which loads the placement if it is not ready yet. Without a manager
    /// nothing happens.
    /// </summary>
    public static void LoadInterstitialAds(string placementName) => Load(AdsFormat.Interstitial, placementName);

    /// <summary>
    /// Passes the record straight to the subscribers, among them the analytics tracker that reports
    /// attempts and starts.
    /// </summary>
    public static void EmitOnAfterValidateInterstitial(OnAfterValidateInterstitialData data) =>
        onAfterValidateInterstitial.Emit(data);

    /// <summary>
    /// The trackers count an interstitial as seen from this record, so an extra one with Skipped or
    /// Finished raises the player's lifetime count.
    /// </summary>
    public static void EmitOnAfterShowInterstitialData(OnAfterShowInterstitialData data) =>
        onAfterShowInterstitial.Emit(data);

    public WaitToken<ShowInterstitialResult> ShowInterstitial(
        string? placementName, Dictionary<object, object?>? parameters) =>
        new InterstitialRequest(this, placementName, parameters).Run();

    /// <summary>
    /// True with an empty condition list. It says nothing about whether an ad is loaded.
    /// </summary>
    public bool IsEnoughConditionShowInterstitial() => IsEnoughCondition(AdsFormat.Interstitial);

    /// <summary>
    /// Not a pure query: it can start loads for placements that it passes over.
    /// </summary>
    public AdsReadyData? SelectInterstitialReadyOrLoadIfNot(string? placementName) =>
        SelectReadyOrLoadIfNot(AdsFormat.Interstitial, placementName);
}
