/*
 * Boots the whole game through MusterGame.Boot with offline, broken or silent services and checks
 * that it still reaches the game scene in bounded time. BootWithConsent makes a rig, boots and
 * grants consent; Break swaps in one failing service; Arrive runs the rig until the scene and its
 * transition are done. Told and Story compare what a start reported with what it should. The rig
 * supplies clock, log, taps and save folder, so a boot must come after its creation.
 */
using System.Globalization;
using GameDataSystem.Gdrp;
using GameDataSystem.Money;
using Muster.Content;
using Muster.Offline;
using Muster.Tests.Ads;
using Muster.Tests.Services;
using UISystem;
using Zirudi.AdsSystem;
using Zirudi.FirebaseSystem;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Boot;

public class BootTests
{
    private const string RewardedUnit = "muster-rewarded";

    [Fact]
    public void Only_the_first_start_asks_for_consent_and_gives_coins_and_each_is_counted()
    {
        // Both starts below share this folder, which is how the second finds the save of the
        // first.
        using var temp = new TempFolder();
        var folder = temp.Path;
        Fresh.Run(() =>
        {
            // German formatting writes decimals with a comma, so the test can show that the boot
            // switches the culture to the invariant one.
            CultureInfo.CurrentCulture = new CultureInfo("de-DE");
            var rig = new Rig(folder) { RefreshRate = 143 };
            MusterGame.Boot(OfflineServices.Create());
            // Without an answer to the consent popup the boot must stand still: no scene change,
            // no ads manager and no analytics or tracking lines.
            rig.Seconds(10);
            Assert.Equal(FirstScene.Name, Scenes.Current);
            Assert.Null(AdsManager.Instance);
            Assert.DoesNotContain(rig.Log.All, line => line.StartsWith("[analytics]") || line.Contains("tracking="));

            rig.Tap(World.Find<PopupGDRPManager>()!.buttonAccept);
            Arrive(rig);

            Assert.Equal((200, 140), (MoneyDI.Coin.Amount, Platform.TargetFrameRate));
            Assert.Equal(CultureInfo.InvariantCulture, CultureInfo.CurrentCulture);
            Assert.Equal(Story(opens: 1, coins: 200, spent: 0), Told(rig));
            Assert.Empty(rig.Log.Problems);
            // Spending everything makes the second start telling: it must report coin=0 and
            // coin_consumed=200, which would not hold if the gift were given again.
            MoneyDI.Coin.Minus(200);
        });

        Fresh.Run(() =>
        {
            var rig = new Rig(folder);
            MusterGame.Boot(OfflineServices.Create());
            // Nobody taps the popup this time, so arriving shows that the saved consent is enough.
            Arrive(rig);

            Assert.Equal(Story(opens: 2, coins: 0, spent: 200), Told(rig));
            Assert.Equal((false, 90), (GameConfigLibrary.requireInternet, GameConfigLibrary.interInterval));
            Assert.Empty(rig.Log.Problems);
        });
    }

    /// <summary>
    /// The second value is the config id the boot should log: "local" when the cloud or the fetch
    /// fails, "offline" when the config itself still works. Each case must also leave the 200 coins
    /// and a rewarded ad that pays.
    /// </summary>
    [Theory]
    [InlineData("cloud throws", "local")]
    [InlineData("cloud faults", "local")]
    [InlineData("fetch throws", "local")]
    [InlineData("fetch faults", "local")]
    [InlineData("fetch never ends", "local")]
    [InlineData("reporting throws", "offline")]
    [InlineData("a property is unreadable", "offline")]
    public void A_failing_service_costs_the_boot_its_time_out_at_most_and_ads_still_pay(string failure, string id) =>
        Fresh.Run(() =>
        {
            var rig = BootWithConsent(Break(OfflineServices.Create(), failure));
            World.Find<BootGame>()!.appsflyerCustomHost = "host";
            if (failure == "a property is unreadable")
            {
                // Text where a number belongs makes the gem property unreadable. It is written
                // before any frame runs, so the boot meets it.
                SaveGame.Default["money"]["gem"].SetString("many");
            }

            rig.Until(() => Scenes.Current == BootGame.GameScene, limitSeconds: 4.6);
            Arrive(rig);
            var ad = AdsManager.ShowRewardedAds("test", "boot");
            // The placeholder ad is given 3.5 seconds before its collect button is tapped.
            rig.Seconds(3.5);
            rig.Tap(World.Find<RewardedPlaceholderAd>()!.collectButton);
            rig.Until(() => ad.IsFinished, limitSeconds: 2);

            Assert.Contains("GameConfigId: " + id, rig.Log.Infos);
            Assert.Equal((200, ShowRewardedResult.Finished), (MoneyDI.Coin.Amount, ad.Result));
        });

