using System.Text;

namespace Muster.Tests;

/// <summary>Folders nested inside a test's own, down to a path of a given length, with letters outside ASCII.</summary>
internal static class DeepPath
{
    /// <summary>The longest path that the system takes, in bytes of UTF-8 without the NUL that ends it.</summary>
    public const int Longest = 4095;

    // The system takes no longer name, and the shorter ones keep the depth within reason.
    private const int MostNameBytes = 200;

    /// <summary>
    /// A path inside <paramref name="root"/> that ends in <paramref name="name"/> and is <paramref name="bytes"/> long,
    /// or as short as that root allows. The folders it needs are made; the last part is left to the caller.
    /// </summary>
    public static string Make(string root, string name, int bytes)
    {
        var path = Path.Combine(root, name);
        var left = bytes - Length(path);
        if (left <= 0)
        {
            return path;
        }

        // Each folder costs its name and a separator; a folder of a lone separator's cost cannot be made.
        var folders = Math.Max(1, (left + MostNameBytes) / (MostNameBytes + 1));
        left -= folders;
        var folder = root;
        for (var i = 0; i < folders; i++)
        {
            folder = Path.Combine(folder, Letters(left / (folders - i)));
            left -= left / (folders - i);
        }

        Directory.CreateDirectory(folder);
        path = Path.Combine(folder, name);
        return Length(path) == bytes
            ? path
            : throw new InvalidOperationException($"A path of {bytes} bytes cannot be made in {root}.");
    }

    public static int Length(string path) => Encoding.UTF8.GetByteCount(path);

    // Two bytes to a letter, and one at the end of an odd count.
    private static string Letters(int bytes) => new string('ä', bytes / 2) + (bytes % 2 == 1 ? "a" : "");
}
