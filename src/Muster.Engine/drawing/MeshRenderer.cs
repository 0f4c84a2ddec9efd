namespace Muster.Engine;

/// <summary>Shows a mesh at its object.</summary>
public sealed class MeshRenderer : Drawable
{
    private static readonly Material plain = new();

    public Mesh? mesh;

    /// <summary>Shared with others. Without one the mesh shows in its own colours.</summary>
    public Material? material;

    private Material? own;

    /// <summary>A copy of the material that only this renderer uses, made on first use.</summary>
    public Material OwnMaterial =>
        own is not null && own == material ? own : material = own = (material ?? plain).Copy();

    internal override void Draw(DrawList list)
    {
        if (mesh is not null && list.Sees(mesh, Transform.DrawnMatrix))
        {
            var finish = material ?? plain;
            list.Add(mesh, new(Transform.DrawnMatrix, finish.color, finish.glow, finish.gloss));
        }
    }
}
