namespace Muster.Engine;

/// <summary>A soft round shadow that lies level at its object's origin.</summary>
public sealed class BlobShadow : Drawable
{
    public float radius = 0.5f;

    internal override void Draw(DrawList list) => list.AddShadow(Transform.DrawnMatrix, radius);
}
