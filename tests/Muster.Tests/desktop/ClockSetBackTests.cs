/*
 * Proves that a free spin dated in the future does not lock the player out. A game played inside
 * the test first writes a save with that date, then the real program runs on the same folder in
 * its own process, on a virtual display, with a free spin period of one minute. The test clicks
 * until the spin pays out, ends the program and reads the save back. The save on disk is all that
 * passes between these stages, so each must be finished before the next begins.
 */
using System.Diagnostics;
using GameDataSystem.Gdrp;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using Muster.Content;
using UISystem;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Desktop;

/// <summary>The real program on a save whose dates lie ahead of the clock, as after setting the clock back.</summary>
public sealed class ClockSetBackTests : IDisposable
{
    private const string Program = "Muster.Desktop";
    private const int Shrink = 6;

    // Real minutes between free spins, so that the wait can be seen to end.
    private const float Period = 1;

    // Slack for a slow start of the screen and for clicks that come too early.
    private static readonly TimeSpan slack = TimeSpan.FromSeconds(45);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = new(800, 600);
    private readonly WindowDriver window;

    public ClockSetBackTests() => window = new WindowDriver(display, Shrink);

    [Fact]
    public void A_free_spin_saved_a_day_ahead_is_offered_within_its_period()
    {
        // The program is given the parent folder as its home and keeps its save in this subfolder,
        // so the name must match.
        var folder = Directory.CreateDirectory(Path.Combine(home.Path, "Muster")).FullName;
        var coins = Fresh.Run(() =>
        {
            var played = Game.Start(folder);
            // With consent already saved, the program goes straight to the scene and has no popup
            // to be clicked away.
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
            played.StartRun();
            played.FinishRun();
            played.StartFight();
            played.FinishFight();
            played.Tap(played.Results.buttonNoThanks);
            played.Until(() => played.IsWaitingForTap);

            // The real program reads the real clock.
            LuckySpinDI.LastTimeFreeSpin = DateTime.Now.AddDays(1);
            // The other process sees only what is on disk, so the changes must be written before
            // this run ends.
            SaveGame.Default.SaveAllChangesImmediately();
            return MoneyDI.Coin.Amount;
        });
        var points = Rehearsal.Spin();

        using (var game = new GameProcess(Program, display.Name, home.Path, null, [], freeSpinMinutes: Period))
        {
            var started = Stopwatch.StartNew();
            game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
            window.Fit();
            window.ClickUntil(game, points.HudSpin, () => window.ShowsPanel(points.Panel));

            // Counted from when the panel is open: if that takes 20 seconds, the limit is 20 + 60
            // + 45 = 125 seconds after the start.
            var deadline = started.Elapsed + TimeSpan.FromMinutes(Period) + slack;
            window.ClickUntil(game, points.FreeSpin, () =>
            {
                // Checked within the condition, so a spin that is never offered ends the clicking
                // with this message.
                Assert.True(started.Elapsed < deadline, "The free spin was not offered within its period.");
                return game.Output.Any(line => line.Contains("[analytics] plus_coin"));
            });
            game.Terminate();

            var (exitCode, output, _) = game.Finish(within: TimeSpan.FromMinutes(1));
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        }

        Fresh.Run(() =>
        {
            Rig.Start(folder);
            Assert.Equal(1, LuckySpinDI.PrizeId);
            // The balance must have grown by exactly the prize, so a second payout would show.
            Assert.Equal(coins + (decimal)LuckySpinDI.PrizeAmount, MoneyDI.Coin.Amount);
            // The date a day ahead must have been replaced by the time of this spin.
            Assert.InRange(LuckySpinDI.LastTimeFreeSpin, DateTime.Now.AddMinutes(-10), DateTime.Now);
        });
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }
}
