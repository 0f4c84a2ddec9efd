/*
 * A .tmp file left by an interrupted write may refuse to be deleted, and these tests check that
 * saving goes on regardless. Refuse swaps the delete step of AtomicFile for one that throws for
 * chosen file names. The first test opens each backend three times around one such file, and the
 * second does it with a whole game. Both expect one warning per leftover and opening, in the exact
 * text that Told builds, and no problems.
 */
using GameDataSystem.Money;
using Zirudi.SaveGameSystem;
using static Muster.Tests.Save.OpenSave;

namespace Muster.Tests.Save;

/// <summary>A leftover of an interrupted write that the system will not let go: the save plays on, around it.</summary>
public sealed class StuckLeftoverTests
{
    /// <summary>Each leftover that a backend's writes can meet: its records', and the password file's.</summary>
    public static TheoryData<string, string> Leftovers
    {
        get
        {
            // Only FileSplit has a file for each node, so it alone gets the rows for n.101 and
            // n.102, the ids of "a" and "b" below.
            var leftovers = new TheoryData<string, string>
            {
                { "FileSplit", "n.101.dat.tmp" },
                { "FileSplit", "n.102.dat.tmp" },
            };
            foreach (var backend in Backends)
            {
                leftovers.Add(backend, "db.dat.tmp");
                leftovers.Add(backend, "dbp.dat.tmp");
            }

            return leftovers;
        }
    }

    [Theory]
    [MemberData(nameof(Leftovers))]
    public void A_leftover_that_will_not_go_is_told_once_at_each_opening_and_every_record_is_still_written(
        string backend, string leftover) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder, backend);
        Directory.CreateDirectory(folder.Path);
        File.WriteAllText(folder[leftover], "half a rec");
        // This has to come before the first opening, which already tries to clear leftovers away.
        Refuse(leftover);

        // A new save, whose password is written at its opening, then two more openings of a played one.
        using (var save = WithWriter(backend))
        {
            save["a"]["value"].IntValue = 1;
            save["b"]["value"].IntValue = 2;
            save.Flush();
            save["a"]["value"].IntValue = 3;
        }

        using (var save = WithWriter(backend))
        {
            Assert.Equal((3, 2), (save["a"]["value"].IntValue, save["b"]["value"].IntValue));
            save["b"]["value"].IntValue = 4;
            save.Flush();
            save.Flush();
        }

        using (var save = WithoutWriter(backend))
        {
            Assert.Equal((3, 4), (save["a"]["value"].IntValue, save["b"]["value"].IntValue));
        }

        var told = Told(backend, leftover);
        // Three openings give three equal warnings; the flushes and writes in between add none.
        Assert.Equal([told, told, told], rig.Log.Warnings);
        Assert.Empty(rig.Log.Problems);
        Assert.Equal("half a rec", File.ReadAllText(folder[leftover]));
        string[] records = backend == "FileSplit" ? ["db.dat", "dbp.dat", "n.101.dat", "n.102.dat"] : ["db.dat", "dbp.dat"];
        // False sorts before true and the sort is stable, so the leftover moves to the end and the
        // records keep their order.
        Assert.Equal([.. records, leftover], folder.Names.OrderBy(name => name == leftover));
    });

    [Fact]
    public void A_game_with_stuck_leftovers_beside_its_records_starts_and_stores_what_is_won()
    {
        using var home = new TempFolder();
        var path = home.Path;
        var folder = new SaveFolder(path);
        // A first run stores the game and tells which file holds the money, since the leftover has
        // to bear that record's name.
        var wallet = Fresh.Run(() =>
        {
            Game.Start(path);
            GameLoop.SetPaused(true);
            return $"n.{SaveGame.Default["money"].NodeId}.dat";
        });
        File.WriteAllText(folder["db.dat.tmp"], "half a rec");
        File.WriteAllText(folder[wallet + ".tmp"], "half a rec");

        var (warnings, problems) = Fresh.Run(() =>
        {
            Refuse("db.dat.tmp", wallet + ".tmp");
            var game = Game.Start(path);
            MoneyDI.Coin.Plus(300);
            GameLoop.SetPaused(true);
            return (game.Rig.Log.Warnings, game.Rig.Log.Problems);
        });

        Assert.Contains("\"500\"", folder.Read(wallet));
        // The warnings are sorted because the order in which leftovers are met is not part of the
        // check.
        Assert.Equal(
            [Told("FileSplit", "db.dat.tmp"), Told("FileSplit", wallet + ".tmp")],
            warnings.Order(StringComparer.Ordinal));
        Assert.Empty(problems);
    }

    private static string Told(string backend, string leftover) =>
        $"SaveGame/{backend}/db.0/{leftover}, left by an interrupted write, cannot be removed, and is passed over: "
            + $"Access to the path 'SaveGame/{backend}/db.0/{leftover}' is denied.";

    /// <summary>Makes leftovers stay, as the system keeps one made immutable, which not every file system can mark.
    /// </summary>
    private static void Refuse(params string[] names) => AtomicFile.remove = path =>
    {
        // Only the file name is compared, whatever the folder; other files are deleted as usual.
        if (names.Contains(Path.GetFileName(path)))
        {
            throw new UnauthorizedAccessException($"Access to the path '{path}' is denied.");
        }

        File.Delete(path);
    };
}
