using Zirudi.RemoteConfigSystem;
using Zirudi.RxSystem;

/// <summary>The game's remote-configuration keys: their defaults, and the only way to read them.</summary>
public static class GameConfigLibrary
{
    // A key's type is that of its default, and a remote value must be of the same kind: three switches are numbers.
    private static readonly Dictionary<string, object> defaultConfigForRemoteConfig = new()
    {
        ["game_config_id"] = "local",
        ["inter_interval"] = 0,
        ["inter_interval_from_rewarded"] = 0,
        ["inter_min_level_show"] = 3,
        ["app_open_ads_interval"] = 30,
        ["coin_rate_5_stars"] = 1000,
        ["enable_rate_pop_up"] = true,
        ["level_ask_rate"] = 4,
        ["enable_gameplay_music"] = 1,
        ["enable_merge_sfx"] = 1,
        ["require_internet"] = 1,
        ["multi_inter"] = false,
    };

    private const float waitStartFetchConfigTimeOut = 60;
    private const float waitFetchConfigTimeOut = 5;

    public static string gameConfigId => RemoteConfigManager.GetValue<string>("game_config_id");

    /// <summary>The least number of seconds between two interstitials.</summary>
    public static int interInterval => RemoteConfigManager.GetValue<int>("inter_interval");

    public static int interIntervalFromRewarded => RemoteConfigManager.GetValue<int>("inter_interval_from_rewarded");

    public static int interMinLevelShow => RemoteConfigManager.GetValue<int>("inter_min_level_show");

    public static int appOpenAdsInterval => RemoteConfigManager.GetValue<int>("app_open_ads_interval");

    public static int coinRate5Stars => RemoteConfigManager.GetValue<int>("coin_rate_5_stars");

    public static bool enableRatePopUp => RemoteConfigManager.GetValue<bool>("enable_rate_pop_up");

    public static int levelAskRate => RemoteConfigManager.GetValue<int>("level_ask_rate");

    public static bool enableGamePlayMusic => RemoteConfigManager.GetValue<int>("enable_gameplay_music") != 0;

    public static bool enableMergeSfx => RemoteConfigManager.GetValue<int>("enable_merge_sfx") != 0;

    public static bool requireInternet => RemoteConfigManager.GetValue<int>("require_internet") != 0;

    /// <summary>Whether an interstitial is also asked for at the road's end.</summary>
    public static bool multiInter => RemoteConfigManager.GetValue<bool>("multi_inter");

    /// <summary>Declares the keys. Runs once, as the application loads, before any of them is read.</summary>
    public static void AutoInitGameConfigManager()
    {
        Log.Info("GameConfigManager.Init - Add default config to remote config");
        RemoteConfigManager.AddDefaultConfigCollection(defaultConfigForRemoteConfig);
        ZodaruDo.RunCoroutine(InitTimeline());
    }

    /// <summary>Logs how the first fetch went. Nothing waits for it.</summary>
    private static IEnumerator InitTimeline()
    {
        Log.Info("GameConfigManager.Init - Wait RemoteConfigManager start fetch");
        yield return Wait.Frames(5);
        yield return WaitWhile(FetchConfigStatus.NotFetch, waitStartFetchConfigTimeOut);
        yield return WaitWhile(FetchConfigStatus.Fetching, waitFetchConfigTimeOut);
        switch (RemoteConfigManager.FetchConfigStatus)
        {
            case FetchConfigStatus.NotFetch:
                Log.Error("GameConfigManager.Init - Wait RemoteConfigManager start fetch -> timeout");
                break;
            case FetchConfigStatus.Fetching:
                Log.Error("GameConfigManager.Init - Wait RemoteConfigManager fetch timeout");
                break;
            case FetchConfigStatus.FetchFailed:
                Log.Error("GameConfigManager.Init - RemoteConfigManager fetch failed");
                break;
            default:
                Log.Info("GameConfigManager.Init - RemoteConfigManager fetch success");
                break;
        }

        ImportFromRemoteConfig();
    }

    private static IEnumerator WaitWhile(FetchConfigStatus status, float seconds) =>
        StatusWait.Until(() => RemoteConfigManager.FetchConfigStatus != status, seconds);

    /// <summary>The place to copy fetched values elsewhere. None needs it: each is read where it is used.</summary>
    private static void ImportFromRemoteConfig()
    {
    }
}
