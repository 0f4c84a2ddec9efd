using Zirudi.RxSystem;
using Zirudi.SaveGameSystem.StorageServices;
using static Muster.Tests.Save.OpenSave;

namespace Muster.Tests.Save;

/// <summary>What holds for all five backends.</summary>
public class BackendTests
{
    // Bytes: room for the longest path that a save makes inside its data folder, such as
    // "/SaveGame/FileMerge4/db.0/running.lock".
    private const int MostInsideDataFolder = 48;

    [Theory]
    [MemberData(nameof(Backends), MemberType = typeof(OpenSave))]
    public void Random_trees_survive_a_store_and_load(string backend) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var tree = new RandomTree(seed: 5);
        for (var round = 0; round < 8; round++)
        {
            // Changed straight after opening, so that the changes meet records that are not loaded yet.
            using var save = WithWriter(backend);
            for (var change = 1; change <= 60; change++)
            {
                tree.Change(save.Database);
                if (change % 25 == 0)
                {
                    save.Flush();
                }
            }

            var expected = RandomTree.Describe(save.Database);
            save.Dispose();
            using var reopened = WithWriter(backend);
            Assert.Equal(expected, RandomTree.Describe(reopened.Database));
            Assert.Equal(save.Database.NodeIdSeq, reopened.Database.NodeIdSeq);
        }

