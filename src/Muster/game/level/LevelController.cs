using BattleBoardSystem;
using CharacterSystem;
using CombatSystem;
using GameDataSystem;
using GameDataTable.CharacterCombat;
using PlayerSystem;
using UISystem;
using Zirudi.RxSystem;
using Zirudi.SoundSystem;

namespace LevelSystem;

/// <summary>Takes a level from the first tap to the reward: load, run, merge, fight, result, reload.</summary>
public sealed partial class LevelController : Component
{
    /// <summary>Real seconds between the crowd's death and the fail screen.</summary>
    public const float timeWaitEndLevelRun = 3;

    /// <summary>Real seconds of celebration before the results screen.</summary>
    public const float timeWaitEndLevelFight = 3;

    private static LevelController? instance;

    public CameraFollow cameraController = null!;
    public SceneObject player = null!;
    public MapEnvironmentManager mapEnvironmentManager = null!;
    public SoundData soundLoseRunning = null!;
    public SoundData soundLoseBattle = null!;
    public SoundData soundStartMerge = null!;
    public SoundData soundStartFight = null!;
    public SoundData soundWinBattle = null!;
    public SoundData soundMenu = null!;
    public SoundData soundMenuRunBattle = null!;

    public static LevelController? Instance => instance;

    public GameState gameState { get; private set; }

    public SceneObject? currentMap { get; private set; }

    /// <summary>False while a level is being loaded: a run started then would be stopped by the load.</summary>
    public bool IsLevelReady { get; private set; }

    private static LevelManager Progress => LevelManager.Instance;

    private static UIController Screens => UIController.Instance!;

    private PlayerController Crowd => player.Get<PlayerController>()!;

    protected override void Created() => Singleton.ClaimInScene(ref instance, this);

    protected override void Started()
    {
        // A second controller lasts to the end of its first frame.
        if (instance != this)
        {
            return;
        }

        LoadLevel(LevelDI.GetCurrentLevel());
        GlobalStream.Player.onPlayerDead.SubscribeUntilDestroy(OnPlayerDead, this);
        GlobalStream.Player.onCharacterRoadCompleted.SubscribeUntilDestroy(OnPlayerFinishedRoad, this);
        GlobalStream.Player.onPlayerCompleteLevel.SubscribeUntilDestroy(OnPlayerFinishLevel, this);
    }

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    public void StartLevel()
    {
        if (!IsLevelReady)
        {
            return;
        }

        Time.Scale = 1;
        Crowd.SetFollowing(true);
        gameState = GameState.Run;
        AnalyticsLogEventLibrary.StartCampLevel(Progress.GetCurrentLevel());
        Progress.IncreaseAttemptNumber();
    }

    public void StartFight()
    {
        soundStartFight.Play();
        gameState = GameState.Fight;
        SetEnableMerge(false);
        MergeController.Instance!.ClearBoard();
        CombatController.Instance!.StartFight();
        Screens.StartFightUI();
    }

    /// <summary>Merging can be turned on only in its own phase.</summary>
    public void SetEnableMerge(bool flag) =>
        MergeController.Instance?.enableCheckMergeInput = flag && gameState == GameState.Merge;

    /// <summary>Stores the board, with its fallen, and the bank together, so no unit is in both or neither.</summary>
    public void SaveBoardAndBank()
    {
        BattleBoardManager.Instance?.SaveMergeBoard(true);
        Progress.SaveAccumulateCharacter();
    }

    public void PauseRunning() => player.Get<PathFollower>()!.SetEnableMove(false);

    public void PauseGame()
    {
        Time.Scale = 0;
        gameState = GameState.WaitInput;
        SoundManager.FadePlayBackgroundMusic(soundMenu);
    }

    public void ContinueGame() => Time.Scale = 1;

    public void OnKeyCollected(int numberCollected) => Screens.OnKeyCollected(numberCollected);

    public void OnUnlockNewCharacter(CharacterType ct, int level) => Screens.OnUnlockNewCharacter(
        ct, level, CharacterCombatTable.GetDamagePerHit(ct, level), CharacterCombatTable.GetHealth(ct, level));

    public void ChangeHeightCamera(float offsetAdded, float jumpPower, float duration) =>
        cameraController.DoJump(offsetAdded, jumpPower, duration);
}
