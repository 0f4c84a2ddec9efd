/*
 * Draws the icons from vector figures and keeps them as static sprites. Icon puts a list of
 * figures on the common square, and they are painted in order, so outlines and backs come first
 * and details last. A dark stroke under a narrower light one serves as an outline throughout. The
 * colours and shapes at the top are used by the sprites below, and static initialisers run in the
 * order of the text, so they must stay above them. Register offers two of the sprites to text
 * labels.
 */
using static Muster.Content.Palette;
using static Muster.Engine.Figure;

namespace Muster.Content;

/// <summary>The drawn icons, each on a square of 100. The white ones take an image's tint.</summary>
public static class Icons
{
    /// <summary>
    /// The usual outline width; crowded icons use thinner strokes of their own.
    /// </summary>
    private const float Line = 9;

    private static readonly Color White = Color.White;
    private static readonly Color Shine = Color.Hex(0xFFE875);
    private static readonly Color Amber = Color.Hex(0xF59A0B);
    private static readonly Color Bronze = Color.Hex(0x9A5208);
    private static readonly Color Wood = Color.Hex(0xC4712F);
    private static readonly Color Bark = Color.Hex(0x5C2E17);

    /// <summary>
    /// Drawn upright and then turned by 40 degrees. The second path is a circle of radius 8 that
    /// winds against the outline, which makes it the hole in the key's ring. Key and KeySlot share
    /// the shape, so a key covers its slot.
    /// </summary>
    private static readonly Figure KeyShape = new Figure(
        "M43 42A21 21 0 1 1 57 42V58H72V68H57V74H68V84H57V93Q50 101 43 93Z M42 21A8 8 0 1 0 58 21A8 8 0 1 0 42 21Z")
        .Turned(-40, 50, 50);

    /// <summary>
    /// The class name tells this method apart from the sprite called Star below.
    /// </summary>
    private static readonly Figure StarShape = Figure.Star(50, 54, 5, 43, 23);

    /// <summary>
    /// Shared by the closed and the open chest, so the body doesn't shift when one replaces the
    /// other. The straps, from 19 to 29 and from 71 to 81, line up with those on the closed lid.
    /// </summary>
    private static readonly Figure[] ChestBody =
    [
        Box(11, 48, 78, 40, 6).Filled(Wood, Wood.Shaded(0.25f)).Stroked(Bark, 8),
        Box(19, 48, 10, 40).Filled(Gold, Amber),
        Box(71, 48, 10, 40).Filled(Gold, Amber),
    ];

    /// <summary>
    /// Two discs 7 apart give the coin its thickness. The lower one is filled again after the upper
    /// one's outline, which wipes that line where the discs overlap, and then the face goes on top.
    /// </summary>
    public static Sprite Coin { get; } = Icon(
        Circle(50, 54, 42).Filled(Amber.Shaded(0.12f)).Stroked(Bronze, 7),
        Circle(50, 47, 42).Stroked(Bronze, 7),
        Circle(50, 54, 42).Filled(Amber.Shaded(0.12f)),
        Circle(50, 47, 42).Filled(Shine, Gold),
        Circle(50, 47, 30).Filled(Amber, Gold),
        Figure.Star(50, 48, 5, 19, 9).Filled(Shine).Stroked(Shine, 4));

    /// <summary>
    /// One outlined stone, with a lighter band over its crown and a pale facet down the middle.
    /// </summary>
    public static Sprite Gem { get; } = Icon(
        new Figure("M27 16H73L93 41L50 90L7 41Z").Filled(Purple.Lighter(0.2f), Purple).Stroked(Navy, Line),
        new Figure("M27 16H73L93 41H7Z").Filled(Purple.Lighter(0.5f)),
        new Figure("M50 16L68 41L50 90L32 41Z").Filled(Veil(0.35f)));

    public static Sprite Key { get; } = Icon(KeyShape.Filled(Shine, Amber).Stroked(Bronze, 8));

    /// <summary>The hollow that a key fills.</summary>
    public static Sprite KeySlot { get; } = Icon(KeyShape.Filled(Slate).Stroked(Slate, 2));

    /// <summary>
    /// The bronze stroke is 13 wide and the gold one over it 5, so 4 of bronze show around the
    /// star. EmptyStar uses the same widths to come out the same size.
    /// </summary>
    public static Sprite Star { get; } = Icon(
        StarShape.Stroked(Bronze, 13), StarShape.Filled(Shine, Gold).Stroked(Gold, 5));

    public static Sprite EmptyStar { get; } = Icon(
        StarShape.Stroked(Toast, 13), StarShape.Filled(Sand).Stroked(Sand, 5));

    /// <summary>
    /// Drawn upright and longer than the square, from -6 to beyond 100, because turning it lays it
    /// along the diagonal. The tip is 56 from the centre, so after 45 degrees it is about 40 away
    /// on each axis and fits.
    /// </summary>
    public static Sprite Sword { get; } = Icon(Turned(
        45,
        Box(45, 72, 10, 24, 3).Filled(Wood).Stroked(Navy, Line),
        new Figure("M50 -6L61 9V68H39V9Z").Filled(White).Stroked(Navy, Line),
        new Figure("M50 -6L61 9V68H50Z").Filled(Color.Hex(0xBFD0EA)),
        Box(28, 66, 44, 10, 5).Filled(Gold).Stroked(Navy, Line),
        Circle(50, 98, 6).Filled(Gold).Stroked(Navy, Line)));

