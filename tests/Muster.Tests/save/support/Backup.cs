namespace Muster.Tests.Save;

/// <summary>What a backup or a sync tool does to a folder, without asking the game.</summary>
internal static class Backup
{
    /// <summary>Puts a copy in the place of the folder, which it deletes: every file again, with its name and bytes.</summary>
    /// <remarks>Copied by cp, which takes no lock: .NET's own copy waits for the lock an open file holds.</remarks>
    public static void Restore(string folder)
    {
        var copy = folder + ".backup";
        _ = Launch.Check("cp", "-R", "--preserve=all", folder, copy);

        // Moved away first, so that no write of the game's can come between the files as they go.
        Directory.Move(folder, folder + ".old");
        Directory.Move(copy, folder);
        Directory.Delete(folder + ".old", recursive: true);
    }
}
