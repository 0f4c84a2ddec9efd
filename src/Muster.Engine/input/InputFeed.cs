namespace Muster.Engine;

/// <summary>Where the host reports the player's actions, in the order in which they happened.</summary>
public static class InputFeed
{
    internal static Queue<InputEvent> Pending { get; } = [];

    public static void MovePointer(Vector2 position) => Pending.Enqueue(new(InputKind.Pointer) { Amount = position });

    public static void SetButton(MouseButton button, bool down) =>
        Pending.Enqueue(new(InputKind.Button) { Code = (int)button, IsDown = down });

    /// <summary>A held key repeats by going down again.</summary>
    public static void SetKey(Key key, bool down) =>
        Pending.Enqueue(new(InputKind.Key) { Code = (int)key, IsDown = down });

    public static void TurnWheel(float notches) => Pending.Enqueue(new(InputKind.Wheel) { Amount = new(0, notches) });

    public static void Type(string text) => Pending.Enqueue(new(InputKind.Text) { Text = text });

    /// <summary>
    /// Lets go of every held button, key and finger, whose release the host may never see: it comes while the game
    /// is paused or its window has no focus. A control let go of this way is not clicked.
    /// </summary>
    public static void LetGo() => Pending.Enqueue(new(InputKind.LetGo));

    /// <summary>The fingers on a touch screen, until the next report. They press no button by themselves.</summary>
    public static void SetTouches(params Touch[] touches) =>
        Pending.Enqueue(new(InputKind.Touches) { Touches = touches });
}

internal enum InputKind
{
    Pointer,
    Button,
    Key,
    Wheel,
    Text,
    Touches,
    LetGo,
}

internal readonly record struct InputEvent(InputKind Kind)
{
    public int Code { get; init; }

    public bool IsDown { get; init; }

    public Vector2 Amount { get; init; }

    public string? Text { get; init; }

    public Touch[]? Touches { get; init; }
}
