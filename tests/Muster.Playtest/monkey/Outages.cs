/*
 * Wraps the offline services so that, while outages are on, their calls can throw and their
 * answers can fail, come late or get lost. Services builds the set: Unreliable makes method calls
 * throw, and the nested classes send callbacks, tasks and tokens through the Answer overloads.
 * Those overloads share the first one's decision between now, later and never. All chances come
 * from the one Random handed in, and AreOn is read at each draw, so switching it affects services
 * already handed out.
 */
using Muster.Offline;
using Zirudi.AdsSystem;
using Zirudi.AnalyticsSystem;
using Zirudi.FacebookSystem;
using Zirudi.FirebaseSystem;
using Zirudi.RemoteConfigSystem;
using Zirudi.RxSystem;

namespace Muster.Playtest;

/// <summary>
/// The outside services on a bad day: while <see cref="AreOn"/>, calls throw or report a failure, and answers are
/// lost or come very late.
/// </summary>
internal sealed class Outages(Random random)
{
    /// <summary>Marks the exceptions thrown on purpose, which the game is right to log.</summary>
    public const string Excuse = "The service is out of order.";

    /// <summary>Real seconds, beyond which the game has long stopped waiting for any service.</summary>
    private const int Latest = 300;

    public bool AreOn { get; set; }

    /// <summary>
    /// Each read draws anew, with a chance of one in three, so two reads within one call may
    /// differ. While outages are off nothing is drawn, and the random sequence does not move.
    /// </summary>
    private bool Strikes => AreOn && random.Next(3) == 0;

    /// <summary>
    /// One answer in four; Answer then loses half of these and delays the other half, which is one
    /// in eight each.
    /// </summary>
    private bool FallsSilent => AreOn && random.Next(4) == 0;

    public OutsideServices Services()
    {
        // Where a nested class wraps an Unreliable service, a throw passes out through it before
        // any answer is arranged. Mediation is wrapped the other way round, so that calls can
        // throw before they reach its own Show. Analytics needs no working service beneath it.
        var sound = OfflineServices.Create();
        return new OutsideServices
        {
            Mediation = Unreliable<IMediationSdk>(new Mediation(this, sound.Mediation)),
            Cloud = new Cloud(this, Unreliable(sound.Cloud)),
            Analytics = new Analytics(this),
            EngineAnalytics = Unreliable(sound.EngineAnalytics),
            Attribution = Unreliable(sound.Attribution),
            RemoteConfig = new RemoteConfig(this, Unreliable(sound.RemoteConfig)),
            Social = new Social(this, Unreliable(sound.Social)),
            Review = new Review(this, Unreliable(sound.Review)),
        };
    }

    /// <summary>Configurations that the game is not shipped with, but could be served.</summary>
    public void ServeRandomConfig()
    {
        // Drawn once per call: the interval is 0 or 90, the lowest level 0 to 3 and the ask rate 1
        // to 5, as the upper bound of Next is exclusive.
        var values = new Dictionary<string, string>
        {
            ["require_internet"] = $"{random.Next(2)}",
            ["multi_inter"] = $"{random.Next(2) == 0}",
            ["inter_interval"] = $"{random.Next(2) * 90}",
            ["inter_min_level_show"] = $"{random.Next(4)}",
            ["level_ask_rate"] = $"{random.Next(1, 6)}",
        };
        // The factory captures the dictionary, so whatever it creates holds the same values until
        // this method runs again.
        Resources.Register(OfflineConfigValues.Path, () => new OfflineConfigValues(values));
    }

    private T Unreliable<T>(T service) where T : class => Tapped.Wrap(service, method =>
    {
        // Properties and events do not leave the process.
        if (!method.IsSpecialName)
        {
            MayThrow();
        }
    });

    private void MayThrow()
    {
        if (Strikes)
        {
            throw new IOException(Excuse);
        }
    }

    /// <summary>Passes an answer on now, or it falls silent: it is lost, or it comes up to five minutes later.</summary>
    private void Answer(Action answer)
    {
        // With outages on time, the answer runs at once, inside the caller's own call.
        if (!FallsSilent)
        {
            answer();
        }
        else if (random.Next(2) == 0)
        {
            // The delay is 1 to 299 whole seconds. When the draw above fails instead, nothing is
            // scheduled and the answer never comes.
            ZodaruDo.RunActionDelayUnscaledTime(answer, random.Next(1, Latest));
        }
    }

    /// <summary>The stand-ins' tasks have ended by the time that they are handed over.</summary>
    private Task<T> Answer<T>(Task<T> task)
    {
        var answered = new TaskCompletionSource<T>();
        // Result is read only on delivery and would block on a task still running, so this relies
        // on tasks that have ended. If the answer is lost, the returned task never completes.
        Answer(() => answered.SetResult(task.Result));
        return answered.Task;
    }

    private Task Answer(Task task)
    {
        // The given task is not looked at: the new one completes when the answer is delivered,
        // whatever became of the first.
        var answered = new TaskCompletionSource();
        Answer(answered.SetResult);
        return answered.Task;
    }

    private WaitToken<T> Answer<T>(WaitToken<T> token)
    {
        var answered = new WaitToken<T>();
        // A token may finish later, so the chance of silence is drawn when it finishes and not
        // when the call is made.
        token.OnFinish(_ => Answer(() => answered.SetResult(token.Result)));
        return answered;
    }

    private sealed class Cloud(Outages outages, ICloudSdk sound) : ICloudSdk
    {
        public CloudApp DefaultApp => sound.DefaultApp;

