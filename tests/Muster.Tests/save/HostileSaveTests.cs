using System.Globalization;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using CharacterSystem;
using GameDataSystem;
using GameDataSystem.Money;
using UISystem;
using Xunit.Abstractions;
using Zirudi.SoundSystem;
using Zirudi.UserEventHistorySystem;

namespace Muster.Tests.Save;

/// <summary>
/// The whole game, started on a save made by play into which one value the game never writes has been put, in place
/// of each of its values in turn.
/// </summary>
public sealed partial class HostileSaveTests(HostileSaveTests.PlayedSave played, ITestOutputHelper output)
    : IClassFixture<HostileSaveTests.PlayedSave>
{
    private const string LeastDate = "01/01/0001 00:00:00";

    /// <summary>A new player's coins.</summary>
    private const decimal StartingCoins = 200;

    public static TheoryData<string> Values => [.. hostile.Keys];

    /// <summary>
    /// By name, what takes the place of a value: a record's entry under its key, or null where it does not apply. A
    /// day of the history is harmed in its key, which is its date.
    /// </summary>
    private static readonly Dictionary<string, Func<Entry, (string Key, JsonObject Entry)?>> hostile = new()
    {
        ["NaN"] = entry => entry.IsValue ? entry.With(NodeKind.Float, "NaN") : null,
        ["Infinity"] = entry => entry.IsValue ? entry.With(NodeKind.Float, "Infinity") : null,
        ["-Infinity"] = entry => entry.IsValue ? entry.With(NodeKind.Float, "-Infinity") : null,
        ["1e30"] = entry => entry.IsValue ? entry.With(NodeKind.Float, 1e30) : null,
        ["-1"] = entry => entry.IsValue ? entry.With(NodeKind.Int, -1) : null,
        ["largest long"] = entry => entry.IsValue ? entry.With(NodeKind.Long, long.MaxValue) : null,
        ["text for a number"] = entry =>
            entry.IsValue && entry.Kind != NodeKind.Text ? entry.With(NodeKind.Text, "x") : null,
        ["number for an Object"] = entry => entry.Kind == NodeKind.Object ? entry.With(NodeKind.Int, 7) : null,
        ["Object for a number"] = entry => entry.IsValue ? entry.Object() : null,
        ["Object without its id"] = entry => entry.Kind == NodeKind.Object ? entry.Object() : null,
        ["date far ahead"] = entry => entry.Dated("31-12-9999 23:59:59", "31-12-9999"),
        ["date far behind"] = entry => entry.Dated("01-01-0001 00:00:00", "01-01-0001"),
        ["text for a date"] = entry => entry.Dated("x", "x"),
        ["number for a date"] = entry => entry.Dated(null, "7"),
    };

    /// <summary>
    /// What each saved value is, by its path: what a value that it cannot be reads as, and what it can be. A value
    /// that is not here fails the test, so that each new one is thought about.
    /// </summary>
    private static readonly (Regex Path, string Default, Func<JsonObject, bool?> CanBe)[] meanings =
    [
        (Saved("campaignMode/currentLevel"), "1", Whole(1, int.MaxValue - 1)),
        (Saved("campaignMode/accumulateMergeCharacter/(melee|range)"), "0", Whole(0, LevelDI.mostBanked)),
        (Saved("campaignMode/accumulateMergeCharacter/luckySpinPaid|money/.+Paid|adKeysPaid"), "none",
            Whole(0, int.MaxValue - 1)),
        (Saved("campaignMode/accumulateCharacterPrice/.+"), "100", Number(0, 1e15)),
        (Saved("campaignMode/maxCharacterLevelUnlocked/.+"), "0", Whole(0, 9)),
        (Saved("campaignMode/levelReward|luckyBoxPrize|luckySpin/prizeAmount|rate_game/reward"), "0", Number(0, 1e15)),
        (Saved("campaignMode/(attemptNumber|levelRewardId|adKeysId)|luckyBoxPrizeId|luckySpin/prizeId"), "0", Count),
        (Saved("campaignMode/adKeys"), "0", Whole(0, 3)),
        (Saved("openGame/numberOf(Time|Day)OpenGame|ads/.+|rate_game/.+"), "0", Count),
        (Saved("openGame/lastTimeOpenGame|luckySpin/lastTimeFreeSpin"), LeastDate, Date),

        // A day counted is looked up by its date alone, and what it holds is never read.
        (Saved("openGame/daysCounted/.+"), "it stands", _ => true),
        (Saved("keyCollected"), "0", Whole(0, 3)),
        (Saved("gdrp/gdrpStatus"), "0", Whole(0, 2)),
        (Saved("sound_setting/.+"), "100", Whole(0, 100)),
        (Saved("money/coin"), "0", Number(-1e15, 1e15)),
        (Saved("luckySpin/prizeItemName"), "empty", Text("", "coin", "character")),
        (Saved("luckySpin/prizeCharacterType"), "empty", Text("", "melee", "range")),
        (Saved("mergeBoard/cell[0-9]+/characterType"), "(Null, 0)", Text("", "melee", "range")),
        (Saved("mergeBoard/cell[0-9]+/level"), "(Null, 0)", Whole(0, 9)),

        // A sum may be lowered by a negative credit, and takes any float.
        (Saved("userEventHistory/.+"), "0", Number(float.MinValue, float.MaxValue)),
    ];

    /// <summary>
    /// One start tries the value in one entry of each record, or in each Object of it, so that the table takes few
    /// starts. No entry is harmed in the same start as one above or below it, whose harm would hide its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(Values))]
    public void A_hostile_value_anywhere_reads_as_its_default_and_the_game_plays_on_and_pays(string value)
    {
        var rounds = new List<List<Harm>>();
        foreach (var entry in played.Entries)
        {
            if (hostile[value](entry) is not (var key, var harm))
            {
                continue;
            }

            // Values of one record may be read together, and so hide each other, but Objects stand apart.
            var round = rounds.Find(round => round.TrueForAll(other =>
                (other.File != entry.File || !(other.OfValue || entry.IsValue))
                && !IsWithin(other.Path, entry.Path) && !IsWithin(entry.Path, other.Path)));
            if (round is null)
            {
                rounds.Add(round = []);
            }

            round.Add(new Harm(entry.File, entry.Path, key, harm, entry.IsValue));
        }

        Assert.NotEmpty(rounds);
        foreach (var round in rounds)
        {
            var start = played.StartAndPlay(round);
            foreach (var harm in round)
            {
                output.WriteLine($"{value,-22} {harm.Path.Replace(':', '/'),-60} {ReadAs(start.ReadAs, harm) ?? "-"}");
            }

            Assert.All(round, harm => AssertReadAsItIs(start.ReadAs, harm));
            var harmed = round.ConvertAll(harm => harm.Path.Replace(':', '/'));
            Assert.All(start.ReadAs.Keys, path =>
                Assert.Contains(harmed, at => IsWithin(path, at) || IsWithin(at, path)));
            var owed = round.Exists(harm => Touches(harm, OwedReward)) ? 0 : played.Owed;
            Assert.Equal(CoinsReadAs(round) + owed, start.Coins);
        }

        output.WriteLine($"{rounds.Count} starts");
    }

    private static string[] OwedReward =>
        ["campaignMode/levelReward", "campaignMode/levelRewardId", "money/levelRewardPaid"];

    /// <summary>A path, or one below it.</summary>
    private static bool IsWithin(string path, string under) =>
        $"{path.Replace(':', '/')}/".StartsWith($"{under.Replace(':', '/')}/", StringComparison.Ordinal);

    /// <summary>Whether a harm is at one of the paths, or above it.</summary>
    private static bool Touches(Harm harm, params string[] paths) => paths.Any(path => IsWithin(path, harm.Path));

    /// <summary>
    /// The balance as it stands, or as a harm makes it: one that it can be, the default of one that it cannot, and
    /// a new player's coins when it is not there at all.
    /// </summary>
    private decimal CoinsReadAs(List<Harm> round)
    {
        const string coins = "money/coin";
        return round.Find(harm => Touches(harm, coins)) switch
        {
            null => played.Coins,
            { OfValue: true } harm when harm.Path.Replace(':', '/') == coins => Meaning(coins).CanBe(harm.Entry) == true
                ? decimal.Parse(harm.Entry["val"]!.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture)
                : decimal.Parse(Meaning(coins).Default, CultureInfo.InvariantCulture),
            _ => StartingCoins,
        };
    }

    /// <summary>
    /// A value that it can be is read as it stands, with nothing said; one that it cannot be is read as its default,
    /// said once. An Object, or a day's date, is checked through the values below it and the game's play.
    /// </summary>
    private static void AssertReadAsItIs(Dictionary<string, string> readAs, Harm harm)
    {
        var path = harm.Path.Replace(':', '/');
        if (harm.Key != path.Split('/')[^1] || !harm.OfValue)
        {
            return;
        }

        var (_, fallback, canBe) = Meaning(path);
        var told = ReadAs(readAs, harm);
        switch (canBe(harm.Entry))
        {
            case true:
                Assert.True(told is null, $"{path} holds what it can be, and is read as {told}");
                break;
            case false:
                Assert.True(
                    told == fallback, $"{path} should read as {fallback}, and is read as {told ?? "it stands"}");
                break;
        }
    }

    /// <summary>A cell's type and level are read together, and reported as the cell.</summary>
    private static string? ReadAs(Dictionary<string, string> readAs, Harm harm)
    {
        var path = harm.Path.Replace(':', '/');
        var at = CellOf().Match(path) is { Success: true } cell ? cell.Groups[1].Value : path;
        return readAs.GetValueOrDefault(at);
    }

    private static (Regex Path, string Default, Func<JsonObject, bool?> CanBe) Meaning(string path)
    {
        var meaning = meanings.FirstOrDefault(meaning => meaning.Path.IsMatch(path));
        Assert.True(meaning.Path is not null, $"The test does not know what {path} is");
        return meaning;
    }

    private static Regex Saved(string paths) => new($"^({paths})$");

    private static Func<JsonObject, bool?> Count => Whole(0, int.MaxValue - 1);

    private static Func<JsonObject, bool?> Whole(double least, double most) => Number(least, most);

    /// <summary>A number of any kind within the range, which no number that is not finite is; never a text.</summary>
    private static Func<JsonObject, bool?> Number(double least, double most) => entry =>
        (int)entry["nType"]! is (int)NodeKind.Int or (int)NodeKind.Long or (int)NodeKind.Float or (int)NodeKind.Decimal
        && double.TryParse(entry["val"]!.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
        && number >= least && number <= most;

    private static Func<JsonObject, bool?> Text(params string[] known) => entry =>
        (int)entry["nType"]! == (int)NodeKind.Text && known.Contains(entry["val"]!.ToString());

    /// <summary>
    /// A date that can be read is read as it stands, unless it is later than now, which the game may read as now.
    /// </summary>
    private static bool? Date(JsonObject entry) =>
        (int)entry["nType"]! == (int)NodeKind.Text
        && DateTime.TryParseExact(
            entry["val"]!.ToString(),
            "dd-MM-yyyy HH:mm:ss",
            CultureInfo.InvariantCulture,
            DateTimeStyles.None,
            out var date)
            ? date.Year < 9999 ? true : null
            : false;

    [GeneratedRegex("^The saved (.+) holds what the game cannot use, and is read as (.+)$")]
    private static partial Regex ReadAsLine();

    [GeneratedRegex("^(mergeBoard/cell[0-9]+)/(characterType|level)$")]
    private static partial Regex CellOf();

    internal enum NodeKind
    {
        Object = 1,
        Text = 10,
        Int = 20,
        Float = 21,
        Long = 22,
        Decimal = 23,
    }

    /// <summary>An entry of a record, under its key, at its path of keys.</summary>
    public sealed record Entry(string File, string Path, string Key, JsonObject Value)
    {
        internal NodeKind Kind => (NodeKind)(int)Value["nType"]!;

        internal bool IsValue => Kind > NodeKind.Object;

        internal (string Key, JsonObject Entry) Object() => (Key, new JsonObject { ["nType"] = (int)NodeKind.Object });

        internal (string Key, JsonObject Entry) With<T>(NodeKind kind, T value) =>
            (Key, new JsonObject { ["nType"] = (int)kind, ["val"] = JsonValue.Create(value) });

        /// <summary>The saved dates, and the days of the history, which are keyed by their dates.</summary>
        internal (string Key, JsonObject Entry)? Dated(string? date, string day) =>
            Path.StartsWith("userEventHistory:date:", StringComparison.Ordinal) && Path.Count(c => c == ':') == 2
                ? (day, Value.DeepClone().AsObject())
                : date is not null && Path is "openGame:lastTimeOpenGame" or "luckySpin:lastTimeFreeSpin"
                    ? With(NodeKind.Text, date)
                    : null;
    }

    /// <summary>What takes the place of an entry of a record, under which key, and whether it was a value.</summary>
    public sealed record Harm(string File, string Path, string Key, JsonObject Entry, bool OfValue);

    /// <summary>What a start on a harmed save read each damaged value as, by its path, and its balance then.</summary>
    public sealed record Start(Dictionary<string, string> ReadAs, decimal Coins);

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
            var save = new SaveFolder(original.Path);
            Entries = [.. EntriesOf(save, "db.dat", "")];
            Coins = Number("money:coin");
            Owed = Number("campaignMode:levelReward");
            Assert.True(Owed > 0);

            decimal Number(string path) => decimal.Parse(
                Entries.Single(entry => entry.Path == path).Value["val"]!.ToString(),
                NumberStyles.Float,
                CultureInfo.InvariantCulture);
        }

        /// <summary>Every entry of every record, with its path of keys.</summary>
        public List<Entry> Entries { get; }

        /// <summary>The balance saved.</summary>
        public decimal Coins { get; }

        /// <summary>The reward left owed.</summary>
        public decimal Owed { get; }

        /// <summary>Starts a harmed copy, plays a level that a crowd alone wins, and checks its reward.</summary>
        public Start StartAndPlay(List<Harm> harms)
        {
            using var copy = new TempFolder();
            CopyFolder(original.Path, copy.Path);
            var save = new SaveFolder(copy.Path);
            foreach (var (file, path, key, harm, _) in harms)
            {
                var record = JsonNode.Parse(save.Read(file))!;
                var childs = record["childs"]!.AsObject();
                childs.Remove(path.Split(':')[^1]);
                childs[key] = harm;
                save.Write(file, record.ToJsonString());
            }

            var folder = copy.Path;
            var sums = harms.Where(harm => harm.OfValue).Select(harm => harm.Path.Split(':'))
                .Where(path => path[0] == UEHistory.userEventHistory_key).ToList();
            var (exceptions, errors, coins, won) = Fresh.Run(() =>
            {
                var game = Game.Start(folder, prepare: () => Array.ForEach([1, 4], level =>
                {
                    Staging.Road(Staging.EmptyRoad, level);
                    Staging.Enemies(".. .. R0 .. ..", level);
                }));
                var coins = MoneyDI.Coin.Amount;
                var attempt = new Player(game).PlayLevel();
                var won = attempt.Outcome == Outcome.Won
                    && MoneyDI.Coin.Amount == attempt.Coins + (decimal)LevelDI.GetReward(attempt.Level);

                // The game reads a sum only to add to it, so that some are never read in a start.
                sums.ForEach(path => _ = path[1] == UEHistory.total_key
                    ? UEHistory.GetTotalAmount(path[2], Parameter(path[3]))
                    : UEHistory.GetAmountOfDate(UEHistory.StringToDate(path[2]), path[3], Parameter(path[4])));
                return (game.Rig.Log.Exceptions, game.Rig.Log.Errors, coins, won);
            });

            Assert.True(exceptions is [], string.Join('\n', harms.Select(harm => harm.Path).Concat(exceptions)));
            var paths = string.Join(' ', harms.Select(harm => harm.Path));
            Assert.True(won, "The level was lost, or its reward not paid, with " + paths);
            var readAs = errors.Select(line => ReadAsLine().Match(line)).ToList();
            Assert.True(readAs.TrueForAll(match => match.Success), string.Join('\n', errors));
            Assert.Equal(readAs.DistinctBy(match => match.Groups[1].Value), readAs);
            return new Start(
                readAs.ToDictionary(match => match.Groups[1].Value, match => match.Groups[2].Value), coins);

            static string? Parameter(string key) => key == "_empty" ? null : key;
        }

        public void Dispose() => original.Dispose();

        private static IEnumerable<Entry> EntriesOf(SaveFolder save, string file, string path)
        {
            var record = JsonNode.Parse(save.Read(file))!;
            foreach (var (key, value) in record["childs"]!.AsObject())
            {
                var entry = value!.AsObject();
                var at = path.Length == 0 ? key : $"{path}:{key}";
                yield return new Entry(file, at, key, entry);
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
