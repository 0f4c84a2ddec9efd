using System.Diagnostics;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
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
        CutByOne,
        Garbled,
    }

    /// <summary>What a damaged file in the save folder must do.</summary>
    public enum Expect
    {
        /// <summary>Read again whole, and played on with everything kept.</summary>
        Salvaged,

        /// <summary>Every old record kept on the disk, beside a save that starts afresh.</summary>
        MovedAside,

        /// <summary>The game stops with one line and exit code 1, and deletes nothing.</summary>
        Stops,

        /// <summary>Played on with everything kept, nothing logged, and every change written.</summary>
        Kept,
    }

    /// <summary>
    /// The records of one depth of the tree are damaged together, in one start: none of them holds another, so none
    /// hides another's damage.
    /// </summary>
    [Theory]
    [InlineData(Damage.Missing, 0)]
    [InlineData(Damage.Empty, 1)]
    [InlineData(Damage.Truncated, 1)]
    [InlineData(Damage.CutByOne, 1)]
    [InlineData(Damage.Garbled, 1)]
    public void A_damaged_record_costs_only_what_it_held_and_the_game_plays_on(Damage damage, int lines) =>
        Assert.All(played.RecordsByDepth, records =>
        {
            var opened = played.StartAndWin(folder =>
                records.ForEach(record => Harm(Path.Combine(folder, record), damage)));

            // The database record leads to all the others: without it they are set aside, with a line for why.
            var isRoot = records.Contains(RootRecord);
            Assert.True(
                opened.Problems.Count == (isRoot ? 2 : lines * records.Count), string.Join('\n', opened.Problems));
            Assert.True(!isRoot || opened.Problems.Exists(line =>
                line.StartsWith("The records are kept as they are in", StringComparison.Ordinal)));

            // Each damaged record is told by its file, with no trace, which is for the game's own faults.
            Assert.True(isRoot || lines == 0 || records.TrueForAll(record => opened.Problems.Exists(line =>
                line.StartsWith($"The record SaveGame/FileSplit/db.0/{record} is damaged, and loads as none: ",
                    StringComparison.Ordinal))), string.Join('\n', opened.Problems));
            Assert.Empty(played.Facts.Where(fact => !records.Exists(fact.Contains)).Except(opened.Facts));
            Assert.True(opened.IsWonAndPaid);
            Assert.Equal(opened.Ended, opened.ReadBack);
        });

    [Theory]
    [InlineData("dbp.dat cut by one byte", Expect.Salvaged)]
    [InlineData("dbp.dat cut to half", Expect.MovedAside)]
    [InlineData("dbp.dat cut to 0 bytes", Expect.MovedAside)]
    [InlineData("dbp.dat flipped", Expect.MovedAside)]
    [InlineData("a folder at db.dat", Expect.Stops)]
    [InlineData("a pipe at db.dat", Expect.Stops)]
    [InlineData("/dev/zero at db.dat", Expect.Stops)]
    [InlineData("an unreadable db.dat", Expect.Stops)]
    [InlineData("a folder at the board's record", Expect.Stops)]
    [InlineData("a pipe at the board's record", Expect.Stops)]
    [InlineData("/dev/zero at the board's record", Expect.Stops)]
    [InlineData("an unreadable board's record", Expect.Stops)]
    [InlineData("a pipe at dbp.dat", Expect.Stops)]
    [InlineData("/dev/zero at dbp.dat", Expect.Stops)]
    [InlineData("an unreadable consent record", Expect.Stops)]
    [InlineData("leftover files", Expect.Kept)]
    [InlineData("leftover folders", Expect.Kept)]
    [InlineData("a stray empty record at the largest id", Expect.Kept)]
    public void A_damaged_file_in_the_save_folder_is_met_as_its_row_says(string damage, Expect expect)
    {
        var harm = (string folder) => Harm(folder, damage, played);
        if (expect == Expect.Stops)
        {
            var (exitCode, errors, lost) = played.StartInItsOwnProcess(harm);

            Assert.True(exitCode == 1 && errors is [_], $"Exit code {exitCode}:\n{string.Join('\n', errors)}");
            Assert.Contains(Target(damage, played), errors[0]);
            Assert.Empty(lost);
            return;
        }

        var opened = played.StartAndWin(harm);
        Assert.True(opened.IsWonAndPaid);
        Assert.Equal(opened.Ended, opened.ReadBack);
        switch (expect)
        {
            case Expect.Salvaged or Expect.Kept:
                Assert.Empty(played.Facts.Except(opened.Facts));
                Assert.True(expect == Expect.Salvaged || opened.Problems is [], string.Join('\n', opened.Problems));
                Assert.DoesNotContain(opened.Files.Keys, file => file.Split('/').Any(name => name.EndsWith(".tmp")));

                // No id is ever beyond the largest, 999999999999999, which has fifteen digits.
                Assert.DoesNotContain(opened.Files.Keys, file => Regex.IsMatch(file, "n\\.[0-9]{16,}\\.dat$"));
                break;
            case Expect.MovedAside:
                Assert.Contains(opened.Problems, line =>
                    line.StartsWith("Get DB Pass Error", StringComparison.Ordinal));
                Assert.Contains(opened.Problems, line =>
                    line.StartsWith("The records that the lost password opened are kept", StringComparison.Ordinal));
                Assert.DoesNotContain(opened.Facts, fact => fact.EndsWith("currentLevel=3"));
                var kept = opened.Files.Values.ToHashSet();
                Assert.All(played.Files.Where(file => file.Key != "dbp.dat"), file =>
                    Assert.Contains(file.Value, kept));
                break;
        }
    }

    [Fact]
    public void A_garbled_password_starts_the_game_afresh()
    {
        var (facts, problems) = played.StartAndWin(folder => Harm(Path.Combine(folder, "dbp.dat"), Damage.Garbled));

        Assert.Contains("Get DB Pass Error -> Delete database and re-create", problems);
        Assert.DoesNotContain(facts, fact => fact.EndsWith("currentLevel=3"));
    }

    [Theory]
    [InlineData("mergeBoard")]
    [InlineData("gdrp")]
    public void A_record_that_cannot_be_read_stops_the_game_where_it_is_first_read_and_is_left_there(string node)
    {
        var record = played.RecordOf(node);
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
                Damage.CutByOne => bytes[..^1],
                _ => [.. bytes.Select((value, i) => (byte)(value ^ (i + 0x5A)))],
            });
        }
    }

    /// <summary>The file that a row of the table harms.</summary>
    private static string Target(string damage, PlayedSave played) => damage switch
    {
        _ when damage.Contains("dbp.dat") => "dbp.dat",
        _ when damage.Contains("db.dat") => RootRecord,
        _ when damage.Contains("consent") => played.RecordOf("gdrp"),
        _ => played.RecordOf("mergeBoard"),
    };

    /// <summary>Harms the files of a save folder as a row of the table names it.</summary>
    private static void Harm(string folder, string damage, PlayedSave played)
    {
        var board = played.RecordOf("mergeBoard");
        var path = Path.Combine(folder, Target(damage, played));
        switch (damage)
        {
            case "dbp.dat cut by one byte":
                Harm(path, Damage.CutByOne);
                break;
            case "dbp.dat cut to half":
                Harm(path, Damage.Truncated);
                break;
            case "dbp.dat cut to 0 bytes":
                Harm(path, Damage.Empty);
                break;
            case "dbp.dat flipped":
                Harm(path, Damage.Garbled);
                break;
            case "leftover files":
                Array.ForEach([RootRecord, board], record =>
                    File.WriteAllBytes(Path.Combine(folder, record + ".tmp"), [1, 2, 3]));
                break;
            case "leftover folders":
                Array.ForEach([RootRecord, board], record =>
                {
                    var leftover = Directory.CreateDirectory(Path.Combine(folder, record + ".tmp"));
                    File.WriteAllBytes(Path.Combine(leftover.FullName, "part"), [1]);
                });
                break;
            case "a stray empty record at the largest id":
                File.WriteAllBytes(Path.Combine(folder, "n.999999999999999.dat"), []);
                break;
            default:
                File.Delete(path);
                if (damage.StartsWith("a folder", StringComparison.Ordinal))
                {
                    Directory.CreateDirectory(path);
                }
                else if (damage.StartsWith("a pipe", StringComparison.Ordinal))
                {
                    _ = Launch.Check("mkfifo", path);
                }
                else if (damage.StartsWith("/dev/zero", StringComparison.Ordinal))
                {
                    File.CreateSymbolicLink(path, "/dev/zero");
                }
                else
                {
                    // Too long to be read at all, and sparse, so that it takes no room on the disk.
                    using var record = File.OpenWrite(path);
                    record.SetLength(3L << 30);
                }

                break;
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
            Files = Listing(Path.Combine(original.Path, Database));
            Facts = StartAndWin(_ => { }).Facts;
            Assert.Contains(Facts, fact => fact.EndsWith("currentLevel=3"));
        }

        /// <summary>Every value that an unharmed start finds, after the record files that lead to it.</summary>
        public List<string> Facts { get; }

        /// <summary>The files of the save folder, by name, with a digest of what each holds.</summary>
        public Dictionary<string, string> Files { get; }

        /// <summary>The record files, by their depth in the tree: the root's first.</summary>
        public List<List<string>> RecordsByDepth => [.. Facts
            .Select(fact => fact.Split('/', ':').Where(word => word.EndsWith(".dat")).ToList())
            .SelectMany(chain => chain.Select((record, depth) => (Record: record, Depth: depth)))
            .Distinct()
            .GroupBy(record => record.Depth, record => record.Record)
            .OrderBy(depth => depth.Key)
            .Select(depth => depth.ToList())];

        /// <summary>The record of a node at the top of the tree.</summary>
        public string RecordOf(string key) =>
            Facts.Select(fact => Regex.Match(fact, $"^{RootRecord}/{key}:(n\\.[0-9]+\\.dat)/"))
                .First(match => match.Success).Groups[1].Value;

        /// <summary>
        /// Starts on a harmed copy a day after the play, so that the day's sums take new nodes; notes what is in the
        /// save and in the log, and wins a level. Then reads the save back in a start of its own.
        /// </summary>
        public Opened StartAndWin(Action<string> harm)
        {
            using var copy = new TempFolder();
            var folder = Copy(copy.Path);
            harm(folder);
            var (facts, problems, isWonAndPaid, ended) = StartAndWin(copy.Path);
            var path = copy.Path;
            var readBack = Fresh.Run(() =>
            {
                Rig.Start(path);
                return SaveGame.Default.SelectMany(node => FactsOf(node, RootRecord)).ToList();
            });
            return new Opened(facts, problems, isWonAndPaid, ended, readBack, Listing(copy.Path));
        }

        /// <summary>Runs what it is given on a harmed copy of the whole data folder.</summary>
        public T OnHarmedCopy<T>(Action<string> harm, Func<string, T> run)
        {
            using var copy = new TempFolder();
            harm(Copy(copy.Path));
            return run(copy.Path);
        }

        /// <summary>
        /// Starts on a harmed copy in a process of its own, which a save that hangs or exhausts it cannot take the
        /// tests down with, and plays a level there. Gives how it ended, what it said on standard error, and the
        /// entries under the data folder that it took away.
        /// </summary>
        public (int ExitCode, string[] Errors, string[] Lost) StartInItsOwnProcess(Action<string> harm)
        {
            using var copy = new TempFolder();
            harm(Copy(copy.Path));
            var before = Names(copy.Path);
            var start = new ProcessStartInfo(
                "dotnet", [Path.Combine(AppContext.BaseDirectory, "Muster.Playtest.dll"), "level", copy.Path])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["XDG_DATA_HOME"] = copy.Path, ["DOTNET_GCHeapHardLimit"] = "0x40000000" },
            };
            using var game = Launch.Start(start);
            var errors = game.StandardError.ReadToEndAsync();
            _ = game.StandardOutput.ReadToEndAsync();
            if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            {
                game.Kill(entireProcessTree: true);
                game.WaitForExit();
                return (-1, ["It did not end within a minute."], []);
            }

            game.WaitForExit();
            var lines = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
            return (game.ExitCode, lines, [.. before.Except(Names(copy.Path))]);
        }

        public void Dispose() => original.Dispose();

        /// <summary>Every entry under a folder, of whatever kind, by its path there.</summary>
        private static string[] Names(string folder) =>
            [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
                .Select(entry => Path.GetRelativePath(folder, entry)).Order(StringComparer.Ordinal)];

        /// <summary>The regular files under a folder, by their path there, with a digest of what each holds.</summary>
        private static Dictionary<string, string> Listing(string folder) =>
            new DirectoryInfo(folder).EnumerateFiles("*", SearchOption.AllDirectories)
                .Where(file => file.LinkTarget is null)
                .ToDictionary(
                    file => Path.GetRelativePath(folder, file.FullName),
                    file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file.FullName))));

        private string Copy(string to)
        {
            var folder = Directory.CreateDirectory(Path.Combine(to, Database));
            foreach (var file in new DirectoryInfo(Path.Combine(original.Path, Database)).GetFiles())
            {
                file.CopyTo(Path.Combine(folder.FullName, file.Name));
            }

            return folder.FullName;
        }

        private static void Play(string folder) => Fresh.Run(() =>
        {
            var player = new Player(Game.Start(folder));
            Assert.Equal([Outcome.Won, Outcome.Won], [player.PlayLevel().Outcome, player.PlayLevel().Outcome]);
        });

        private static (List<string>, List<string>, bool, List<string>) StartAndWin(string folder) => Fresh.Run(() =>
        {
            var game = Game.Boot(folder);
            game.Rig.Clock.Now = game.Rig.Clock.Now.AddDays(1);
            Array.ForEach([1, 3], level =>
            {
                Staging.Road(Staging.EmptyRoad, level);
                Staging.Enemies(".. .. R0 .. ..", level);
            });
            game.Until(() => game.IsWaitingForTap);
            var facts = SaveGame.Default.SelectMany(node => FactsOf(node, RootRecord)).ToList();
            var attempt = new Player(game).PlayLevel();
            var isWonAndPaid = attempt.Outcome == Outcome.Won
                && MoneyDI.Coin.Amount == attempt.Coins + (decimal)LevelDI.GetReward(attempt.Level);
            var ended = SaveGame.Default.SelectMany(node => FactsOf(node, RootRecord)).ToList();
            return (facts, game.Rig.Log.Problems, isWonAndPaid, ended);
        });

        private static IEnumerable<string> FactsOf(SGNode node, string path) => node switch
        {
            { NodeType: NodeType.Undefined } => [],
            { NodeType: NodeType.String } => [$"{path}/{node.Key}={node.GetString()}"],
            { IsPrimitive: true } => [$"{path}/{node.Key}={node.GetDecimal()}"],
            _ => node.ToList().SelectMany(child => FactsOf(child, $"{path}/{node.Key}:n.{node.NodeId}.dat")),
        };
    }

    /// <summary>
    /// What a start on a harmed save found and logged, whether it won a level and was paid for it, what it held at its
    /// end and what a start after it read back; and the files under the data folder then, with a digest of each.
    /// </summary>
    public sealed record Opened(
        List<string> Facts,
        List<string> Problems,
        bool IsWonAndPaid,
        List<string> Ended,
        List<string> ReadBack,
        Dictionary<string, string> Files)
    {
        public void Deconstruct(out List<string> facts, out List<string> problems) =>
            (facts, problems) = (Facts, Problems);
    }
}
