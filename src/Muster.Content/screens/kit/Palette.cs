namespace Muster.Content;

/// <summary>The colours of the screens.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF6E5);
    public static readonly Color Sand = Color.Hex(0xF1E1C2);
    public static readonly Color Toast = Color.Hex(0xDDC39A);
    public static readonly Color Navy = Color.Hex(0x1F2A55);
    public static readonly Color Slate = Color.Hex(0x6B7399);
    public static readonly Color Grey = Color.Hex(0xAEB4C8);
    public static readonly Color Blue = Color.Hex(0x2F8CFF);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Green = Color.Hex(0x3CC95A);
    public static readonly Color Gold = Color.Hex(0xFFB81F);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Purple = Color.Hex(0x9466FF);

    /// <summary>What a popup lays over the scene.</summary>
    public static readonly Color Dim = Color.Hex(0x131A3A, 0.72f);

    /// <summary>White that lets what is behind it show through.</summary>
    public static Color Veil(float alpha) => Color.White with { A = alpha };

    /// <summary>Darker and fuller at once, so that gold deepens to brown rather than to mud.</summary>
    public static Color Shaded(this Color color, float amount)
    {
        return new Color(Deepen(color.R), Deepen(color.G), Deepen(color.B), color.A);

        float Deepen(float channel) => MathF.Pow(channel, 1 + 1.6f * amount) * (1 - 0.7f * amount);
    }
}
