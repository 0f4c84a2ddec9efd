namespace Muster.Engine;

/// <summary>Replaces a file so that a crash leaves either the old content or the new, never a part of one.</summary>
public static class AtomicFile
{
    /// <summary>Added to the name of a file while it is being written.</summary>
    public const string UnfinishedSuffix = ".tmp";

    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var unfinished = path + UnfinishedSuffix;
        try
        {
            using (var file = File.Create(unfinished))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        catch when (File.Exists(unfinished))
        {
            File.Delete(unfinished);
            throw;
        }
    }

    /// <summary>Removes what interrupted writes left in a folder. One that will not go does no harm.</summary>
    public static void RemoveLeftovers(string folder)
    {
        foreach (var leftover in Directory.GetFiles(folder, "*" + UnfinishedSuffix))
        {
            Log.Guard(File.Delete, leftover);
        }
    }
}
