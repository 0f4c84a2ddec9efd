/*
 * Checks what the game does when its save files cannot be written, replaced or read, by running it
 * on a real folder and comparing the files and the log with what is due. Rig.Start sets the game
 * up on a data folder, SaveGame.Default gives the open save, and SaveFolder looks at its files
 * from outside. Refusals come from something put in a record's place, from SaveFolder.Block, or
 * from a delegate put into AtomicFile.replace, the step that gives a finished .tmp file its real
 * name. Nodes are numbered from 101 as they are created, so a test's first top-level node lives in
 * n.101.dat, with its plain values inside that record.
 */
using Zirudi.RxSystem;
using Zirudi.SaveGameSystem;
using Zirudi.SaveGameSystem.StorageServices;
using static Muster.Tests.Save.OpenSave;

namespace Muster.Tests.Save;

/// <summary>A save folder that takes no writes, or not all of them: the game never plays on keeping nothing.</summary>
public sealed class UnwritableSaveTests
{
    public enum Leftover
    {
        File,
        Folder,
        LinkToFile,
        LinkToFolder,
    }

    /// <summary>
    /// The names are those a record is written under before it is renamed: its own name and .tmp. A
    /// write cut short can leave one behind, and a folder or a link there would stand in the way of
    /// the next write.
    /// </summary>
    [Theory]
    [InlineData("db.dat.tmp", Leftover.File)]
    [InlineData("db.dat.tmp", Leftover.Folder)]
    [InlineData("db.dat.tmp", Leftover.LinkToFolder)]
    [InlineData("n.101.dat.tmp", Leftover.File)]
    [InlineData("n.101.dat.tmp", Leftover.Folder)]
    [InlineData("n.101.dat.tmp", Leftover.LinkToFile)]
    [InlineData("dbp.dat.tmp", Leftover.Folder)]
    public void A_leftover_of_any_kind_is_removed_at_opening_and_every_record_is_kept_and_written(
        string name, Leftover leftover) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        SaveGame.Default["a"]["value"].IntValue = 1;
        SaveGame.Default["b"]["value"].IntValue = 2;
        SaveGame.Logout();
        // Taken before the leftover is placed, so the comparison after opening shows that it went
        // and that no record went with it.
        var names = folder.Names;

        // Whatever a link leads to is not the save's, and neither is what a link inside a leftover leads to.
        var outside = Directory.CreateDirectory(Path.Combine(rig.DataFolder, "outside")).FullName;
        var keep = Path.Combine(outside, "keep");
        File.WriteAllText(keep, "mine");
        Place(folder[name], leftover, outside, keep);

        var save = SaveGame.Default;
        Assert.Equal(names, folder.Names);
        Assert.Equal((1, 2), (save["a"]["value"].IntValue, save["b"]["value"].IntValue));

        save["a"]["value"].IntValue = 3;
        save["c"]["value"].IntValue = 4;
        save.SaveAllChangesImmediately();
        Assert.Equal(["db.dat", "dbp.dat", "n.101.dat", "n.102.dat", "n.103.dat"], folder.Names);
        Assert.Equal(("3", "4"), (Value(folder.Read("n.101.dat")), Value(folder.Read("n.103.dat"))));
        Assert.Equal(["keep"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("mine", File.ReadAllText(keep));
        Assert.Empty(rig.Log.Problems);
    });

    /// <summary>
    /// Two games share one folder here: the first leaves a = 1 on disk, and the second has to
    /// refuse to start rather than begin an empty save over it.
    /// </summary>
    [Fact]
    public void A_folder_in_the_database_record_s_place_stops_the_game_at_its_start_and_loses_nothing()
    {
        using var home = new TempFolder();
        var path = home.Path;
        var folder = new SaveFolder(path);
        Fresh.Run(() =>
        {
            Rig.Start(path);
            SaveGame.Default["a"]["value"].IntValue = 1;
        });
        File.Delete(folder["db.dat"]);
        Directory.CreateDirectory(folder["db.dat"]);

        var fault = Fresh.Run(() => Assert.Throws<SaveFaultException>(() => Game.Start(path)).Message);

        Assert.Equal("the save cannot be read: SaveGame/FileSplit/db.0/db.dat is a folder, not a file", fault);
        Assert.Equal(["db.dat", "dbp.dat", "n.101.dat"], folder.Names);
        Assert.Contains("\"val\":1", folder.Read("n.101.dat"));
    }

