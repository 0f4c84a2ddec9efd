using System.Security.Cryptography;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.LuckSpin;
using GameDataSystem.MergeBoardData;
using GameDataSystem.Money;
using GameDataSystem.OpenGame;
using Zirudi.SaveGameSystem;
using Zirudi.SaveGameSystem.StorageServices;

namespace Muster.Tests.Save;

/// <summary>The whole game, started on a save that has been played on and then harmed.</summary>
public sealed class DamagedSaveTests(DamagedSaveTests.PlayedSave played) : IClassFixture<DamagedSaveTests.PlayedSave>
{
    private const string RootRecord = "db.dat";

    public enum Damage
    {
        Missing,
        Empty,
        Truncated,
        Garbled,
    }

    [Theory]
    [InlineData(Damage.Missing, 0)]
    [InlineData(Damage.Empty, 1)]
    [InlineData(Damage.Truncated, 1)]
    [InlineData(Damage.Garbled, 1)]
    public void A_damaged_record_costs_only_what_it_held_and_the_game_plays_on(Damage damage, int exceptions) =>
        Assert.All(played.Records, record =>
        {
            var (facts, problems) = played.StartAndWin(folder => Harm(Path.Combine(folder, record), damage));

            Assert.Equal(exceptions, problems.Count);
            Assert.Empty(played.Facts.Where(fact => !fact.Contains(record)).Except(facts));
        });

    [Fact]
    public void A_garbled_password_starts_the_game_afresh_and_keeps_the_records_aside()
    {
        var kept = new List<string>();
        var (facts, problems) = played.StartAndWin(folder =>
        {
            Harm(Path.Combine(folder, "dbp.dat"), Damage.Garbled);
            kept.AddRange(Directory.GetFiles(folder).Select(file => $"{Path.GetFileName(file)}:{Hash(file)}"));
        }, folder =>
        {
            var aside = Assert.Single(Directory.GetDirectories(folder, "unreadable.*"));
            var moved = Directory.GetFiles(aside).Select(file => $"{Path.GetFileName(file)}:{Hash(file)}");
            kept.RemoveAll(moved.Contains);
        });

        Assert.Contains("Get DB Pass Error -> Delete database and re-create", problems);
        Assert.Contains(problems, line => line.StartsWith("The records that the lost password opened are kept"));
        Assert.DoesNotContain(facts, fact => fact.EndsWith("currentLevel=3"));
        Assert.Empty(kept);
    }

    [Fact]
    public void A_password_file_cut_short_still_opens_the_save_and_is_written_whole_again()
    {
        var (facts, problems) = played.StartAndWin(folder =>
        {
            var password = Path.Combine(folder, "dbp.dat");
            File.WriteAllBytes(password, File.ReadAllBytes(password)[..^1]);
        });

        Assert.Equal(played.Facts, facts);
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("mergeBoard")]
    [InlineData("gdrp")]
    public void A_record_that_cannot_be_read_stops_the_game_where_it_is_first_read_and_is_left_there(string node)
    {
        var record = played.Facts.First(fact => fact.Contains($"/{node}:")).Split($"/{node}:")[1].Split('/')[0];
        var opens = played.OnHarmedCopy(
            folder =>
            {
                File.Delete(Path.Combine(folder, record));
                Directory.CreateDirectory(Path.Combine(folder, record));
            },
            folder =>
            {
                Fresh.Run(() =>
                {
                    var fault = Assert.Throws<SaveFaultException>(() => Game.Start(folder));
                    Assert.Equal(
                        $"the save cannot be read: {PlayedSave.Database}/{record} is a folder, not a file",
                        fault.Message);

                    // As the host stops the game, which saves what it can.
                    GameLoop.Quit();
                });
                Assert.True(Directory.Exists(Path.Combine(folder, PlayedSave.Database, record)));
                return Fresh.Run(() =>
                {
                    Rig.Start(folder);
                    return OpenGameDI.NumberOfTimeOpenGame;
                });
            });

        // The consent comes before the start is counted, and the board after.
        Assert.Equal(node == "gdrp" ? 1 : 2, opens);
    }

