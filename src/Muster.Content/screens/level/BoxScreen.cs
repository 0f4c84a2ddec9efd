/*
 * Builds the popup in which keys open chests. Build lays out the prize plate, the grid, the key
 * slots and the two buttons, then hands each part that changes later to a LuckyBoxUIManager on the
 * root. Box fills one grid cell with a closed and an opened face in the same place and gives both
 * to its own LuckyBoxUI, and Rattle supplies the tilt of the closed chest.
 */
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The lucky box. Its buttons stand below the panel, which looks whole before they appear.</summary>
internal static class BoxScreen
{
    /// <summary>
    /// Three rows of the three-column grid, each 3 * 264 + 2 * 20 = 832 wide in a panel of 960.
    /// </summary>
    private const int BoxCount = 9;
    private const float BoxSize = 264;

    public static ViewAnim Build()
    {
        var ui = ViewKit.Popup("Box");
        var panel = ui.Content.Panel(960, 1300).At(0, 70);
        panel.Title("Lucky box", Palette.Orange);

        var best = panel.Plate(Palette.Sand, 640, 108, radius: 54).At(0, 494);
        best.Label("Best prize", 48, width: 260).Tinted(Palette.Slate).At(-150, 0);
        best.Icon(Icons.Coin, 88).At(40, 0);

        var boxes = panel.Grid(3, BoxSize, BoxSize, gap: 20).At(0, -6);
        panel.Paragraph("Each key opens one chest", 400, 130, size: 48).At(216, -522);

        // A child of the content, not of the panel. The panel ends at 70 - 650 = -580 and the row
        // starts at -700 + 85 = -615, so 35 units stay free between them.
        var buttons = ui.Content.Row(468, 170).At(0, -700);
        var moreKeys = buttons.AdButton("+3", 468, 170);
        // Leaves the caption 468 - 340 = 128 units, from -64 to 64, just short of the key, whose
        // left edge is at 122 - 56 = 66.
        moreKeys.GetInChildren<Label>()!.Stretched(left: 170, right: 170);
        moreKeys.Face!.Icon(Icons.Key, 112).At(122, 0);

        ui.Root.Add(new LuckyBoxUIManager
        {
            viewAnim = ui.View,
            textMaxPrize = best.Label("", 64, width: 200).At(194, 0).Aligned(Align.Left),
            listBox = [.. Enumerable.Range(0, BoxCount).Select(i => Box(boxes, i))],
            keyCollectedIndicator = panel.KeySlots().At(-226, -522),
            textCoinBar = ui.View.CoinCounter().Balance,
            buttonMoreKey = moreKeys.Popping(),
            buttonAccept = buttons.Button("Collect", Palette.Green, 468, 170).Popping(),
            overlayBlockTouch = ui.View.Blocker().Hidden().SceneObject,
            soundOpenChess = Sounds.OpenBox,
        });
        return ui.View;
    }

    private static LuckyBoxUI Box(Grid boxes, int index)
    {
        var button = boxes.BareButton("Chest", BoxSize, BoxSize);
        var face = button.Face!;
        face.Plate(Palette.Sand, radius: 40).Stretched();

        var closed = face.Group("Closed");
        closed.Plate(Palette.Blue.Shaded(0.35f), radius: 40).Stretched(top: 12);
        // Each chest lags the one before by 0.12 seconds, so the shake runs through the grid and
        // reaches the ninth 0.96 seconds after the first.
        closed.Image(Skins.Face(Palette.Blue)).Stretched(bottom: 12).Icon(Icons.Chest, 204)
            .Moving((chest, seconds) => chest.LocalEulerAngles = new Vector3(0, 0, Rattle(seconds - index * 0.12f)));

        // Starts hidden and covers the closed face once shown, as it is added later.
        var opened = face.Group("Opened").Hidden().Popping();
        opened.Plate(Palette.Gold.Lighter(0.35f), radius: 40).Stretched();
        opened.Icon(Icons.Rays, BoxSize).Turning(20);
        opened.Icon(Icons.OpenChest, 184).At(0, 28);
        return button.SceneObject.Add(new LuckyBoxUI
        {
            buttonBox = button,
            boxUnopenedGroup = closed.SceneObject,
            boxOpenedGroup = opened.SceneObject,
            textCoin = opened.Heading("", 68, width: 230).At(0, -82),
            openVfx = button.SceneObject.AddEffect("Burst", Effects.PrizeBurst, overCanvas: true),
        });
    }

    /// <summary>The tilt of a chest that shakes for half a second in every three.</summary>
    private static float Rattle(float seconds) =>
        7 * Motion.Wave(seconds, 0.17f) * MathF.Max(0, Motion.Wave(seconds, 3) - 0.87f) / 0.13f;
}
