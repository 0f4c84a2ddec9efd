/*
 * Builds the gloves, weapons and shields that Ranks hands out, as extensions of Toolbox. Each is
 * modelled around its grip, and Soldier.Assemble then carries it to the hand, so a shift at the
 * end of a chain moves the piece relative to the fist. Gloves are tilted 21 degrees about Z to
 * line up with the sleeve, and many of the other pieces end with a turn about Y. Parts inside Trim
 * vanish in a coarse kit, so the outline must not depend on them.
 */
using static Muster.Content.Paints;

namespace Muster.Content;

/// <summary>What hands hold: upright, gripped at the origin. A gun's upper side is -Z.</summary>
internal static class Weapons
{
    /// <summary>
    /// The arm hangs down, so the cuff goes on the upper side, at 0.7 of the radius, where the
    /// sleeve comes in.
    /// </summary>
    public static Mesh BoxingGlove(this Toolbox kit, float radius, Color color) => Mesh.Join(
        kit.Ball(radius, color).At(0.015f, -0.03f, 0),
        kit.Trim(kit.Ring(0.062f, 0.024f, Cream).At(0, radius * 0.7f, 0).Turned(0, 0, 21)));

    /// <summary>
    /// The three spikes sit at -0.07, 0 and 0.07 along Z and point down. Their bases at -0.18 are
    /// sunk 0.01 into the block, which ends at -0.07 - 0.12 = -0.19, so no gap shows.
    /// </summary>
    public static Mesh Gauntlet(this Toolbox kit, Color plate, Color studs) => Mesh.Join(
        kit.Block(0.24f, 0.24f, 0.25f, plate).At(0, -0.07f, 0),
        kit.Rod(0.11f, 0.02f, 0.11f, kit.Team),
        kit.Trim([.. Enumerable.Range(-1, 3).Select(i =>
            kit.Spike(0.04f, 0.08f, studs).Turned(180, 0, 0).At(0, -0.18f, i * 0.07f))]),
        kit.Trim(kit.Gem(0.055f).At(0, -0.06f, 0.125f))).Turned(0, 0, 21).At(0.04f, 0, 0);

    /// <summary>
    /// The club is about 0.096 thick in radius at height 0.4, so spikes that start at 0.085 are
    /// rooted in the wood.
    /// </summary>
    public static Mesh Club(this Toolbox kit) => Mesh.Join(
        kit.Lathe(Wood, new(0, -0.1f), new(0.032f, -0.09f), new(0.04f, 0.14f),
            new(0.1f, 0.42f), new(0.075f, 0.5f), new(0, 0.53f)),
        kit.Trim(kit.Spike(0.03f, 0.07f, Steel).Turned(90, 0, 0).At(0, 0.4f, 0.085f).Around(5)));

    /// <summary>
    /// Four sides give a square bar, which the squeeze along Z flattens into a blade. The point
    /// takes the last 0.13 whatever the length, so length must stay above 0.22 for the profile to
    /// keep rising from 0.09. The steel is painted while Y still runs along the blade, up to 0.4
    /// lighter at the tip.
    /// </summary>
    public static Mesh Sword(this Toolbox kit, float length, float width) => Mesh.Join(
        Shapes.Lathe(4, new(width, 0.09f), new(width * 1.15f, length - 0.13f), new(0, length))
            .Turned(0, 45, 0).Scaled(1, 1, 0.4f).Painted(point => Steel.Lighter(point.Y / length * 0.4f)),
        kit.Block(width * 3.8f, 0.05f, 0.06f, Gold).At(0, 0.085f, 0),
        kit.Trim(kit.Ball(0.036f, Gold).At(0, -0.085f, 0))).Turned(0, 35, 0);

