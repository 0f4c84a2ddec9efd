/*
 * Tests how AdsManager starts its services, loads ads, picks a service and placement, and reports
 * each show. ScriptedService plays the ad network: a test sets what is ready and how a start or a
 * show goes, then reads the loads asked of it. AdRecords turns the published records and the
 * answers into text, in order. A request is validated first, then shown, then answered, and many
 * tests compare exactly that sequence.
 */
using Zirudi.AdsSystem;

namespace Muster.Tests.Ads;

public sealed class AdsManagerTests
{
    /// <summary>
    /// The numeric value of a format also serves as an index into arrays below, which must
    /// therefore keep the order banner, interstitial, rewarded, native, appOpen.
    /// </summary>
    public static TheoryData<AdsFormat> Formats => [.. Enum.GetValues<AdsFormat>()];

    [Theory]
    [InlineData("false")]
    [InlineData("throws")]
    [InlineData("faults")]
    [InlineData("cancels")]
    public void A_service_that_fails_to_start_is_dropped_and_the_rest_load(string failure) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var broken = new ScriptedService { serviceId = "broken", Ready = [] };
        broken.OnInitialize = () => failure switch
        {
            "false" => WaitToken<bool>.CreateHasResulted(false),
            "faults" => WaitToken<bool>.CreateFaulted("down"),
            "cancels" => WaitToken<bool>.CreateCanceled(),
            _ => throw new InvalidOperationException(),
        };
        var sound = new ScriptedService { Ready = [] };
        // The null entry between the two services must be reported and passed over without
        // stopping the start of the one after it.
        var manager = ScriptedService.Manage(broken, null, sound);

        rig.Seconds(1.5);

