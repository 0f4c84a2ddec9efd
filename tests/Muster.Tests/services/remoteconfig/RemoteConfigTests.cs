/*
 * Drives RemoteConfigManager and the GameConfigLibrary values read through it against scripted
 * backends. Most tests put a ScriptedConfig into the services, start a ServiceRig and move its
 * clock by hand, so time-outs of many seconds need no real waiting. The results show in the fetch
 * status, in the wait tokens and in the values, which stay at their defaults unless a fetch
 * succeeds. Two tests use a bare Rig and build or omit the manager themselves.
 */
using System.Diagnostics.CodeAnalysis;
using Zirudi.RemoteConfigSystem;

namespace Muster.Tests.Services;

public class RemoteConfigTests
{
    [Fact]
    public void Defaults_answer_until_the_fetch_and_then_the_first_value_read_holds() => Fresh.Run(() =>
    {
        // Completing the fetch task is not enough: while LastFetch is still Pending the defaults
        // keep answering, as the first assertion shows after a full second.
        var fetch = new TaskCompletionSource();
        var config = new ScriptedConfig { Fetch = () => fetch.Task, LastFetch = FetchOutcome.Pending };
        config.Values["require_internet"] = "0";
        config.Values["multi_inter"] = "true";
        // Not a number on purpose: interInterval then reads as 0 and one problem naming the text
        // is logged.
        config.Values["inter_interval"] = "soon";
        config.Values["speed"] = "1.5";
        var rig = ServiceRig.Start(services => services with { RemoteConfig = config });
        // The default also declares the type, which is why "1.5" can later be read as a float.
        RemoteConfigManager.AddDefaultConfig("speed", 1f);
        fetch.SetResult();
        rig.Seconds(1);
        Assert.Equal((4, true), (GameConfigLibrary.levelAskRate, GameConfigLibrary.requireInternet));

        config.LastFetch = FetchOutcome.Success;
        rig.Seconds(0.35);
        // The 9 comes from ScriptedConfig's own values, while "0" for require_internet turns the
        // default true into false.
        Assert.Equal((9, false), (GameConfigLibrary.levelAskRate, GameConfigLibrary.requireInternet));
        Assert.Equal((true, 3), (GameConfigLibrary.multiInter, GameConfigLibrary.interMinLevelShow));
        Assert.Equal((0, 1.5f), (GameConfigLibrary.interInterval, RemoteConfigManager.GetValue<float>("speed")));
        Assert.Contains("soon", Assert.Single(rig.Log.Problems));

        // Both keys were read above, so their first values are held and the new "20" must not show
        // through. This keeps a setting from changing in the middle of a run.
        config.Values["level_ask_rate"] = config.Values["inter_min_level_show"] = "20";
        Assert.Equal((9, 3), (GameConfigLibrary.levelAskRate, GameConfigLibrary.interMinLevelShow));
    });

    /// <summary>
    /// Each failure name is a step followed by what happens to it. Step turns that into a thrown
    /// exception, a faulted or cancelled task, or a normal end, and a throttled fetch ends normally
    /// but reports Failure through LastFetch.
    /// </summary>
    [Theory]
    [InlineData("fetch throws", "no route")]
    [InlineData("fetch faults", "no route")]
    [InlineData("fetch is cancelled", "FirebaseRemoteConfigService fetchTask is canceled")]
    [InlineData("fetch is throttled", "FirebaseRemoteConfig fetch failed: Throttled")]
    [InlineData("activation throws", "no route")]
    [InlineData("activation is cancelled", "ActivateTask Canceled")]
    public void A_failed_fetch_leaves_the_defaults_and_is_not_retried(string failure, string told) => Fresh.Run(() =>
    {
        var config = new ScriptedConfig
        {
            Fetch = () => Step(failure, "fetch"),
            Activate = () => Step(failure, "activation"),
            LastFetch = failure == "fetch is throttled" ? FetchOutcome.Failure : FetchOutcome.Success,
        };

        var rig = ServiceRig.Start(services => services with { RemoteConfig = config });

        Assert.Equal(FetchConfigStatus.FetchFailed, RemoteConfigManager.FetchConfig().Result);
        // FetchConfig was called again after the start, yet the backend counted one fetch: the
        // failed result is handed out again.
        Assert.Equal((1, 4), (config.Fetches, GameConfigLibrary.levelAskRate));
        Assert.Contains(rig.Log.Problems, line => line.Contains(told));
    });

    [Theory]
    [InlineData("fetch")]
    [InlineData("activation")]
    public void A_fetch_that_never_ends_fails_at_its_bound_and_values_that_come_later_are_not_used(string silent) =>
        Fresh.Run(() =>
        {
            var answer = new TaskCompletionSource();
            var config = new ScriptedConfig
            {
                Fetch = () => silent == "fetch" ? answer.Task : Task.CompletedTask,
                Activate = () => silent == "activation" ? answer.Task : Task.CompletedTask,
            };
            // The bound is 30 seconds of running time. 15 + 14.9 = 29.9 leaves the fetch pending,
            // and the 600 minimised seconds between them do not count; 0.2 more passes the bound.
            var rig = ServiceRig.Start(services => services with { RemoteConfig = config });
            rig.Seconds(15);
            rig.Minimise(600);
            rig.Seconds(14.9);
            Assert.Equal(FetchConfigStatus.Fetching, RemoteConfigManager.FetchConfigStatus);

            rig.Seconds(0.2);
            // The answer arrives after the failure, so neither the status nor the default of 4 may
            // change.
            answer.SetResult();
            rig.Seconds(1);
            Assert.Equal(FetchConfigStatus.FetchFailed, RemoteConfigManager.wtFetchConfig.Result);
            Assert.Equal(4, GameConfigLibrary.levelAskRate);
        });

