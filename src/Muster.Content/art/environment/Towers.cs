/*
 * Builds low towers, a castle and clouds as joined meshes, painted with colour factors. Blocks
 * returns pieces to repeat along one side of the road, and AddTown places a fixed scene round a
 * yard and adds the components that tint and sink it. Turret, Domed and Keep put the top of the
 * wall at height 0 and reach down to Foot, so the height given to At is the height of the wall's
 * top.
 */
namespace Muster.Content;

/// <summary>
/// The towers that rise out of the mist beside the road. The fog's colour tints them, so their own colours are
/// factors: above 1 for what must stay bright under a dark sky.
/// </summary>
public static class Towers
{
    /// <summary>The length of road that one block takes.</summary>
    public const float Spacing = 9;

    /// <summary>
    /// Must be negative: Keep uses -Foot as the height of its wall and Foot / 2 as its middle,
    /// which makes the wall run from Foot up to 0.
    /// </summary>
    private const float Foot = Atmosphere.MistBottom;

    private static readonly Color[] walls =
        [new(1.24f, 1.14f, 1.06f), new(0.92f, 0.97f, 1.04f), new(1.5f, 1.12f, 1), new(1, 1.12f, 1.02f)];

    private static readonly Color tiles = new(2.05f, 0.86f, 0.82f);
    private static readonly Color slates = new(0.72f, 0.86f, 1.2f);
    private static readonly Color trim = new(1.9f, 1.5f, 1.35f);
    private static readonly Color window = new(5, 3.9f, 1.05f);

    public static Material Material { get; } = new() { glow = 0.2f };

    /// <summary>Blocks for one side, to be laid in turn with their origin on the middle of the road.</summary>
    public static Mesh[] Blocks(bool left)
    {
        // The blocks are laid out for the right side, at positive x. A factor of -1 mirrors them
        // to the left.
        var side = left ? -1 : 1;
        Mesh[] blocks =
        [
            Block(Turret(1.9f, walls[0]).At(9.4f, -1.5f, 0), Keep(4.6f, walls[1]).At(15.5f, 5, 2)),
            Block(Keep(3.8f, walls[2]).At(9.2f, -3.5f, 0), Cloud().At(13.5f, -1.5f, 3)),
            Block(Domed(1.9f, walls[1]).At(9.8f, 1, 0), Turret(2.3f, walls[3]).At(15.5f, 4, -2)),
            Block(Keep(4, walls[0]).At(9.6f, 0.5f, 0), Cloud().At(6.5f, -8, 4.5f)),
            Block(Turret(1.6f, walls[2]).At(8.8f, -5, 0), Domed(2.4f, walls[0]).At(14.5f, 3, 1)),
        ];
        // The left side starts with the third block, giving the order 2, 3, 4, 0, 1, so that the
        // same block does not stand on both sides at the same step.
        return [.. blocks.Skip(left ? 2 : 0).Concat(blocks.Take(left ? 2 : 0))];

        Mesh Block(params Mesh[] pieces) => Mesh.Join(pieces).Scaled(side, 1, 1);
    }

    /// <summary>Adds a town round a yard that is up to 12 by 20, behind it and below its sides.</summary>
    public static void AddTown(SceneObject parent, Vector3 middle)
    {
        var town = parent.AddChild("Town");
        town.Transform.LocalPosition = middle;
        Show(town, Town());
        // The castle gets a child of its own because Skyline moves its whole object down; the town
        // must stay where it is.
        Show(town.AddChild("Skyline").With(new Skyline()), Castle());

        static void Show(SceneObject thing, Mesh mesh) =>
            thing.Add(new FogTint { renderer = thing.Add(new MeshRenderer { mesh = mesh, material = Material }) });
    }

    private static Mesh Town() => Mesh.Join(
        Domed(2.4f, walls[0]).At(0.5f, -7, 21),
        Turret(1.7f, walls[2]).At(-5.5f, -7, 18),
        Keep(3.6f, walls[1]).Turned(0, 15, 0).At(6.5f, -7.5f, 19),
        Turret(2, walls[3]).At(11, -6, 25),
        Keep(4, walls[0]).Turned(0, -20, 0).At(-10.5f, -7, 24),
        Turret(2, walls[0]).At(-3.5f, -10, 32),
        Turret(1.8f, walls[2]).At(5.5f, -11, 33),
        Domed(2.2f, walls[1]).At(-13, -11, 36),
        Domed(1.6f, walls[2]).At(-10.2f, -6, 13),
        Turret(1.5f, walls[0]).At(10.2f, -7, 12),
        Turret(1.3f, walls[1]).At(-9.4f, -9, 5),
        Domed(1.4f, walls[3]).At(9.6f, -9, 4),
        Cloud().At(-3, -7, 15.5f),
        Cloud().At(9, -8, 16),
        Cloud().At(-9.5f, -11, 31),
        Cloud().At(12, -11, 37),
        Cloud().At(8.5f, -10, 0).Paired());

