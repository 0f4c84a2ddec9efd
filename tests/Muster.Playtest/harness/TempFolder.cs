namespace Muster.Playtest;

/// <summary>A folder that is deleted with all it holds. Hand the same one to two rigs for a restart.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("muster-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
