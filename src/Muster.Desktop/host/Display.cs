using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>Finds out beforehand whether a window can be opened, because a failed attempt ends in a crash.</summary>
public static partial class Display
{
    private const string X11 = "libX11.so.6";

    /// <summary>Why no window can be opened; null when one can.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        var display = NativeLibrary.TryLoad(X11, out _) ? XOpenDisplay(0) : 0;
        if (display == 0)
        {
            return "there is no display to open a window on.";
        }

        var hasOpenGl = XQueryExtension(display, "GLX", out _, out _, out _) != 0
            && NativeLibrary.TryLoad("libGL.so.1", out _);
        _ = XCloseDisplay(display);
        return hasOpenGl ? null : "the display has no OpenGL.";
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int code, out int events, out int errors);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);
}
