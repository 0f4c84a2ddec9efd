/*
 * Gives the rest of the game its way to fill a layout with a native ad, and holds the records and
 * settings for it. The static show overloads add a missing name or missing parameters and end in
 * the one that runs a NativeRequest on Instance. Readiness, loading, conditions and selection are
 * passed to the shared bodies with AdsFormat.Native. Unlike the full-screen formats, no showing
 * flag or times are kept here.
 */
using Zirudi.RxSystem;

namespace Zirudi.AdsSystem;

// The native entry points. A request without a placement name takes any placement.
public sealed partial class AdsManager
{
    public static readonly Subject<OnAfterValidateNativeData> onAfterValidateNative = new();
    public static readonly Subject<OnAfterShowNativeData> onAfterShowNative = new();

    public NativeManagerSettings nativeSettings = new();

    /// <summary>
    /// The layout is the caller's own object and travels with the request, so there is no overload
    /// without it. A null Instance is passed on as it is.
    /// </summary>
    public static WaitToken<ShowNativeResult> ShowNativeAds(
        string? placementName, NativeLayout layout, Dictionary<object, object?>? parameters) =>
        new NativeRequest(Instance, placementName, layout, parameters).Run();

    public static WaitToken<ShowNativeResult> ShowNativeAds(
        string? placementName, NativeLayout layout, string? where, string? reason) =>
        ShowNativeAds(placementName, layout, WhereReason(where, reason));

    /// <summary>
    /// The named null chooses the dictionary, as the position after the layout could also take a
    /// string in the longer overload.
    /// </summary>
    public static WaitToken<ShowNativeResult> ShowNativeAds(string? placementName, NativeLayout layout) =>
        ShowNativeAds(placementName, layout, parameters: null);

    public static WaitToken<ShowNativeResult> ShowNativeAds(
        NativeLayout layout, Dictionary<object, object?>? parameters) =>
        ShowNativeAds(placementName: null, layout, parameters);

    /// <summary>
    /// The strings after the layout are the where and the reason; a placement name goes before the
    /// layout.
    /// </summary>
    public static WaitToken<ShowNativeResult> ShowNativeAds(NativeLayout layout, string? where, string? reason) =>
        ShowNativeAds(layout, WhereReason(where, reason));

    public static WaitToken<ShowNativeResult> ShowNativeAds(NativeLayout layout) =>
        ShowNativeAds(layout, parameters: null);

    /// <summary>
    /// True as soon as one service reports this placement ready, and false without a manager.
    /// </summary>
    public static bool IsNativeAdsReady(string placementName) => IsReady(AdsFormat.Native, placementName);

    /// <summary>
    /// Asks for any placement at all, which matches a show call without a name.
    /// </summary>
    public static bool IsAnyNativeAdsReady() => IsAnyReady(AdsFormat.Native);

    /// <summary>
    /// A service that already has the placement ready is not made to load it again, since the
    /// shared body calls LoadIfNotReady.
    /// </summary>
    public static void LoadNativeAds(string placementName) => Load(AdsFormat.Native, placementName);

    public static void EmitOnAfterValidateNative(OnAfterValidateNativeData data) => onAfterValidateNative.Emit(data);

    public static void EmitOnAfterShowNativeData(OnAfterShowNativeData data) => onAfterShowNative.Emit(data);

    /// <summary>
    /// Uses this manager even if Instance is another one or null.
    /// </summary>
    public WaitToken<ShowNativeResult> ShowNative(
        string? placementName, NativeLayout layout, Dictionary<object, object?>? parameters) =>
        new NativeRequest(this, placementName, layout, parameters).Run();

    /// <summary>
    /// Checks the conditions in nativeSettings, so a true answer can still be followed by a show
    /// that finds no ready placement.
    /// </summary>
    public bool IsEnoughConditionShowNative() => IsEnoughCondition(AdsFormat.Native);

    /// <summary>
    /// Returns the first match in service order, unless nativeSettings has a selector that decides
    /// instead. Null means that nothing was ready at the time of the call.
    /// </summary>
    public AdsReadyData? SelectNativeReadyOrLoadIfNot(string? placementName) =>
        SelectReadyOrLoadIfNot(AdsFormat.Native, placementName);
}
