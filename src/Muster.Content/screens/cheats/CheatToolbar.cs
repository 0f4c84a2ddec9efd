/*
 * Builds the in-game toolbar: a tray with two rows of cheats, a zone for dropping units and a
 * button to show or hide them. Everything sits in a Content group that starts hidden. The tray and
 * the zone are in its Tools group, which carries the AlphaGroup, while the eye button is outside
 * it and so stays visible when the tools fade. Buttons get their cheat through Does, which adds
 * the component and then calls its Reset.
 */
using CharacterSystem;
using CheatSystem;

namespace Muster.Content;

/// <summary>The cheats that are used with the game in view, between the HUD's top line and the board.</summary>
internal static class CheatToolbar
{
    /// <summary>
    /// The rows are 114 apart and the controls 104 high, which leaves 10 between them.
    /// </summary>
    private const float UpperY = 57;
    private const float LowerY = -57;

    private static readonly Sprite Eye = new Drawing(
        100,
        100,
        new Figure("M6 50Q50 -4 94 50Q50 104 6 50Z").Filled(Color.White),
        Figure.Circle(50, 50, 17).Filled(Palette.Navy),
        Figure.Circle(56, 44, 5).Filled(Color.White));

    /// <summary>
    /// The ribs are red like the plate of the delete zone behind the icon, so they look cut out of
    /// the white bin.
    /// </summary>
    private static readonly Sprite Bin = new Drawing(
        100,
        100,
        new Figure("M24 36H76L71 88H29Z").Filled(Color.White).Stroked(Color.White, 8),
        new Figure("M17 22H83M40 20V11H60V20").Stroked(Color.White, 9),
        new Figure("M41 47L42 77M59 47L58 77").Stroked(Palette.Red, 7));

    public static CheatUiInGame Build()
    {
        var screen = ScreenKit.Overlay("Cheat Toolbar", ViewLayer.Bar.Order());
        var content = screen.Group("Content").Hidden();
        var tools = content.Group("Tools");
        var tray = tools.Tray(870, 280).At(Anchor.TopLeft, 453, -288);
        GameTools(tray);
        EnemyTools(tray);
        Dismissal(tray).At(282, LowerY);
        DeleteZone(tools).At(Anchor.TopRight, -105, -450);
        return screen.SceneObject.Add(new CheatUiInGame
        {
            content = content,
            canvasGroup = tools.SceneObject.Add<AlphaGroup>(),
            buttonShowHide = content.IconTool("Show or hide", Eye, CheatKit.Accent).At(Anchor.TopRight, -105, -604),
        });
    }

    private static void GameTools(Image tray)
    {
        var level = tray.Entry("Level", 170).At(-318, UpperY);
        // The cheat gets the field itself and not its text, so the number can be typed after the
        // toolbar is built.
        tray.Tool("Jump", Palette.Green, 206).At(-118, UpperY)
            .Does(new ButtonCheat_SelectCampLevel { ipfLevel = level });
        tray.Tool("+ Coins", width: 196).At(97, UpperY).Does(new ButtonCheat_AddCoin());
        tray.Tool("HUD", width: 196).At(305, UpperY).Does(new ButtonCheat_ShowHideGameUI());
    }

    private static void EnemyTools(Image tray)
    {
        // One rank field serves both enemy buttons.
        var rank = tray.Entry("1 to 10", 170).At(-318, LowerY);
        AddEnemy(CharacterType.Melee, Icons.Sword, -173);
        AddEnemy(CharacterType.Range, Icons.Bow, -63);
        tray.Tool("Edit", width: 150).At(74, LowerY).Does(new ButtonCheat_EnableDisableEditBattleBoard());

        // The button appears on top of its socket while the enemies are being edited.
        void AddEnemy(CharacterType type, Sprite weapon, float x)
        {
            tray.Plate(Palette.Sand, 90, 90, radius: 40).At(x, LowerY).Icon(weapon, 56).Tinted(Palette.Veil(0.4f));
            tray.IconTool($"Add {type} enemy", weapon, Palette.Red).At(x, LowerY).Hidden()
                .Does(new ButtonCheat_AddEnemyCharacter { ct = type, ipfLevel = rank });
        }
    }

    /// <summary>
    /// Returned without a position, which the caller sets. The caption wraps and is smaller than
    /// Tool's usual 36, and the cheat holds it so that it can change the words.
    /// </summary>
    private static Button Dismissal(Image tray)
    {
        var button = tray.Tool("Dismiss", Palette.Slate, 242);
        var caption = button.GetInChildren<Label>()!;
        (caption.Wraps, caption.Size) = (true, 29);
        return button.Does(new ButtonCheat_EnableDisableCheatUiInGame { textButton = caption });
    }

    private static Image DeleteZone(Rect tools)
    {
        var zone = tools.Plate(Color.White, 150, 172).Named("Delete Zone");
        // The zone has to take the pointer for a dropped unit to be noticed over it.
        zone.IsTarget = true;
        zone.SceneObject.Add<ButtonCheat_DeleteCharacter>();
        zone.Plate(Palette.Red, radius: 30).Inset(6).Icon(Bin, 88).At(0, 22);
        zone.Label("Drop unit", 26, width: 126).Tinted(Color.White).At(0, -48);
        return zone;
    }
}
