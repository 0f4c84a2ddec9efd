using static Muster.Content.Palette;
using static Muster.Engine.Figure;

namespace Muster.Content;

/// <summary>The sprites that panels, buttons and bars are made of.</summary>
public static class Skins
{
    private const float ButtonRadius = 40;

    private static readonly Dictionary<float, Sprite> rounds = [];
    private static readonly Dictionary<Color, Sprite> faces = [];

    /// <summary>A cream card on a thick lower edge.</summary>
    public static Sprite Panel { get; } = Sliced(
        160, 76, Box(0, 20, 160, 140, 56).Filled(Toast), Box(0, 0, 160, 144, 56).Filled(Cream));

    /// <summary>Laid over a hue, it gives every shade of it: paler to the left and darker downwards.</summary>
    public static Sprite Shades { get; } = new Drawing(
        100,
        100,
        Box(0, 0, 100, 100).Filled(Color.White, Veil(0)).Turned(-90, 50, 50),
        Box(0, 0, 100, 100).Filled(Color.Clear, Color.Black));

    /// <summary>The colour wheel, unrolled.</summary>
    public static Sprite Hues { get; } = new Drawing(
        90, 10, [.. Enumerable.Range(0, 90).Select(i => Box(i, 0, 2, 10).Filled(ColorPicker.PureHue(i / 89f)))]);

    /// <summary>White with round corners, to be tinted.</summary>
    public static Sprite Round(float radius)
    {
        var side = 2 * radius + 16;
        return rounds.GetValueOrDefault(radius)
            ?? (rounds[radius] = Sliced(side, radius, Box(0, 0, side, side, radius).Filled(Color.White)));
    }

    /// <summary>The glossy top of a button.</summary>
    public static Sprite Face(Color color) => faces.GetValueOrDefault(color) ?? (faces[color] = Sliced(
        128,
        ButtonRadius + 4,
        Box(0, 0, 128, 128, ButtonRadius).Filled(color.Lighter(0.5f), color),
        Box(4, 7, 120, 117, ButtonRadius - 4).Filled(color.Lighter(0.18f), color)));

    /// <summary>What a <see cref="Face"/> rests on, to be tinted.</summary>
    public static Sprite Lip => Round(ButtonRadius);

    private static Drawing Sliced(float side, float border, params Figure[] figures) =>
        new(side, side, figures) { Border = new Vector2(border) };
}
