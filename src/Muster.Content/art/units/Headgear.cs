/*
 * Builds the hats as meshes round the centre of the head, with +Z towards the face. Most pass
 * their pieces to Tipped, which tilts the whole hat back and bends its upper part forward again.
 * Beards, moustaches and the halo are joined outside Tipped, because they belong to the face or
 * stand behind the head and must not tilt with the hat. Hood and BucketHelmet skip it altogether.
 * Sunlit, Hatband, Brim and CheekGuards are parts that several hats share.
 */
using static Muster.Content.Paints;

namespace Muster.Content;

/// <summary>Hats and helmets, round the centre of the head. Each shows the side's colour from behind.</summary>
internal static class Headgear
{
    public static Mesh Cap(this Toolbox kit) =>
        Tipped(kit.Sunlit(kit.Dome(0.24f, kit.Team)), kit.Hatband(Cream));

    /// <summary>
    /// The three spikes stand along the middle of the head at -18, 14 and 46 degrees, from back to
    /// front.
    /// </summary>
    public static Mesh Headband(this Toolbox kit) => Tipped(
        kit.Dome(0.228f, kit.Team),
        kit.Ring(0.222f, 0.034f, Cream).At(0, 0.01f, 0),
        Mesh.Join(Enumerable.Range(-1, 3).Select(i =>
            kit.Spike(0.075f, 0.18f, kit.Dark).At(0, 0.19f, 0).Turned(i * 32 + 14, 0, 0))),
        kit.Trim(kit.Ball(0.05f, Cream).Scaled(0.8f, 2, 0.4f).At(0, -0.09f, 0).Turned(50, 0, 28)
            .At(0, 0.01f, -0.24f).Paired()));

    public static Mesh Kettle(this Toolbox kit) => Tipped(
        kit.Dome(0.236f, kit.Team).At(0, 0.02f, 0),
        kit.Brim(0.33f, Steel),
        kit.Ball(0.045f, Steel).At(0, 0.27f, 0));

    /// <summary>
    /// The studs' centres at 0.262 lie just within the band's outer edge at 0.266, so about half of
    /// each stands out.
    /// </summary>
    public static Mesh SpikedHelmet(this Toolbox kit) => Tipped(
        kit.Dome(0.24f, kit.Team),
        kit.Ring(0.234f, 0.032f, Leather),
        kit.Spike(0.07f, 0.2f, Steel).At(0, 0.22f, 0),
        kit.Trim(kit.Ball(0.024f, Gold).At(0, 0, 0.262f).Around(8)));

    /// <summary>
    /// The arc is stood on edge first, then thinned across the head, then swung from the front to
    /// the top. Thinning it before the first turn would squash its height instead.
    /// </summary>
    public static Mesh CrestedHelmet(this Toolbox kit) => Tipped(
        kit.Dome(0.24f, Steel),
        kit.Trim(kit.Ring(0.234f, 0.022f, Gold)),
        kit.Ring(0.27f, 0.085f, kit.Team, 150).Turned(0, 0, 90).Scaled(0.75f, 1, 1).Turned(-95, 0, 0),
        kit.CheekGuards(Steel));

    /// <summary>
    /// The second part of the horn starts where the first ends: 0.15 long at 68 degrees from (0.18,
    /// 0.09) reaches (0.319, 0.146). Change the length or the angle and the ball and the spike have
    /// to move too.
    /// </summary>
    public static Mesh HornedHelmet(this Toolbox kit) => Mesh.Join(
        Tipped(
            kit.Dome(0.242f, kit.Team),
            kit.Ring(0.236f, 0.032f, Steel),
            Mesh.Join(
                kit.Lathe(Cream, new(0.068f, 0), new(0.056f, 0.15f)).Turned(0, 0, -68).At(0.18f, 0.09f, 0),
                kit.Trim(kit.Ball(0.057f, Cream).At(0.319f, 0.146f, 0)),
                kit.Spike(0.056f, 0.22f, Cream).Turned(0, 0, -10).At(0.319f, 0.146f, 0)).Paired()),
        kit.Beard(Orange, 0.2f));

