namespace Muster.Engine;

/// <summary>Replaces a file so that a crash leaves either the old content or the new, never a part of one.</summary>
public static class AtomicFile
{
    /// <summary>Added to the name of a file while it is being written.</summary>
    public const string UnfinishedSuffix = ".tmp";

    // Names tried for the unfinished file, the usual one first. Each leftover that will not go takes one, so a few
    // are plenty; a bound keeps a folder that refuses even the deletion of what is not there from holding a write.
    private const int UnfinishedNames = 8;

    /// <summary>Puts a finished file in the place of the old.</summary>
    /// <remarks>
    /// Tests put a refusal of the system's here, as for a file made immutable, which not every file system can mark.
    /// </remarks>
    internal static Action<string, string> replace = static (finished, path) => File.Move(finished, path, overwrite: true);

    /// <summary>Removes a file, or a link as a link. A missing one is no fault.</summary>
    /// <remarks>Tests put a refusal of the system's here too, for a leftover that will not go.</remarks>
    internal static Action<string> remove = File.Delete;

    /// <summary>Writes a new file and puts it in the place of the old, so nothing is ever written through a link.</summary>
    /// <remarks>
    /// The new file takes the first unfinished name that can be cleared: a leftover that will not go, such as one
    /// made immutable, is passed over, and the write goes on under another name that the opening's clean-up knows.
    /// </remarks>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var unfinished = Clear(path);
        try
        {
            // A new file is made or nothing is: whatever came in the way since it was cleared stops the write.
            using (var file = new FileStream(unfinished, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            replace(unfinished, path);
        }
        catch when (File.Exists(unfinished))
        {
            // What cannot go is passed over by the next write; the fault to tell is the write's.
            TryRemove(unfinished);
            throw;
        }
    }

    /// <summary>Removes what interrupted writes left in a folder. Each that will not go is logged in one line.
    /// </summary>
    /// <remarks>
    /// One that stays does no harm: a write passes over it. A folder in a leftover's place goes as well, with all it
    /// holds, its own links unlinked and never followed.
    /// </remarks>
    /// <param name="folder">The folder to clear.</param>
    /// <param name="dataFolder">The data folder that holds it, which paths are told from, as the player knows them.
    /// </param>
    public static void RemoveLeftovers(string folder, string dataFolder)
    {
        foreach (var leftover in new DirectoryInfo(folder).EnumerateFileSystemInfos("*" + UnfinishedSuffix))
        {
            try
            {
                Remove(leftover);
            }
            catch (Exception exception) when (IsRefusal(exception))
            {
                // The system's reason names the file by its whole path, which the player knows from the data folder.
                var root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(dataFolder))
                    + Path.DirectorySeparatorChar;
                Log.Warning($"{Path.GetRelativePath(dataFolder, leftover.FullName)}, left by an interrupted write, "
                    + $"cannot be removed, and is passed over: {exception.Message.Replace(root, "")}");
            }
            catch (Exception exception) when (exception is not FatalException)
            {
                Log.Exception(exception);
            }
        }
    }

    /// <summary>The first unfinished name of a file that nothing is in the way of, the usual one first.</summary>
    private static string Clear(string path)
    {
        for (var name = 0; ; name++)
        {
            var unfinished = name == 0 ? path + UnfinishedSuffix : $"{path}.{name}{UnfinishedSuffix}";
            if (name == UnfinishedNames - 1)
            {
                remove(unfinished);
                return unfinished;
            }

            if (TryRemove(unfinished))
            {
                return unfinished;
            }
        }
    }

    private static bool TryRemove(string path)
    {
        try
        {
            remove(path);
            return true;
        }
        catch (Exception exception) when (IsRefusal(exception))
        {
            return false;
        }
    }

    private static bool IsRefusal(Exception fault) => fault is IOException or UnauthorizedAccessException;

    // A link goes as a link: what it points at is not ours. A folder's own links are unlinked, never followed.
    private static void Remove(FileSystemInfo leftover)
    {
        if (leftover is DirectoryInfo { LinkTarget: null } folder)
        {
            folder.Delete(recursive: true);
        }
        else
        {
            remove(leftover.FullName);
        }
    }
}
