/*
 * Puts an engine mesh into buffers on the card and draws many copies of it in one call. The
 * constructor uploads the corners and records their layout in a vertex array; Draw then points the
 * remaining attributes at the caller's buffer of MeshCopy records. Up to 65,535 vertices are
 * shared through 16-bit indices, while a larger mesh goes up as a plain run of corners.
 */
using System.Runtime.InteropServices;
using Raylib_cs;
using Mesh = Muster.Engine.Mesh;

namespace Muster.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const int Integer = 0x1404;
    private const int Float = 0x1406;
    private const uint LimbAttribute = 3;
    private const uint FirstCopyAttribute = 4;

    // The number of floats in each field of a MeshCopy.
    private static readonly int[] copyFields = [4, 4, 4, 4, 2];

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint? indexBuffer;
    private readonly int cornerCount;

    /// <summary>Leaves no garbage, since new meshes come into view all along a run.</summary>
    public GpuMesh(Mesh mesh)
    {
        cornerCount = mesh.Indices.Length;
        Rlgl.EnableVertexArray(array);
        if (mesh.Vertices.Length <= ushort.MaxValue)
        {
            vertexBuffer = Upload(mesh.Vertices);
            indexBuffer = UploadIndices(mesh.Indices);
        }
        else
        {
            // Indices are 16 bits wide, so a larger mesh is written out corner by corner.
            vertexBuffer = Upload([.. Enumerable.Range(1, cornerCount).Select(i => mesh.Vertices[mesh.Indices[^i]])]);
        }

        Describe(0, [3, 3, 4], sizeof(Vertex), 0);
        // The limb is an int in the last four bytes of a Vertex, so its offset is counted back
        // from the end.
        Rlgl.SetVertexAttribute(LimbAttribute, 1, Integer, false, sizeof(Vertex), sizeof(Vertex) - sizeof(int));
        for (var attribute = 0u; attribute < FirstCopyAttribute + copyFields.Length; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            // Attributes 0 to 3 advance with each corner, 4 to 8 only with each copy.
            Rlgl.SetVertexAttributeDivisor(attribute, attribute < FirstCopyAttribute ? 0 : 1);
        }
    }

    public long LastDrawnFrame { get; set; }

    /// <summary>Draws a run of the copies that <paramref name="copyBuffer"/> holds.</summary>
    public void Draw(uint copyBuffer, int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.EnableVertexBuffer(copyBuffer);
        // An attribute keeps the buffer and offset it was last given, so these are set anew for
        // every draw. The run's start goes in here, as bytes, because the draw calls take only a
        // count.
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

    private static uint Upload(ReadOnlySpan<Vertex> vertices)
    {
        fixed (Vertex* data = vertices)
        {
            return Rlgl.LoadVertexBuffer(data, vertices.Length * sizeof(Vertex), false);
        }
    }

    // Backwards, because the card takes anticlockwise triangles for front faces.
    private static uint UploadIndices(ReadOnlySpan<int> indices)
    {
        var shorts = (ushort*)NativeMemory.Alloc((nuint)indices.Length, sizeof(ushort));
        for (var i = 0; i < indices.Length; i++)
        {
            // The indices 0 1 2 3 4 5 go up as 5 4 3 2 1 0, which turns each triangle round.
            shorts[i] = (ushort)indices[^(i + 1)];
        }

        // The vertex array bound by the constructor remembers this buffer, so Draw need not bind
        // it. The card takes its own copy, so the memory can be freed at once.
        var buffer = Rlgl.LoadVertexBufferElement(shorts, indices.Length * sizeof(ushort), false);
        NativeMemory.Free(shorts);
        return buffer;
    }

    private static void Describe(uint attribute, ReadOnlySpan<int> fields, int stride, int offset)
    {
        foreach (var floats in fields)
        {
            Rlgl.SetVertexAttribute(attribute++, floats, Float, false, stride, offset);
            offset += floats * sizeof(float);
        }
    }
}
