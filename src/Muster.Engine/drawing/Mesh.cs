namespace Muster.Engine;

/// <summary>A corner of a mesh. <paramref name="Limb"/> picks the matrix of a pose that moves it.</summary>
/// <remarks>The graphics card reads it as it is laid out here.</remarks>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, int Limb = 0);

/// <summary>Coloured triangles that never change. Make one with <see cref="Shapes"/> or a builder.</summary>
public sealed class Mesh : Asset
{
    private readonly Vertex[] vertices;
    private readonly int[] indices;

    internal Mesh(Vertex[] vertices, int[] indices)
    {
        this.vertices = vertices;
        this.indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            IsSeeThrough |= vertex.Color.A < 1;
        }

        Centre = (Min + Max) / 2;
        Radius = Vector3.Distance(Min, Max) / 2;
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public ReadOnlySpan<int> Indices => indices;

    public int TriangleCount => indices.Length / 3;

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Vector3 Centre { get; }

    /// <summary>Of a sphere round <see cref="Centre"/> that holds the whole mesh.</summary>
    public float Radius { get; }

    public bool IsSeeThrough { get; }

    /// <summary>One mesh of all the pieces.</summary>
    public static Mesh Join(params IEnumerable<Mesh> pieces)
    {
        var builder = new MeshBuilder();
        foreach (var piece in pieces)
        {
            builder.Add(piece);
        }

        return builder.Build();
    }

    /// <summary>The same triangles with each vertex changed. A change that mirrors must say so.</summary>
    public Mesh Changed(Func<Vertex, Vertex> change, bool mirrors = false) =>
        new(Array.ConvertAll(vertices, change.Invoke), mirrors ? [.. Enumerable.Reverse(indices)] : indices);
}