        public Task<DependencyStatus> PrepareAsync() => outages.Answer(sound.PrepareAsync());
    }

    private sealed class RemoteConfig(Outages outages, IRemoteConfigSdk sound) : IRemoteConfigSdk
    {
        public FetchOutcome LastFetch => sound.LastFetch;

        public FetchFailure LastFailure => sound.LastFailure;

        public IReadOnlyCollection<string> Keys => sound.Keys;

        /// <summary>
        /// The fetch has already been started when its answer is held back, so LastFetch and Keys
        /// can change before the caller's task completes.
        /// </summary>
        public Task FetchAsync(TimeSpan cacheExpiry) => outages.Answer(sound.FetchAsync(cacheExpiry));

        public Task ActivateAsync() => outages.Answer(sound.ActivateAsync());

        public RemoteValue GetValue(string key) => sound.GetValue(key);
    }

    private sealed class Social(Outages outages, ISocialSdk sound) : ISocialSdk
    {
        public bool IsInitialized => sound.IsInitialized;

        public bool IsLoggedIn => sound.IsLoggedIn;

        public SocialToken? CurrentToken => sound.CurrentToken;

        /// <summary>
        /// Only the news that the start has ended can be lost or late; onGameShown is passed on
        /// untouched.
        /// </summary>
        public void Start(Action onEnded, Action<bool> onGameShown) =>
            sound.Start(() => outages.Answer(onEnded), onGameShown);

        public void Activate() => sound.Activate();

        public void AllowAdvertiserIdCollection(bool allowed) => sound.AllowAdvertiserIdCollection(allowed);

        public void AllowAdvertiserTracking(bool allowed) => sound.AllowAdvertiserTracking(allowed);

        public void LogIn(IReadOnlyList<string>? readPermissions, Action<SocialLoginResult> onEnded) =>
            sound.LogIn(readPermissions, result => outages.Answer(() => onEnded(result)));
    }

    private sealed class Review(Outages outages, IReviewSdk sound) : IReviewSdk
    {
        public WaitToken<(ReviewError Error, ReviewInfo? Info)> RequestReviewInfo() =>
            outages.Answer(sound.RequestReviewInfo());

        public WaitToken<ReviewError> LaunchReview(ReviewInfo? info) => outages.Answer(sound.LaunchReview(info));
    }

    // Written out, because a span cannot pass through a proxy.
    private sealed class Analytics(Outages outages) : IAnalyticsSdk
    {
        /// <summary>
        /// With outages off, this and the other two methods do nothing, and events are dropped.
        /// </summary>
        public void EnableCollection(bool enabled) => outages.MayThrow();

        public void LogEvent(string name, params ReadOnlySpan<EventParameter> parameters) => outages.MayThrow();

        public void SetUserProperty(string name, string value) => outages.MayThrow();
    }

    private sealed class Mediation : IMediationSdk
    {
        private readonly Outages outages;
        private readonly IMediationSdk sound;

        public Mediation(Outages outages, IMediationSdk sound)
        {
            (this.outages, this.sound) = (outages, sound);
            // The event is read on delivery, so a late answer reaches whoever is subscribed by
            // then.
            sound.Started += configuration => outages.Answer(() => Started?.Invoke(configuration));
            // The swap to a failed load is also drawn on delivery. With outages on, of every four
            // Loaded notices about one falls silent, one turns into a failure and two arrive as
            // they are.
            sound.Noticed += notice => outages.Answer(() => Noticed?.Invoke(
                notice is AdNotice.Loaded && outages.Strikes
                    ? new AdNotice.LoadFailed(notice.Format, notice.AdUnitId, -1, Excuse)
                    : notice));
        }

        public event Action<MediationConfiguration>? Started;

        public event Action<AdNotice>? Noticed;

        public void SetSdkKey(string sdkKey) => sound.SetSdkKey(sdkKey);

        public void Start(IReadOnlyList<string> adUnitIds) => sound.Start(adUnitIds);

        public void SetUserConsent(bool hasConsent) => sound.SetUserConsent(hasConsent);

        public void CreateBanner(string adUnitId, BannerAnchor anchor) => sound.CreateBanner(adUnitId, anchor);

        public void ShowBanner(string adUnitId) => sound.ShowBanner(adUnitId);

        public void HideBanner(string adUnitId) => sound.HideBanner(adUnitId);

        public void LoadInterstitial(string adUnitId) => sound.LoadInterstitial(adUnitId);

        public void ShowInterstitial(string adUnitId) => Show(AdsFormat.Interstitial, adUnitId, sound.ShowInterstitial);

        public void CloseInterstitial(string adUnitId) => sound.CloseInterstitial(adUnitId);

        public void LoadRewarded(string adUnitId) => sound.LoadRewarded(adUnitId);

        public void ShowRewarded(string adUnitId) => Show(AdsFormat.Rewarded, adUnitId, sound.ShowRewarded);

        public void CloseRewarded(string adUnitId) => sound.CloseRewarded(adUnitId);

        public void OpenDebugger() => sound.OpenDebugger();

        /// <summary>
        /// A failed display is announced at once, within the call and past Answer, so this notice
        /// cannot be lost; the working service is then never asked to show the ad.
        /// </summary>
        private void Show(AdsFormat format, string adUnitId, Action<string> show)
        {
            if (outages.Strikes)
            {
                Noticed?.Invoke(new AdNotice.DisplayFailed(format, adUnitId, -1, Excuse));
            }
            else
            {
                show(adUnitId);
            }
        }
    }
}
