/*
 * Builds the screens that FakeAdsService loads through the paths in AdsContent. AdKit supplies the
 * frame and TestAd the shared text and button row; each method then adds the component that drives
 * the screen and hands it its labels and buttons.
 */
using Zirudi.AdsSystem.AdsServices;

namespace Muster.Content;

/// <summary>The test screens of the fake ads service, in purple to tell them from the stand-in's.</summary>
internal static class FakeAdScreens
{
    public static FakeAdsBannerUI Banner() =>
        AdKit.Banner("Fake Ads Banner", "Test banner", Palette.Purple).SceneObject.Add<FakeAdsBannerUI>();

    public static FakeAdsFullScreenUI FullScreen()
    {
        var (screen, heading, buttons) = TestAd("Fake Ads Full Screen", "Test ad");
        return screen.Add(new FakeAdsFullScreenUI
        {
            textTitleAds = heading,
            buttonFail = buttons.Button("Fail", Palette.Red, 240, 130),
            buttonSkip = buttons.Button("Skip", Palette.Blue, 240, 130),
            buttonFinish = buttons.Button("Finish", Palette.Green, 240, 130),
        });
    }

    public static FakeAdsAppOpenUI AppOpen()
    {
        var (screen, heading, buttons) = TestAd("Fake Ads App Open", "Test app open");
        // Widens the cells from TestAd's 240 before the buttons go in. Two buttons take 2 * 372 =
        // 744 and the full-screen ad's three take 3 * 240 = 720, gaps aside, so both rows come
        // close to the picture's width of 768.
        buttons.Cell = new Vector2(372, 130);
        return screen.Add(new FakeAdsAppOpenUI
        {
            textAppName = heading,
            buttonFailed = buttons.Button("Failed", Palette.Red, 372, 130),
            buttonSuccess = buttons.Button("Success", Palette.Green, 372, 130),
        });
    }

    private static (SceneObject Screen, Label Heading, Grid Buttons) TestAd(string name, string title)
    {
        var (screen, card) = AdKit.FullScreen(name, title, Palette.Purple, 1040);
        // Left empty here, because the component receives this label for its own text. The picture
        // ends at 340 + 432 / 2 = 556 below the card's top, so the heading at 640 clears it.
        var heading = card.Label("", 56).At(Anchor.Top, 0, -640);
        card.Label("Choose how it ends.", 40).Tinted(Palette.Slate).At(Anchor.Top, 0, -715);
        return (screen.SceneObject, heading, card.Row(240, 130).At(Anchor.Bottom, 0, 150));
    }
}
