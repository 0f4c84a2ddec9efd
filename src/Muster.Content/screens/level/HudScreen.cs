/*
 * Builds the view that lies over the game and fills a LevelUI with its parts. The controls fall
 * into three groups, for waiting, running and battle, of which only the first starts visible; the
 * level heading, coin counter and key slots stand outside them. The small builders below make the
 * repeated buttons and switches and attach the components that drive them.
 */
using CharacterSystem;
using GameDataTable.CharacterCombat;
using UISystem;
using Zirudi.SoundSystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The HUD. Its buttons aside it is one target: a second hit would keep a tap from starting the run.</summary>
internal static class HudScreen
{
    /// <summary>The middle of the board's buttons, which clears the banner.</summary>
    private const float ButtonsY = 236;

    public static ViewAnim Build(UIController hub)
    {
        var ui = ViewKit.Screen("HUD", startsOpen: true);
        var screen = ui.Content;
        var hud = ui.Root.Add<LevelUI>();
        // Comes first, so that the buttons added after it lie above it and get their own taps.
        screen.Blocker().Named("Tap Area");
        var headings = Part(screen, "Headings");
        hud.textLevel = headings.Heading("", 78, width: 380).At(Anchor.Top, 0, -88);
        Herald.Add(headings);
        var (coins, balance) = screen.CoinCounter();
        // GameScreens looks this component up under LevelUI to find the coin counter, so the HUD
        // must keep one.
        coins.SceneObject.Add(new ButtonCoinUI { textCoin = balance });

        var waiting = Part(screen, "Waiting");
        SteeringHint(waiting.Group("Hint", 640, 300));
        hud.buttonSpin = SideButton(waiting, "Spin", Icons.Wheel);
        // Centred 90 above the banner and 120 high, the row keeps 30 units clear of it; its width
        // of 2 * 112 + 20 = 244 leaves the same 30 at the left.
        SoundSwitches(waiting.Row(112, 120, gap: 20).At(Anchor.BottomLeft, 152, AdsContent.BannerHeight + 90));
        hud.groupUIWaitPlay = waiting.SceneObject;

        var running = Part(screen, "Running").Hidden();
        RunMeter.Add(running).At(Anchor.Top, 0, -166);
        hud.groupUIRunning = running.SceneObject;

        var battle = Part(screen, "Battle").Hidden();
        MergeHint.Add(battle);
        SideButton(battle, "Units", Icons.Cards).Clicked.Bind(hub.OpenLibrary);
        // The add buttons are 304 wide and the fight button 370, so the inner edges at 362 - 152 =
        // 210 clear its edge at 185 by 25 units.
        AddButton(battle, CharacterType.Melee, Icons.Sword).At(Anchor.Bottom, -362, ButtonsY);
        AddButton(battle, CharacterType.Range, Icons.Bow).At(Anchor.Bottom, 362, ButtonsY);
        hud.buttonFight = battle.Button("Fight!", Palette.Green, 370, 200).At(Anchor.Bottom, 0, ButtonsY);
        hud.groupUIBattle = battle.SceneObject;

        var keys = hud.keyCollectedIndicator = screen.KeySlots();
        (keys.hidePositionX, keys.showPositionX) = (-220, 220);
        (keys.showHideDuration, keys.durationWaitHide) = (0.25f, 1.8f);
        // Reads hidePositionX, so it has to follow the lines that set it. At -220 the strip, 380
        // wide, ends 30 units outside the screen; at the shown position of 220 it starts 30 units
        // inside.
        keys.At(Anchor.TopLeft, keys.hidePositionX, -285);
        return ui.View;
    }

    /// <summary>
    /// The headings and the three groups are made here and so carry a GivesWay; the tap area, coin
    /// counter and key slots do not.
    /// </summary>
    private static Rect Part(Rect screen, string name)
    {
        var part = screen.Group(name);
        part.SceneObject.Add<GivesWay>();
        return part;
    }

