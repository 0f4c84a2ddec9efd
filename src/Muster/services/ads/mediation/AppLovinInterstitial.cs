/*
 * Carries one interstitial from loading through ready and showing to closed, or to failed. The
 * calls go out through the listener's service, and its notices come back to OnNotice, which moves
 * the stage that AppLovinAdsService polls.
 */
namespace Zirudi.AdsSystem.AdsServices;

/// <summary>One interstitial of the mediation service.</summary>
public sealed class AppLovinInterstitial : InterstitialAdObject
{
    public readonly string adUnitId;

    private readonly AdUnitListener listener;

    public AppLovinInterstitial(string adUnitId)
    {
        this.adUnitId = adUnitId;
        listener = new AdUnitListener(AdsFormat.Interstitial, adUnitId, OnNotice);
    }

    protected override void ExecuteLoad() => listener.Sdk.LoadInterstitial(adUnitId);

    protected override void ExecuteShow() => listener.Sdk.ShowInterstitial(adUnitId);

    /// <summary>
    /// The listener stays subscribed here, because notices caused by the close, revenue among them,
    /// must still arrive.
    /// </summary>
    protected override void ExecuteClose() => listener.Sdk.CloseInterstitial(adUnitId);

    protected override void ExecuteDestroy() => listener.Dispose();

    private void OnNotice(AdNotice notice)
    {
        // Each notice counts only in the stage that expects it. A LoadFailed that comes once the
        // ad is Ready, for example, changes nothing.
        switch (notice)
        {
            case AdNotice.Loaded when IsLoading:
                Current = Stage.Ready;
                break;
            case AdNotice.LoadFailed failure when IsLoading:
                Fail($"AppLovin interstitial load failed({failure.Code}): {failure.Message}");
                break;
            case AdNotice.DisplayFailed failure when IsShowing:
                Fail($"AppLovin interstitial show failed({failure.Code}): {failure.Message}");
                break;
            case AdNotice.Hidden when IsShowing:
                // Leaving Showing is what ends the wait in ShowOnce.
                Current = Stage.Closed;
                Log.Info("AppLovin interstitial Hidden");
                break;
        }
    }
}
