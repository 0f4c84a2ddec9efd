using System.Diagnostics;
using System.Text.Json;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>
/// Times the real game. It runs in the process's own load of the assemblies, because the runtime compiles a fresh
/// load differently. Times are medians unless their name says otherwise.
/// </summary>
internal static class BenchCommand
{
    /// <summary>The game played cleanly, but a figure missed its aim.</summary>
    private const int AimMissed = 3;

    public static int Run()
    {
        using var display = VirtualDisplay.StartIfNeeded();
        var startMs = StartUp.Measure();
        using var window = GameWindow.OpenHidden(TimedGame.View.Width, TimedGame.View.Height, multisampled: false);
        using var timed = new TimedGame(window);

        // Whatever is about a first time comes first.
        var screens = ScreenBench.Measure(timed);
        var reloads = ReloadBench.Measure(timed);
        var growth = ReloadBench.MeasureGrowth(timed);
        var crowd = CrowdBench.Measure(timed);

        // Before the trim of the days, whose save is far larger than any that play makes.
        var residentMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
        var daysTrimMs = DaysBench.Measure();

        var problems = timed.Problems;
        problems.ForEach(Console.Error.WriteLine);
        Rig.ShutDown();
        var figures = new
        {
            crowd.Step300Ms,
            crowd.Step1000Ms,
            crowd.BytesPerFrame,
            crowd.GameThreadBytesPerFrame,
            crowd.DoorMs,
            reloads.ReloadMs,
            crowd.FrameMs,
            crowd.Triangles,
            crowd.BareMs,
            reloads.FirstLoadMs,
            reloads.WorstLoadMs,
            startMs,
            daysTrimMs,
            residentMb,
            screens,
            growth,
        };
        var line = JsonSerializer.SerializeToNode(figures, JsonSerializerOptions.Web)!.AsObject();
        var missed = Aim.Judge(JsonSerializer.SerializeToElement(line), Console.Out);
        line["missed"] = JsonSerializer.SerializeToNode(missed);
        Console.WriteLine(line.ToJsonString());
        return problems.Count > 0 ? 1 : missed.Count > 0 ? AimMissed : 0;
    }

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public static double MillisecondsSince(long timestamp) =>
        Math.Round(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds, 3);
}