    /// <summary>
    /// The string comes first, to lie behind the bow and the arrow. The bow's navy stroke of 18
    /// under a wooden one of 9 leaves an edge of 4.5.
    /// </summary>
    public static Sprite Bow { get; } = Icon(Turned(
        45,
        new Figure("M6 58L50 78L94 58").Stroked(Navy, 4),
        new Figure("M6 58Q50 6 94 58").Stroked(Navy, 18),
        new Figure("M6 58Q50 6 94 58").Stroked(Wood.Lighter(0.15f), 9),
        new Figure("M50 14V88").Stroked(Navy, 12),
        new Figure("M50 14V88").Stroked(Cream, 5),
        new Figure("M50 -2L60 17H40Z").Filled(White).Stroked(Navy, 8),
        new Figure("M50 80L58 88V98L50 92L42 98V88Z").Filled(Red).Stroked(Navy, 7)));

    public static Sprite Heart { get; } = Icon(
        new Figure("M50 88C20 68 8 52 8 36C8 12 40 6 50 30C60 6 92 12 92 36C92 52 80 68 50 88Z")
            .Filled(Red.Lighter(0.2f), Red.Shaded(0.1f)).Stroked(Navy, Line),
        new Figure("M20 38Q20 26 31 25").Stroked(Veil(0.75f), 7));

    /// <summary>
    /// Both halves have the same zigzag along the break, 6 apart, so they would fit together. Each
    /// leans 5 degrees outwards about a point near its foot, which widens the gap towards the top.
    /// </summary>
    public static Sprite BrokenHeart { get; } = Icon(
        new Figure("M47 86C20 68 10 52 10 37C10 15 38 9 47 30L40 45L52 56L43 69Z").Turned(-5, 47, 90)
            .Filled(Red.Lighter(0.2f), Red.Shaded(0.1f)).Stroked(Navy, 7),
        new Figure("M53 86C80 68 90 52 90 37C90 15 62 9 53 30L46 45L58 56L49 69Z").Turned(5, 53, 90)
            .Filled(Red.Lighter(0.2f), Red.Shaded(0.1f)).Stroked(Navy, 7),
        new Figure("M16 42Q16 30 26 28").Stroked(Veil(0.75f), 6));

    /// <summary>
    /// The lid meets the body at 48, and the lock plate is drawn after both because it spans that
    /// seam, from 39 to 63.
    /// </summary>
    public static Sprite Chest { get; } = Icon(
    [
        .. ChestBody,
        new Figure("M9 48V38Q9 16 31 16H69Q91 16 91 38V48Z").Filled(Wood.Lighter(0.25f), Wood).Stroked(Bark, 8),
        new Figure("M19 48V19Q23 16 29 16V48Z M81 48V19Q77 16 71 16V48Z").Filled(Shine, Gold),
        Box(40, 39, 20, 24, 6).Filled(Shine, Gold).Stroked(Bark, 7),
        new Figure("M50 48V55").Stroked(Bark, 6),
    ]);

    /// <summary>
    /// The order gives the depth: the inside of the lid, then the coins, then the body. The lowest
    /// coins reach down to 56 and the body starts at 48, so it hides their feet and they seem to
    /// lie inside.
    /// </summary>
    public static Sprite OpenChest { get; } = Icon(
    [
        new Figure("M13 48L9 20Q9 9 21 9H79Q91 9 91 20L87 48Z").Filled(Wood.Shaded(0.45f)).Stroked(Bark, 8),
        .. new (float X, float Y)[] { (50, 31), (36, 37), (64, 37), (25, 46), (75, 46), (50, 45) }
            .Select(at => Circle(at.X, at.Y, 10).Filled(Shine, Gold).Stroked(Bronze, 4)),
        .. ChestBody,
        Box(41, 50, 18, 14, 5).Filled(Gold).Stroked(Bark, 6),
    ]);

    /// <summary>
    /// Six wedges of 60 degrees close the circle: the first runs from -30 to 30 and the last from
    /// 270 to 330. The pointer is painted last, over the rim.
    /// </summary>
    public static Sprite Wheel { get; } = Icon(
    [
        Circle(50, 53, 42).Filled(Cream).Stroked(Navy, Line),
        .. new[] { Red, Gold, Green, Blue, Purple, Orange }
            .Select((color, i) => Wedge(50, 53, 37, i * 60 - 30, i * 60 + 30).Filled(color)),
        Circle(50, 53, 8).Filled(White).Stroked(Navy, 6),
        new Figure("M40 5H60L50 24Z").Filled(White).Stroked(Navy, 7),
    ]);

