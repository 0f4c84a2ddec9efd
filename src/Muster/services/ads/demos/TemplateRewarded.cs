namespace Zirudi.AdsSystem.AdsServices;

/// <summary>The start of a new network's rewarded ad: fill in the hooks, call the setters from its notices.</summary>
public abstract class TemplateRewarded : RewardedAdObject
{
    protected TemplateRewarded(string adUnitId) => Initialize(adUnitId);

    public abstract string AdsServiceId { get; }

    public bool isEarnedReward => Earned;

    public void SetAdsLoaded() => Current = Stage.Ready;

    public void SetAdsFailedToLoad(int errorCode, string errorMessage) =>
        Fail($"{AdsServiceId} failed to load({errorCode}): {errorMessage}");

    public void SetAdsFailedToShow(int errorCode, string errorMessage) =>
        Fail($"{AdsServiceId} failed to show({errorCode}): {errorMessage}");

    public void SetAdsEarnedReward() => Earned = true;

    public void SetAdsClosed() => Close();

    protected abstract void Initialize(string adUnitId);
}
