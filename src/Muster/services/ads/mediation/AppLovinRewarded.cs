/*
 * Carries one rewarded ad through loading and showing, and remembers whether its reward was
 * reported. The reward and the close are separate notices, so OnNotice records the first and lets
 * the second end the show.
 */
namespace Zirudi.AdsSystem.AdsServices;

/// <summary>One rewarded ad of the mediation service.</summary>
public sealed class AppLovinRewarded : RewardedAdObject
{
    public readonly string adUnitId;

    private readonly AdUnitListener listener;

    public AppLovinRewarded(string adUnitId)
    {
        this.adUnitId = adUnitId;
        listener = new AdUnitListener(AdsFormat.Rewarded, adUnitId, OnNotice);
    }

    /// <summary>
    /// Read when the show bound passes with the ad still open: true answers Finished, false Failed.
    /// </summary>
    public bool isEarnedRewarded => Earned;

    protected override void ExecuteLoad() => listener.Sdk.LoadRewarded(adUnitId);

    protected override void ExecuteShow() => listener.Sdk.ShowRewarded(adUnitId);

    protected override void ExecuteClose() => listener.Sdk.CloseRewarded(adUnitId);

    protected override void ExecuteDestroy() => listener.Dispose();

    private void OnNotice(AdNotice notice)
    {
        switch (notice)
        {
            case AdNotice.Loaded when IsLoading:
                Current = Stage.Ready;
                break;
            case AdNotice.LoadFailed failure when IsLoading:
                Fail($"AppLovin rewarded load failed({failure.Code}): {failure.Message}");
                break;
            case AdNotice.DisplayFailed failure when IsShowing:
                Fail($"AppLovin rewarded show failed({failure.Code}): {failure.Message}");
                break;
            case AdNotice.RewardReceived when IsShowing:
                // The stage stays Showing, so the wait goes on until the ad is hidden. A reward
                // reported outside Showing is ignored.
                Earned = true;
                break;
            case AdNotice.Hidden when IsShowing:
                Close();
                break;
        }
    }
}
