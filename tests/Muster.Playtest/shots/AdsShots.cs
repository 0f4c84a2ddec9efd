/*
 * Photographs the advertising screens by driving them as a user would. Each shot boots a fresh rig
 * with a scene of its own, opens one screen after another, lets time run until it has appeared,
 * saves a picture and mostly taps it away before the next. The order of the steps counts, because
 * each builds on the state the last one left.
 */
using Muster.Content;
using Muster.Offline;
using UISystem;
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;
using Zirudi.AdsSystem.Examples;

namespace Muster.Playtest;

/// <summary>The consent and network popups, the stand-in's placeholders, and the test ads.</summary>
public static class AdsShots
{
    [Shot]
    public static void Placeholders(Studio studio)
    {
        var rig = Boot(() => AdsObjects.Build(ServiceSettings.Read().Waits).Roots);
        // Loops over a copy, so that roots added or removed on activation cannot upset the loop.
        foreach (var root in World.Roots.ToList())
        {
            root.SetActive(true);
        }

        Studio.Look(new Vector3(0, 10, -12), Vector3.Zero);
        rig.Seconds(1);
        studio.Save("ads-consent");
        rig.Tap(Find<PopupGDRPManager>().buttonAccept);
        rig.Seconds(2);
        studio.Save("ads-banner");

        AdsManager.ShowRewardedAds();
        // The same ad is taken twice, 1.3 and 3.3 seconds after the call, to show it before and
        // after the reward is earned. Only then is the collect button tapped.
        rig.Seconds(1.3);
        studio.Save("ads-rewarded");
        rig.Seconds(2);
        studio.Save("ads-rewarded-earned");
        rig.Tap(Find<RewardedPlaceholderAd>().collectButton);

        Find<AppLovinAdsService>().ShowInterstitial(AdsPlacement.defaultName, null);
        rig.Frames();
        studio.Save("ads-interstitial");
        rig.Tap(Find<PlaceholderAd>().closeButton);

        OutsideServices.Current.Mediation.OpenDebugger();
        rig.Frames();
        studio.Save("ads-debugger");
        rig.Tap(Find<MediationDebugger>().closeButton);

        // Set before the popup opens, so that it finds the network gone.
        rig.IsNetworkReachable = false;
        PopupNoInternetManager.OpenStatic();
        rig.Seconds(1);
        studio.Save("no-internet");
    }

    [Shot]
    public static void TestAds(Studio studio)
    {
        var rig = Boot(AdsDemoScene.Build);
        var demo = Find<TestAdsSystem>();
        demo.ShowBanner();
        demo.ShowNative();
        rig.Seconds(1.5);
        studio.Save("ads-demo");

        demo.ShowInterstitial();
        // A short wait catches the overlay that comes first; a second later the full-screen ad is
        // up.
        rig.Seconds(0.2);
        studio.Save("ads-overlay");
        rig.Seconds(1);
        studio.Save("ads-test-full-screen");
        rig.Tap(Find<FakeAdsFullScreenUI>().buttonFinish);

        demo.ShowAppOpen();
        rig.Seconds(1);
        studio.Save("ads-test-app-open");
    }

    private static Rig Boot(Func<IEnumerable<SceneObject>> scene)
    {
        // The services, the content and the scene must be in place before the loop boots, as the
        // scene is looked up by its name.
        var rig = new Rig();
        OutsideServices.Current = OfflineServices.Create();
        GameContent.Register();
        Scenes.Register(nameof(AdsShots), scene);
        GameLoop.Boot(nameof(AdsShots));
        return rig;
    }

    /// <summary>
    /// Throws if nothing matches, so a shot stops at the first screen that failed to appear.
    /// </summary>
    private static T Find<T>() where T : class => World.Roots.SelectMany(root => root.GetAllInChildren<T>()).First();
}
