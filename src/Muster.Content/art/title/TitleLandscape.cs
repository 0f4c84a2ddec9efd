/*
 * Composes the title's background as one static sprite out of sky, towers, road, door and a bank
 * of cloud, listed from back to front. The methods yield figures in picture coordinates, with y
 * growing downwards. Everything is built round one vanishing point at (Middle, Horizon): rays and
 * glow spread from it, the road narrows to it, and the door takes its width from the road. The
 * colour fields have to stay above Sprite, whose initializer reads them through these methods.
 */
using static Muster.Content.Palette;
using static Muster.Engine.Figure;

namespace Muster.Content;

/// <summary>The title's backdrop: the causeway runs towards us between the towers, through a door of glass.</summary>
public static class TitleLandscape
{
    private const float Middle = Screen.Width / 2f;
    /// <summary>
    /// The road has no width at this height, so Stretch and Door measure from here; a new value
    /// moves them both.
    /// </summary>
    private const float Horizon = 800;

    // The half width that the road gains for each unit down the picture.
    private const float Widening = 0.66f;

    private static readonly Color Haze = Color.Hex(0xD6F0FF);
    private static readonly Color Wall = Color.Hex(0x7FB4FA);
    private static readonly Color Roof = Color.Hex(0x6F7BF0);

    public static Sprite Sprite { get; } = new Drawing(
        Screen.Width, Screen.Height, [.. Sky(), .. Towers(), .. Road(), .. Door(foot: 1180, height: 420), .. Footer()]);

    /// <summary>
    /// The lower box starts one unit before the upper one ends, so no seam shows. The 18 wedges
    /// cover 10 degrees in every 20 (-5 to 5, 15 to 25 and so on) and are joined into a single
    /// path, so that one glow spans them all.
    /// </summary>
    private static IEnumerable<Figure> Sky() =>
    [
        Box(0, 0, Screen.Width, Horizon + 100).Filled(Color.Hex(0x2B93FF), Haze),
        Box(0, Horizon + 99, Screen.Width, Screen.Height).Filled(Haze, Wall),
        new Figure(string.Concat(
            Enumerable.Range(0, 18).Select(i => Wedge(Middle, Horizon, 1150, i * 20 - 5, i * 20 + 5).Path)))
            .Glowing(Veil(0.4f), Veil(0)),
        Circle(Middle, Horizon, 420).Glowing(Color.Hex(0xFFF8D8), Color.Hex(0xFFF8D8, 0)),
        .. Cloud(130, 150, 0.9f),
        .. Cloud(950, 110, 0.65f),
    ];

    /// <summary>
    /// The puffs are laid out round the origin and scaled there before the move, so x and y stay in
    /// picture units whatever the size.
    /// </summary>
    private static IEnumerable<Figure> Cloud(float x, float y, float size) =>
        new[] { Box(-150, -30, 300, 70, 35), Circle(-45, -32, 62), Circle(50, -18, 46) }
            .Select(puff => (puff with { Placement = Matrix3x2.CreateScale(size) }).Moved(x, y)
            .Filled(Haze.Lighter(0.7f)));

    private static IEnumerable<Figure> Towers()
    {
        // From far to near: the distance from the middle, the width, and the height of the eaves on each side.
        (float Aside, float Width, float Left, float Right)[] rows =
        [
            (130, 60, 775, 790), (205, 84, 755, 735), (300, 116, 720, 760), (410, 150, 790, 745), (530, 200, 860, 900),
        ];
        // Rows run from far to near, so that nearer towers come later and overlap those behind.
        return rows.SelectMany((row, i) =>
        {
            // Fades from 0.75 for the farthest row through 0.375 for the third to 0 for the
            // nearest. The float in the divisor keeps this from being a whole-number division.
            var fog = 0.75f * (1 - i / (rows.Length - 1f));
            // The two parity tests are opposite, so each row has one warm roof and the warm side
            // alternates from row to row.
            return Tower(Middle - row.Aside, row.Left, row.Width, fog, i % 2 == 0)
                .Concat(Tower(Middle + row.Aside, row.Right, row.Width, fog, i % 2 == 1));
        });
    }

