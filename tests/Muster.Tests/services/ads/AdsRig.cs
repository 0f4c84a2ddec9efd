using GameDataSystem.Gdrp;
using Muster.Content;
using Muster.Offline;
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;
using Zirudi.AnalyticsSystem;
using Zirudi.FirebaseSystem;

namespace Muster.Tests.Ads;

/// <summary>The game's content and running analytics, with ads set up in one of three ways.</summary>
internal sealed class AdsRig
{
    private AdsRig(IMediationSdk mediation)
    {
        OutsideServices.Current = OfflineServices.Create() with { Mediation = mediation };
        GameContent.Register();
        var services = new SceneObject("Services");
        services.Add<FirebaseManager>();
        services.Add(new AnalyticsManager { listAnalyticsService = [services.Add<FirebaseAnalyticsService>()] });
        Scenes.Register("Services", () => [services]);
        GameLoop.Boot("Services");
        Rig.Until(() => AnalyticsManager.Instance!.wtInit.IsFinished);
        Rig.Log.Clear();
    }

    public Rig Rig { get; } = new();

    public AppLovinAdsService Adapter { get; private set; } = null!;

    public ScriptedMediation Sdk => (ScriptedMediation)OutsideServices.Current.Mediation;

    public FakeAdsService Fake => AdsManager.Instance!.GetInChildren<FakeAdsService>()!;

    /// <summary>What analytics and attribution were sent, user properties aside.</summary>
    public List<string> Events =>
    [
        .. Rig.Log.Infos.Select(line => line.Split("] "))
            .Where(line => line is ["[analytics" or "[attribution", var sent] && !sent.StartsWith("user "))
            .Select(line => line[1]),
    ];

    /// <summary>The adapter alone over a scripted service. Each ad unit is named after its format.</summary>
    public static AdsRig StartAdapter()
    {
        var ads = new AdsRig(new ScriptedMediation());
        ads.Adapter = new AppLovinAdsService
        {
            sdkKey = "secret",
            stopLogErrorNotSupportAds = true,
            listBannerPlacementAndroid = [AdsPlacement.CreateDefault("Banner")],
            listInterstitialPlacementAndroid = [AdsPlacement.CreateDefault("Interstitial")],
            listRewardedPlacementAndroid = [AdsPlacement.CreateDefault("Rewarded")],
        };

        // Switched off, the manager serves requests but neither starts the adapter nor runs load passes.
        ScriptedService.Manage(ads.Adapter).IsEnabled = false;
        return ads;
    }

    /// <summary>The first scene's ads objects over the offline stand-in, with consent given and ads loaded.</summary>
    public static AdsRig StartGameAds()
    {
        var ads = new AdsRig(new OfflineMediation());
        GdrpDI.GdrpStatus = GdrpStatus.Authorized;
        var objects = AdsObjects.Build(ServiceSettings.Read().Waits);
        ads.Adapter = objects.Adapter;
        foreach (var root in objects.Roots)
        {
            World.Add(root).SetActive(true);
        }

        ads.Rig.Until(AdsManager.IsAnyRewardedAdsReady);
        ads.Rig.Log.Clear();
        return ads;
    }

    public static AdsRig StartDemo()
    {
        var ads = new AdsRig(new OfflineMediation());
        Scenes.Load(AdsDemoScene.Name);
        ads.Rig.Seconds(0.2);
        return ads;
    }

    public static T? Shown<T>() where T : class =>
        World.Roots.Where(root => root.IsActive).Select(root => root.GetInChildren<T>()).OfType<T>().FirstOrDefault();

    public static bool Reads(string text) =>
        World.Roots.Any(root => root.IsActive && root.GetAllInChildren<Label>().Exists(label => label.Text == text));

    /// <summary>Taps the button of that name with the pointer, as soon as it can be reached.</summary>
    public void Tap(string name)
    {
        Button? button = null;
        Rig.Until(
            () => (button = World.Roots.SelectMany(root => root.GetAllInChildren<Button>())
                .FirstOrDefault(found => found.SceneObject.Name == name && found.CanBeTapped)) is not null,
            5,
            name);
        Rig.Tap(button!.ScreenPoint);
    }
}
