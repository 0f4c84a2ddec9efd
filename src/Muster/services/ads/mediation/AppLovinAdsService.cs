using GameDataSystem.Gdrp;
using UISystem;
using Zirudi.RxSystem;

namespace Zirudi.AdsSystem.AdsServices;

/// <summary>
/// The live ad service: an adapter to the mediation service. It starts that service once, whoever asks first, and
/// settles the player's consent before it reports that it has started.
/// </summary>
public sealed partial class AppLovinAdsService : AdsServiceQuickStart
{
    public string sdkKey = "";

    /// <summary>Real seconds, a pause aside, that the service has to report its start. The consent is not counted.</summary>
    public float startTimeout = 10;

    /// <summary>Real seconds, a pause aside, that an ad has to load.</summary>
    public float loadTimeout = 60;

    /// <summary>Real seconds, a pause aside, from the show of an interstitial or rewarded ad to its close.</summary>
    public float showTimeout = 120;

    private WaitToken<MediationConfiguration>? initializeExternalWt;
    private WaitToken<bool>? initializeWt;

    private static IMediationSdk Sdk => OutsideServices.Current.Mediation;

    public override WaitToken<bool> Initialize()
    {
        InitializeFromExternal();
        return initializeWt!;
    }

    /// <summary>A call after the first gets the same token and its callback is dropped.</summary>
    public WaitToken<MediationConfiguration> InitializeFromExternal(
        Action<MediationConfiguration>? callbackWhenInitialize = null)
    {
        if (initializeExternalWt is not null)
        {
            return initializeExternalWt;
        }

        initializeExternalWt = new WaitToken<MediationConfiguration>();
        initializeWt = new WaitToken<bool>();
        var notice = new WaitToken<MediationConfiguration?>();
        try
        {
            Sdk.Started += OnStarted;
            Sdk.SetSdkKey(sdkKey);
            Sdk.Start(AdUnitIds());
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Sdk.Started -= OnStarted;
            Log.Exception(exception);
            FailStart(exception);
            return initializeExternalWt;
        }

        // A start reported after the bound is not heard: the game has gone on without ads for this run.
        var bounded = notice.Bounded(
            startTimeout, failure: null, "the ad service's start", () => Sdk.Started -= OnStarted);
        bounded.OnFinish(started =>
        {
            if (started.Result is { } configuration)
            {
                OnSdkInitializeEvent(configuration, callbackWhenInitialize);
            }
            else
            {
                FailStart(new TimeoutException("The ad service did not report its start."));
            }
        });
        return initializeExternalWt;

        void OnStarted(MediationConfiguration configuration)
        {
            Sdk.Started -= OnStarted;
            notice.SetResult(configuration);
        }
    }

    private static IEnumerator SettleConsent()
    {
        if (GdrpDI.GdrpStatus == GdrpStatus.NotDetermined)
        {
            var answer = Log.GuardValue(PopupGDRPManager.OpenStatic);
            yield return answer;

            // A popup that could not be shown is no answer: there is no consent, and the next start asks again.
            if (answer is { HasResulted: true })
            {
                GdrpDI.GdrpStatus = answer.Result ? GdrpStatus.Authorized : GdrpStatus.Denied;
            }
        }

        Log.Guard(() => Sdk.SetUserConsent(GdrpDI.GdrpStatus == GdrpStatus.Authorized));
    }

    private void FailStart(Exception exception)
    {
        initializeExternalWt!.SetFault(exception);
        initializeWt!.SetResult(false);
    }

    /// <summary>Nothing else would finish the start, and the start-up would wait for it for ever.</summary>
    private void FailStartAtFault(Exception fault)
    {
        Log.Exception(fault);
        FailStart(fault);
    }

    private List<string> AdUnitIds() =>
    [
        .. new[] { ListBannerPlacement, ListInterstitialPlacement, ListRewardedPlacement }
            .SelectMany(placements => placements ?? [])
            .Select(placement => placement.key ?? ""),
    ];

    // The notice may come on any thread, and routines start only on the main one.
    private void OnSdkInitializeEvent(
        MediationConfiguration sdkConfiguration, Action<MediationConfiguration>? callbackWhenInitialized) =>
        ZodaruDo.RunAction(() => ZodaruDo.RunCoroutine(GuardedSteps.Of(
            FinishStartUp(sdkConfiguration, callbackWhenInitialized), FailStartAtFault)));

    private IEnumerator FinishStartUp(MediationConfiguration configuration, Action<MediationConfiguration>? callback)
    {
        Log.Info("AppLovin GDRP State: " + configuration.ConsentDialogState);
        if (configuration.ConsentDialogState != ConsentDialogState.DoesNotApply)
        {
            yield return SettleConsent();
        }

        Log.Guard(() => callback?.Invoke(configuration));
        initializeExternalWt!.SetResult(configuration);
        initializeWt!.SetResult(true);
    }
}
