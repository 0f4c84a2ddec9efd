using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Muster.Tests.Desktop;

/// <summary>Where a program's standard output goes.</summary>
internal enum StandardOutput
{
    /// <summary>To the test, which reads every line.</summary>
    Pipe,

    /// <summary>To a device that is always full, with a copy of each line for the test.</summary>
    FullDisk,

    /// <summary>To a terminal of its own, which the test reads and may close under it.</summary>
    Terminal,
}

/// <summary>One of our programs, running as a process of its own.</summary>
internal sealed class GameProcess : IDisposable
{
    // On a busy machine the game draws a frame or two a second, and its time slows down with them.
    private static readonly TimeSpan patience = TimeSpan.FromMinutes(10);

    private readonly Process process;
    private readonly ConcurrentQueue<string?> output = [];
    private readonly Task<string> errors;
    private readonly string? outputCopy;
    private readonly PseudoTerminal? terminal;

    public GameProcess(string program, string? display, string dataHome, params string[] arguments)
        : this(program, display, dataHome, openGlVersion: null, arguments)
    {
    }

    /// <param name="brokenContent">A kind of broken content for <see cref="StartupHook"/> to put in, or none.</param>
    /// <param name="adShowSeconds">The bound on an ad's show for <see cref="StartupHook"/> to set, or none.</param>
    /// <param name="freeSpinMinutes">The minutes between free spins for <see cref="StartupHook"/> to set, or none.</param>
    /// <param name="hangInScene">A scene for <see cref="StartupHook"/> to hang the game in, or none.</param>
    /// <param name="decoyUntilScene">A scene for <see cref="StartupHook"/> to destroy its decoy window in, or none.</param>
    /// <param name="frameBytesInScene">A scene for <see cref="StartupHook"/> to count frames' allocations in, or none.
    /// </param>
    /// <param name="standardOutput">Where the program's standard output goes; the test sees its lines anyway.</param>
    /// <param name="ignoresHangUp">Started as nohup starts it, rather than with no signal ignored.</param>
    public GameProcess(
        string program,
        string? display,
        string dataHome,
        Version? openGlVersion,
        string[] arguments,
        string? brokenContent = null,
        float? adShowSeconds = null,
        float? freeSpinMinutes = null,
        string? hangInScene = null,
        string? decoyUntilScene = null,
        string? frameBytesInScene = null,
        StandardOutput standardOutput = StandardOutput.Pipe,
        bool ignoresHangUp = false)
    {
        var assembly = Path.Combine(AppContext.BaseDirectory, $"{program}.dll");
        var start = standardOutput switch
        {
            StandardOutput.Pipe => new ProcessStartInfo("dotnet", [assembly, .. arguments]),
            StandardOutput.FullDisk => new ProcessStartInfo(
                "sh", ["-c", """exec dotnet "$@" >/dev/full""", "sh", assembly, .. arguments]),

            // A session of its own, with the terminal as its controlling one, so that closing the terminal hangs it up.
            _ => new ProcessStartInfo(
                "sh",
                [
                    "-c", """exec setsid --ctty --wait dotnet "$@" <"$0" >"$0" """,
                    (terminal = new PseudoTerminal()).Device, assembly, .. arguments,
                ]),
        };
        start.RedirectStandardOutput = standardOutput == StandardOutput.Pipe;
        start.RedirectStandardError = true;
        start.Environment["DISPLAY"] = display;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        start.Environment["MESA_GL_VERSION_OVERRIDE"] = openGlVersion?.ToString();
        if (standardOutput == StandardOutput.FullDisk)
        {
            outputCopy = Path.Combine(dataHome, "output.copy");
        }

        if (brokenContent is not null || adShowSeconds is not null || freeSpinMinutes is not null ||
            hangInScene is not null || decoyUntilScene is not null || frameBytesInScene is not null ||
            outputCopy is not null)
        {
            start.Environment["DOTNET_STARTUP_HOOKS"] = typeof(StartupHook).Assembly.Location;
            start.Environment[StartupHook.KindVariable] = brokenContent;
            start.Environment[StartupHook.AdShowVariable] = adShowSeconds?.ToString(CultureInfo.InvariantCulture);
            start.Environment[StartupHook.FreeSpinMinutesVariable] =
                freeSpinMinutes?.ToString(CultureInfo.InvariantCulture);
            start.Environment[StartupHook.HangVariable] = hangInScene;
            start.Environment[StartupHook.DecoyVariable] = decoyUntilScene;
            start.Environment[StartupHook.FrameBytesVariable] = frameBytesInScene;
            start.Environment[StartupHook.OutputCopyVariable] = outputCopy;
        }

        process = Launch.Start(start, ignoresHangUp ? ["HUP"] : []);
        if (start.RedirectStandardOutput)
        {
            process.OutputDataReceived += (_, line) => output.Enqueue(line.Data);
            process.BeginOutputReadLine();
        }

        errors = process.StandardError.ReadToEndAsync();
    }

    /// <summary>How long each wait may take before the test fails; shorter in a test that knows its moments.</summary>
    public TimeSpan Patience { get; init; } = patience;

    public string[] Output => terminal?.Lines ?? (outputCopy is not null
        ? (File.Exists(outputCopy) ? File.ReadAllLines(outputCopy) : [])
        : [.. output.OfType<string>()]);

    public bool HasExited => process.HasExited;

    public void WaitUntil(Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            Assert.False(process.HasExited, process.HasExited ? errors.Result : null);
            if (watch.Elapsed > Patience)
            {
                Assert.Fail($"The game did not get there in time:\n{string.Join('\n', Output.TakeLast(20))}");
            }
        }
    }

    public void Terminate() => VirtualDisplay.AskToEnd(process);

    /// <summary>Closes the terminal that the program runs in, as a player closes a terminal window.</summary>
    public void HangUp() => terminal!.Dispose();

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
        terminal?.Dispose();
    }
}
