/*
 * Holds a colour as four floats that can be parsed, multiplied and blended. No part is clamped, so
 * values outside 0 to 1 pass through; only the blend amount is limited. TryParse builds on Hex,
 * and Lighter and Darker on Lerp.
 */
using System.Globalization;

namespace Muster.Engine;

/// <summary>An sRGB colour with straight alpha; every part runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((byte)(rgb >> 16) / 255f, (byte)(rgb >> 8) / 255f, (byte)rgb / 255f, alpha);

    /// <summary>Reads "#RRGGBB" and "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
        {
            return false;
        }

        // With eight digits the alpha is the lowest byte: "#FF800040" becomes Hex(0xFF8000) with
        // alpha 64 / 255, about 0.25.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8, (byte)value / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float amount)
    {
        var mix = Vector4.Lerp(from.ToVector(), to.ToVector(), Maths.Clamp01(amount));
        return new Color(mix.X, mix.Y, mix.Z, mix.W);
    }

    /// <summary>
    /// The target borrows this colour's alpha, so blending changes only red, green and blue.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White with { A = A }, amount);

    public Color Darker(float amount) => Lerp(this, Black with { A = A }, amount);

    public Vector4 ToVector() => new(R, G, B, A);
}