    /// <summary>
    /// The outline is one half of the head. It starts and ends at X = 0, inside the shaft, so that
    /// its mirrored twin closes it, and the iron collar covers the seam from 0.44 to 0.58.
    /// </summary>
    public static Mesh Axe(this Toolbox kit) => Mesh.Join(
        kit.Rod(0.026f, -0.16f, 0.66f, Wood),
        kit.Slab(
                0.035f, Steel,
                new(0, 0.45f), new(0.1f, 0.42f), new(0.17f, 0.33f), new(0.225f, 0.43f), new(0.235f, 0.52f),
                new(0.215f, 0.61f), new(0.16f, 0.69f), new(0.1f, 0.6f), new(0, 0.57f))
            .Paired(),
        kit.Trim(kit.Rod(0.042f, 0.44f, 0.58f, Iron))).Turned(0, 50, 0);

    public static Mesh Hammer(this Toolbox kit) => Mesh.Join(
        kit.Rod(0.028f, -0.18f, 0.55f, Leather),
        kit.Block(0.2f, 0.2f, 0.32f, Steel).At(0, 0.6f, 0),
        kit.Block(0.24f, 0.24f, 0.07f, Gold).At(0, 0, 0.16f).Around(2).At(0, 0.6f, 0),
        kit.Trim(kit.Gem(0.06f).Turned(0, 90, 0).At(0.1f, 0.6f, 0).Paired())).Turned(0, 40, 0);

    /// <summary>
    /// Modelled lying flat with the bulge upwards, then stood up to face forwards. The turn of -25
    /// comes after the shift, so the shield swings round the hand and not round its own centre.
    /// </summary>
    public static Mesh RoundShield(this Toolbox kit, Color rim) => Mesh.Join(
        kit.Lathe(kit.Team, new(0, 0), new(0.17f, 0), new(0, 0.04f)),
        kit.Ring(0.17f, 0.024f, rim),
        kit.Trim(kit.Dome(0.056f, rim).At(0, 0.025f, 0))).Turned(90, 0, 0).At(0, 0.03f, 0.075f).Turned(0, -25, 0);

    public static Mesh KiteShield(this Toolbox kit)
    {
        Vector2[] outline =
        [
            new(0, -0.27f), new(-0.13f, -0.15f), new(-0.18f, 0), new(-0.18f, 0.18f),
            new(0, 0.23f), new(0.18f, 0.18f), new(0.18f, 0), new(0.13f, -0.15f),
        ];
        // The smaller plate has to stand in front of the gold one: when fine, its face is at 0.018
        // + 0.012 = 0.03 against 0.0175, and when coarse, the 0.018 alone separates two flat
        // sheets.
        return Mesh.Join(
            kit.Slab(0.035f, Gold, outline),
            kit.Slab(0.03f, kit.Team, outline).Scaled(0.8f).At(0, 0, 0.018f),
            kit.Trim(Shapes.Star(0.095f, 0.02f).At(0, 0.02f, 0.034f))).At(0, 0.05f, 0.085f).Turned(0, -25, 0);
    }

    public static Mesh Slingshot(this Toolbox kit) => Mesh.Join(
        kit.Rod(0.028f, -0.06f, 0.16f, Wood),
        kit.Rod(0.026f, 0, 0.17f, Wood).Turned(0, 0, -30).At(0, 0.14f, 0).Paired(),
        kit.Trim(kit.Rod(0.012f, -0.08f, 0.08f, Cream).Turned(0, 0, 90).At(0, 0.265f, 0)));

    public static Mesh Bow(this Toolbox kit, float radius, Color wood)
    {
        // The ends of a 150 degree arc, 75 to each side: sin 75 = 0.966, and 1 - cos 75 = 0.741
        // behind the grip. A radius of 0.35 puts them at 0.338 up and down and 0.259 back. Another
        // arc below needs new factors here.
        var (tip, back) = (radius * 0.966f, -radius * 0.741f);
        return Mesh.Join(
            kit.Ring(radius, 0.016f + radius * 0.04f, wood, 150).Turned(0, 0, 90).At(0, 0, -radius),
            kit.Trim(
                kit.Rod(0.007f, -tip, tip, Cream).At(0, 0, back),
                kit.Ball(0.036f, kit.Light).At(0, tip, back),
                kit.Ball(0.036f, kit.Light).At(0, -tip, back))).Turned(0, -50, 0).At(-0.03f, 0.04f, 0.03f);
    }

