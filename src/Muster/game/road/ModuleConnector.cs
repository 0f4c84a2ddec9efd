/*
 * Builds one continuous road when the level controller calls ConnectAllModules on a fresh copy of
 * the map. In list order, each module is aligned with the end of the one before, then their
 * splines are joined and rebuilt. The battle board comes last, at the end of the finished road.
 */
using BattleBoardSystem;

namespace ModuleSystem;

/// <summary>
/// The root of a road map: lays its modules end to start, joins their paths and adds the battle board.
/// </summary>
public sealed class ModuleConnector : Component
{
    public ModuleManager[] listModule = [];
    public BattleBoardManager? battleBoardPrefab;
    /// <summary>
    /// ConnectAllModules fills this, provided there is a prefab.
    /// </summary>
    public BattleBoardManager battleBoard = null!;

    public ModuleManager[] ListModule => listModule;

    public void ConnectAllModules()
    {
        // Three modules give the pairs (0, 1) and (1, 2), so the first of a pair already lies in
        // its final place.
        foreach (var (first, second) in listModule.Zip(listModule.Skip(1)))
        {
            SnapPosition(first, second);
            MergeModule(first, second);
            first.spline.Rebuild();
            if (first == listModule[0])
            {
                first.SceneObject.GetAllInChildren<Spline>().ForEach(spline => spline.Rebuild());
            }

            second.spline.Rebuild();
        }

        // Also covers a road of one module, for which the loop has no pair. An empty list throws
        // here.
        GetEndSpline().Rebuild();
        if (battleBoardPrefab is not null)
        {
            AddBattleBoard(battleBoardPrefab);
        }
    }

    public Spline GetStartSpline() => listModule[0].spline;

    public Spline GetEndSpline() => listModule[^1].spline;

    public static void RebuildMeshes(SplineRow[]? meshes) => Array.ForEach(meshes ?? [], mesh => mesh.Rebuild());

    private static Quaternion CalculateRotationOffset(Quaternion from, Quaternion to) => Quaternion.Inverse(from) * to;

    private static void SnapPosition(ModuleManager first, ModuleManager second) =>
        Align(second.Transform, second.StartNodeTransform, first.EndNodeTransform);

    /// <summary>Turns and moves a whole piece so that one of its points comes to lie on a target.</summary>
    private static void Align(Transform piece, Transform point, Transform target)
    {
        // Turned before it is moved, because the turn shifts the point too. If the point then lies
        // at Z 20 and the target at Z 50, the piece moves 30 along Z.
        piece.Rotation *= CalculateRotationOffset(point.Rotation, target.Rotation);
        piece.Position += target.Position - point.Position;
    }

    private static void MergeModule(ModuleManager first, ModuleManager second)
    {
        // Both nodes are read before the splines are cut and joined, and written back afterwards,
        // so that they keep their position, tangents and normal.
        var end = Record(first.EndNodeLocalPosition, first.spline[first.endNodeIndex]);
        var start = Record(second.StartNodeLocalPosition, second.spline[second.startNodeIndex]);

        second.spline.Disconnect(second.startNodeIndex);
        second.startNode.SceneObject.SetActive(false);
        first.endNode.Connect(second.spline, second.startNodeIndex);

        first.SetNodeLocalData(first.endNodeIndex, end);
        second.SetNodeLocalData(second.startNodeIndex, start);
    }

    private static NodeLocalData Record(Vector3 nodePosition, SplinePoint point) =>
        new(nodePosition, point.Tangent1, point.Tangent2, point.Normal);

    private void AddBattleBoard(BattleBoardManager template)
    {
        battleBoard = template.Instantiate(SceneObject);
        Align(battleBoard.Transform, battleBoard.GetStartPoint(), listModule[^1].EndNodeTransform);
        battleBoard.RebuildStartPath();
    }
}