    /// <summary>
    /// Here the start fails in writing, not in reading, so db.dat is replaced at a start even
    /// though nothing has been changed yet.
    /// </summary>
    [Fact]
    public void A_database_record_that_will_not_be_replaced_stops_the_game_at_its_start_and_loses_nothing()
    {
        using var home = new TempFolder();
        var path = home.Path;
        var folder = new SaveFolder(path);
        Fresh.Run(() =>
        {
            Rig.Start(path);
            SaveGame.Default["a"]["value"].IntValue = 1;
        });
        var kept = folder.Names.ToDictionary(name => name, folder.Bytes);

        var fault = Fresh.Run(() =>
        {
            // As the system refuses a file made immutable: new files come and go beside it, but none takes its place.
            AtomicFile.replace = static (finished, target) =>
            {
                if (Path.GetFileName(target) == "db.dat")
                {
                    throw new UnauthorizedAccessException($"Access to the path '{target}' is denied.");
                }

                File.Move(finished, target, overwrite: true);
            };
            return Assert.Throws<SaveFaultException>(() => Game.Start(path)).Message;
        });

        Assert.Equal(
            "the save cannot be written: SaveGame/FileSplit/db.0 takes no file: "
                + "Access to the path 'SaveGame/FileSplit/db.0/db.dat' is denied.",
            fault);
        Assert.Equal(kept, folder.Names.ToDictionary(name => name, folder.Bytes));
    }

    /// <summary>
    /// Backup.Restore leaves a folder with the same path, names and bytes, and the game has to tell
    /// it apart all the same. None of the three ways to write, the writer, a flush and closing, may
    /// touch the copy.
    /// </summary>
    [Fact]
    public void A_save_folder_replaced_by_a_copy_while_the_game_runs_is_never_written_and_the_game_stops() =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var folder = new SaveFolder(rig.DataFolder);
            var save = SaveGame.Default;
            save["a"]["value"].IntValue = 1;
            save.SaveAllChangesImmediately();

            Backup.Restore(folder.Path);
            var kept = Directory.GetFiles(folder.Path).ToDictionary(file => file, File.ReadAllBytes);
            save["a"]["value"].IntValue = 2;
            save["b"]["value"].IntValue = 3;

