using System.Diagnostics;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>
/// Times the real game. It runs in the process's own load of the assemblies, because the runtime compiles a fresh
/// load differently. Times are medians unless their name says otherwise.
/// </summary>
internal static class BenchCommand
{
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
        var figures = new BenchFigures(crowd, reloads, screens, growth, startMs, daysTrimMs, residentMb);
        return figures.Report(problems.Count, Console.Out);
    }

    public static double Median(this IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted[sorted.Length / 2];
    }

    public static double MillisecondsSince(long timestamp) =>
        Math.Round(Stopwatch.GetElapsedTime(timestamp).TotalMilliseconds, 3);
}
