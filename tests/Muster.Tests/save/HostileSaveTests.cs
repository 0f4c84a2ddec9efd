using System.Diagnostics;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using CharacterSystem;
using GameDataSystem;
using UISystem;
using Xunit.Abstractions;
using Zirudi.SoundSystem;

namespace Muster.Tests.Save;

/// <summary>
/// The whole game, started on a save made by play into which one value the game never writes has been put, in place
/// of each of its values in turn.
/// </summary>
public sealed partial class HostileSaveTests(HostileSaveTests.PlayedSave played, ITestOutputHelper output)
    : IClassFixture<HostileSaveTests.PlayedSave>
{
    private const int Float = 21;

    public static TheoryData<string> Values => [.. hostile.Keys];

    /// <summary>By name, what takes the place of a value: a record's entry, or null where it does not apply.</summary>
    private static readonly Dictionary<string, Func<JsonObject, JsonObject?>> hostile = new()
    {
        ["NaN"] = entry => IsValue(entry) ? Entry(Float, "NaN") : null,
        ["Infinity"] = entry => IsValue(entry) ? Entry(Float, "Infinity") : null,
        ["-Infinity"] = entry => IsValue(entry) ? Entry(Float, "-Infinity") : null,
        ["1e30"] = entry => IsValue(entry) ? Entry(Float, 1e30) : null,
        ["-1"] = entry => IsValue(entry) ? Entry(20, -1) : null,
        ["largest long"] = entry => IsValue(entry) ? Entry(22, long.MaxValue) : null,
        ["text for a number"] = entry => IsValue(entry) && Kind(entry) != 10 ? Entry(10, "x") : null,
        ["number for an Object"] = entry => Kind(entry) == 1 ? Entry(20, 7) : null,
        ["Object for a number"] = entry => IsValue(entry) ? new JsonObject { ["nType"] = 1 } : null,
        ["Object without its id"] = entry => Kind(entry) == 1 ? new JsonObject { ["nType"] = 1 } : null,
    };

    /// <summary>One start tries the value in one entry of each record, so that the table takes few starts.</summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void A_hostile_value_anywhere_reads_as_its_default_and_the_game_plays_on(string value)
    {
        var rounds = played.Entries
            .Select(entry => (entry.File, entry.Path, Harm: hostile[value](entry.Entry)))
            .Where(entry => entry.Harm is not null)
            .GroupBy(entry => entry.File)
            .SelectMany(record => record.Select((entry, round) => (Round: round, Entry: entry)))
            .GroupBy(entry => entry.Round, entry => entry.Entry);
        var watch = Stopwatch.StartNew();
        foreach (var round in rounds)
        {
            var readAs = played.StartAndPlay(round.Select(entry => (entry.File, entry.Path, entry.Harm!)).ToList());
            output.WriteLine(string.Join('\n', readAs.Where(line => line.Path == "(other)").Select(line => line.As)));
            foreach (var entry in round)
            {
                var path = entry.Path.Replace(':', '/');
                var read = readAs.Where(line => $"{path}/".StartsWith($"{line.Path}/", StringComparison.Ordinal))
                    .Select(line => line.As).FirstOrDefault() ?? "-";
                output.WriteLine($"{value,-22} {path,-60} {read}");
            }
        }

        output.WriteLine($"{rounds.Count()} starts in {watch.Elapsed.TotalSeconds:0.0} s");
    }

    private static bool IsValue(JsonObject entry) => Kind(entry) > 1;

    private static int Kind(JsonObject entry) => (int)entry["nType"]!;

    private static JsonObject Entry<T>(int kind, T value) =>
        new() { ["nType"] = kind, ["val"] = JsonValue.Create(value) };

    [GeneratedRegex("^The saved (.+) holds what the game cannot use, and is read as (.+)$")]
    private static partial Regex ReadAs();

    /// <summary>
    /// A save after three levels won, the last one's reward left owed, with keys, a bank, a spin, a unit bought and a
    /// lucky box opened.
    /// </summary>
    public sealed class PlayedSave : IDisposable
    {
        private readonly TempFolder original = new();

        public PlayedSave()
        {
            Play(original.Path);
            Entries = [.. EntriesOf(new SaveFolder(original.Path), "db.dat", "")];
        }

        /// <summary>Every entry of every record, with its path of keys. The first cell stands for all.</summary>
        public List<(string File, string Path, JsonObject Entry)> Entries { get; }

        /// <summary>Starts a harmed copy and plays a level. Gives what the game read each damaged value as.</summary>
        public List<(string Path, string As)> StartAndPlay(List<(string File, string Path, JsonObject Harm)> harms)
        {
            using var copy = new TempFolder();
            CopyFolder(original.Path, copy.Path);
            var save = new SaveFolder(copy.Path);
            foreach (var (file, path, harm) in harms)
            {
                var record = JsonNode.Parse(save.Read(file))!;
                record["childs"]![path.Split(':')[^1]] = harm;
                save.Write(file, record.ToJsonString());
            }

            var folder = copy.Path;
            var (exceptions, errors) = Fresh.Run(() =>
            {
                var game = Game.Start(folder);
                new Player(game).PlayLevel();
                return (game.Rig.Log.Exceptions, game.Rig.Log.Errors);
            });

            Assert.True(exceptions is [], string.Join('\n', harms.Select(harm => harm.Path).Concat(exceptions)));
            var readAs = errors.Select(line => ReadAs().Match(line)).Where(match => match.Success)
                .Select(match => (match.Groups[1].Value, match.Groups[2].Value)).ToList();
            Assert.Equal(readAs.DistinctBy(line => line.Item1), readAs);
            return [.. readAs, .. errors.Where(line => !ReadAs().IsMatch(line)).Select(line => ("(other)", line))];
        }

        public void Dispose() => original.Dispose();

        private static IEnumerable<(string File, string Path, JsonObject Entry)> EntriesOf(
            SaveFolder save, string file, string path)
        {
            var record = JsonNode.Parse(save.Read(file))!;
            foreach (var (key, value) in record["childs"]!.AsObject())
            {
                var entry = value!.AsObject();
                var at = path.Length == 0 ? key : $"{path}:{key}";
                if (key.StartsWith("cell", StringComparison.Ordinal) && key != "cell0")
                {
                    continue;
                }

                yield return (file, at, entry);
                if (entry["nId"] is { } id)
                {
                    foreach (var child in EntriesOf(save, $"n.{id}.dat", at))
                    {
                        yield return child;
                    }
                }
            }
        }

        private static void CopyFolder(string from, string to)
        {
            foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            {
                var target = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(target)!);
                File.Copy(file, target);
            }
        }

        private static void Play(string folder) => Fresh.Run(() =>
        {
            var game = Game.Start(folder, prepare: () =>
            {
                Array.ForEach([1, 2, 3], Staging.Walkover);
                LuckySpinTable.Rows!.ToList().ForEach(row => (row.itemName, row.amount) = ("character", 2));
                SoundSettingDI.MusicVolume = 0.5f;
            });
            var player = new Player(game);
            Assert.Equal([Outcome.Won, Outcome.Won], [player.PlayLevel().Outcome, player.PlayLevel().Outcome]);

            game.Tap(game.Hud.buttonSpin);
            game.Tap(game.Screens.spinUI.Get<LuckySpinUI>()!.buttonFreeSpin);
            game.Until(() => game.IsWaitingForTap);

            // The bank's two units, and one bought.
            game.StartRun();
            Assert.True(game.FinishRun());
            Array.ForEach([CharacterType.Melee, CharacterType.Melee, CharacterType.Melee], game.AddUnit);
            game.StartFight();
            Assert.True(game.FinishFight());

            // A lucky box, which a key opens, written beside the keys.
            RewardDI.OpenLuckyBox(400);
        });
    }
}