            // The writer, on a thread of its own, has the main thread stop the game; a flush stops it there.
            var line = $"the data folder {folder.Path} was deleted or moved while the game ran, so nothing more is saved.";
            // The condition never holds, so the wait ends only with the exception that rig.Frames
            // lets out on this thread, or fails after 60 seconds.
            var writers = Assert.Throws<FolderLostException>(() => Await(() =>
            {
                rig.Frames();
                return false;
            }));
            var flush = Assert.Throws<FolderLostException>(save.SaveAllChangesImmediately);
            var close = Assert.Throws<FolderLostException>(save.CloseDatabase);
            Assert.Equal([line, line, line], new[] { writers, flush, close }.Select(lost => lost.Message));
            Assert.Equal(kept, Directory.GetFiles(folder.Path).ToDictionary(file => file, File.ReadAllBytes));
            Assert.Empty(rig.Log.Problems);
        });

    /// <summary>
    /// onWritesFailing tells changes of state: true when writes begin to fail, false when they get
    /// through again. Subscribing brings no value by itself, as the first list seen is [true]
    /// alone.
    /// </summary>
    [Fact]
    public void Writes_that_start_failing_are_tried_again_and_said_once_until_they_get_through() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        var said = new List<bool>();
        SaveGame.onWritesFailing.Subscribe(said.Add);
        var save = SaveGame.Default;
        save["a"]["value"].IntValue = 1;
        save.SaveAllChangesImmediately();

        folder.Block("n.101.dat");
        save["a"]["value"].IntValue = 2;
        // Waits for the writer's own failure, and for it to be idle, so that the flush below is a
        // second failure under the same fault.
        Await(() => rig.Log.Errors.Count == 1 && !save.IsStorageServiceHasRunningProcess());
        rig.Frames();
        save["a"]["value"].IntValue = 3;
        save.SaveAllChangesImmediately();
        rig.Frames();
        Assert.Equal([true], said);
        Assert.Single(rig.Log.Problems);
        Assert.Contains("\"val\":1", folder.Read("n.101.dat"));

        folder.Unblock("n.101.dat");
        // No flush is asked for: the writer has to try again by itself, and what it writes is the
        // newest value, 3, not the 2 that was refused first.
        Await(() => folder.Read("n.101.dat").Contains("\"val\":3") && !save.IsStorageServiceHasRunningProcess());
        rig.Frames();
        Assert.Equal([true, false], said);

        folder.Block("n.101.dat");
        save["a"]["value"].IntValue = 5;
        // No frame runs between the change and the check, so by the time SetPaused returns the
        // write must have been tried, refused and reported.
        GameLoop.SetPaused(true);
        Assert.Equal([true, false, true], said);
    });

    /// <summary>
    /// The two refusals differ in reach: the full disk holds back both changed records, 101 and
    /// 102, whereas the immutable n.101.dat lets 102 through. The wording follows the count, a
    /// summary for two files and the single-file line for one.
    /// </summary>
    [Theory]
    [InlineData("a full disk")]
    [InlineData("an immutable n.101.dat")]
    public void A_write_that_the_system_refuses_is_told_in_one_line_once_for_each_fault(string refusal) =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var save = SaveGame.Default;
            save["a"]["value"].IntValue = 1;
            save["b"]["value"].IntValue = 2;
            save.SaveAllChangesImmediately();

            // A full disk takes no file at all; an immutable record is refused its rename, and the others go by.
            var keep = AtomicFile.replace;
            void Refuse() => AtomicFile.replace = refusal == "a full disk"
                ? static (finished, _) => throw new IOException($"No space left on device : '{finished}'")
                : (finished, target) =>
                {
                    if (Path.GetFileName(target) == "n.101.dat")
                    {
                        throw new UnauthorizedAccessException($"Access to the path '{target}' is denied.");
                    }

                    keep(finished, target);
                };
            Refuse();
            save["a"]["value"].IntValue = 3;
            save["b"]["value"].IntValue = 4;
            save.SaveAllChangesImmediately();
            save["a"]["value"].IntValue = 5;
            save.SaveAllChangesImmediately();
            save.SaveAllChangesImmediately();

            // One line for the fault of a pass, however many files it holds back.
            var told = refusal == "a full disk"
                ? "2 files are held back, and tried again, the first of them SaveGame/FileSplit/db.0/n.101.dat: "
                    + "No space left on device : 'SaveGame/FileSplit/db.0/n.101.dat.tmp'"
                : Denied("n.101.dat");
            Assert.Equal([told], rig.Log.Errors);

            // Told again once it has cleared and come back.
            AtomicFile.replace = keep;
            // A pass that gets everything through ends the fault, so the next refusal counts as
            // new. Only a is changed after that, so even the full disk then holds back one file
            // and gets the single-file wording.
            save.SaveAllChangesImmediately();
            Refuse();
            save["a"]["value"].IntValue = 6;
            save.SaveAllChangesImmediately();
            Assert.Equal([told, refusal == "a full disk" ? FullDisk("n.101.dat") : Denied("n.101.dat")], rig.Log.Errors);
            Assert.Empty(rig.Log.Exceptions);
        });

    [Fact]
    public void A_fault_that_holds_back_many_files_is_told_in_one_line_and_again_only_when_it_changes_or_comes_back() =>
        Fresh.Run(() =>
        {
            var rig = Rig.Start();
            var folder = new SaveFolder(rig.DataFolder);
            var save = SaveGame.Default;

            // As a buy on the board marks a record for each of its cells.
            void Buy(int unit)
            {
                // Once the cells exist, setting a unit marks the record of its cell and not that
                // of the board, so a later Buy holds back 25 files.
                for (var cell = 0; cell < 25; cell++)
                {
                    save["board"][cell]["unit"].IntValue = unit;
                }

                save.SaveAllChangesImmediately();
            }

            Buy(1);
            var first = $"n.{Enumerable.Range(0, 25).Min(cell => save["board"][cell].NodeId)}.dat";
            var keep = AtomicFile.replace;
            void Refuse(string reason) =>
                AtomicFile.replace = (finished, _) => throw new IOException($"{reason} : '{finished}'");
            string Held(int count, string file, string reason) =>
                $"{count} files are held back, and tried again, the first of them SaveGame/FileSplit/db.0/{file}: "
                    + $"{reason} : 'SaveGame/FileSplit/db.0/{file}.tmp'";

            // Buy(2) and Buy(3) fail alike and give one line, the changed reason at Buy(4) gives
            // the second, and Buy(5) gets through, so Buy(6) brings the first reason back as the
            // third.
            Refuse("No space left on device");
            Buy(2);
            Buy(3);
            Refuse("Disk quota exceeded");
            Buy(4);
            AtomicFile.replace = keep;
            Buy(5);
            Refuse("No space left on device");
            Buy(6);

            // A new node marks the database record, which holds back every node record while it is refused.
            AtomicFile.replace = keep;
            Buy(7);
            Refuse("No space left on device");
            // With this node 27 files are due: the 25 cells, the record of the new node and
            // db.dat, which is named first.
            save["new"]["value"].IntValue = 1;
            Buy(8);
            Assert.Equal(
                [
                    Held(25, first, "No space left on device"),
                    Held(25, first, "Disk quota exceeded"),
                    Held(25, first, "No space left on device"),
                    Held(27, "db.dat", "No space left on device"),
                ],
                rig.Log.Problems);

            AtomicFile.replace = keep;
            save.SaveAllChangesImmediately();
            Assert.Contains("\"val\":8", folder.Read(first));
            Assert.Equal(4, rig.Log.Problems.Count);
        });

    /// <summary>
    /// Records that lead to new nodes, the new nodes' own records and removals wait for db.dat,
    /// while a changed value in a node already known does not.
    /// </summary>
    [Fact]
    public void A_database_record_that_will_not_be_replaced_holds_back_only_what_it_is_needed_for() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        var save = SaveGame.Default;
        save["wallet"]["coin"].IntValue = 200;
        save["campaign"]["level"].IntValue = 1;
        save["gone"]["value"].IntValue = 1;
        save.SaveAllChangesImmediately();
        string FileOf(string key) => $"n.{save[key].NodeId}.dat";
        // Read before the deletion, because NodeId is found through the key, which afterwards no
        // longer leads to the deleted node.
        var (wallet, campaign, gone) = (FileOf("wallet"), FileOf("campaign"), FileOf("gone"));

        // A reward paid, a record that comes to lead to a new node, a new top-level node and one deleted.
        folder.Block("db.dat");
        save["wallet"]["coin"].IntValue = 500;
        save["campaign"]["inner"]["value"].IntValue = 2;
        save["new"]["value"].IntValue = 3;
        save["gone"].Delete();
        save.SaveAllChangesImmediately();

        // The wallet neither gains nor loses a node, so its 500 is written. The campaign keeps its
        // old record without inner, and the file of gone stays as long as the old db.dat does.
        Assert.Contains("\"val\":500", folder.Read(wallet));
        Assert.DoesNotContain("inner", folder.Read(campaign));
        Assert.DoesNotContain(FileOf("new"), folder.Names);
        Assert.Contains(gone, folder.Names);
        Assert.Equal(
            ["4 files are held back, and tried again, the first of them SaveGame/FileSplit/db.0/db.dat: "
                + "Access to the path 'SaveGame/FileSplit/db.0/db.dat' is denied."],
            rig.Log.Problems);

        folder.Unblock("db.dat");
        save.SaveAllChangesImmediately();
        Assert.Contains("inner", folder.Read(campaign));
        Assert.Contains("\"val\":3", folder.Read(FileOf("new")));
        Assert.DoesNotContain(gone, folder.Names);
    });

    /// <summary>
    /// Below a, node 101, inner has a record of its own, 102. Its failed removal does not hold back
    /// the parent: a is written without inner, so nothing in its record leads to what is left
    /// behind.
    /// </summary>
    [Fact]
    public void A_record_of_a_deleted_node_that_will_not_go_is_told_in_one_line_and_stays() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        var save = SaveGame.Default;
        save["a"]["inner"]["value"].IntValue = 1;
        save.SaveAllChangesImmediately();

        // A folder in its place, as the system will not unlink one, even for the superuser.
        File.Delete(folder["n.102.dat"]);
        Directory.CreateDirectory(folder["n.102.dat"]);
        save["a"]["inner"].Delete();
        save.SaveAllChangesImmediately();

        Assert.Equal(
            ["SaveGame/FileSplit/db.0/n.102.dat, the record of a deleted node, cannot be removed: "
                + "Access to the path 'SaveGame/FileSplit/db.0/n.102.dat' is denied."],
            rig.Log.Problems);
        Assert.Contains("n.102.dat", folder.Names);
        Assert.DoesNotContain("inner", folder.Read("n.101.dat"));
    });

    /// <summary>
    /// An unexpected exception may neither end the writing nor lose the change. It is logged with
    /// its trace, where a refusal by the system gets a plain line, and the two flushes give one
    /// entry between them.
    /// </summary>
    [Fact]
    public void A_fault_of_the_game_s_own_in_a_write_is_logged_with_its_trace_and_tried_again() => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder);
        var save = SaveGame.Default;
        var keep = AtomicFile.replace;
        AtomicFile.replace = static (_, _) => throw new NullReferenceException();
        save["a"]["value"].IntValue = 1;
        save.SaveAllChangesImmediately();
        save.SaveAllChangesImmediately();

        var trace = Assert.Single(rig.Log.Problems);
        Assert.StartsWith("System.NullReferenceException", trace);
        Assert.Contains("at Muster.Engine.AtomicFile.Write", trace);

        AtomicFile.replace = keep;
        save.SaveAllChangesImmediately();
        Assert.Contains("\"val\":1", folder.Read("n.101.dat"));
    });

    /// <summary>
    /// The path ends in .tmp because the simulated full disk fails on the finished temporary file,
    /// while Denied names the record itself, the target of the rename.
    /// </summary>
    private static string FullDisk(string record) =>
        $"SaveGame/FileSplit/db.0/{record} cannot be written, and is tried again: "
            + $"No space left on device : 'SaveGame/FileSplit/db.0/{record}.tmp'";

    private static string Denied(string record) =>
        $"SaveGame/FileSplit/db.0/{record} cannot be written, and is tried again: "
            + $"Access to the path 'SaveGame/FileSplit/db.0/{record}' is denied.";

    /// <summary>
    /// Takes the text after the first "val": up to the next one or the end, and drops the closing
    /// braces, so "val":3}} gives 3. A record without that key fails on the index.
    /// </summary>
    private static string Value(string record) => record.Split("\"val\":")[1].TrimEnd('}');

    private static void Place(string path, Leftover leftover, string outside, string keep)
    {
        switch (leftover)
        {
            case Leftover.File:
                File.WriteAllText(path, "half a rec");
                break;
            // The links lie inside the leftover, so a removal that followed them would empty
            // outside or delete keep, which the test checks afterwards.
            case Leftover.Folder:
                Directory.CreateDirectory(Path.Combine(path, "deeper"));
                File.WriteAllText(Path.Combine(path, "deeper", "half"), "half a rec");
                File.CreateSymbolicLink(Path.Combine(path, "to a file"), keep);
                Directory.CreateSymbolicLink(Path.Combine(path, "to a folder"), outside);
                break;
            case Leftover.LinkToFile:
                File.CreateSymbolicLink(path, keep);
                break;
            case Leftover.LinkToFolder:
                Directory.CreateSymbolicLink(path, outside);
                break;
        }
    }
}
