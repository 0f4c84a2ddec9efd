using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Zirudi.RxSystem;

namespace Muster.Tests.Layering;

/// <summary>The game's folders share one assembly, so the compiler does not keep its two lowest layers low.</summary>
public sealed class LayerTests
{
    [Theory]
    [InlineData("core", "core")]
    [InlineData("save", "core", "save")]
    public void A_lower_layer_uses_nothing_from_above(string layer, params string[] allowed)
    {
        var layers = LayersByTypeName();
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

    /// <summary>The top folder that each outermost type of the game is written in.</summary>
    private static Dictionary<(string Namespace, string Name), string> LayersByTypeName(
        [CallerFilePath] string thisFile = "")
    {
        var game = Path.GetFullPath("../../../src/Muster", Path.GetDirectoryName(thisFile)!);
        var layers = new Dictionary<(string, string), string>();
        foreach (var folder in new DirectoryInfo(game).GetDirectories())
        {
            foreach (var file in folder.GetFiles("*.cs", SearchOption.AllDirectories))
            {
                var source = File.ReadAllText(file.FullName);
                var space = Regex.Match(source, @"(?m)^namespace (.+);").Groups[1].Value;
                foreach (Match type in Regex.Matches(source, @"(?m)^(?:public|internal) (?:[a-z]+ )+([A-Z]\w*)"))
                {
                    layers[(space, type.Groups[1].Value)] = folder.Name;
                }
            }
        }

        return layers;
    }
}
