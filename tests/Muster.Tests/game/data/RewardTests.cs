/*
 * Plays the game up to a reward, ends or kills it there, then starts it again and checks that the
 * reward has been paid once. Most tests have the same shape: a first Fresh.Run plays on a
 * TempFolder, and later ones start a game on that folder, or on a copy that CopySave took, and
 * read the balance, level or keys. The copy holds only what had reached the disk, as a kill would
 * leave it. Where two starts follow, the first may still have to pay what is owed and the second
 * must add nothing. Other tests cover the numbers that tell a paid reward from an owed one.
 */
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.KeyCollectedData;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using LevelSystem;
using Muster.Offline;
using Muster.Tests.Board;
using UISystem;
using Zirudi.AdsSystem;
using Zirudi.RxSystem;
using Zirudi.SaveGameSystem;
using Zirudi.ViewAnimSystem;

namespace Muster.Tests.Data;

public class RewardTests
{
    /// <summary>
    /// What the player does on the results screen before the window goes: None taps nothing,
    /// NoThanks takes the plain reward, and Claim watches an ad for a multiple of it.
    /// </summary>
    public enum Choice
    {
        None,
        NoThanks,
        Claim,
    }

    [Theory]
    [InlineData(true, Choice.None)]
    [InlineData(false, Choice.None)]
    [InlineData(true, Choice.NoThanks)]
    [InlineData(false, Choice.Claim)]
    public void A_result_left_on_its_screen_by_a_closed_window_is_paid_once(bool win, Choice choice)
    {
        // Declared outside Fresh.Run, so the folder outlives the first game and the later starts
        // find its save there.
        using var folder = new TempFolder();
        var path = folder.Path;
        var (level, coins) = Fresh.Run(() =>
        {
            var game = Game.Start(path, prepare: () =>
            {
                Staging.Road(Staging.EmptyRoad);
                // The enemies decide the fight, as the board has the same M3 both times: it beats
                // the one enemy of the arena and loses to the M9.
                Staging.Enemies(win ? Arena.OneEnemy : ".. .. M9 .. ..");
                Staging.Board("M3");
            });
            game.StartRun();
            game.FinishRun();
            game.StartFight();
            Assert.Equal(win, game.FinishFight());
            // 300 is the reward of level one when it is won, and 60 the one when it is lost.
            var reward = win ? 300f : 60f;
            switch (choice)
            {
                case Choice.NoThanks:
                    game.Rig.Tap(game.Results.buttonNoThanks);
                    break;
                case Choice.Claim:
                    // The window closes as soon as the ad has finished, while the coins still have to count up.
                    game.Rig.Until(AdsManager.IsAnyRewardedAdsReady);
                    game.Rig.Tap(game.Results.buttonClaim);
                    // The same log line marks the finished ad after a lost fight too: the only
                    // Claim case here is one with win false.
                    game.Until(() => game.Rig.Log.Infos.Any(line => line.Contains("reward_end_win")));
                    // Read after the ad and before the run ends. With a bonus of 3, the 60 of the
                    // lost fight would become 180 and the expected balance 380.
                    reward *= game.Results.currentBonus;
                    break;
            }

            Assert.Empty(game.Rig.Log.Problems);
            // A win moves on to level two and a loss stays at one. The 200 is what a new player's
            // wallet starts with.
            return (win ? 2 : 1, 200 + (decimal)reward);
        });

        // One start would not do: a reward that is paid again at each start shows only when the
        // second balance differs from the first.
        for (var start = 0; start < 2; start++)
        {
            Assert.Equal((level, coins), Fresh.Run(() =>
            {
                Game.Start(path);
                return (LevelDI.GetCurrentLevel(), MoneyDI.Coin.Amount);
            }));
        }
    }

    [Fact]
    public void A_game_killed_as_soon_as_its_claim_ad_has_finished_pays_the_bonus_once()
    {
        // The first folder belongs to the running game, which may go on writing to it. The second
        // keeps the state at the moment of the copy.
        using var folder = new TempFolder();
        using var killed = new TempFolder();
        var (path, copy) = (folder.Path, killed.Path);
        var coins = Fresh.Run(() =>
        {
            var game = Game.Start(path, prepare: () =>
            {
                Staging.Road(Staging.EmptyRoad);
                Staging.Enemies(Arena.OneEnemy);
                Staging.Board("M3");
            });
            game.StartRun();
            game.FinishRun();
            game.StartFight();
            game.FinishFight();
            game.Rig.Until(AdsManager.IsAnyRewardedAdsReady);
            game.Rig.Tap(game.Results.buttonClaim);
            game.Until(() => game.Rig.Log.Infos.Any(line => line.Contains("reward_end_win")));

            // What a kill in this frame would leave: only what has reached the disk, not what the writer still holds.
            CopySave(path, copy);
            // The expected sum comes from the running game, because the bonus is known only there.
            // The copy was taken before this, so nothing written later can help the starts below.
            return 200 + (decimal)(300 * game.Results.currentBonus);
        });

        for (var start = 0; start < 2; start++)
        {
            Assert.Equal(coins, Fresh.Run(() =>
            {
                Game.Start(copy);
                return MoneyDI.Coin.Amount;
            }));
        }
    }

