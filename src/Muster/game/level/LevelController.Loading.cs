using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using ModuleSystem;
using UISystem;
using Zirudi.SoundSystem;

namespace LevelSystem;

// Loading a level, and replacing it by the next one or by a fresh copy.
public sealed partial class LevelController
{
    private const float ReloadSeconds = 0.5f;

    private Routine? loading;
    private bool isReloading;

    /// <summary>A reload has taken the road away: there is nothing to look at until <see cref="RoadShown"/>.</summary>
    public Signal RoadCleared { get; } = new();

    /// <summary>The crowd and the camera stand at the start of a new road.</summary>
    public Signal RoadShown { get; } = new();

    /// <summary>
    /// The level whose road or board is on the screen. A win stores the next one at once, while the win is still
    /// being shown and paid; this one changes only when the next road is laid.
    /// </summary>
    public int LevelOnScreen { get; private set; }

    public void LoadLevel(int level)
    {
        LevelOnScreen = level;
        loading = StartRoutine(Load(level));
    }

    /// <summary>Abandons the level, with any ending that is under way, and loads the stored current level.</summary>
    public void RetryLevel()
    {
        StopAllRoutines();
        StartRoutine(Reload());
    }

    /// <summary>With a full set of keys the lucky box comes first, and calls back with force.</summary>
    public void StartNextLevel(bool forceStart)
    {
        if (!forceStart && KeyCollectedDI.GetKeyNumber() == KeyCollectedDI.maxKeyNumber)
        {
            OnKeyFull();
        }
        else
        {
            RetryLevel();
        }
    }

    private static void OnKeyFull() => Screens.OnKeyFull();

    private IEnumerator Load(int level)
    {
        IsLevelReady = false;
        isRunLost = false;
        Crowd.SetFollowing(false);

        // Building a template and copying it each take a while, so each has a frame of its own.
        var template = LevelTemplates.RoadMap(level);
        yield return Wait.EndOfFrame;

        currentMap = template.Instantiate();
        var road = currentMap.Get<ModuleConnector>()!;
        road.ConnectAllModules();
        mapEnvironmentManager.SetupEnvironment();
        yield return Wait.EndOfFrame;

        Crowd.SetPath(road.GetStartSpline());
        yield return Wait.EndOfFrame;

        Crowd.RestartRoad();
        Crowd.SetFollowing(true);
        yield return Wait.EndOfFrame;

        // The crowd has jumped back to the start; the camera must not be left to fly the whole road after it.
        cameraController.ResetPosition();
        cameraController.SetMoveWithPlayer();
        Crowd.SetFollowing(false);
        RoadShown.Raise();
        WaitInput();
        IsLevelReady = !isReloading;
    }

    private IEnumerator Reload()
    {
        isReloading = true;
        IsLevelReady = false;
        gameState = GameState.WaitInput;
        Progress.ResetKeyEarned();

        // The next road is laid before the crowd goes back to the start, and its items would meet these members.
        Crowd.characterManager.listCharacter.ForEach(member => member.DestroyInstantly());
        currentMap?.Destroy();
        currentMap = null;
        RoadCleared.Raise();
        cameraController.ResetPosition();
        yield return Wait.EndOfFrame;

        LoadLevel(LevelDI.GetCurrentLevel());
        yield return Wait.EndOfFrame;
        yield return Wait.RealSeconds(ReloadSeconds);

        // On a slow machine the load's few frames can take longer than that.
        yield return loading;
        Screens.ResetUI();
        WaitInput();
        isReloading = false;
        IsLevelReady = true;
    }

    private void WaitInput()
    {
        gameState = GameState.WaitInput;
        if (GameConfigLibrary.enableGamePlayMusic)
        {
            SoundManager.FadePlayBackgroundMusic(soundMenuRunBattle);
        }

        Atmosphere.HasFog = true;
        if (GameConfigLibrary.enableRatePopUp
            && Progress.GetCurrentLevel() == GameConfigLibrary.levelAskRate
            && RateDI.OpenCount <= 0)
        {
            Screens.ActiveRatePopup();
        }

        PopupNoInternetManager.OpenIfNeeded();
    }
}
