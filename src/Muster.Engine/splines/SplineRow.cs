namespace Muster.Engine;

/// <summary>
/// Shows meshes in turn along a spline, each facing along it. It must lie where the spline's object does.
/// </summary>
public sealed class SplineRow : Drawable
{
    public Spline? spline;
    public Mesh[] meshes = [];
    public Material material = new();

    /// <summary>Stretched or squeezed a little, so that a whole number of meshes fills the spline.</summary>
    public float spacing = 1;

    private (Mesh Mesh, Matrix4x4 Place)[] laid = [];

    public int Count => laid.Length;

    /// <summary>Lays the row anew. It begins with any of the meshes, so that rows that meet do not repeat.</summary>
    public void Rebuild()
    {
        var count = spline is null || meshes.Length == 0 ? 0 : (int)MathF.Round(spline.Length / spacing);
        var first = Rng.Range(0, meshes.Length);
        laid = new (Mesh, Matrix4x4)[count];
        for (var i = 0; i < count; i++)
        {
            var place = spline!.LocalAt(spline.Travel(0, (i + 0.5f) * spline.Length / count));
            laid[i] = (meshes[(first + i) % meshes.Length], place.ToMatrix());
        }
    }

    internal override void Draw(DrawList list)
    {
        foreach (var (mesh, place) in laid)
        {
            var inWorld = place * Transform.DrawnMatrix;
            if (list.Sees(mesh, inWorld))
            {
                list.Add(mesh, new(inWorld, material.color, material.glow, material.gloss));
            }
        }
    }
}