    /// <summary>
    /// Reaches down to -0.17 over the face, so it stays level to keep the dark slit and the two
    /// lights at eye height. The last turn of 45 degrees moves the four spikes from front, back and
    /// sides to the diagonals.
    /// </summary>
    public static Mesh BucketHelmet(this Toolbox kit) => Mesh.Join(
        kit.Lathe(Iron, new(0.235f, -0.17f), new(0.25f, 0.02f), new(0.235f, 0.17f)),
        kit.Lathe(kit.Team, new(0.262f, 0.13f), new(0.245f, 0.2f), new(0.15f, 0.26f), new(0, 0.28f)),
        kit.Ring(0.225f, 0.042f, Ink, 100).At(0, 0.02f, 0),
        kit.Ball(0.032f, kit.Light).At(0.085f, 0.02f, 0.243f).Paired(),
        kit.Spike(0.055f, 0.15f, Steel).Turned(35, 0, 0).At(0, 0.21f, 0.15f).Around(4).Turned(0, 45, 0));

    /// <summary>
    /// The three balls overlap from the top to the back of the head, and so read as one plume.
    /// </summary>
    public static Mesh PlumedHelmet(this Toolbox kit) => Tipped(
        kit.Lathe(Steel, new(0.245f, 0), new(0.225f, 0.11f), new(0.14f, 0.22f), new(0, 0.28f)),
        kit.Ring(0.245f, 0.045f, Gold, 190).Turned(-12, 0, 0),
        kit.CheekGuards(Steel),
        kit.Ball(0.1f, kit.Team).Scaled(1, 1.3f, 1.1f).At(0, 0.37f, -0.01f),
        kit.Ball(0.11f, kit.Team).Scaled(1, 1, 1.3f).At(0, 0.39f, -0.16f),
        kit.Ball(0.09f, kit.Team).Scaled(1, 1.5f, 1).At(0, 0.27f, -0.28f));

    /// <summary>
    /// The second ring stands on edge and is turned by 90 degrees, which makes a ridge from brow to
    /// nape.
    /// </summary>
    public static Mesh WingedHelmet(this Toolbox kit) => Tipped(
        kit.Dome(0.244f, Gold),
        kit.Ring(0.238f, 0.03f, kit.Team),
        kit.Ring(0.235f, 0.045f, kit.Team, 170).Turned(0, 0, 90).Turned(-90, 0, 0),
        kit.CheekGuards(Gold),
        kit.Wing(Color.White).Scaled(0.6f).Turned(0, 25, 22).At(0.21f, 0.06f, 0).Paired(),
        kit.Trim(kit.Gem(0.05f).At(0, 0.04f, 0.27f)));

    /// <summary>
    /// Points and gems both start at the front and go round seven times, so each gem sits below a
    /// point; change the two counts together. The points start at 0.16, just under the band's rim
    /// at 0.17, so no gap shows.
    /// </summary>
    public static Mesh Crown(this Toolbox kit) => Mesh.Join(
        Tipped(
            kit.Dome(0.226f, kit.Team).Scaled(1, 1.15f, 1).At(0, 0.05f, 0),
            kit.Ring(0.22f, 0.045f, Color.White).At(0, 0.03f, 0),
            kit.Lathe(Gold, new(0.23f, 0.05f), new(0.262f, 0.17f), new(0.2f, 0.17f)),
            Mesh.Join(kit.Spike(0.085f, 0.2f, Gold).Scaled(1, 1, 0.5f), kit.Trim(kit.Ball(0.032f, Gold).At(0, 0.2f, 0)))
                .Turned(14, 0, 0).At(0, 0.16f, 0.22f).Around(7),
            kit.Trim(kit.Gem(0.04f).At(0, 0.125f, 0.255f).Around(7))),
        kit.Beard(Color.White, 0.16f));

    /// <summary>
    /// Only the cone goes through Sunlit, which repaints a whole mesh and would take the gold from
    /// the band and the ball.
    /// </summary>
    public static Mesh PointedCap(this Toolbox kit) => Tipped(
        kit.Sunlit(kit.Lathe(kit.Team, new(0.238f, 0), new(0.19f, 0.15f), new(0, 0.46f))),
        kit.Hatband(Gold),
        kit.Ball(0.055f, Gold).At(0, 0.45f, 0));

