namespace Muster.Content;

/// <summary>
/// Reads every content file when the game starts, as the game will read it, so that a mistake in any of them stops
/// the game before its first frame, and not when the file is first wanted, perhaps levels later.
/// </summary>
public static class ContentCheck
{
    private static readonly SortedDictionary<string, Action> readers = new(StringComparer.Ordinal);
    private static Task? levels;

    /// <summary>The files that are read, in order of name.</summary>
    public static IEnumerable<string> Files => readers.Keys.Union(LevelFiles.Names).Order(StringComparer.Ordinal);

    /// <summary>Gives the reader of a file, which throws a <see cref="ContentException"/> at its first mistake.</summary>
    public static void Add(string file, Action read) => readers[file] = read;

    /// <summary>
    /// Starts reading the levels on a thread of their own. They are most of the content, and a window takes about as
    /// long to open. They need nothing of the game, which may be registered meanwhile.
    /// </summary>
    public static void Begin() => levels ??= Task.Run(LevelFiles.Check);

    /// <summary>Throws the first mistake of the levels, or else of the files added.</summary>
    public static void Run()
    {
        Begin();
        levels!.GetAwaiter().GetResult();
        foreach (var read in readers.Values)
        {
            read();
        }
    }
}
