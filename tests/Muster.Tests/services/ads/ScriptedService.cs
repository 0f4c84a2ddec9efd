/*
 * Replaces a real ad service in tests of the ad manager. The placement lists come from Names,
 * readiness from Ready and ReadyFormat, and loads are written to Loads. A show hands out a fresh
 * token, which stays unanswered until the test sets a result, either inside OnShow or later
 * through Answer. Manage builds the scene object that holds the services and their manager.
 */
using Zirudi.AdsSystem;

namespace Muster.Tests.Ads;

/// <summary>An ad service whose placements, readiness and answers a test sets. It notes each load.</summary>
internal sealed class ScriptedService : AdsService
{
    public List<string> Names { get; set; } = ["default"];

    public List<string> Ready { get; set; } = ["default"];

    /// <summary>When set, no other format is ever ready.</summary>
    public AdsFormat? ReadyFormat { get; set; }

    public List<string> Loads { get; } = [];

    /// <summary>
    /// Succeeds at once by default; a test can return an open token to keep the manager waiting.
    /// </summary>
    public Func<WaitToken<bool>> OnInitialize { get; set; } = () => WaitToken<bool>.CreateHasResulted(true);

    /// <summary>Runs inside each show, with the token that the show then returns.</summary>
    public Action<WaitTokenBase> OnShow { get; set; } = _ => { };

    public bool ThrowsOnLoad { get; set; }

    public WaitTokenBase LastShow { get; private set; } = null!;

    public (BannerPosition Position, BannerSize Size) LastBanner { get; private set; }

    /// <summary>
    /// A null among the services gets no component, yet it stays in the manager's list, so a test
    /// can give the manager a list with a gap.
    /// </summary>
    public static AdsManager Manage(params AdsService?[] services)
    {
        var root = new SceneObject("Ads");
        foreach (var service in services.OfType<AdsService>())
        {
            root.Add(service);
        }

        var manager = root.Add(new AdsManager { listAdsService = [.. services] });
        // The root enters the world last, when the services and the manager with its filled list
        // are already attached.
        World.Add(root);
        return manager;
    }

    /// <summary>
    /// T must be the result type of the latest show, such as ShowRewardedResult after ShowRewarded;
    /// another type fails on the cast. A show must have come first, because LastShow starts as
    /// null.
    /// </summary>
    public void Answer<T>(T result) => ((WaitToken<T>)LastShow).SetResult(result);

    public override WaitToken<bool> Initialize() => OnInitialize();

    public override List<string> GetListAppOpenPlacementName() => Names;

    public override List<string> GetListBannerPlacementName() => Names;

    public override List<string> GetListInterstitialPlacementName() => Names;

    public override List<string> GetListNativePlacementName() => Names;

    public override List<string> GetListRewardedPlacementName() => Names;

    public override bool IsAppOpenReady(string name) => Has(AdsFormat.AppOpen, name);

    public override bool IsBannerReady(string name) => Has(AdsFormat.Banner, name);

    public override bool IsInterstitialReady(string name) => Has(AdsFormat.Interstitial, name);

    public override bool IsNativeReady(string name) => Has(AdsFormat.Native, name);

    public override bool IsRewardedReady(string name) => Has(AdsFormat.Rewarded, name);

    public override void LoadAppOpen(string name) => NoteLoad("appOpen " + name);

    public override void LoadInterstitial(string name) => NoteLoad("interstitial " + name);

    public override void LoadNative(string name) => NoteLoad("native " + name);

    public override void LoadRewarded(string name) => NoteLoad("rewarded " + name);

    public override WaitToken<ShowAppOpenResult> ShowAppOpen(string name, Dictionary<object, object?>? parameters) =>
        Show<ShowAppOpenResult>();

    public override WaitToken<ShowBannerResult> ShowBanner(
        string name, BannerPosition position, BannerSize size, Dictionary<object, object?>? parameters)
    {
        LastBanner = (position, size);
        return Show<ShowBannerResult>();
    }

    public override WaitToken<ShowInterstitialResult> ShowInterstitial(
        string name, Dictionary<object, object?>? parameters) => Show<ShowInterstitialResult>();

    public override WaitToken<ShowNativeResult> ShowNative(
        string name, NativeLayout layout, Dictionary<object, object?>? parameters) => Show<ShowNativeResult>();

    public override WaitToken<ShowRewardedResult> ShowRewarded(string name, Dictionary<object, object?>? parameters) =>
        Show<ShowRewardedResult>();

    /// <summary>
    /// With ReadyFormat unset, the format is compared with itself and the name alone decides. With
    /// ReadyFormat set to Rewarded, a banner named "default" is not ready even though Ready holds
    /// that name.
    /// </summary>
    private bool Has(AdsFormat format, string name) => (ReadyFormat ?? format) == format && Ready.Contains(name);

    private void NoteLoad(string load)
    {
        // Added before the throw, so a test can count attempts that failed.
        Loads.Add(load);
        if (ThrowsOnLoad)
        {
            throw new InvalidOperationException("load");
        }
    }

    private WaitToken<T> Show<T>()
    {
        var token = new WaitToken<T>();
        // Stored before OnShow runs, so that OnShow can call Answer for this very show. The caller
        // then receives a token that already has its result.
        LastShow = token;
        OnShow(token);
        return token;
    }
}
