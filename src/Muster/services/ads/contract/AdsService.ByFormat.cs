namespace Zirudi.AdsSystem;

// What the five formats have in common, so that services and the manager write each rule once.
public abstract partial class AdsService
{
    internal List<string> PlacementNames(AdsFormat format) => format switch
    {
        AdsFormat.AppOpen => GetListAppOpenPlacementName(),
        AdsFormat.Banner => GetListBannerPlacementName(),
        AdsFormat.Interstitial => GetListInterstitialPlacementName(),
        AdsFormat.Native => GetListNativePlacementName(),
        _ => GetListRewardedPlacementName(),
    };

    internal bool IsReady(AdsFormat format, string placementName) => format switch
    {
        AdsFormat.AppOpen => IsAppOpenReady(placementName),
        AdsFormat.Banner => IsBannerReady(placementName),
        AdsFormat.Interstitial => IsInterstitialReady(placementName),
        AdsFormat.Native => IsNativeReady(placementName),
        _ => IsRewardedReady(placementName),
    };

    /// <summary>Does nothing for a banner, which loads when it is shown.</summary>
    internal void Load(AdsFormat format, string placementName)
    {
        Action<string>? load = format switch
        {
            AdsFormat.AppOpen => LoadAppOpen,
            AdsFormat.Interstitial => LoadInterstitial,
            AdsFormat.Native => LoadNative,
            AdsFormat.Rewarded => LoadRewarded,
            _ => null,
        };
        load?.Invoke(placementName);
    }

    internal bool IsAnyReady(AdsFormat format) => PlacementNames(format).Exists(name => IsReady(format, name));

    internal void LoadIfNotReady(AdsFormat format, string placementName)
    {
        if (!IsReady(format, placementName))
        {
            Load(format, placementName);
        }
    }

    internal void LoadAllNotReady(AdsFormat format) =>
        PlacementNames(format).ForEach(name => LoadIfNotReady(format, name));

    protected void LogErrorNotSupportAds(AdsFormat adsFormat)
    {
        if (!stopLogErrorNotSupportAds)
        {
            Log.Warning($"AdsService - Not code for {adsFormat} ads: {serviceId}");
        }
    }

    /// <summary>The list behind a format's four placement operations.</summary>
    private protected virtual PlacementList Placements(AdsFormat format) => Unsupported(format, PlacementList.None);

    private WaitToken<T> UnsupportedShow<T>(AdsFormat format, T failed) =>
        Unsupported(format, WaitToken<T>.CreateHasResulted(failed));

    private T Unsupported<T>(AdsFormat format, T neutralAnswer)
    {
        LogErrorNotSupportAds(format);
        return neutralAnswer;
    }
}
