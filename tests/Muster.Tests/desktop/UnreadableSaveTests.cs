/*
 * Spoils one file of a good save and starts the real program on it. Each test first makes the save
 * in process, then changes the file on disk, and only then starts the program. Where something
 * other than a regular file stands in the file's place, the program must end by itself with code 1
 * and one error line; where the password file is merely a byte short, it must play on and quit
 * with code 0. Nothing is clicked, so the display needs no window driver.
 */
using GameDataSystem.Gdrp;
using GameDataSystem.MergeBoardData;
using GameDataSystem.Money;
using Muster.Tests.Save;

namespace Muster.Tests.Desktop;

/// <summary>The real program on a save whose files are not what they should be.</summary>
public sealed class UnreadableSaveTests : IDisposable
{
    private const string Program = "Muster.Desktop";
    private const string Save = "SaveGame/FileSplit/db.0";
    /// <summary>
    /// The start of the error line for files inside the save. The device.id case lies outside it,
    /// so its expected text leaves this out.
    /// </summary>
    private const string Unreadable = $"Muster cannot go on: the save cannot be read: {Save}";

    private static readonly TimeSpan minute = TimeSpan.FromMinutes(1);

    // For a start on a busy machine, and far short of the process's own patience.
    private static readonly TimeSpan starting = TimeSpan.FromMinutes(2);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = new(800, 600);

    private string Folder => Path.Combine(home.Path, "Muster");

    [Theory]
    [InlineData($"{Save}/db.dat", "pipe", $"{Unreadable}/db.dat is a named pipe, not a regular file")]
    [InlineData($"{Save}/dbp.dat", "endless device", $"{Unreadable}/dbp.dat is a device, not a file")]
    [InlineData("device.id", "endless device", "/Muster/device.id is a device, not a file")]
    public void A_file_that_is_no_file_ends_the_program_at_once_with_one_line_and_stays(
        string file, string what, string told)
    {
        // Leaves a save on disk with the consent already given, so no popup stands between the
        // program and the file under test.
        Fresh.Run(() =>
        {
            Rig.Start(Folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
        });
        var path = Path.Combine(Folder, file);
        File.Delete(path);
        // Disposed after the game, as usings end in reverse order, so the strange file stays in
        // place for the program's whole run.
        using var strange = Strange.Put(path, what);

        using var game = new GameProcess(Program, display.Name, home.Path);
        // Nothing asks the program to quit: it has to end on its own within the minute.
        var (exitCode, _, errors) = game.Finish(within: minute);

        Assert.Equal(1, exitCode);
        Assert.Contains(told, Assert.Single(errors));
        Assert.True(Path.Exists(path));
    }

    [Fact]
    public void A_merge_board_that_cannot_be_read_ends_the_program_with_one_line_once_it_has_saved()
    {
        // The record's name is built from the node id: an id of 7 would give n.7.dat.
        var board = PlayLevel1();
        var record = Path.Combine(Folder, Save, $"n.{board}.dat");
        File.Delete(record);
        // A folder under the record's own name keeps the path present but makes it impossible to
        // read as a file.
        Directory.CreateDirectory(record);

        using var game = new GameProcess(Program, display.Name, home.Path);
        var (exitCode, output, errors) = game.Finish(within: minute);

        Assert.Equal(1, exitCode);
        Assert.Equal(
            $"{Unreadable}/n.{board}.dat is a folder, not a file",
            Assert.Single(errors));
        Assert.Contains("[Info] Paused.", output);
        Assert.True(Directory.Exists(record));
    }

    [Fact]
    public void A_password_file_cut_by_a_byte_keeps_every_record_and_the_save_plays_on()
    {
        PlayLevel1();
        var password = Path.Combine(Folder, Save, "dbp.dat");
        // Drops only the last byte, so a file of 48 bytes would keep its first 47.
        File.WriteAllBytes(password, File.ReadAllBytes(password)[..^1]);
        // Listed before the program runs, so that a record it removes is missed afterwards.
        var records = Directory.GetFiles(Path.Combine(Folder, Save), "n.*.dat").Select(Path.GetFileName).ToList();

        using (var game = new GameProcess(Program, display.Name, home.Path) { Patience = starting })
        {
            game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
            game.Terminate();

            var (exitCode, output, _) = game.Finish(within: minute);
            Assert.Equal(0, exitCode);
            Assert.Contains(output, line => line.StartsWith("[Warning] The password file") && line.Contains("afresh"));
            Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        }

        // Only the names are checked, not the bytes, since the program may rewrite a record as it
        // plays.
        Assert.All(records, name => Assert.True(File.Exists(Path.Combine(Folder, Save, name!)), name));
        Fresh.Run(() =>
        {
            var game = Game.Start(Folder);
            // Level 2 and more than the 200 coins of a new save show that the won level was read
            // back, not merely that its files are there.
            Assert.Equal("Level 2", game.Hud.textLevel.Text);
            Assert.True(MoneyDI.Coin.Amount > 200);
        });
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    /// <returns>The node id of the merge board, whose record holds the units that won.</returns>
    private long PlayLevel1()
    {
        var folder = Folder;
        return Fresh.Run(() =>
        {
            var player = new Player(Game.Start(folder));
            // A level that is not won fails the test here, before any file is spoiled.
            Assert.Equal(Outcome.Won, player.PlayLevel().Outcome);
            return MergeBoardDI.MergeBoardNode.NodeId;
        });
    }
}
