namespace Muster.Content;

/// <summary>The text styles of the screens.</summary>
public static class Lettering
{
    /// <summary>For white headings and numbers that must read over anything.</summary>
    public static readonly TextStyle Heading = Outlined(Palette.Navy);

    public static TextStyle Outlined(Color color) =>
        new() { OutlineColor = color, Outline = 0.085f, Drop = 0.06f, Swell = 0.014f };
}
