namespace Zirudi.AdsSystem;

// What the five formats have in common, so that services and the manager write each rule once.
public abstract partial class AdsService
{
    // The names last handed out for each format. The load pass asks for them every few seconds, and a new list each
    // time would be garbage made all game long. A list that is no longer right, whoever changed what, is made anew.
    private readonly List<string>?[] names = new List<string>?[Enum.GetValues<AdsFormat>().Length];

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
    /// <remarks>Called directly rather than through a delegate, which every load pass would make anew.</remarks>
    internal void Load(AdsFormat format, string placementName)
    {
        switch (format)
        {
            case AdsFormat.AppOpen:
                LoadAppOpen(placementName);
                break;
            case AdsFormat.Interstitial:
                LoadInterstitial(placementName);
                break;
            case AdsFormat.Native:
                LoadNative(placementName);
                break;
            case AdsFormat.Rewarded:
                LoadRewarded(placementName);
                break;
        }
    }

    internal bool IsAnyReady(AdsFormat format) => PlacementNames(format).Exists(name => IsReady(format, name));

    internal void LoadIfNotReady(AdsFormat format, string placementName)
    {
        if (!IsReady(format, placementName))
        {
            Load(format, placementName);
        }
    }

    internal void LoadAllNotReady(AdsFormat format)
    {
        foreach (var name in PlacementNames(format))
        {
            LoadIfNotReady(format, name);
        }
    }

    private List<string> NamesOf(AdsFormat format)
    {
        var placements = Placements(format);
        ref var kept = ref names[(int)format];
        if (kept is null || !placements.AreNamed(kept))
        {
            kept = placements.Names();
        }

        return kept;
    }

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
