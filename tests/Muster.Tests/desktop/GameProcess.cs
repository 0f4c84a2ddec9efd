using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Muster.Tests.Desktop;

/// <summary>One of our programs, running as a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    // On a busy machine the game draws a frame or two a second, and its time slows down with them.
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(10);

    private readonly Process process;
    private readonly ConcurrentQueue<string?> output = [];
    private readonly Task<string> errors;

    public GameProcess(string program, string? display, string dataHome, params string[] arguments)
        : this(program, display, dataHome, openGlVersion: null, arguments)
    {
    }

    /// <param name="brokenContent">A kind of broken content for <see cref="StartupHook"/> to put in, or none.</param>
    /// <param name="adShowSeconds">The bound on an ad's show for <see cref="StartupHook"/> to set, or none.</param>
    /// <param name="freeSpinMinutes">The minutes between free spins for <see cref="StartupHook"/> to set, or none.</param>
    public GameProcess(
        string program,
        string? display,
        string dataHome,
        Version? openGlVersion,
        string[] arguments,
        string? brokenContent = null,
        float? adShowSeconds = null,
        float? freeSpinMinutes = null)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        var start = new ProcessStartInfo("dotnet", [assembly, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["XDG_DATA_HOME"] = dataHome },
        };
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = openGlVersion?.ToString();
        if (brokenContent is not null || adShowSeconds is not null || freeSpinMinutes is not null)
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
            start.Environment[StartupHook.KindVariable] = brokenContent;
            start.Environment[StartupHook.AdShowVariable] = adShowSeconds?.ToString(CultureInfo.InvariantCulture);
            start.Environment[StartupHook.FreeSpinMinutesVariable] =
                freeSpinMinutes?.ToString(CultureInfo.InvariantCulture);
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => output.Enqueue(line.Data);
        process.BeginOutputReadLine();
        errors = process.StandardError.ReadToEndAsync();
    }

    public string[] Output => [.. output.OfType<string>()];

    public bool HasExited => process.HasExited;

    public void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(process.HasExited, process.HasExited ? errors.Result : null);
            if (watch.Elapsed > patience)
            {
                Assert.Fail($"The game did not get there in time:\n{string.Join('\n', Output.TakeLast(20))}");
            }
        }
    }

    public void Terminate() => VirtualDisplay.AskToEnd(process);

    /// <summary>Waits for a program that ends when its work is done, however long a busy machine makes that.</summary>
    public (int ExitCode, string[] Output, string[] Errors) Finish() => Finish(patience);

    /// <summary>Waits for an end that should come soon, and fails soon after its moment.</summary>
    /// <param name="within">
    /// Counted from now, which is the moment that should end the program: a quit just asked for, or a start that
    /// should stop.
    /// </param>
    public (int ExitCode, string[] Output, string[] Errors) Finish(TimeSpan within)
    {
        if (!process.WaitForExit(within))
        {
            var last = string.Join('\n', Output.TakeLast(20));
            Assert.Fail($"The program did not end within {within.TotalSeconds} s:\n{last}");
        }

        // Only the wait without a limit also waits for the last lines.
        process.WaitForExit();
        return (process.ExitCode, Output, errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
        process.Dispose();
    }
}
