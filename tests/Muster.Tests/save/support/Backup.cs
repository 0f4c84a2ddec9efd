using System.Diagnostics;

namespace Muster.Tests.Save;

/// <summary>What a backup or a sync tool does to a folder, without asking the game.</summary>
internal static class Backup
{
    /// <summary>Deletes the folder and puts a copy in its place: every file again, with its name and its bytes.</summary>
    /// <remarks>Copied by cp, which takes no lock: .NET's own copy waits for the lock an open file holds.</remarks>
    public static void Restore(string folder)
    {
        var copy = folder + ".backup";
        using (var cp = Process.Start("cp", ["-R", "--preserve=all", folder, copy]))
        {
            cp.WaitForExit();
            Assert.Equal(0, cp.ExitCode);
        }

        Directory.Delete(folder, recursive: true);
        Directory.Move(copy, folder);
    }
}