    [Theory]
    [InlineData("start throws", ShowRewardedResult.NoAdsServiceReady)]
    [InlineData("no fill", ShowRewardedResult.NoAdsServiceReady)]
    [InlineData("display fails", ShowRewardedResult.Failed)]
    [InlineData("reward is late", ShowRewardedResult.Finished)]
    public void A_failing_ad_service_on_another_thread_ends_the_boot_and_the_request(
        string failure, ShowRewardedResult result) => Fresh.Run(() =>
    {
        // Notices come from another thread, so frames must run after them before the game can be
        // expected to have reacted.
        var sdk = new ScriptedMediation { UsesOtherThread = true };
        sdk.ThrowsOn = failure == "start throws" ? "start" : null;
        var rig = BootWithConsent(OfflineServices.Create() with { Mediation = sdk });
        // The start report makes sense only once the service has been called, so wait for the
        // first call.
        rig.Until(() => sdk.Calls.Count > 0);
        sdk.ReportStart(ConsentDialogState.Applies);
        Arrive(rig);
        sdk.Notify(failure == "no fill"
            ? new AdNotice.LoadFailed(AdsFormat.Rewarded, RewardedUnit, 204, failure)
            : new AdNotice.Loaded(AdsFormat.Rewarded, RewardedUnit));
        rig.Frames();

        var ad = AdsManager.ShowRewardedAds("test", "boot");
        // Hidden is sent before the reward on purpose. The request must stay open for the half
        // second until RewardReceived and then end as Finished; after a failed display the same
        // late reward must not change Failed.
        sdk.Notify(failure == "display fails"
            ? new AdNotice.DisplayFailed(AdsFormat.Rewarded, RewardedUnit, -1, failure)
            : new AdNotice.Hidden(AdsFormat.Rewarded, RewardedUnit));
        rig.Seconds(0.5);
        sdk.Notify(new AdNotice.RewardReceived(RewardedUnit));
        rig.Seconds(1);

        Assert.Equal(result, ad.Result);
    });

    [Theory]
    [InlineData("cloud")]
    [InlineData("ad service")]
    public void A_silent_service_holds_the_boot_for_its_bound_and_no_longer_a_pause_aside(string silent) =>
        Fresh.Run(() =>
        {
            // Stays unanswered until the test sets it. In the "ad service" case nothing listens to
            // it and completing it has no effect.
            var cloud = new TaskCompletionSource<DependencyStatus>();
            var rig = BootWithConsent(silent == "cloud"
                ? OfflineServices.Create() with { Cloud = new ScriptedCloud(() => cloud.Task) }
                : OfflineServices.Create() with { Mediation = new OfflineMediation { IsSilent = true } });
            // 5 + 4 = 9 running seconds are not enough to give up, and the 600 minimised ones are
            // not counted. Arrive then allows up to 10 more.
            rig.Seconds(5);
            rig.Minimise(600);
            rig.Seconds(4);
            Assert.Equal(FirstScene.Name, Scenes.Current);

            Arrive(rig);
            cloud.SetResult(DependencyStatus.Available);
            var ad = AdsManager.ShowRewardedAds("test", "boot");
            rig.Seconds(1);

            // The cloud's late answer is not heard, and an ad service given up on is out of the ads for this run.
            var cloudStatus = silent == "cloud" ? InitStatus.InitFailed : InitStatus.InitSuccess;
            Assert.Equal(cloudStatus, FirebaseManager.Instance.InitStatus);
            // An ad on screen leaves the token open, so "shown" stands for an unfinished request;
            // a given-up service ends it at once.
            Assert.Equal(silent == "cloud" ? "shown" : "NoAdsServiceReady", ad.IsFinished ? $"{ad.Result}" : "shown");
        });

