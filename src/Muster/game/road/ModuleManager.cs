/*
 * Ties a piece of road to the junctions at its two ends and to the spline that shapes it. On start
 * the base class looks the spline up below runningPath and then calls OnStart, so a subclass may
 * use the path there. Until then endNodeIndex and SetNodeLocalData fail on the null field.
 */
namespace ModuleSystem;

/// <summary>One piece of a road: a path with a node at each end.</summary>
public abstract class ModuleManager : Component
{
    public SceneObject runningPath = null!;
    public Junction startNode = null!;
    public Junction endNode = null!;
    public Spline spline = null!;

    public int startNodeIndex => 0;

    public int endNodeIndex => spline.PointCount - 1;

    public Transform StartNodeTransform => startNode.Transform;

    public Vector3 StartNodePosition => StartNodeTransform.Position;

    public Vector3 StartNodeLocalPosition => StartNodeTransform.LocalPosition;

    public Quaternion StartNodeRotation => StartNodeTransform.Rotation;

    public Transform EndNodeTransform => endNode.Transform;

    public Vector3 EndNodePosition => EndNodeTransform.Position;

    public Vector3 EndNodeLocalPosition => EndNodeTransform.LocalPosition;

    public Quaternion EndNodeRotation => EndNodeTransform.Rotation;

    protected override void Started()
    {
        spline = runningPath.GetInChildren<Spline>()!;
        OnStart();
    }

    /// <summary>
    /// Replaces the whole point, so a caller moving just the position must pass the old tangents
    /// and normal along with it.
    /// </summary>
    public void SetNodeLocalData(int pointIndex, NodeLocalData data) => spline[pointIndex] = new SplinePoint(
        data.nodePosition, data.nodeTangent1Position, data.nodeTangent2Position, data.nodeNormalPosition);

    protected abstract void OnStart();
}

/// <summary>A module that is only road.</summary>
public sealed class ModuleNormal : ModuleManager
{
    protected override void OnStart()
    {
    }
}
