/*
 * Follows units onto the merge board: where a new one comes from, what it costs, and how the
 * library and the new-unit popup hold merging off. AtBoard stages a game and plays its run to the
 * end. AddUnit then draws on the bank first, on coins next and on an ad last. Tests read the
 * outcome through Face, which puts the add button into words, and through Stored, Banked and
 * Price, which read the game's data.
 */
using BattleBoardSystem;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.MergeBoardData;
using GameDataSystem.Money;
using GameDataTable.CharacterCombat;
using LevelSystem;
using Muster.Offline;
using UISystem;
using Zirudi.AdsSystem;

namespace Muster.Tests.Screens;

public class UnitScreenTests
{
    private const CharacterType Ranged = CharacterType.Range;

    [Fact]
    public void Units_come_from_the_bank_then_for_coins_then_for_an_ad_and_paid_ones_are_stored() => Fresh.Run(() =>
    {
        var game = AtBoard(coins: 100, () => LevelDI.SetAccumulateCharacter(Ranged, 2));
        Assert.Equal("2 banked, 0", Face(game));

        game.AddUnit(Ranged);
        game.AddUnit(Ranged);
        Assert.Equal(("100", 100m), (Face(game), MoneyDI.Coin.Amount));

        game.AddUnit(Ranged);
        // The bought unit raises the price from 100 to 405, more than the 0 coins left, so the
        // button offers an ad.
        Assert.Equal(("ad", 0m, "M0 R0 R0 R0", 0, 405), (Face(game), MoneyDI.Coin.Amount, Stored(), Banked, Price));

        game.AddUnit(Ranged);
        game.Rig.Until(() => !game.IsMerging);
        // Closing the ad before its end brings the board back but gives no unit and leaves the
        // price as it was.
        game.Rig.Tap(World.Find<RewardedPlaceholderAd>()!.closeButton);
        game.Rig.Until(() => game.IsMerging);
        Assert.Equal(("M0 R0 R0 R0", 405), (Stored(), Price));

        WatchAd(game);
        // A unit earned by an ad raises the price by 305, just as the bought one did; the banked
        // ones left it alone.
        Assert.Equal(("M0 R0 R0 R0 R0", 710), (Stored(), Price));
        Assert.Contains(game.Rig.Log.Infos, line => line.Contains("reward_range"));

        MoneyDI.Coin.Plus(710);
        Assert.Equal("710", Face(game));
    });

    [Fact]
    public void A_double_click_that_buys_the_last_unit_coins_pay_for_starts_no_ad() => Fresh.Run(() =>
    {
        var game = AtBoard(coins: 100, () => { });
        var add = game.Hud.SceneObject.GetAllInChildren<ButtonAddCharacterMerge>()
            .Single(button => button.characterType == Ranged).button;
        game.Rig.Until(() => add.CanBeTapped);

        // The two taps are three frames apart: the first spends the last coins and turns the
        // button into an ad offer, and the second must not take that offer.
        game.Rig.Tap(add.ScreenPoint);
        game.Rig.Frames(3);
        game.Rig.Tap(add.ScreenPoint);
        game.Rig.Seconds(1);
        Assert.Equal(("ad", 0m, "M0 R0"), (Face(game), MoneyDI.Coin.Amount, Stored()));
        Assert.Null(World.Find<RewardedPlaceholderAd>());

        game.Rig.Tap(add);
        game.Rig.Until(() => World.Find<RewardedPlaceholderAd>() is not null, 1);
    });

    [Fact]
    public void A_full_board_takes_neither_coins_nor_stock_and_banks_the_unit_of_an_ad() => Fresh.Run(() =>
    {
        // The 19 staged units and the melee unit that ran there fill the 20 cells.
        var game = AtBoard(coins: 100, () => Staging.Board(string.Join(' ', Enumerable.Repeat("M1", 19))));

        game.AddUnit(Ranged);
        Assert.Equal((100m, 100), (MoneyDI.Coin.Amount, Price));

        // So little that a float would still read 100.
        MoneyDI.Coin.Minus(0.000001m);
        Assert.Equal("ad", Face(game));

        // The unit earned here finds no free cell, so it goes to the bank, and the price still
        // rises to 405. Trying to add it on the full board has to leave it banked.
        WatchAd(game);
        game.AddUnit(Ranged);
        Assert.Equal(("1 banked, 0", 1, 405), (Face(game), Banked, Price));
    });

