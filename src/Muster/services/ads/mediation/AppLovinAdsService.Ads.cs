namespace Zirudi.AdsSystem.AdsServices;

// One ad object for each placement name, made on first use and replaced once it has failed or been shown.
public sealed partial class AppLovinAdsService
{
    private readonly Dictionary<string, AppLovinBanner> dictBanner = [];
    private readonly Dictionary<string, AppLovinInterstitial> dictInterstitial = [];
    private readonly Dictionary<string, AppLovinRewarded> dictRewarded = [];

    public override bool IsBannerReady(string placementName) =>
        dictBanner.GetValueOrDefault(placementName) is not { IsShowing: true };

    /// <summary>An existing banner stays where it is, and the mediation service chooses the size.</summary>
    public override WaitToken<ShowBannerResult> ShowBanner(
        string placementName, BannerPosition position, BannerSize size, Dictionary<object, object?>? parameters)
    {
        if (dictBanner.GetValueOrDefault(placementName) is { } banner && IsSound(banner))
        {
            banner.Show();
            return WaitToken<ShowBannerResult>.CreateHasResulted(ResultOf(banner));
        }

        var fresh = Renew(dictBanner, AdsFormat.Banner, placementName, id => new AppLovinBanner(id, position));
        return fresh is null
            ? WaitToken<ShowBannerResult>.CreateHasResulted(ShowBannerResult.Failed)
            : AnswerAfter(
                () => fresh.IsLoading,
                () => ResultOf(fresh),
                (loadTimeout, () => ShowBannerResult.Failed, "the banner"),
                () => Discard(dictBanner, placementName, fresh));
    }

    public override void HideBanner(string placementName) => dictBanner.GetValueOrDefault(placementName)?.Hide();

    public override bool IsInterstitialReady(string placementName) =>
        dictInterstitial.GetValueOrDefault(placementName) is { IsReady: true };

    public override void LoadInterstitial(string placementName) =>
        Renew(dictInterstitial, AdsFormat.Interstitial, placementName, id => new AppLovinInterstitial(id));

    /// <summary>The service cannot tell a watched interstitial from a skipped one, so both answer Skipped.</summary>
    public override WaitToken<ShowInterstitialResult> ShowInterstitial(
        string placementName, Dictionary<object, object?>? parameters) =>
        ShowOnce(
            dictInterstitial,
            placementName,
            "the interstitial",
            ad => ad?.adsStatus switch
            {
                InterstitialAdObject.AdsStatus.ShowSuccess => ShowInterstitialResult.Skipped,
                _ => ShowInterstitialResult.Failed,
            },
            _ => ShowInterstitialResult.Failed);

    public override bool IsRewardedReady(string placementName) =>
        dictRewarded.GetValueOrDefault(placementName) is { IsReady: true };

    public override void LoadRewarded(string placementName) =>
        Renew(dictRewarded, AdsFormat.Rewarded, placementName, id => new AppLovinRewarded(id));

    /// <summary>
    /// An ad still open at the bound answers Finished when the service has reported its reward, and Failed when not.
    /// A reward that the service reports after the bound is not paid.
    /// </summary>
    public override WaitToken<ShowRewardedResult> ShowRewarded(
        string placementName, Dictionary<object, object?>? parameters) =>
        ShowOnce(
            dictRewarded,
            placementName,
            "the rewarded ad",
            ad => ad?.adsStatus switch
            {
                RewardedAdObject.AdsStatus.Finished => ShowRewardedResult.Finished,
                RewardedAdObject.AdsStatus.Skipped => ShowRewardedResult.Skipped,
                _ => ShowRewardedResult.Failed,
            },
            ad => ad.isEarnedRewarded ? ShowRewardedResult.Finished : ShowRewardedResult.Failed);

    private static ShowBannerResult ResultOf(AppLovinBanner banner) => banner.adsStatus switch
    {
        BannerAdObject.AdsStatus.Loading => ShowBannerResult.Pending,
        BannerAdObject.AdsStatus.Showing => ShowBannerResult.Success,
        _ => ShowBannerResult.Failed,
    };

    private static void Discard<TAd>(Dictionary<string, TAd> ads, string name, TAd ad) where TAd : AdObject
    {
        // A load may have replaced a failed object before its show was answered.
        if (ads.GetValueOrDefault(name) == ad)
        {
            ads.Remove(name);
            ad.Destroy();
        }
    }

    /// <summary>Loads a new object unless the placement has a sound one. Null when it has no ad unit.</summary>
    private TAd? Renew<TAd>(Dictionary<string, TAd> ads, AdsFormat format, string name, Func<string, TAd> create)
        where TAd : AdObject
    {
        if (ads.TryGetValue(name, out var ad))
        {
            if (IsSound(ad))
            {
                return ad;
            }

            Discard(ads, name, ad);
        }

        if (Placements(format).KeyOf(name) is not { } adUnitId)
        {
            return null;
        }

        ads[name] = ad = create(adUnitId);
        ad.Load();
        return ad;
    }

    /// <param name="resultOf">The answer of an ad that has closed, or of none.</param>
    /// <param name="atBound">The answer of an ad still open at the bound.</param>
    private WaitToken<TResult> ShowOnce<TAd, TResult>(
        Dictionary<string, TAd> ads,
        string name,
        string waitedFor,
        Func<TAd?, TResult> resultOf,
        Func<TAd, TResult> atBound)
        where TAd : FullScreenAdObject
    {
        if (ads.GetValueOrDefault(name) is not { IsReady: true } ad)
        {
            return WaitToken<TResult>.CreateHasResulted(resultOf(null));
        }

        ad.Show();
        return AnswerAfter(
            () => ad.IsShowing,
            () =>
            {
                Discard(ads, name, ad);
                return resultOf(ad);
            },
            (showTimeout, () => atBound(ad), waitedFor),
            () =>
            {
                // Nothing is left on top of a game that has gone on. The close's own notices, which may come at
                // once, still reach the object, so that the impression is reported.
                ad.TakeDown();
                Discard(ads, name, ad);
            });
    }

    /// <summary>An object that has neither failed nor gone on loading for longer than the bound.</summary>
    private bool IsSound(AdObject ad) => !ad.HasFailed && !(ad.IsLoading && ad.SecondsLoading >= loadTimeout);

    /// <summary>
    /// Polls once a frame, because the notices that end the wait may come on another thread. At the bound the object
    /// is let go of, so that nothing the service says later reaches it.
    /// </summary>
    private WaitToken<TResult> AnswerAfter<TResult>(
        Func<bool> isBusy,
        Func<TResult> result,
        (float Seconds, Func<TResult> AtBound, string WaitedFor) bound,
        Action letGo)
    {
        var answer = new WaitToken<TResult>();
        var poll = StartRoutine(Poll());
        return answer.Bounded(bound.Seconds, bound.AtBound, bound.WaitedFor, () =>
        {
            poll.Stop();
            letGo();
        });

        IEnumerator Poll()
        {
            while (isBusy())
            {
                yield return Wait.Frame;
            }

            answer.SetResult(result());
        }
    }
}
