/*
 * Plays an ad service inside the process: a call updates the unit's state, and answers follow as
 * notices from a delayed action or from the placeholder's events. A full-screen unit goes from
 * Idle through Loading, Ready and Showing back to Idle, so it must be loaded again before it can
 * be shown again. A banner switches between Ready and Showing. Notices leave through Tell, and
 * state changes go through SetState, which also refreshes the debugger panel once there is one.
 */
using Zirudi.AdsSystem;
using Zirudi.RxSystem;

namespace Muster.Offline;

/// <summary>
/// Stands in for the mediation service. Every load fills, every ad is a labelled placeholder in the window, and all
/// notices come on the main thread.
/// </summary>
public sealed class OfflineMediation : IMediationSdk
{
    public const string BannerPath = "Offline/Banner";
    public const string InterstitialPath = "Offline/Interstitial";
    public const string RewardedPath = "Offline/Rewarded";
    public const string DebuggerPath = "Offline/Mediation Debugger";

    private const string NetworkName = "offline";

    /// <summary>Real seconds. Answers never come inside the call that asked, as with a real network.</summary>
    private const float Latency = 0.05f;

    private readonly OrderedDictionary<string, AdUnitState> units = [];
    /// <summary>
    /// Full-screen placeholders by ad unit id, held from Show until they close. The close calls
    /// look here and do nothing for an id that is absent.
    /// </summary>
    private readonly Dictionary<string, PlaceholderAd> onScreen = [];
    private SceneObject? banner;
    private MediationDebugger? debugger;
    private bool? consent;

    public event Action<MediationConfiguration>? Started;

    public event Action<AdNotice>? Noticed;

    /// <summary>Takes every call and answers none, as a service that has hung: no notice comes, and no ad shows.</summary>
    public bool IsSilent { get; set; }

    public void SetSdkKey(string sdkKey)
    {
    }

    public void Start(IReadOnlyList<string> adUnitIds)
    {
        foreach (var adUnitId in adUnitIds)
        {
            // TryAdd keeps the state of a unit that is already known, so a second start does not
            // reset a loaded ad.
            units.TryAdd(adUnitId, AdUnitState.Idle);
        }

        Soon(() =>
        {
            // Read when the answer falls due, not when Start was called.
            if (!IsSilent)
            {
                Started?.Invoke(new MediationConfiguration(ConsentDialogState.Applies));
            }
        });
    }

    public void SetUserConsent(bool hasConsent) => consent = hasConsent;

    /// <summary>Whatever the anchor, the banner takes the bottom strip, which the game's screens leave free.</summary>
    public void CreateBanner(string adUnitId, BannerAnchor anchor) => Load(AdsFormat.Banner, adUnitId);

    public void ShowBanner(string adUnitId)
    {
        SetState(adUnitId, AdUnitState.Showing);
        // One banner object serves whatever unit is shown. It is made on the first show and
        // afterwards only switched on and off.
        banner ??= Place(BannerPath);
        banner?.SetActive(true);
        PayRevenue(AdsFormat.Banner, adUnitId);
    }

    public void HideBanner(string adUnitId)
    {
        SetState(adUnitId, AdUnitState.Ready);
        banner?.SetActive(false);
    }

    public void LoadInterstitial(string adUnitId) => Load(AdsFormat.Interstitial, adUnitId);

    public void ShowInterstitial(string adUnitId) => Show(AdsFormat.Interstitial, adUnitId, InterstitialPath);

    public void CloseInterstitial(string adUnitId) => onScreen.GetValueOrDefault(adUnitId)?.Close();

    public void LoadRewarded(string adUnitId) => Load(AdsFormat.Rewarded, adUnitId);

    public void ShowRewarded(string adUnitId) => Show(AdsFormat.Rewarded, adUnitId, RewardedPath);

    public void CloseRewarded(string adUnitId) => onScreen.GetValueOrDefault(adUnitId)?.Close();

    public void OpenDebugger()
    {
        debugger ??= Place(DebuggerPath)?.Get<MediationDebugger>();
        debugger?.Open();
        debugger?.List(units, consent);
    }

    private static void Soon(Action action) => ZodaruDo.RunActionDelayUnscaledTime(action, Latency);

    private static SceneObject? Place(string path)
    {
        var screen = Resources.Load<SceneObject>(path)?.Instantiate();
        screen?.KeepAcrossScenes();
        return screen;
    }

    private void Load(AdsFormat format, string adUnitId)
    {
        SetState(adUnitId, AdUnitState.Loading);
        Soon(() =>
        {
            // The state is set before the notice, so a handler may show the ad straight from
            // Loaded.
            SetState(adUnitId, AdUnitState.Ready);
            Tell(new AdNotice.Loaded(format, adUnitId));
        });
    }

    private void Show(AdsFormat format, string adUnitId, string path)
    {
        if (IsSilent)
        {
            return;
        }

        // An unknown id yields the enum's zero value, Idle, and so counts as not loaded.
        var isReady = units.GetValueOrDefault(adUnitId) == AdUnitState.Ready;
        // The ready check comes first, so no placeholder is made for a unit that cannot show.
        if (!isReady || Place(path)?.Get<PlaceholderAd>() is not { } ad)
        {
            var message = isReady ? "The placeholder is missing" : "The ad is not loaded";
            Soon(() => Tell(new AdNotice.DisplayFailed(format, adUnitId, -1, message)));
            return;
        }

        SetState(adUnitId, AdUnitState.Showing);
        onScreen[adUnitId] = ad;
        ad.Rewarded += () => Tell(new AdNotice.RewardReceived(adUnitId));
        ad.Closed += () =>
        {
            // The unit is out of onScreen and Idle before any notice goes out. A handler of Hidden
            // may therefore load the next ad at once; setting Idle afterwards would overwrite its
            // Loading state.
            onScreen.Remove(adUnitId);
            SetState(adUnitId, AdUnitState.Idle);
            PayRevenue(format, adUnitId);
            Tell(new AdNotice.Hidden(format, adUnitId));
        };
    }

    private void PayRevenue(AdsFormat format, string adUnitId) =>
        Tell(new AdNotice.RevenuePaid(format, adUnitId, 0, NetworkName, format.ToString()));

    private void Tell(AdNotice notice)
    {
        if (!IsSilent)
        {
            Noticed?.Invoke(notice);
        }
    }

    private void SetState(string adUnitId, AdUnitState state)
    {
        units[adUnitId] = state;
        debugger?.List(units, consent);
    }
}

/// <summary>Where one ad unit of the stand-in is in its round.</summary>
public enum AdUnitState
{
    Idle,
    Loading,
    Ready,
    Showing,
}
