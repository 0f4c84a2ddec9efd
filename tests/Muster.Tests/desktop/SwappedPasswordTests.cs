/*
 * Runs the real program on a save whose dbp.dat was overwritten with another save's, and checks
 * that the old records are set aside whole and that the player is told so once. The one test
 * passes a single folder through three stages: a level won in process, the program on the virtual
 * display, and a last start in process. Each stage reads what the one before left on disk, so
 * their order is fixed.
 */
using System.Diagnostics;
using GameDataSystem.Gdrp;
using GameDataSystem.Money;
using Muster.Tests.Save;
using UISystem;

namespace Muster.Tests.Desktop;

/// <summary>The real program on a desktop, on a save whose password file has come back from another save.</summary>
public sealed class SwappedPasswordTests : IDisposable
{
    private const string Program = "Muster.Desktop";
    private const string Save = "SaveGame/FileSplit/db.0";
    private const string Told = "[Info] Told the player that the earlier save is kept in ";
    private const int Shrink = 4;

    private static readonly TimeSpan minute = TimeSpan.FromMinutes(1);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = VirtualDisplay.Desktop(800, 600);
    private readonly WindowDriver window;

    /// <summary>
    /// A field initializer cannot refer to another instance field, so the driver is made here, once
    /// the display exists.
    /// </summary>
    public SwappedPasswordTests() => window = new WindowDriver(display, Shrink);

    /// <summary>
    /// The program is given the home folder and the runs in process this folder inside it, so both
    /// work on the same save.
    /// </summary>
    private string Folder => Path.Combine(home.Path, "Muster");

    [Fact]
    public void Another_save_s_password_file_costs_no_record_and_is_told_once()
    {
        var folder = Folder;
        Fresh.Run(() =>
        {
            var game = Game.Start(folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
            Assert.Equal(Outcome.Won, new Player(game).PlayLevel().Outcome);
        });

        // As a backup or a copy brings it back: it decrypts, and opens none of these records.
        var another = new SaveFolder(Path.Combine(home.Path, "another"));
        another.Create("abcdefghijklmnopqrstuvwxyz012345");
        var save = Path.Combine(folder, Save);
        File.Copy(another["dbp.dat"], Path.Combine(save, "dbp.dat"), overwrite: true);
        // The lock that a running game holds there is no record, and stays.
        var kept = Directory.GetFiles(save).Where(file => Path.GetFileName(file) != "running.lock")
            .ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        // This is a point of the screen, not a pixel of the window: the driver divides it by
        // Shrink and turns Y over when it clicks.
        var accept = Rehearsal.Consent();

        using (var game = new GameProcess(Program, display.Name, home.Path))
        {
            // The consent went with the records, so the new save asks for it again before play.
            game.WaitUntil(() => display.CountColours() > 50);
            // Clicks land right only with the window at the top left and a quarter of the screen's
            // size.
            window.Fit();
            window.ClickUntil(game, accept, "open_app");
            game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
            // Starts at the entry into the scene, so a slow start takes nothing from the minute.
            var entered = Stopwatch.StartNew();
            game.WaitUntil(() =>
            {
                Assert.True(entered.Elapsed < minute, "The player was not told in the first minute of play.");
                return game.Output.Any(line => line.StartsWith(Told, StringComparison.Ordinal));
            });
            game.Terminate();

            var (exitCode, output, _) = game.Finish(within: minute);
            Assert.Equal(0, exitCode);
            Assert.DoesNotContain(output, line => line.StartsWith("[Exception]", StringComparison.Ordinal));
            Assert.Contains($"[Error] The password in {Save}/dbp.dat opens none of the records", output);
            // Exactly one folder may have appeared in the save; its name then has to be the one
            // the log line gives.
            var aside = Assert.Single(Directory.GetDirectories(save));
            Assert.Equal($"{Told}{Save}/{Path.GetFileName(aside)}", Assert.Single(output, line => line.StartsWith(
                Told, StringComparison.Ordinal)));
            Assert.All(kept, file => Assert.Equal(file.Value, File.ReadAllBytes(Path.Combine(aside, file.Key))));
            // With the byte comparison above, an equal count means that the folder holds the kept
            // files and no others, the swapped password file among them.
            Assert.Equal(kept.Count, Directory.GetFiles(aside).Length);
        }

        Fresh.Run(() =>
        {
            Game.Start(folder);
            // A save that still had the won level would hold more than 200 coins, so exactly 200
            // shows a new save.
            Assert.Equal(200, MoneyDI.Coin.Amount);
        });
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }
}
