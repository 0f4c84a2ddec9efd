/*
 * Checks how the adapter behind AdsManager copes with an SDK that answers late, twice, on another
 * thread, by throwing or not at all. A test loads ads, sends requests and feeds notices back
 * through Sdk.Notify, often from a script read word by word. Sdk.Calls shows what the adapter
 * asked for, AdRecords what the game was told, and Sdk.Listeners how many ad objects still listen,
 * which reveals leftovers. Notices find their ad by unit name, which NoticeOf takes from the
 * format.
 */
using System.Globalization;
using Muster.Tests.Services;
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;

namespace Muster.Tests.Ads;

public sealed class MediationAdsTests
{
    private const AdsFormat Interstitial = AdsFormat.Interstitial;
    private const AdsFormat Rewarded = AdsFormat.Rewarded;

    /// <summary>
    /// The times sit around three limits. A reward 0.7 seconds after hiding still counts, one at
    /// 0.85 does not. An ad hidden without a reward counts as watched after 30.1 seconds, not after
    /// 29.8. And 60 plus 59.5 seconds stays inside the 120-second bound while 60 plus 60.5 passes
    /// it, with the minimised time between them not counted. A reward reported before the request
    /// pays nothing, but one reported before the bound is kept.
    /// </summary>
    [Theory]
    [InlineData(Interstitial, "load-throws", "request", "NoAdsServiceReady", "NoAdsServiceReady")]
    [InlineData(Interstitial, "no-fill", "request", "NoAdsServiceReady", "NoAdsServiceReady")]
    [InlineData(Interstitial, "loaded", "show-throws request", "SuccessButFailedOnShow", "Failed")]
    [InlineData(Interstitial, "loaded", "request display-fails", "Success", "Failed")]
    [InlineData(Interstitial, "loaded", "request no-fill 5 hidden", "Success", "Skipped")]
    [InlineData(Interstitial, "loaded", "request 60 sleep 59.5 hidden", "Success", "Skipped")]
    [InlineData(Interstitial, "loaded", "request 60 sleep 60.5 hidden", "Success", "Failed")]
    [InlineData(Rewarded, "load-throws", "request", "NoAdsServiceReady", "NoAdsServiceReady")]
    [InlineData(Rewarded, "no-fill", "request", "NoAdsServiceReady", "NoAdsServiceReady")]
    [InlineData(Rewarded, "loaded", "show-throws request", "SuccessButFailedOnShow", "Failed")]
    [InlineData(Rewarded, "loaded", "request display-fails", "Success", "Failed")]
    [InlineData(Rewarded, "loaded", "request reward hidden", "Success", "Finished")]
    [InlineData(Rewarded, "loaded", "reward request hidden", "Success", "Skipped")]
    [InlineData(Rewarded, "loaded", "request hidden 0.7 reward", "Success", "Finished")]
    [InlineData(Rewarded, "loaded", "request hidden 0.85 reward", "Success", "Skipped")]
    [InlineData(Rewarded, "loaded", "request 29.8 hidden", "Success", "Skipped")]
    [InlineData(Rewarded, "loaded", "request 30.1 hidden", "Success", "Finished")]
    [InlineData(Rewarded, "loaded", "request 60 sleep 60.5 reward hidden", "Success", "Failed")]
    [InlineData(Rewarded, "loaded", "request reward 60 sleep 60.5 reward hidden", "Success", "Finished")]
    public void Whatever_the_service_does_on_either_thread_a_request_ends_with_its_code_and_the_next_ad_plays(
        AdsFormat format, string load, string script, string validation, string result)
    {
        // Notices from another thread must lead to the same outcome as those on the main one.
        foreach (var onOtherThread in new[] { false, true })
        {
            Fresh.Run(() =>
            {
                var ads = AdsRig.StartAdapter();
                var (sdk, records) = (ads.Sdk, new AdRecords());
                sdk.UsesOtherThread = onOtherThread;
                sdk.ThrowsOn = load == "load-throws" ? "load" : null;
                AdsManager.LoadAllAdsNotReady();
                // A load that throws gets no notice, so its word becomes "0", a wait of no length.
                // The closing second lets a late reward's grace period run out before the records
                // are read.
                Play(ads, records, format, $"{(load == "load-throws" ? "0" : load)} {script} 1");
                Assert.Equal($"validate {validation}, show {result}, answer {result}", records.Take());

                // A script with "show-throws" leaves this set, and the second ad must be able to
                // play.
                sdk.ThrowsOn = null;
                AdsManager.LoadAllAdsNotReady();
                Play(ads, records, format, "loaded request reward hidden 0.1");
                // An interstitial has no reward to pay, so Skipped is its ordinary answer, even
                // with a reward notice.
                Assert.EndsWith(format == Rewarded ? "answer Finished" : "answer Skipped", records.Take());

                // Only the other format's object, still loading, is left listening.
                Assert.Equal(1, sdk.Listeners);
            });
        }
    }

