namespace Muster.Engine;

/// <summary>A flat rectangle, in its object's space, for the walkers and obstacles below that object.</summary>
public sealed class WalkField : Component
{
    public Vector3 center;

    /// <summary>Width (X) and depth (Z).</summary>
    public Vector2 size = Vector2.One;

    internal List<Obstacle> Obstacles { get; private set; } = [];

    /// <summary>Takes in the walkers and obstacles that are on the field now. Until then nobody walks.</summary>
    public void Build()
    {
        Obstacles = SceneObject.GetAllInChildren<Obstacle>();
        foreach (var walker in SceneObject.GetAllInChildren<Walker>())
        {
            walker.Field = this;
        }
    }

    /// <summary>The point of the field nearest to a point of the world.</summary>
    public Vector3 Nearest(Vector3 point)
    {
        var half = new Vector3(size.X, 0, size.Y) / 2;
        return Transform.ToWorld(Vector3.Clamp(Transform.ToLocal(point), center - half, center + half));
    }
}
