namespace Muster.Engine;

/// <summary>Collects vertices and triangles for a <see cref="Mesh"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(Vector3 position, Vector3 normal, Color color) => AddVertex(new(position, normal, color));

    /// <summary>Returns the vertex's index.</summary>
    public int AddVertex(Vertex vertex)
    {
        vertices.Add(vertex);
        return vertices.Count - 1;
    }

    /// <summary>The corners may come in any order: the triangle faces the way their normals point.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var origin = vertices[a].Position;
        var facing = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
        if (facing.LengthSquared() < 1e-14f)
        {
            return;
        }

        var agrees = Vector3.Dot(facing, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        indices.AddRange(agrees ? [a, b, c] : [a, c, b]);
    }

    /// <summary>Two triangles between four vertices that go round the edge.</summary>
    public void AddQuad(int a, int b, int c, int d)
    {
        AddTriangle(a, b, c);
        AddTriangle(a, c, d);
    }

    /// <summary>A flat face whose corners go clockwise as seen from outside.</summary>
    public void AddQuad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        var facing = Vector3.Cross(c - a, d - b);
        if (facing.LengthSquared() > 0)
        {
            var normal = Vector3.Normalize(facing);
            AddQuad(
                AddVertex(a, normal, color), AddVertex(b, normal, color),
                AddVertex(c, normal, color), AddVertex(d, normal, color));
        }
    }

    /// <summary>Joins rows of <paramref name="columns"/> vertices, the last ones added, into a sheet.</summary>
    public void AddSheet(int rows, int columns, bool wraps)
    {
        var first = vertices.Count - rows * columns;
        for (var row = 0; row < rows - 1; row++)
        {
            var start = first + row * columns;
            for (var column = 0; column < (wraps ? columns : columns - 1); column++)
            {
                var next = (column + 1) % columns;
                AddQuad(start + column, start + next, start + columns + next, start + columns + column);
            }
        }
    }

    /// <summary>Adds a whole mesh as it is.</summary>
    public void Add(Mesh mesh)
    {
        foreach (var index in mesh.Indices)
        {
            indices.Add(vertices.Count + index);
        }

        vertices.AddRange(mesh.Vertices);
    }

    public Mesh Build() => new([.. vertices], [.. indices]);
}