    [Theory]
    [InlineData(Interstitial, "request", "Failed")]
    [InlineData(Rewarded, "request", "Failed")]
    [InlineData(Rewarded, "request reward", "Finished")]
    public void An_ad_still_open_at_the_bound_is_told_to_close_and_pays_only_a_reward_reported_by_then(
        AdsFormat format, string script, string result) => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        var records = new AdRecords();
        AdsManager.LoadAllAdsNotReady();
        // Stops just short of the 120-second bound; the 0.2 below crosses it.
        Play(ads, records, format, $"loaded {script} 119.9");
        // Only the validation has been told so far. Take also empties the records, so each later
        // check sees new entries alone.
        Assert.Equal("validate Success", records.Take());
        Assert.DoesNotContain($"close {format}", ads.Sdk.Calls);

        ads.Rig.Seconds(0.2);
        Assert.Equal($"show {result}, answer {result}", records.Take());
        Assert.Equal($"close {format}", ads.Sdk.Calls[^1]);

        // Notices from the ad given up on arrive late and must neither pay nor answer again.
        Play(ads, records, format, "reward hidden 1");
        Assert.Equal("", records.Take());

        // The placement's fresh object and the other format's listen; the one given up on does not.
        Assert.Equal(2, ads.Sdk.Listeners);
    });

    /// <summary>
    /// A hide before the load fails the request and the banner is never shown. Showing again before
    /// the load revives the first request, while the second is answered Pending. A "loaded" after a
    /// hide is met with another hide, so a refresh cannot bring the banner back. After a "no-fill"
    /// the next show creates a new banner, and a hide does not.
    /// </summary>
    [Theory]
    [InlineData("show loaded", "Success", "create show")]
    [InlineData("show no-fill", "Failed", "create")]
    [InlineData("show hide loaded", "Failed", "create hide")]
    [InlineData("show hide show loaded", "Success Pending", "create show")]
    [InlineData("show loaded hide loaded", "Success", "create show hide hide")]
    [InlineData("show loaded hide show loaded", "Success Success", "create show hide show show")]
    [InlineData("show loaded no-fill hide loaded", "Success", "create show hide hide")]
    [InlineData("show loaded no-fill show loaded", "Success Success", "create show create show")]
    public void The_last_show_or_hide_of_a_banner_holds(string script, string answers, string calls) => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        var requests = new List<WaitToken<ShowBannerResult>>();
        foreach (var step in script.Split(' '))
        {
            switch (step)
            {
                case "show":
                    requests.Add(ads.Adapter.ShowBanner("default", BannerPosition.Top, BannerSize.Banner, null));
                    break;
                case "hide":
                    AdsManager.HideAllBannerAds();
                    break;
                // Any other word is a notice about the banner.
                default:
                    ads.Sdk.Notify(NoticeOf(step, AdsFormat.Banner));
                    break;
            }

            // Lets each notice be handled before the next step; otherwise the order in the script
            // would not be the order tested.
            ads.Rig.Frames();
        }

        Assert.Equal(answers, string.Join(' ', requests.Select(request => request.Result)));
        // Compares the verbs alone; the line below checks the first call in full, with Top turned
        // into TopCentre.
        Assert.Equal(calls, string.Join(' ', ads.Sdk.Calls.Select(call => call.Split(' ')[0])));
        Assert.Equal("create Banner TopCentre", ads.Sdk.Calls[0]);
        // Holds after a second create too, so the replaced banner must have stopped listening.
        Assert.Equal(1, ads.Sdk.Listeners);
    });

    [Fact]
    public void A_load_never_answered_is_made_anew_after_its_bound_and_a_silent_banner_gives_up_its_place() =>
        Fresh.Run(() =>
        {
            var ads = AdsRig.StartAdapter();
            AdsManager.LoadAllAdsNotReady();
            var banner = AdsManager.ShowBannerAds();
            ads.Rig.Seconds(30);
            // Time spent minimised does not count: 30 plus 29.5 gives 59.5 seconds, so the loads
            // still count as pending and are not repeated.
            ads.Rig.Minimise(600);
            ads.Rig.Seconds(29.5);
            AdsManager.LoadAllAdsNotReady();
            Assert.Equal(ShowBannerResult.Pending, AdsManager.ShowBannerAds().Result);
            Assert.Equal(["load Interstitial", "load Rewarded", "create Banner BottomCentre"], ads.Sdk.Calls);

            // Brings the wait to 60.5 seconds, past the bound, so each load and the banner are
            // asked for again.
            ads.Rig.Seconds(1);
            AdsManager.LoadAllAdsNotReady();
            var again = AdsManager.ShowBannerAds();
            // The silent banner's request fails, which lets the second one take its place and be
            // answered below.
            Assert.Equal(ShowBannerResult.Failed, banner.Result);
            Assert.Equal(["load Interstitial", "load Rewarded", "create Banner BottomCentre"], ads.Sdk.Calls[3..]);

            // Each ad unit's one object hears the notice, also when the service meant the one given up on.
            ads.Sdk.Notify(NoticeOf("loaded", AdsFormat.Banner));
            ads.Sdk.Notify(NoticeOf("loaded", Interstitial));
            ads.Rig.Frames();
            Assert.Equal((ShowBannerResult.Success, true), (again.Result, AdsManager.IsAnyInterstitialAdsReady()));
            // One listener for each of the three ad units, so the objects given up on are gone.
            Assert.Equal(3, ads.Sdk.Listeners);
            Assert.Empty(ads.Rig.Log.Exceptions);
        });

    [Fact]
    public void A_start_never_reported_fails_after_its_bound_and_a_late_report_asks_for_nothing() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        var callbacks = 0;
        var start = ads.Adapter.InitializeFromExternal(_ => callbacks++);
        ads.Rig.Seconds(5);
        ads.Rig.Minimise(600);
        // Makes 9.9 seconds without the minimised time; the 0.2 below crosses the ten-second bound
        // and the start fails.
        ads.Rig.Seconds(4.9);
        Assert.False(start.IsFinished);

        ads.Rig.Seconds(0.2);
        Assert.True(start.IsFaulted);
        Assert.False(ads.Adapter.Initialize().Result);
        // The late report must not open the consent question, pass on a consent or run the
        // callback.
        ads.Sdk.ReportStart(ConsentDialogState.Applies);
        ads.Rig.Seconds(1);

        Assert.Equal(0, callbacks);
        Assert.Equal(["key secret", "start Banner,Interstitial,Rewarded"], ads.Sdk.Calls);
        Assert.DoesNotContain(ads.Rig.Log.Infos, line => line.StartsWith("AppLovin GDRP State"));
    });

    [Fact]
    public void A_placement_without_an_ad_unit_never_reaches_the_service() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        // A unit name of nothing but spaces counts as no ad unit. "unlisted" below is not a
        // placement at all.
        ads.Adapter.AddRewardedPlacement("blank", " ");

        ads.Adapter.LoadRewarded("blank");
        ads.Adapter.LoadRewarded("unlisted");

        Assert.Equal(ShowRewardedResult.Failed, ads.Adapter.ShowRewarded("blank", null).Result);
        Assert.Equal(ShowBannerResult.Failed, ads.Adapter.ShowBanner("unlisted", default, new(), null).Result);
        Assert.Empty(ads.Sdk.Calls);
    });

    [Fact]
    public void Failures_are_logged_on_the_main_thread_with_the_services_code() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        ads.Sdk.UsesOtherThread = true;
        AdsManager.LoadAllAdsNotReady();

        ads.Sdk.Notify(NoticeOf("no-fill", Rewarded));
        // The notice came on another thread and no frame has run since, so nothing may be logged
        // yet. The waits in Play then bring both errors out in order.
        Assert.Empty(ads.Rig.Log.Errors);
        Play(ads, new AdRecords(), Interstitial, "loaded request display-fails 0.1");

        // A position outside the known ones falls back to BottomCentre and logs its number.
        Assert.Equal(BannerAnchor.BottomCentre, AppLovinBanner.ConvertPosition((BannerPosition)9));
        Assert.Equal(
            [
                "AppLovin rewarded load failed(204): No fill", "AppLovin interstitial show failed(-1): Expired",
                "Banner position does not exist: 9",
            ],
            ads.Rig.Log.Errors);
    });

    [Fact]
    public void Revenue_is_reported_once_by_the_ad_unit_that_earned_it() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        // A second unit of the same format also listens, so an event reported without checking the
        // unit would appear twice.
        ads.Adapter.AddInterstitialPlacement("second", "Second");
        AdsManager.LoadAllAdsNotReady();
        // German writes decimals with a comma, so a value formatted by the current culture would
        // read 0,00017.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");

        ads.Sdk.Notify(new AdNotice.RevenuePaid(Interstitial, "Interstitial", 0.00017, "net", "INTER"));

        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        const string common = "ad_platform=AppLovin ad_source=net ad_unit_name=Interstitial ad_format=INTER";
        // The impression keeps the full value, while the attribution event rounds it to four
        // decimals: 0.00017 becomes 0.0002.
        Assert.Equal(
            [$"ad_impression {common} value=0.00017 currency=USD", $"af_ad_revenue {common} value=0.0002 currency=USD"],
            ads.Events);
    });

    [Fact]
    public void Revenue_reaches_attribution_even_when_analytics_throws() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartAdapter();
        // Replaces analytics alone; the other services stay as the rig set them.
        OutsideServices.Current = OutsideServices.Current with { Analytics = new BrokenReporting() };
        AdsManager.LoadAllAdsNotReady();

        ads.Sdk.Notify(new AdNotice.RevenuePaid(Rewarded, "Rewarded", 1, "net", "REWARDED"));

        // Just the attribution event is left, and the analytics failure is logged once without
        // stopping it.
        Assert.StartsWith("af_ad_revenue", Assert.Single(ads.Events));
        Assert.Single(ads.Rig.Log.Exceptions);
    });

    /// <summary>Each word is a request, a notice, or seconds to wait.</summary>
    private static void Play(AdsRig ads, AdRecords records, AdsFormat format, string script)
    {
        foreach (var step in script.Split(' '))
        {
            // Numbers are tried first, with a point as decimal mark whatever the machine's
            // culture.
            if (double.TryParse(step, CultureInfo.InvariantCulture, out var seconds))
            {
                ads.Rig.Seconds(seconds);
            }
            else if (step == "request")
            {
                records.Request(format);
            }
            else if (step == "show-throws")
            {
                // Takes effect at the next show and lasts until a test clears it, so it must stand
                // before "request" in a script.
                ads.Sdk.ThrowsOn = "show";
            }
            else if (step == "sleep")
            {
                ads.Rig.Minimise(600);
            }
            else
            {
                // A mistyped word ends up here and makes NoticeOf throw, so it cannot pass as a
                // step that did nothing.
                ads.Sdk.Notify(NoticeOf(step, format));
            }
        }
    }

    /// <summary>
    /// The unit name is the format's name, such as "Rewarded", and has to match the unit behind the
    /// rig's placement. A reward notice carries the unit name alone, without a format.
    /// </summary>
    private static AdNotice NoticeOf(string word, AdsFormat format) => word switch
    {
        "loaded" => new AdNotice.Loaded(format, $"{format}"),
        "no-fill" => new AdNotice.LoadFailed(format, $"{format}", 204, "No fill"),
        "display-fails" => new AdNotice.DisplayFailed(format, $"{format}", -1, "Expired"),
        "hidden" => new AdNotice.Hidden(format, $"{format}"),
        "reward" => new AdNotice.RewardReceived($"{format}"),
        _ => throw new ArgumentException(word),
    };
}
