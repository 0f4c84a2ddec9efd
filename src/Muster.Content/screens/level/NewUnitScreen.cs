/*
 * Builds the popup that presents a unit with its portrait, damage and health, which
 * NewCharacterPopup receives empty. Its only button closes it through the hub.
 */
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The popup for a unit level reached for the first time.</summary>
internal static class NewUnitScreen
{
    public static ViewAnim Build(UIController hub)
    {
        var ui = ViewKit.Popup("New Unit");
        var panel = ui.Content.Panel(860, 1120);
        // Has no size of its own: it is a common middle for rays, burst, portrait and badge, so
        // they move together.
        var stage = panel.Group("Stage", 0, 0).At(0, 170);
        stage.Icon(Icons.Rays, 800).Tinted(Palette.Gold).Turning(14);
        stage.SceneObject.AddEffect("Burst", Effects.PrizeBurst, overCanvas: true).playOnEnable = true;
        // Added after the stage, so that the rays, 800 across, turn behind the title.
        panel.Title("New unit!", Palette.Purple);
        var stats = panel.Row(350, 112, gap: 32).At(0, -204);
        var portrait = stage.Icon(null, 560).Bobbing(10);
        PortraitBadge.Add(stage, portrait, 130).At(250, -190);
        ui.Root.Add(new NewCharacterPopup
        {
            imagePreview = portrait,
            textDamage = stats.Stat(Icons.Sword, 350, 112),
            textHealth = stats.Stat(Icons.Heart, 350, 112),
        });
        panel.Button("Great!", Palette.Green, 520, 160).At(0, -400).Clicked.Bind(hub.CloseUnlockNewCharacterUI);
        return ui.View;
    }
}