    [Fact]
    public void A_wait_with_a_time_out_ends_with_the_status_of_that_moment() => Fresh.Run(() =>
    {
        var config = new ScriptedConfig { Fetch = () => new TaskCompletionSource().Task };
        var rig = ServiceRig.Start(services => services with { RemoteConfig = config });
        // With the time scale at 0 the waits can end only if they run on unscaled time.
        Time.Scale = 0;

        var wait = RemoteConfigManager.GetWaitTokenFetchConfig(3);
        rig.Seconds(3.05);
        Assert.False(wait.IsFinished);
        rig.Seconds(0.1);
        // The wait ends between 3.05 and 3.15 seconds. Running out of time is not a failure of the
        // fetch, so the token carries the status Fetching.
        Assert.Equal(FetchConfigStatus.Fetching, wait.Result);

        rig.Seconds(2);
        Assert.Equal(["GameConfigManager.Init - Wait RemoteConfigManager fetch timeout"], rig.Log.Problems);
    });

    [Fact]
    public void A_fetch_that_never_starts_is_reported_after_a_minute() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        // Coarser frames let the simulated minute pass in about 600 steps.
        rig.FrameSeconds = 0.1;
        GameConfigLibrary.AutoInitGameConfigManager();

        // No manager exists in this rig, so nothing will ever start a fetch. The report is due
        // after 60 seconds but before 61.
        rig.Seconds(60);
        Assert.Empty(rig.Log.Problems);
        rig.Seconds(1);

        Assert.Equal(["GameConfigManager.Init - Wait RemoteConfigManager start fetch -> timeout"], rig.Log.Problems);
    });

    [Theory]
    [InlineData("is missing")]
    [InlineData("throws")]
    [InlineData("is cancelled")]
    public void A_backend_that_cannot_start_fails_the_manager_instead_of_hanging_it(string failure) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var root = SceneObject.Create("Config");
        // The service is assigned before the object is added and frames run, so the manager's
        // start already meets the missing or broken backend.
        var backend = failure == "is missing" ? null : root.Add(new BrokenBackend { throws = failure == "throws" });
        root.Add(new RemoteConfigManager { remoteConfigService = backend });

        rig.Frames(2);

        Assert.Equal(InitStatus.InitFailed, RemoteConfigManager.wtInit.Result);
        // The status stays NotFetch because no fetch began, but callers who ask for one still get
        // a finished token with FetchFailed and do not wait forever.
        Assert.Equal(FetchConfigStatus.NotFetch, RemoteConfigManager.FetchConfigStatus);
        Assert.Equal(FetchConfigStatus.FetchFailed, RemoteConfigManager.FetchConfig().Result);
    });

    [Fact]
    public void A_key_is_declared_once_and_read_only_as_its_declared_type() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        RemoteConfigManager.AddDefaultConfig("old", 1);
        // Setting a collection replaces the earlier defaults, so "old" is no longer declared
        // afterwards. The null entry is refused with an error while "lives" beside it is kept.
        RemoteConfigManager.SetDefaultConfigCollection(new() { ["none"] = null!, ["lives"] = 3 });

        Assert.False(RemoteConfigManager.AddDefaultConfig("lives", 4));
        Assert.Equal(3, RemoteConfigManager.GetValue<int>("lives"));
        Assert.Equal(
            ["Default config value cannot null: none", "ConfigKey already exists in list default config: lives"],
            rig.Log.Errors);
        Assert.Equal(
            "Incorrect value type of key: lives  -  The type declared in default is: Int32",
            Record.Exception(() => RemoteConfigManager.GetValue<bool>("lives")).Message);
        Assert.Equal(
            "The default value has not been declared for this key: old",
            Record.Exception(() => RemoteConfigManager.GetValue<int>("old")).Message);
    });

    /// <summary>
    /// Removing the step's name leaves the ending to match: "fetch throws" gives " throws" for
    /// "fetch", but stays whole for "activation" and so completes normally. The leading space in
    /// the patterns is part of the match. " throws" fails in the call itself, " faults" only
    /// through the returned task.
    /// </summary>
    private static Task Step(string failure, string step) => failure.Replace(step, "") switch
    {
        " throws" => throw new IOException("no route"),
        " faults" => Task.FromException(new IOException("no route")),
        " is cancelled" => Task.FromCanceled(new CancellationToken(canceled: true)),
        _ => Task.CompletedTask,
    };

    private sealed class BrokenBackend : RemoteConfigService
    {
        public bool throws;

        /// <summary>
        /// Either throws before a token exists or returns one that is already cancelled, so the
        /// manager has to handle both forms.
        /// </summary>
        public override WaitToken<bool> Initialize() =>
            throws ? throw new IOException() : WaitToken<bool>.CreateCanceled();

        public override WaitToken<bool> FetchConfig() => Initialize();

        public override bool TryGetValue<T>(string configKey, [NotNullWhen(true)] out T? configValue)
            where T : default => throw new IOException();
    }
}
