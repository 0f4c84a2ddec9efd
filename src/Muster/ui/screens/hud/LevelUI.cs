using CharacterSystem;
using GameDataSystem;
using LevelSystem;

namespace UISystem;

/// <summary>The HUD: one group of controls for each phase of a level, and the tap that starts the run.</summary>
public sealed class LevelUI : Component
{
    /// <summary>Real seconds after the scene starts in which the HUD takes no input.</summary>
    private const float SettleSeconds = 0.5f;

    public Label textLevel = null!;
    public SceneObject groupUIWaitPlay = null!;
    public SceneObject groupUIRunning = null!;
    public SceneObject groupUIBattle = null!;
    public Button buttonFight = null!;
    public Button buttonSpin = null!;
    public KeyCollectedIndicator keyCollectedIndicator = null!;

    private int? shownLevel;

    /// <summary>Whether a tap may start the run.</summary>
    public bool isWaitingPlay { get; private set; }

    private static UIController Hub => UIController.Instance!;

    protected override void Started() => StartRoutine(Init());

    protected override void Frame()
    {
        CheckTouchDownWaitPlay();
        UpdateLevelDisplay();
    }

    /// <summary>
    /// Whether a touch went down in this frame that is meant for the road or the board. The HUD's own tap area is
    /// always hit, so a second hit is a button, a popup or an ad.
    /// </summary>
    public static bool IsTouchDownOnScene() =>
        InputGolden.IsTouchDown() && Canvases.Raycast(NearestOnScreen(InputGolden.GetTouchPosition())).Count <= 1;

    public void SwitchUIRunning()
    {
        isWaitingPlay = false;
        Hub.GetInput_StartLevel();
        ShowOnly(groupUIRunning);
    }

    public void SwitchUIWaiting()
    {
        Hub.GetInput_PauseRunning();
        ResetUI();
    }

    public void SwitchUIMerge() => ShowOnly(groupUIBattle);

    public void HideMergeUI() => ShowOnly(null);

    public void ResetUI()
    {
        ShowOnly(groupUIWaitPlay);
        isWaitingPlay = true;
    }

    public void OnKeyCollected(int numberCollected) => keyCollectedIndicator.OnKeyCollected(numberCollected);

    /// <summary>The middle of the button that adds units of that type from the bank, even while it is hidden.</summary>
    public Vector2 BankOnScreen(CharacterType type) =>
        groupUIBattle.GetAllInChildren<ButtonAddCharacterMerge>(includeInactive: true)
            .Find(add => add.characterType == type)?.button.Rect.OnScreen.Centre ?? Screen.Size / 2;

    public void ButtonFight_OnClick() => LevelController.Instance!.StartFight();

    public void ButtonSpin_OnClick() => Hub.OpenSpinUI();

    public void UpdateLevelDisplay()
    {
        // Not the stored level, which is the next one from the moment a level is won to the moment it is left.
        var level = LevelController.Instance is { LevelOnScreen: > 0 and var shown }
            ? shown
            : LevelDI.GetCurrentLevel();
        if (level != shownLevel)
        {
            shownLevel = level;
            textLevel.Text = $"Level {level}";
        }
    }

    // No popup reaches into the bars beside the picture, so a click there would get past it.
    private static Vector2 NearestOnScreen(Vector2 point) =>
        Vector2.Clamp(point, Vector2.One, Screen.Size - Vector2.One);

    private IEnumerator Init()
    {
        yield return Wait.RealSeconds(SettleSeconds);
        isWaitingPlay = true;
        buttonFight.Clicked.Add(ButtonFight_OnClick);
        buttonSpin.Clicked.Add(ButtonSpin_OnClick);
    }

    private void CheckTouchDownWaitPlay()
    {
        if (isWaitingPlay && IsTouchDownOnScene() && LevelController.Instance!.IsLevelReady)
        {
            SwitchUIRunning();
        }
    }

    private void ShowOnly(SceneObject? group)
    {
        groupUIWaitPlay.SetActive(group == groupUIWaitPlay);
        groupUIRunning.SetActive(group == groupUIRunning);
        groupUIBattle.SetActive(group == groupUIBattle);
    }
}
