/*
 * Gives the rest of the game its way to ask for app-open ads, and holds their records, settings,
 * showing flag and times. The static show overloads fill in what the caller left out and end in
 * the one that takes a name and parameters, which runs an AppOpenRequest on the current Instance.
 * Readiness, loading, conditions and selection pass AdsFormat.AppOpen to the bodies shared by all
 * formats.
 */
using Zirudi.RxSystem;

namespace Zirudi.AdsSystem;

// The app-open entry points. A request without a placement name takes any placement.
public sealed partial class AdsManager
{
    public static readonly Subject<OnAfterValidateAppOpenData> onAfterValidateAppOpen = new();
    public static readonly Subject<OnAfterShowAppOpenData> onAfterShowAppOpen = new();

    public AppOpenManagerSettings appOpenSettings = new();

    public bool isShowingAppOpen { get; internal set; }

    /// <summary>
    /// False when there is no manager, because the pattern does not match null.
    /// </summary>
    public static bool IsShowingAppOpen => Instance is { isShowingAppOpen: true };

    /// <summary>
    /// The three times are static, so they are not tied to one manager object. Each holds Never
    /// until something sets it.
    /// </summary>
    public static float lastTimeStartShowAppOpen { get; set; } = Never;

    public static float lastTimeEndShowAppOpen { get; set; } = Never;

    public static float lastTimeEndShowAppOpenSuccess { get; set; } = Never;

    /// <summary>
    /// Instance is handed over even if it is null; that case is left to the request.
    /// </summary>
    public static WaitToken<ShowAppOpenResult> ShowAppOpenAds(
        string? placementName, Dictionary<object, object?>? parameters) =>
        new AppOpenRequest(Instance, placementName, parameters).Run();

    public static WaitToken<ShowAppOpenResult> ShowAppOpenAds(string? placementName, string? where, string? reason) =>
        ShowAppOpenAds(placementName, WhereReason(where, reason));

    /// <summary>
    /// A single string is a placement name. Naming the parameters argument picks the dictionary
    /// overload, since a bare null would fit the string overload too.
    /// </summary>
    public static WaitToken<ShowAppOpenResult> ShowAppOpenAds(string? placementName) =>
        ShowAppOpenAds(placementName, parameters: null);

    public static WaitToken<ShowAppOpenResult> ShowAppOpenAds(Dictionary<object, object?>? parameters) =>
        ShowAppOpenAds(placementName: null, parameters);

    /// <summary>
    /// Two strings are the where and the reason, not a placement name, so the request may take any
    /// placement.
    /// </summary>
    public static WaitToken<ShowAppOpenResult> ShowAppOpenAds(string? where, string? reason) =>
        ShowAppOpenAds(WhereReason(where, reason));

    public static WaitToken<ShowAppOpenResult> ShowAppOpenAds() => ShowAppOpenAds(parameters: null);

    public static bool IsAppOpenAdsReady(string placementName) => IsReady(AdsFormat.AppOpen, placementName);

    public static bool IsAnyAppOpenAdsReady() => IsAnyReady(AdsFormat.AppOpen);

    public static void LoadAppOpenAds(string placementName) => Load(AdsFormat.AppOpen, placementName);

    public static void EmitOnAfterValidateAppOpen(OnAfterValidateAppOpenData data) => onAfterValidateAppOpen.Emit(data);

    public static void EmitOnAfterShowAppOpenData(OnAfterShowAppOpenData data) => onAfterShowAppOpen.Emit(data);

    /// <summary>
    /// Runs on this manager object, where the static overloads use Instance.
    /// </summary>
    public WaitToken<ShowAppOpenResult> ShowAppOpen(string? placementName, Dictionary<object, object?>? parameters) =>
        new AppOpenRequest(this, placementName, parameters).Run();

    public bool IsEnoughConditionShowAppOpen() => IsEnoughCondition(AdsFormat.AppOpen);

    /// <summary>
    /// Null when nothing is ready. The call also has a side effect: placements found not ready on
    /// the way may be asked to load.
    /// </summary>
    public AdsReadyData? SelectAppOpenReadyOrLoadIfNot(string? placementName) =>
        SelectReadyOrLoadIfNot(AdsFormat.AppOpen, placementName);
}
