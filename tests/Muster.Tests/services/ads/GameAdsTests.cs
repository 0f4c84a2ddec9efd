/*
 * Plays the game's ad flow from request to answer and checks what the player sees and what is
 * counted and reported. Requests go through AdsManager and are served by the offline placeholders,
 * or by the fake service once a test sets its mode to On. Rig.Seconds moves time on and Tap
 * presses buttons, so the order of waits and taps matters. Level, attempt number and open count
 * are shared state that decides whether an ad may show, so tests set them before asking.
 */
using GameDataSystem;
using GameDataSystem.Ads;
using GameDataSystem.OpenGame;
using Muster.Offline;
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;
using Zirudi.RemoteConfigSystem;

namespace Muster.Tests.Ads;

/// <summary>The ads as the first scene sets them up, over the offline stand-in.</summary>
public sealed class GameAdsTests
{
    private const string NoAdsToast = "Ads not available now, please try again later";

    /// <summary>
    /// The two times lie on either side of the three-second mark, where the button changes from
    /// "Skip" to "Collect".
    /// </summary>
    [Theory]
    [InlineData(2.8, "Skip", ShowRewardedResult.Skipped, "rewarded_skip", 0)]
    [InlineData(3.1, "Collect", ShowRewardedResult.Finished, "rewarded_finish", 1)]
    public void The_rewarded_placeholder_pays_only_after_three_seconds(
        double watched, string button, ShowRewardedResult result, string lastEvent, int counted) => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        // Stops game time: the placeholder's countdown must run on regardless, or "Collect" would
        // never appear.
        Time.Scale = 0;

        var request = AdsManager.ShowRewardedAds("level_win", "claim_bonus");
        ads.Rig.Seconds(watched);
        ads.Tap(button);
        ads.Rig.Seconds(1);