    /// <summary>
    /// All measures are shares of the width, so a tower keeps its proportions at any distance, and
    /// fog pulls its colours towards Haze.
    /// </summary>
    private static IEnumerable<Figure> Tower(float x, float eaves, float width, float fog, bool warmRoof)
    {
        var roof = Color.Lerp(warmRoof ? Color.Hex(0xFF8F8A) : Roof, Haze, fog);
        var wall = Color.Lerp(Wall, Haze, fog);
        var tip = new Vector2(x, eaves - width * 0.85f);
        // The shading weakens with the fog as well, from 0.45 on the nearest towers to about 0.11
        // on the farthest.
        var shade = Color.Lerp(wall, Roof, 0.45f * (1 - fog));
        yield return Box(x - width / 2, eaves, width, width * 5).Filled(wall.Lighter(0.3f), wall).Stroked(shade, 8);
        yield return Box(x + width * 0.34f, eaves, width * 0.16f, width * 5).Filled(shade with { A = 0.6f });
        yield return Box(x - width / 2, eaves, width, width * 0.16f).Filled(shade);
        yield return Polygon([tip, new(x + width * 0.56f, eaves), new(x - width * 0.56f, eaves)])
            .Filled(roof.Lighter(0.2f), roof).Stroked(roof, width * 0.1f);
        for (var pane = 0; pane < 10; pane++)
        {
            // Two columns by parity and five rows by whole-number division. On a tower 200 wide,
            // pane 3 stands 22 right of the middle and 154 below the eaves; the right column ends
            // at 0.27 of the width, clear of the shaded strip at 0.34.
            var (left, top) =
                (x + width * (pane % 2 == 0 ? -0.27f : 0.11f), eaves + width * (0.25f + pane / 2 * 0.52f));
            yield return Box(left, top, width * 0.16f, width * 0.27f, width * 0.07f).Filled(Color.Hex(0xFFF6CF));
        }
    }

    /// <summary>
    /// Edge divides by a distance that grows evenly, which gives the perspective: bands 0, 1 and 2
    /// start at 2100, about 1832 and about 1655. The wider stretch at 1.14 goes first, so that only
    /// its margins show as a kerb beside the road.
    /// </summary>
    private static IEnumerable<Figure> Road()
    {
        // Bands of equal length along the ground, which the distance presses together.
        static float Edge(int band) => Horizon + 1300 / (1 + band * 0.26f);

        yield return Stretch(Horizon, Screen.Height, 1.14f).Filled(Color.White);
        for (var band = 0; band < 60; band += 2)
        {
            yield return Stretch(Edge(band + 1), Edge(band), 1.14f).Filled(Orange.Lighter(band / 70f));
        }

        yield return Stretch(Horizon, Screen.Height, 1).Filled(Cream);
        for (var band = 0; band < 60; band += 2)
        {
            yield return Stretch(Edge(band + 1), Edge(band), 1).Filled(Sand with { A = 0.7f });
        }

        // The bands stop near 880, short of the horizon; this glow covers the place where they run
        // out.
        yield return Circle(Middle, Horizon + 20, 190).Glowing(Color.Hex(0xFFFDF0), Color.Hex(0xFFFDF0, 0));
    }

    private static Figure Stretch(float far, float near, float share)
    {
        // The corners go round the outline; swapping the last two would cross the sides.
        return Polygon([Corner(far, -1), Corner(far, 1), Corner(near, 1), Corner(near, -1)]);

        Vector2 Corner(float y, int side) => new(Middle + side * (y - Horizon) * Widening * share, y);
    }

    private static IEnumerable<Figure> Door(float foot, float height)
    {
        // The road's half width at the door's foot, 380 * 0.66 = 250.8 for a foot at 1180, so the
        // posts stand on the road's edges.
        var half = (foot - Horizon) * Widening;
        var (left, top) = (Middle - half, foot - height);
        return
        [
            Box(left, top, 2 * half, height).Filled(Green with { A = 0.78f }, Green with { A = 0.3f }),
            Polygon([new(left + 70, top), new(left + 150, top), new(left, top + 230), new(left, top + 110)])
                .Filled(Veil(0.3f)),
            .. new[] { Box(left - 18, top, 36, height, 14), Box(Middle + half - 18, top, 36, height, 14) }
                .Append(Box(left - 34, top - 22, 2 * half + 68, 44, 22))
                .Select(beam => beam.Filled(Green.Lighter(0.25f), Green).Stroked(Green.Shaded(0.5f), 10)),
        ];
    }

    // A bank of cloud for the bar and its caption to stand on.
    private static IEnumerable<Figure> Footer() =>
    [
        .. Bank(1660, shift: 75).Select(puff => puff.Filled(Blue.Lighter(0.6f))),
        .. Bank(1700, shift: 0).Select(puff => puff.Filled(Blue)),
        Box(0, 1700, Screen.Width, Screen.Height - 1700).Filled(Blue, Blue.Shaded(0.25f)),
    ];

    /// <summary>
    /// Nine puffs, larger towards the sides: radius 92 in the middle and about 147 at 600 from it,
    /// so the bank's top curves up at both ends. The shift of 75 puts one bank's puffs between
    /// those of the other.
    /// </summary>
    private static IEnumerable<Figure> Bank(float y, float shift) =>
        Enumerable.Range(-4, 9).Select(i => i * 150 + shift).Select(x => Circle(Middle + x, y + 10, 92 + x * x / 6500));
}
