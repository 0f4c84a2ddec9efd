namespace Zirudi.AdsSystem.AdsServices;

/// <summary>The start of a new network's banner: fill in the hooks, and call the setters from its notices.</summary>
public abstract class TemplateBanner : BannerAdObject
{
    protected TemplateBanner(string adUnitId, BannerPosition position, BannerSize size) =>
        Initialize(adUnitId, position, size);

    public abstract string AdsServiceId { get; }

    public void SetAdsLoaded() => Apply();

    public void SetAdsFailedToLoad(int errorCode, string errorMessage) =>
        Fail($"{AdsServiceId} failed to load({errorCode}): {errorMessage}");

    protected abstract void Initialize(string adUnitId, BannerPosition position, BannerSize size);
}
