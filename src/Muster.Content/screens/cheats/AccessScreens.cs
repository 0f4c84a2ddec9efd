/*
 * Builds the password window and the access code view, both from Form, which returns a panel and
 * its masked field. Each method then adds its own buttons and gives the field, the buttons and the
 * expected secret to a component on the root. The secret is read from CheatSettings while the
 * popup is being built, not when a button is pressed.
 */
using CheatSystem;

namespace Muster.Content;

/// <summary>The two popups that ask for a secret.</summary>
internal static class AccessScreens
{
    /// <summary>
    /// Measured from the panel's top, so it suits both heights: 840 leaves 240 below it, room for
    /// the ad debugger button, and 750 leaves 150.
    /// </summary>
    private const float ButtonY = -600;

    public static PopupEnableCheat Password()
    {
        var ui = ViewKit.Window(PopupEnableCheat.WindowName);
        var (panel, input) = Form(ui.Content, "Developers", "Password", height: 840);
        panel.CloseButton().Clicked.Bind(ui.Window.Close);

        // Every window lies over the view that this leads to, so this one has to make way.
        var debugger = panel.TextButton("Ad debugger").At(Anchor.Bottom, 0, 100);
        debugger.SceneObject.Add<ButtonShowDebug>();
        debugger.Clicked.Bind(ui.Window.Close);

        // The cheats button starts hidden beside Unlock, and PopupEnableCheat holds both so that
        // it can reveal it.
        var buttons = panel.Row(348, 140).At(Anchor.Top, 0, ButtonY);
        return ui.Root.Add(new PopupEnableCheat
        {
            window = ui.Window,
            ipfPassword = input,
            buttonEnable = buttons.Button("Unlock", height: 140),
            buttonOpenPopupCheat = buttons.Button("Cheats", Palette.Green, height: 140).Hidden(),
            password = CheatSettings.Read().Password,
        });
    }

    public static AskPassUI AccessCode()
    {
        var ui = ViewKit.Popup(AskPassUI.ViewName, ViewLayer.FrontAll);
        var (panel, input) = Form(ui.Content, "Ad debugger", "Access code", height: 750);
        panel.CloseButton().Clicked.Bind(ui.View.Close);
        return ui.Root.Add(new AskPassUI
        {
            viewAnim = ui.View,
            inputField = input,
            buttonConfirm = panel.Button("Confirm", Palette.Green, 440, 140).At(Anchor.Top, 0, ButtonY),
            accessCode = CheatSettings.Read().DebuggerAccessCode,
        });
    }

    // Above the middle, to leave room for the toasts.
    private static (Image Panel, TextInput Input) Form(Rect screen, string title, string placeholder, float height)
    {
        var panel = screen.Panel(860, height).At(0, 160);
        panel.Title(title, CheatKit.Accent);
        panel.Icon(Icons.Lock, 200).At(Anchor.Top, 0, -220);
        return (panel, panel.TextInput(placeholder, 720, masked: true).At(Anchor.Top, 0, -420));
    }
}
