/*
 * Simulates an ad network, so that ad flows can be tried without a real one. Readiness depends on
 * testMode alone and is the same for each format and placement. Shows that are not silent go
 * through After, which waits, runs a delegate and returns a token that the delegate resolves.
 * App-open, interstitial and rewarded shows resolve when the tester presses a button, while banner
 * and native shows resolve as soon as the delegate has run. The screens are reached through
 * properties that pass their backing field to AdsScreen.Ensure.
 */
namespace Zirudi.AdsSystem.AdsServices;

/// <summary>An ad service for testers: it shows test screens, and the button pressed is the result.</summary>
public sealed class FakeAdsService : AdsService
{
    public const string Folder = "Zirudi/AdsSystem/FakeAds/";
    public const string FullScreenPath = Folder + "Fake Ads Full Screen UI";
    public const string BannerPath = Folder + "Fake Ads Banner UI";
    public const string AppOpenPath = Folder + "Fake Ads App Open UI";
    public const string MainIconPath = Folder + "fake ads native main icon";
    public const string ChoicesIconPath = Folder + "fake ads native choices icon";
    public const string ImagePath = Folder + "fake ads native image 1";

    private const string DefaultKey = "fake_placement_id_default";

    public TestMode testMode = TestMode.OnlyOnEditor;

    /// <summary>Answers interstitial and rewarded requests at once, without a screen.</summary>
    public bool useSilentAds;

    /// <summary>
    /// The three delays are real seconds, since After waits with Wait.RealSeconds. Silent
    /// interstitial and rewarded answers skip theirs.
    /// </summary>
    public float delayShowAds = 0.5f;
    public float delayShowBanner = 1;
    public float delayShowNative = 1;
    public List<AdsPlacement> listAppOpenPlacement = [AdsPlacement.CreateDefault(DefaultKey)];
    public List<AdsPlacement> listBannerPlacement = [AdsPlacement.CreateDefault(DefaultKey)];
    public List<AdsPlacement> listInterstitialPlacement = [AdsPlacement.CreateDefault(DefaultKey)];
    public List<AdsPlacement> listNativePlacement = [AdsPlacement.CreateDefault(DefaultKey)];
    public List<AdsPlacement> listRewardedPlacement = [AdsPlacement.CreateDefault(DefaultKey)];

    private FakeAdsFullScreenUI? fakeAdsFullScreenUI;
    private FakeAdsBannerUI? fakeAdsBannerUI;
    private FakeAdsAppOpenUI? fakeAdsAppOpenUI;
    /// <summary>
    /// Holds the latest wish about the banner. ShowBanner sets it, HideBanner clears it, and the
    /// delayed part of ShowBanner reads it, so a hide during the wait cancels the opening. One flag
    /// serves all placement names.
    /// </summary>
    private bool isBannerWanted;

    public enum TestMode
    {
        Off = 0,
        On = 1,

        /// <summary>Counts as off in the running game.</summary>
        OnlyOnEditor = 2,
    }

    public bool UseSilentAds
    {
        get => useSilentAds;
        set => useSilentAds = value;
    }

    /// <summary>
    /// Can be null, and the show methods then answer with a failure. Reading the property may bring
    /// the screen into being, so code that merely asks whether one exists should look at the field.
    /// </summary>
    public FakeAdsFullScreenUI? FakeAdsFullScreenUI => AdsScreen.Ensure(
        ref fakeAdsFullScreenUI, FullScreenPath, this, NotFound("AdsFullScreenFakeUI", FullScreenPath));

    public FakeAdsBannerUI? FakeAdsBannerUI =>
        AdsScreen.Ensure(ref fakeAdsBannerUI, BannerPath, this, NotFound("AdsBannerFakeUI", BannerPath));

    public FakeAdsAppOpenUI? FakeAdsAppOpenUI =>
        AdsScreen.Ensure(ref fakeAdsAppOpenUI, AppOpenPath, this, NotFound("FakeAdsAppOpenUI", AppOpenPath));

