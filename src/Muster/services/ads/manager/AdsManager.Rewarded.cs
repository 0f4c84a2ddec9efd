/*
 * Gives the rewarded format its own typed entry points over the manager's members that take an
 * AdsFormat. The static show overloads end in the one that takes a name and parameters, which runs
 * a RewardedRequest on the current Instance, null included; ShowRewarded runs the same request on
 * this manager. The subjects and timestamps are static and so outlast any one manager, while the
 * settings and the showing flag belong to the instance.
 */
using Zirudi.RxSystem;

namespace Zirudi.AdsSystem;

// The rewarded entry points. A request without a placement name takes any placement.
public sealed partial class AdsManager
{
    public static readonly Subject<OnAfterValidateRewardedData> onAfterValidateRewarded = new();
    public static readonly Subject<OnAfterShowRewardedData> onAfterShowRewarded = new();

    public RewardedManagerSettings rewardedSettings = new();

    public bool isShowingRewarded { get; internal set; }

    /// <summary>
    /// The pattern fails on a null Instance, so without a manager the answer is false.
    /// </summary>
    public static bool IsShowingRewarded => Instance is { isShowingRewarded: true };

    /// <summary>
    /// Starts at -999, so a difference taken 5 seconds after start-up is 1004 seconds.
    /// </summary>
    public static float lastTimeStartShowRewarded { get; set; } = Never;

    public static float lastTimeEndShowRewarded { get; set; } = Never;

    public static float lastTimeEndShowRewardedSuccess { get; set; } = Never;

    public static WaitToken<ShowRewardedResult> ShowRewardedAds(
        string? placementName, Dictionary<object, object?>? parameters) =>
        new RewardedRequest(Instance, placementName, parameters).Run();

    public static WaitToken<ShowRewardedResult> ShowRewardedAds(string? placementName, string? where, string? reason) =>
        ShowRewardedAds(placementName, WhereReason(where, reason));

    public static WaitToken<ShowRewardedResult> ShowRewardedAds(string? placementName) =>
        ShowRewardedAds(placementName, parameters: null);

    public static WaitToken<ShowRewardedResult> ShowRewardedAds(Dictionary<object, object?>? parameters) =>
        ShowRewardedAds(placementName: null, parameters);

    /// <summary>
    /// Two strings mean where and reason, whereas a single string is taken as the placement name.
    /// </summary>
    public static WaitToken<ShowRewardedResult> ShowRewardedAds(string? where, string? reason) =>
        ShowRewardedAds(WhereReason(where, reason));

    /// <summary>
    /// The argument is named because a bare null would fit both the string and the dictionary
    /// overload and not compile.
    /// </summary>
    public static WaitToken<ShowRewardedResult> ShowRewardedAds() => ShowRewardedAds(parameters: null);

    public static bool IsRewardedAdsReady(string placementName) => IsReady(AdsFormat.Rewarded, placementName);

    public static bool IsAnyRewardedAdsReady() => IsAnyReady(AdsFormat.Rewarded);

    public static void LoadRewardedAds(string placementName) => Load(AdsFormat.Rewarded, placementName);

    public static void EmitOnAfterValidateRewarded(OnAfterValidateRewardedData data) =>
        onAfterValidateRewarded.Emit(data);

    public static void EmitOnAfterShowRewardedData(OnAfterShowRewardedData data) => onAfterShowRewarded.Emit(data);

    public WaitToken<ShowRewardedResult> ShowRewarded(string? placementName, Dictionary<object, object?>? parameters) =>
        new RewardedRequest(this, placementName, parameters).Run();

    public bool IsEnoughConditionShowRewarded() => IsEnoughCondition(AdsFormat.Rewarded);

    public AdsReadyData? SelectRewardedReadyOrLoadIfNot(string? placementName) =>
        SelectReadyOrLoadIfNot(AdsFormat.Rewarded, placementName);
}
