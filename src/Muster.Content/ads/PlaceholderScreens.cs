/*
 * Builds the screens that the offline mediation loads through the paths in AdsContent. The two
 * full-screen ads share their card and wording through Placeholder and add their own controls,
 * while the debugger lays out its own panel. Apart from the banner, each method returns the
 * component that runs its screen, already wired to its controls.
 */
using Muster.Offline;

namespace Muster.Content;

/// <summary>What the mediation stand-in shows in place of ads, and its debugger.</summary>
internal static class PlaceholderScreens
{
    public static SceneObject Banner() =>
        AdKit.Banner("Banner Placeholder", "Banner placeholder", Palette.Slate).SceneObject;

    public static PlaceholderAd Interstitial()
    {
        var (screen, card) = Placeholder("Interstitial Placeholder", "Ad break", Palette.Blue, 1060);
        return screen.SceneObject.Add(new PlaceholderAd
        {
            closeButton = card.Button("Continue", Palette.Green).At(Anchor.Bottom, 0, 150),
        });
    }

    public static RewardedPlaceholderAd Rewarded()
    {
        // The card is 200 taller than the interstitial's to make room for the status and the bar.
        // The status is 1260 - 400 = 860 below the top, under the text at 715; at a height of 1060
        // it would be at 660 and run into the line at 640.
        var (screen, card) = Placeholder("Rewarded Placeholder", "Rewarded ad", Palette.Gold, 1260);
        // Skip and Collect share one spot, so only one of them may be visible at a time. Collect
        // starts hidden.
        return screen.SceneObject.Add(new RewardedPlaceholderAd
        {
            status = card.Label("", 56).At(Anchor.Bottom, 0, 400),
            progress = card.Bar(720, 56).At(Anchor.Bottom, 0, 310),
            closeButton = card.TextButton("Skip").At(Anchor.Bottom, 0, 150),
            collectButton = card.Button("Collect", Palette.Green).At(Anchor.Bottom, 0, 150).Hidden(),
        });
    }

    public static MediationDebugger Debugger()
    {
        var screen = ScreenKit.Overlay("Mediation Debugger", ViewLayer.AdOverlay.Order());
        screen.Backdrop();
        var panel = screen.Panel(900, 660);
        panel.Title("Mediation");
        panel.Label("Ad units of the offline stand-in", 40).Tinted(Palette.Slate).At(Anchor.Top, 0, -150);
        var list = panel.Plate(Palette.Sand).Stretched(60, 210, 60, 80);
        // The plate is 900 - 60 - 60 = 780 wide. The names run from 40 to 780 - 260 = 520 and the
        // states from 520 to 740, so the columns meet without overlapping. Both use the same text
        // size and top inset, which keeps their rows level.
        return screen.SceneObject.Add(new MediationDebugger
        {
            names = list.Label("", 46).Aligned(Align.Left).Stretched(40, 20, 260, 20),
            states = list.Label("", 46).Aligned(Align.Right).Tinted(Palette.Blue).Stretched(520, 20, 40, 20),
            closeButton = panel.CloseButton(),
        });
    }

    private static (Canvas Screen, Image Card) Placeholder(string name, string title, Color tone, float height)
    {
        var (screen, card) = AdKit.FullScreen(name, title, tone, height);
        card.Label("This is a placeholder", 56).At(Anchor.Top, 0, -640);
        card.Label("This build shows no real ads.", 40).Tinted(Palette.Slate).At(Anchor.Top, 0, -715);
        return (screen, card);
    }
}
