namespace Muster.Desktop;

/// <summary>The data folder went while the game ran. Whatever took its place is not this copy's to write.</summary>
internal sealed class FolderLostException(string path)
    : FatalException($"the data folder {path} was deleted or moved while the game ran, so nothing more is saved.");
