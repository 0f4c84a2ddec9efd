namespace Muster.Engine;

/// <summary>Places and paints meshes. Each step gives a new mesh, so steps chain from left to right.</summary>
public static class MeshEditing
{
    public static Mesh At(this Mesh mesh, float x, float y, float z) => mesh.At(new Vector3(x, y, z));

    public static Mesh At(this Mesh mesh, Vector3 offset) => mesh.Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned round the origin by Euler angles in degrees.</summary>
    public static Mesh Turned(this Mesh mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

    public static Mesh Scaled(this Mesh mesh, float scale) => mesh.Scaled(scale, scale, scale);

    public static Mesh Scaled(this Mesh mesh, float x, float y, float z) =>
        mesh.Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mesh together with its mirror image on the other side of X.</summary>
    public static Mesh Paired(this Mesh mesh) => Mesh.Join(mesh, mesh.Scaled(-1, 1, 1));

    /// <summary><paramref name="count"/> copies, evenly spread round the Y axis.</summary>
    public static Mesh Around(this Mesh mesh, int count) =>
        Mesh.Join(Enumerable.Range(0, count).Select(i => mesh.Turned(0, 360f * i / count, 0)));

    public static Mesh Transformed(this Mesh mesh, Matrix4x4 matrix)
    {
        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
        return mesh.Changed(Move, mirrors: matrix.GetDeterminant() < 0);

        Vertex Move(Vertex vertex) => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Direction,
        };
    }

    /// <summary>Bent to follow a spline, in the spline's own space: Z becomes the distance along it.</summary>
    public static Mesh Along(this Mesh mesh, Spline spline) => mesh.Changed(vertex =>
    {
        var (position, rotation, _) = spline.LocalAt(spline.Travel(0, vertex.Position.Z));
        var beyondEnds = vertex.Position.Z - Math.Clamp(vertex.Position.Z, 0, spline.Length);
        return vertex with
        {
            Position = position + rotation * (vertex.Position with { Z = beyondEnds }),
            Normal = rotation * vertex.Normal,
        };
    });

    public static Mesh Painted(this Mesh mesh, Color color) => mesh.Changed(vertex => vertex with { Color = color });

    /// <summary>Painted corner by corner, by position; the colours blend in between.</summary>
    public static Mesh Painted(this Mesh mesh, Func<Vector3, Color> colorAt) =>
        mesh.Changed(vertex => vertex with { Color = colorAt(vertex.Position) });

    /// <summary>Makes the mesh move with one limb of a pose.</summary>
    public static Mesh OnLimb(this Mesh mesh, int limb) => mesh.Changed(vertex => vertex with { Limb = limb });

    /// <summary>Fixed in a pose, given as one matrix for each limb.</summary>
    public static Mesh Posed(this Mesh mesh, Matrix4x4[] limbs) => mesh.Changed(vertex => new(
        Vector3.Transform(vertex.Position, limbs[vertex.Limb]),
        Vector3.TransformNormal(vertex.Normal, limbs[vertex.Limb]).Direction,
        vertex.Color));

    /// <summary>Cut into sharp stripes of two colours, <paramref name="width"/> wide along a direction.</summary>
    public static Mesh Striped(this Mesh mesh, Color first, Color second, float width, Vector3 along)
    {
        var perStripe = Vector3.Normalize(along) / width;
        var builder = new MeshBuilder();
        foreach (var corners in mesh.Indices.ToArray().Chunk(3))
        {
            var triangle = corners.Select(i => mesh.Vertices[i]).ToList();
            var from = (int)MathF.Floor(triangle.Min(Height));
            var to = Math.Max(from + 1, (int)MathF.Ceiling(triangle.Max(Height)));
            for (var stripe = from; stripe < to; stripe++)
            {
                var color = stripe % 2 == 0 ? first : second;
                var piece = Keep(Keep(triangle, v => Height(v) - stripe), v => stripe + 1 - Height(v))
                    .ConvertAll(vertex => builder.AddVertex(vertex with { Color = color }));
                for (var i = 2; i < piece.Count; i++)
                {
                    builder.AddTriangle(piece[0], piece[i - 1], piece[i]);
                }
            }
        }

        return builder.Build();

        float Height(Vertex vertex) => Vector3.Dot(vertex.Position, perStripe);
    }

    /// <summary>What remains of a polygon where <paramref name="side"/> is not negative.</summary>
    private static List<Vertex> Keep(List<Vertex> polygon, Func<Vertex, float> side)
    {
        var kept = new List<Vertex>();
        for (var i = 0; i < polygon.Count; i++)
        {
            var (start, end) = (polygon[i], polygon[(i + 1) % polygon.Count]);
            if (side(start) >= 0)
            {
                kept.Add(start);
            }

            if (side(start) * side(end) < 0)
            {
                var share = side(start) / (side(start) - side(end));
                kept.Add(start with
                {
                    Position = Vector3.Lerp(start.Position, end.Position, share),
                    Normal = Vector3.Lerp(start.Normal, end.Normal, share),
                });
            }
        }

        return kept;
    }
}
