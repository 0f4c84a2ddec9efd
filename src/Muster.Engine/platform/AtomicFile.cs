namespace Muster.Engine;

/// <summary>Replaces a file so that a crash leaves either the old content or the new, never a part of one.</summary>
public static class AtomicFile
{
    /// <summary>Added to the name of a file while it is being written.</summary>
    public const string UnfinishedSuffix = ".tmp";

    /// <summary>Puts a finished file in the place of the old.</summary>
    /// <remarks>
    /// Tests put a refusal of the system's here, as for a file made immutable, which not every file system can mark.
    /// </remarks>
    internal static Action<string, string> replace = static (finished, path) => File.Move(finished, path, overwrite: true);

    /// <summary>Writes a new file and puts it in the place of the old, so nothing is ever written through a link.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var unfinished = path + UnfinishedSuffix;
        try
        {
            // A link there goes as a link. A new file is made or nothing is: whatever else is there stops the write.
            File.Delete(unfinished);
            using (var file = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            replace(unfinished, path);
        }
        catch when (File.Exists(unfinished))
        {
            File.Delete(unfinished);
            throw;
        }
    }

    /// <summary>Removes what interrupted writes left in a folder. One that will not go does no harm.</summary>
    /// <remarks>A folder in a leftover's place would make every write of its file fail, so it goes as well.</remarks>
    public static void RemoveLeftovers(string folder)
    {
        foreach (var leftover in new DirectoryInfo(folder).EnumerateFileSystemInfos("*" + UnfinishedSuffix))
        {
            Log.Guard(Remove, leftover);
        }
    }

    // A link goes as a link: what it points at is not ours. A folder's own links are unlinked, never followed.
    private static void Remove(FileSystemInfo leftover)
    {
        if (leftover is DirectoryInfo { LinkTarget: null } folder)
        {
            folder.Delete(recursive: true);
        }
        else
        {
            File.Delete(leftover.FullName);
        }
    }
}
