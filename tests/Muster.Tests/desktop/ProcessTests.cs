using System.Diagnostics;
using GameDataSystem.Gdrp;
using GameDataSystem.LuckSpin;
using GameDataSystem.Money;
using GameDataSystem.OpenGame;
using Muster.Content;
using UISystem;

namespace Muster.Tests.Desktop;

/// <summary>The real game in what a player's system does to its process: an output that fails, or a stop.</summary>
public sealed class ProcessTests : IDisposable
{
    private const string Program = "Muster.Desktop";
    private const int Shrink = 6;

    // Each wait is for a moment of its own; a busy machine may take a minute or more to reach one.
    private static readonly TimeSpan moment = TimeSpan.FromMinutes(2);
    private static readonly TimeSpan quitting = TimeSpan.FromMinutes(1);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = VirtualDisplay.Desktop(800, 600);
    private readonly WindowDriver window;

    public ProcessTests() => window = new WindowDriver(display, Shrink);

    private string Folder => Path.Combine(home.Path, "Muster");

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a terminal closed under it")]
    public void A_game_whose_log_cannot_be_written_plays_pays_a_free_spin_and_ends_with_the_prize_saved(string output)
    {
        var isTerminal = output.Contains("terminal");
        Consent();
        var points = Rehearsal.Spin();
        using (var game = Start(isTerminal ? StandardOutput.Terminal : StandardOutput.FullDisk))
        {
            game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
            window.Fit();
            window.ClickUntil(game, points.HudSpin, () => window.ShowsPanel(points.Panel));
            window.ClickUntil(game, points.FreeSpin, "plus_coin");
            if (isTerminal)
            {
                game.HangUp();
            }
            else
            {
                game.Terminate();
            }

            var (exitCode, lines, errors) = game.Finish(quitting);
            Assert.Equal(0, exitCode);
            Assert.Empty(errors);
            Assert.DoesNotContain(lines, line => line.StartsWith("[Exception]"));
        }

        Fresh.Run(() =>
        {
            Rig.Start(Folder);
            Assert.Equal(1, LuckySpinDI.PrizeId);
            Assert.Equal(200 + (decimal)LuckySpinDI.PrizeAmount, MoneyDI.Coin.Amount);
        });
    }

    [Fact]
    public void A_game_started_with_its_hang_up_ignored_plays_on_once_its_terminal_is_closed()
    {
        Consent();
        var points = Rehearsal.Spin();
        using var game = Start(StandardOutput.Terminal, ignoresHangUp: true);
        game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
        window.Fit();
        game.HangUp();

        // Only a game that plays on opens the spin screen, and the terminal tells nothing any more.
        window.ClickUntil(game, points.HudSpin, () => window.ShowsPanel(points.Panel));
        game.Terminate();

        var (exitCode, _, errors) = game.Finish(quitting);
        Assert.Equal(0, exitCode);
        Assert.Empty(errors);
    }

    [Theory]
    [InlineData(FirstScene.Name, 0)]
    [InlineData("SandBox", 1)]
    public void A_stop_asked_for_while_the_game_is_busy_ends_it_within_seconds_and_keeps_what_it_had_saved(
        string busyIn, int opensCounted)
    {
        Consent();
        using (var game = Start(StandardOutput.Pipe, hangInScene: busyIn))
        {
            game.WaitUntil(() => game.Output.Contains($"[Info] {StartupHook.HangLine}"));
            var asked = Stopwatch.StartNew();
            game.Terminate();

            var (exitCode, output, errors) = game.Finish(within: quitting);
            Assert.Equal(0, exitCode);
            Assert.Empty(errors);
            Assert.Contains(output, line => line.StartsWith("[Warning] The game was busy and did not stop"));
            Assert.True(asked.Elapsed < TimeSpan.FromSeconds(30), $"It took {asked.Elapsed.TotalSeconds} s.");
        }

        // Before the first frame nothing is counted. The boot counts this start just before the road's scene, and the
        // save's writer keeps it.
        Fresh.Run(() =>
        {
            Rig.Start(Folder);
            Assert.Equal(opensCounted, OpenGameDI.NumberOfTimeOpenGame);
            Assert.Equal(GdrpStatus.Authorized, GdrpDI.GdrpStatus);
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("2>&-")]
    [InlineData("2>/dev/full")]
    public void Too_few_files_for_the_game_stop_its_start_with_one_line_and_its_own_exit_code(string standardError)
    {
        // As a shell sets a limit: the hard one with the soft, so that the runtime cannot raise it.
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{Program}.dll");
        var script = $"""ulimit -n 64; exec dotnet "$0" >/dev/null {standardError}""";
        var start = new ProcessStartInfo("sh", ["-c", script, assembly]) { RedirectStandardError = true };
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["XDG_DATA_HOME"] = home.Path;
        using var game = Launch.Start(start);
        try
        {
            Assert.True(game.WaitForExit(moment), $"The program did not end within {moment.TotalSeconds} s.");

            Assert.Equal(1, game.ExitCode);
            var line = "Muster cannot start: the system lets it keep only 64 files open at once, and it needs 256.";
            var lines = game.StandardError.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(standardError == "" ? [line] : [], lines);
            Assert.Empty(Directory.GetFileSystemEntries(home.Path));
        }
        finally
        {
            game.Kill(entireProcessTree: true);
        }
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    /// <remarks>Every slot of the wheel then pays coins.</remarks>
    private GameProcess Start(StandardOutput output, string? hangInScene = null, bool ignoresHangUp = false) =>
        new(
            Program, display.Name, home.Path, null, [], freeSpinMinutes: 10, hangInScene: hangInScene,
            standardOutput: output, ignoresHangUp: ignoresHangUp)
        {
            Patience = moment,
        };

    /// <summary>A save whose player has consented already, so that the game goes straight to the road.</summary>
    private void Consent()
    {
        var folder = Directory.CreateDirectory(Folder).FullName;
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
        });
    }
}
