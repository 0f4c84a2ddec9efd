/*
 * Ties the paths that the ads module, the fake service and the offline mediation load from to the
 * methods that build their screens and pictures. Register only stores builders; a screen is made
 * when its path is loaded. The paths come from constants of the classes that load them, so both
 * ends stay in step.
 */
using Muster.Offline;
using UISystem;
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;

namespace Muster.Content;

/// <summary>Everything that the ads module and the mediation stand-in load by path.</summary>
public static class AdsContent
{
    /// <summary>The strip along the bottom of the screen that a banner takes, in canvas units.</summary>
    public const float BannerHeight = 120;

    public static void Register()
    {
        Resources.Register("View/" + PopupGDRPManager.ViewName, ConsentScreen.Build);
        Resources.Register("Window/" + PopupNoInternetManager.WindowName, NoInternetScreen.Build);
        Resources.Register(ShowingAdsOverlay.TemplatePath, Overlay);

        Resources.Register(FakeAdsService.FullScreenPath, FakeAdScreens.FullScreen);
        Resources.Register(FakeAdsService.AppOpenPath, FakeAdScreens.AppOpen);
        Resources.Register(FakeAdsService.BannerPath, FakeAdScreens.Banner);
        // The lambdas put off reading AdArt, and so drawing its pictures, until a path is loaded.
        Resources.Register(FakeAdsService.MainIconPath, () => AdArt.AppIcon);
        Resources.Register(FakeAdsService.ChoicesIconPath, () => AdArt.Info);
        Resources.Register(FakeAdsService.ImagePath, () => AdArt.Landscape);

        Resources.Register(OfflineMediation.BannerPath, PlaceholderScreens.Banner);
        Resources.Register(OfflineMediation.InterstitialPath, PlaceholderScreens.Interstitial);
        Resources.Register(OfflineMediation.RewardedPath, PlaceholderScreens.Rewarded);
        Resources.Register(OfflineMediation.DebuggerPath, PlaceholderScreens.Debugger);

        Scenes.Register(AdsDemoScene.Name, AdsDemoScene.Build);
    }

    /// <summary>
    /// Builds the waiting screen with its spinner. The component goes on the canvas's own scene
    /// object and turns the icon through the transform it is given here.
    /// </summary>
    private static ShowingAdsOverlayUI Overlay()
    {
        // Starts hidden, so that building it does not yet cover the game.
        var screen = ScreenKit.Overlay("Showing Ads Overlay", ViewLayer.AdOverlay.Order()).Hidden();
        screen.Backdrop();
        return screen.SceneObject.Add(new ShowingAdsOverlayUI
        {
            loadingIcon = screen.Icon(Icons.Spinner, 200).Transform,
            rotateSpeed = -180,
        });
    }
}