    public static Mesh FeatheredCap(this Toolbox kit) => Tipped(
        kit.Lathe(kit.Team, new(0.236f, 0), new(0.18f, 0.17f), new(0, 0.4f)),
        kit.Lathe(kit.Dark, new(0.22f, -0.02f), new(0.28f, 0.07f), new(0.2f, 0.06f)).Scaled(1, 1, 1.18f),
        kit.Ball(0.06f, Gold).Scaled(1, 3.2f, 0.5f).At(0, 0.19f, 0).Turned(-10, 0, -26).At(0.19f, 0.07f, 0));

    /// <summary>
    /// Its own turn of 62 degrees brings the open lower end round to the face. The cream rim takes
    /// the same turn after its shift, which keeps it on the opening.
    /// </summary>
    public static Mesh Hood(this Toolbox kit) => Mesh.Join(
        kit.Lathe(kit.Team, new(0.225f, -0.1f), new(0.262f, 0.03f), new(0.19f, 0.19f), new(0, 0.27f)).Turned(-62, 0, 0),
        kit.Spike(0.19f, 0.36f, kit.Team).Turned(-10, 0, 0).At(0, 0.14f, -0.04f),
        kit.Ring(0.222f, 0.044f, Cream).At(0, -0.1f, 0).Turned(-62, 0, 0));

    /// <summary>
    /// The coloured cone starts on the straw's upper slope: between (0.4, 0.02) and (0.3, 0.1), a
    /// radius of 0.31 lies at a height of 0.092.
    /// </summary>
    public static Mesh ConicalHat(this Toolbox kit) => Tipped(
        kit.Lathe(Wheat, new(0.15f, 0.06f), new(0.4f, 0.02f), new(0.3f, 0.1f)),
        kit.Lathe(kit.Team, new(0.31f, 0.092f), new(0, 0.34f)),
        kit.Trim(kit.Ball(0.04f, Wheat).At(0, 0.34f, 0)));

    /// <summary>
    /// The gold ring has the dome's radius, stretch and offset, so it follows the edge; alter them
    /// together.
    /// </summary>
    public static Mesh Bicorne(this Toolbox kit) => Tipped(
        kit.Dome(0.232f, kit.Dark),
        kit.Dome(0.3f, kit.Team).Scaled(1.3f, 1.05f, 0.62f).At(0, 0.04f, 0),
        kit.Ring(0.3f, 0.03f, Gold, 180).Turned(-90, 0, 0).Scaled(1.3f, 1.05f, 1).At(0, 0.04f, 0),
        kit.Trim(kit.Ball(0.06f, Cream).Scaled(1, 1, 0.4f).At(0, 0.19f, 0.17f)));

    /// <summary>
    /// The moustache is joined last and outside the tilt, so it stays on the lip.
    /// </summary>
    public static Mesh Shako(this Toolbox kit) => Mesh.Join(
        Tipped(
            kit.Lathe(kit.Team, new(0.226f, 0), new(0.215f, 0.15f), new(0.245f, 0.38f), new(0, 0.4f)),
            kit.Ring(0.228f, 0.028f, Gold).At(0, 0.02f, 0),
            kit.Trim(kit.Ring(0.24f, 0.02f, Gold).At(0, 0.38f, 0)),
            kit.Trim(Shapes.Star(0.085f, 0.03f).Painted(Gold).At(0, 0.2f, 0.225f)),
            kit.Ball(0.06f, Color.White).Scaled(1, 2, 1).At(0, 0.48f, 0.17f)),
        kit.Trim(kit.Ball(0.03f, Leather).Scaled(2.1f, 0.9f, 0.8f).Turned(0, 18, 14)
            .At(0.056f, -0.065f, 0.203f).Paired()));

    /// <summary>
    /// Each lens is built upright, raised by 0.21 and only then turned, which swings it down to the
    /// brow and out to the side. Turning it before the shift would leave it on top of the head.
    /// </summary>
    public static Mesh Goggles(this Toolbox kit) => Tipped(
        kit.Lathe(kit.Team, new(0.244f, 0), new(0.22f, 0.14f), new(0.13f, 0.28f), new(0, 0.36f)),
        kit.Ring(0.238f, 0.03f, Leather).At(0, 0.06f, 0),
        Mesh.Join(kit.Rod(0.085f, 0, 0.07f, Gold), kit.Dome(0.064f, kit.Light).Scaled(1, 0.4f, 1).At(0, 0.07f, 0))
            .At(0, 0.21f, 0).Turned(70, 21, 0).Paired(),
        kit.Ball(0.09f, Iron).Scaled(0.6f, 1, 1).At(0.235f, -0.04f, -0.02f).Paired());

