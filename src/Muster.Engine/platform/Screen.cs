namespace Muster.Engine;

/// <summary>
/// The screen as the game sees it: always this size, origin bottom left, Y up. The host scales it to the window.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
