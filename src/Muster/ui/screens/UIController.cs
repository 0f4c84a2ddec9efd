using CharacterSystem;
using CheatSystem;
using LevelSystem;
using Zirudi.ViewAnimSystem;

namespace UISystem;

/// <summary>The hub through which the level flow reaches the screens, and the screens reach it back.</summary>
public sealed class UIController : Component
{
    private static UIController? instance;
    private ViewAnim[]? popups;

    public ViewAnim LevelUI = null!;
    public ViewAnim levelFailedUI = null!;
    public ViewAnim LevelWinUI = null!;
    public ViewAnim openBoxUI = null!;
    public ViewAnim newCharacterPopup = null!;
    public ViewAnim libraryUI = null!;
    public ViewAnim spinUI = null!;
    public SceneObject buttonCoinMain = null!;
    public SceneObject coinFlyUI = null!;
    public ViewAnim rateUI = null!;

    public static UIController? Instance => instance;

    /// <summary>
    /// Every screen that comes over the level: the HUD gives way to them, an abandoned level closes them, and the
    /// playtest harness gets them out of the way. A new popup needs its field here and its place in this list.
    /// </summary>
    public IReadOnlyList<ViewAnim> Popups =>
        popups ??= [LevelWinUI, levelFailedUI, libraryUI, newCharacterPopup, spinUI, openBoxUI, rateUI];

    private static LevelController Level => LevelController.Instance!;

    private LevelUI Hud => LevelUI.Get<LevelUI>()!;

    protected override void Created() => Singleton.ClaimInScene(ref instance, this);

    protected override void Started() => CheckCheat_HideUI();

    protected override void Destroyed() => Singleton.Release(ref instance, this);

    public void OnLevelFinished(bool win, int level, float coinEarned)
    {
        LevelWinUI.Open();
        var results = LevelWinUI.Get<LevelWinUI>()!;
        results.SetResult(win);
        results.SetCoinEarned(coinEarned);
    }

    public void OnFailedLevel() => levelFailedUI.Open();

    public void ResetUI() => Hud.ResetUI();

    public void OnKeyCollected(int numberCollected) => Hud.OnKeyCollected(numberCollected);

    public void ShowMergeUI() => Hud.SwitchUIMerge();

    public void StartFightUI() => Hud.HideMergeUI();

    public Vector2 BankOnScreen(CharacterType type) => Hud.BankOnScreen(type);

    public void OnKeyFull() => openBoxUI.Open();

    public void ActiveRatePopup() => rateUI.Open();

    public void OnUnlockNewCharacter(CharacterType ct, int level, float damage, float health)
    {
        newCharacterPopup.Get<NewCharacterPopup>()!.SetInfo(ct, level, damage, health);
        OpenOverBoard(newCharacterPopup);
    }

    public void CloseUnlockNewCharacterUI() => CloseOverBoard(newCharacterPopup);

    public void OpenLibrary() => OpenOverBoard(libraryUI);

    public void CloseLibrary() => CloseOverBoard(libraryUI);

    public void OpenSpinUI() => spinUI.Open();

    public void GetInput_StartLevel() => Level.StartLevel();

    public void GetInput_PauseRunning() => Level.PauseRunning();

    public void ButtonRetry_OnClick() => Level.RetryLevel();

    public void ButtonNextLevel_OnClick(bool forceStart) => Level.StartNextLevel(forceStart);

    /// <summary>Shows coins flying into the HUD's counter. Crediting them is up to the caller.</summary>
    public void DoCoinFly(float coinStart, float coinEnd, bool loadNextLevel)
    {
        var overlay = coinFlyUI.Get<ViewAnim>()!;
        overlay.Open();
        buttonCoinMain.SetActive(false);
        coinFlyUI.Get<CoinFlyUI>()!.MakeCoinFly(coinStart, coinEnd, () =>
        {
            buttonCoinMain.SetActive(true);
            overlay.CloseInstant();
            if (loadNextLevel)
            {
                ButtonNextLevel_OnClick(forceStart: true);
            }
        });
    }

    /// <summary>Clears the screen of an abandoned level. A spin or a rating under way is left to pay.</summary>
    public void CloseLevelScreens()
    {
        foreach (var view in Popups)
        {
            if (view != spinUI && view != rateUI)
            {
                view.CloseInstant();
            }
        }

        spinUI.Get<LuckySpinUI>()!.ButtonClose_OnClick();
        rateUI.Get<PopupRateManager>()!.ButtonClose_OnClick();
        Hud.HideMergeUI();
    }

    /// <summary>Only the HUD's look changes; its buttons keep working.</summary>
    public void CheckCheat_HideUI()
    {
        if (CheatDI.hideGameUI is { } hidden)
        {
            var content = LevelUI.SceneObject.Children.FirstOrDefault(child => child.Name == "Content");
            content?.GetOrAdd<AlphaGroup>().Alpha = hidden ? 0 : 1;
        }
    }

    private static void OpenOverBoard(ViewAnim view)
    {
        Level.SetEnableMerge(false);
        view.Open();
    }

    private static void CloseOverBoard(ViewAnim view)
    {
        Level.SetEnableMerge(true);
        view.Close();
    }
}
