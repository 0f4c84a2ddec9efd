/*
 * Puts a folder where the save's db.dat belongs and checks that the real program refuses to start
 * on it, with code 1 and one error line, and changes nothing in the save. The save is made in
 * process first, then damaged, then listed, and the listing is compared with another taken after
 * the program has ended.
 */
using GameDataSystem.Gdrp;
using GameDataSystem.OpenGame;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Desktop;

/// <summary>The real program on a save that takes no writes.</summary>
public sealed class UnwritableSaveWindowTests : IDisposable
{
    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = new(800, 600);

    [Fact]
    public void A_folder_in_the_database_record_s_place_stops_the_start_with_one_line_and_keeps_the_rest()
    {
        var folder = Path.Combine(home.Path, "Muster");
        Fresh.Run(() =>
        {
            Rig.Start(folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
            OpenGameDI.IncreaseNumberOfTimeOpenGame();
            // Writes the changes out before the run ends, so the program meets a save that holds
            // them.
            SaveGame.Default.SaveAllChangesImmediately();
        });
        var save = Path.Combine(folder, "SaveGame/FileSplit/db.0");
        File.Delete(Path.Combine(save, "db.dat"));
        Directory.CreateDirectory(Path.Combine(save, "db.dat"));
        // Taken after the swap, so the listing includes the db.dat folder, by name alone.
        var kept = Contents(save);

        using var game = new GameProcess("Muster.Desktop", display.Name, home.Path);
        var (exitCode, output, errors) = game.Finish(within: TimeSpan.FromMinutes(1));

        Assert.Equal(1, exitCode);
        var line = "Muster cannot go on: the save cannot be read: SaveGame/FileSplit/db.0/db.dat is a folder, not a file";
        Assert.Equal([line], errors);
        Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        // A file added, removed, renamed or altered in the save makes the two lists differ.
        Assert.Equal(kept, Contents(save));
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    /// <summary>The names in a folder, and the bytes of its files.</summary>
    private static List<string> Contents(string folder) =>
    [
        .. new DirectoryInfo(folder).GetFileSystemInfos()
            .Select(entry => entry is FileInfo ? $"{entry.Name} {Bytes(entry)}" : entry.Name)
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>
    /// Hex text lets a file's bytes be compared as part of one string: the bytes 10 and 255 become
    /// "0AFF".
    /// </summary>
    private static string Bytes(FileSystemInfo file) => Convert.ToHexString(File.ReadAllBytes(file.FullName));
}