    /// <summary>Tall and far, to show above the yard from the road's end.</summary>
    private static Mesh Castle() => Mesh.Join(
        Turret(3.2f, walls[0]).At(0, 4, 48),
        Keep(5.5f, walls[1]).At(-7, 0, 46),
        Domed(2.8f, walls[2]).At(7, 0.5f, 45),
        Turret(2.2f, walls[2]).At(-13.5f, 2, 50),
        Turret(2.2f, walls[3]).At(13, 3, 51),
        Domed(2.6f, walls[0]).At(-19, -2, 46),
        Keep(4.6f, walls[1]).At(19, -2, 46),
        Cloud().Scaled(1.7f).At(-16, 9, 58),
        Cloud().Scaled(1.4f).At(9, 10, 60));

    // Each tower has the top of its wall at its origin.
    private static Mesh Turret(float radius, Color wall) => Mesh.Join(
        Round(radius, wall),
        Shapes.Lathe(12, new(radius * 1.25f, 0), new(radius * 0.5f, radius * 0.95f), new(0, radius * 2.2f))
            .Painted(tiles));

    /// <summary>
    /// The spire starts at 0.9 of the radius, just below the dome's top at 0.95, so no gap shows
    /// between them.
    /// </summary>
    private static Mesh Domed(float radius, Color wall) => Mesh.Join(
        Round(radius, wall),
        Shapes.Lathe(12, new(radius * 1.25f, 0), new(radius * 0.9f, 0.1f)).Painted(trim),
        Shapes.Dome(radius * 0.95f, 12).Painted(slates),
        Shapes.Lathe(5, new(0.25f, radius * 0.9f), new(0, radius * 1.6f)).Painted(trim));

    /// <summary>
    /// Each of the four faces gets two columns of windows, a fifth of the width to either side of
    /// its middle.
    /// </summary>
    private static Mesh Keep(float width, Color wall) => Mesh.Join(
        Shapes.RoundedBox(width, -Foot, width, 0.45f, 1).At(0, Foot / 2, 0).Painted(wall),
        Shapes.RoundedBox(width + 0.6f, 0.9f, width + 0.6f, 0.25f, 1).Painted(wall * new Color(1.08f, 1.08f, 1.08f)),
        Shapes.Lathe(4, new(width * 0.62f, 0.4f), new(0, width * 0.62f)).Painted(slates),
        Windows(width / 2).At(width / 5, 0, 0).Paired().Around(4));

    /// <summary>
    /// The shaft stops at -0.7, where the trim flares out to 1.25 of the radius. The roofs of
    /// Turret and Domed begin at that same 1.25, so a change to one needs the other. The windows
    /// sit at 0.97 because the flat sides of a twelve-sided shaft lie at cos 15° = 0.966 of its
    /// radius.
    /// </summary>
    private static Mesh Round(float radius, Color wall) => Mesh.Join(
        Shapes.Lathe(12, new(radius, Foot), new(radius, -0.7f)).Painted(wall),
        Shapes.Lathe(12, new(radius, -0.7f), new(radius * 1.25f, 0)).Painted(trim),
        Windows(radius * 0.97f).Around(6));

    /// <summary>
    /// Makes one column of three panes, with their middles at -2, -4.6 and -7.2 below the wall's
    /// top. The extra 0.03 keeps them in front of the wall, where they would otherwise flicker
    /// against it or vanish.
    /// </summary>
    private static Mesh Windows(float outwards)
    {
        var pane = new MeshBuilder();
        pane.AddQuad(new(0.3f, -0.55f, 0), new(0.3f, 0.55f, 0), new(-0.3f, 0.55f, 0), new(-0.3f, -0.55f, 0), window);
        return Mesh.Join(
            Enumerable.Range(0, 3).Select(floor => pane.Build().At(0, -2 - floor * 2.6f, outwards + 0.03f)));
    }

    /// <summary>
    /// Three overlapping balls, flattened to three quarters of their height. A cloud has no foot,
    /// and its origin is the middle of the largest ball.
    /// </summary>
    private static Mesh Cloud() => Mesh.Join(
        Shapes.Sphere(1.7f, 10),
        Shapes.Sphere(1.2f, 10).At(1.7f, -0.3f, 0.2f),
        Shapes.Sphere(1.1f, 10).At(-1.6f, -0.4f, -0.3f)).Scaled(1, 0.75f, 1).Painted(new Color(2.3f, 1.8f, 1.6f));
}
