using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Asks the X server whether the game's window is mapped. A window can be hidden without being minimised, and the
/// window library tells only of a minimise.
/// </summary>
internal sealed partial class WindowSight : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const int IsViewable = 2;
    private const nint Cardinal = 6;

    // A window manager puts the window in a frame of its own, and that perhaps in another.
    private const int Depth = 3;

    private readonly nint display;
    private readonly nint window;
    private bool wasSeen;

    /// <summary>Call once the window is open.</summary>
    public unsafe WindowSight()
    {
        display = OperatingSystem.IsLinux() && NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display != 0)
        {
            // Another program's window can go while it is looked at, and Xlib's own handler would end the process.
            var before = XSetErrorHandler((nint)(delegate* unmanaged[Cdecl]<nint, nint, int>)&Overlook);
            window = Find(XDefaultRootWindow(display), Depth);
            _ = XSync(display, 0);
            _ = XSetErrorHandler(before);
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

            var isSeen = XGetWindowAttributes(display, window, out var attributes) != 0
                && attributes.MapState == IsViewable;
            wasSeen |= isSeen;
            return isSeen || !wasSeen;
        }
    }

    public void Dispose()
    {
        if (display != 0)
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>The window library names no window, but it marks each one with the id of its process.</summary>
    private nint Find(nint parent, int depth)
    {
        if (depth == 0 || XQueryTree(display, parent, out _, out _, out var list, out var count) == 0 || list == 0)
        {
            return 0;
        }

        try
        {
            var children = new nint[count];
            Marshal.Copy(list, children, 0, count);
            return children.FirstOrDefault(IsOurs) is var ours and not 0
                ? ours
                : children.Select(child => Find(child, depth - 1)).FirstOrDefault(found => found != 0);
        }
        finally
        {
            _ = XFree(list);
        }
    }

    private bool IsOurs(nint candidate)
    {
        var property = XInternAtom(display, "_NET_WM_PID", onlyIfExists: 1);
        if (property == 0 || XGetWindowProperty(
                display, candidate, property, 0, 1, 0, Cardinal, out _, out _, out var items, out _, out var value) != 0)
        {
            return false;
        }

        try
        {
            // A 32-bit property arrives as one long for each item.
            return items == 1 && Marshal.ReadInt64(value) == Environment.ProcessId;
        }
        finally
        {
            _ = XFree(value);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Overlook(nint display, nint error) => 0;

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial nint XSetErrorHandler(nint handler);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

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
