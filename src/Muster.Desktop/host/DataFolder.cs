using System.Text;

namespace Muster.Desktop;

/// <summary>The folder that holds the save, which one running copy of the game has to itself.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly HeldFile claim;
    private readonly HeldFile mark;

    private DataFolder(string path)
    {
        // Beside the folder, so that deleting the folder cannot free it. The system lets go of a lock when the
        // process ends, however it ends.
        var parent = Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!).FullName;
        claim = Hold(System.IO.Path.Combine(parent, $"{System.IO.Path.GetFileName(path)}.lock"));
        try
        {
            Path = Directory.CreateDirectory(path).FullName;

            // Also keeps out a copy of the game from before the lock beside the folder.
            mark = Hold(In("running.lock"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            claim.Dispose();
            throw;
        }

        // The preferences and the files below are written by a new file put in place, never through a link left at
        // their names, and what an interrupted write left would be in the way.
        AtomicFile.RemoveLeftovers(Path, Path);
        var probe = In("write.test");
        AtomicFile.Write(probe, []);
        File.Delete(probe);
        var idFile = In("device.id");
        var stored = RegularFile.ReadAll(idFile);
        if (stored is null || !Guid.TryParse(Encoding.UTF8.GetString(stored), out var id))
        {
            AtomicFile.Write(idFile, Encoding.UTF8.GetBytes($"{id = Guid.NewGuid():N}"));
        }

        DeviceId = $"{id:N}";
    }

    public string Path { get; }

    /// <summary>False once the folder has been deleted or moved away, even if a copy has taken its place.</summary>
    public bool IsInPlace => mark.IsInPlace;

    /// <summary>Made on the first run and kept with the save, so it says nothing about the machine.</summary>
    public string DeviceId { get; }

    /// <summary>Null, with the reason, when the folder cannot be had.</summary>
    public static DataFolder? Claim(out string problem) => Claim(
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            "Muster"),
        out problem);

    internal static DataFolder? Claim(string path, out string problem)
    {
        try
        {
            problem = "";
            return new DataFolder(path);
        }
        catch (UnreadableFileException exception)
        {
            // Whatever it is, it is not ours to write over.
            problem = $"{System.IO.Path.Combine(path, "device.id")} {exception.Message}";
            return null;
        }
        catch (HeldElsewhereException)
        {
            problem = $"another copy is already running on {path}.";
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = $"the data folder {path} cannot be written: {exception.Message}";
            return null;
        }
    }

    public void Dispose()
    {
        mark.Dispose();
        claim.Dispose();
    }

    private static HeldFile Hold(string path) => HeldFile.TryTake(path) ?? throw new HeldElsewhereException();

    private string In(string name) => System.IO.Path.Combine(Path, name);

    private sealed class HeldElsewhereException : IOException;
}
