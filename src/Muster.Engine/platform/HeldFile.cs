namespace Muster.Engine;

/// <summary>
/// A file held open to itself, so that one copy of the game at a time holds it, and it can tell whether its folder is
/// still the one it was opened in. The system lets go of it when the process ends, however it ends.
/// </summary>
public sealed class HeldFile : IDisposable
{
    // What an IOException carries when a file is held: on Windows, Linux and macOS.
    private static readonly int[] heldCodes = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream file;
    private readonly FileIdentity? identity;

    private HeldFile(FileStream file)
    {
        this.file = file;
        identity = RegularFile.IdentityOf(file.SafeFileHandle);
    }

    public string Path => file.Name;

    /// <summary>
    /// Whether the file at the path is still the one held: false once it, or a folder above it, has been deleted or
    /// moved away, even if a copy has taken its place.
    /// </summary>
    /// <remarks>Where the system tells nothing of which file is which, it is enough that a file is there.</remarks>
    public bool IsInPlace => identity is { } held ? RegularFile.IdentityOf(Path) == held : File.Exists(Path);

    /// <summary>Made when it is missing. Null when another holds it.</summary>
    public static HeldFile? TryTake(string path)
    {
        // A link in its place is not the game's to open, and what it leads to is left alone.
        if (new FileInfo(path).LinkTarget is not null)
        {
            File.Delete(path);
        }

        FileStream file;
        try
        {
            file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (heldCodes.Contains(exception.HResult))
        {
            return null;
        }

        var held = new HeldFile(file);
        if (!held.IsInPlace)
        {
            held.Dispose();
            throw new IOException($"{path} was replaced while it was being opened.");
        }

        return held;
    }

    public void Dispose() => file.Dispose();
}
