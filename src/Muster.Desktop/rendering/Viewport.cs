namespace Muster.Desktop;

/// <summary>The piece of the window that shows the game, in pixels from the window's bottom left.</summary>
public readonly record struct Viewport(int X, int Y, int Width, int Height)
{
    /// <summary>The largest piece with the <see cref="Screen"/>'s shape, in the middle; never empty.</summary>
    public static Viewport Letterboxed(int windowWidth, int windowHeight)
    {
        var zoom = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * zoom));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * zoom));
        return new((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The point of the <see cref="Screen"/> at a pixel of the window.</summary>
    public Vector2 ToScreen(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
