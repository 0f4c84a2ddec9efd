using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Help for a Linux machine without a graphics card, whose driver works out corners on our thread and pixels on its
/// own threads. None of it changes the picture.
/// </summary>
internal static partial class SoftwareRenderer
{
    // The C library's numbers for two settings of its heap.
    private const int TrimThreshold = -1;
    private const int MappingThreshold = -3;

    /// <summary>
    /// The driver allocates and frees megabytes in every frame. Left alone, the heap may hand them back to the system
    /// each time, and fetching them again can take longer than the drawing.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = mallopt(TrimThreshold, 32 << 20);
            _ = mallopt(MappingThreshold, 1 << 20);
        }
    }

    /// <summary>Has the pixels of what was drawn so far filled in while we go on to the next corners.</summary>
    public static void StartOnPixels()
    {
        if (OperatingSystem.IsLinux())
        {
            glFlush();
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int setting, int value);

    [LibraryImport("libGL.so.1")]
    private static partial void glFlush();
}
