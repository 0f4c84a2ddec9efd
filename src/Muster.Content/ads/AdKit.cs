namespace Muster.Content;

/// <summary>The frames that the placeholders and the test ads share.</summary>
internal static class AdKit
{
    /// <summary>A slim strip that lets the pointer through, so that steering can begin on it.</summary>
    public static Canvas Banner(string name, string text, Color tone)
    {
        var screen = ScreenKit.Overlay(name, ViewLayer.Banner.Order());
        var strip = screen.Image().Tinted(Palette.Navy).Stretched(top: Screen.Height - AdsContent.BannerHeight);
        strip.Badge("Ad", tone).At(Anchor.Left, 90, 0);
        strip.Label(text, 38).Tinted(Palette.Grey);
        return screen;
    }

    /// <summary>Covers the game, and holds a card with a picture in its upper half.</summary>
    public static (Canvas Screen, Image Card) FullScreen(string name, string title, Color tone, float height)
    {
        var screen = ScreenKit.Overlay(name, ViewLayer.Ad.Order());
        screen.Image(AdArt.Night).Stretched().IsTarget = true;
        var card = screen.Panel(900, height);
        card.Title(title, tone, 680);
        card.Image(AdArt.Landscape).Sized(768, 432).At(Anchor.Top, 0, -340)
            .Badge("Ad", Palette.Navy).At(Anchor.BottomLeft, 74, 52);
        return (screen, card);
    }

    public static Image Badge(this Component parent, string text, Color tone)
    {
        var badge = parent.Plate(tone, 100, 60, 18);
        badge.Label(text, 36, 84).Tinted(Color.White);
        return badge;
    }
}
