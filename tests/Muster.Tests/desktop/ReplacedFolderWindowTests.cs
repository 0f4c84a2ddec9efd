using System.Diagnostics;
using GameDataSystem.Gdrp;
using Muster.Content;
using Muster.Tests.Save;
using Zirudi.SaveGameSystem;

namespace Muster.Tests.Desktop;

/// <summary>The real program whose save folder a backup or a sync tool replaces while it runs.</summary>
public sealed class ReplacedFolderWindowTests : IDisposable
{
    private const int Shrink = 4;

    // Long enough for a busy machine's frame or two a second, and far short of the process's own patience.
    private static readonly TimeSpan moment = TimeSpan.FromSeconds(30);

    private readonly TempFolder home = new();
    private readonly VirtualDisplay display = VirtualDisplay.Desktop(800, 600);
    private readonly WindowDriver window;

    public ReplacedFolderWindowTests() => window = new WindowDriver(display, Shrink);

    [Fact]
    public void A_save_folder_replaced_by_a_copy_is_never_written_and_the_game_ends_with_one_line()
    {
        var folder = Path.Combine(home.Path, "Muster");
        Fresh.Run(() =>
        {
            // Past the consent popup, which would hold up the start.
            Rig.Start(folder);
            GdrpDI.GdrpStatus = GdrpStatus.Authorized;
            SaveGame.Default.SaveAllChangesImmediately();
        });
        using var game = new GameProcess("Muster.Desktop", display.Name, home.Path);
        game.WaitUntil(() => game.Output.Contains("[Info] Entered the scene \"SandBox\"."));
        var save = Path.Combine(folder, "SaveGame/FileSplit/db.0");

        window.Fit();

        // Once the start's writes are done: a folder replaced in the midst of a write is not what a backup tool does.
        var watch = Stopwatch.StartNew();
        for (var seen = Stamps(save); !Settled(save, seen); seen = Stamps(save))
        {
            Assert.True(watch.Elapsed < moment, "The game kept writing its save.");
        }

        Backup.Restore(save);
        var kept = Contents(save);

        // Its writer finds the copy at its next pass. Until then a tap starts the level, which counts an attempt: a
        // change to save, and the quit asked for next would save it, if it could be saved anywhere.
        watch.Restart();
        while (!game.HasExited && !game.Output.Any(line => line.Contains("[analytics] level_001_start")))
        {
            Assert.True(watch.Elapsed < moment, "The game neither stopped nor started the level.");
            window.Control($"mousemove {window.Pixel(Screen.Size / 2)} click 1 sleep 0.3");
        }

        if (!game.HasExited)
        {
            game.Terminate();
        }

        var (exitCode, output, errors) = game.Finish(within: TimeSpan.FromMinutes(1));

        Assert.Equal(1, exitCode);
        var line = $"Muster cannot go on: the data folder {save} was deleted or moved while the game ran, so nothing "
            + "more is saved.";
        Assert.Equal([line], errors);
        Assert.DoesNotContain(output, line => line.StartsWith("[Exception]"));
        Assert.Equal(kept, Contents(save));
    }

    public void Dispose()
    {
        display.Dispose();
        home.Dispose();
    }

    private static bool Settled(string folder, string[] seen)
    {
        Thread.Sleep(TimeSpan.FromSeconds(1));
        return Stamps(folder).SequenceEqual(seen);
    }

    /// <summary>What a look at a folder tells of its files without opening one, which the game may be holding.</summary>
    private static string[] Stamps(string folder) =>
    [
        .. new DirectoryInfo(folder).GetFiles()
            .Select(file => $"{file.Name} {file.Length} {file.LastWriteTimeUtc.Ticks}")
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>The names in a folder, and the bytes of its files.</summary>
    private static List<string> Contents(string folder) =>
    [
        .. new DirectoryInfo(folder).GetFileSystemInfos()
            .Select(entry => entry is FileInfo
                ? $"{entry.Name} {Convert.ToHexString(File.ReadAllBytes(entry.FullName))}"
                : entry.Name)
            .Order(StringComparer.Ordinal),
    ];
}
