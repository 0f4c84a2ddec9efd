using System.Runtime.InteropServices;

namespace Muster.Engine;

/// <summary>One placed copy of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly struct MeshCopy(in Matrix4x4 placement, Color tint, float glow, float gloss)
{
    // The columns of the placement: a point's dot product with each gives one world coordinate.
    public readonly Vector4 ToX = new(placement.M11, placement.M21, placement.M31, placement.M41);
    public readonly Vector4 ToY = new(placement.M12, placement.M22, placement.M32, placement.M42);
    public readonly Vector4 ToZ = new(placement.M13, placement.M23, placement.M33, placement.M43);
    public readonly Vector4 Tint = tint.ToVector();
    public readonly Vector2 GlowAndGloss = new(glow, gloss);

    public Vector3 Position => new(ToX.W, ToY.W, ToZ.W);
}

/// <summary>A run of copies of one mesh in one pose, which takes one draw call.</summary>
public readonly record struct DrawBatch(Mesh Mesh, Matrix4x4[]? Pose, int First, int Count);

/// <summary>Copies of meshes, put in order and gathered into batches. It reuses its memory.</summary>
public sealed class DrawPass
{
    private readonly List<(Mesh Mesh, Matrix4x4[]? Pose, MeshCopy Copy)> added = [];
    private readonly List<float> ranks = [];
    private readonly List<int> order = [];
    private readonly Dictionary<(Mesh, Matrix4x4[]?), int> groups = [];
    private readonly List<MeshCopy> copies = [];
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<MeshCopy> Copies => CollectionsMarshal.AsSpan(copies);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public int TriangleCount { get; private set; }

    /// <summary>Lower ranks are drawn first. Without one, the copy joins the others of its mesh and pose.</summary>
    internal void Add(Mesh mesh, Matrix4x4[]? pose, in MeshCopy copy, float? rank = null)
    {
        if (rank is null)
        {
            ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(groups, (mesh, pose), out var known);
            group = known ? group : groups.Count;
            rank = group;
        }

        order.Add(added.Count);
        ranks.Add(rank.Value);
        added.Add((mesh, pose, copy));
    }

    /// <summary>Turns what was added since the last call into <see cref="Copies"/> and <see cref="Batches"/>.</summary>
    internal void Close()
    {
        copies.Clear();
        batches.Clear();
        TriangleCount = 0;
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(order));
        foreach (var index in order)
        {
            var (mesh, pose, copy) = added[index];
            if (batches is [.., var last] && last.Mesh == mesh && last.Pose == pose)
            {
                batches[^1] = last with { Count = last.Count + 1 };
            }
            else
            {
                batches.Add(new(mesh, pose, copies.Count, 1));
            }

            copies.Add(copy);
            TriangleCount += mesh.TriangleCount;
        }

        added.Clear();
        ranks.Clear();
        order.Clear();
        groups.Clear();
    }
}
