/*
 * Starts the built desktop program as a child process and reads its output until a line contains
 * "first frame"; the time from launch to that line is one sample. `Measure` gives the median of
 * the samples. Each start gets a new data folder, so nothing saved by one start can affect the
 * next.
 */
using System.Diagnostics;

namespace Muster.Playtest;

/// <summary>The time from starting the game's process to its first frame, in the player's own window.</summary>
internal static class StartUp
{
    private const int Starts = 5;

    public static double Measure() => Enumerable.Range(0, Starts).Select(_ => StartOnce()).Median();

    private static double StartOnce()
    {
        using var home = new TempFolder();
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Muster.Desktop.dll")])
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = home.Path },
        };
        var began = Stopwatch.GetTimestamp();
        using var game = Launch.Start(start);
        while (game.StandardOutput.ReadLine() is { } line)
        {
            if (line.Contains("first frame"))
            {
                var milliseconds = BenchCommand.MillisecondsSince(began);
                // Ended and waited for before the return, so the process is gone when `home` is
                // disposed and before the next start is timed.
                game.Kill();
                game.WaitForExit();
                return milliseconds;
            }
        }

        // `ReadLine` gives null once the output closes, so a game that dies early ends up here
        // instead of hanging the bench.
        throw new InvalidOperationException("The game ended before its first frame.");
    }
}
