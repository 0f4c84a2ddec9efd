using System.Text.RegularExpressions;

namespace Muster.Tests.Data;

/// <summary>What the docs of the save list, held to the names in the code that keeps it.</summary>
public class SavedValuesTests
{
    private const string Name = "[A-Za-z_][A-Za-z0-9_]*";

    [Fact]
    public void The_docs_list_every_record_and_value_that_the_game_keeps_with_the_class_that_keeps_it()
    {
        var root = Docs.Repository;
        var rows = (
            from cells in Docs.Table("docs/save-format.md", "## What the game keeps", "record")
            select (Names: Named(cells[1]).Concat(Named(cells[2])).ToList(), Classes: Named(cells[4]))).ToList();
        var sources = Directory.GetFiles(Path.Combine(root, "src/Muster"), "*.cs", SearchOption.AllDirectories)
            .ToDictionary(file => file, File.ReadAllText);
        string SourceOf(string type) =>
            sources.Values.SingleOrDefault(source => Regex.IsMatch(source, $@"\bclass {type}\b")) ?? "";

        List<string> wrong = [];
        foreach (var (names, classes) in rows)
        {
            var kept = string.Concat(classes.Select(SourceOf));
            wrong.AddRange(names.Where(name => !kept.Contains($"\"{name}\"", StringComparison.Ordinal))
                .Select(name => $"{string.Join(", ", classes)} names no \"{name}\""));
        }

        // The classes that reach into the save, and those of the table, name no key that the table leaves out.
        var listed = rows.SelectMany(row => row.Names).ToHashSet();
        var keepers = sources.Values.Where(source => source.Contains("SaveGame.Default[", StringComparison.Ordinal))
            .Concat(rows.SelectMany(row => row.Classes).Select(SourceOf));
        var keys = keepers.SelectMany(source =>
            Regex.Matches(source, $"""const string \w+ = "({Name})";|\["({Name})"\]""")
                .Select(key => key.Groups[1].Success ? key.Groups[1].Value : key.Groups[2].Value));
        wrong.AddRange(keys.Where(key => !listed.Contains(key)).Distinct().Select(key => $"\"{key}\" has no row"));

        Assert.True(wrong is [], string.Join('\n', wrong));
    }

    /// <summary>The names in a cell, each part of a record's path, without what stands in angle brackets.</summary>
    private static IEnumerable<string> Named(string cell) =>
        from name in Regex.Matches(cell, "`([^`]+)`")
        from part in name.Groups[1].Value.Split('/')
        let bare = Regex.Replace(part, "<[^>]*>", "")
        where bare != "" && bare != "db.dat"
        select bare;
}
