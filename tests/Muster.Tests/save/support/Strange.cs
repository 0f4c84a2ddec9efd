namespace Muster.Tests.Save;

/// <summary>What may stand in a file's place and cannot be read as one, even by the superuser.</summary>
internal sealed class Strange : IDisposable
{
    private readonly string path;
    private readonly FileStream? lockHolder;

    private Strange(string path, FileStream? lockHolder = null)
    {
        this.path = path;
        this.lockHolder = lockHolder;
    }

    /// <param name="what">A pipe, a folder, an endless device, a file locked by another, or one too large.</param>
    /// <param name="original">What a locked file holds.</param>
    public static Strange Put(string path, string what, string? original = null)
    {
        switch (what)
        {
            case "pipe":
                _ = Launch.Check("mkfifo", path);
                return new(path);
            case "folder":
                Directory.CreateDirectory(path);
                return new(path);
            case "endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                return new(path);
            case "locked":
                File.Copy(original!, path);
                return new(path, File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None));
            default:
                // Sparse, so that it takes no room on the disk.
                using (var file = File.Create(path))
                {
                    file.SetLength(3L << 30);
                }

                return new(path);
        }
    }

    public void Dispose()
    {
        lockHolder?.Dispose();
        if (Directory.Exists(path) && new DirectoryInfo(path).LinkTarget is null)
        {
            Directory.Delete(path);
        }
        else
        {
            File.Delete(path);
        }
    }
}
