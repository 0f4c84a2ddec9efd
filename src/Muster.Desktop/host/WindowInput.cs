using Raylib_cs;
using MouseButton = Muster.Engine.MouseButton;

namespace Muster.Desktop;

/// <summary>Reports the window's mouse and keyboard to the engine.</summary>
internal sealed class WindowInput
{
    // Raylib's numbers for three of the events that it can replay.
    private const uint MouseButtonUp = 5;
    private const uint TouchUp = 14;
    private const uint TouchDown = 15;

    private static readonly (KeyboardKey Native, Key Key)[] keys =
    [
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Space, Key.Space),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right),
        (KeyboardKey.X, Key.X), (KeyboardKey.Z, Key.Z),
        (KeyboardKey.Zero, Key.Zero), (KeyboardKey.One, Key.One), (KeyboardKey.Two, Key.Two),
        (KeyboardKey.Three, Key.Three), (KeyboardKey.Four, Key.Four), (KeyboardKey.Five, Key.Five),
    ];

    private readonly bool[] held = new bool[(int)MouseButton.Right + 1];

    // Buttons let go of while the player still held them, whose release may yet come.
    private readonly bool[] owed = new bool[(int)MouseButton.Right + 1];
    private Vector2 pointer;

    /// <summary>
    /// Call before the window takes in its events. Raylib keeps only a button's last state, which would lose a
    /// click that fits between two frames. But any release also clears the button's touch flag, so one is planted.
    /// </summary>
    public void Listen()
    {
        for (var button = 0; button < held.Length; button++)
        {
            Replay(TouchDown, button);
        }
    }

    /// <summary>
    /// Lets go of the held buttons, whose releases may never come. Raylib would keep them down, and take the next
    /// press for none and its release for the lost one.
    /// </summary>
    public void LetGo()
    {
        for (var button = 0; button < held.Length; button++)
        {
            Replay(MouseButtonUp, button);
            owed[button] |= held[button];
            held[button] = false;
        }

        InputFeed.LetGo();
    }

    /// <summary>Call after the window has taken in its events.</summary>
    /// <param name="hadFocus">Whether the window had the focus before those events and still has it.</param>
    public void Report(bool hadFocus)
    {
        ReportPointer();
        for (var button = 0; button < held.Length; button++)
        {
            var wasReleased = !Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button);
            Replay(TouchUp, button);
            bool isDown = Raylib.IsMouseButtonDown((Raylib_cs.MouseButton)button);

            // A release without a press, to a window without the focus, is a late one of a button let go of: the
            // window library's own as the focus goes, and then the player's, which still comes to the window that
            // was pressed. Taken for a quick click, either would click what lies under the pointer.
            var isLate = owed[button] && !hadFocus && wasReleased && !isDown;
            owed[button] &= !hadFocus && !isDown;
            if (!isLate)
            {
                SetButton(button, wasReleased || isDown);
            }

            SetButton(button, isDown);
        }

        if (Raylib.GetMouseWheelMove() is var notches and not 0)
        {
            InputFeed.TurnWheel(notches);
        }

        ReportKeys();
    }

    private static unsafe void Replay(uint type, int button)
    {
        var happening = new AutomationEvent { Type = type };
        happening.Params[0] = button;
        Raylib.PlayAutomationEvent(happening);
    }

    private static void ReportKeys()
    {
        for (var letter = Raylib.GetCharPressed(); letter != 0; letter = Raylib.GetCharPressed())
        {
            InputFeed.Type(char.ConvertFromUtf32(letter));
        }

        // The queue also holds keys that are already up again.
        for (var pressed = Raylib.GetKeyPressed(); pressed != 0; pressed = Raylib.GetKeyPressed())
        {
            foreach (var (native, key) in keys)
            {
                if ((int)native == pressed)
                {
                    InputFeed.SetKey(key, down: true);
                    if (Raylib.IsKeyUp(native))
                    {
                        InputFeed.SetKey(key, down: false);
                    }
                }
            }
        }

        foreach (var (native, key) in keys)
        {
            if (Raylib.IsKeyPressedRepeat(native) || Raylib.IsKeyReleased(native))
            {
                InputFeed.SetKey(key, Raylib.IsKeyDown(native));
            }
        }
    }

    private void ReportPointer()
    {
        var (width, height) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var mouse = Raylib.GetMousePosition();
        var point = Viewport.Letterboxed(width, height).ToScreen(mouse with { Y = height - mouse.Y });
        if (point != pointer)
        {
            InputFeed.MovePointer(pointer = point);
        }
    }

    private void SetButton(int button, bool down)
    {
        if (held[button] != down)
        {
            InputFeed.SetButton((MouseButton)button, held[button] = down);
        }
    }
}