    [Fact]
    public void A_save_at_level_100000_plays_and_pays() => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () =>
        {
            LevelDI.SetCurrentLevel(100_000);
            Staging.Board("M9 M9 M9 M9 M9 / M9 M9 M9 M9 M9 / R9 R9 R9 R9 R9");
        });
        var player = new Player(game);

        var attempt = Enumerable.Range(0, 5).Select(_ => player.PlayLevel()).First(go => go.Outcome != Outcome.LostRun);

        Assert.Equal((Outcome.Won, "Level 100001"), (attempt.Outcome, game.Hud.textLevel.Text));
        Assert.Equal(attempt.Coins + 20_000_100, MoneyDI.Coin.Amount);
        Assert.Empty(game.Rig.Log.Problems);
    });

    [Theory]
    [InlineData("melee", -1)]
    [InlineData("range", 10)]
    [InlineData("knight", 2)]
    [InlineData(1, 2)]
    public void A_cell_with_an_impossible_unit_is_an_empty_cell_logged_once_that_takes_a_unit(object type, int level) =>
        Fresh.Run(() =>
        {
            var game = Game.Start(prepare: () =>
            {
                Staging.Road(Staging.EmptyRoad);
                Staging.Enemies(".. .. M0 .. ..");
                Staging.Board("M0 M0 .. M0");
                NodeValue.Set(MergeBoardDI.MergeBoardNode["cell2"]["characterType"], type);
                MergeBoardDI.MergeBoardNode["cell2"]["level"].SetInt(level);
            });
            var board = () =>
                Staging.Describe(Enumerable.Range(0, 4).Select(id => game.Board.GetCell(id)!.GetCellInfo()));
            Assert.Equal(("M0 M0 .. M0", new CellInfo(CharacterType.Null, 0)), (board(), MergeBoardDI.GetCellInfo(2)));
            game.Reload(1);
            Assert.Equal("M0 M0 .. M0", board());
            Assert.Contains("mergeBoard/cell2 ", Assert.Single(game.Rig.Log.Problems));

            // The crowd's first member lands on the middle of the front line, and may merge there.
            game.StartRun();
            game.FinishRun();
            Assert.Equal("M0 M0 M0 M0", board());
            game.Drag(game.Board.GetCell(0)!, game.Board.GetCell(2)!);
            Assert.Equal(".. M0 M1 M0", board());
            game.StartFight();
            Assert.True(game.FinishFight());
            game.TakeReward();
            Assert.Equal(".. M0 M1 M0", Staging.Describe(Enumerable.Range(0, 4).Select(MergeBoardDI.GetCellInfo)));
            Assert.Single(game.Rig.Log.Problems);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(-5)]
    public void A_save_below_level_one_plays_and_pays_as_level_one_logged_once(int saved) => Fresh.Run(() =>
    {
        var game = Game.Start(prepare: () =>
        {
            LevelDI.SetCurrentLevel(saved);
            Staging.Road(Staging.EmptyRoad);
            Staging.Enemies(".. .. M0 .. ..");
            Staging.Board("M3");
        });
        Assert.Equal("Level 1", game.Hud.textLevel.Text);

        var attempt = new Player(game).PlayLevel();

        Assert.Equal((1, Outcome.Won, "Level 2"), (attempt.Level, attempt.Outcome, game.Hud.textLevel.Text));
        Assert.Equal(attempt.Coins + 300, MoneyDI.Coin.Amount);
        Assert.Contains("[analytics] play_level level=001", game.Rig.Log.Infos);
        Assert.Contains("[analytics] win_level level=001", game.Rig.Log.Infos);
        Assert.Contains("campaignMode/currentLevel ", Assert.Single(game.Rig.Log.Problems));
    });

    [Theory]
    [InlineData("level", float.NaN)]
    [InlineData("level", float.PositiveInfinity)]
    [InlineData("level", 1e30f)]
    [InlineData("spin", float.NaN)]
    [InlineData("spin", float.NegativeInfinity)]
    [InlineData("spin", 1e30f)]
    public void A_reward_owed_that_no_wallet_can_take_pays_nothing_logged_once_and_the_next_level_pays(
        string reward, float coins)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Fresh.Run(() =>
        {
            Rig.Start(path);
            if (reward == "level")
            {
                // Written past the setter, which holds what it stores to the range that its reading takes.
                LevelDI.SetLevelRewardId(1);
                LevelDI.levelReward.SetFloat(coins);
                MoneyDI.Coin.SetLastPaid(RewardDI.levelRewardPaidKey, 0);
            }
            else
            {
                LuckySpinDI.SetPrize(1, ItemNameType.Coin, coins, CharacterType.Null);
                MoneyDI.Coin.SetLastPaid(RewardDI.luckySpinPaidKey, 0);
            }
        });

        Fresh.Run(() =>
        {
            var game = Game.Start(path, prepare: () => Staging.Walkover(1));
            Assert.Equal(200, MoneyDI.Coin.Amount);

            game.WalkOver();
            game.Until(() => game.IsWaitingForTap);

            Assert.Equal(200 + 300, MoneyDI.Coin.Amount);
            var value = reward == "level" ? "campaignMode/levelReward " : "luckySpin/prizeAmount ";
            Assert.Contains(value, Assert.Single(game.Rig.Log.Problems));
        });
    }

    private static string Hash(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));

    private static void Harm(string file, Damage damage)
    {
        var bytes = File.ReadAllBytes(file);
        File.Delete(file);
        if (damage != Damage.Missing)
        {
            File.WriteAllBytes(file, damage switch
            {
                Damage.Empty => [],
                Damage.Truncated => bytes[..(bytes.Length / 2)],
                _ => [.. bytes.Select((value, i) => (byte)(value ^ (i + 0x5A)))],
            });
        }
    }

    /// <summary>A save after two levels.</summary>
    public sealed class PlayedSave : IDisposable
    {
        public const string Database = "SaveGame/FileSplit/db.0";

        private readonly TempFolder original = new();

        public PlayedSave()
        {
            Play(original.Path);
            Facts = StartAndWin(_ => { }).Facts;
            Assert.Contains(Facts, fact => fact.EndsWith("currentLevel=3"));
        }

        /// <summary>Every value that an unharmed start finds, after the record files that lead to it.</summary>
        public List<string> Facts { get; }

        /// <summary>The board's cells are all alike, so the first stands for them.</summary>
        public IEnumerable<string> Records => Facts
            .Where(fact => !fact.Contains("/cell") || fact.Contains("/cell0:"))
            .SelectMany(fact => fact.Split('/', ':'))
            .Where(word => word.EndsWith(".dat") && File.Exists(Path.Combine(original.Path, Database, word)))
            .Distinct();

        /// <summary>Starts on a harmed copy, notes what is in the save and in the log, and wins a level.</summary>
        /// <param name="check">Looks into the copy's save folder once the game has closed.</param>
        public (List<string> Facts, List<string> Problems) StartAndWin(
            Action<string> harm, Action<string>? check = null) => OnHarmedCopy(harm, copy =>
        {
            var result = StartAndWin(copy);
            check?.Invoke(Path.Combine(copy, Database));
            return result;
        });

        /// <summary>Runs what it is given on a harmed copy of the whole data folder.</summary>
        public T OnHarmedCopy<T>(Action<string> harm, Func<string, T> run)
        {
            using var copy = new TempFolder();
            var folder = Directory.CreateDirectory(Path.Combine(copy.Path, Database));
            foreach (var file in new DirectoryInfo(Path.Combine(original.Path, Database)).GetFiles())
            {
                file.CopyTo(Path.Combine(folder.FullName, file.Name));
            }

            harm(folder.FullName);
            return run(copy.Path);
        }

        public void Dispose() => original.Dispose();

        private static void Play(string folder) => Fresh.Run(() =>
        {
            var player = new Player(Game.Start(folder));
            Assert.Equal([Outcome.Won, Outcome.Won], [player.PlayLevel().Outcome, player.PlayLevel().Outcome]);
        });

        private static (List<string>, List<string>) StartAndWin(string folder) => Fresh.Run(() =>
        {
            var game = Game.Start(folder, prepare: () => Array.ForEach([1, 3], level =>
            {
                Staging.Road(Staging.EmptyRoad, level);
                Staging.Enemies(".. .. R0 .. ..", level);
            }));
            var facts = SaveGame.Default.SelectMany(node => FactsOf(node, RootRecord)).ToList();
            Assert.Equal(Outcome.Won, new Player(game).PlayLevel().Outcome);
            return (facts, game.Rig.Log.Problems);
        });

        private static IEnumerable<string> FactsOf(SGNode node, string path) => node switch
        {
            { NodeType: NodeType.Undefined } => [],
            { NodeType: NodeType.String } => [$"{path}/{node.Key}={node.GetString()}"],
            { IsPrimitive: true } => [$"{path}/{node.Key}={node.GetDecimal()}"],
            _ => node.ToList().SelectMany(child => FactsOf(child, $"{path}/{node.Key}:n.{node.NodeId}.dat")),
        };
    }
}
