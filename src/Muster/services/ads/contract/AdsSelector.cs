namespace Zirudi.AdsSystem;

/// <summary>Replaces the manager's own choice of service and placement. Null means nothing can be shown.</summary>
public abstract class AdsSelector : Component
{
    public abstract AdsReadyData? SelectAdsReadyOrLoadIfNot();

    public abstract AdsReadyData? SelectAdsReadyOrLoadIfNot(string placementName);
}

/// <summary>The service and placement chosen for one show.</summary>
public sealed record AdsReadyData(AdsService adsService, string placementName);
