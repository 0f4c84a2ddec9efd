/*
 * Keeps the playtest bench honest in three ways: its docs must show the same figures and aims as
 * the code, its report must name missed aims and return the right exit code, and its allocation
 * counter must tell the game thread from the others. The first two share Figures, a sample result
 * that meets its aims, and go through its JSON form, so figures carry their camel-case names, with
 * a dot for nested ones. No bench is run here.
 */
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Muster.Tests.Playtest;

public class BenchTests
{
    [Fact]
    public void The_docs_show_every_figure_of_the_bench_with_the_aim_that_the_bench_holds_it_to()
    {
        var docs = File.ReadAllText(Docs());
        var told = new Dictionary<string, string>();
        // Reads from the heading to the end of the docs.
        foreach (var row in docs[docs.IndexOf("## The bench", StringComparison.Ordinal)..].Split('\n'))
        {
            // A row of three cells splits into five parts with empty ends. The table's heading and
            // rule lines have no backticks in the first cell and so are passed over.
            if (row.Split('|') is ["", var figures, _, var aim, ""] && figures.Contains('`'))
            {
                // One row may name several figures, which then share its aim.
                foreach (Match figure in Regex.Matches(figures, "`([^`]+)`"))
                {
                    told[figure.Groups[1].Value] = aim.Trim();
                }
            }
        }

        // A figure may have more than one aim, which the docs give in one cell.
        var aims = Aim.All.ToLookup(aim => aim.Figure);
        // The lookup gives an empty group for a figure without an aim, so its cell in the docs
        // must be empty too. Two aims are joined by ", and ".
        var expected = Names(JsonSerializer.SerializeToNode(Figures(), JsonSerializerOptions.Web)!, "")
            .Select(figure => $"{figure}: {string.Join(", and ", aims[figure].Select(aim => aim.Told))}");
        // Sorted on both sides, since the docs may list figures in another order.
        Assert.Equal(expected.Order(), told.Select(pair => $"{pair.Key}: {pair.Value}").Order());
    }

    // Each figure at its aim; the frame held to its ratio alone, however slow the machine's drawing is.
    [Theory]
    [InlineData("", 0, "", 0)]
    [InlineData("frameMs=24 bareMs=16", 0, "", 0)]
    [InlineData("frameMs=24.1 bareMs=16", 0, "frameMs", 3)]
    [InlineData("gameThreadBytesPerFrame=0.01", 0, "gameThreadBytesPerFrame", 3)]
    [InlineData("step300Ms=1.2 step1000Ms=4.4 growth.objects=1", 0, "step300Ms growth.objects", 3)]
    [InlineData("step1000Ms=4.1", 0, "step1000Ms", 3)]
    [InlineData("doorMs=9", 2, "doorMs", 1)]
    [InlineData("", 1, "", 1)]
    public void The_bench_names_the_figures_that_missed_their_aims_and_exits_with_3(
        string changed, int problems, string missed, int exitCode)
    {
        var line = JsonSerializer.SerializeToNode(Figures(), JsonSerializerOptions.Web)!.AsObject();
        // Each change overwrites one figure of the sample, which by itself misses nothing. The
        // cases show which figures are judged beside another: frameMs=24 passes at 24 / 16 = 1.5
        // while 24.1 misses, and step1000Ms=4.4 passes beside a step300Ms of 1.2 while 4.1 misses
        // beside 1.
        foreach (var change in changed.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (path, value) = (change.Split('=')[0].Split('.'), double.Parse(change.Split('=')[1], CultureInfo));
            // Walks to the object that holds the last name and sets the value there:
            // "growth.objects" goes into growth and sets objects, while a plain name stays at the
            // top.
            path[..^1].Aggregate((JsonNode)line, (inside, name) => inside[name]!)[path[^1]] = value;
        }

        var output = new StringWriter();
        var code = BenchFigures.Report(line, problems, output);

        // The report has one line per aim and then a line of JSON, which is why the count at the
        // end is one less than the lines.
        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        var last = JsonNode.Parse(lines[^1])!;
        // Problems come before missed aims: with 2 problems and a missed doorMs the code is 1, not
        // 3.
        Assert.Equal(exitCode, code);
        Assert.Equal(missed.Split(' ', StringSplitOptions.RemoveEmptyEntries), last["missed"]!.AsArray()
            .Select(figure => (string)figure!));
        // A figure with two aims has two rows and may miss both, so repeats are removed before
        // comparing.
        Assert.Equal(
            missed.Split(' ', StringSplitOptions.RemoveEmptyEntries),
            lines.Where(row => row.EndsWith("   missed", StringComparison.Ordinal)).Select(row => row.Split(' ')[0])
                .Distinct());
        Assert.Equal(Aim.All.Length, lines.Length - 1);
    }

