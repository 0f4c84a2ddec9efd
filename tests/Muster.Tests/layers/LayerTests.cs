/*
 * Guards the structure of the source tree by comparing compiled types, source text and docs. The
 * first test maps each outermost type to its top folder by reading the sources, then asks TypeUse
 * what the compiled types of a layer lean on and reports uses of a layer that is not allowed. The
 * second reads the table in the architecture docs and checks it against the namespaces and folders
 * in both directions. Both gather their findings into a list first, so that a failure shows them
 * all at once.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Zirudi.RxSystem;

namespace Muster.Tests.Layering;

/// <summary>
/// The game's folders share one assembly, so the compiler does not keep its two lowest layers low, and its namespaces
/// do not follow its folders, so only the docs say where each is.
/// </summary>
public sealed class LayerTests
{
    /// <summary>
    /// The first value is the layer under test and the rest are the layers it may use, itself
    /// included. They must be in alphabetical order, as they are compared with a sorted list.
    /// </summary>
    [Theory]
    [InlineData("core", "core")]
    [InlineData("save", "core", "save")]
    public void A_lower_layer_uses_nothing_from_above(string layer, params string[] allowed)
    {
        var layers = LayersByTypeName();
        // A nested type belongs to the layer of its outermost type. The cut at the backtick drops
        // the count of type parameters, so a compiled "Pool`1" is found as "Pool". Types from
        // outside the game's folders give null and are left out below.
        string? LayerOf(Type type) => type.DeclaringType is { } outer
            ? LayerOf(outer)
            : layers.GetValueOrDefault((type.Namespace ?? "", type.Name.Split('`')[0]));

        var uses = (
            from type in typeof(ZodaruDo).Assembly.GetTypes()
            where LayerOf(type) == layer
            from used in TypeUse.Of(type)
            where LayerOf(used) is not null
            select (Layer: LayerOf(used), Text: $"{type} uses {used}")).ToList();

        var trespasses = uses.Where(use => !allowed.Contains(use.Layer)).Select(use => use.Text).Distinct().ToList();
        Assert.True(trespasses is [], string.Join('\n', trespasses));

        // A search that found nothing at all would pass as well.
        Assert.Equal(allowed, uses.Select(use => use.Layer).Distinct().Order());
    }

    [Fact]
    public void The_docs_map_every_namespace_of_the_game_to_the_folders_it_is_written_in_and_built_in()
    {
        var root = Docs.Repository;
        var (game, content) = (Path.Combine(root, "src/Muster"), Path.Combine(root, "src/Muster.Content"));
        // A namespace cell without a name in backticks stands for the global namespace, kept as an
        // empty string.
        var rows = (
            from cells in Docs.Table("docs/architecture.md", "## Where things live", "namespace")
            select (Spaces: Named(cells[1]) is [] ? [""] : Named(cells[1]), Folders: Named(cells[2]),
                Builders: Named(cells[3]))).ToList();
        // A file without a namespace line also gets an empty string, because a failed match has an
        // empty group, and so meets the row for the global namespace. Slashes are made the same on
        // all systems to compare with the docs.
        var files = (
            from file in Directory.GetFiles(game, "*.cs", SearchOption.AllDirectories)
            let space = Regex.Match(File.ReadAllText(file), @"(?m)^namespace (.+);").Groups[1].Value
            select (Space: space, Folder: Path.GetRelativePath(game, Path.GetDirectoryName(file)!).Replace('\\', '/')))
            .ToList();

        List<string> wrong = [];
        foreach (var space in files.Select(file => file.Space).Distinct())
        {
            // None is as wrong as two: each namespace needs exactly one row.
            if (rows.Count(row => row.Spaces.Contains(space)) != 1)
            {
                wrong.Add($"{Shown(space)} has {rows.Count(row => row.Spaces.Contains(space))} rows");
            }
        }

        foreach (var (spaces, folders, builders) in rows)
        {
            // The files of this row's namespaces are checked four ways: a namespace without files,
            // a file outside the listed folders, a listed folder without such files, and a builder
            // folder that does not use the namespace.
            var own = files.FindAll(file => spaces.Contains(file.Space));
            wrong.AddRange(spaces.Where(space => !own.Exists(file => file.Space == space)).Select(Shown)
                .Select(space => $"{space} is in no file"));
            wrong.AddRange(own.Where(file => !folders.Any(folder => Holds(folder, file.Folder)))
                .Select(file => $"{Shown(file.Space)} is also in {file.Folder}").Distinct());
            wrong.AddRange(folders.Where(folder => !own.Exists(file => Holds(folder, file.Folder)))
                .Select(folder => $"{folder} holds nothing of {Shown(spaces[0])}"));
            wrong.AddRange(builders.Where(folder => !Builds(Path.Combine(content, folder), spaces))
                .Select(folder => $"Muster.Content/{folder} builds nothing of {Shown(spaces[0])}"));
        }

        Assert.True(wrong is [], string.Join('\n', wrong));

        static string[] Named(string cell) =>
            [.. Regex.Matches(cell, "`([^`]+)`").Select(name => name.Groups[1].Value)];
        static string Shown(string space) => space == "" ? "No namespace" : space;
        static bool Holds(string folder, string file) => folder.EndsWith("/*", StringComparison.Ordinal)
            ? file.StartsWith(folder[..^1], StringComparison.Ordinal)
            : file == folder;
        // Code in the global namespace needs no using line, so for it the folder only has to
        // exist. Otherwise one file directly in the folder must have a using line for one of the
        // namespaces.
        static bool Builds(string folder, string[] spaces) => Directory.Exists(folder) && (spaces is [""]
            || Directory.GetFiles(folder, "*.cs").Any(file =>
                spaces.Any(space => Regex.IsMatch(File.ReadAllText(file), $@"(?m)^using {Regex.Escape(space)};"))));
    }

    /// <summary>The top folder that each outermost type of the game is written in.</summary>
    private static Dictionary<(string Namespace, string Name), string> LayersByTypeName(
        [CallerFilePath] string thisFile = "")
    {
        // Starts from this source file's path as the compiler recorded it, so the working
        // directory does not matter, but the sources must still be where they were compiled.
        var game = Path.GetFullPath("../../../src/Muster", Path.GetDirectoryName(thisFile)!);
        var layers = new Dictionary<(string, string), string>();
        foreach (var folder in new DirectoryInfo(game).GetDirectories())
        {
            foreach (var file in folder.GetFiles("*.cs", SearchOption.AllDirectories))
            {
                var source = File.ReadAllText(file.FullName);
                var space = Regex.Match(source, @"(?m)^namespace (.+);").Groups[1].Value;
                // Matches only at the start of a line, which leaves out indented nested types, and
                // needs public or internal written out. The lower-case words before the name are
                // skipped: "public static class Towers" gives "Towers".
                foreach (Match type in Regex.Matches(source, @"(?m)^(?:public|internal) (?:[a-z]+ )+([A-Z]\w*)"))
                {
                    // Assigning, unlike Add, accepts a partial type that is met in several files;
                    // the folder read last wins.
                    layers[(space, type.Groups[1].Value)] = folder.Name;
                }
            }
        }

        return layers;
    }
}
