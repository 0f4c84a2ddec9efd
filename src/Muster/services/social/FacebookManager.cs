using Zirudi.RxSystem;

namespace Zirudi.FacebookSystem;

/// <summary>How far the social network's start-up has come.</summary>
public enum InitStatus
{
    WaitInit = 0,
    Initializing = 1,
    InitSuccess = 2,
    InitFailed = 3,
}

/// <summary>Starts the social network's service, sets its tracking flags, and stops time behind its screens.</summary>
public sealed partial class FacebookManager : Component
{
    public bool autoInit = true;

    /// <summary>Where profile pictures are fetched from: the user's id follows it, so it ends with a slash.</summary>
    public string graphAddress = "";

    /// <summary>Real seconds, a pause aside, that the network has to start. A start that ends later is not heard.</summary>
    public float startTimeout = 10;

    /// <summary>Real seconds, a pause aside, that a profile picture has to arrive.</summary>
    public float pictureTimeout = 15;

    private static FacebookManager? instance;
    private static bool needSetNecessariesForAdsTrackingAfterInit;
    private static bool enableSetNecessariesForAdsTracking;

    private float? oldTimeScale;

    public static FacebookManager? Instance => instance;

    public InitStatus InitStatus { get; private set; }

    private static ISocialSdk Sdk => OutsideServices.Current.Social;

    protected override void Created() => Singleton.Claim(ref instance, this);

    protected override void Started()
    {
        if (instance == this)
        {
            OnStart();
        }
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    /// <summary>Sets both tracking flags, now or as soon as the service has started. The last request holds.</summary>
    public static void SetNecessariesForAdsTracking(bool enable)
    {
        needSetNecessariesForAdsTrackingAfterInit = !Sdk.IsInitialized;
        enableSetNecessariesForAdsTracking = enable;
        if (!needSetNecessariesForAdsTrackingAfterInit)
        {
            Log.Info("SetNecessariesForAdsTracking: " + enable);
            Sdk.AllowAdvertiserIdCollection(enable);
            Sdk.AllowAdvertiserTracking(enable);
        }
    }

    /// <summary>The twin of <see cref="OnStart"/>; there is nothing to do that early.</summary>
    public void OnAwake()
    {
    }

    public void OnStart()
    {
        if (autoInit)
        {
            Initialize();
        }
    }

    public void Initialize()
    {
        if (InitStatus != InitStatus.WaitInit)
        {
            Log.Info("Cannot init because current is not waitInit: " + InitStatus);
            return;
        }

        try
        {
            if (Sdk.IsInitialized)
            {
                InitStatus = InitStatus.InitSuccess;
                ApplyWaitingTrackingRequest();
            }
            else
            {
                InitStatus = InitStatus.Initializing;
                Sdk.Start(OnInitCompleted, OnHideGame);
                StartRoutine(Deadline.Until(
                    () => InitStatus != InitStatus.Initializing,
                    startTimeout,
                    "the social network's start",
                    () => InitStatus = InitStatus.InitFailed));
            }
        }
        catch (Exception exception) when (exception is not FatalException)
        {
            Log.Exception(exception);
            InitStatus = InitStatus.InitFailed;
        }
    }

    private static void ApplyWaitingTrackingRequest()
    {
        if (needSetNecessariesForAdsTrackingAfterInit)
        {
            SetNecessariesForAdsTracking(enableSetNecessariesForAdsTracking);
        }
    }

    private void OnInitCompleted()
    {
        if (InitStatus != InitStatus.Initializing)
        {
            return;
        }

        if (Sdk.IsInitialized)
        {
            InitStatus = InitStatus.InitSuccess;
            ApplyWaitingTrackingRequest();
            Sdk.Activate();
            Log.Info("FacebookManager init completed");
        }
        else
        {
            InitStatus = InitStatus.InitFailed;
            Log.Error("FacebookManager init failed");
        }

        ZodaruDo.RunAction(InputDispatcher.RemoveLeftovers);
    }

    private void OnHideGame(bool isGameShown)
    {
        if (isGameShown)
        {
            Time.Scale = oldTimeScale ?? Time.Scale;
            oldTimeScale = null;
        }
        else
        {
            oldTimeScale ??= Time.Scale;
            Time.Scale = 0;
        }
    }
}
