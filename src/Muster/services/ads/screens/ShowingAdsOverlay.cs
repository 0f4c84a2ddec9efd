namespace Zirudi.AdsSystem;

/// <summary>Keeps taps from the game between the start of an interstitial or rewarded ad and its result.</summary>
public sealed class ShowingAdsOverlay : Component
{
    public const string TemplatePath = Folder + "/Showing Ads Overlay UI";

    private const string Folder = "Zirudi/AdsSystem/ShowingAdsOverlay";

    private ShowingAdsOverlayUI? showingAdsOverlayUI;

    public ShowingAdsOverlayUI? ShowingAdsOverlayUI => AdsScreen.Ensure(
        ref showingAdsOverlayUI, TemplatePath, this, "Cannot found ShowingAdsOverlayUI at path: Resources/" + Folder);

    protected override void Started()
    {
        AdsManager.onAfterValidateInterstitial.SubscribeUntilDestroy(
            data => OnValidated(data.validateResult == ValidateInterstitialResult.Success), this);
        AdsManager.onAfterShowInterstitial.SubscribeUntilDestroy(_ => OnShown(), this);
        AdsManager.onAfterValidateRewarded.SubscribeUntilDestroy(
            data => OnValidated(data.validateResult == ValidateRewardedResult.Success), this);
        AdsManager.onAfterShowRewarded.SubscribeUntilDestroy(_ => OnShown(), this);
    }

    private void OnValidated(bool willShow)
    {
        if (willShow)
        {
            ShowingAdsOverlayUI?.Open();
        }
    }

    private void OnShown()
    {
        // A request refused in the middle of an ad publishes a result too, and must not uncover the game.
        if (!AdsManager.IsShowingInterstitial && !AdsManager.IsShowingRewarded)
        {
            ShowingAdsOverlayUI?.Close();
        }
    }
}

/// <summary>The cover itself. Its icon turns on real time, since the game may be paused.</summary>
public sealed class ShowingAdsOverlayUI : AdsScreen
{
    public Transform loadingIcon = null!;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 180;

    protected override void Frame() =>
        loadingIcon.LocalEulerAngles += new Vector3(0, 0, rotateSpeed * Time.RealDelta);
}