    [Fact]
    public void A_game_killed_once_a_box_has_taken_its_key_and_before_its_coins_are_written_pays_them_once()
    {
        using var folder = new TempFolder();
        using var killed = new TempFolder();
        var (path, copy) = (folder.Path, killed.Path);
        var coins = Fresh.Run(() =>
        {
            var (game, screen) = OpenBoxAfterThreeLevels(path);
            // Writes out the three keys and the balance from before the box, so that the copy
            // begins as a complete save of that moment.
            SaveGame.Default.SaveAllChangesImmediately();
            CopySave(path, copy);
            // The opening takes one of the three keys and pays the box's coins. The save after it
            // puts both changes on the disk of the running game, while the copy still has neither.
            game.Rig.Tap(screen.listBox[0].buttonBox);
            SaveGame.Default.SaveAllChangesImmediately();

            // The keys are in the database's own record, and the coins in the wallet's. What a kill between the two
            // writes leaves: the first as the opening wrote it, the second as it was before.
            File.Copy(DatabaseRecord(path), DatabaseRecord(copy), overwrite: true);
            Assert.Equal(2, KeyCollectedDI.GetKeyNumber());
            Assert.Empty(game.Rig.Log.Problems);
            // This balance includes the coins of the box. The copy's wallet lacks them, so a start
            // on the copy has to make up the difference to reach it.
            return MoneyDI.Coin.Amount;
        });

        for (var start = 0; start < 2; start++)
        {
            // The keys are compared as well, since paying the owed coins must not cost another
            // key.
            Assert.Equal((2, coins), Fresh.Run(() =>
            {
                Game.Start(copy);
                return (KeyCollectedDI.GetKeyNumber(), MoneyDI.Coin.Amount);
            }));
        }
    }

    [Theory]
    [InlineData(true, "coin")]
    [InlineData(false, "coin")]
    [InlineData(true, "character")]
    [InlineData(false, "character")]
    public void A_spin_whose_window_closes_while_the_wheel_turns_is_paid_once(bool free, string prize)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            // With the same prize in every slot, the result does not depend on where the wheel
            // stops.
            var game = Game.Start(path, prepare: () => FillWheel(prize));
            game.Tap(game.Hud.buttonSpin);
            game.Rig.Until(() => game.Screens.spinUI.IsOpened);
            var spin = game.Screens.spinUI.Get<LuckySpinUI>()!;
            if (free)
            {
                game.Rig.Tap(spin.buttonFreeSpin);
            }
            else
            {
                game.Tap(spin.buttonSpinAds);
                game.Until(() => game.Rig.Log.Infos.Any(line => line.Contains("reward_spin")));
            }

