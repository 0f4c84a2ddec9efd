/*
 * Covers the two screens that end a level: the results with their ad bonus, and the fail screen
 * with its retry. Open starts a game, records payments, waits until a rewarded ad is ready and
 * calls Finish, which stores a reward before it opens the results. From there a test leaves
 * through the claim button, which multiplies the reward by the zone under the arrow if the ad
 * finishes, or through the no-thanks button, which pays it plain.
 */
using GameDataSystem;
using GameDataSystem.Money;
using GameDataTable.LevelFailedInfo;
using Muster.Offline;
using UISystem;
using Zirudi.AdsSystem;
using Zirudi.RxSystem;

namespace Muster.Tests.Screens;

public class ResultsTests
{
    [Fact]
    public void The_arrow_turns_on_the_last_border_and_the_bonus_follows_its_zone() => Fresh.Run(() =>
    {
        var game = Game.Start();
        var results = game.Results;
        (results.listMilestones, results.listBonus, results.arrowSpeed) = ([0, 100, 200, 300], [2, 3, 4], 60 * 70);
        // The speed of 60 * 70 moves the arrow by 70 a frame at 60 frames a second. From 10 it
        // reaches 80, 150, 220 and 290, stops at the last border, 300, instead of 360, and then
        // turns back to 230.
        results.arrow.Transform.LocalPosition = new Vector3(10, 0, 0);

        game.Screens.OnLevelFinished(win: false, level: 1, coinEarned: 37.5f);
        // The query is lazy: the six frames run when ToList enumerates it below, and each state is
        // read before its frame. Enumerating it twice would move the arrow twice.
        var seen = Enumerable.Range(0, 6).Select(_ =>
        {
            var lit = results.listBonusHighlight.Single(zone => zone.SceneObject.IsActive);
            var state = $"{results.arrow.Transform.LocalPosition.X:0} {results.textCoinAds.Text}"
                + $" {results.listBonusHighlight.IndexOf(lit)}";
            game.Rig.Frames();
            return state;
        });

        // Zone n lies between milestones n and n + 1, so at 150 the factor is 3 and 37.5 becomes
        // 112.5.
        Assert.Equal(["10 75 0", "80 75 0", "150 112.5 1", "220 150 2", "290 150 2", "300 150 2"], seen.ToList());
        Assert.Equal(230, results.arrow.Transform.LocalPosition.X, 0.1f);
        Assert.Equal(("37.5", "200"), (results.textCoinEarned.Text, results.textCoin.Text));
        Assert.Equal((true, false), (results.titleWhenLose.IsActive, results.lightVfx.IsActive));
    });

    [Fact]
    public void A_finished_ad_pays_the_bonus_once_and_the_next_opening_starts_afresh() => Fresh.Run(() =>
    {
        var (game, credits) = Open(340);
        var (results, map) = (game.Results, game.Level.currentMap!);
        game.Rig.Until(() => results.currentBonus == 3);

        game.Rig.Tap(results.buttonClaim);
        Assert.False(results.buttonClaim.Interactable);
        game.Until(() => results.buttonNoThanks.SceneObject.IsActive || results.viewAnim.IsClosed);

        // 340 times the bonus of 3 is 1020, which on top of the 200 coins already there makes
        // 1220.
        Assert.Equal(["1020 in_game watch_ads_rewards"], credits);
        Assert.Equal(("1020", "1220"), (results.textCoinEarned.Text, results.textCoin.Text));
        Assert.Contains(game.Rig.Log.Infos, line => line.Contains("reward_end_win"));
        game.Until(() => map.IsDestroyed && game.IsWaitingForTap);

        Finish(game, level: 2, 500);
        Assert.Equal($"{500 * results.currentBonus}", results.textCoinAds.Text);
        game.Rig.Tap(results.buttonNoThanks);
        // The claim in the first round switched this button off, so the new opening has to switch
        // it on again.
        Assert.True(results.buttonClaim.Interactable);
        game.TakeReward();
        Assert.Equal(1720, MoneyDI.Coin.Amount);
    });

