/*
 * Sends each button's request to AdsManager, or to the panel for a native ad, and logs the outcome
 * of the interstitial, rewarded and banner requests through Report.
 */
namespace Zirudi.AdsSystem.Examples;

/// <summary>An example of every ad request, one handler for each button of the demo screen.</summary>
public sealed class TestAdsSystem : Component
{
    public Image? mainIcon;
    public Label? textHeadline;
    public Label? textBody;
    public Label? textStarRating;
    public Label? textCallToAction;
    public Image? mainBg;
    public NativePanel nativePanel = null!;

    public void ShowInterstitial() => Report("Show inter: ", AdsManager.ShowInterstitialAds());

    public void ShowRewarded() => Report("Show rewarded: ", AdsManager.ShowRewardedAds());

    public void ShowBanner() => Report("Show banner: ", AdsManager.ShowBannerAds());

    public void HideBanner() => AdsManager.HideAllBannerAds();

    public void ShowNative() => nativePanel.Show();

    public void ShowAppOpen() => AdsManager.ShowAppOpenAds();

    /// <summary>
    /// The line is logged from the finish callback, so it appears only once the request has ended
    /// and its result can be read.
    /// </summary>
    private static void Report<T>(string prefix, WaitToken<T> request) =>
        request.OnFinish(finished => Log.Info(prefix + finished.Result));
}
