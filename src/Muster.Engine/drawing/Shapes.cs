namespace Muster.Engine;

/// <summary>
/// The primitives that models are made of: white, centred on the origin, and round ones with Y as their axis.
/// <see cref="MeshEditing"/> places and paints them.
/// </summary>
public static class Shapes
{
    // Neighbouring faces of a lathed shape that meet at more than about 70 degrees keep a sharp edge.
    private const float SmoothCosine = 0.35f;

    public static Mesh Box(float width, float height, float depth) => Extrude(
        depth,
        new(-width / 2, -height / 2), new(-width / 2, height / 2),
        new(width / 2, height / 2), new(width / 2, -height / 2));

    /// <summary>A box with soft edges, each made of <paramref name="steps"/> strips.</summary>
    public static Mesh RoundedBox(float width, float height, float depth, float radius, int steps = 2)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = Math.Min(radius, Math.Min(half.X, Math.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var builder = new MeshBuilder();
        var arc = steps + 1;
        for (var row = 0; row < 2 * arc; row++)
        {
            var (rise, reach) = MathF.SinCos(MathF.PI / 2 * (row / arc - 1 + (float)(row % arc) / steps));
            for (var column = 0; column < 4 * arc; column++)
            {
                var quarter = column / arc;
                var (sin, cos) = MathF.SinCos(MathF.PI / 2 * (quarter + (float)(column % arc) / steps));
                var normal = new Vector3(sin * reach, rise, cos * reach);
                var corner = new Vector3(quarter < 2 ? 1 : -1, row < arc ? -1 : 1, quarter is 0 or 3 ? 1 : -1);
                builder.AddVertex(corner * core + normal * radius, normal, Color.White);
            }
        }

        builder.AddSheet(2 * arc, 4 * arc, wraps: true);
        foreach (var lid in (ReadOnlySpan<int>)[0, (2 * arc - 1) * 4 * arc])
        {
            builder.AddQuad(lid, lid + arc, lid + 2 * arc, lid + 3 * arc);
        }

        return builder.Build();
    }

    public static Mesh Sphere(float radius, int sides = 16) =>
        Lathe(sides, [.. Arc(radius, 0, -90, 90, Math.Max(3, (sides + 1) / 2))]);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Mesh Dome(float radius, int sides = 16) =>
        Lathe(sides, [.. Arc(radius, 0, 0, 90, Math.Max(2, (sides + 2) / 4))]);

    /// <summary>The height includes both round ends.</summary>
    public static Mesh Capsule(float radius, float height, int sides = 12)
    {
        var (half, steps) = (Math.Max(0, height / 2 - radius), Math.Max(2, sides / 4));
        return Lathe(sides, [.. Arc(radius, -half, -90, 0, steps), .. Arc(radius, half, 0, 90, steps)]);
    }

    public static Mesh Cylinder(float radius, float height, int sides = 16) => Cone(radius, height, sides, radius);

    /// <summary>Points up, or ends in a flat top of <paramref name="topRadius"/>.</summary>
    public static Mesh Cone(float radius, float height, int sides = 12, float topRadius = 0) => Lathe(
        sides, new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2));

    /// <summary>A flat circle that faces up.</summary>
    public static Mesh Disc(float radius, int sides = 16) => Lathe(sides, new(radius, 0), Vector2.Zero);

    /// <summary>A ring that lies flat, or the piece of one that spans <paramref name="degrees"/> around +Z.</summary>
    public static Mesh Torus(float radius, float tubeRadius, int sides = 20, int tubeSides = 8, float degrees = 360)
    {
        var builder = new MeshBuilder();
        for (var row = 0; row <= sides; row++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) * ((float)row / sides - 0.5f));
            var outward = new Vector3(sin, 0, cos);
            for (var column = 0; column < tubeSides; column++)
            {
                var (rise, reach) = MathF.SinCos(MathF.Tau * column / tubeSides);
                var normal = outward * reach + Vector3.UnitY * rise;
                builder.AddVertex(outward * radius + normal * tubeRadius, normal, Color.White);
            }
        }

        builder.AddSheet(sides + 1, tubeSides, wraps: true);
        return builder.Build();
    }

    /// <summary>Turns a profile of (radius, height) points, given from the bottom up, round the Y axis.</summary>
    public static Mesh Lathe(int sides, params Vector2[] profile)
    {
        var points = profile.Where((point, i) => i == 0 || Vector2.Distance(point, profile[i - 1]) > 1e-5f).ToArray();
        var faces = points.Zip(points.Skip(1), (a, b) => Vector2.Normalize(new(b.Y - a.Y, a.X - b.X))).ToArray();
        var rings = new List<(Vector2 Point, Vector2 Normal)>();
        for (var i = 0; i < points.Length && faces.Length > 0; i++)
        {
            var (below, above) = (faces[Math.Max(i - 1, 0)], faces[Math.Min(i, faces.Length - 1)]);
            if (points[i].X < 1e-5f && Math.Abs(below.Y) > 0.8f)
            {
                rings.Add((points[i], new(0, Math.Sign(below.Y))));
            }
            else if (Vector2.Dot(below, above) > SmoothCosine)
            {
                rings.Add((points[i], Vector2.Normalize(below + above)));
            }
            else
            {
                rings.AddRange((points[i], below), (points[i], above));
            }
        }

        var builder = new MeshBuilder();
        foreach (var (point, normal) in rings)
        {
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                builder.AddVertex(
                    new(sin * point.X, point.Y, cos * point.X),
                    new(sin * normal.X, normal.Y, cos * normal.X),
                    Color.White);
            }
        }

        builder.AddSheet(rings.Count, sides, wraps: true);
        return builder.Build();
    }

    /// <summary>A slab cut to an outline in the XY plane, which must not cross itself. Depth 0 gives a sheet.</summary>
    public static Mesh Extrude(float depth, params Vector2[] outline)
    {
        var corners = Outlines.Clockwise(outline);
        var builder = new MeshBuilder();
        foreach (var normal in (ReadOnlySpan<Vector3>)[-Vector3.UnitZ, Vector3.UnitZ])
        {
            var face = Array.ConvertAll(
                corners, corner => builder.AddVertex(new(corner, normal.Z * depth / 2), normal, Color.White));
            foreach (var (a, b, c) in Outlines.Triangles(corners))
            {
                builder.AddTriangle(face[a], face[b], face[c]);
            }
        }

        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to, half) = (corners[i], corners[(i + 1) % corners.Length], depth / 2);
            builder.AddQuad(new(from, -half), new(from, half), new(to, half), new(to, -half), Color.White);
        }

        return builder.Build();
    }

    /// <summary>A star that stands in the XY plane with one point up.</summary>
    public static Mesh Star(float radius, float depth, int points = 5, float waist = 0.5f) => Extrude(
        depth,
        [
            .. Enumerable.Range(0, points * 2).Select(i =>
                new Vector2(MathF.Sin(MathF.PI * i / points), MathF.Cos(MathF.PI * i / points))
                * (i % 2 == 0 ? radius : radius * waist)),
        ]);

    private static IEnumerable<Vector2> Arc(float radius, float height, float firstAngle, float lastAngle, int steps) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.Lerp(firstAngle, lastAngle, (float)step / steps))
            .Select(degrees => MathF.SinCos(float.DegreesToRadians(degrees)))
            .Select(angle => new Vector2(Math.Max(0, angle.Cos) * radius, height + angle.Sin * radius));
}
