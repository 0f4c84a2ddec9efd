using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;

namespace Muster.Content;

/// <summary>
/// The ads objects of the first scene. The roots start switched off and the boot switches them on after consent:
/// otherwise the manager would start the adapter first, and the boot's own callback would be dropped.
/// </summary>
public sealed record AdsObjects(AppLovinAdsService Adapter, IReadOnlyList<SceneObject> Roots)
{
    public static AdsObjects Build(ServiceWaits waits)
    {
        var root = new SceneObject("Ads Manager", active: false);
        var adapter = root.AddChild("Mediation").Add(new AppLovinAdsService
        {
            serviceId = "mediation",
            startTimeout = waits.StartUp,
            loadTimeout = waits.AdLoad,
            showTimeout = waits.AdShow,
            stopLogErrorNotSupportAds = true,
            listBannerPlacementAndroid = [AdsPlacement.CreateDefault("muster-banner")],
            listInterstitialPlacementAndroid = [AdsPlacement.CreateDefault("muster-interstitial")],
            listRewardedPlacementAndroid = [AdsPlacement.CreateDefault("muster-rewarded")],
        });

        // First in the list, so that it takes over as soon as a tester switches it on.
        var fake = root.AddChild("Fake Ads").Add(new FakeAdsService { serviceId = "fake" });
        AddPacing(root.Add(new AdsManager { listAdsService = [fake, adapter] }));
        AddListeners(root.AddChild("Listeners"));
        return new(adapter, [root, Off<AutoShowAppOpenAds>("Auto App Open Ads"), Off<AutoShowBanner>("Auto Banner")]);
    }

    /// <summary>Rewarded ads are the player's own choice, so nothing paces them.</summary>
    private static void AddPacing(AdsManager manager)
    {
        var rules = manager.SceneObject.AddChild("Conditions");
        manager.interstitialSettings.listCondition =
        [
            rules.Add<InterstitialConditionTime>(),
            rules.Add<AdsConditionMinimumLevel>(),
            rules.Add<AdsConditionInterAdsPerLevel>(),
        ];
        manager.appOpenSettings.listCondition =
            [rules.Add<AppOpenAdsConditionTime>(), rules.Add<AdsConditionNumberTimeOpenGame>()];
    }

    private static void AddListeners(SceneObject holder)
    {
        holder.Add<ShowingAdsOverlay>();
        holder.Add<ToastWhenShowRewardAdsFailed>();
        holder.Add<FirebaseTrackingAds>();
        holder.Add<TrackingAds_Velmo>();
    }

    private static SceneObject Off<T>(string name) where T : Component, new() =>
        new SceneObject(name, active: false).Add<T>().SceneObject;
}