    /// <summary>
    /// Looks at the field and not at the property, so that asking, or hiding a banner that was
    /// never shown, does not create a screen.
    /// </summary>
    public bool HasFakeAdsBannerUiInstance => fakeAdsBannerUI is { IsDestroyed: false };

    public void SetTestMode(TestMode testMode) => this.testMode = testMode;

    public TestMode GetTestMode() => testMode;

    /// <summary>
    /// True for On alone. The initial OnlyOnEditor gives false just as Off does, so the service
    /// stays unready until the mode is set to On. An undefined value logs an error on each call and
    /// also gives false.
    /// </summary>
    public bool IsReady()
    {
        if (!Enum.IsDefined(testMode))
        {
            Log.Error("Chưa code TestMode này: " + testMode);
        }

        return testMode == TestMode.On;
    }

    public override bool IsAppOpenReady(string placementName) => IsReady();

    public override bool IsBannerReady(string placementName) => IsReady();

    public override bool IsInterstitialReady(string placementName) => IsReady();

    public override bool IsNativeReady(string placementName) => IsReady();

    public override bool IsRewardedReady(string placementName) => IsReady();

    /// <summary>
    /// The load methods are empty because readiness comes from testMode. A load request therefore
    /// never changes what the readiness checks answer.
    /// </summary>
    public override void LoadAppOpen(string placementName)
    {
    }

    public override void LoadInterstitial(string placementName)
    {
    }

    public override void LoadNative(string placementName)
    {
    }

    public override void LoadRewarded(string placementName)
    {
    }

    public override WaitToken<ShowAppOpenResult> ShowAppOpen(
        string placementName, Dictionary<object, object?>? parameters) =>
        After<ShowAppOpenResult>(delayShowAds, answer =>
        {
            // Without a screen there is no button to press, so the failure has to be answered here
            // or the token would stay pending.
            if (FakeAdsAppOpenUI is not { } screen)
            {
                answer(ShowAppOpenResult.Failed);
                return;
            }

            screen.Open();
            // Replaces callbacks left over from an earlier show, such as the one behind the button
            // that was not pressed. Setting them after Open is in time because the buttons read
            // the fields on the press.
            screen.success = () => answer(ShowAppOpenResult.Success);
            screen.failed = () => answer(ShowAppOpenResult.Failed);
        });

    public override WaitToken<ShowBannerResult> ShowBanner(
        string placementName, BannerPosition position, BannerSize size, Dictionary<object, object?>? parameters)
    {
        // Set before the wait starts, so that a later HideBanner can undo it. With a delay of 1, a
        // show at 0 s and a hide at 0.4 s leave the flag false, and at 1 s the token gets Failed
        // without a screen being opened.
        isBannerWanted = true;
        return After<ShowBannerResult>(delayShowBanner, answer =>
        {
            var screen = isBannerWanted ? FakeAdsBannerUI : null;
            screen?.Open();
            answer(screen is null ? ShowBannerResult.Failed : ShowBannerResult.Success);
        });
    }

    public override void HideBanner(string placementName)
    {
        // Cleared even when no banner exists yet, since a show may still be waiting. The placement
        // name is ignored: any name hides the one banner screen.
        isBannerWanted = false;
        if (HasFakeAdsBannerUiInstance)
        {
            fakeAdsBannerUI!.Close();
        }
    }

    /// <summary>
    /// The silent path returns a token that already has its result, with no wait. Skipped still
    /// counts as a shown interstitial for the trackers that listen to these results.
    /// </summary>
    public override WaitToken<ShowInterstitialResult> ShowInterstitial(
        string placementName, Dictionary<object, object?>? parameters) => useSilentAds
        ? WaitToken<ShowInterstitialResult>.CreateHasResulted(ShowInterstitialResult.Skipped)
        : ShowFullScreen(
            "Đây là interstitial ads test",
            ShowInterstitialResult.Failed, ShowInterstitialResult.Skipped, ShowInterstitialResult.Finished);

