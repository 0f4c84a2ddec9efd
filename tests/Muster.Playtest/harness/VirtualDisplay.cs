using System.Diagnostics;
using System.Runtime.InteropServices;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>An Xvfb server of its own, on the first free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Terminate = 15;

    private readonly TempFolder folder = new();
    private readonly Process server;
    private readonly int pixelCount;

    public VirtualDisplay(int width = 1280, int height = 2048)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path,
            "-nolisten", "tcp", "-noreset",
        ];
        server = Process.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        server.BeginErrorReadLine();
        pixelCount = width * height;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    /// <summary>Gives this process a display if it has none.</summary>
    public static VirtualDisplay? StartIfNeeded()
    {
        if (Display.Problem() is null)
        {
            return null;
        }

        // .NET keeps an environment of its own: native libraries read the system's, and child processes get .NET's.
        var display = new VirtualDisplay();
        _ = setenv("DISPLAY", display.Name, 1);
        Environment.SetEnvironmentVariable("DISPLAY", display.Name);
        return display;
    }

    /// <summary>Sends SIGTERM, where <see cref="Process.Kill()"/> would leave no time to tidy up.</summary>
    public static void AskToEnd(Process process) => _ = kill(process.Id, Terminate);

    /// <summary>How many different colours the display shows now.</summary>
    public int CountColours()
    {
        // The server keeps its screen in a dump file: a header, a table of colours and the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        var pixels = dump.AsSpan(^(pixelCount * sizeof(int)));
        return MemoryMarshal.Cast<byte, int>(pixels).ToArray().Distinct().Count();
    }

    public void Dispose()
    {
        AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);

    [DllImport("libc")]
    private static extern int kill(int process, int signal);
}