    /// <summary>A pointing glove, with its fingertip at (40, 6).</summary>
    public static Sprite Hand { get; } = Icon(
        new Figure("M32 58V14A8 8 0 0 1 48 14V38Q60 32 62 42Q73 38 75 48Q87 45 87 57V68Q87 80 79 86H40"
            + "Q28 78 16 60Q14 48 26 52Z").Filled(White, Color.Hex(0xE2EBFA)).Stroked(Navy, 7),
        new Figure("M48 38V52M62 42V54M75 48V57").Stroked(Navy, 3),
        Box(37, 84, 45, 11, 4).Filled(Blue).Stroked(Navy, 7));

    /// <summary>Marks whatever shows an ad.</summary>
    public static Sprite Play { get; } = Icon(
        Box(8, 18, 84, 64, 17).Filled(White).Stroked(Bronze, Line),
        new Figure("M41 36L65 50L41 64Z").Filled(Orange).Stroked(Orange, 8));

    /// <summary>
    /// The front card and the figure on it turn by the same 10 degrees about the same point; change
    /// one alone and the figure slides off its card.
    /// </summary>
    public static Sprite Cards { get; } = Icon(
        Box(16, 18, 48, 66, 8).Turned(-14, 40, 60).Filled(Gold).Stroked(Navy, 8),
        Box(37, 16, 48, 68, 8).Turned(10, 60, 60).Filled(White).Stroked(Navy, 8),
        Circle(61, 40, 11).Turned(10, 60, 60).Filled(Blue),
        new Figure("M45 74Q45 54 61 54Q77 54 77 74Z").Turned(10, 60, 60).Filled(Blue));

    /// <summary>
    /// The shackle ends at 48 and the body, painted later, starts at 44, so the open ends are
    /// covered.
    /// </summary>
    public static Sprite Lock { get; } = Icon(
        new Figure("M33 48V33A17 17 0 0 1 67 33V48").Stroked(Navy, 19),
        new Figure("M33 48V33A17 17 0 0 1 67 33V48").Stroked(Grey.Lighter(0.5f), 10),
        Box(19, 44, 62, 46, 11).Filled(Shine, Gold).Stroked(Navy, Line),
        Circle(50, 63, 7).Filled(Navy),
        new Figure("M50 63V76").Stroked(Navy, 7));

    public static Sprite Close { get; } = Icon(new Figure("M24 24L76 76M76 24L24 76").Stroked(White, 20));

    public static Sprite Music { get; } = Icon(
        new Figure("M38 74V22L83 12V64M38 34L83 24").Stroked(White, 11),
        Oval(27, 76, 16, 13).Filled(White),
        Oval(72, 66, 16, 13).Filled(White));

    public static Sprite Speaker { get; } = Icon(
        new Figure("M11 39H26L46 20V80L26 61H11Z").Filled(White).Stroked(White, 10),
        new Figure("M64 37Q73 50 64 63M78 23Q98 50 78 77").Stroked(White, 9));

    /// <summary>Laid over another icon, it says that the thing is off.</summary>
    public static Sprite Strike { get; } = Icon(
        new Figure("M16 16L84 84").Stroked(Navy, 15), new Figure("M16 16L84 84").Stroked(Red, 8));

    /// <summary>Points to the right.</summary>
    public static Sprite Arrow { get; } = Icon(
        new Figure("M12 38H50V18L88 50L50 82V62H12Z").Filled(White).Stroked(Navy, 11));

    /// <summary>Points down at a prize.</summary>
    public static Sprite Pointer { get; } = Icon(
        new Figure("M50 92L20 44V20Q20 9 31 9H69Q80 9 80 20V44Z").Filled(Red.Lighter(0.3f), Red).Stroked(Navy, 12));

    /// <summary>A ring of fading dots, to be turned while something loads.</summary>
    public static Sprite Spinner { get; } = Icon(
    [
        .. Enumerable.Range(1, 8).Select(i => Circle(50, 14, 10).Turned(i * 45, 50, 50).Filled(Veil(i / 8f))),
    ]);

    /// <summary>Rays of light, for behind a prize.</summary>
    public static Sprite Rays { get; } = Icon(
        new Figure(string.Concat(Enumerable.Range(0, 12).Select(i => Wedge(50, 50, 50, i * 30 - 7, i * 30 + 7).Path)))
            .Glowing(White, Veil(0)),
        Circle(50, 50, 30).Glowing(Veil(0.8f), Veil(0)));

    /// <summary>Lets labels show the currencies through sprite tags.</summary>
    public static void Register()
    {
        // The last part of the path is the name that a sprite tag uses. The builders return the
        // sprites made above, so no second copy is drawn.
        Resources.Register(Markup.SpriteFolder + "coin", () => Coin);
        Resources.Register(Markup.SpriteFolder + "gem", () => Gem);
    }

    private static Drawing Icon(params Figure[] figures) => new(100, 100, figures);

    /// <summary>
    /// Turns the figures about the square's centre as one group, so parts drawn upright keep their
    /// places relative to each other.
    /// </summary>
    private static Figure[] Turned(float degrees, params Figure[] figures) =>
        [.. figures.Select(figure => figure.Turned(degrees, 50, 50))];
}
