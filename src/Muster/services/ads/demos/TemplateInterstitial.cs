namespace Zirudi.AdsSystem.AdsServices;

/// <summary>The start of a new network's interstitial: fill in the hooks, call the setters from its notices.</summary>
public abstract class TemplateInterstitial : InterstitialAdObject
{
    protected TemplateInterstitial(string adUnitId) => Initialize(adUnitId);

    public abstract string AdsServiceId { get; }

    public void SetAdsLoaded() => Current = Stage.Ready;

    public void SetAdsFailedToLoad(int errorCode, string errorMessage) =>
        Fail($"{AdsServiceId} failed to load({errorCode}): {errorMessage}");

    public void SetAdsFailedToShow(int errorCode, string errorMessage) =>
        Fail($"{AdsServiceId} failed to show({errorCode}): {errorMessage}");

    public void SetAdsClosed() => Current = Stage.Closed;

    protected abstract void Initialize(string adUnitId);
}