        Assert.Equal(result, request.Result);
        // Compares just the first word of each event. The revenue events come before the outcome,
        // so a skipped ad reports revenue too.
        Assert.Equal(
            [
                "reward_attempt", "rewarded_available", "rewarded_start", "af_reward", "ad_impression", "af_ad_revenue",
                lastEvent,
            ],
            ads.Events.Select(line => line.Split(' ')[0]));
        // The placement is the place and the reason joined by an underscore.
        Assert.EndsWith("placement=level_win_claim_bonus", ads.Events[^1]);
        Assert.Equal(counted, AdsDI.RewardedShown);
        Assert.Null(AdsRig.Shown<ShowingAdsOverlayUI>());
        Assert.False(AdsRig.Reads(NoAdsToast));
        Assert.Empty(ads.Rig.Log.Problems);
        // The next ad must load by itself within a second of this one ending.
        ads.Rig.Until(AdsManager.IsAnyRewardedAdsReady, 1);
    });

    [Theory]
    [InlineData(AdsFormat.Rewarded, "Finished")]
    [InlineData(AdsFormat.Interstitial, "Failed")]
    public void A_placeholder_left_open_past_the_bound_is_closed_and_the_reward_it_granted_is_paid(
        AdsFormat format, string result) => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        var records = new AdRecords();
        // Level 3 with a counted attempt gets the interstitial case past its pacing rules.
        LevelDI.SetCurrentLevel(3);
        LevelDI.IncreaseAttemptNumber();

        records.Request(format);
        // Checks at 119.5 and then at 120.5 seconds, so the placeholder has to close between the
        // two.
        ads.Rig.Seconds(119.5);
        Assert.NotNull(AdsRig.Shown<PlaceholderAd>());
        Assert.Equal(format == AdsFormat.Rewarded, AdsRig.Reads("Reward earned!"));
        ads.Rig.Seconds(1);

        // The reward was earned long before the bound, so the forced close still pays it. An
        // interstitial has nothing to pay and fails.
        Assert.Equal($"validate Success, show {result}, answer {result}", records.Take());
        Assert.Null(AdsRig.Shown<PlaceholderAd>());
        Assert.Null(AdsRig.Shown<ShowingAdsOverlayUI>());
        Assert.Equal(format == AdsFormat.Rewarded ? 1 : 0, AdsDI.RewardedShown);
        Assert.Empty(ads.Rig.Log.Exceptions);

        // The unit's next ad hears nothing of the one closed for it.
        ads.Rig.Until(AdsManager.IsAnyRewardedAdsReady, 1);
        records.Request(AdsFormat.Rewarded);
        ads.Rig.Seconds(1);
        // Tapped after one second, before a reward is due, so an answer left over from the
        // previous ad would show up as Finished.
        ads.Tap("Skip");
        ads.Rig.Seconds(1);
        Assert.Equal("validate Success, show Skipped, answer Skipped", records.Take());
    });

    [Fact]
    public void Interstitials_are_paced_by_level_attempts_and_time() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        // Sets the interval to 20 seconds, so the waits of 19.5 and then 1 more fall on either
        // side of it.
        RemoteConfigManager.RemoveDefaultConfig("inter_interval");
        RemoteConfigManager.AddDefaultConfig("inter_interval", 20);
        bool Shows()
        {
            var request = AdsManager.ShowInterstitialAds("in_game", "finish_level");
            // A refused request is finished at once and has no button to tap. Any result but
            // NotEnoughCondition counts as shown.
            if (!request.IsFinished)
            {
                ads.Tap("Continue");
                ads.Rig.Frames();
            }

            return request.Result != ShowInterstitialResult.NotEnoughCondition;
        }

        // Level 2 is too early: the attempt is reported and nothing follows it.
        LevelDI.SetCurrentLevel(2);
        Assert.False(Shows());
        Assert.Equal(["inter_attempt"], ads.Events);
        LevelDI.SetCurrentLevel(3);
        LevelDI.IncreaseAttemptNumber();
        Assert.True(Shows());
        // The first "inter_attempt" is left from the refusal at level 2; the rest belongs to the
        // ad that was shown.
        Assert.Equal(
            [
                "inter_attempt", "inter_attempt", "inter_available", "inter_start", "af_inters", "ad_impression",
                "af_ad_revenue", "inter_end",
            ],
            ads.Events.Select(line => line.Split(' ')[0]));

        // The attempt number stays as it was, so time alone decides these two requests.
        ads.Rig.Seconds(19.5);
        Assert.False(Shows());
        ads.Rig.Seconds(1);
        Assert.True(Shows());
        ads.Rig.Seconds(21);
        // More than 20 seconds have passed, so this refusal comes from the raised attempt number
        // and not from the interval.
        LevelDI.IncreaseAttemptNumber();
        Assert.False(Shows());
        Assert.Equal(2, AdsDI.InterShown);
    });

    [Fact]
    public void The_fake_services_test_screen_waits_for_its_tester_however_long_that_takes() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        ads.Fake.SetTestMode(FakeAdsService.TestMode.On);

        var request = AdsManager.ShowRewardedAds();
        // Far beyond the 120 seconds at which an open placeholder is closed; the test screen has
        // no such bound.
        ads.Rig.Seconds(300);
        Assert.False(request.IsFinished);
        ads.Tap("Finish");
        ads.Rig.Frames();

        Assert.Equal(ShowRewardedResult.Finished, request.Result);
        Assert.Empty(ads.Rig.Log.Warnings);
    });

    [Fact]
    public void A_request_refused_during_an_ad_leaves_the_game_covered() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        // Left open on purpose, so that both requests below meet an ad on screen and are answered
        // Pending.
        AdsManager.ShowRewardedAds();

        Assert.Equal(ShowInterstitialResult.Pending, AdsManager.ShowInterstitialAds().Result);
        Assert.Equal(ShowRewardedResult.Pending, AdsManager.ShowRewardedAds().Result);

        // Gives a wrongly removed overlay or a wrongly shown toast time to appear before the
        // checks.
        ads.Rig.Seconds(0.5);
        Assert.NotNull(AdsRig.Shown<ShowingAdsOverlayUI>());
        Assert.False(AdsRig.Reads(NoAdsToast));
    });

    [Fact]
    public void A_missing_overlay_is_logged_at_each_use_and_the_ad_still_pays() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        (ads.Fake.testMode, ads.Fake.UseSilentAds) = (FakeAdsService.TestMode.On, true);
        // The path now yields a string in place of an overlay, so the lookup finds nothing usable.
        Resources.Register("Zirudi/AdsSystem/ShowingAdsOverlay/Showing Ads Overlay UI", () => "");

        Assert.Equal(ShowRewardedResult.Finished, AdsManager.ShowRewardedAds().Result);

        const string missing = "Cannot found ShowingAdsOverlayUI at path: Resources/Zirudi/AdsSystem/ShowingAdsOverlay";
        // One ad logs the message twice: the failed lookup does not silence the next use.
        Assert.Equal([missing, missing], ads.Rig.Log.Errors);
    });

    [Theory]
    [InlineData("no ad", ShowRewardedResult.NoAdsServiceReady, "rewarded_not_available")]
    [InlineData("no placeholder", ShowRewardedResult.Failed, "af_reward")]
    [InlineData("no test screen", ShowRewardedResult.Failed, "af_reward")]
    public void A_rewarded_ad_that_cannot_be_shown_uncovers_the_game_and_says_so(
        string trouble, ShowRewardedResult result, string lastEvent) => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        // Both screens are broken in all three cases; the mode set below decides which of them the
        // request runs into.
        Resources.Register(OfflineMediation.RewardedPath, () => "");
        Resources.Register(FakeAdsService.FullScreenPath, () => "");
        ads.Fake.SetTestMode(trouble == "no test screen" ? FakeAdsService.TestMode.On : FakeAdsService.TestMode.Off);
        if (trouble == "no ad")
        {
            // With no rewarded placement left and the fake service off, nothing is ready and no
            // screen is tried.
            ads.Adapter.ClearListRewardedPlacement();
        }

        var request = AdsManager.ShowRewardedAds("lucky_spin", "spin");
        ads.Rig.Seconds(0.8);

        Assert.Equal(result, request.Result);
        // For a failed show the last event is "af_reward", so no impression or revenue was
        // reported for an ad nobody saw.
        Assert.StartsWith(lastEvent, ads.Events[^1]);
        Assert.True(AdsRig.Reads(NoAdsToast));
        Assert.Null(AdsRig.Shown<ShowingAdsOverlayUI>());
    });

    /// <summary>
    /// In the first case ten interstitials send 4, 7 and ten, the fifth rewarded ad makes 15 ads in
    /// all and sends fifteen, and the last interstitial sends 11. In the third, the total passes 15
    /// among interstitials with no rewarded ad after it, and fifteen is not expected. On day 2 the
    /// same counts send just 4 and 7.
    /// </summary>
    [Theory]
    [InlineData(1, "iiiiiiiiii rrrrr i", "4 7 ten fifteen 11")]
    [InlineData(1, "rrrrr iiiiiiiiii rr", "4 7 ten fifteen")]
    [InlineData(1, "rrrr iiiiiiiiiiiiiiii", "4 7 ten 11 15")]
    [InlineData(2, "rrrrr iiiiiiiiii r", "4 7")]
    public void Each_milestone_is_sent_once_and_the_first_day_ones_only_then(
        int day, string shown, string milestones) =>
        Fresh.Run(() =>
        {
            var ads = AdsRig.StartGameAds();
            (ads.Fake.testMode, ads.Fake.UseSilentAds) = (FakeAdsService.TestMode.On, true);
            OpenGameDI.NumberOfDayOpenGame = day;
            LevelDI.SetCurrentLevel(3);

            // The spaces only make the strings readable.
            foreach (var ad in shown.Replace(" ", ""))
            {
                // The two calls return different token types, so the cast gives the conditional a
                // common one.
                _ = ad == 'i' ? (WaitTokenBase)AdsManager.ShowInterstitialAds() : AdsManager.ShowRewardedAds();
            }

            // The switch binds before the plus, so "ten" becomes "[attribution]
            // af_event_10inters". The order of sending is compared as well.
            Assert.Equal(
                milestones.Split(' ').Select(milestone => "[attribution] " + milestone switch
                {
                    "ten" => "af_event_10inters",
                    "fifteen" => "af_event_15ads",
                    _ => $"Inter_{milestone}_lifetime",
                }),
                ads.Rig.Log.Infos.Where(line => line.Contains("n] af_event") || line.Contains("n] Inter_")));
        });

    [Fact]
    public void The_banner_shows_by_itself_and_the_debugger_follows_the_ad_units() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        // No test code asked for a banner before this line.
        Assert.True(AdsRig.Reads("Banner placeholder"));
        OutsideServices.Current.Mediation.OpenDebugger();
        Assert.True(AdsRig.Reads("Showing\nReady\nReady\nGiven"));

        AdsManager.HideAllBannerAds();

        Assert.False(AdsRig.Reads("Banner placeholder"));
        // The debugger stayed open, so its first line must change from Showing to Ready without
        // reopening.
        Assert.True(AdsRig.Reads("Ready\nReady\nReady\nGiven"));
        ads.Tap("Close");
        Assert.Null(AdsRig.Shown<MediationDebugger>());
    });

    [Fact]
    public void Keeping_the_ads_loaded_allocates_nothing_once_they_are() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();

        // Past the opening ad's wait. Each stretch holds at least one load pass, which comes every ten seconds.
        ads.Rig.Seconds(15);

        Assert.Equal(0, Allocations.LeastOf(5, () => ads.Rig.Seconds(20)));
    });

    /// <summary>
    /// An ad that becomes ready after 8 seconds is still shown; at 10 the wait has ended, and a log
    /// line says so.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(10, false)]
    public void The_opening_ad_waits_for_a_ready_one_but_not_for_ever(int readyAfter, bool shows) => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        OpenGameDI.NumberOfTimeOpenGame = 2;
        ads.Rig.Seconds(readyAfter);

        ads.Fake.SetTestMode(FakeAdsService.TestMode.On);
        ads.Rig.Seconds(2);

        Assert.Equal(shows, AdsManager.IsShowingAppOpen);
        Assert.Equal(!shows, ads.Rig.Log.Infos.Contains("Auto Show AppOpenAds When Open App Timeout"));
    });

    [Fact]
    public void Resuming_asks_once_for_an_app_open_ad_after_the_ad_on_screen_has_ended() => Fresh.Run(() =>
    {
        var ads = AdsRig.StartGameAds();
        var results = new List<ShowAppOpenResult>();
        AdsManager.onAfterShowAppOpen.Subscribe(data => results.Add(data.showResult));
        // Pausing and then unpausing makes one resume.
        void Resume()
        {
            GameLoop.SetPaused(true);
            GameLoop.SetPaused(false);
        }

        // Comes before the open count is set to 2 and gives the first NotEnoughCondition.
        Resume();
        OpenGameDI.NumberOfTimeOpenGame = 2;
        ads.Fake.SetTestMode(FakeAdsService.TestMode.On);
        AdsManager.ShowRewardedAds();
        Resume();
        Resume();
        ads.Rig.Seconds(2);
        // Two resumes during the rewarded ad have produced no answer yet; the one result is from
        // the resume before it.
        Assert.Equal([ShowAppOpenResult.NotEnoughCondition], results);

        ads.Tap("Finish");
        // Here the two held resumes are answered as a single request, which is refused. The resume
        // 30 seconds later gets its ad.
        ads.Rig.Seconds(30);
        Resume();
        ads.Tap("Success");

        Assert.Equal(
            [ShowAppOpenResult.NotEnoughCondition, ShowAppOpenResult.NotEnoughCondition, ShowAppOpenResult.Success],
            results);
        Assert.Equal(["open_app_ads_success", "af_AOA"], ads.Events[^2..]);
    });
}
