namespace Muster.Engine;

/// <summary>A folder of the game went while the game ran. Whatever took its place is not this copy's to write.</summary>
public sealed class FolderLostException(string path)
    : FatalException($"the data folder {path} was deleted or moved while the game ran, so nothing more is saved.");
