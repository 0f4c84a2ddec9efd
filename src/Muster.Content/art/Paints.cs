/*
 * Holds the colours that meshes and effects share, so that a change here reaches each place that
 * names the colour. Sparks gathers several of them into its Party and Golden sets, and Effects
 * mixes lighter shades from them.
 */
namespace Muster.Content;

/// <summary>The paint box of the toy world.</summary>
public static class Paints
{
    /// <summary>
    /// Ours and Theirs tell the two sides apart: Effects picks between them for death splashes, and
    /// for the blue and the red glass of doors.
    /// </summary>
    public static readonly Color Ours = Color.Hex(0x2F8CFF);
    public static readonly Color Theirs = Color.Hex(0xFF4D5E);
    public static readonly Color Skin = Color.Hex(0xFFDDB8);
    public static readonly Color Blush = Color.Hex(0xFFA79B);
    public static readonly Color Ink = Color.Hex(0x1F2A55);
    public static readonly Color Cream = Color.Hex(0xFFF6E5);
    public static readonly Color Steel = Color.Hex(0xB4C4DE);
    public static readonly Color Iron = Color.Hex(0x5E6A8A);
    public static readonly Color Gold = Color.Hex(0xFFCC2E);
    public static readonly Color Orange = Color.Hex(0xFF8A24);
    public static readonly Color Wood = Color.Hex(0xC4834A);
    public static readonly Color Wheat = Color.Hex(0xF5D98B);
    public static readonly Color Leather = Color.Hex(0x7A4A32);
    public static readonly Color Green = Color.Hex(0x4FDB7C);
    public static readonly Color Violet = Color.Hex(0xB07BFF);
    public static readonly Color Pink = Color.Hex(0xFF7BC1);
}
