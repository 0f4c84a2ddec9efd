using static System.FormattableString;

namespace Muster.Engine;

/// <summary>One shape of a <see cref="Drawing"/>: an outline in SVG path notation, and how it is painted.</summary>
public sealed record Figure(string Path)
{
    public Color? Fill { get; init; }

    /// <summary>When set, the fill shades into this colour towards the bottom, or towards the rim.</summary>
    public Color? FillEnd { get; init; }

    public bool ShadesOutwards { get; init; }

    /// <summary>The line along the outline. It lies under the fill, so a filled figure shows its outer half.</summary>
    public Color? Stroke { get; init; }

    public float StrokeWidth { get; init; }

    public float Blur { get; init; }

    public Matrix3x2 Placement { get; init; } = Matrix3x2.Identity;

    public static Figure Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float rx, float ry) =>
        new(Invariant($"M{x - rx} {y}A{rx} {ry} 0 1 1 {x + rx} {y}A{rx} {ry} 0 1 1 {x - rx} {y}Z"));

    public static Figure Box(float left, float top, float width, float height, float radius = 0)
    {
        var (right, bottom) = (left + width, top + height);
        var arc = Invariant($"A{radius} {radius} 0 0 1");
        return new(Invariant($"M{left + radius} {top}H{right - radius}{arc} {right} {top + radius}")
            + Invariant($"V{bottom - radius}{arc} {right - radius} {bottom}H{left + radius}")
            + Invariant($"{arc} {left} {bottom - radius}V{top + radius}{arc} {left + radius} {top}Z"));
    }

    public static Figure Polygon(IEnumerable<Vector2> corners) =>
        new("M" + string.Join("L", corners.Select(corner => Invariant($"{corner.X} {corner.Y}"))) + "Z");

    /// <summary>A star with one point straight up.</summary>
    public static Figure Star(float x, float y, int points, float outer, float inner) =>
        Polygon(Enumerable.Range(0, points * 2)
            .Select(i => Around(x, y, i % 2 == 0 ? outer : inner, i * 180f / points)));

    /// <summary>A slice of a disc between two angles, in degrees clockwise from straight up.</summary>
    public static Figure Wedge(float x, float y, float radius, float from, float to)
    {
        var (start, end) = (Around(x, y, radius, from), Around(x, y, radius, to));
        var large = to - from > 180 ? 1 : 0;
        return new(Invariant($"M{x} {y}L{start.X} {start.Y}A{radius} {radius} 0 {large} 1 {end.X} {end.Y}Z"));
    }

    public Figure Filled(Color color) => this with { Fill = color };

    public Figure Filled(Color top, Color bottom) => this with { Fill = top, FillEnd = bottom };

    public Figure Glowing(Color centre, Color rim) => this with { Fill = centre, FillEnd = rim, ShadesOutwards = true };

    public Figure Stroked(Color color, float width) => this with { Stroke = color, StrokeWidth = width };

    public Figure Blurred(float blur) => this with { Blur = blur };

    public Figure Moved(float x, float y) => this with { Placement = Placement * Matrix3x2.CreateTranslation(x, y) };

    /// <summary>Turned clockwise about a point.</summary>
    public Figure Turned(float degrees, float x, float y) =>
        this with { Placement = Placement * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y)) };

    private static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(MathF.Round(x + radius * sin, 3), MathF.Round(y - radius * cos, 3));
    }
}
