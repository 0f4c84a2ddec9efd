/*
 * Sets the sky and fog of a level, then lines its road with buildings. SetupEnvironment runs the
 * whole job and needs levelController.currentMap to be loaded, with a ModuleConnector on it. The
 * look comes first because the row it returns also supplies the colour of the buildings.
 */
using GameDataTable;
using LevelSystem;
using ModuleSystem;

/// <summary>Gives a loaded level its sky, its fog and the buildings along its road.</summary>
public sealed class MapEnvironmentManager : Component
{
    public LevelController levelController = null!;
    public SplineRow splineMeshLeftPrefab = null!;
    public SplineRow splineMeshRightPrefab = null!;
    public Material buildingMat = null!;

    private readonly List<SplineRow> listSplineMesh = [];
    private EnvironmentRenderRow? environmentRenderRow;

    public void SetupEnvironment()
    {
        environmentRenderRow = ChangeEnvironmentRenderRandom.ApplyLook();

        // Only the references are dropped here. The rows themselves hang under the running paths
        // of the modules they were made for.
        listSplineMesh.Clear();
        foreach (var module in levelController.currentMap!.Get<ModuleConnector>()!.ListModule)
        {
            AddBuildings(splineMeshLeftPrefab, module.runningPath);
            AddBuildings(splineMeshRightPrefab, module.runningPath);
        }

        // The tint goes on a copy, which the rows of both sides share, so buildingMat keeps its
        // own colour.
        var tinted = buildingMat.Copy();
        tinted.color = environmentRenderRow.FogColor;
        listSplineMesh.ForEach(row => row.material = tinted);
    }

    private void AddBuildings(SplineRow template, SceneObject runningPath)
    {
        var row = template.Instantiate(runningPath);
        row.Transform.LocalPosition = Vector3.Zero;
        row.Transform.LocalRotation = Quaternion.Identity;
        listSplineMesh.Add(row);
        row.spline = runningPath.GetInChildren<Spline>();
        row.Rebuild();
    }
}
