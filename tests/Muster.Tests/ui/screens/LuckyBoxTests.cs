/*
 * Checks the lucky box screen, which opens once three keys are held, and the way from it to the
 * next level. Tests reach it either by walking over staged roads that give a key each or through
 * Open, which stores three keys and asks for the next level. OpenBoxes and WatchAd then spend and
 * earn keys, while Prizes reads the amounts from the labels. The asserts compare keys, coins,
 * buttons and the level label, and some wait for the old map to be destroyed as the sign that the
 * next level has come.
 */
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.Money;
using Muster.Offline;
using Muster.Tests.Ads;
using UISystem;
using Zirudi.AdsSystem;

namespace Muster.Tests.Screens;

public class LuckyBoxTests
{
    private static int Keys => KeyCollectedDI.GetKeyNumber();

    [Fact]
    public void Three_keys_from_three_roads_lead_through_the_box_to_the_next_level() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () => Enumerable.Range(1, 3).ToList().ForEach(Staging.Walkover));
        var (rig, screen) = (game.Rig, game.Screens.openBoxUI.Get<LuckyBoxUIManager>()!);
        game.WalkOver();
        game.WalkOver();
        game.WalkOver();
        rig.Until(() => screen.viewAnim.IsOpened);
        var (map, before) = (game.Level.currentMap!, MoneyDI.Coin.Amount);
        // Sorted before comparing, because only the set of nine prizes is fixed, not their places.
        // They are 0.25, 0.5, 0.5, 1, 2, 4, 4, 4 and 5 times a mean price of 100.
        Assert.Equal([25, 50, 50, 100, 200, 400, 400, 400, 500], Prizes(screen).Order());
        Assert.Equal(("500", before.Whole()), (screen.textMaxPrize.Text, screen.textCoinBar.Text));

        // The second tap on an opened box must cost nothing: four taps on two boxes leave one of
        // the three keys, and the way out stays hidden while a key is left.
        OpenBoxes(game, screen, 0, 0, 1, 1);
        Assert.Equal((1, false), (Keys, screen.buttonAccept.SceneObject.IsActive));
        Assert.Equal([false, true, true], screen.keyCollectedIndicator.listKeyUI.Select(key => key.isLocked));
        // Box 2 takes the last key, so box 3 stays closed and brings up the message instead.
        OpenBoxes(game, screen, 2, 3);
        // The first three boxes of the list are the ones opened, so their labels add up to exactly
        // what must have been paid.
        var after = before + (decimal)Prizes(screen).Take(3).Sum();
        Assert.Equal((after, 3), (MoneyDI.Coin.Amount, screen.listBox.Count(box => box.boxOpenedGroup.IsActive)));
        Assert.True(AdsRig.Reads("You don't have any key left"));

        rig.Tap(screen.buttonAccept);
        // A second tap on the way out must not skip a level: the game has to arrive at level 4,
        // not 5.
        rig.Tap(screen.buttonAccept);
        rig.Until(() => map.IsDestroyed);
        Assert.Equal(after.Whole(), game.Screens.coinFlyUI.Get<CoinFlyUI>()!.textCoinBar.Text);
        game.Until(() => game.IsWaitingForTap);
        Assert.Equal(("Level 4", 0, after), (game.Hud.textLevel.Text, Keys, MoneyDI.Coin.Amount));
        Assert.Empty(rig.Log.Problems);
    });

    [Fact]
    public void The_won_level_is_shown_whole_until_the_box_and_its_coin_fly_lead_to_the_next_road() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Walkover(1);
            KeyCollectedDI.PlusKey(2);
        });
        var (rig, screen, hud) = (game.Rig, game.Screens.openBoxUI.Get<LuckyBoxUIManager>()!, game.Hud);
        var map = game.Level.currentMap!;
        game.WalkOver();
        rig.Until(() => screen.viewAnim.IsOpened);
        OpenBoxes(game, screen, 0, 1, 2);
        rig.Tap(screen.buttonAccept);

        var seen = new HashSet<string>();
        // The condition also serves as a sampler: it notes the label and the coin fly on each
        // check, before it looks at the map, so the last moment is included.
        rig.Until(() =>
        {
            seen.Add($"{hud.textLevel.Text}, {(game.Screens.coinFlyUI.IsActive ? "coins flying" : "still")}");
            return map.IsDestroyed;
        });

        // The set holds each distinct state once. An entry with Level 2 would mean that the label
        // changed while the won map was still there.
        Assert.Equal(["Level 1, coins flying", "Level 1, still"], seen.Order());
        game.Until(() => game.IsWaitingForTap);
        Assert.Equal("Level 2", hud.textLevel.Text);
    });

    [Fact]
    public void Ads_buy_keys_until_fewer_than_two_boxes_are_closed_and_the_next_opening_deals_anew() => Fresh.Run(() =>
    {
        var (game, screen) = Open();
        var first = Prizes(screen);
        OpenBoxes(game, screen, 0, 1, 2);
        WatchAd(game, screen);
        // The ad brings three keys, and the button for more is off while keys are held.
        Assert.Equal((3, false), (Keys, screen.buttonMoreKey.Interactable));
        Assert.Contains(game.Rig.Log.Infos, line => line.Contains("reward_key"));
        OpenBoxes(game, screen, 3, 4, 5);
        WatchAd(game, screen);
        // Six boxes are open and three keys are held. Taking one away leaves two keys for boxes 6
        // and 7, so one box stays closed with no key left, and the ad is still not offered.
        KeyCollectedDI.MinusKey(1);
        OpenBoxes(game, screen, 6, 7);
        Assert.Equal((0, false), (Keys, screen.buttonMoreKey.Interactable));
        game.Rig.Tap(screen.buttonAccept);
        game.Rig.Until(() => !game.Screens.coinFlyUI.IsActive && game.IsWaitingForTap);

        // A mean price of 202 makes a prize of 50.5.
        LevelDI.accumulateCharacterPrice["melee"].SetFloat(304);
        KeyCollectedDI.PlusKey(3);
        game.Level.StartNextLevel(forceStart: false);
        game.Rig.Seconds(0.5);
        Assert.Equal([50, 101, 101, 202, 404, 808, 808, 808, 1010], Prizes(screen).Order());
        // Each deal is reduced to which places hold more than its mean, 100 then and 202 now. The
        // prices therefore play no part, and a difference means that the places were dealt anew.
        Assert.NotEqual(first.Select(prize => prize > 100), Prizes(screen).Select(prize => prize > 202));
        Assert.All(screen.listBox, box => Assert.True(box.buttonBox.CanBeTapped && box.boxUnopenedGroup.IsActive));
        Assert.False(screen.buttonAccept.SceneObject.IsActive);

        // The box must not hold up a player who only ever taps the way out.
        game.Until(() => Keys == 0 && game.IsWaitingForTap);
    });

    [Fact]
    public void Only_a_finished_ad_gives_keys_and_those_left_over_are_kept_for_the_next_level() => Fresh.Run(() =>
    {
        var (game, screen) = Open();
        // The services are copied with ToList because the live list is cleared below and filled
        // again from this copy.
        var (rig, map, services) = (game.Rig, game.Level.currentMap!, AdsManager.Instance!.listAdsService.ToList());
        OpenBoxes(game, screen, 0, 1, 2);
        rig.Tap(screen.buttonMoreKey);
        rig.Seconds(1);
        // Closes the ad before its reward; the zero keys asserted later cover this ad and the one
        // that fails for lack of services.
        rig.Tap(World.Find<RewardedPlaceholderAd>()!.closeButton);
        rig.Until(() => screen.buttonMoreKey.CanBeTapped);
        AdsManager.Instance.listAdsService.Clear();
        rig.Tap(screen.buttonMoreKey);
        rig.Seconds(5);
        Assert.Equal((0, true), (Keys, screen.buttonAccept.CanBeTapped));

        AdsManager.Instance.listAdsService.AddRange(services);
        WatchAd(game, screen);
        rig.Tap(screen.buttonAccept);
        // Once the way out is taken the boxes are dead: this tap must not spend one of the three
        // keys.
        rig.Tap(screen.listBox[3].buttonBox);
        rig.Until(() => map.IsDestroyed && game.IsWaitingForTap);
        Assert.Equal(3, Keys);
    });

    private static (Game Game, LuckyBoxUIManager Screen) Open()
    {
        var game = Game.Start(prepare: () => KeyCollectedDI.PlusKey(3));
        // With three keys stored and forceStart off, asking for the next level opens the box, so
        // no road has to be walked.
        game.Level.StartNextLevel(forceStart: false);
        game.Rig.Until(() => game.Screens.openBoxUI.IsOpened);
        return (game, game.Screens.openBoxUI.Get<LuckyBoxUIManager>()!);
    }

    private static List<float> Prizes(LuckyBoxUIManager screen) =>
        [.. screen.listBox.Select(box => float.Parse(box.textCoin.Text))];

    private static void OpenBoxes(Game game, LuckyBoxUIManager screen, params int[] taps)
    {
        // The taps follow each other without a pause, and the half second after them lets the
        // openings finish before anything is read.
        Array.ForEach(taps, index => game.Rig.Tap(screen.listBox[index].buttonBox));
        game.Rig.Seconds(0.5);
    }

    private static void WatchAd(Game game, LuckyBoxUIManager screen)
    {
        game.Rig.Tap(screen.buttonMoreKey);
        // The pattern is simply false while no ad exists, so the wait covers both the ad's arrival
        // and the moment its reward can be collected.
        game.Rig.Until(() => World.Find<RewardedPlaceholderAd>() is { collectButton.CanBeTapped: true });
        game.Dismiss();
        game.Rig.Seconds(1);
    }
}
