using System.Diagnostics;
using Xunit.Abstractions;
using static Muster.Playtest.PayoutsCommand;

namespace Muster.Tests.Data;

public class RewardCrashTests(ITestOutputHelper output)
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    /// <summary>Set MUSTER_CRASH_ROUNDS for a longer run.</summary>
    private static int Rounds => int.Parse(Environment.GetEnvironmentVariable("MUSTER_CRASH_ROUNDS") ?? "3");

    /// <summary>The most kills until one has left a reward owed to the next start.</summary>
    /// <remarks>About one kill in four leaves one, also on a busy machine, so a mended game rarely needs ten.</remarks>
    private static int MostRounds => Rounds * 20;

    /// <summary>Set MUSTER_CRASH_SEED to kill at the moments of an earlier run.</summary>
    private static int Seed => Environment.GetEnvironmentVariable("MUSTER_CRASH_SEED") is { } seed
        ? int.Parse(seed)
        : Random.Shared.Next();

    [Fact]
    public void A_kill_at_any_moment_leaves_every_stored_reward_paid_once_after_the_next_start()
    {
        var seed = Seed;
        output.WriteLine($"Seed {seed}");
        var moments = new Random(seed);
        using var data = new TempFolder();
        var (before, lastPrize, announced) = (new Holdings(1, 200, 0, DateTime.MinValue.Ticks, 0, 0), "", new string[0]);
        var (kills, levels, spins, boxes, startsThatPaid) = (0, 0, 0, 0, 0);
        while (true)
        {
            // Each start checks the kill before it, and the last one is killed as soon as it has started.
            var playOn = kills < Rounds || (startsThatPaid == 0 && kills < MostRounds);
            var prize = kills % 2 == 0 ? "coin" : "character";
            var (found, lines) = PlayUntilKilled(data.Path, prize, playOn ? moments.Next(800) : 0);

            // A level is stored with the level it leads to, a spin with its time, and a box with its number.
            var words = announced.Select(line => line.Split(' ')).ToList();
            var wonLevels = words.Where(line => line[0] == "level" && int.Parse(line[1]) < found.Level)
                .Sum(line => decimal.Parse(line[2]));
            var wonSpins = words
                .Count(line => line[0] == "spin" && long.Parse(line[1]) - TimeSpan.TicksPerSecond <= found.LastSpin);
            var (wonLevelCount, wonBoxCount) = (found.Level - before.Level, found.Boxes - before.Boxes);
            Assert.InRange(wonLevelCount, 0, words.Count(line => line[0] == "level"));
            Assert.InRange(wonBoxCount, 0, words.Count(line => line[0] == "box"));
            var wonBoxes = words.Where(line => line[0] == "box").Take(wonBoxCount).Sum(line => decimal.Parse(line[1]));
            Assert.Equal(
                before with
                {
                    Level = found.Level,
                    Coins = before.Coins + wonLevels + (lastPrize == "coin" ? wonSpins * SpinCoins : 0) + wonBoxes,
                    Units = before.Units + (lastPrize == "character" ? wonSpins * SpinUnits : 0),
                    LastSpin = wonSpins > 0 ? found.LastSpin : before.LastSpin,
                    Boxes = found.Boxes,
                    Owed = found.Owed,
                },
                found);

            (levels, spins, boxes) = (levels + wonLevelCount, spins + wonSpins, boxes + wonBoxCount);
            startsThatPaid += found.Owed > 0 ? 1 : 0;
            (before, lastPrize, announced) = (found, prize, lines);
            if (!playOn)
            {
                break;
            }

            kills++;
        }

        output.WriteLine($"{kills} kills after {levels} levels, {spins} spins and {boxes} boxes; "
            + $"{startsThatPaid} starts paid what a kill had left owed");
        Assert.True(startsThatPaid > 0, $"None of {kills} kills left a reward owed, with the seed {seed}.");
    }

    /// <summary>Gives what the game found at its start, and what it said it would store until it was killed.</summary>
    /// <param name="milliseconds">How long it plays before it is killed.</param>
    private static (Holdings Found, string[] Lines) PlayUntilKilled(string dataFolder, string prize, int milliseconds)
    {
        var playtest = Path.Combine(AppContext.BaseDirectory, "Muster.Playtest.dll");
        using var child = Launch.Start(new ProcessStartInfo("dotnet", [playtest, "payouts", dataFolder, prize])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        var errors = child.StandardError.ReadToEndAsync();
        var first = child.StandardOutput.ReadLineAsync();
        Assert.True(first.Wait(patience), "The game did not start.");
        Thread.Sleep(milliseconds);
        child.Kill();
        child.WaitForExit();

        Assert.Equal("", errors.Result);
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (Holdings.Parse(first.Result!), lines);
    }
}