        Assert.True(manager.IsInitialized);
        Assert.Equal(
            ["There is null ads service in the list", "AdsService broken init failed -> remove"], rig.Log.Errors);
        Assert.Empty(broken.Loads);
        // One load pass asks for these four formats in this order; banners are not part of it.
        Assert.Equal(["appOpen default", "interstitial default", "native default", "rewarded default"], sound.Loads);
    });

    /// <summary>
    /// An interval under a second is stretched to one: with 0.2 the second pass comes 1 s after the
    /// first, while 30 is kept as it is.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(30f, 30)]
    public void Load_passes_begin_after_the_slowest_start_and_outlive_a_throwing_service(float interval, int apart) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var slowStart = new WaitToken<bool>();
            var slow = new ScriptedService { OnInitialize = () => slowStart, Ready = [], ThrowsOnLoad = true };
            var asked = false;
            var quick = new ScriptedService { Ready = [] };
            // The assignment is itself the value true, so this notes that the start was asked for
            // and reports success in one step.
            quick.OnInitialize = () => WaitToken<bool>.CreateHasResulted(asked = true);
            ScriptedService.Manage(slow, quick).adsCheckingInterval = interval;

            rig.Seconds(5);
            Assert.True(asked);
            // The quick service has started by now, yet gets no load while the slow one is still
            // starting.
            Assert.Empty(quick.Loads);

            slowStart.SetResult(true);
            rig.Until(() => quick.Loads.Count == 4, 1.1);
            rig.Seconds(apart - 0.1);
            // Four loads make one pass. Nothing is added up to 0.1 s before the interval ends, and
            // 0.2 s later the second pass has made it eight, although the service listed first
            // throws on each load.
            Assert.Equal(4, quick.Loads.Count);
            rig.Seconds(0.2);
            Assert.Equal(8, quick.Loads.Count);
        });

    [Fact]
    public void The_first_manager_outlives_scenes_and_later_ones() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var first = ScriptedService.Manage();
        var second = ScriptedService.Manage();
        Scenes.Load(Scenes.Current);
        rig.Frames(3);

        Assert.True(second.IsDestroyed);
        Assert.False(first.IsDestroyed);
        Assert.Same(first, AdsManager.Instance);
    });

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_refusal_publishes_both_records_and_answers_at_once(AdsFormat format) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var records = new AdRecords();
        void AssertRefused(string code)
        {
            // No frame runs between the request and the check, so both records and the answer must
            // come within the call itself.
            records.Request(format);
            Assert.Equal($"validate {code}, show {code}, answer {code}", records.Take());
        }

        // There is no manager at all yet; the next refusal has a manager, but a service with
        // nothing ready.
        AssertRefused("NoAdsServiceReady");

        var manager = ScriptedService.Manage(new ScriptedService { Ready = [] });
        AssertRefused("NoAdsServiceReady");

        AdsManagerSettings[] settings =
        [
            manager.bannerSettings, manager.interstitialSettings, manager.rewardedSettings, manager.nativeSettings,
            manager.appOpenSettings,
        ];
        settings[(int)format].listCondition = [null, new Refusal()];
        // The service still has nothing ready, so this code shows that conditions are checked
        // before readiness. The null condition is logged as an error and skipped.
        AssertRefused("NotEnoughCondition");

        var label = new[] { "banner", "interstitial", "rewarded", "native", "appOpen" }[(int)format];
        Assert.Equal(["No ads ready", "No ads ready", $"Not enough condition to show {label}"], rig.Log.Infos);
        Assert.Equal([$"There is null {label} condition in the list"], rig.Log.Errors);
    });

    [Theory]
    [MemberData(nameof(Formats))]
    public void A_show_that_breaks_answers_failed_and_frees_its_format(AdsFormat format) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var records = new AdRecords();
        var service = new ScriptedService();
        ScriptedService.Manage(service);
        // A show that breaks inside the service's own call is already known when an interstitial
        // or rewarded request is validated, so their record says so; the other formats still
        // report Success.
        var atOnce = format is AdsFormat.Interstitial or AdsFormat.Rewarded ? "SuccessButFailedOnShow" : "Success";
        (Action<WaitTokenBase> InShow, Action Later, string Validation)[] failures =
        [
            (_ => throw new InvalidOperationException(), () => { }, atOnce),
            (token => token.SetFault("down"), () => { }, atOnce),
            (_ => { }, () => service.LastShow.Cancel(), "Success"),
            (_ => { }, () => OtherThread.Run(() => service.LastShow.SetFault("down")), "Success"),
        ];

        foreach (var (inShow, later, validation) in failures)
        {
            service.OnShow = inShow;
            records.Request(format);
            later();
            // Lets a frame pass so that the fault set on another thread can be dealt with before
            // the records are read.
            rig.Frames();
            // The same format is requested again in the next round, where a full-screen one left
            // marked as showing would answer Pending.
            Assert.Equal($"validate {validation}, show Failed, answer Failed", records.Take());
        }

        Assert.False(AdsManager.IsShowingAnyFullScreenAds());
        // No failed show may write an end time here; the test below shows that a skipped one does.
        Assert.Equal(-999, AdsManager.lastTimeEndShowInterstitialSuccess);
        Assert.Equal(-999, AdsManager.lastTimeEndShowRewardedSuccess);
        Assert.Equal(-999, AdsManager.lastTimeEndShowAppOpenSuccess);
    });

    [Fact]
    public void A_full_screen_ad_blocks_only_other_full_screen_ads_and_is_reloaded_afterwards() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var records = new AdRecords();
        var service = new ScriptedService();
        ScriptedService.Manage(service);
        rig.Seconds(2);
        records.Request(AdsFormat.Rewarded);
        // Taken now, because the banner and native shows in the loop replace LastShow.
        var showing = (WaitToken<ShowRewardedResult>)service.LastShow;
        records.Take();

        foreach (var format in Enum.GetValues<AdsFormat>())
        {
            records.Request(format);
            var blocked = format is not (AdsFormat.Banner or AdsFormat.Native);
            // Banner and native shows are let through but stay open, so they leave a validation
            // record and neither a show record nor an answer.
            var expected = blocked ? "validate Pending, show Pending, answer Pending" : "validate Success";
            Assert.Equal(expected, records.Take());
        }

        rig.Seconds(1);
        // Emptied only now, so that the ad just shown needs a new load.
        service.Ready = [];
        showing.SetResult(ShowRewardedResult.Skipped);
        Assert.Equal("show Skipped, answer Skipped", records.Take());
        Assert.False(AdsManager.IsShowingRewarded);
        Assert.Equal(2, AdsManager.lastTimeStartShowRewarded, 0.01);
        // Shown at 2 s and closed 1 s later, and Skipped counts as a successful end.
        Assert.Equal(3, AdsManager.lastTimeEndShowRewardedSuccess, 0.01);

        // With game time stopped, the reload must still come between 0.4 and 0.6 s after the
        // close, so its delay runs on unscaled time.
        Time.Scale = 0;
        rig.Seconds(0.4);
        Assert.Empty(service.Loads);
        rig.Seconds(0.2);
        Assert.Equal(["rewarded default"], service.Loads);
    });

    /// <summary>
    /// Services are searched in list order, and each by its names. With no name wanted, "first" is
    /// asked to load a and b, "second" to load a, and then b of "second" is ready and chosen. With
    /// "c", "first" is passed without a load because it does not list that name.
    /// </summary>
    [Theory]
    [InlineData(null, "second b", "a b", "a")]
    [InlineData(" ", "second b", "a b", "a")]
    [InlineData("b", "second b", "b", "")]
    [InlineData("c", " ", "", "c")]
    [InlineData("unlisted", " ", "", "")]
    public void The_first_ready_placement_wins_and_those_passed_are_loaded(
        string? wanted, string chosen, string firstLoads, string secondLoads) => Fresh.Run(() =>
    {
        Rig.Start();
        // Ready under a name that it does not list, which must not get it chosen.
        var first = new ScriptedService { serviceId = "first", Names = ["a", "b"], Ready = ["unlisted"] };
        var second = new ScriptedService { serviceId = "second", Names = ["a", "b", "c"], Ready = ["b"] };
        ScriptedService.Manage(first, second);
        OnAfterValidateInterstitialData? record = null;
        AdsManager.onAfterValidateInterstitial.Subscribe(data => record = data);

        AdsManager.ShowInterstitialAds(wanted, "in_game", "");

        // With nothing chosen, both parts are empty and only the space between them is left.
        Assert.Equal(chosen, $"{record!.adsServiceIdWillShow} {record.adsPlacementNameWillShow}");
        // An empty reason is recorded as null, while a given one is kept.
        Assert.Equal(("in_game", null), (record.where, record.reason));
        Assert.Equal(firstLoads, string.Join(' ', first.Loads).Replace("interstitial ", ""));
        Assert.Equal(secondLoads, string.Join(' ', second.Loads).Replace("interstitial ", ""));
    });

    [Fact]
    public void A_selector_replaces_the_managers_choice() => Fresh.Run(() =>
    {
        Rig.Start();
        var unlisted = new ScriptedService { serviceId = "picked" };
        // The picked service is not in the manager's list, so only the selector can have brought
        // it in.
        ScriptedService.Manage(new ScriptedService()).rewardedSettings.adsSelector = new Picker { service = unlisted };
        var shown = new List<OnAfterShowRewardedData>();
        AdsManager.onAfterShowRewarded.Subscribe(shown.Add);

        AdsManager.ShowRewardedAds("named", "", "");
        // Ends the first show, so that the request below is not refused as Pending.
        unlisted.Answer(ShowRewardedResult.Finished);

        // Without a name the other overload of the selector runs and returns null, and the manager
        // does not fall back on its own ready service.
        Assert.Equal(ShowRewardedResult.NoAdsServiceReady, AdsManager.ShowRewardedAds().Result);
        Assert.Equal(("picked", "named"), (shown[0].adsServiceIdShowed, shown[0].adsPlacementNameShowed));
        Assert.Null(shown[0].parameters);
    });

    [Fact]
    public void One_banner_shows_at_a_time_until_it_is_hidden_or_several_are_allowed() => Fresh.Run(() =>
    {
        Rig.Start();
        var service = new ScriptedService();
        service.OnShow = _ => service.Answer(ShowBannerResult.Success);
        var manager = ScriptedService.Manage(service);

        Assert.Equal(ShowBannerResult.Success, AdsManager.ShowBannerAds().Result);
        Assert.Equal((BannerPosition.Bottom, manager.bannerSettings.defaultSize), service.LastBanner);
        // Hiding a placement that is not showing frees nothing, so the next request is still
        // Pending.
        AdsManager.HideBannerAds("another");
        Assert.Equal(ShowBannerResult.Pending, AdsManager.ShowBannerAds().Result);

        AdsManager.HideBannerAds("default");
        Assert.Equal(ShowBannerResult.Success, AdsManager.ShowBannerAds(BannerPosition.Top, BannerSize.Banner).Result);
        Assert.Equal((BannerPosition.Top, BannerSize.Banner), service.LastBanner);

        AdsManager.HideAllBannerAds();
        Assert.Equal(ShowBannerResult.Success, AdsManager.ShowBannerAds().Result);
        manager.bannerSettings.allowMultiple = true;
        // The banner from two lines above is still up, so this succeeds only because several are
        // allowed.
        Assert.Equal(ShowBannerResult.Success, AdsManager.ShowBannerAds().Result);
    });

    private sealed class Refusal : AdsCondition
    {
        public override bool CanShow() => false;
    }

    private sealed class Picker : AdsSelector
    {
        public AdsService service = null!;

        public override AdsReadyData? SelectAdsReadyOrLoadIfNot() => null;

        public override AdsReadyData? SelectAdsReadyOrLoadIfNot(string placementName) => new(service, placementName);
    }
}
