using Zirudi.ToastSystem;

namespace Zirudi.AdsSystem;

/// <summary>Tells the player when the rewarded ad they asked for could not be shown.</summary>
public sealed class ToastWhenShowRewardAdsFailed : Component
{
    public string message = "Ads not available now, please try again later";

    protected override void Started() =>
        AdsManager.onAfterShowRewarded.SubscribeUntilDestroy(OnAfterShowRewarded, this);

    private void OnAfterShowRewarded(OnAfterShowRewardedData data)
    {
        if (data.showResult is ShowRewardedResult.NoAdsServiceReady or ShowRewardedResult.Failed)
        {
            ToastMultiple.Show(message);
        }
    }
}
