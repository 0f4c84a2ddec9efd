/*
 * Builds the popup with a broken heart, a tip and a retry button, and gives LevelFailedUI the
 * view, the button and the still empty tip text.
 */
using UISystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Content;

/// <summary>The screen after a lost run.</summary>
internal static class FailScreen
{
    public static ViewAnim Build()
    {
        var ui = ViewKit.Popup("Fail");
        var panel = ui.Content.Panel(860, 960);
        panel.Title("Level failed", Palette.Red);
        panel.Icon(Icons.BrokenHeart, 270).At(0, 230);
        var tip = panel.Plate(Palette.Sand, 740, 250).At(0, -70);
        // Centred on the tip's top edge, so only its lower 30 units reach inside, above the
        // paragraph.
        tip.Plate(Palette.Navy, 150, 60, radius: 30).At(Anchor.Top, 0, 0).Label("Tip", 38, 130).Tinted(Color.White);
        ui.Root.Add(new LevelFailedUI
        {
            viewAnim = ui.View,
            textInfo = tip.Paragraph("", 670, 180, size: 46).At(0, -12),
            buttonRetry = panel.Button("Retry", Palette.Green, 520, 160).At(0, -322),
        });
        return ui.View;
    }
}
