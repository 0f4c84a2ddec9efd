/*
 * Builds the title lettering as one static sprite, from ten stacked copies of the same six
 * letters. Layer sets the letters in a row and turns each about a centre far below, and Sprite
 * calls it from wide outlines down to a thin highlight. Letters has to stay above Sprite, because
 * static initializers run in textual order and Sprite's reads it.
 */
using static Muster.Content.Palette;

namespace Muster.Content;

/// <summary>The game's name in fat round letters that stand on an arch.</summary>
public static class Logo
{
    private const float Width = 1040;
    private const float Pen = 46;
    private const float Depth = 18;
    private const float ArchRadius = 2300;

    // The pen's way through each letter, 150 high, and how wide that is.
    private static readonly (string Path, float Width)[] Letters =
    [
        ("M0 150V0L64 96L128 0V150", 128),
        ("M0 0V102A48 48 0 0 0 96 102V0", 96),
        ("M86 14C60 -10 4 -4 4 38C4 82 90 66 90 112C90 156 28 160 0 134", 90),
        ("M0 0H100M50 0V150", 100),
        ("M80 0H0V150H80M0 75H64", 80),
        ("M0 150V0H46A43 43 0 0 1 46 86H0M46 86L90 150", 90),
    ];

    public static Sprite Sprite { get; } = new Drawing(
        Width,
        360,
        [
            .. Layer(Navy with { A = 0.3f }, Pen + 44, Depth + 16).Select(figure => figure.Blurred(8)),
            .. Layer(Color.White, Pen + 52, 0),
            .. Layer(Color.White, Pen + 52, Depth),
            .. Layer(Navy, Pen + 28, 0),
            .. Layer(Navy, Pen + 28, Depth),
            .. Layer(Color.Hex(0xE8700F), Pen, Depth),
            .. Layer(Color.Hex(0xE8700F), Pen, Depth / 2),
            .. Layer(Gold, Pen, 0),
            .. Layer(Color.Hex(0xFFD74A), Pen - 14, -4),
            .. Layer(Color.Hex(0xFFF3B0), 9, -10),
        ]);

    private static IEnumerable<Figure> Layer(Color color, float pen, float drop)
    {
        // Taken from the constant Pen, not the parameter, so that layers of different thickness
        // keep their letters in line.
        const float gap = Pen + 16;
        // The widths sum to 584 and the five inner gaps to 310, so the row starts at -447 and is
        // centred on zero.
        var left = -(Letters.Sum(letter => letter.Width + gap) - gap) / 2;
        foreach (var (path, width) in Letters)
        {
            // Distance along the arch over its radius is an angle: the first letter's middle, at
            // -383, gives about -9.5 degrees.
            var degrees = float.RadiansToDegrees((left + width / 2) / ArchRadius);
            // The drop follows the turn, so that a layer shifts straight down and not along the
            // letter's slant.
            yield return new Figure(path).Stroked(color, pen)
                .Moved((Width - width) / 2, 64)
                .Turned(degrees, Width / 2, 140 + ArchRadius)
                .Moved(0, drop);
            left += width + gap;
        }
    }
}
