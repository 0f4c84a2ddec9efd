/*
 * Plays the whole game on saves whose node ids are partly or wholly used up. The first test plants
 * a file at the largest id, plays three days with each start in its own Fresh.Run, and hands the
 * coin balance from one start to the next. A last run opens the same folder without booting the
 * game and compares what was stored with what each day reported. The second test starts from a
 * sequence already at its maximum and expects the start to fail.
 */
using GameDataSystem;
using GameDataSystem.Money;
using UISystem;
using Zirudi.SaveGameSystem;
using Zirudi.SaveGameSystem.Core;
using Zirudi.SaveGameSystem.StorageServices;
using Zirudi.UserEventHistorySystem;

namespace Muster.Tests.Save;

/// <summary>The whole game, on a save whose node ids are taken: by files that no node leads to, or all.</summary>
public sealed class NodeIdPlayTests
{
    private const string Database = "SaveGame/FileSplit/db.0";

    [Fact]
    public void A_stray_record_at_the_largest_id_is_never_reached_and_costs_nothing_over_three_days_of_play()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var stray = Path.Combine(path, Database, $"n.{SGConstant.maxNodeId}.dat");
        Directory.CreateDirectory(Path.GetDirectoryName(stray)!);
        // The file is left at zero bytes, so the last assertion can tell whether anything wrote to
        // it during play.
        File.WriteAllBytes(stray, []);
        var firstDay = new DateTime(2030, 3, 14, 12, 0, 0);
        var (coins, earned) = (0m, new List<float>());

        // Every start makes new nodes for its day's coins, and the second also opens the rate popup, at level 4.
        for (var day = 0; day < 3; day++)
        {
            var today = firstDay.AddDays(day);
            // On day 0 a new game must show 200 coins; on later days the boot must show exactly
            // the balance the previous run ended with.
            var (balance, isNewGame) = (coins, day == 0);
            (coins, var level, var sum) = Fresh.Run(() =>
            {
                var game = Game.Boot(path);
                game.Rig.Clock.Now = today;
                if (isNewGame)
                {
                    // Starting at 2 and winning one level a day gives 3, 4 and 5, which is the 3 +
                    // day checked after each run.
                    LevelDI.SetCurrentLevel(2);
                }

                Staging.Walkover(LevelDI.GetCurrentLevel());
                game.Until(() => game.IsWaitingForTap);
                Assert.Equal(isNewGame ? 200 : balance, MoneyDI.Coin.Amount);

                game.WalkOver();
                game.Until(() => game.IsWaitingForTap);
                Assert.Empty(game.Rig.Log.Problems);
                var earnedToday = UEHistory.GetAmountOfDate(today, UEHLibrary.plus_coin);
                return (MoneyDI.Coin.Amount, LevelDI.GetCurrentLevel(), earnedToday);
            });
            Assert.Equal(3 + day, level);
            earned.Add(sum);
        }

        var (ids, openCount, saved, sums) = Fresh.Run(() =>
        {
            Rig.Start(path);
            var days = Enumerable.Range(0, 3)
                .Select(day => UEHistory.GetAmountOfDate(firstDay.AddDays(day), UEHLibrary.plus_coin)).ToList();
            // NodeIds is lazy and loads records as it is enumerated, so ToList has to run here,
            // while the save is still open.
            return (NodeIds(SaveGame.Default).ToList(), RateDI.OpenCount, MoneyDI.Coin.Amount, days);
        });

        Assert.Equal((1, coins), (openCount, saved));
        Assert.Equal(earned, sums);
        // The upper bound leaves out maxNodeId itself: an id equal to the stray file's would mean
        // that play had reached it.
        Assert.All(ids, id => Assert.InRange(id, SGConstant.defaultNodeIdSeq + 1, SGConstant.maxNodeId - 1));
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(earned, sum => Assert.True(sum > 0));
        Assert.Empty(File.ReadAllBytes(stray));
    }

    [Fact]
    public void A_save_whose_every_node_id_is_taken_stops_the_game_at_its_first_new_node()
    {
        using var data = new TempFolder();
        var folder = new SaveFolder(data.Path);
        folder.Create("0123456789abcdefghijklmnopqrstuv");
        // The sequence holds the last id given out, so at 999999999999999 the next request has
        // nothing left to return.
        folder.Write("db.dat", """{"nIdSeq":999999999999999}""");

        var path = data.Path;
        var message = Fresh.Run(() => Assert.Throws<SaveFaultException>(() => Game.Start(path)).Message);

        Assert.Equal("the save has no node id left: every one up to 999999999999999 is taken", message);
        // No n.<id>.dat file may appear: the fault has to come before a record is stored for the
        // node that got no id.
        Assert.Equal(["db.dat", "dbp.dat"], folder.Names);
    }

    /// <summary>The ids of every node below, loading each record on the way.</summary>
    private static IEnumerable<long> NodeIds(IEnumerable<SGNode> nodes) => nodes
        .Where(node => node.HasNodeId)
        .SelectMany(node => NodeIds(node.NodeType == NodeType.Object ? node : []).Prepend(node.NodeId));
}
