namespace Muster.Offline;

/// <summary>Stand-ins for all the outside services. They always answer, and nothing leaves the machine.</summary>
public static class OfflineServices
{
    public static OutsideServices Create() => new()
    {
        Mediation = new OfflineMediation(),
        Cloud = new OfflineCloud(),
        Analytics = new OfflineAnalytics(),
        EngineAnalytics = new OfflineAnalytics(),
        Attribution = new OfflineAttribution(),
        RemoteConfig = new OfflineRemoteConfig(),
        Social = new OfflineSocial(),
        Review = new OfflineReview(),
    };
}
