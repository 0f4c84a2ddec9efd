using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Muster.Desktop;

namespace Muster.Playtest;

/// <summary>An Xvfb server of its own, on the first free display number.</summary>
/// <remarks>
/// A desktop has a window manager, which puts each window in a frame and minimises it, and the windows of other
/// programs, which take the focus. A bare display has neither.
/// </remarks>
public sealed class VirtualDisplay : IDisposable
{
    private const int Terminate = 15;
    private const int ClientMessage = 33;
    private const nint WindowType = 33;

    // A window manager and a program start in well under a second; a busy machine makes that many seconds.
    private static readonly TimeSpan startPatience = TimeSpan.FromMinutes(1);

    private readonly TempFolder folder = new();
    private readonly Process server;
    private readonly List<Process> programs = [];
    private readonly int width;
    private readonly int pixelCount;

    public VirtualDisplay(int width = 1280, int height = 2048)
    {
        string[] arguments =
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", folder.Path,
            "-nolisten", "tcp", "-noreset",
        ];
        server = Launch.Start(
            new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true, RedirectStandardError = true });
        server.BeginErrorReadLine();
        this.width = width;
        pixelCount = width * height;
        Name = ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    /// <summary>A display with a window manager, openbox, and another program's window open, as a player has.</summary>
    public static VirtualDisplay Desktop(int width, int height)
    {
        var display = new VirtualDisplay(width, height);
        try
        {
            display.Run("openbox", "--sm-disable");
            display.WaitFor(display.HasWindowManager, "openbox did not take the display.");
            display.Run("xeyes", "-geometry", "200x150+20+20");
            display.WaitFor(() => display.FindWindows("xeyes").Length > 0, "xeyes showed no window.");
            return display;
        }
        catch
        {
            display.Dispose();
            throw;
        }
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

    /// <summary>The ids of the windows whose name matches a regular expression, as xdotool finds them.</summary>
    public long[] FindWindows(string name)
    {
        var (_, ids, _) = Launch.Run(new ProcessStartInfo("xdotool", ["search", "--name", name])
        {
            Environment = { ["DISPLAY"] = Name },
        });
        return
        [
            .. ids.Split('\n', StringSplitOptions.RemoveEmptyEntries)
                .Select(id => long.Parse(id, CultureInfo.InvariantCulture)),
        ];
    }

    /// <summary>How many different colours the display shows now.</summary>
    public int CountColours() => Pixels().Distinct().Count();

    /// <summary>The colour that the display shows now at a pixel, counted from its top left.</summary>
    public Color ColourAt(int x, int y) => Color.Hex((uint)Pixels()[(y * width) + x] & 0xFFFFFF);

    /// <summary>The pixels of a part of the display, row by row from its top left, as in <see cref="Pixels"/>.</summary>
    public int[] Region(int left, int top, int columns, int rows)
    {
        var (pixels, region) = (Pixels(), new int[columns * rows]);
        for (var row = 0; row < rows; row++)
        {
            pixels.AsSpan(((top + row) * width) + left, columns).CopyTo(region.AsSpan(row * columns));
        }

        return region;
    }

    /// <summary>Row by row from the top left, as 0xRRGGBB with a byte above that means nothing.</summary>
    private int[] Pixels()
    {
        // The server keeps its screen in a dump file: a header, a table of colours and the pixels.
        var dump = File.ReadAllBytes(Path.Combine(folder.Path, "Xvfb_screen0"));
        return MemoryMarshal.Cast<byte, int>(dump.AsSpan(^(pixelCount * sizeof(int)))).ToArray();
    }

    public void Dispose()
    {
        foreach (var program in programs)
        {
            program.Kill();
            program.WaitForExit();
            program.Dispose();
        }

        AskToEnd(server);
        server.WaitForExit();
        server.Dispose();
        folder.Dispose();
    }

    private void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Name;

        // A home of the display's own, so that the settings of whoever runs the tests play no part, and nothing is
        // written among their files.
        start.Environment["HOME"] = folder.Path;
        start.Environment["XDG_CONFIG_HOME"] = null;
        start.Environment["XDG_CACHE_HOME"] = null;
        var process = Launch.Start(start);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        programs.Add(process);
    }

    private void WaitFor(Func<bool> condition, string failure)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (watch.Elapsed > startPatience || programs.Any(program => program.HasExited))
            {
                throw new InvalidOperationException(failure);
            }
        }
    }

    /// <summary>Whether a window manager has said that it runs, as each one says on the root window.</summary>
    private bool HasWindowManager()
    {
        var display = XOpenDisplay(Name);
        try
        {
            var check = XInternAtom(display, "_NET_SUPPORTING_WM_CHECK", 0);
            var found = XGetWindowProperty(
                display, XDefaultRootWindow(display), check, 0, 1, 0, WindowType, out _, out _, out var items, out _,
                out var value);
            if (value != 0)
            {
                _ = XFree(value);
            }

            return found == 0 && items == 1;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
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
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XGetWindowProperty(
        nint display,
        nint window,
        nint property,
        nint offset,
        nint length,
        int delete,
        nint type,
        out nint actualType,
        out int actualFormat,
        out nint items,
        out nint bytesAfter,
        out nint value);

    [DllImport("libX11.so.6")]
    private static extern int XFree(nint data);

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
