using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Muster.Tests.Playtest;

public class BenchTests
{
    [Fact]
    public void The_docs_show_each_figure_of_the_bench_with_the_aim_that_the_bench_holds_it_to()
    {
        var docs = File.ReadAllText(Docs());
        var told = new Dictionary<string, string>();
        foreach (var row in docs[docs.IndexOf("## The bench", StringComparison.Ordinal)..].Split('\n'))
        {
            if (row.Split('|') is ["", var figures, _, var aim, ""] && figures.Contains('`'))
            {
                foreach (Match figure in Regex.Matches(figures, "`([^`]+)`"))
                {
                    told[figure.Groups[1].Value] = aim.Trim();
                }
            }
        }

        // A figure may have more than one aim, which the docs give in one cell.
        var aims = Aim.All
            .GroupBy(aim => aim.Figure)
            .Select(aims => $"{aims.Key}: {string.Join(", and ", aims.Select(aim => aim.Told))}");
        var shown = told.Where(pair => pair.Value != "").Select(pair => $"{pair.Key}: {pair.Value}");
        Assert.Equal(aims.Order(), shown.Order());
    }

    private static string Docs([CallerFilePath] string thisFile = "") =>
        Path.GetFullPath("../../../docs/playtest.md", Path.GetDirectoryName(thisFile)!);
}
