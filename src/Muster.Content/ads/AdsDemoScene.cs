/*
 * Builds a scene for trying out ads by hand. The manager's list holds the fake service alone, so
 * requests cannot reach the mediation adapter. The buttons call TestAdsSystem, which also holds
 * the native panel that NativeCard lays out.
 */
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;
using Zirudi.AdsSystem.Examples;

namespace Muster.Content;

/// <summary>A button for each ad request and a native panel, answered by the fake ads service.</summary>
public static class AdsDemoScene
{
    public const string Name = "Ads Demo";

    public static IEnumerable<SceneObject> Build()
    {
        var ads = new SceneObject("Ads Manager");
        // The test mode is switched on here, whereas AdsObjects leaves it at its default for the
        // first scene.
        var fake = ads.Add(new FakeAdsService { serviceId = "fake", testMode = FakeAdsService.TestMode.On });
        ads.Add(new AdsManager { listAdsService = [fake] });
        ads.Add<ShowingAdsOverlay>();

        var screen = ScreenKit.Overlay(Name);
        screen.Image(AdArt.Night).Stretched();
        screen.Heading("Ads demo").At(Anchor.Top, 0, -130);
        // Has to exist before the buttons, which bind its methods.
        var demo = screen.SceneObject.Add(new TestAdsSystem { nativePanel = NativeCard(screen) });
        var buttons = screen.Grid(2, 438, 140).At(Anchor.Top, 0, -480);
        Add("Interstitial", demo.ShowInterstitial);
        Add("Rewarded", demo.ShowRewarded);
        Add("Show banner", demo.ShowBanner);
        Add("Hide banner", demo.HideBanner);
        Add("App open", demo.ShowAppOpen);
        Add("Native", demo.ShowNative);
        return [ads, screen.SceneObject];

        void Add(string text, Action request) => buttons.Button(text, height: 140).Clicked.Bind(request);
    }

    private static NativePanel NativeCard(Component screen)
    {
        // Positions give the middle of a piece, so the card's lower edge is at 650 - 940 / 2 =
        // 180, clear of the 120 units that a banner takes.
        var card = screen.Panel(900, 940).At(Anchor.Bottom, 0, 650);
        var picture = card.Image().Sized(768, 432).At(Anchor.Top, 0, -450);
        card.Icon(Icons.Star, 48).At(Anchor.BottomLeft, 90, 215);
        // The outer pieces keep the margin that the picture leaves, (900 - 768) / 2 = 66. The 140
        // wide icon therefore sits at 66 + 70 = 136, and the 480 wide plate at -(66 + 240) = -306.
        // A new width needs a new offset. The panel starts transparent and does not show itself
        // when enabled.
        return card.SceneObject.Add(new NativePanel
        {
            autoShowOnEnable = false,
            canvasGroup = card.SceneObject.Add(new AlphaGroup { Alpha = 0 }),
            imageMainBg = picture,
            imageMainIcon = card.Icon(null, 140).At(Anchor.TopLeft, 136, -130),
            imageChoicesIcon = card.Icon(null, 52).At(Anchor.TopRight, -92, -86),
            textHeadline = Line(56, 540).At(Anchor.TopLeft, 500, -100),
            textBody = Line(40, 540).Tinted(Palette.Slate).At(Anchor.TopLeft, 500, -165),
            textStarRating = Line(40, 100).At(Anchor.BottomLeft, 174, 215),
            textAdvertiser = Line(40, 500).Aligned(Align.Right).At(Anchor.BottomRight, -316, 215),
            textStore = Line(34, 260).Tinted(Palette.Slate).At(Anchor.BottomLeft, 196, 138),
            textPrice = Line(34, 260).Tinted(Palette.Slate).At(Anchor.BottomLeft, 196, 92),
            textCallToAction = card.Plate(Palette.Green, 480, 100).At(Anchor.BottomRight, -306, 115)
                .Label("", 42, 430).Tinted(Color.White),
        });

        Label Line(float size, float width) => card.Label("", size, width).Aligned(Align.Left);
    }
}
