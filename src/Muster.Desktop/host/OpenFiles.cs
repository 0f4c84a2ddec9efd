using System.Runtime.InteropServices;

namespace Muster.Desktop;

/// <summary>
/// Finds out beforehand whether the system lets the game keep open as many files as it needs. Run short, the start
/// fails wherever the runtime next loads an assembly or a library, or opens the save, and ends in a crash.
/// </summary>
internal static partial class OpenFiles
{
    /// <summary>How many the game needs at once, with room to spare.</summary>
    /// <remarks>
    /// A level played keeps some 80 open, most of them two for each assembly that the runtime has loaded. The runtime
    /// raises the soft limit to the hard one as it starts, so only a hard limit below this stops the game.
    /// </remarks>
    public const int Needed = 256;

    // getrlimit(2)'s resource, and the record it fills: the soft limit, then the hard one.
    private const int OpenFilesResource = 7;

    /// <summary>Why the game cannot keep open the files it needs; null when it can.</summary>
    public static string? Problem() =>
        OperatingSystem.IsLinux() && GetLimit(OpenFilesResource, out var limit) == 0 && limit.Soft < Needed
            ? $"the system lets it keep only {limit.Soft} files open at once, and it needs {Needed}."
            : null;

    [LibraryImport("libc", EntryPoint = "getrlimit")]
    private static partial int GetLimit(int resource, out Limit limit);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);
}
