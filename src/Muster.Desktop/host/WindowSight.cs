using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Asks the X server whether the game's window is mapped. A window can be hidden without being minimised, and the
/// window library tells only of a minimise.
/// </summary>
/// <remarks>
/// Nothing here may end the game: a call that fails, a list that does not come or a window that is not found only
/// means that the sight cannot tell, and the game plays on as if the window were in sight.
/// </remarks>
internal sealed partial class WindowSight : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int IsViewable = 2;
    private const int Success = 0;
    private const nint Cardinal = 6;

    // A window manager puts the window in a frame of its own, and that perhaps in another.
    private const int Depth = 4;

    private readonly nint display;
    private nint window;
    private bool wasSeen;

    /// <summary>Call once the window is open.</summary>
    public WindowSight()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
            window = display == 0 ? 0 : Overlooking(this, static sight => sight.Find(sight.Root, Depth));
            if (window == 0)
            {
                GiveUp(display == 0
                    ? $"the display cannot be asked through {X11}"
                    : "the window was not found among the display's windows");
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            GiveUp(exception.Message);
        }
    }

    /// <summary>False for a window that has been seen and is now unmapped; true where the system cannot tell.</summary>
    public bool IsSeen
    {
        get
        {
            if (window == 0)
            {
                return true;
            }

            if (Overlooking(this, static sight => sight.MapState()) is not { } state)
            {
                GiveUp("the display no longer tells of the window");
                return true;
            }

            var isSeen = state == IsViewable;
            wasSeen |= isSeen;
            return isSeen || !wasSeen;
        }
    }

    private nint Root => XDefaultRootWindow(display);

    public void Dispose()
    {
        if (display != 0)
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>
    /// Runs calls with Xlib's default handler of errors set aside, since that ends the process: another program's
    /// window can go while it is looked at. Every call here waits for its answer, so its own result tells of a fault.
    /// </summary>
    private static unsafe T Overlooking<T>(WindowSight sight, Func<WindowSight, T> calls)
    {
        var before = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Overlook);
        try
        {
            return calls(sight);
        }
        finally
        {
            _ = XSetErrorHandler(before);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Overlook(nint display, nint error) => 0;

    /// <summary>Says so once: after it the sight no longer asks.</summary>
    private void GiveUp(string reason)
    {
        window = 0;
        Log.Warning($"Cannot tell whether the window is in sight: {reason}. A hidden window will not pause the game.");
    }

    private int? MapState() =>
        XGetWindowAttributes(display, window, out var attributes) == 0 ? null : attributes.MapState;

    /// <summary>The window library names no window, but it marks each one with the id of its process.</summary>
    private nint Find(nint parent, int depth)
    {
        // A window without children comes with no list at all.
        if (depth == 0 || XQueryTree(display, parent, out _, out _, out var list, out var count) == 0 || list == 0)
        {
            return 0;
        }

        nint[] children;
        try
        {
            children = new nint[Math.Max(0, count)];
            Marshal.Copy(list, children, 0, children.Length);
        }
        finally
        {
            _ = XFree(list);
        }

        var property = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (property == 0)
        {
            return 0;
        }

        return children.FirstOrDefault(child => IsOurs(child, property)) is var ours and not 0
            ? ours
            : children.Select(child => Find(child, depth - 1)).FirstOrDefault(found => found != 0);
    }

    private bool IsOurs(nint candidate, nint property)
    {
        var status = XGetWindowProperty(
            display, candidate, property, 0, 1, 0, Cardinal, out _, out var format, out var items, out _, out var value);
        if (value == 0)
        {
            return false;
        }

        try
        {
            // A 32-bit property arrives as one long for each item.
            return status == Success && format == 32 && items == 1 && Marshal.ReadInt64(value) == Environment.ProcessId;
        }
        finally
        {
            _ = XFree(value);
        }
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XQueryTree(
        nint display, nint window, out nint root, out nint parent, out nint children, out int count);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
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

    [LibraryImport(X11)]
    private static partial int XGetWindowAttributes(nint display, nint window, out WindowAttributes attributes);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    /// <summary>Xlib's XWindowAttributes, in its order.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct WindowAttributes
    {
        public int X, Y, Width, Height, BorderWidth, Depth;
        public nint Visual, Root;
        public int Class, BitGravity, WinGravity, BackingStore;
        public nint BackingPlanes, BackingPixel;
        public int SaveUnder;
        public nint Colormap;
        public int MapInstalled, MapState;
        public nint AllEventMasks, YourEventMask, DoNotPropagateMask;
        public int OverrideRedirect;
        public nint Screen;
    }
}
