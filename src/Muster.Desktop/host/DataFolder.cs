using System.Text;

namespace Muster.Desktop;

/// <summary>The folder that holds the save, which one running copy of the game has to itself.</summary>
internal sealed class DataFolder : IDisposable
{
    // What an IOException carries when a file is locked: on Windows, Linux and macOS.
    private static readonly int[] lockedCodes = [unchecked((int)0x80070020), 11, 35];

    private readonly FileStream claim;

    private DataFolder(string path)
    {
        Path = Directory.CreateDirectory(path).FullName;

        // The system lets go of the lock when the process ends, however it ends.
        claim = new FileStream(In("running.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        File.Create(In("write.test"), 1, FileOptions.DeleteOnClose).Dispose();
        var idFile = In("device.id");
        var stored = RegularFile.ReadAll(idFile);
        if (stored is null || !Guid.TryParse(Encoding.UTF8.GetString(stored), out var id))
        {
            File.WriteAllText(idFile, $"{id = Guid.NewGuid():N}");
        }

        DeviceId = $"{id:N}";
    }

    public string Path { get; }

    /// <summary>Made on the first run and kept with the save, so it says nothing about the machine.</summary>
    public string DeviceId { get; }

    /// <summary>Null, with the reason, when the folder cannot be had.</summary>
    public static DataFolder? Claim(out string problem)
    {
        var parent = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var path = System.IO.Path.Combine(parent, "Muster");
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
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            problem = lockedCodes.Contains(exception.HResult)
                ? $"another copy is already running on {path}."
                : $"the data folder {path} cannot be written: {exception.Message}";
            return null;
        }
    }

    public void Dispose() => claim.Dispose();

    private string In(string name) => System.IO.Path.Combine(Path, name);
}
