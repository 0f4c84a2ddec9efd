/*
 * Makes the painted building blocks from which bodies, clothes and weapons are put together. The
 * side sets only the three team colours, while fine sets how many sides, caps and ornaments a
 * shape gets. Round shapes made here take their side count from Sides, so roundness reaches them
 * but not those that callers take straight from Shapes.
 */
namespace Muster.Content;

/// <summary>Painted shapes in one side's colours, either fine or coarse enough for a crowd.</summary>
/// <param name="roundness">Multiplies the sides of round shapes.</param>
internal sealed class Toolbox(bool enemy, bool fine, int roundness = 1)
{
    public static readonly Mesh Nothing = Mesh.Join();

    public bool Fine => fine;

    public Color Team { get; } = enemy ? Paints.Theirs : Paints.Ours;

    public Color Dark { get; } = enemy ? Color.Hex(0xB92745) : Color.Hex(0x1D55C4);

    public Color Light { get; } = enemy ? Color.Hex(0xFFB3A8) : Color.Hex(0x9BE0FF);

    /// <summary>An ornament that a crowd does without.</summary>
    public Mesh Trim(params Mesh[] pieces) => fine ? Mesh.Join(pieces) : Nothing;

    public Mesh Ball(float radius, Color color) => Shapes.Sphere(radius, Sides(radius)).Painted(color);

    public Mesh Dome(float radius, Color color) => Shapes.Dome(radius, Sides(radius)).Painted(color);

    /// <summary>A round bar along Y.</summary>
    public Mesh Rod(float radius, float from, float to, Color color) => fine
        ? Lathe(color, new(0, from), new(radius, from), new(radius, to), new(0, to))
        : Lathe(color, new(radius, from), new(radius, to), new(0, to));

    /// <summary>A cone that stands on the origin.</summary>
    public Mesh Spike(float radius, float height, Color color) => Lathe(color, new(radius, 0), new(0, height));

    /// <summary>
    /// The widest point sets the sides for the whole profile, and an empty profile throws in Max.
    /// Two profiles that share a rim meet cleanly only if their widest points fall in the same band
    /// of Sides.
    /// </summary>
    public Mesh Lathe(Color color, params Vector2[] profile) =>
        Shapes.Lathe(Sides(profile.Max(point => point.X)), profile).Painted(color);

    /// <summary>
    /// An arc gets its share of a full ring's sides, but at least 4: a fine ring of radius 0.24
    /// over 130 degrees has 18 * 130 / 360 = 6.5, cut to 6.
    /// </summary>
    public Mesh Ring(float radius, float thickness, Color color, float degrees = 360) => Shapes
        .Torus(radius, thickness, (int)Math.Max(4, Sides(radius) * degrees / 360), fine ? 5 : 3, degrees)
        .Painted(color);

    public Mesh Block(float width, float height, float depth, Color color) => (fine
        ? Shapes.RoundedBox(width, height, depth, 0.3f * Math.Min(width, depth), 1)
        : Shapes.Box(width, height, depth)).Painted(color);

    /// <summary>
    /// A coarse slab has no depth at all, so slabs laid on one another need a gap between them.
    /// </summary>
    public Mesh Slab(float depth, Color color, params Vector2[] outline) =>
        Shapes.Extrude(fine ? depth : 0, outline).Painted(color);

    /// <summary>
    /// The switch binds tighter than the product, so roundness multiplies the chosen count and not
    /// the radius: 0.064 in a fine kit gives 8, or 16 at roundness 2. A radius equal to a bound
    /// belongs to the next band.
    /// </summary>
    private int Sides(float radius) => roundness * radius switch
    {
        < 0.04f => fine ? 6 : 3,
        < 0.1f => fine ? 8 : 4,
        < 0.16f => fine ? 12 : 6,
        < 0.22f => fine ? 18 : 8,
        _ => fine ? 18 : 10,
    };
}
