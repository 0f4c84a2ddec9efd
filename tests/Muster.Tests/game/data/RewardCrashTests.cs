using System.Diagnostics;
using Xunit.Abstractions;
using static Muster.Playtest.PayoutsCommand;

namespace Muster.Tests.Data;

public class RewardCrashTests(ITestOutputHelper output)
{
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(2);

    /// <summary>Set MUSTER_CRASH_ROUNDS for a longer run.</summary>
    private static int Rounds => int.Parse(Environment.GetEnvironmentVariable("MUSTER_CRASH_ROUNDS") ?? "3");

    [Fact]
    public void A_kill_at_any_moment_leaves_every_stored_reward_paid_once_after_the_next_start()
    {
        using var data = new TempFolder();
        var (before, lastPrize, announced) = (new Holdings(1, 200, 0, DateTime.MinValue.Ticks, 0), "", new string[0]);
        var (levels, spins, paidAtStart) = (0, 0, 0);
        for (var round = 0; round <= Rounds; round++)
        {
            // Each start checks the kill before it, and the last one is killed as soon as it has started.
            var prize = round % 2 == 0 ? "coin" : "character";
            var (found, lines) = PlayUntilKilled(data.Path, prize, playOn: round < Rounds);

            // A level is stored with the level it leads to, and a spin with its time.
            var wonLevels = announced.Select(line => line.Split(' '))
                .Where(words => words[0] == "level" && int.Parse(words[1]) < found.Level)
                .Sum(words => decimal.Parse(words[2]));
            var wonSpins = announced.Select(line => line.Split(' '))
                .Count(words => words[0] == "spin" && long.Parse(words[1]) - TimeSpan.TicksPerSecond <= found.LastSpin);
            var wonLevelCount = found.Level - before.Level;
            Assert.InRange(wonLevelCount, 0, announced.Count(line => line.StartsWith("level ")));
            Assert.Equal(
                before with
                {
                    Level = found.Level,
                    Coins = before.Coins + wonLevels + (lastPrize == "coin" ? wonSpins * SpinCoins : 0),
                    Units = before.Units + (lastPrize == "character" ? wonSpins * SpinUnits : 0),
                    LastSpin = wonSpins > 0 ? found.LastSpin : before.LastSpin,
                    Payments = found.Payments,
                },
                found);

            (levels, spins, paidAtStart) = (levels + wonLevelCount, spins + wonSpins, paidAtStart + found.Payments);
            (before, lastPrize, announced) = (found, prize, lines);
        }

        output.WriteLine($"{Rounds} kills after {levels} levels and {spins} spins; {paidAtStart} paid at a start");
    }

    /// <summary>Gives what the game found at its start, and what it said it would store until it was killed.</summary>
    private static (Holdings Found, string[] Lines) PlayUntilKilled(string dataFolder, string prize, bool playOn)
    {
        var playtest = Path.Combine(AppContext.BaseDirectory, "Muster.Playtest.dll");
        using var child = Process.Start(new ProcessStartInfo("dotnet", [playtest, "payouts", dataFolder, prize])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var errors = child.StandardError.ReadToEndAsync();
        var first = child.StandardOutput.ReadLineAsync();
        Assert.True(first.Wait(patience), "The game did not start.");
        Thread.Sleep(playOn ? Random.Shared.Next(800) : 0);
        child.Kill();
        child.WaitForExit();

        Assert.Equal("", errors.Result);
        var lines = child.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return (Holdings.Parse(first.Result!), lines);
    }
}
