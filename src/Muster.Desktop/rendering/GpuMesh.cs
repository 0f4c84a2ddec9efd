using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Muster.Engine.Mesh;

namespace Muster.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Float = 0x1406;
    private const uint FirstCopyAttribute = 3;

    // The number of floats in each field of a MeshCopy.
    private static readonly int[] copyFields = [4, 4, 4, 4, 2];

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint? indexBuffer;
    private readonly int cornerCount;

    public GpuMesh(Mesh mesh)
    {
        // The card takes anticlockwise triangles for front faces.
        var corners = mesh.Indices.ToArray();
        Array.Reverse(corners);
        cornerCount = corners.Length;

        // Indices are 16 bits wide, so a larger mesh is written out corner by corner.
        var indexed = mesh.Vertices.Length <= ushort.MaxValue;
        var vertices = indexed ? mesh.Vertices.ToArray() : Array.ConvertAll(corners, i => mesh.Vertices[i]);
        Rlgl.EnableVertexArray(array);
        fixed (Corner* data = Array.ConvertAll(vertices, vertex => new Corner(vertex)))
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Corner), false);
        }

        Describe(0, [4, 3, 4], sizeof(Corner), 0);
        for (var attribute = 0u; attribute < FirstCopyAttribute + copyFields.Length; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstCopyAttribute ? 0 : 1);
        }

        if (indexed)
        {
            fixed (ushort* data = Array.ConvertAll(corners, i => (ushort)i))
            {
                indexBuffer = Rlgl.LoadVertexBufferElement(data, cornerCount * sizeof(ushort), false);
            }
        }
    }

    public long LastDrawnFrame { get; set; }

    /// <summary>Draws a run of the copies that <paramref name="copyBuffer"/> holds.</summary>
    public void Draw(uint copyBuffer, int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(copyBuffer);
        Describe(FirstCopyAttribute, copyFields, sizeof(MeshCopy), first * sizeof(MeshCopy));
        if (indexBuffer is null)
        {
            Rlgl.DrawVertexArrayInstanced(0, cornerCount, count);
        }
        else
        {
            Rlgl.DrawVertexArrayElementsInstanced(0, cornerCount, null, count);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        if (indexBuffer is { } buffer)
        {
            Rlgl.UnloadVertexBuffer(buffer);
        }
    }

    private static void Describe(uint attribute, ReadOnlySpan<int> fields, int stride, int offset)
    {
        foreach (var floats in fields)
        {
            Rlgl.SetVertexAttribute(attribute++, floats, Float, false, stride, offset);
            offset += floats * sizeof(float);
        }
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Corner(Vertex vertex)
    {
        public readonly Vector4 PositionAndLimb = new(vertex.Position, vertex.Limb);
        public readonly Vector3 Normal = vertex.Normal;
        public readonly Vector4 Paint = vertex.Color.ToVector();
    }
}