    /// <summary>
    /// The star is joined before the tilt, so it bends along with the tip. At a height of 0.5,
    /// tilting takes the tip about 0.195 back and the bend brings it about 0.197 forward, so it
    /// ends almost above the centre. The profile's middle point gives the cone somewhere to bend.
    /// </summary>
    public static Mesh WizardHat(this Toolbox kit, float height, Color band) => Tipped(
        kit.Brim(0.37f, kit.Dark),
        kit.Lathe(kit.Team, new(0.226f, 0.03f), new(0.13f, height * 0.45f), new(0, height)),
        kit.Ring(0.21f, 0.034f, band).At(0, 0.07f, 0),
        Shapes.Star(0.085f, 0.03f).Painted(band).At(0, height, 0));

    /// <summary>
    /// The rays are laid flat in the ring's plane before they are copied round it. Then the whole
    /// halo is raised by 75 degrees and set behind the head.
    /// </summary>
    public static Mesh SunCrown(this Toolbox kit) => Mesh.Join(
        Tipped(
            kit.Lathe(kit.Team, new(0.236f, 0), new(0.19f, 0.15f), new(0, 0.36f)),
            kit.Ring(0.232f, 0.034f, Gold),
            kit.Trim(kit.Gem(0.06f).At(0, 0.04f, 0.26f))),
        Mesh.Join(
                kit.Ring(0.33f, 0.024f, Gold),
                kit.Spike(0.05f, 0.15f, Gold).At(0, 0.33f, 0).Turned(90, 0, 0).Around(10))
            .Turned(75, 0, 0).At(0, 0.14f, -0.14f));

    /// <summary>
    /// The length sets the tip and the widest middle, while the top stays at the chin: 0.2 puts the
    /// middle at -0.11. It has to stay well above 0.04, or the middle would rise past the fixed
    /// point at -0.02. The tilt brings the tip forward, off the chest.
    /// </summary>
    public static Mesh Beard(this Toolbox kit, Color color, float length) => Mesh.Join(
        kit.Lathe(color, new(0, -length), new(0.1f, -length * 0.55f), new(0.15f, -0.02f), new(0, 0.02f))
            .Scaled(1, 1, 0.62f).Turned(-18, 0, 0).At(0, -0.12f, 0.135f),
        kit.Trim(kit.Ball(0.034f, color).Scaled(2, 0.9f, 0.9f).Turned(0, 18, -16).At(0.056f, -0.078f, 0.2f).Paired()));

    // With the band, this tells one head from the next in a crowd.
    private static Mesh Sunlit(this Toolbox kit, Mesh hat) =>
        hat.Painted(point => Color.Lerp(kit.Team, kit.Light, (point.Y / hat.Max.Y - 0.3f) * 0.55f));

    /// <summary>
    /// Without fine detail, a sloping strip of nearly the same reach stands in for the round ring.
    /// </summary>
    private static Mesh Hatband(this Toolbox kit, Color color) => kit.Fine
        ? kit.Ring(0.232f, 0.028f, color)
        : kit.Lathe(color, new(0.262f, -0.02f), new(0.222f, 0.055f));

    /// <summary>
    /// The profile runs out along the underside, round the edge and back over the top to the crown.
    /// The radius has to exceed 0.22, or the upper edge would fall inside the crown's 0.2.
    /// </summary>
    private static Mesh Brim(this Toolbox kit, float radius, Color color) =>
        kit.Lathe(color, new(0.19f, 0), new(radius, -0.02f), new(radius - 0.02f, 0.012f), new(0.2f, 0.07f));

    private static Mesh CheekGuards(this Toolbox kit, Color color) =>
        kit.Trim(kit.Ball(0.1f, color).Scaled(0.45f, 1.2f, 1).At(0.205f, -0.06f, 0).Paired());

    // Pushed back, so that the face shows from above; but a tip bends upright again, or from behind it would
    // point at the camera.
    private static Mesh Tipped(params Mesh[] pieces) => Mesh.Join(pieces).At(0, 0.02f, 0).Turned(-22, 0, 0)
        .Changed(v => v with { Position = v.Position + Vector3.Forward * 0.7f * Math.Max(0, v.Position.Y - 0.2f) });
}