    /// <summary>
    /// The silent answer is Finished here, not Skipped, so the flow goes on as if the ad had been
    /// watched to its end.
    /// </summary>
    public override WaitToken<ShowRewardedResult> ShowRewarded(
        string placementName, Dictionary<object, object?>? parameters) => useSilentAds
        ? WaitToken<ShowRewardedResult>.CreateHasResulted(ShowRewardedResult.Finished)
        : ShowFullScreen(
            "Đây là rewarded ads test",
            ShowRewardedResult.Failed, ShowRewardedResult.Skipped, ShowRewardedResult.Finished);

    /// <summary>
    /// Fills the caller's layout in place and needs no button. It has no Failed answer: an
    /// exception while filling becomes a fault on the token through After.
    /// </summary>
    public override WaitToken<ShowNativeResult> ShowNative(
        string placementName, NativeLayout layout, Dictionary<object, object?>? parameters) =>
        After<ShowNativeResult>(delayShowNative, answer =>
        {
            Fill(layout);
            answer(ShowNativeResult.Success);
        });

    /// <summary>
    /// The last arm serves Rewarded. A format added to the enum needs its own arm, or it would
    /// share the rewarded list.
    /// </summary>
    private protected override PlacementList Placements(AdsFormat format) => new(
        format switch
        {
            AdsFormat.AppOpen => listAppOpenPlacement,
            AdsFormat.Banner => listBannerPlacement,
            AdsFormat.Interstitial => listInterstitialPlacement,
            AdsFormat.Native => listNativePlacement,
            _ => listRewardedPlacement,
        },
        format,
        "Đã tồn tại placement với name: ");

    private static string NotFound(string screen, string path) => $"Cannot found {screen} at path: Resources/{path}";

    private static void Fill(NativeLayout layout)
    {
        layout.mainIcon.SetContent(Resources.Load<Sprite>(MainIconPath));
        layout.choicesIcon.SetContent(Resources.Load<Sprite>(ChoicesIconPath));
        // Keeps one decimal: 4.37 becomes 43.7, rounds to 44 and gives 4.4. The result lies
        // between 4 and 5.
        layout.starRating.SetContent(MathF.Round(Rng.Range(4f, 5f) * 10) / 10);
        layout.textHeadline.SetContent("Fake Headline");
        layout.textBody.SetContent("Fake Body");
        layout.textCallToAction.SetContent("Fake Call To Action");
        layout.textAdvertiser.SetContent("Fake Advertiser");
        layout.textStore.SetContent("Fake Store");
        layout.textPrice.SetContent("Fake Price");
        // Fills the first image slot and leaves the others alone. An empty list is accepted and
        // gets no image.
        layout.listImage.FirstOrDefault()?.SetContent(Resources.Load<Sprite>(ImagePath));
    }

    /// <summary>
    /// Shared by interstitial and rewarded shows, which have separate result enums. The caller
    /// passes its own three values, and each button answers with one of them.
    /// </summary>
    private WaitToken<T> ShowFullScreen<T>(string title, T failed, T skipped, T finished) =>
        After<T>(delayShowAds, answer =>
        {
            if (FakeAdsFullScreenUI is not { } screen)
            {
                answer(failed);
                return;
            }

            screen.Open(title);
            screen.fail = () => answer(failed);
            screen.skip = () => answer(skipped);
            screen.finish = () => answer(finished);
        });

    /// <summary>Runs a show after some real seconds, handing it the way to answer. One that throws faults.</summary>
    private WaitToken<T> After<T>(float seconds, Action<Action<T>> show)
    {
        // The caller gets this token at once. It is resolved later, either while show runs or, for
        // screens with buttons, at some press long after show has returned.
        var token = new WaitToken<T>();
        StartRoutine(Run());
        return token;

        IEnumerator Run()
        {
            yield return Wait.RealSeconds(seconds);
            // The try begins after the wait because C# does not allow a yield return inside a try
            // block that has a catch.
            try
            {
                show(token.SetResult);
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                // Without the fault, a show that throws would leave its caller waiting. This
                // covers what show throws while it runs; a callback run by a later button press is
                // outside this try, and a FatalException passes through.
                Log.Exception(exception);
                token.SetFault(exception);
            }
        }
    }
}
