/*
 * Assembles the objects that stay while levels change. The crowd is built first because the camera
 * follows it, and both then go to the level's controller, along with the sounds. The controller's
 * events drive the curtain, which closes when a road is cleared and opens when the next is shown.
 */
using LevelSystem;
using UISystem;

namespace Muster.Content;

/// <summary>The scene in which every level is played. Roads and boards come and go inside it.</summary>
public static class GameScene
{
    public static void Register() => Scenes.Register(BootGame.GameScene, Build);

    // The order matters: the crowd starts before the level's controller, and moves before the camera follows.
    private static IEnumerable<SceneObject> Build()
    {
        var crowd = CrowdTemplate.Build();
        var camera = CameraTemplate.Build(crowd);
        camera.offsetBattleBoard = BoardGrid.Viewpoint;
        camera.angleOffsetBattleBoard = new Vector3(BoardGrid.ViewPitch, 0, 0);
        // The zoom works on the camera component of this same object, so the template must have
        // put one there.
        camera.SceneObject.Add(new FightZoom { camera = camera.Get<Camera>()! });
        var curtain = Curtain.Build();
        return
        [
            new SceneObject("Level Manager").With(new LevelManager()),
            crowd,
            camera.SceneObject,
            Level(crowd, camera, curtain),
            curtain.SceneObject,
            GameScreens.Build(),
            CheatScreens.Build(camera),
            new SceneObject("Network Watch").With(new CheckAndShowPopupNoInternet()),
        ];
    }

    private static SceneObject Level(SceneObject crowd, CameraFollow camera, Curtain curtain)
    {
        var level = new SceneObject("Level");
        var controller = level.Add(new LevelController
        {
            cameraController = camera,
            player = crowd,
            soundLoseRunning = Sounds.LoseRun,
            soundLoseBattle = Sounds.LoseBattle,
            soundStartMerge = Sounds.StartMerge,
            soundStartFight = Sounds.StartFight,
            soundWinBattle = Sounds.WinBattle,
            soundMenu = Sounds.MenuMusic,
            soundMenuRunBattle = Sounds.LevelMusic,
        });
        // The scenery needs the controller and the controller needs the scenery, so this link can
        // be made only after the controller exists.
        controller.mapEnvironmentManager = level.Add(RoadScenery.For(controller));
        // Bound before the scene is handed over, so that the curtain does not miss the first road.
        controller.RoadCleared.Bind(curtain.Close);
        controller.RoadShown.Bind(curtain.Open);
        return level;
    }
}
