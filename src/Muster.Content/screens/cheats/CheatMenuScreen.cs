/*
 * Builds the cheat window as a column of strips, one for each subject, with its controls on the
 * right. Line makes a strip and returns the row for its controls; Switch fills such a row with a
 * pair of opposite buttons. The window's general controls go into the fields of one
 * PopupCheatManager, while the board, the sky and the ad debugger get components of their own.
 */
using CheatSystem;
using ColorPickerSystem;

namespace Muster.Content;

/// <summary>The cheat window: a line of controls for each subject.</summary>
internal static class CheatMenuScreen
{
    /// <summary>
    /// In a strip 930 wide the caption runs from 26 to 202 and the controls from 216 to 916, so
    /// widening either makes them collide.
    /// </summary>
    private const float ControlsWidth = 700;
    private const float Gap = 14;

    public static PopupCheatManager Build()
    {
        var ui = ViewKit.Window(PopupCheatManager.WindowName);
        var panel = ui.Content.Panel(1000, 1560).At(0, 10);
        panel.Title("Cheats", CheatKit.Accent);
        panel.CloseButton().Clicked.Bind(ui.Window.Close);
        // Added before the strips exist, so its button fields are filled in one by one as the
        // controls are made.
        var menu = ui.Root.Add(new PopupCheatManager { window = ui.Window });
        var lines = panel.Column(930, 128, gap: 12).At(0, -22);

        var level = Line(lines, "Level", 2);
        // The row sets the size of its cells, so the width given here is 0.
        menu.ipfLevel = level.Entry("1 to 50", 0);
        menu.buttonSelectLevel = level.Tool("Jump", Palette.Green);

        var extras = Line(lines, "Extras", 2);
        menu.buttonAddCoin = extras.Tool("+1,000,000 coins");
        menu.buttonEnableCheatUiInGame = extras.Tool("Toolbar on / off");

        (menu.buttonShowUI, menu.buttonHideUI) = Switch(lines, "HUD", "Show", "Hide");
        (menu.buttonShowCameraModifier, menu.buttonHideCameraModifier) = Switch(lines, "Camera", "Edit", "Done");
        (menu.buttonEnableEditBattleBoard, menu.buttonDisableEditBattleBoard) =
            Switch(lines, "Enemies", "Edit", "Restore");
        BoardColors(Line(lines, "Board", 4));
        SkyColors(Line(lines, "Sky", 3));

        var show = Line(lines, "Ads", 2);
        menu.buttonShowInter = show.Tool("Interstitial", Palette.Gold);
        menu.buttonShowRewarded = show.Tool("Rewarded", Palette.Gold);

        var fake = Line(lines, "Fake ads", 2);
        menu.buttonEnableFakeAds = fake.Tool("Switch on");
        menu.buttonUseSilentAds = fake.Tool("Make silent");

        var mediation = Line(lines, "Mediation", 2);
        menu.buttonHideBanner = mediation.Tool("Hide banner");
        var debugger = mediation.Tool("Debugger");
        debugger.SceneObject.Add(new ButtonShowAppLovinMediation { button = debugger });
        return menu;
    }

    private static Grid Line(Grid lines, string subject, int controls)
    {
        var line = lines.Plate(Palette.Sand).Named(subject);
        line.Label(subject, 34, width: 176).Aligned(Align.Left).At(Anchor.Left, 114, 0);
        // The cells and the gaps between them fill the 700 exactly: two controls get 343 each,
        // three get 224 and four get 164.5.
        return line.Row((ControlsWidth + Gap) / controls - Gap, CheatKit.Height, Gap)
            .At(Anchor.Right, -ControlsWidth / 2 - Gap, 0);
    }

    /// <summary>
    /// The order of the pair matters, because callers assign it straight to a show and hide, or
    /// enable and disable, pair of fields.
    /// </summary>
    private static (Button On, Button Off) Switch(Grid lines, string subject, string on, string off)
    {
        var line = Line(lines, subject, 2);
        return (line.Tool(on), line.Tool(off, Palette.Slate));
    }

    private static void BoardColors(Grid line) => line.SceneObject.Add(new ButtonCheat_EditBattleBoardColor
    {
        buttonPickColorBorder = Swatch(line, "Walls", BoardArt.WallColor),
        buttonPickColorGround = Swatch(line, "Ground", BoardArt.GroundColor),
        buttonPickColorLine = Swatch(line, "Lines", BoardArt.LineColor),
        buttonSet = line.Tool("Paint", Palette.Green),
    });

    private static void SkyColors(Grid line)
    {
        // The material must be registered under this path before the window is built, since its
        // colours are read at once for the swatches.
        var sky = Resources.Load<SkyMaterial>("EnvironmentRender/SkyBox/morning")!;
        line.SceneObject.Add(new ButtonCheat_EditSkyboxColor
        {
            skyboxMatTemplate = sky,
            buttonPickColorSky = Swatch(line, "Top", sky.color),
            buttonPickColorGround = Swatch(line, "Bottom", sky.groundColor),
            buttonSet = line.Tool("Paint", Palette.Green),
        });
    }

    private static ButtonPickColor Swatch(Grid line, string name, Color color)
    {
        var button = line.BareButton(name, 0, 0);
        // The chain ends at the inner plate, so patch is the coloured area and not the navy rim 6
        // wide around it. ButtonPickColor gets that plate as its image.
        var patch = button.Face!.Plate(Palette.Navy, radius: 32).Stretched().Plate(color, radius: 26).Inset(6);
        patch.Heading(name, 32).Inset(10);
        return button.SceneObject.Add(new ButtonPickColor { button = button, image = patch });
    }
}
