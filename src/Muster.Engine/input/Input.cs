namespace Muster.Engine;

/// <summary>What the player is doing in this frame. Positions are on the <see cref="Screen"/>.</summary>
public static class Input
{
    private static readonly Switches<MouseButton> buttons = new();
    private static readonly Switches<Key> keys = new();

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; away from the player is positive.</summary>
    public static float Wheel { get; private set; }

    public static string TypedText { get; private set; } = "";

    /// <summary>Empty on the desktop, where the left button is the finger.</summary>
    public static IReadOnlyList<Touch> Touches { get; private set; } = [];

    public static bool WentDown(MouseButton button) => buttons.Pressed.Contains(button);

    public static bool IsHeld(MouseButton button) => buttons.Held.Contains(button);

    public static bool WentUp(MouseButton button) => buttons.Released.Contains(button);

    public static bool WentDown(Key key) => keys.Pressed.Contains(key);

    /// <summary>
    /// Whether the button went up in this frame because it was let go of, not released by the player: what it held
    /// goes back, and nothing is dropped or clicked.
    /// </summary>
    public static bool WasLetGo(MouseButton button) => buttons.LetGo.Contains(button);

    /// <summary>
    /// Takes in what has happened, but no more than one frame can show: the rest waits for the next. So a quick
    /// click is a press and then a release, each at its own place, and a drag arrives before it is let go.
    /// </summary>
    internal static void BeginFrame()
    {
        buttons.BeginFrame();
        keys.BeginFrame();
        Wheel = 0;
        TypedText = "";
        var before = PointerPosition;
        while (InputFeed.Pending.TryPeek(out var next))
        {
            var endsFreshDrag = next is { Kind: InputKind.Button, IsDown: false } && PointerPosition != before;
            if (endsFreshDrag || (next.Kind == InputKind.Key && TypedText != ""))
            {
                return;
            }

            Apply(InputFeed.Pending.Dequeue());
            if (next.Kind is InputKind.Button or InputKind.LetGo || next is { Kind: InputKind.Key, IsDown: true })
            {
                return;
            }
        }
    }

    private static void Apply(in InputEvent happening)
    {
        switch (happening.Kind)
        {
            case InputKind.Pointer:
                PointerPosition = happening.Amount;
                break;
            case InputKind.Button:
                buttons.Set((MouseButton)happening.Code, happening.IsDown);
                break;
            case InputKind.Key:
                keys.Set((Key)happening.Code, happening.IsDown);
                break;
            case InputKind.Wheel:
                Wheel += happening.Amount.Y;
                break;
            case InputKind.Text:
                TypedText += happening.Text;
                break;
            case InputKind.Touches:
                Touches = happening.Touches!;
                break;
            case InputKind.LetGo:
                buttons.LetGoOfAll();
                keys.LetGoOfAll();
                Touches = [];
                break;
        }
    }

    private sealed class Switches<T> where T : struct, Enum
    {
        public HashSet<T> Pressed { get; } = [];

        public HashSet<T> Held { get; } = [];

        public HashSet<T> Released { get; } = [];

        public HashSet<T> LetGo { get; } = [];

        public void BeginFrame()
        {
            Pressed.Clear();
            Released.Clear();
            LetGo.Clear();
        }

        public void LetGoOfAll()
        {
            LetGo.UnionWith(Held);
            Released.UnionWith(Held);
            Held.Clear();
        }

        public void Set(T which, bool down)
        {
            if (down)
            {
                Held.Add(which);
                Pressed.Add(which);
            }
            else if (Held.Remove(which))
            {
                Released.Add(which);
            }
        }
    }
}