    [Fact]
    public void The_game_thread_s_bytes_are_those_of_the_thread_that_runs_the_frames_alone()
    {
        const int megabyte = 1 << 20;
        using var go = new SemaphoreSlim(0);
        using var done = new SemaphoreSlim(0);
        // Keeps both arrays reachable, so that their allocation is not optimised away.
        var kept = new byte[2][];
        var other = new Thread(() =>
        {
            // Waits until counting has begun, so the megabyte falls inside the counted span.
            go.Wait();
            kept[0] = new byte[megabyte];
            done.Release();
        });
        // Started before the counting, to keep the cost of starting a thread out of the figures.
        other.Start();
        var allocations = new FrameAllocations();

        allocations.Count(() =>
        {
            go.Release();
            // Holds the counted action open until the other thread has allocated; without it the
            // count could end too early.
            done.Wait();
        });
        // Both counters add up over calls, so the values are kept here and the second call is
        // judged by the difference.
        var (otherThreads, gameThread) = (allocations.Bytes, allocations.GameThreadBytes);
        allocations.Count(() => kept[1] = new byte[megabyte]);
        other.Join();

        Assert.InRange(otherThreads, megabyte, 2 * megabyte);
        // The game thread only signalled and waited, so the other thread's megabyte must not show;
        // a sixteenth, 64 KB, leaves room for small costs.
        Assert.InRange(gameThread, 0, megabyte / 16);
        Assert.InRange(allocations.Bytes - otherThreads, megabyte, 2 * megabyte);
        // This time the array is made on the counting thread, so both counters must rise by a
        // megabyte.
        Assert.InRange(allocations.GameThreadBytes - gameThread, megabyte, megabyte + megabyte / 16);
    }

    /// <summary>
    /// Makes "24.1" in the cases parse the same whatever the machine's own decimal sign is.
    /// </summary>
    private static IFormatProvider CultureInfo => System.Globalization.CultureInfo.InvariantCulture;

    /// <summary>Each figure at the aim that it has, and the others as the bench may find them.</summary>
    private static BenchFigures Figures() => new(
        Step300Ms: 1,
        Step1000Ms: 4,
        BytesPerFrame: 16,
        GameThreadBytesPerFrame: 0,
        DoorMs: 8,
        ReloadMs: 50,
        FrameMs: 18.3,
        Triangles: 140_000,
        BareMs: 12.8,
        FirstLoadMs: 50,
        WorstLoadMs: 60,
        StartMs: 1000,
        DaysTrimMs: 500,
        ResidentMb: 300,
        Screens: new(new(40, 14), new(30, 13), new(35, 13)),
        Growth: new(Reloads: 200, Kilobytes: 16, Objects: 0, Textures: 3, Subscriptions: 0));

    /// <summary>The names of the numbers in a line, through the ones they are inside: `growth.objects`.</summary>
    private static IEnumerable<string> Names(JsonNode line, string inside) => line is JsonObject figures
        ? figures.SelectMany(figure => Names(figure.Value!, $"{inside}{figure.Key}."))
        : [inside.TrimEnd('.')];

    /// <summary>
    /// Found from this source file's compiled-in path, so the test does not depend on the folder it
    /// is run from.
    /// </summary>
    private static string Docs([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../docs/playtest.md", Path.GetDirectoryName(thisFile)!);
}