        Assert.Empty(rig.Log.Problems);
    });

    [Theory]
    [MemberData(nameof(Backends), MemberType = typeof(OpenSave))]
    public void A_pause_and_a_close_write_at_once_and_nothing_writes_afterwards(string backend) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder, backend);
        using var save = WithoutWriter(backend);
        bool Writes(Action step)
        {
            File.Delete(folder["db.dat"]);
            step();
            return File.Exists(folder["db.dat"]);
        }

        Assert.False(Writes(() => GameLoop.SetPaused(true)));
        save["a"].IntValue = 1;
        Assert.Equal(backend == "FileSplit", save.Database.HasChangesNeedWriteToStorage());
        Assert.False(Writes(() => GameLoop.SetPaused(false)));
        Assert.True(Writes(() => GameLoop.SetPaused(true)));
        Assert.False(save.Database.HasChangesNeedWriteToStorage());

        save["a"].IntValue = 2;
        Assert.Equal(backend != "FileSplit", Writes(ZodaruDo.onApplicationQuit.Emit));
        save["a"].IntValue = 3;
        Assert.True(Writes(save.Dispose));
        save["a"].IntValue = 4;
        Assert.False(Writes(save.Service.CloseService) || Writes(GameLoop.Quit));
        Assert.Empty(rig.Log.Problems);
    });

    [Theory]
    [MemberData(nameof(Backends), MemberType = typeof(OpenSave))]
    public void The_writer_retries_a_failed_write_and_reports_it_once(string backend) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var folder = new SaveFolder(rig.DataFolder, backend);
        using (var save = WithWriter(backend))
        {
            folder.Block("db.dat");

            // In one hold of the lock, as the game's rewards are stored, so that no pass takes the new node's id
            // without its record.
            lock (save.Database)
            {
                save["a"]["b"].IntValue = 1;
            }

            if (backend != "FileSplit")
            {
                Await(() => save.Service.IsTaskUpdateToDiskFaulted);
                Assert.False(save.Database.IsStorageServiceHasRunningProcess());
                Assert.Empty(rig.Log.All);
            }

            Await(() =>
            {
                rig.Frames();
                return rig.Log.Problems.Count > 0 && !save.Service.IsTaskUpdateToDiskFinished;
            });
            Thread.Sleep(200); // Room for the writer to fail a few more times.
            rig.Frames();
            folder.Unblock("db.dat");
            Await(() => File.Exists(folder["db.dat"]));

            string[] restart = ["Thread Update To Disk error -> restart...", "Thread Update To Disk restart success"];
            Assert.Equal(backend == "FileSplit" ? [] : restart, rig.Log.Infos);
            // The database record holds back the node record, which waits for the sequence that covers its id.
            var failed = backend == "FileSplit"
                ? "2 files are held back, and tried again, the first of them SaveGame/FileSplit/db.0/db.dat"
                : "A pass of the writer failed, and what it had to store is tried again";
            var refused = $"Access to the path 'SaveGame/{backend}/db.0/db.dat' is denied.";
            Assert.Equal([$"{failed}: {refused}"], rig.Log.Problems);
            save.Dispose();
            Await(() => save.Service.IsTaskUpdateToDiskFinished);
        }

        using var reopened = WithWriter(backend);
        Assert.Equal(1, reopened["a"]["b"].IntValue);
    });

    [Theory]
    [MemberData(nameof(Backends), MemberType = typeof(OpenSave))]
    public void Flushes_from_all_sides_neither_deadlock_nor_leave_a_stale_record(string backend) => Fresh.Run(() =>
    {
        var rig = Rig.Start();
        var save = WithWriter(backend);
        var threads = Enumerable.Range(0, 3).Select(index => new Thread(() => Log.Guard(() =>
        {
            for (var step = 1; step <= 20; step++)
            {
                save["counters"][index].IntValue = step;
                save.Flush();
                foreach (var _ in save.Database)
                {
                    save.Flush();
                }
            }
        }))
        { IsBackground = true }).ToList();
        threads.ForEach(thread => thread.Start());
        Await(() => threads.TrueForAll(thread => !thread.IsAlive));
        save.Dispose();

        using var reopened = WithWriter(backend);
        Assert.Equal([20, 20, 20], reopened["counters"].Select(counter => counter.IntValue));
        Assert.Empty(rig.Log.Problems);
    });

    public static TheoryData<string, int> BackendsAtEachDepth
    {
        get
        {
            var cases = new TheoryData<string, int>();
            foreach (var backend in ((IEnumerable<object[]>)Backends).Select(row => (string)row[0]))
            {
                cases.Add(backend, 0);
                cases.Add(backend, DeepPath.Longest - MostInsideDataFolder);
            }

            return cases;
        }
    }

    // A data folder as short as the test's folder allows, and as deep as the names that the save makes in it let it be.
    [Theory]
    [MemberData(nameof(BackendsAtEachDepth))]
    public void The_writer_with_nothing_marked_allocates_nothing_on_its_own_thread(string backend, int dataFolderBytes)
        => Fresh.Run(() =>
        {
            using var root = new TempFolder();
            var dataFolder = DeepPath.Make(root.Path, "data", dataFolderBytes);
            Rig.Start(dataFolder);
            using var save = WithWriter(backend);
            save["a"].IntValue = 1;
            save.Flush();

            // What the writer has allocated on its thread by the end of each of its cycles, counted there.
            const int stretch = 50;
            var allocated = new long[7 * stretch];
            var cycles = 0;
            var sleep = save.Service.Clock.Sleep;
            save.Service.Clock.Sleep = cycle =>
            {
                if (cycles < allocated.Length)
                {
                    allocated[cycles] = GC.GetAllocatedBytesForCurrentThread();
                    Volatile.Write(ref cycles, cycles + 1);
                }
                else
                {
                    sleep(cycle);
                }
            };
            Await(() => Volatile.Read(ref cycles) == allocated.Length);

            // The first stretch warms up, and one of the others may meet the runtime's own work.
            var least = Enumerable.Range(1, 6).Min(i => allocated[(i + 1) * stretch - 1] - allocated[i * stretch - 1]);
            Assert.Equal(0, least);
            Assert.True(dataFolderBytes <= DeepPath.Length(dataFolder));
        });

    // A letter for each cycle: x where a change is marked, W where the writer stores the changes so far.
    [Theory]
    [InlineData(true, "....x........", "......W......")]
    [InlineData(true, "xxxxxxxxxxxxx", "......W.....W")]
    [InlineData(false, "....x...xx...", ".....W...WW..")]
    public void The_writer_waits_for_changes_to_settle_but_not_for_ever(bool patient, string changes, string writes)
    {
        var clock = patient ? WriterClock.Patient() : WriterClock.Eager();
        var (written, marked) = ("", false);
        foreach (var cycle in changes)
        {
            written += clock.IsPassDue && marked ? "W" : ".";
            if (clock.IsPassDue)
            {
                marked = false;
                clock.NotePass();
            }

            if (cycle == 'x')
            {
                marked = true;
                clock.NoteChange();
            }

            clock.Advance();
        }

        Assert.Equal(writes, written);
    }
}
