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
        try
        {
            Sdk.Started += OnStarted;
            Sdk.SetSdkKey(sdkKey);
            Sdk.Start(AdUnitIds());
        }
        catch (Exception exception)
        {
            Sdk.Started -= OnStarted;
            Log.Exception(exception);
            initializeExternalWt.SetFault(exception);
            initializeWt.SetResult(false);
        }

        return initializeExternalWt;

        void OnStarted(MediationConfiguration configuration)
        {
            Sdk.Started -= OnStarted;
            OnSdkInitializeEvent(configuration, callbackWhenInitialize);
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

    private List<string> AdUnitIds() =>
    [
        .. new[] { ListBannerPlacement, ListInterstitialPlacement, ListRewardedPlacement }
            .SelectMany(placements => placements ?? [])
            .Select(placement => placement.key ?? ""),
    ];

    // The notice may come on any thread, and routines start only on the main one.
    private void OnSdkInitializeEvent(
        MediationConfiguration sdkConfiguration, Action<MediationConfiguration>? callbackWhenInitialized) =>
        ZodaruDo.RunAction(() => ZodaruDo.RunCoroutine(FinishStartUp(sdkConfiguration, callbackWhenInitialized)));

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
