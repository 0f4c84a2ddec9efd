/*
 * Taps the cheat buttons as a player would and reads the effect from coins, alpha values, button
 * texts and the log. The first two tests cover the coin and HUD switches and the toolbar's own
 * visibility, the last two the test ads that go through AdsManager. Each test starts its own game
 * inside Fresh.Run, mostly with the toolbar or the cheat window opened first.
 */
using CheatSystem;
using GameDataSystem;
using GameDataSystem.Money;
using Muster.Offline;
using UISystem;
using Zirudi.AdsSystem;
using Zirudi.AdsSystem.AdsServices;
using Zirudi.RxSystem;

namespace Muster.Tests.Cheats;

/// <summary>The switches of the cheat window and the toolbar.</summary>
public sealed class MenuTests
{
    [Fact]
    public void The_window_and_the_toolbar_both_give_coins_and_hide_the_HUD() => Fresh.Run(() =>
    {
        var tester = TesterChecks.WithToolbar();
        // Looks the group up on each call, so every assertion reads the alpha of that moment.
        float HudAlpha() => tester.Game.Hud.SceneObject.Find("Content")!.Get<AlphaGroup>()!.Alpha;

        tester.Tap<ButtonCheat_AddCoin>();
        // The game starts with 200 coins and a tap adds 1,000,000; the window's button below adds
        // the same again, giving 2,000,200.
        Assert.Equal(1_000_200, MoneyDI.Coin.Amount);
        tester.Tap<ButtonCheat_ShowHideGameUI>();
        Assert.Equal(0, HudAlpha());
        tester.Tap<ButtonCheat_ShowHideGameUI>();
        Assert.Equal(1, HudAlpha());

        tester.OpenMenu();
        tester.Tap(tester.Menu.buttonAddCoin);
        Assert.Equal(2_000_200, MoneyDI.Coin.Amount);
        tester.Tap(tester.Menu.buttonHideUI);
        Assert.Equal(0, HudAlpha());
        tester.Tap(tester.Menu.buttonShowUI);
        Assert.Equal(1, HudAlpha());
        Assert.True(tester.Game.Hud.isWaitingPlay);
    });

    [Fact]
    public void The_toolbar_fades_out_stays_so_in_a_new_scene_and_dismisses_itself() => Fresh.Run(() =>
    {
        var tester = TesterChecks.WithToolbar();
        var first = Tester.Find<CheatUiInGame>();
        tester.Tap(first.buttonShowHide);
        Assert.Equal(0, first.canvasGroup.Alpha);

        Scenes.Load(BootGame.GameScene);
        // The old toolbar must be gone before the search, or Find could return it instead of the
        // new scene's one. The new one starts at alpha 0, so the choice outlives the object that
        // made it.
        tester.Rig.Until(() => first.IsDestroyed);
        tester.Rig.Frames(2);
        var second = Tester.Find<CheatUiInGame>();
        Assert.Equal(0, second.canvasGroup.Alpha);
        tester.Tap(second.buttonShowHide);
        Assert.Equal(1, second.canvasGroup.Alpha);

        var dismissal = Tester.Find<ButtonCheat_EnableDisableCheatUiInGame>();
        Assert.Equal("Disable Cheat UI InGame", dismissal.textButton.Text);
        tester.Tap(dismissal.button);
        Assert.Equal("Enable Cheat UI InGame", dismissal.textButton.Text);
        Assert.False(CheatDI.enableCheatUiInGame || second.content.IsRunning);

        dismissal.SceneObject.SetActive(false);
        // Detached so that destroying the toolbar cannot take this button along. It is inactive
        // meanwhile, and its text is read straight after reactivation, without a tap.
        dismissal.SceneObject.SetParent(null);
        second.SceneObject.Destroy();
        tester.Rig.Frames();
        dismissal.SceneObject.SetActive(true);
        Assert.Equal("Cheat UI InGame instance not exist...", dismissal.textButton.Text);
    });

    [Fact]
    public void Test_ads_log_their_results_and_grant_nothing() => Fresh.Run(() =>
    {
        var tester = new Tester(Game.Start(prepare: () => LevelDI.SetCurrentLevel(5)));
        var rig = tester.Rig;
        List<string> placements = [];
        // Both kinds of ad feed one list, so the final comparison checks their order and that each
        // was reported once, with the same place and reason.
        AdsManager.onAfterShowInterstitial.Subscribe(ad => placements.Add($"{ad.where}/{ad.reason}"));
        AdsManager.onAfterShowRewarded.Subscribe(ad => placements.Add($"{ad.where}/{ad.reason}"));
        tester.OpenMenu();
        var menu = tester.Menu;

        tester.Tap(menu.buttonShowInter);
        tester.TapNamed("Continue");
        rig.Until(() => rig.Log.Infos.Contains("Show Inter Result: Skipped"), 1);
        tester.Tap(menu.buttonShowRewarded);
        tester.TapNamed("Collect");
        rig.Until(() => rig.Log.Infos.Contains("Show Rewarded Result: Finished"), 1);
        // Still the starting 200, although the rewarded ad ended as Finished.
        Assert.Equal(200, MoneyDI.Coin.Amount);
        Assert.Equal(["popup cheat/test", "popup cheat/test"], placements);

        Assert.True(Tester.Reads("Banner placeholder"));
        tester.Tap(menu.buttonHideBanner);
        rig.Until(() => !Tester.Reads("Banner placeholder"), 1);

        tester.Tap(Tester.Find<ButtonShowAppLovinMediation>().button);
        rig.Until(() => World.Find<MediationDebugger>()?.closeButton.CanBeTapped == true, 1);
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void The_fake_ads_take_over_and_can_be_silenced_and_their_absence_is_reported() => Fresh.Run(() =>
    {
        var tester = new Tester(Game.Start());
        // Fetched up front because the test destroys this service later to provoke the two
        // reports.
        var fake = AdsManager.Instance!.GetInChildren<FakeAdsService>()!;
        tester.OpenMenu();
        var menu = tester.Menu;

        tester.Tap(menu.buttonEnableFakeAds);
        tester.Tap(menu.buttonShowRewarded);
        tester.Rig.Until(() => Tester.Reads("Đây là rewarded ads test"), 2);
        tester.TapNamed("Skip");
        Assert.Contains("Show Rewarded Result: Skipped", tester.Rig.Log.Infos);

        tester.Tap(menu.buttonUseSilentAds);
        tester.Tap(menu.buttonShowRewarded);
        // No button is tapped here: the silent service finishes by itself. The earlier ad logged
        // Skipped, so its entry cannot satisfy this wait.
        tester.Rig.Until(() => tester.Rig.Log.Infos.Contains("Show Rewarded Result: Finished"), 2);

        fake.SceneObject.Destroy();
        tester.Tap(menu.buttonEnableFakeAds);
        tester.Tap(menu.buttonUseSilentAds);
        // One report from each of the two buttons, and no other problem during the whole test.
        Assert.Equal(["FakeAdsService not exist", "FakeAdsService not exist"], tester.Rig.Log.Problems);
    });
}
