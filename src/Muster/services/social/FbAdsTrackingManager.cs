namespace Zirudi.FacebookSystem;

/// <summary>The tracking switch of the network's own ads.</summary>
public static class FbAdsTrackingManager
{
    /// <summary>Does nothing: no platform that the game runs on has such a switch.</summary>
    public static void SetTrackingEnabled(bool advertiserTrackingEnabled)
    {
    }
}
