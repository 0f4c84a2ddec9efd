/*
 * Builds the popup that shows the units on two tabs, melee and ranged. Each Tab makes its button
 * and a scrolling page inside the shared well, and Card makes the one template that AllCharacterUI
 * receives for the cards. Stat, the pill for a number, serves the cards here and the popup for a
 * new unit.
 */
using CharacterSystem;
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The library of units.</summary>
internal static class LibraryScreen
{
    /// <summary>
    /// Used by the template and by the grid of the pages, so the two agree. Three columns take 3 *
    /// 262 + 2 * 22 = 830 of the well's 872 units.
    /// </summary>
    private static readonly Vector2 cardSize = new(262, 380);

    public static ViewAnim Build(UIController hub)
    {
        var ui = ViewKit.Popup("Library");
        var panel = ui.Content.Panel(960, 1380);
        panel.Title("Units");
        var tabs = panel.Row(424, 112).At(Anchor.Top, 0, -166);
        // The tabs end 166 + 56 = 222 below the panel's top, so the margin of 246 leaves 24 units
        // between them and the well.
        var well = panel.Plate(Palette.Sand, radius: 22).Stretched(44, 246, 44, 58);
        ui.Root.Add(new AllCharacterUI
        {
            viewAnim = ui.View,
            characterCardUIPrefab = Card(),
            listTabButton =
            [
                Tab(tabs, well, CharacterType.Melee, "Melee", Icons.Sword),
                Tab(tabs, well, CharacterType.Range, "Ranged", Icons.Bow),
            ],
        });
        panel.CloseButton().Clicked.Bind(hub.CloseLibrary);
        return ui.View;
    }

    /// <summary>A pill with an icon, and the label for its number.</summary>
    public static Label Stat(this Component parent, Sprite icon, float width, float height)
    {
        // Everything scales with the height, so that one pill fits both uses: text size 35 at a
        // height of 54, and 72 at 112.
        var pill = parent.Plate(Palette.Sand, width, height, radius: height / 2).Named("Stat");
        pill.Icon(icon, height * 0.86f).At(Anchor.Left, height * 0.62f, 0);
        return pill.Label("", MathF.Round(height * 0.64f)).Stretched(left: height * 1.15f, right: height * 0.35f);
    }

    private static TabButton Tab(Grid tabs, Image well, CharacterType type, string caption, Sprite icon)
    {
        var button = tabs.BareButton(caption, 0, 0);
        var active = button.Face!.Image(Skins.Face(Palette.Blue)).Stretched();
        active.Heading(caption, 54, width: 260).At(40, 0);
        var inactive = button.Face!.Plate(Palette.Sand, radius: 40).Stretched();
        inactive.Label(caption, 54, width: 260).Tinted(Palette.Slate).At(40, 0);
        // Added after both faces, so the icon shows whichever of them is active.
        button.Face!.Icon(icon, 84).At(-124, 0);
        // Takes its size from the well, which must be laid out by now: 872 by 1380 - 246 - 58 =
        // 1076. Both pages fill the same space, and TabButton gets its own page as tabGroup.
        var page = well.Scroll(well.Rect.Size.X, well.Rect.Size.Y, columns: 3, cardSize, gap: 22);
        return button.SceneObject.Add(new TabButton
        {
            button = button,
            characterType = type,
            activeGroup = active.SceneObject,
            inactiveGroup = inactive.SceneObject,
            tabGroup = page.SceneObject,
            listCardContainer = page.Content.SceneObject,
        });
    }

    /// <summary>
    /// Has no parent, because it is a template and not a card on the screen. The locked and
    /// unlocked faces lie in the same place, with the portrait at the same point; the locked one is
    /// tinted to a faint black shape.
    /// </summary>
    private static CharacterCardUI Card()
    {
        var card = new SceneObject("Card").Add(new Rect { ExtraSize = cardSize });
        var locked = card.Plate(Palette.Toast, radius: 30).Stretched().Named("Locked");
        locked.Icon(Icons.Lock, 96).At(Anchor.Bottom, 0, 72);
        var unlocked = card.Plate(Color.White, radius: 30).Stretched().Named("Unlocked");
        // The bottom margin leaves room for two stats: 2 * 54 + 8 = 116 units centred at 72 end at
        // 130, 10 below this plate.
        unlocked.Plate(Palette.Blue.Lighter(0.8f), radius: 22).Stretched(10, 10, 10, 140);
        var stats = unlocked.Column(238, 54, gap: 8).At(Anchor.Bottom, 0, 72);
        var portrait = unlocked.Icon(null, 226).At(0, 64);
        PortraitBadge.Add(card, portrait, 68).At(Anchor.TopLeft, 46, -46);
        return card.SceneObject.Add(new CharacterCardUI
        {
            lockedGroup = locked.SceneObject,
            unlockedGroup = unlocked.SceneObject,
            imagePreviewLocked = locked.Icon(null, 226).At(0, 64).Tinted(Color.Black with { A = 0.32f }),
            imagePreviewUnlocked = portrait,
            textDamage = stats.Stat(Icons.Sword, 238, 54),
            textHealth = stats.Stat(Icons.Heart, 238, 54),
        });
    }
}
