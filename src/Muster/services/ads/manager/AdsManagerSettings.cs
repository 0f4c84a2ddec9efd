namespace Zirudi.AdsSystem;

/// <summary>How the manager treats one format.</summary>
[Setting]
public abstract class AdsManagerSettings
{
    public AdsSelector? adsSelector;

    /// <summary>Asked in order; the first that refuses ends the check.</summary>
    public List<AdsCondition?> listCondition = [];
}

/// <inheritdoc/>
public sealed class AppOpenManagerSettings : AdsManagerSettings;

/// <inheritdoc/>
public sealed class InterstitialManagerSettings : AdsManagerSettings;

/// <inheritdoc/>
public sealed class NativeManagerSettings : AdsManagerSettings;

/// <inheritdoc/>
public sealed class RewardedManagerSettings : AdsManagerSettings;

/// <inheritdoc/>
public sealed class BannerManagerSettings : AdsManagerSettings
{
    public bool allowMultiple;
    public BannerPosition defaultPosition = BannerPosition.Bottom;
    public BannerSize defaultSize = new(isSmartBanner: true);
}