    /// <summary>
    /// A blank host must not be passed to attribution, while a real one is passed exactly once.
    /// </summary>
    [Theory]
    [InlineData(" ", 0)]
    [InlineData("example.test", 1)]
    public void The_bar_creeps_short_of_full_while_the_cloud_keeps_the_boot_waiting(string host, int hostsSet) =>
        Fresh.Run(() =>
        {
            var cloud = new TaskCompletionSource<DependencyStatus>();
            var rig = BootWithConsent(OfflineServices.Create() with { Cloud = new ScriptedCloud(() => cloud.Task) });
            var boot = World.Find<BootGame>()!;
            boot.appsflyerCustomHost = host;

            rig.Until(() => boot.progressor.Shown > 0);
            // Measured from the bar's first movement: half full after 3.5 seconds, then above 0.99
            // but below 1 after 4 more, so it never claims to be done while the cloud is silent.
            rig.Seconds(3.5);
            Assert.Equal(0.5, boot.progressor.Shown, 0.01);
            rig.Seconds(4);
            Assert.InRange(boot.progressor.Shown, 0.99f, 0.99999f);
            Assert.Equal(hostsSet, rig.Log.Infos.Count(line => line == "[attribution] host " + host));

            cloud.SetResult(DependencyStatus.Available);
            Arrive(rig);
        });

    /// <summary>
    /// Consent is set after Boot but before a frame has run, so the popup does not have to be
    /// tapped. Callers can also still change the save or BootGame's fields before the boot goes on.
    /// </summary>
    private static Rig BootWithConsent(OutsideServices services)
    {
        var rig = new Rig();
        MusterGame.Boot(services);
        GdrpDI.GdrpStatus = GdrpStatus.Authorized;
        return rig;
    }

    /// <summary>
    /// The scene name changes before the transition has cleared, so both are awaited; otherwise
    /// taps could meet a covered screen. Fails after 10 rig seconds.
    /// </summary>
    private static void Arrive(Rig rig) => rig.Until(
        () => Scenes.Current == BootGame.GameScene && SceneTransitioner.Default!.viewAnimAttached.IsClosed, 10);

    /// <summary>
    /// Throwing lambdas fail inside the call, faulted tasks fail when awaited, and Task.Delay(-1)
    /// never completes. A name without its own case returns the services unchanged, which "a
    /// property is unreadable" relies on because that test damages the save instead.
    /// </summary>
    private static OutsideServices Break(OutsideServices services, string failure)
    {
        var (down, broken) = (new IOException(failure), new BrokenReporting());
        var faulted = Task.FromException<DependencyStatus>(down);
        return failure switch
        {
            "cloud throws" => services with { Cloud = new ScriptedCloud(() => throw down) },
            "cloud faults" => services with { Cloud = new ScriptedCloud(() => faulted) },
            "fetch throws" => services with { RemoteConfig = new ScriptedConfig { Fetch = () => throw down } },
            "fetch faults" => services with { RemoteConfig = new ScriptedConfig { Fetch = () => faulted } },
            "fetch never ends" => services with { RemoteConfig = new ScriptedConfig { Fetch = () => Task.Delay(-1) } },
            "reporting throws" => services with { Analytics = broken, Attribution = broken, Social = broken },
            _ => services,
        };
    }

    /// <summary>The log's account of a start, without what the ads report in between.</summary>
    private static List<string> Told(Rig rig) => rig.Log.Infos.FindAll(line =>
        line.StartsWith("[social] adv") || line.StartsWith("GameConfigId") || line.StartsWith("[analytics] user ")
        || line == "[analytics] open_app");

    /// <summary>
    /// Builds the expected lines in the order they must be logged. The properties are split at
    /// spaces, so no value may contain one. total_coin stays 0 even with 200 coins held: the
    /// starting gift is not reported as earned.
    /// </summary>
    private static List<string> Story(int opens, int coins, int spent)
    {
        var properties = $"game_config_id=offline session_count={opens} login_day_count=1 coin={coins} "
            + $"coin_consumed={spent} total_coin=0 gem=0 gem_consumed=0 total_gem=0 rewarded_watched=0 inter_watched=0";
        return
        [
            "[social] advertiser id collection=True",
            "[social] advertiser tracking=True",
            "GameConfigId: offline",
            .. properties.Split(' ').Select(property => "[analytics] user " + property),
            "[analytics] open_app",
        ];
    }
}
