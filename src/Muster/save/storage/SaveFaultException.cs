namespace Zirudi.SaveGameSystem.StorageServices;

/// <summary>
/// A save that cannot be read or written. Played on, the game would lose what is won from here on, or take what it
/// cannot read for a new game and write that over it, so it stops with the problem instead, after saving what it can.
/// </summary>
public sealed class SaveFaultException(string problem) : FatalException(problem)
{
    /// <summary>A file that is there and cannot be read: not a regular file, far too large, or failing its reads.</summary>
    public static SaveFaultException Unreadable(string path, string why) =>
        new($"the save cannot be read: {path} {why}");

    /// <summary>A save folder that takes no file at all.</summary>
    public static SaveFaultException Unwritable(string folder, string why) =>
        new($"the save cannot be written: {folder} {why}");
}