            // Half of the turn leaves the wheel moving when the run ends. The touch block that is
            // still active shows that the spin is not over.
            game.Rig.Seconds(spin.spinDuration / 2);
            Assert.True(spin.overlayBlockTouch.IsActive);
        });

        // The coin prize is two times the mean price of 100, so 200 on top of the first 200. The
        // character prize leaves the coins alone and banks two units.
        var (coins, units) = prize == "coin" ? (200m + 200, 0) : (200m, 2);
        for (var start = 0; start < 2; start++)
        {
            Assert.Equal((coins, units, free), Fresh.Run(() =>
            {
                Game.Start(path);
                // The prize does not tell which of the two types gets the units, so both banks are
                // added up.
                var banked = LevelDI.GetCurrentAccumulateCharacter(CharacterType.Melee)
                    + LevelDI.GetCurrentAccumulateCharacter(CharacterType.Range);
                // The time stays at its smallest value until a free spin is used, so a spin paid
                // with an ad must leave it there and keep the free one available.
                return (MoneyDI.Coin.Amount, banked, LuckySpinDI.LastTimeFreeSpin != DateTime.MinValue);
            }));
        }
    }

    [Fact]
    public void Rewards_are_paid_also_after_the_record_that_numbers_them_was_damaged_and_started_again() =>
        Fresh.Run(() =>
        {
            // A wallet that has paid rewards up to the seventh, beside a campaign and a spin that know of none.
            var game = Game.Start(prepare: () =>
            {
                Staging.Walkover(1);
                FillWheel("coin");
                // An amount of 0 marks number 7 as paid without changing the balance. The same is
                // done under the key of the spin, as the two kinds of reward are numbered apart.
                MoneyDI.Coin.PlusOnce(RewardDI.levelRewardPaidKey, 7, 0, null, null);
                MoneyDI.Coin.PlusOnce(RewardDI.luckySpinPaidKey, 7, 0, null, null);
            });
            game.WalkOver();
            game.Until(() => game.IsWaitingForTap);
            game.Tap(game.Hud.buttonSpin);
            var spin = game.Screens.spinUI.Get<LuckySpinUI>()!;
            game.Tap(spin.buttonFreeSpin);

            // The first 200, 300 for level one and 200 for the spin. Numbers that began again at 1
            // would read as paid beside a 7, and both rewards would be lost.
            Assert.Equal(200 + 300 + 200, MoneyDI.Coin.Amount);
        });

    [Fact]
    public void A_reward_owed_beside_a_balance_near_its_most_fills_the_balance_and_loses_none_of_it()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        const decimal most = 1_000_000_000_000_000;
        Fresh.Run(() =>
        {
            var game = Game.Start(path, prepare: () =>
            {
                Staging.Walkover(1);
                // This leaves room for 100 coins. The reward set below has number 1 beside a last
                // paid 0, so it is still owed when the game starts.
                MoneyDI.Coin.SetDefaultAmount(999_999_999_999_900);
                MoneyDI.Coin.SetLastPaid(RewardDI.levelRewardPaidKey, 0);
                LevelDI.SetLevelRewardId(1);
                LevelDI.SetLevelReward(300);
            });
            // The owed 300 would end 200 past the most, so the balance stops at the most, with the
            // first of the two warnings.
            Assert.Equal(most, MoneyDI.Coin.Amount);
            game.WalkOver();
            game.Until(() => game.IsWaitingForTap);

            // The win of level one brings another 300 to a full balance. It adds nothing and gives
            // the second warning, but the level still moves on.
            Assert.Equal((2, most), (LevelDI.GetCurrentLevel(), MoneyDI.Coin.Amount));
            Assert.Equal(2, game.Rig.Log.Warnings.Count(line => line.Contains("holds at most 1000000000000000")));
        });

        Assert.Equal(most, Fresh.Run(() =>
        {
            Game.Start(path);
            return MoneyDI.Coin.Amount;
        }));
    }

    [Theory]
    [InlineData(2_147_483_645, 2_147_483_645)]
    [InlineData(2_147_483_646, 2_147_483_646)]
    [InlineData(2_147_483_646, int.MaxValue)]
    public void Rewards_after_the_last_number_of_the_range_are_each_paid_once(int paid, int rewardNumber)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            // The last number that an older game gave, past the range, read as none beside the one paid.
            var game = Game.Start(path, prepare: () =>
            {
                Enumerable.Range(1, 2).ToList().ForEach(Staging.Walkover);
                MoneyDI.Coin.SetLastPaid(RewardDI.levelRewardPaidKey, paid);
                // Written to the stored value itself rather than through SetLevelRewardId, to put
                // the number there just as the case gives it.
                LevelDI.levelRewardId.SetInt(rewardNumber);
                // An amount stands beside a number that must not count as owed. Were it paid after
                // all, the sum below would be 300 higher.
                LevelDI.SetLevelReward(300);
            });
            for (var level = 1; level <= 2; level++)
            {
                game.WalkOver();
                game.Until(() => game.IsWaitingForTap);
            }
        });

        for (var start = 0; start < 2; start++)
        {
            // Both wins are paid although their numbers go past the end of the range: 200 at the
            // start, 300 for level one and 500 for level two.
            Assert.Equal(200m + 300 + 500, Fresh.Run(() =>
            {
                Game.Start(path);
                return MoneyDI.Coin.Amount;
            }));
        }
    }

    /// <summary>
    /// After the most the numbers go on at 1, and 0 is left out. So 3 is later than the most, and
    /// the pair gives 4, while the most and the number just below it give 1. The order in which the
    /// taken numbers are passed does not matter.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 7, 0 }, 8)]
    [InlineData(new[] { RewardNumber.Most, 3 }, 4)]
    [InlineData(new[] { RewardNumber.Most - 1, RewardNumber.Most }, 1)]
    [InlineData(new[] { 1, RewardNumber.Most }, 2)]
    public void A_reward_is_numbered_after_every_number_taken_across_the_end_of_the_range(int[] taken, int next)
    {
        Assert.Equal(next, RewardNumber.Next([.. taken.Select(number => (int?)number)]));
        // IsPaid has the last number paid first and the number in question second. With 4 as the
        // last paid, the most counts as paid, but with the most as the last paid, 4 is still owed.
        Assert.All(taken, number => Assert.False(RewardNumber.IsPaid(number, next)));
        Assert.All(taken, number => Assert.True(RewardNumber.IsPaid(next, number)));
    }

    [Fact]
    public void Keys_bought_with_an_ad_on_the_lucky_box_outlast_a_kill_right_after_the_ad()
    {
        using var folder = new TempFolder();
        using var killed = new TempFolder();
        var (path, copy) = (folder.Path, killed.Path);
        Fresh.Run(() =>
        {
            var (game, screen) = OpenBoxAfterThreeLevels(path);
            // Three boxes use up the three keys. Only then is the button for more keys waited for.
            screen.listBox.Take(3).ToList().ForEach(box => game.Rig.Tap(box.buttonBox));
            game.Rig.Until(() => screen.buttonMoreKey.Interactable);
            game.Tap(screen.buttonMoreKey);
            game.Until(() => game.Rig.Log.Infos.Any(line => line.Contains("reward_key")));

            // What a kill leaves at this moment: the files as they are, before the writer's next cycle.
            CopySave(path, copy);
            // The test asks for no save between the ad and the copy, so the keys must have reached
            // the disk by the game's own doing.
            Assert.Equal(3, KeyCollectedDI.GetKeyNumber());
        });

        Assert.Equal(3, Fresh.Run(() =>
        {
            Game.Start(copy);
            return KeyCollectedDI.GetKeyNumber();
        }));
    }

    [Fact]
    public void Five_stars_are_paid_before_their_coins_fly_and_so_outlast_a_closed_window()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            // The store's two answers are given by hand, Request first and Launch after the rating
            // is sent, so the test decides when the flow goes on.
            var store = new ScriptedReview();
            var game = Game.Start(path, services: OfflineServices.Create() with { Review = store });
            var (rig, popup) = (game.Rig, game.Screens.rateUI.Get<PopupRateManager>()!);
            List<string> credits = [];
            MoneyDI.Coin.onTransaction.Subscribe(data => credits.Add($"{data.amount} {data.where} {data.reason}"));
            game.Screens.ActiveRatePopup();
            rig.Seconds(0.5);
            store.Request.SetResult((ReviewError.None, new ReviewInfo()));
            // The list starts at 0, so index 4 is the fifth star.
            rig.Tap(popup.listButtonStar[4]);
            rig.Tap(popup.buttonRate);
            store.Launch.SetResult(ReviewError.None);

            var fly = game.Screens.coinFlyUI.Get<ViewAnim>()!;
            rig.Until(() => !fly.IsClosed, 1);
            // Checked as soon as the view of the flying coins is no longer closed: the 1000 must
            // be in the wallet by then, and in a single transaction.
            Assert.Equal(["1000 popup_rate rate_5_stars"], credits);
        });

        // The 200 of a new wallet and the 1000 of the five stars.
        Assert.Equal(1200m, Fresh.Run(() =>
        {
            Game.Start(path);
            return MoneyDI.Coin.Amount;
        }));
    }

    /// <summary>The save's files as they are on the disk at this moment.</summary>
    /// <summary>Starts a game on the folder and wins the three levels that fill the keys, up to the open box.</summary>
    private static (Game Game, LuckyBoxUIManager Screen) OpenBoxAfterThreeLevels(string path)
    {
        // All three levels are staged before the start, because the wins below follow one another
        // in the same game. Three keys are the most that can be held, and the box opens after the
        // third win.
        var game = Game.Start(path, prepare: () => Enumerable.Range(1, 3).ToList().ForEach(Staging.Walkover));
        var screen = game.Screens.openBoxUI.Get<LuckyBoxUIManager>()!;
        game.WalkOver();
        game.WalkOver();
        game.WalkOver();
        game.Rig.Until(() => screen.viewAnim.IsOpened);
        return (game, screen);
    }

    /// <summary>
    /// Keeps the path of each file below the target folder. File.Copy is called without overwrite
    /// and throws if a file is already there, so the target must not hold a save yet.
    /// </summary>
    private static void CopySave(string from, string to)
    {
        // The lock that the running game holds is no part of its save, and cannot be copied while it is held.
        foreach (var file in Directory.GetFiles(Path.Combine(from, "SaveGame"), "*", SearchOption.AllDirectories)
            .Where(file => Path.GetFileName(file) != "running.lock"))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// Gives the file that holds the keys, so that a test can replace this one record in a copy and
    /// leave the wallet's as it was.
    /// </summary>
    private static string DatabaseRecord(string dataFolder) =>
        Path.Combine(dataFolder, "SaveGame", "FileSplit", "db.0", "db.dat");

    /// <summary>Every slot two units, or two times the mean price of 100 coins.</summary>
    private static void FillWheel(string prize) =>
        LuckySpinTable.Rows!.ToList().ForEach(row => (row.itemName, row.amount, row.multiplier) = (prize, 2, 2));
}
