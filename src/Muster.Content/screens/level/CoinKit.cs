using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The coin counter and the coins that fly into it.</summary>
internal static class CoinKit
{
    private const int CoinCount = 10;
    private const float GoldenAngle = 2.4f;

    /// <summary>
    /// In the top right corner, so that on every screen it covers the HUD's exactly. On a popup it belongs on the
    /// view itself, which only fades: in the content that grows into place it would stand beside the HUD's.
    /// </summary>
    public static (Rect Bar, Label Balance) CoinCounter(this Component screen)
    {
        var bar = screen.Plate(Palette.Cream, 270, 84, radius: 42).At(Anchor.TopRight, -165, -90).Named("Coins");
        bar.Icon(Icons.Coin, 108).At(Anchor.Left, 22, 0);
        return (bar.Rect, bar.Label("0", 50).Stretched(left: 84, right: 26));
    }

    /// <summary>Hidden coins in a loose heap round a point of the screen. Add them last, beside the counter.</summary>
    public static List<Rect> FlyingCoins(this Component screen, float x, float y) =>
    [
        .. Enumerable.Range(0, CoinCount).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * GoldenAngle);
            var reach = 52 * MathF.Sqrt(i);
            return screen.Icon(Icons.Coin, 116).At(x + cos * reach * 1.3f, y + sin * reach * 0.8f).Hidden().Rect;
        }),
    ];

    /// <summary>The coin fly for rewards whose own screen closes first.</summary>
    public static ViewAnim Overlay()
    {
        var ui = ViewKit.Screen("Coin Fly", ViewLayer.FrontAll);
        var fly = ui.Root.Add(new CoinFlyUI { soundCollectCoin = Sounds.CollectCoins });
        (fly.coinBar, fly.textCoinBar) = ui.Content.CoinCounter();
        fly.listCoinFly = ui.Content.FlyingCoins(0, 0);

        // A fade would leave a gap, because the HUD's counter hides at once.
        ui.View.m_openDuration = 0;
        return ui.View;
    }
}
