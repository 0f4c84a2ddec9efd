using LevelSystem;

namespace Muster.Content;

/// <summary>The rows of towers along every road.</summary>
public static class RoadScenery
{
    /// <summary>The component, for the game scene to attach.</summary>
    public static MapEnvironmentManager For(LevelController levelController) => new()
    {
        levelController = levelController,
        splineMeshLeftPrefab = Row("Left Towers", left: true),
        splineMeshRightPrefab = Row("Right Towers", left: false),
        buildingMat = Towers.Material,
    };

    private static SplineRow Row(string name, bool left) =>
        new SceneObject(name).Add(new SplineRow { meshes = Towers.Blocks(left), spacing = Towers.Spacing });
}
