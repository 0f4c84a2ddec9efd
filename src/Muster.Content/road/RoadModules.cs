/*
 * Builds the path that every leg of a road lies on, and dresses the first and last legs. A path is
 * a spline with a junction at each end, and the next leg is placed at the end node's position and
 * rotation. The spline's points come from adding up small steps along a heading that changes
 * smoothly, so position and direction agree at every joint.
 */
using ModuleSystem;

namespace Muster.Content;

/// <summary>The bare modules that stretches are built on, and the two ends of every road.</summary>
public static class RoadModules
{
    internal const float StartLength = 10;

    /// <summary>Nothing stands here, and a jump from the last stretch ends well before the board.</summary>
    internal const float FinishLength = 18;

    /// <summary>
    /// The first leg's path begins at the origin, so this deck lies at negative distances.
    /// </summary>
    private const float DeckBehindStart = 18;
    private const int PiecesOfBend = 6;
    private const int SumsPerPiece = 8;

    private static readonly Mesh flags = Mesh.Join(
        Shapes.Cylinder(0.3f, 1.6f, 10).At(0, -0.5f, 0).Painted(Paints.Cream),
        Shapes.Cylinder(0.07f, 3.6f, 8).At(0, 1.8f, 0).Painted(Paints.Cream),
        Shapes.Sphere(0.17f, 10).At(0, 3.7f, 0).Painted(Paints.Gold),
        Shapes.Extrude(0.05f, new(0, 3.5f), new(-1.4f, 3.05f), new(0, 2.6f)).Painted(Paints.Ours))
        .At(Causeway.Width / 2 + 0.5f, 0, 0).Paired();

    /// <summary>A paved, empty straight.</summary>
    public static ModuleManager Straight(float length)
    {
        var module = Path("Straight", length, degrees: 0);
        module.SceneObject.AddShape("Deck", Causeway.Deck(0, length), material: Causeway.Finish);
        return module;
    }

    /// <summary>A path from the origin along +Z. A bend eases in and out, because the camera turns with it.</summary>
    internal static ModuleManager Path(string name, float length, float degrees)
    {
        var module = new SceneObject(name);
        var path = module.AddChild("Path");
        var spline = path.Add(new Spline(Points(length, degrees)));
        return module.Add(new ModuleNormal
        {
            runningPath = path,
            spline = spline,
            startNode = AddNode("Start", 0, 0),
            endNode = AddNode("End", spline.PointCount - 1, degrees),
        });

        // Takes its position from the spline point itself, so the junction cannot drift from the
        // path. The heading has to be the path's direction there, because the following module is
        // turned by it.
        Junction AddNode(string nodeName, int point, float heading)
        {
            var node = path.AddChild(nodeName, spline[point].Position).Add<Junction>();
            node.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
            node.Connect(spline, point);
            return node;
        }
    }

    internal static void AddStart(Leg leg) => leg.Pave(
        Causeway.Deck(-DeckBehindStart, 0),
        Causeway.Paint(Lane.Road, 2, 2.3f, Causeway.Kerb));

    /// <summary>
    /// The pattern is 3 rows of 10 squares, from 8 to 10.4 along the leg, with the flags at 8.8.
    /// Rounding keeps a quotient just under 10 from losing a column.
    /// </summary>
    internal static void AddFinish(Leg leg)
    {
        const float line = 8, square = 0.8f;
        var chequers =
            from row in Enumerable.Range(0, 3)
            from column in Enumerable.Range(0, (int)MathF.Round(Causeway.Width / square))
            let left = Lane.Road.Left + column * square
            let near = line + row * square
            select Causeway.Paint(
                new Lane(left, left + square), near, near + square, (row + column) % 2 == 0 ? Paints.Ink : Color.White);
        leg.Pave([.. chequers]);
        leg.Place("Flags", line + square).Show(flags);
    }

    private static IEnumerable<SplinePoint> Points(float length, float degrees)
    {
        // A straight needs only its 2 end points, while a bend gets 7.
        var pieces = degrees == 0 ? 1 : PiecesOfBend;
        var position = Vector3.Zero;
        for (var point = 0; point <= pieces; point++)
        {
            // A third of the piece's length, which on a straight spaces the control points evenly:
            // 18 long gives handles of 6.
            var handle = DirectionAt(point) * (length / pieces / 3);
            yield return new SplinePoint(position, position - handle, position + handle, Vector3.Up);
            for (var sum = 0; sum < SumsPerPiece; sum++)
            {
                // Samples the heading at the middle of each step. A bend 12 long has pieces of 2
                // and so steps of 0.25. The sum after the last point goes unused.
                position += DirectionAt(point + (sum + 0.5f) / SumsPerPiece) * (length / pieces / SumsPerPiece);
            }
        }

        // Counts in points, not units of length: for a 90 degree bend, point 3 of 6 faces 45
        // degrees.
        Vector3 DirectionAt(float point) =>
            Quaternion.Euler(0, degrees * Ease.InOutSine.At(point / pieces), 0) * Vector3.Forward;
    }
}
