using System.Diagnostics;
using System.Runtime.InteropServices;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>An Xvfb server of its own, on the first free display number.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const int Terminate = 15;
    private const int ClientMessage = 33;

    private readonly TempFolder folder = new();
    private readonly Process server;
    private readonly int width;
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
        this.width = width;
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

    /// <summary>Asks a window to close, as the close button of its title bar would through a window manager.</summary>
    /// <param name="window">The id that xdotool finds it by.</param>
    public void AskToClose(long window)
    {
        var display = XOpenDisplay(Name);
        try
        {
            var message = new ClientMessageEvent
            {
                type = ClientMessage,
                window = (nint)window,
                messageType = XInternAtom(display, "WM_PROTOCOLS", 0),
                format = 32,
                data0 = XInternAtom(display, "WM_DELETE_WINDOW", 0),
            };
            _ = XSendEvent(display, (nint)window, 0, 0, ref message);
            _ = XFlush(display);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>How many different colours the display shows now.</summary>
    public int CountColours() => Pixels().Distinct().Count();

    /// <summary>The colour that the display shows now at a pixel, counted from its top left.</summary>
    public Color ColourAt(int x, int y) => Color.Hex((uint)Pixels()[(y * width) + x] & 0xFFFFFF);

    /// <summary>Row by row from the top left, as 0xRRGGBB with a byte above that means nothing.</summary>
    private int[] Pixels()
    {
        // The server keeps its screen in a dump file: a header, a table of colours and the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(pixelCount * sizeof(int)))).ToArray();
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

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(
        nint display, nint window, int propagate, nint eventMask, ref ClientMessageEvent message);

    [DllImport("libX11.so.6")]
    private static extern int XFlush(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    /// <summary>An XClientMessageEvent with the 32-bit format, in the 24 longs of an XEvent.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 24 * 8)]
    private struct ClientMessageEvent
    {
        public int type;
        public nint serial;
        public int sendEvent;
        public nint display;
        public nint window;
        public nint messageType;
        public int format;
        public nint data0;
    }
}
