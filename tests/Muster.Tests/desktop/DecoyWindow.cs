using System.Runtime.InteropServices;

namespace Muster.Tests.Desktop;

/// <summary>
/// An unmapped window that carries this process's id, as the window library marks the game's own. Opened before the
/// game's window, it comes first among the display's windows, and the game takes it for its own; once it is destroyed,
/// every question about it is an error of the display.
/// </summary>
internal sealed class DecoyWindow
{
    private const nint Cardinal = 6;
    private const int Replace = 0;

    private readonly nint display;
    private readonly nint window;

    /// <summary>Opens it on the display of DISPLAY, where the game will open its window.</summary>
    public DecoyWindow()
    {
        display = XOpenDisplay(0);
        if (display == 0)
        {
            throw new InvalidOperationException("No display for the decoy window.");
        }

        window = XCreateSimpleWindow(display, XDefaultRootWindow(display), 0, 0, 1, 1, 0, 0, 0);
        nint id = Environment.ProcessId;
        var property = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 0);
        _ = XChangeProperty(display, window, property, Cardinal, 32, Replace, ref id, 1);
        _ = XSync(display, 0);
    }

    /// <summary>Destroys it and closes the connection.</summary>
    /// <remarks>
    /// The display has destroyed the window once this returns, so the next question that the game asks about it
    /// fails; a connection that was only closed would have its windows destroyed whenever the server came to it.
    /// </remarks>
    public void Destroy()
    {
        _ = XDestroyWindow(display, window);
        _ = XSync(display, 0);
        _ = XCloseDisplay(display);
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport("libX11.so.6")]
    private static extern nint XCreateSimpleWindow(
        nint display, nint parent, int x, int y, uint width, uint height, uint borderWidth, nint border, nint background);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, nint window, nint property, nint type, int format, int mode, ref nint data, int elements);

    [DllImport("libX11.so.6")]
    private static extern int XDestroyWindow(nint display, nint window);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
