using System.Globalization;
using GameDataSystem;
using GameDataSystem.Money;
using GameDataSystem.OpenGame;
using Zirudi.AdsSystem.AdsServices;
using Zirudi.AnalyticsSystem;
using Zirudi.FacebookSystem;
using Zirudi.FirebaseSystem;
using Zirudi.RemoteConfigSystem;
using Zirudi.SaveGameSystem;
using Zirudi.Utilities;

/// <summary>
/// Brings the services up behind the loading screen, in a fixed order, and then loads the game. No step looks at how
/// the one before has ended: the game is played without a service that failed.
/// </summary>
public sealed class BootGame : Component
{
    public const string GameScene = "SandBox";

    public SceneTransitioner sceneTransitioner = null!;
    public ProgressBar progressor = null!;
    public AppLovinAdsService appLovinAdsService = null!;

    /// <summary>What must not run before the player has been asked for consent.</summary>
    public List<SceneObject> listGameObjectEnableAfterAskATT = [];

    /// <summary>Blank for the attribution service's own host.</summary>
    public string appsflyerCustomHost = "";

    private const int FramesUntilRefreshRateIsKnown = 5;
    private const float FakeProgressSeconds = 7;
    private const float ConfigTimeoutSeconds = 3;
    private const decimal StartingCoins = 200;

    private Routine? progressorRunningFakeCr;

    protected override void Created() => CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;

    protected override void Started() => StartRoutine(StopAtFault(Timeline()));

    private IEnumerator Timeline()
    {
        yield return Init();
        yield return ShowUI();
        Log.Guard(SetCustomHostAppsflyer);
        yield return AskATT();
        RunProgressFake();
        yield return ActiveListObjectAfterAskATT();
        yield return InitAndWaitSdk();
        InitUserData();
        SomeAnalytics();
        StopRunProgressFake();
        LoadNextScene();
        ScheduleNotifications();
    }

    /// <summary>Stops the game at a fault, which would otherwise end the steps and leave the loading screen.</summary>
    private static IEnumerator StopAtFault(IEnumerator timeline) => GuardedSteps.Of(timeline, fault =>
    {
        Log.Exception(fault);
        throw new StartFailedException(fault);
    });

    private static IEnumerator Init()
    {
        yield return Wait.Frames(FramesUntilRefreshRateIsKnown);
        FrameRateOptimizer.Optimize();
    }

    private IEnumerator ShowUI()
    {
        var view = sceneTransitioner.viewAnimAttached;
        view.Open();
        yield return Wait.Until(() => view.IsOpened);
    }

    private void SetCustomHostAppsflyer()
    {
        if (!string.IsNullOrWhiteSpace(appsflyerCustomHost))
        {
            OutsideServices.Current.Attribution.SetHost("", appsflyerCustomHost);
        }
    }

    /// <summary>Starts the ad service, which asks for consent if it has to. Tracking waits for the answer.</summary>
    private IEnumerator AskATT()
    {
        yield return appLovinAdsService.InitializeFromExternal(_ => FacebookManager.SetNecessariesForAdsTracking(true));
    }

    /// <summary>Nothing says how long the services will take, so the bar simply keeps moving.</summary>
    private void RunProgressFake()
    {
        StopRunProgressFake();
        progressorRunningFakeCr = StartRoutine(Creep());

        IEnumerator Creep()
        {
            for (var elapsed = 0f; elapsed < FakeProgressSeconds; elapsed += Time.RealDelta)
            {
                progressor.JumpTo(elapsed / FakeProgressSeconds);
                yield return Wait.EndOfFrame;
            }
        }
    }

    private IEnumerator ActiveListObjectAfterAskATT()
    {
        yield return Wait.RealSeconds(1);
        listGameObjectEnableAfterAskATT.ForEach(sceneObject => sceneObject.SetActive(true));
        yield return Wait.EndOfFrame;
    }

    private static IEnumerator InitAndWaitSdk()
    {
        yield return FirebaseManager.Instance.wtInit;
        yield return AnalyticsManager.Instance?.wtInit;
        yield return RemoteConfigManager.GetWaitTokenFetchConfig(ConfigTimeoutSeconds);
        Log.Info("GameConfigId: " + GameConfigLibrary.gameConfigId);
    }

    private static void InitUserData()
    {
        SaveGame.Login();
        OpenGameDI.IncreaseNumberOfTimeOpenGame();

        // Before the starting coins, which would hide a wallet that was lost.
        RewardDI.ForgiveLostPayments();
        MoneyDI.Coin.SetDefaultAmount(StartingCoins);

        // The window may have closed, or a write been refused, on a reward that was won and not yet paid.
        RewardDI.PayOwed();
    }

    private static void SomeAnalytics()
    {
        Log.Guard(AnalyticsSetUserProperty.SetAll);
        AnalyticsLogEventLibrary.OpenApp();
    }

    private void StopRunProgressFake() => progressorRunningFakeCr?.Stop();

    private void LoadNextScene() => sceneTransitioner.LoadSceneAsync(GameScene);

    /// <summary>The place for local notifications. The game has none.</summary>
    private static void ScheduleNotifications()
    {
    }
}