    private static void SteeringHint(Rect hint)
    {
        hint.Heading("Drag to steer", 76).At(0, 110);
        hint.Plate(Palette.Navy with { A = 0.55f }, 480, 28, radius: 14);
        // The icon points right, so the left arrow is turned half round.
        hint.Icon(Icons.Arrow, 88).At(-270, 0).Tilted(180);
        hint.Icon(Icons.Arrow, 88).At(270, 0);
        hint.Icon(Icons.Hand, 180).Named("Hand")
            .Moving((hand, seconds) => hand.LocalPosition = new Vector3(18 + 190 * Motion.Wave(seconds, 2.2f), -70, 0));
    }

    private static void SoundSwitches(Grid row)
    {
        Add(row.IconToggle("Music", Icons.Music), SoundType.Music);
        // One switch governs both channels, which is why Add takes a list.
        Add(row.IconToggle("Sounds", Icons.Speaker), SoundType.SFX, SoundType.UI);

        // Saved at every tap: the player may well quit with the switches still showing.
        static void Add(Toggle toggle, params List<SoundType> channels)
        {
            var volume = toggle.SceneObject.Add(new VolumeToggle { toggle = toggle, listSoundType = channels });
            toggle.Clicked.Bind(volume.Save);
        }
    }

    /// <summary>
    /// Spin and Units share this one spot below the coin counter; they belong to different groups.
    /// </summary>
    private static Button SideButton(Rect group, string caption, Sprite icon)
    {
        var button = group.BlankButton(caption, Palette.Blue, 150, 172).At(Anchor.TopRight, -105, -256);
        button.Face!.Icon(icon, 116).At(0, 18);
        button.Face!.Heading(caption, 40, width: 130).At(0, -46);
        return button;
    }

    /// <summary>
    /// Makes the button that buys a unit of one type. Price and ad are two faces of the same
    /// button: the ad starts hidden and, being stretched over the whole face and added later,
    /// covers the price when shown. ButtonAddCharacterMerge receives both, with the labels it has
    /// to fill.
    /// </summary>
    private static Button AddButton(Rect group, CharacterType type, Sprite weapon)
    {
        var button = group.BlankButton($"Add {type}", Palette.Blue, 304, 200);
        var face = button.Face!;
        // Relies on BlankButton having a child of this name with an Image; without either,
        // building the HUD throws.
        button.SceneObject.Find("Lip")!.Get<Image>()!.Color = Palette.Navy;

        var price = face.Group("Price");
        price.Icon(Icons.Coin, 62).At(Anchor.BottomLeft, 56, 42);
        var ad = face.Image(Skins.Face(Palette.Gold)).Stretched().Named("Ad").Hidden();
        ad.Icon(Icons.Play, 66).At(Anchor.BottomLeft, 70, 42);
        ad.Heading("Free", 50, width: 170).At(Anchor.Bottom, 30, 42);

        // Added after the ad, so the picture stays in sight over both faces. The bottom margin of
        // 82 keeps free the strip in which price and ad text are centred, at 42.
        var picture = face.Plate(Palette.Cream, radius: 28).Stretched(14, 14, 14, 82);
        picture.Icon(weapon, 68).At(-88, 0);
        picture.Icon(CharacterCombatTable.GetIcon(type, 0), 150).At(0, 28);
        picture.Heading("+", 84, width: 80).At(88, -2).Tinted(Palette.Green);

        var badge = face.Plate(Color.White, 96, 76, radius: 38).At(Anchor.TopRight, -30, 8).Named("Banked")
            .Popping().Hidden();
        button.SceneObject.Add(new ButtonAddCharacterMerge
        {
            button = button,
            characterType = type,
            priceGroup = price.SceneObject,
            watchAdGroup = ad.SceneObject,
            surplusCharacterGroup = badge.SceneObject,
            textPrice = price.Heading("", 50, width: 190).At(Anchor.Bottom, 30, 42),
            textSurplusNumber = badge.Plate(Palette.Red, radius: 32).Inset(6)
                .Label("", 44, width: 68).Tinted(Color.White),
        });
        return button;
    }
}
