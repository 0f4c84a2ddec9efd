/*
 * Turns what AdsManager publishes and answers into short text lines that a test can compare as one
 * string. The constructor subscribes to the static streams, so an instance has to be made before
 * the requests it is to record. Request then starts a show, lines gather in the order in which
 * things happen, and Take returns and empties them.
 */
using Zirudi.AdsSystem;
using Zirudi.RxSystem;

namespace Muster.Tests.Ads;

/// <summary>Requests ads by format, and writes down the records of all ten streams and each request's answer.</summary>
internal sealed class AdRecords
{
    private readonly List<string> lines = [];

    public AdRecords()
    {
        Listen<OnAfterValidateAppOpenData, ValidateAppOpenResult>(AdsManager.onAfterValidateAppOpen);
        Listen<OnAfterValidateBannerData, ValidateBannerResult>(AdsManager.onAfterValidateBanner);
        Listen<OnAfterValidateInterstitialData, ValidateInterstitialResult>(AdsManager.onAfterValidateInterstitial);
        Listen<OnAfterValidateNativeData, ValidateNativeResult>(AdsManager.onAfterValidateNative);
        Listen<OnAfterValidateRewardedData, ValidateRewardedResult>(AdsManager.onAfterValidateRewarded);
        AdsManager.onAfterShowAppOpen.Subscribe(NoteShow);
        AdsManager.onAfterShowBanner.Subscribe(NoteShow);
        AdsManager.onAfterShowInterstitial.Subscribe(NoteShow);
        AdsManager.onAfterShowNative.Subscribe(NoteShow);
        AdsManager.onAfterShowRewarded.Subscribe(NoteShow);
    }

    /// <summary>The placement, where and reason of the last show record.</summary>
    public string? LastShown { get; private set; }

    /// <summary>
    /// A request refused at once has its answer noted before this returns; one still showing adds
    /// its line later, when its token finishes.
    /// </summary>
    public WaitTokenBase Request(AdsFormat format) => format switch
    {
        AdsFormat.AppOpen => Watch(AdsManager.ShowAppOpenAds()),
        AdsFormat.Banner => Watch(AdsManager.ShowBannerAds()),
        AdsFormat.Interstitial => Watch(AdsManager.ShowInterstitialAds()),
        AdsFormat.Native => Watch(AdsManager.ShowNativeAds(new NativeLayout())),
        _ => Watch(AdsManager.ShowRewardedAds()),
    };

    /// <summary>What has happened since the last call.</summary>
    public string Take()
    {
        var all = string.Join(", ", lines);
        lines.Clear();
        return all;
    }

    private WaitToken<T> Watch<T>(WaitToken<T> request) =>
        request.OnFinish(finished => lines.Add($"answer {finished.Result}"));

    /// <summary>
    /// Both type arguments are spelled out by the callers because C# does not infer TResult from a
    /// constraint.
    /// </summary>
    private void Listen<TData, TResult>(Subject<TData> stream)
        where TData : AdsValidateData<TResult>
        where TResult : struct, Enum =>
        stream.Subscribe(data => lines.Add($"validate {data.validateResult}"));

    private void NoteShow<TResult>(AdsShowData<TResult> data) where TResult : struct, Enum
    {
        lines.Add($"show {data.showResult}");
        // Take does not clear this, and a null where or reason leaves an empty place between the
        // spaces.
        LastShown = $"{data.adsPlacementNameShowed} {data.where} {data.reason}";
    }
}
