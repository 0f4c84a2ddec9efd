/*
 * Builds the colour window on the FrontAll layer and gives its picker and both buttons to a
 * PopupColorPickerManager. Unlike the cheat window, it leaves the close button unbound, for the
 * manager to handle.
 */
using ColorPickerSystem;

namespace Muster.Content;

/// <summary>The popup that a swatch opens.</summary>
internal static class ColorPickerScreen
{
    public static PopupColorPickerManager Build()
    {
        var ui = ViewKit.Window(PopupColorPickerManager.WindowName, WindowLayer.FrontAll);
        var panel = ui.Content.Panel(800, 1110);
        panel.Title("Colour", CheatKit.Accent, width: 520);
        return ui.Root.Add(new PopupColorPickerManager
        {
            window = ui.Window,
            colorPicker = panel.ColorPicker().At(Anchor.Top, 0, -485),
            buttonSelect = panel.Button("Select", Palette.Green, 440, 140).At(Anchor.Bottom, 0, 145),
            buttonClose = panel.CloseButton(),
        });
    }
}
