/*
 * Kills a process again and again while it writes a save, and checks what is left on disk. Each
 * round, ScribbleUntilKilled starts the scribble command on the same data folder and gives the
 * last generation reported as stored; the test then reads the database record and the node records
 * straight from the files. The folder and guestById last through all rounds, so an id given out
 * before one kill is still checked after later ones.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Muster.Tests.Save;

public class CrashTests(ITestOutputHelper output)
{
    /// <summary>Set MUSTER_CRASH_ROUNDS for a longer run.</summary>
    private static int Rounds => int.Parse(Environment.GetEnvironmentVariable("MUSTER_CRASH_ROUNDS") ?? "5");

    /// <summary>The most kills until one lands inside a write. Between two writes, all files are whole.</summary>
    private static int MostRounds => Rounds * 10;

    [Fact]
    public void A_kill_at_any_moment_leaves_every_record_old_or_new_and_never_reissues_a_node_id()
    {
        using var data = new TempFolder();
        var folder = new SaveFolder(data.Path);
        var guestById = new Dictionary<long, string>();
        var (kills, killsInsideAWrite) = (0, 0);
        // With 5 rounds, it stops after 5 kills if one of them hit a write, and otherwise goes on
        // until one does, up to 50.
        while (kills < Rounds || (killsInsideAWrite == 0 && kills < MostRounds))
        {
            kills++;
            var stored = ScribbleUntilKilled(data.Path);
            // A .tmp file left behind is the sign of a write cut short.
            killsInsideAWrite += folder.Names.Any(name => name.EndsWith(".tmp")) ? 1 : 0;

            var database = JsonNode.Parse(folder.Read("db.dat"))!;
            // The id is cut out of the file name: n.123.dat gives 123.
            var records = folder.Names.Where(name => name.StartsWith("n.") && name.EndsWith(".dat"))
                .ToDictionary(name => long.Parse(name[2..^4]), name => Children(JsonNode.Parse(folder.Read(name))!));
            // An id above the stored sequence could be given out a second time after a restart.
            Assert.All(records.Keys, id => Assert.InRange(id, 101, (long)database["nIdSeq"]!));

            var ledgers = records[Id(Children(database)["ledgers"])];
            Assert.Equal(ScribbleCommand.Ledgers, ledgers.Count);
            foreach (var lines in ledgers.Select(ledger => records[Id(ledger.Value)]))
            {
                // All lines of a ledger carry one value, so a mix of old and new lines in a record
                // fails here.
                var generation = Assert.Single(lines.Select(line => (int)line.Value!["val"]!).Distinct());
                // What was reported may not be lost, but the process may have got up to one flush
                // further before it died. Ledgers may differ from each other within that range.
                Assert.InRange(generation, stored, stored + ScribbleCommand.GenerationsPerFlush);
                Assert.Equal(ScribbleCommand.LinesInLedger, lines.Count);
            }

            // A name beside an id, from the guest list or from the guest's own record, is the only one it ever has.
            var listed = records[Id(Children(database)["guests"])].Select(guest => (Id(guest.Value), guest.Key));
            var signed = records.SelectMany(record => record.Value
                .Where(child => (int)child.Value!["nType"]! == 0)
                .Select(child => (record.Key, child.Key)));
            foreach (var (id, name) in listed.Concat(signed))
            {
                // A guest may be listed before its own record is stored, so its id is checked here
                // too.
                Assert.InRange(id, 101, (long)database["nIdSeq"]!);
                // The first name seen for an id stays, and any other name for it, in this round or
                // a later one, fails below.
                guestById.TryAdd(id, name);
                Assert.Equal(guestById[id], name);
            }
        }

        output.WriteLine($"{kills} kills, {killsInsideAWrite} inside a write; {guestById.Count} node ids followed");
        Assert.True(killsInsideAWrite > 0, $"None of {kills} kills landed inside a write.");
    }

    /// <summary>Gives the last generation that the process reported as stored.</summary>
    private static int ScribbleUntilKilled(string dataFolder)
    {
        var playtest = Path.Combine(AppContext.BaseDirectory, "Muster.Playtest.dll");
        using var child = Launch.Start(new ProcessStartInfo("dotnet", [playtest, "scribble", dataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        });
        // Waiting for a first report makes sure that something is stored before the kill.
        var first = child.StandardOutput.ReadLine();
        // From 0 to 119 ms, so that the kills land at different points of the work.
        Thread.Sleep(Random.Shared.Next(120));
        child.Kill();
        child.WaitForExit();

        // Checked before the reports are parsed, so that a process that failed by itself shows its
        // own error.
        Assert.Equal("", child.StandardError.ReadToEnd());
        var reports = $"{first}\n{child.StandardOutput.ReadToEnd()}";
        // The first line has already been taken from the stream, so it is put back before the
        // highest is sought.
        return reports.Split('\n', StringSplitOptions.RemoveEmptyEntries).Max(int.Parse);
    }

    private static JsonObject Children(JsonNode record) => record["childs"]!.AsObject();

    private static long Id(JsonNode? entry) => (long)entry!["nId"]!;
}
