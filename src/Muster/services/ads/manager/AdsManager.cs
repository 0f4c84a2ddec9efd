using System.Reflection;
using Zirudi.AdsSystem.Core;

namespace Zirudi.AdsSystem;

/// <summary>
/// Owns the ad services, keeps their placements loaded, and decides whether and where each requested ad is shown.
/// A request never throws: it answers with a result code and publishes a validate record and a show record.
/// </summary>
public sealed partial class AdsManager : Component
{
    /// <summary>Timestamps (real seconds since start-up) begin here, so that no interval holds a first ad.</summary>
    private const float Never = -999;

    /// <summary>In order of priority.</summary>
    public List<AdsService?> listAdsService = [];

    /// <summary>Real seconds between two load passes; at least 1.</summary>
    public float adsCheckingInterval = 10;

    private static AdsManager? instance;

    public static AdsManager? Instance => instance;

    /// <summary>Whether every service has answered its initialisation. Requests are served before that too.</summary>
    public bool IsInitialized { get; private set; }

    public static bool IsShowingAnyFullScreenAds() => IsShowingInterstitial || IsShowingRewarded || IsShowingAppOpen;

    [CallByLoadAllAdsNotReady]
    public static void LoadAllAppOpenNotReady() => LoadAllNotReady(AdsFormat.AppOpen);

    [CallByLoadAllAdsNotReady]
    public static void LoadAllInterstitialNotReady() => LoadAllNotReady(AdsFormat.Interstitial);

    [CallByLoadAllAdsNotReady]
    public static void LoadAllNativeNotReady() => LoadAllNotReady(AdsFormat.Native);

    [CallByLoadAllAdsNotReady]
    public static void LoadAllRewardedNotReady() => LoadAllNotReady(AdsFormat.Rewarded);

    /// <summary>One load pass: asks for every placement that is not ready, banners aside.</summary>
    public static void LoadAllAdsNotReady() => Array.ForEach(LoadSteps, step => step());

    private static Action[] LoadSteps => field ??=
    [
        .. typeof(AdsManager).GetMethods()
            .Where(method => method.IsDefined(typeof(CallByLoadAllAdsNotReadyAttribute)))
            .OrderBy(method => method.MetadataToken)
            .Select(method => method.CreateDelegate<Action>()),
    ];

    protected override void Created() => Singleton.Claim(ref instance, this);

    protected override void Started()
    {
        if (Instance == this)
        {
            StartRoutine(InitializeServices());
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    private IEnumerator InitializeServices()
    {
        yield return Wait.EndsOfFrames(5);
        foreach (var (service, started) in StartServices())
        {
            yield return started;
            if (started is not { HasResulted: true, Result: true })
            {
                listAdsService.Remove(service);
                Log.Error($"AdsService {service.serviceId} init failed -> remove");
            }
        }

        IsInitialized = true;
        yield return Wait.RealSeconds(1);
        LoadAllAdsNotReady();
        StartRoutine(KeepLoaded());
    }

    /// <summary>All services are started before any is waited for. One that throws has no token.</summary>
    private List<(AdsService Service, WaitToken<bool>? Started)> StartServices()
    {
        var starts = new List<(AdsService, WaitToken<bool>?)>();
        foreach (var service in listAdsService)
        {
            if (service is null)
            {
                Log.Error("There is null ads service in the list");
            }
            else
            {
                starts.Add((service, Log.GuardValue(service.Initialize)));
            }
        }

        return starts;
    }

    /// <remarks>It counts the time itself, since a new wait for each pass would be garbage made all game long.</remarks>
    private IEnumerator KeepLoaded()
    {
        var last = Time.Real;
        while (true)
        {
            yield return Wait.Frame;
            if (Time.Real - last >= Math.Max(1, adsCheckingInterval))
            {
                LoadAllAdsNotReady();
                last = Time.Real;
            }
        }
    }
}
