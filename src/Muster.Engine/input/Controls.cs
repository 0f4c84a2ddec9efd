namespace Muster.Engine;

public enum MouseButton
{
    Left,
    Right,
}

/// <summary>The keys that something in the game listens to. Letters meant as text arrive as typed text.</summary>
public enum Key
{
    Backspace,
    Space,
    Left,
    Right,
    X,
    Z,
    Zero,
    One,
    Two,
    Three,
    Four,
    Five,
}

public enum TouchPhase
{
    Began,
    Moved,
    Still,
    Ended,
}

/// <summary>One finger on a touch screen.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position);
