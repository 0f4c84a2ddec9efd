/*
 * Wires each button of the window once, on creation, to a developer action: test ads, HUD, coins,
 * camera, level jump, enemy editing and the overlay. Actions shared with the single cheat buttons
 * go through CheatActions, so both routes change the same CheatDI switches. Those for the fake ads
 * and the camera look their target up at each click, so they keep no reference to it. Only a
 * successful level jump closes the window from here.
 */
using GameDataSystem.Money;
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;
using Zirudi.WindowSystem;

namespace CheatSystem;

/// <summary>The cheat window. It checks no password itself: only <see cref="PopupEnableCheat"/> may open it.</summary>
public sealed class PopupCheatManager : Component
{
    public const string WindowName = "popup cheat";

    public Window window = null!;
    public Button buttonEnableFakeAds = null!;
    public Button buttonUseSilentAds = null!;
    public Button buttonShowInter = null!;
    public Button buttonShowRewarded = null!;
    public Button buttonHideBanner = null!;
    public Button buttonHideUI = null!;
    public Button buttonShowUI = null!;
    public Button buttonAddCoin = null!;
    public Button buttonShowCameraModifier = null!;
    public Button buttonHideCameraModifier = null!;
    public Button buttonSelectLevel = null!;
    public TextInput ipfLevel = null!;
    public Button buttonEnableEditBattleBoard = null!;
    public Button buttonDisableEditBattleBoard = null!;
    public Button buttonEnableCheatUiInGame = null!;

    protected override void Created()
    {
        buttonEnableFakeAds.Clicked.Add(() => FindFakeAds()?.SetTestMode(FakeAdsService.TestMode.On));
        buttonUseSilentAds.Clicked.Add(() => FindFakeAds()?.useSilentAds = true);
        buttonShowInter.Clicked.Add(() => Report("Inter", AdsManager.ShowInterstitialAds(WindowName, "test")));
        buttonShowRewarded.Clicked.Add(() => Report("Rewarded", AdsManager.ShowRewardedAds(WindowName, "test")));
        buttonHideBanner.Clicked.Add(AdsManager.HideAllBannerAds);
        buttonHideUI.Clicked.Add(() => CheatActions.HideGameUI(true));
        buttonShowUI.Clicked.Add(() => CheatActions.HideGameUI(false));
        buttonAddCoin.Clicked.Add(() => MoneyDI.Coin.Plus(CheatActions.CoinGift));
        buttonShowCameraModifier.Clicked.Add(() => ShowCameraModifier(true));
        buttonHideCameraModifier.Clicked.Add(() => ShowCameraModifier(false));
        buttonSelectLevel.Clicked.Add(SelectLevel);
        buttonEnableEditBattleBoard.Clicked.Add(() => CheatActions.EditEnemies(true));
        buttonDisableEditBattleBoard.Clicked.Add(() => CheatActions.EditEnemies(false));
        // A toggle in spite of the field's name: a second click turns the overlay off again.
        buttonEnableCheatUiInGame.Clicked.Add(CheatActions.ToggleOverlay);
    }

    /// <summary>
    /// Null, with an error in the log, when there is no ads manager or no fake service beneath it;
    /// the callers' null checks then turn the click into nothing.
    /// </summary>
    private static FakeAdsService? FindFakeAds()
    {
        var service = AdsManager.Instance?.GetInChildren<FakeAdsService>();
        if (service == null)
        {
            Log.Error("FakeAdsService not exist");
        }

        return service;
    }

    /// <summary>
    /// The result is logged only when the ad's token finishes, not at the click. Generic so that
    /// one method serves both ad formats.
    /// </summary>
    private static void Report<T>(string format, WaitToken<T> ad) =>
        ad.OnFinish(finished => Log.Info($"Show {format} Result: {finished.Result}"));

    /// <summary>
    /// Inactive objects are searched too, or a modifier once hidden could not be found to be shown
    /// again.
    /// </summary>
    private static void ShowCameraModifier(bool shown) =>
        World.Find<CameraModifier>(includeInactive: true)?.SceneObject.SetActive(shown);

    private void SelectLevel()
    {
        // A refused entry has already raised its toast, and the window stays open for another try.
        if (CheatActions.JumpToLevel(ipfLevel.Text))
        {
            window.Close();
        }
    }
}
