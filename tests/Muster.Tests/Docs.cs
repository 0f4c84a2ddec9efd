using System.Runtime.CompilerServices;

namespace Muster.Tests;

/// <summary>The project's own docs, which some tests hold to the code.</summary>
internal static class Docs
{
    /// <summary>The top folder of the project.</summary>
    public static string Repository { get; } = Root();

    /// <summary>The cells of each row of the table under a heading of a docs file, from the one after its heading row.
    /// </summary>
    /// <param name="file">The file's path from the top folder.</param>
    /// <param name="firstColumn">The heading of the table's first column.</param>
    public static List<string[]> Table(string file, string heading, string firstColumn)
    {
        var docs = File.ReadAllText(Path.Combine(Repository, file));
        return
        [
            .. docs[docs.IndexOf(heading, StringComparison.Ordinal)..].Split('\n')
                .SkipWhile(row => !row.StartsWith($"| {firstColumn}", StringComparison.Ordinal)).Skip(2)
                .TakeWhile(row => row.StartsWith('|'))
                .Select(row => row.Split('|')),
        ];
    }

    private static string Root([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../..", Path.GetDirectoryName(thisFile)!);
}