    /// <summary>
    /// The string joins the ends of the 130 degree arc: 0.24 * sin 65 is about 0.215 to each side,
    /// and 0.12 + 0.24 * cos 65 about 0.22 up.
    /// </summary>
    public static Mesh Crossbow(this Toolbox kit) => Mesh.Join(
        kit.Block(0.06f, 0.5f, 0.07f, Wood).At(0, 0.14f, 0),
        kit.Ring(0.24f, 0.024f, Iron, 130).Turned(-90, 0, 0).At(0, 0.12f, -0.02f),
        kit.Trim(
            kit.Rod(0.007f, -0.215f, 0.215f, Cream).Turned(0, 0, 90).At(0, 0.22f, -0.02f),
            kit.Spike(0.036f, 0.1f, Steel).At(0, 0.39f, -0.02f)));

    public static Mesh Musket(this Toolbox kit) => Mesh.Join(
        kit.Block(0.065f, 0.42f, 0.1f, Wood).At(0, 0.04f, 0),
        kit.Rod(0.034f, 0.05f, 0.66f, Iron).At(0, 0, -0.035f),
        kit.Trim(kit.Ring(0.036f, 0.014f, Gold).At(0, 0.64f, -0.035f)),
        kit.Trim(kit.Ring(0.036f, 0.014f, Gold).At(0, 0.36f, -0.035f)));

    /// <summary>
    /// The ink funnel starts on the gold rim and sinks 0.05 to look like a bore. Both profiles are
    /// 0.135 at their widest, so they get equal sides and the rims meet.
    /// </summary>
    public static Mesh Blunderbuss(this Toolbox kit) => Mesh.Join(
        kit.Block(0.075f, 0.34f, 0.11f, Leather),
        kit.Lathe(Gold, new(0.05f, 0.08f), new(0.05f, 0.4f), new(0.075f, 0.52f), new(0.135f, 0.6f)).At(0, 0, -0.03f),
        kit.Lathe(Ink, new(0.135f, 0.6f), new(0, 0.55f)).At(0, 0, -0.03f));

    /// <summary>
    /// The last shift sets the barrel beside the fist, since at 0.14 in radius it would swallow a
    /// hand on its axis.
    /// </summary>
    public static Mesh Cannon(this Toolbox kit) => Mesh.Join(
        kit.Lathe(Iron, new(0, -0.2f), new(0.1f, -0.16f), new(0.14f, -0.04f), new(0.11f, 0.46f)),
        kit.Lathe(Ink, new(0.11f, 0.46f), new(0, 0.42f)),
        kit.Ring(0.115f, 0.036f, Gold).At(0, 0.46f, 0),
        kit.Ring(0.13f, 0.026f, kit.Team).At(0, 0.12f, 0)).At(0.09f, 0.03f, -0.06f);

    /// <summary>
    /// The cup's rim, 0.075 at height 0.53, lies just inside the orb, whose radius there is about
    /// 0.078, so no gap is seen.
    /// </summary>
    public static Mesh OrbStaff(this Toolbox kit) => Mesh.Join(
        kit.Rod(0.024f, -0.3f, 0.5f, Wood),
        kit.Lathe(Gold, new(0.024f, 0.44f), new(0.075f, 0.53f)),
        kit.Ball(0.105f, kit.Light).At(0, 0.6f, 0)).At(0.03f, 0, 0);

    /// <summary>
    /// The crystal is painted before it is raised, because the blend uses its own height: 0.3 at
    /// the waist and about 1 at the tip. After the lift of 0.71 it would be far beyond 1.
    /// </summary>
    public static Mesh CrystalStaff(this Toolbox kit) => Mesh.Join(
        kit.Rod(0.026f, -0.3f, 0.54f, Gold),
        kit.Ring(0.16f, 0.028f, Gold, 250).Turned(90, 0, 0).At(0, 0.69f, 0),
        Shapes.Lathe(5, new(0, -0.13f), new(0.1f, 0), new(0, 0.24f))
            .Painted(point => Color.Lerp(Violet, Pink, point.Y * 3 + 0.3f)).At(0, 0.71f, 0))
                .Turned(0, 0, -8).At(0.03f, 0, 0);
}