    [Fact]
    public void The_library_opens_on_its_first_tab_at_the_top_and_holds_merging_off() => Fresh.Run(() =>
    {
        var game = AtBoard(coins: 0, () => LevelDI.SetMaxLevelUnlocked(CharacterType.Melee, 3));
        var library = game.Screens.libraryUI.Get<AllCharacterUI>()!;
        var (melee, ranged) = (library.listTabButton[0], library.listTabButton[1]);
        var (open, scroll) = (game.Hud.SceneObject.Find("Units")!.Get<Button>()!, melee.tabGroup.Get<ScrollView>()!);
        // A level without a row gets no card, so the ranged tab shows nine cards where the melee
        // tab shows ten.
        CharacterCombatTable.GetDictRowById(Ranged)!.Remove(5);

        game.Rig.Tap(open);
        game.Rig.Seconds(0.5);
        // Levels count from 0, so a highest unlocked level of 3 gives four open cards.
        Assert.Equal(("++++------", false), (Cards(melee), MergeController.Instance!.enableCheckMergeInput));
        Assert.Equal($"{CharacterCombatTable.GetHealth(melee.characterType, 3)}",
            library.listCardUI[3].textHealth.Text);

        game.Rig.Drag(scroll.ScreenPoint, scroll.ScreenPoint + new Vector2(0, 300));
        game.Rig.Tap(ranged.button);
        Assert.Equal(("+--------", "", false), (Cards(ranged), Cards(melee), melee.activeGroup.IsActive));

        game.Until(() => game.IsMerging);
        game.Rig.Tap(open);
        game.Rig.Seconds(0.5);
        Assert.Equal(("++++------", 1), (Cards(melee), scroll.VerticalPosition));

        // A card in a hidden tab has neither group active in the scene and adds nothing, so that
        // tab reads as an empty string.
        static string Cards(TabButton tab) => string.Concat(tab.listCardContainer.GetAllInChildren<CharacterCardUI>()
            .Select(card => card.unlockedGroup.IsActiveInScene ? "+" : card.lockedGroup.IsActiveInScene ? "-" : ""));
    });

    [Fact]
    public void A_first_merge_announces_the_new_unit_until_the_player_has_seen_it() => Fresh.Run(() =>
    {
        var game = AtBoard(coins: 0, () => Staging.Board("R0 R0"));
        var popup = game.Screens.newCharacterPopup.Get<NewCharacterPopup>()!;
        // Two units of level 0 merge into one of level 1, whose row supplies the icon and numbers.
        var row = CharacterCombatTable.GetRowById(Ranged, 1)!;

        game.MergeOnce();
        game.Rig.Seconds(1);
        Assert.Equal(
            (row.Icon, $"{row.DamagePerHit}", $"{row.Health}"),
            (popup.imagePreview.Sprite, popup.textDamage.Text, popup.textHealth.Text));
        Assert.False(MergeController.Instance!.enableCheckMergeInput);

        game.Dismiss();
        game.Rig.Until(() => game.IsMerging, limitSeconds: 1);
    });

    private static int Banked => LevelDI.GetCurrentAccumulateCharacter(Ranged);

    private static float Price => LevelManager.Instance.GetCurrentCharacterPrice(Ranged);

    /// <summary>At the board with the one melee unit that ran there.</summary>
    private static Game AtBoard(decimal coins, Action prepare)
    {
        var game = Game.Start(prepare: () =>
        {
            Staging.Road(Staging.EmptyRoad);
            MoneyDI.Coin.SetDefaultAmount(coins);
            // Runs after the road and coins are set, so a test's own staging has the last word.
            prepare();
        });
        game.StartRun();
        game.FinishRun();
        return game;
    }

    /// <summary>
    /// The button must be offering an ad; otherwise the unit is added directly and the wait for
    /// merging to stop is in vain. game.Until then plays on until the ad is over and the board is
    /// back.
    /// </summary>
    private static void WatchAd(Game game)
    {
        game.Rig.Until(AdsManager.IsAnyRewardedAdsReady);
        game.AddUnit(Ranged);
        game.Rig.Until(() => !game.IsMerging);
        game.Until(() => game.IsMerging);
    }

    /// <summary>
    /// Reads the 20 saved cells, skips empty ones and sorts by type, so it does not matter where
    /// units of different types landed. One melee and two ranged units of level 0 read "M0 R0 R0".
    /// </summary>
    private static string Stored() => Staging.Describe(Enumerable.Range(0, 20).Select(MergeBoardDI.GetCellInfo)
        .Where(cell => cell.characterType != CharacterType.Null).OrderBy(cell => cell.characterType));

    private static string Face(Game game)
    {
        var add = game.Hud.SceneObject.GetAllInChildren<ButtonAddCharacterMerge>()
            .Single(button => button.characterType == Ranged);
        return (add.surplusCharacterGroup.IsActive ? $"{add.textSurplusNumber.Text} banked, " : "")
            + (add.priceGroup.IsActive ? add.textPrice.Text : "")
            + (add.watchAdGroup.IsActive ? "ad" : "");
    }
}