    [Fact]
    public void An_ad_that_fails_in_the_middle_of_the_fade_leaves_a_visible_way_out() => Fresh.Run(() =>
    {
        var (game, credits) = Open(340);
        var results = game.Results;
        var label = results.buttonNoThanks.GetInChildren<Label>()!;
        // Cleared after Open, which waits for a ready ad, so that the claim below finds no service
        // to show one.
        AdsManager.Instance!.listAdsService.Clear();
        game.Rig.Until(() => label.Alpha > 0);

        game.Rig.Tap(results.buttonClaim);
        game.Rig.Frames(2);
        // The failed ad cuts the fade short: the label is fully visible two frames later.
        Assert.Equal(1, label.Alpha);
        game.Rig.Until(() => results.buttonNoThanks.CanBeTapped, Button.SettlingSeconds);
        Assert.False(results.buttonClaim.Interactable);

        game.Rig.Tap(results.buttonNoThanks);
        // The second tap must not pay again. The screen closes between 3.2 and 3.4 s after the
        // taps.
        game.Rig.Tap(results.buttonNoThanks);
        game.Rig.Seconds(3.2);
        Assert.True(results.viewAnim.IsOpened);
        game.Rig.Seconds(0.2);
        Assert.True(results.viewAnim.IsClosed);
        // The plain 340 carries the same place and reason as an ad's bonus, so the amount alone
        // tells them apart.
        Assert.Equal(["340 in_game watch_ads_rewards"], credits);
    });

    [Fact]
    public void A_tap_just_after_claim_on_the_ad_that_came_up_under_it_skips_nothing() => Fresh.Run(() =>
    {
        var (game, credits) = Open(340);
        var results = game.Results;
        game.Rig.Until(() => results.currentBonus == 3);

        game.Rig.Tap(results.buttonClaim);
        game.Rig.Until(() => World.Find<RewardedPlaceholderAd>() is { IsRunning: true }, 1);
        var ad = World.Find<RewardedPlaceholderAd>()!;
        // The tap goes to a bare screen point, as a hasty second tap would, and meets the ad that
        // has just appeared there. The ad must run on for the bonus to be paid.
        game.Rig.Tap(ad.closeButton.ScreenPoint);
        Assert.True(ad.IsRunning);

        game.Until(() => results.viewAnim.IsClosed);
        Assert.Equal(["1020 in_game watch_ads_rewards"], credits);
    });

    [Fact]
    public void The_fail_screen_has_a_tip_and_a_working_retry_every_time() => Fresh.Run(() =>
    {
        var game = Game.Start();
        var screen = game.Screens.levelFailedUI.Get<LevelFailedUI>()!;
        for (var time = 0; time < 2; time++)
        {
            var map = game.Level.currentMap!;
            game.Screens.OnFailedLevel();
            Assert.Contains(LevelFailedInfoTable.Rows!, row => row.Content == screen.textInfo.Text);

            game.Retry();
            Assert.True(map.IsDestroyed && screen.viewAnim.IsClosed);
        }
    });

    private static (Game Game, List<string> Credits) Open(float reward)
    {
        var game = Game.Start();
        List<string> credits = [];
        MoneyDI.onTransaction.Subscribe(paid => credits.Add($"{paid.amount} {paid.where} {paid.reason}"));
        game.Rig.Until(AdsManager.IsAnyRewardedAdsReady);
        Finish(game, level: 1, reward);
        return (game, credits);
    }

    /// <summary>Stores the reward as the level flow does, and opens the screen that pays it.</summary>
    private static void Finish(Game game, int level, float reward)
    {
        RewardDI.StoreLevelReward(reward, () => { });
        game.Screens.OnLevelFinished(win: true, level, reward);
    }
}
