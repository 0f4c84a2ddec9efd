using CheatSystem;
using ColorPickerSystem;
using Muster.Content;

namespace Muster.Playtest;

/// <summary>Works the cheat menu of a <see cref="Playtest.Game"/>, through the pointer and the keyboard.</summary>
public sealed class Tester(Game game)
{
    public Game Game => game;

    public Rig Rig => game.Rig;

    public PopupEnableCheat Gate => Find<PopupEnableCheat>();

    public PopupCheatManager Menu => Find<PopupCheatManager>();

    public PopupColorPickerManager Picker => Find<PopupColorPickerManager>();

    /// <summary>Also among what is hidden.</summary>
    public static T Find<T>() where T : class => World.Find<T>(includeInactive: true)!;

    /// <summary>Whether an active label has that text.</summary>
    public static bool Reads(string text) => World.FindAll<Label>().Exists(label => label.Text == text);

    public void TapCorner(int times, double secondsApart = 0.1)
    {
        for (var i = 0; i < times; i++)
        {
            Rig.Tap(Find<ButtonOpenEnableCheat>().buttonEnableCheat);
            Rig.Seconds(secondsApart - 2 * Rig.FrameSeconds);
        }
    }

    /// <summary>Goes from the hidden button to the cheat window, giving the password if it is still needed.</summary>
    public void OpenMenu()
    {
        TapCorner(5);
        if (!CheatDI.cheatEnabled)
        {
            Type(Gate.ipfPassword, CheatSettings.Read().Password);
            Tap(Gate.buttonEnable);
        }

        Tap(Gate.buttonOpenPopupCheat);
        Rig.Until(() => Menu.window.IsOpened && Gate.window.IsClosed, 2);
    }

    /// <summary>Presses one button of the cheat window and goes back to the game.</summary>
    public void Choose(Func<PopupCheatManager, Button> button)
    {
        OpenMenu();
        Tap(button(Menu));
        Close(Menu);
    }

    public void Close(Component popup)
    {
        Tap(popup.SceneObject.Find("Close")!.Get<Button>()!);
        Rig.Until(() => !popup.SceneObject.IsActive, 2);
    }

    /// <summary>Taps a control once it has come to rest with nothing over it.</summary>
    public void Tap(Control control)
    {
        var before = Vector2.Zero;
        Rig.Until(() => before == (before = control.ScreenPoint) && control.CanBeTapped, 5, $"{control}");
        Rig.Tap(control);
    }

    /// <summary>Replaces an input's text.</summary>
    public void Type(TextInput input, string text)
    {
        Tap(input);
        for (var left = input.Text.Length; left > 0; left--)
        {
            Rig.Hit(Key.Backspace);
        }

        InputFeed.Type(text);
        Rig.Frames(2);
    }

    /// <summary>Gives a swatch a colour, written as "#RRGGBB".</summary>
    public void Pick(ButtonPickColor swatch, string color)
    {
        Tap(swatch.button);
        Type(Picker.colorPicker.Hex, color);
        Tap(Picker.buttonSelect);
        Rig.Until(() => Picker.Window.IsClosed, 2);
    }
}
