/*
 * Builds the popup with the prize wheel, a free spin and a spin for an ad. LuckySpinUI is added
 * first and then filled: Wheel supplies the disc and its slots, FreeButton the two states of the
 * free spin, and UnitPrize the display for a won unit. Coins and prizes are placed over the
 * wheel's middle, but outside the panel.
 */
using CharacterSystem;
using GameDataTable.CharacterCombat;
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The lucky spin.</summary>
internal static class SpinScreen
{
    /// <summary>
    /// The wheel sits inside the panel, so its middle is at PanelY + WheelY = 50 for whatever is
    /// placed outside. Coins and prizes use that sum and follow when either value changes.
    /// </summary>
    private const float PanelY = -30;
    private const float WheelY = 80;

    public static ViewAnim Build()
    {
        var ui = ViewKit.Popup("Spin");
        var spin = ui.Root.Add(new LuckySpinUI
        {
            viewAnim = ui.View,
            spinDuration = 4,

            // Winds up, races, and creeps over the last few slots.
            spinCurve = new Curve(new(0, 0), new(0.15f, 0.25f, 2.65f, 2.65f), new(1, 1)),
            coinSprite = Icons.Coin,
            characterSprite = CharacterCombatTable.GetIcon(CharacterType.Melee, 0),
            soundCollectCoinAds = Sounds.SpinPrize,
        });
        var panel = ui.Content.Panel(960, 1400).At(0, PanelY);
        (spin.spinWheel, spin.listSlot) = panel.Group("Stand", 0, 0).At(0, WheelY).Wheel(LuckySpinTable.NumberOfItems);
        panel.Title("Lucky spin", Palette.Purple);
        spin.buttonClose = panel.CloseButton();

        // The row takes 2 * 424 + 28 = 876 of 960 units. Its top is at -540 + 90 = -450, below the
        // rim's lower edge at 80 - 440 = -360.
        var buttons = panel.Row(424, 180, gap: 28).At(0, -540);
        FreeButton(spin, buttons.BlankButton("Free Spin", Palette.Green, 424, 180));
        spin.buttonSpinAds = buttons.AdButton("Spin", 424, 180);

        (spin.coinBar, spin.textCoin) = ui.View.CoinCounter();
        spin.listCoins = ui.View.FlyingCoins(0, PanelY + WheelY);
        // Comes after the panel, so that a prize appears in front of the wheel.
        var stage = ui.Content.Group("Prizes", 0, 0).At(0, PanelY + WheelY);
        (spin.itemMelee, spin.itemMeleeIcon) = UnitPrize(stage, "Melee");
        (spin.itemRanger, spin.itemRangerIcon) = UnitPrize(stage, "Ranged");
        spin.overlayBlockTouch = ui.View.Blocker().Hidden().SceneObject;
        return ui.View;
    }

    /// <summary>
    /// Both states lie on one button: the ready text starts visible and the countdown hidden.
    /// TimeLeftDisplay gets the empty label that shows the time.
    /// </summary>
    private static void FreeButton(LuckySpinUI spin, Button button)
    {
        var style = Lettering.Outlined(Palette.Green.Shaded(0.55f));
        var ready = button.Face!.Heading("Free spin", 74, width: 360);
        ready.Style = style;
        var waiting = button.Face!.Group("Waiting").Hidden();
        waiting.Heading("Free spin in", 40, width: 360).At(0, 42).Style = style;
        var time = waiting.Heading("", 72, width: 360).At(0, -22);
        time.Style = style;

        spin.buttonFreeSpin = button;
        spin.freeSpinAvailable = ready.SceneObject;
        spin.freeSpinUnavailable = waiting.SceneObject;
        spin.timeTilNextSpin = time.SceneObject.Add(new TimeLeftDisplay { textTime = time });
    }

    private static (Rect Item, Image Icon) UnitPrize(Rect stage, string name)
    {
        var item = stage.Group(name, 0, 0).Hidden();
        item.Icon(Icons.Rays, 560).Turning(40);
        // A radius of half the width makes a circle: 126 for 252, and 116 for the inner plate,
        // which is 252 - 20 = 232 wide.
        item.Plate(Palette.Navy, 252, 252, radius: 126).Plate(Palette.Cream, radius: 116).Inset(10);
        // Has no sprite yet; LuckySpinUI gets the image to set the unit won.
        var icon = item.Icon(null, 220).At(0, 14);
        item.Heading("", 84, width: 240).At(0, -116);
        return (item, icon);
    }
}
