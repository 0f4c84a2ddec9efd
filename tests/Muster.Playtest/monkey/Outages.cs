using Muster.Offline;
using Zirudi.AdsSystem;
using Zirudi.AnalyticsSystem;

namespace Muster.Playtest;

/// <summary>The outside services on a bad day: while <see cref="AreOn"/>, calls throw or report a failure.</summary>
internal sealed class Outages(Random random)
{
    /// <summary>Marks the exceptions thrown on purpose, which the game is right to log.</summary>
    public const string Excuse = "The service is out of order.";

    public bool AreOn { get; set; }

    private bool Strikes => AreOn && random.Next(3) == 0;

    public OutsideServices Services()
    {
        var sound = OfflineServices.Create();
        return new OutsideServices
        {
            Mediation = Unreliable<IMediationSdk>(new Mediation(this, sound.Mediation)),
            Cloud = Unreliable(sound.Cloud),
            Analytics = new Analytics(this),
            EngineAnalytics = Unreliable(sound.EngineAnalytics),
            Attribution = Unreliable(sound.Attribution),
            RemoteConfig = Unreliable(sound.RemoteConfig),
            Social = Unreliable(sound.Social),
            Review = Unreliable(sound.Review),
        };
    }

    /// <summary>Configurations that the game is not shipped with, but could be served.</summary>
    public void ServeRandomConfig()
    {
        var values = new Dictionary<string, string>
        {
            ["require_internet"] = $"{random.Next(2)}",
            ["multi_inter"] = $"{random.Next(2) == 0}",
            ["inter_interval"] = $"{random.Next(2) * 90}",
            ["inter_min_level_show"] = $"{random.Next(4)}",
            ["level_ask_rate"] = $"{random.Next(1, 6)}",
        };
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

    // Written out, because a span cannot pass through a proxy.
    private sealed class Analytics(Outages outages) : IAnalyticsSdk
    {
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
            sound.Started += configuration => Started?.Invoke(configuration);
            sound.Noticed += notice => Noticed?.Invoke(notice is AdNotice.Loaded && outages.Strikes
                ? new AdNotice.LoadFailed(notice.Format, notice.AdUnitId, -1, Excuse)
                : notice);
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

        public void LoadRewarded(string adUnitId) => sound.LoadRewarded(adUnitId);

        public void ShowRewarded(string adUnitId) => Show(AdsFormat.Rewarded, adUnitId, sound.ShowRewarded);

        public void OpenDebugger() => sound.OpenDebugger();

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
