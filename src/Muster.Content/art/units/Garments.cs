/*
 * Builds clothing as meshes in body coordinates: y is the height above the feet and +Z is the
 * front. Each method is an extension on the Toolbox, which supplies the side's colours and the
 * level of detail. Pieces are shaped at the origin first and then turned and placed, so the order
 * of calls matters. Headgear reuses Wing and Gem.
 */
using static Muster.Content.Paints;

namespace Muster.Content;

/// <summary>What is worn on the body and the back, measured from the feet.</summary>
internal static class Garments
{
    /// <summary>
    /// Bulk leaves the height alone, so a stouter plate still sits between 0.35 and 0.6.
    /// </summary>
    public static Mesh Breastplate(this Toolbox kit, Color metal, float bulk = 1) => Mesh.Join(
        kit.Lathe(metal, new(0.183f, 0.35f), new(0.19f, 0.44f), new(0.165f, 0.54f), new(0.11f, 0.6f)),
        kit.Trim(Shapes.Star(0.062f, 0.03f).Painted(kit.Team).At(0, 0.45f, 0.188f))).Scaled(bulk, 1, bulk * 0.9f);

    /// <summary>
    /// The offset grows with the radius, so larger plates move outwards: a radius of 0.1 sits at
    /// 0.2.
    /// </summary>
    public static Mesh Pauldrons(this Toolbox kit, float radius, Color metal) =>
        kit.Dome(radius, metal).Turned(0, 0, -28).At(0.14f + radius * 0.6f, 0.52f, 0).Paired();

    public static Mesh Sash(this Toolbox kit, Color color) =>
        kit.Trim(kit.Ring(0.185f, 0.022f, color).Scaled(1.08f, 1, 0.84f).Turned(0, 0, 38).At(0, 0.44f, 0));

    public static Mesh Robe(this Toolbox kit, Color hem) => Mesh.Join(
        kit.Lathe(kit.Team, new(0.235f, 0.08f), new(0.175f, 0.3f)),
        kit.Trim(kit.Ring(0.232f, 0.024f, hem).At(0, 0.085f, 0))).Scaled(1, 1, 0.9f);

    public static Mesh Quiver(this Toolbox kit) => Mesh.Join(
        kit.Rod(0.06f, -0.16f, 0.16f, Leather),
        kit.Trim(kit.Ball(0.03f, Cream).Scaled(1, 2.6f, 1).At(0, 0.23f, 0.03f).Around(3)))
            .Turned(-8, 0, -35).At(0.04f, 0.46f, -0.21f);

    public static Mesh Cape(this Toolbox kit, Color hem)
    {
        Vector2[] outline = [new(-0.14f, 0), new(0.14f, 0), new(0.27f, -0.43f), new(0, -0.47f), new(-0.27f, -0.43f)];
        // Painted before it is placed, while y still counts down from the neck: 0 there gives
        // Dark, and -0.43 gives 86 percent Team. The hem is the same outline, larger but thinner,
        // so it shows only as a border.
        return Mesh.Join(
                kit.Slab(0.035f, kit.Dark, outline).Painted(point => Color.Lerp(kit.Dark, kit.Team, -point.Y * 2)),
                kit.Trim(kit.Slab(0.02f, hem, outline).Scaled(1.1f, 1.07f, 1)))
            .Turned(13, 0, 0).At(0, 0.6f, -0.17f);
    }

    /// <summary>
    /// The white copy is smaller but deeper, so it stands out through both faces of the coloured
    /// wing.
    /// </summary>
    public static Mesh Wings(this Toolbox kit, Color outer) => Mesh.Join(
            kit.Wing(outer).Scaled(1.25f),
            kit.Trim(kit.Wing(Color.White).Scaled(0.85f, 0.85f, 2.2f)))
        .Turned(0, 18, -6).At(0.08f, 0.5f, -0.22f).Paired();

    /// <summary>A fan of feathers that spreads towards +X from the origin.</summary>
    public static Mesh Wing(this Toolbox kit, Color color) => Mesh.Join(
        Enumerable.Range(0, kit.Fine ? 4 : 3).Select(i =>
            kit.Ball(0.07f, color).At(0, 0.06f, 0).Scaled(1, 4 - i * 0.55f, 0.4f).Turned(0, 0, -42 - i * 21)));

    /// <summary>
    /// Turned before it is flattened, so that it is thin from front to back.
    /// </summary>
    public static Mesh Gem(this Toolbox kit, float radius) => Shapes
        .Lathe(4, new(0, -radius), new(radius * 0.9f, 0), new(0, radius))
        .Turned(0, 45, 0).Scaled(1, 1.2f, 0.6f).Painted(kit.Light);
}
